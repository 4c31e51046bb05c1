namespace Zenu_Common.Zenu_Level_268.Puzzle_1;

/// <summary>
/// One tile of the eye panel's puzzle: pressed, it glows and follows the pointer, lighting the two free cells under it; let
/// go, it lies on them, or flies home when a cell is missing or taken.
/// </summary>
public sealed class L268_P1_Tiles : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const int PickSound = 1, PlaceSound = 2;
    /// <summary>A held tile shows a little larger; at rest it fits its cells exactly.</summary>
    public const float HeldScale = 1.1f, RestingScale = 1, HomeSeconds = .25f;

    public L268_P1_Manager LevelPuzzle = null!;

    /// <summary>The tile's two probe points, one over each of its cells; point 0's cell is where the tile lies.</summary>
    public List<Node> points = [];

    public Node? spriteGlow;
    public AudioManager? audioManager;

    /// <summary>The free cells under the probe points at the last hover test.</summary>
    public readonly List<int> hoveringObjects = [];

    public bool isDragging { get; private set; }

    public Vector2 StartPos { get; private set; }

    protected override void OnEnabled() => StartPos = Node.Position;

    protected override void OnStart() => spriteGlow?.SetActive(false);

    public void OnPress(PointerEvent pointer)
    {
        if (!LevelPuzzle.Lift(this))
            return;
        isDragging = true;
        spriteGlow?.SetActive(true);
        Node.Opacity = .75f;
        Node.Scale = new Vector2(HeldScale);
        audioManager?.StartPlayingAudio(PickSound);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging || !LevelPuzzle.CanPlay)
            return;
        Node.Position = LevelPuzzle.PuzzleCamera?.ScreenToWorld(pointer.Position) ?? pointer.WorldPosition;
        LevelPuzzle.ShowFullScreenBlock();
        Hover();
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        isDragging = false;
        spriteGlow?.SetActive(false);
        Node.Opacity = 1;
        var (first, second) = Probe();
        hoveringObjects.Clear();
        LevelPuzzle.Drop(this, first, second);
    }

    /// <summary>A valid drop: the tile settles on its cells with the placing sound.</summary>
    internal void Placed() => audioManager?.StartPlayingAudio(PlaceSound);

    /// <summary>At rest: on the cell of probe 0, or home.</summary>
    internal void Rest(Vector2? cell)
    {
        Node.Scale = new Vector2(RestingScale);
        if (cell is { } onBoard)
            Node.Position += onBoard - ProbePosition(0);
        else if (Node.Position != StartPos)
            Node.MoveTo(StartPos, HomeSeconds);
    }

    private Vector2 ProbePosition(int probe) => points.ElementAtOrDefault(probe)?.Position ?? Node.Position;

    private (int? First, int? Second) Probe() =>
        points.Count < 2 ? (null, null) : (LevelPuzzle.CellAt(points[0].Position), LevelPuzzle.CellAt(points[1].Position));

    private void Hover()
    {
        var (first, second) = Probe();
        if (first is not { } a || second is not { } b)
        {
            hoveringObjects.Clear();
            LevelPuzzle.DisableHighlight();
            return;
        }

        if (hoveringObjects.SequenceEqual([a, b]))
            return;
        hoveringObjects.Clear();
        hoveringObjects.AddRange([a, b]);
        LevelPuzzle.EnableHighlight(hoveringObjects);
    }
}
