namespace Zenu_Common.Zenu_Level_261.RotateSolving;

/// <summary>A ring of the dial plate: dragged round, it snaps on release and is in place in its winning slot.</summary>
public sealed class RotateSolving_L261 : Component, IRotatePiece, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>A release sooner than this after the press is a tap: the ring snaps but is not judged.</summary>
    public const float ShortestTurn = .2f;

    public const string TapText = "Zenu_L261_DialDrag", StuckText = "Zenu_L261_DialStuck", AimText = "Zenu_L261_DialAim";
    private const float TapRockSeconds = .35f, TapRockDegrees = 4;

    public float snapAngle = 30;
    public RotateSolvingManager_L261 MySolvingManager = null!;

    private DialGrip _grip;
    private float _mouseDownTime;

    public int Index { get; set; }

    public bool isWin => MySolvingManager.IsInPlace(this);

    private bool TakesInput => MySolvingManager.CanPlay && MySolvingManager.LevelManager.isSolvingBallDragged;

    public void OnPress(PointerEvent pointer)
    {
        if (MySolvingManager.CanPlay && !MySolvingManager.LevelManager.isSolvingBallDragged)
        {
            // Held fast until the ball sits in its cup: the ring only rocks, and the player is told why.
            Node.ShakeRotation(TapRockSeconds, TapRockDegrees / 2, vibrato: 12);
            MySolvingManager.baseLevelManager.ShowAlphaText(StuckText);
            return;
        }
        if (!TakesInput)
            return;
        MySolvingManager.AudioManager?.StartPlayingAudio(RotateSolvingManager_L261.DragClip);
        _mouseDownTime = Time.Now;
        _grip.Take(Node, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (TakesInput)
            _grip.Turn(Node, pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        MySolvingManager.AudioManager?.StopPlayingAudio();
        Settle(Time.Now - _mouseDownTime);
    }

    /// <summary>Snaps the ring and judges it, unless the turn was only a tap.</summary>
    public void Settle(float heldSeconds)
    {
        Node.Rotation = DialMath.Snap(Node.Rotation, snapAngle);
        if (heldSeconds < ShortestTurn)
        {
            // A tap is not a turn: the ring rocks in its groove and the player is told to drag it round.
            Node.ShakeRotation(TapRockSeconds, TapRockDegrees, vibrato: 12);
            MySolvingManager.baseLevelManager.ShowAlphaText(TapText);
            return;
        }

        if (MySolvingManager.Settle(this, DialMath.Slot(Node.Rotation)))
            MySolvingManager.CheckWinCondition();
        else
            MySolvingManager.baseLevelManager.ShowAlphaText(AimText);
    }
}
