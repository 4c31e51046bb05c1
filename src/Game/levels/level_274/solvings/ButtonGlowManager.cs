using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// The clock-face panel of eleven hour buttons and its row of four lamps: each right press lights the next lamp green, a wrong one puts all
/// four out and starts the order again. The fourth right press completes the solving a second later. Opening or closing the
/// panel starts it again, unless it is solved.
/// </summary>
public sealed class ButtonGlowManager() : SolvingLogic<PressOrder>(new PressOrder(Boards.ButtonOrder))
{
    public const int PressSound = 0, RightSound = 1;

    public static readonly Color Unlit = new(1, 0, 0, 1), Lit = new(0, 1, 0, 1);

    /// <summary>The panel's buttons: number k is the button at place k - 1.</summary>
    public Node?[] buttons = [];

    /// <summary>The lamps: lamp j lights for the (j + 1)-th right press.</summary>
    public Image?[] glowImages = [];

    /// <summary>The right sound, and the sound of every press.</summary>
    public AudioManager? audioManager, audioManager1;

    public int currentGlowIndex => Core.Index;

    public int currentSequenceIndex => Core.Index;

    protected override void OnCreated() => WinDelay = 1;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (place, button) in buttons.Index())
            button?.Get<Button>()?.OnClick.AddListener(() => OnButtonClick(place + 1));
        Show();
    }

    /// <summary>One press of button number <paramref name="buttonIndex"/>, counted from 1.</summary>
    public void OnButtonClick(int buttonIndex)
    {
        audioManager1?.StartPlayingAudio(PressSound);
        if (!CanPlay)
            return;
        if (Core.Press(buttonIndex) is PressResult.Right or PressResult.Finished)
            audioManager?.StartPlayingAudio(RightSound);
        CheckWin();
    }

    public void ResetGlowImages()
    {
        if (!IsWon)
            ResetGame();
    }

    public void Won() => SolvingManager.OnSolvingCompleted.Invoke();

    protected override void OnEnabled() => ResetGlowImages();

    protected override void OnDisabled() => ResetGlowImages();

    protected override void Show()
    {
        foreach (var (lamp, image) in glowImages.Index())
            image?.Color = lamp < Core.Index ? Lit : Unlit;
    }
}
