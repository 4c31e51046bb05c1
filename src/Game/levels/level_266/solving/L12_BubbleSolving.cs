using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266.solving;

/// <summary>
/// The bubble pairs by the pond: press two bubbles, a lily bubble and a reed bubble of one drawing, and they stay lit. Twelve
/// pairs win, and the host completes half a second later; a wrong pair clears the whole board. A bubble takes a moment to
/// light, and no other press counts meanwhile; closing the view in that moment leaves the board free again.
/// </summary>
public sealed class L12_BubbleSolving : SolvingLogic<PairPicking>
{
    public const int PressClip = 0, MatchClip = 1, WrongClip = 2, Pairs = 12;

    // A lit bubble glows green on the pads and sea-green in the reeds: lit reads as right.
    public Color firstFivePressedColor = new(.55f, 1, .55f, 1), otherPressedColor = new(.5f, 1, .85f, 1);
    public float pressDuration = .2f, releaseDuration = .2f;

    /// <summary>The bubbles' pictures by index, and their own colours.</summary>
    public Graphic?[] obj1 = [];
    public Color[] originalColors = [];
    public AudioManager? audioManager;

    private DelayedCall? _fade;

    public L12_BubbleSolving() : this(Boards.Bubbles)
    {
    }

    public L12_BubbleSolving(string[] names) : base(Board(names))
    {
        Names = names;
        (WinDelay, SaveFlag) = (.5f, "");
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>A bubble is lighting up or going out; presses wait.</summary>
    public bool ismove { get; private set; }

    public override bool CanPlay => base.CanPlay && !ismove;

    /// <summary>Matched pairs since the last clearing.</summary>
    public int countwin => Core.Matches;

    public void bublesclik(int index)
    {
        if (!CanPlay || index < 0 || index >= Names.Count || Core.IsDone(index))
            return;
        audioManager?.StartPlayingAudio(PressClip);
        var releasing = Core.Held == index;
        ismove = true;
        Fade(index, releasing ? OwnColour(index) : Pressed(index), releasing ? releaseDuration : pressDuration);
        _fade = After(releasing ? releaseDuration : pressDuration, () =>
        {
            ismove = false;
            comparefun(index);
        });
    }

    public void comparefun(int index)
    {
        switch (Core.Pick(index))
        {
            case PickResult.Matched:
                audioManager?.StartPlayingAudio(MatchClip);
                CheckWin();
                break;
            case PickResult.Wrong:
                resetfun();
                audioManager?.StartPlayingAudio(WrongClip);
                break;
        }
    }

    public void resetfun()
    {
        StopFade();
        ResetGame();
    }

    public void skipfun() => SkipGame();

    protected override void OnStart()
    {
        originalColors = [.. obj1.Select(static bubble => bubble?.Color ?? Color.White)];
        base.OnStart();
    }

    protected override void OnHostReset() => resetfun();

    /// <summary>A view closed while a bubble faded: the fade and the picks go, so the board takes presses when it opens again.</summary>
    protected override void OnDisabled()
    {
        StopFade();
        Core.Drop();
        if (!IsWon)
            ResetGame();
    }

    protected override void Show()
    {
        for (var index = 0; index < obj1.Length; index++)
        {
            if (obj1[index] is { } bubble)
                bubble.Color = Core.IsDone(index) || Core.Held == index ? Pressed(index) : OwnColour(index);
        }
    }

    private void StopFade()
    {
        _fade?.Cancel();
        ismove = false;
    }

    private static PairPicking Board(string[] names)
    {
        var board = PairPicking.FromKeys([.. names.Select(Boards.PairOf)]);
        (board.SamePiece, board.MatchesNeeded) = (SamePiece.Wrong, Pairs);
        return board;
    }

    private Color Pressed(int index) => index < Boards.FirstGroup ? firstFivePressedColor : otherPressedColor;

    private Color OwnColour(int index) => index < originalColors.Length ? originalColors[index] : Color.White;

    private void Fade(int index, Color to, float seconds) => obj1.ElementAtOrDefault(index)?.TintTo(to, seconds);
}
