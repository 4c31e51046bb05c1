using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The number panel: each right press lights the next glow green, a wrong one puts every glow out and the order starts
/// again with its first number; the last right press completes the solving a second later. Leaving the panel puts the glows out.
/// </summary>
public sealed class NumberClickSolving_280() : SolvingLogic<PressOrder>(new PressOrder(Boards.ButtonOrder))
{
    public const int PressSound = 0;

    /// <summary>Button i stands for number i + 1.</summary>
    public Button?[] buttons = [];

    public Image?[] glowImages = [];
    public AudioManager? audioManager;

    public int currentSequenceIndex => Core.Index;

    public void OnButtonClick(int number)
    {
        audioManager?.StartPlayingAudio(PressSound);
        if (IsWon)
            return;
        Core.Press(number);
        CheckWin();
    }

    public void ResetGlowImages() => ResetGame();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, button) in buttons.Index())
            button?.OnClick.AddListener(() => OnButtonClick(index + 1));
        ResetGlowImages();
    }

    protected override void OnEnabled() => ResetGlowImages();

    protected override void OnDisabled() => ResetGlowImages();

    protected override void Show()
    {
        foreach (var (index, glow) in glowImages.Index())
            glow?.Color = index < Core.Index ? new Color(0, 1, 0, 1) : Color.White;
    }
}
