using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// The cupboard's door: nine wheels on twelve pegs, each dragged to a free neighbouring peg, never onto a peg that holds a
/// wheel or that a wheel is gliding to. With every wheel where the carpenter's sketch shows its kind, the wheels turn and
/// chime, and the door opens half a second later.
/// </summary>
public sealed class WhellManager() : SlideSolving(Boards.WheelBoard(GlideSeconds))
{
    public const float OpenSeconds = .5f;
    public const int WinSound = 1;
    public const string TurnTrigger = "0";

    public AudioManager? audioManager;

    protected override void OnCreated() => WinDelay = OpenSeconds;

    protected override bool Takes(SwipeDirection direction) => direction != SwipeDirection.None;

    protected override void OnWon()
    {
        base.OnWon();
        audioManager?.StartPlayingAudio(WinSound);
        foreach (var wheel in objs)
            wheel?.Get<Animator>()?.SetTrigger(TurnTrigger);
    }
}

/// <summary>A wheel of the cupboard's door.</summary>
public sealed class WhellMove : SlidePiece
{
    public WhellManager whellManager = null!;

    protected override SlideSolving Board => whellManager;
}
