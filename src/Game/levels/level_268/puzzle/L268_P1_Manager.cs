using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.Puzzle_1;

/// <summary>
/// The eye panel's tile puzzle: tiles of two cells dragged onto the board, each landing only where both its cells are free.
/// Every drop costs one of twelve moves, shown on the counter; the twelfth without a covered board sends every tile home.
/// A covered board completes the puzzle a second later.
/// </summary>
public sealed class L268_P1_Manager() : PuzzleLogic<TwoCellBoard>(new TwoCellBoard(Boards.TileCells, Boards.TileSolution))
{
    public const float ResetDelay = .001f, BlockSeconds = .5f;

    public Camera? PuzzleCamera;

    /// <summary>Radius of the probe round each of a tile's two points, in world units.</summary>
    public float sphereRadius = .1f;

    /// <summary>The board's cells; an active cell is free.</summary>
    public List<Node> points = [];

    /// <summary>Each cell's glow, shown while a tile hovers over it.</summary>
    public List<Node?> glows = [];

    public List<L268_P1_Tiles> dragObjects = [];

    public Node? FullScreenBlock;
    public Text? CountText;

    /// <summary>Raised when a dropped tile goes home, which costs its move, and when the last move is spent without a win.</summary>
    public Signal OnBounced { get; } = new();

    public Signal OnOutOfMoves { get; } = new();

    /// <summary>Input is taken; the host's stop clears it.</summary>
    public bool PlayAllowed { get; private set; } = true;

    public bool isHolding => Core.Held is not null;

    public int Count => Core.Moves;

    public override bool CanPlay => base.CanPlay && PlayAllowed;

    protected override void OnEnabled() => After(ResetDelay, ResetPuzzle);

    public void ResetPuzzle()
    {
        if (IsWon || isHolding)
            return;
        PlayAllowed = true;
        ResetGame();
        After(BlockSeconds, HideFullScreenBlock);
    }

    public void SkipPuzzle()
    {
        PlayAllowed = false;
        ShowFullScreenBlock();
        SkipGame();
    }

    public void Pause() { }

    public void StopPlay() => PlayAllowed = false;

    public void ContinuePlay() => PlayAllowed = true;

    public void ShowFullScreenBlock() => FullScreenBlock?.SetActive(true);

    public void HideFullScreenBlock() => FullScreenBlock?.SetActive(false);

    /// <summary>The free cell under a probe point, if any.</summary>
    public int? CellAt(Vector2 world)
    {
        for (var cell = 0; cell < points.Count; cell++)
        {
            if (Core.IsFree(cell) && Touches(points[cell], world))
                return cell;
        }

        return null;
    }

    /// <summary>Glow on the given cells only.</summary>
    public void EnableHighlight(IEnumerable<int> cells)
    {
        DisableHighlight();
        foreach (var cell in cells)
            Glow(cell)?.SetActive(true);
    }

    public void DisableHighlight()
    {
        for (var cell = 0; cell < points.Count; cell++)
            Glow(cell)?.SetActive(false);
    }

    internal bool Lift(L268_P1_Tiles tile) => CanPlay && Core.Lift(dragObjects.IndexOf(tile));

    internal void Drop(L268_P1_Tiles tile, int? first, int? second)
    {
        var result = Core.Drop(first, second);
        DisableHighlight();
        switch (result)
        {
            case TileDrop.OutOfMoves:
                OnOutOfMoves.Invoke();
                Show();
                After(ResetDelay, ResetPuzzle);
                break;
            case TileDrop.Placed:
                tile.Placed();
                CheckWin();
                if (!Core.IsSolved)
                    After(BlockSeconds, HideFullScreenBlock);
                break;
            case TileDrop.Home:
                OnBounced.Invoke();
                HideFullScreenBlock();
                Show();
                break;
        }
    }

    protected override void OnWon()
    {
        PlayAllowed = false;
        ShowFullScreenBlock();
    }

    protected override void Show()
    {
        CountText?.Value = Core.Moves.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var tile = 0; tile < dragObjects.Count; tile++)
        {
            if (Core.Held == tile)
                continue;
            dragObjects[tile].Rest(Core.CellsOf(tile) is var (first, _) ? points.ElementAtOrDefault(first)?.Position : null);
        }
    }

    private Node? Glow(int cell) => glows.ElementAtOrDefault(cell);

    private bool Touches(Node cell, Vector2 world)
    {
        var rect = cell.WorldRect;
        var nearest = Vector2.Clamp(world, rect.Min, rect.Max);
        return Vector2.DistanceSquared(nearest, world) <= sphereRadius * sphereRadius;
    }
}
