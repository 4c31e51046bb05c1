using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.ElectricPuizzle;

/// <summary>
/// The electric line: pressed on the start node and drawn through the network, the line takes each node that is wired to
/// its last one, and only those are shown. Lifting the finger clears it. A line through every node lights the projector's
/// power 0.4 s later; the skip shows the lit wires. The fuse (<see cref="L17_P2_Fuse"/>) rewires its four slots as it turns.
/// Lives on the board's input surface.
/// </summary>
public sealed class L17_P2_Drag : PuzzleLogic<StrokeNetwork>, IPressHandler, IDragHandler, IReleaseHandler
{
    public const int NodeSound = 2;

    public Line? lineRenderer;
    public Node? InitialCollider;

    /// <summary>Every node of the network, by id.</summary>
    public Node?[] ColliderObjs = [];

    public L17_P2_Fuse? FuseScript;
    public Node?[] WinObjects = [];

    private Vector2? _freeEnd;

    public L17_P2_Drag() : this(Boards.ElectricNetwork())
    {
    }

    public L17_P2_Drag(StrokeNetwork network) : base(network)
    {
        SaveFlag = Flags.Electric;
        HintClue = LevelManager_277.ElectricClue;
        (WinDelay, SkipDelay) = (.4f, 1.5f);
    }

    /// <summary>Not paused: the host's stop and continue.</summary>
    public bool Playing { get; set; } = true;

    public override bool CanPlay => base.CanPlay && Playing;

    public bool canClick => !IsWon;

    public int CurrentCollider => Core.Current ?? 0;

    public int WinIndex => Core.Stroke.Count;

    public IEnumerable<Node> PositionsConnected => Core.Stroke.Select(node => ColliderObjs[node]).OfType<Node>();

    public void OnPress(PointerEvent pointer)
    {
        if (!MayDraw())
            return;
        TryTouch(pointer.WorldPosition);
        _freeEnd = null;
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!MayDraw())
            return;
        var at = pointer.WorldPosition;
        var hit = NodeAt(at);
        if (hit is { } node)
            TryTouch(at);
        _freeEnd = hit is { } over && ColliderObjs[over] is { } shown ? shown.Position : at;
        if (Core.IsSolved)
            CheckWin();
        else
            Show();
    }

    /// <summary>Lifting the finger clears the line, also after the win.</summary>
    public void OnRelease(PointerEvent pointer)
    {
        Core.Lift();
        _freeEnd = null;
        Show();
    }

    /// <summary>Shows or hides every node.</summary>
    public void ColliderControl(bool shown)
    {
        foreach (var node in ColliderObjs)
            node?.SetActive(shown);
    }

    public void SkipPuzzle() => OnHostSkipped();

    public void ResetPuzzle() => OnHostReset();

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        Playing = true;
        FuseScript?.ResetFuse();
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
        ColliderControl(false);
        FuseScript?.Node.SetActive(false);
        foreach (var wire in WinObjects)
            wire?.SetActive(true);
    }

    /// <summary>A win or a skip: the projector's power clue is the one the hint follows next, its view done.</summary>
    protected override void OnWon()
    {
        if (BaseLevelManager.BaseHintManager is not { } hints)
            return;
        hints.GetHintClueObject(LevelManager_277.PowerClue)?.IsClose = true;
        hints.SelectedHint = hints.GetHintClueObject(LevelManager_277.PowerClue);
    }

    protected override void Show()
    {
        foreach (var (id, node) in ColliderObjs.Index())
            node?.SetActive(!IsWon && (Core.IsOffered(id) || Core.InStroke(id)));
        if (lineRenderer is not { } line)
            return;
        line.Points.Clear();
        line.Points.AddRange(PositionsConnected.Select(static node => node.Position));
        if (_freeEnd is { } end && line.Points.Count > 0)
            line.Points.Add(end);
    }

    protected override void StopMotions() => FuseScript?.StopTurning();

    internal bool MayDraw() => CanPlay && Input.TouchCount <= 1;

    private void TryTouch(Vector2 at)
    {
        if (NodeAt(at) is { } node && Core.Touch(node))
            PuzzleManager.AudioManager?.StartPlayingAudio(NodeSound);
    }

    /// <summary>The shown node under a world point.</summary>
    private int? NodeAt(Vector2 at)
    {
        var id = Array.FindIndex(ColliderObjs, node => node is { IsActive: true } && node.WorldRect.Contains(at));
        return id < 0 ? null : id;
    }
}
