using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// The box's lid: four brass sliders, each in its own groove, dragged up or down a notch at a time. With every slider on the
/// notch that the lid's drawing shows, the box opens 0.6 s later.
/// </summary>
public sealed class BoxSolvingWin() : SlideSolving(Boards.SliderBoard(GlideSeconds))
{
    public const float OpenSeconds = .6f;

    protected override void OnCreated() => WinDelay = OpenSeconds;

    protected override bool Takes(SwipeDirection direction) => direction is SwipeDirection.Up or SwipeDirection.Down;
}

/// <summary>A slider of the box's lid.</summary>
public sealed class L104_JoysticGame : SlidePiece
{
    public BoxSolvingWin boxSolvingWins = null!;

    protected override SlideSolving Board => boxSolvingWins;
}
