using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_279;

/// <summary>
/// The outboard motor's fuel line: three loose parts dragged onto the couplings the maker's sticker shows, the filter, the
/// bulb and the hose end. A part let go over its own coupling snaps on and stays; anywhere else it slides back. With all
/// three on, the solving completes a second later.
/// </summary>
public sealed class DragSolving_279() : SolvingLogic<SnapBoard>(new SnapBoard([.. Enumerable.Range(0, Parts)]))
{
    public const int Parts = 3, SnapSound = 0, MissSound = 1;

    /// <summary>The parts, by coupling; the couplings; where each part waits at the start.</summary>
    public DragPiece_279[] pieces = [];
    public Node[] couplings = [], homes = [];

    /// <summary>Canvas units: how near its coupling a part must be let go.</summary>
    public float SnapDistance = 90;

    public AudioManager? AudioManager;

    public bool CanDrag(int part) => CanPlay && !Core.IsPlaced(part);

    /// <summary>A part let go at a point of the solving's drawing.</summary>
    /// <returns>Whether it snapped on.</returns>
    public bool Dropped(int part, Vector2 at)
    {
        var near = Array.FindIndex(couplings, coupling => Vector2.Distance(coupling.LocalPosition, at) < SnapDistance);
        var snapped = Core.Drop(part, near < 0 ? null : near);
        AudioManager?.StartPlayingAudio(snapped ? SnapSound : MissSound);
        pieces[part].Node.MoveLocalTo(Place(part), snapped ? .08f : Core.ReturnSeconds);
        if (snapped)
            CheckWin();
        return snapped;
    }

    protected override void OnCreated()
    {
        foreach (var (index, piece) in pieces.Index())
            (piece.Index, piece.solving) = (index, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void StopMotions()
    {
        foreach (var piece in pieces)
            piece.Node.KillTweens();
    }

    protected override void Show()
    {
        foreach (var (index, piece) in pieces.Index())
            piece.Node.LocalPosition = Place(index);
    }

    private Vector2 Place(int part) => (Core.IsPlaced(part) ? couplings : homes).ElementAtOrDefault(part)?.LocalPosition ?? pieces[part].Node.LocalPosition;
}

/// <summary>A loose part of the fuel line, dragged by the pointer.</summary>
public sealed class DragPiece_279 : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public DragSolving_279 solving = null!;
    public int Index;

    private Vector2 _grip;
    private bool _held;

    public void OnPress(PointerEvent pointer)
    {
        if (!solving.CanDrag(Index))
            return;
        _held = true;
        Node.KillTweens();
        Node.BringToFront();
        _grip = Node.LocalPosition - pointer.LocalPosition(Node.Parent!);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_held && solving.CanDrag(Index))
            Node.LocalPosition = pointer.LocalPosition(Node.Parent!) + _grip;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_held)
            return;
        _held = false;
        solving.Dropped(Index, Node.LocalPosition);
    }
}
