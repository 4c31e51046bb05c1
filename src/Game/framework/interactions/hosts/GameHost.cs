namespace Zenu_Common;

/// <summary>What the frames of puzzles, solvings and mini-games share. A host charges nothing and knows no rules.</summary>
public abstract class GameHost : Component
{
    protected const float CelebrationSeconds = 4;
    private const float BlockSeconds = 1.5f;

    public BaseLevelManager BaseLevelManager = null!;
    public Button? FreeHintButton;
    public Button PaidHintButton = null!;
    public Node FullBlockCanvas = null!;
    public AudioManager? AudioManager;
    public bool IsSkipped;

    protected abstract int UniqueID { get; }

    /// <summary>Null until the level container has made it.</summary>
    protected ZenuGameManager? GameManager => BaseLevelManager?.MainContainerLevelManager?.GameManager;

    public void PlayAudio() => AudioManager?.StartPlayingAudio(0);

    protected override void OnStart() => AudioManager ??= Node.Get<AudioManager>();

    protected void Trace(string format) => DebugText.Info(string.Format(format, UniqueID));

    /// <summary>Logs an event and raises it.</summary>
    protected void Announce(string format, Signal signal)
    {
        Trace(format);
        signal.Invoke();
    }

    protected void WarnIf(bool missing, string format)
    {
        if (missing)
            DebugText.Warning(string.Format(format, UniqueID));
    }

    protected void Connect(Button? button, Action action, string warning)
    {
        WarnIf(button is null, warning);
        button?.OnClick.AddListener(action);
    }

    protected void AddAudioListener(params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.OnClick.AddListener(PlayAudio);
    }

    protected static void Disconnect(params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.OnClick.RemoveAllListeners();
    }

    /// <summary>Keeps the player's hands off while the pieces go back to their places.</summary>
    protected void BlockBriefly()
    {
        FullBlockCanvas.SetActive(true);
        After(BlockSeconds, () => FullBlockCanvas.SetActive(false));
    }

    protected void GiveCompletionReward(int coins)
    {
        if (BaseZenuCommonClass.GiveRewardOnComplete && !IsSkipped)
            GameManager?.OnGoldCoinCollectEffectMove(coins);
    }
}
