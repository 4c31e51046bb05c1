namespace Zenu_Common.Zenu_Level_261.SybolRotateSolving;

/// <summary>A disc of the symbol door: dragged round, it snaps on release and glows when its symbol is under the arrow.</summary>
public sealed class SymbolRotate_L261 : Component, IRotatePiece, IPressHandler, IDragHandler, IReleaseHandler
{
    public Node? Glow;
    public float snapAngle = Codes.SymbolSnapDegrees;
    public SymbolSolvingManager_L261 MySolvingManager = null!;

    private DialGrip _grip;

    public int Index { get; set; }

    public bool isWin => MySolvingManager.IsInPlace(this);

    public void OnPress(PointerEvent pointer)
    {
        if (!MySolvingManager.CanPlay)
            return;
        MySolvingManager.AudioManager?.StartPlayingAudio(SymbolSolvingManager_L261.DragClip);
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
        if (MySolvingManager.CanPlay)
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
