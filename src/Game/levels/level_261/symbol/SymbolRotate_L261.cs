namespace Zenu_Common.Zenu_Level_261.SybolRotateSolving;

/// <summary>A disc of the symbol door: dragged round, it snaps on release and glows when its symbol is under the arrow.</summary>
public sealed class SymbolRotate_L261 : Component, IRotatePiece, IPressHandler, IDragHandler, IReleaseHandler
{
    public Node? Glow;
    public float snapAngle = Codes.SymbolSnapDegrees;
    public SymbolSolvingManager_L261 MySolvingManager = null!;

    public const string TapText = "Zenu_L261_DiscDrag";
    private const float TapDegrees = 3, TapRockSeconds = .35f, TapRockDegrees = 4;

    private DialGrip _grip;
    private float _pressedAt;

    public int Index { get; set; }

    public bool isWin => MySolvingManager.IsInPlace(this);

    public void OnPress(PointerEvent pointer)
    {
        if (!MySolvingManager.CanPlay)
            return;
        MySolvingManager.AudioManager?.StartPlayingAudio(SymbolSolvingManager_L261.DragClip);
        _pressedAt = Node.Rotation;
        _grip.Take(Node, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (MySolvingManager.CanPlay)
            _grip.Turn(Node, pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        MySolvingManager.AudioManager?.StopPlayingAudio();
        if (!MySolvingManager.CanPlay)
            return;
        if (MathF.Abs(Node.Rotation - _pressedAt) < TapDegrees)
        {
            // A tap is not a turn: the disc rocks in its socket and the player is told to drag it round.
            Node.ShakeRotation(TapRockSeconds, TapRockDegrees, vibrato: 12);
            MySolvingManager.baseLevelManager.ShowAlphaText(TapText);
            return;
        }

        Settle();
    }

    public void Settle()
    {
        Node.Rotation = DialMath.Snap(Node.Rotation, snapAngle);
        var inPlace = MySolvingManager.Settle(this, DialMath.Slot(Node.Rotation));
        Glow?.SetActive(inPlace);
        if (!inPlace)
            return;
        MySolvingManager.AudioManager?.StartPlayingAudio(SymbolSolvingManager_L261.InPlaceClip);
        MySolvingManager.CheckWinCondition();
    }
}
