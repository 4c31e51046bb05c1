using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The node board on the fourth background: pieces swiped along the links, pushing a piece in the way one node on, each
/// with its count of moves on it. Solved once every target node holds a piece with no moves left; the host hears of it a
/// second later, or 1.5 s after the skip, which swaps the pieces for the solved picture.
/// </summary>
public sealed class L11_P1_Manager() : PuzzleLogic<GraphSlide>(Boards.Slide())
{
    public const int SwipeSound = 0;

    /// <summary>The nodes' positions and the pieces, by index.</summary>
    public Node?[] PointsObj = [];

    public L11_P1_Piece?[] PieceScript = [];

    /// <summary>The pieces hidden by the skip and the solved picture shown in their place.</summary>
    public Node?[] Pieces = [], WinPieces = [];

    public Node? PuzzleBlockPanel;
    public AudioManager? soundpuz;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    public override bool CanPlay => base.CanPlay && Isbool && !Core.IsMoving;

    protected override void OnCreated() => (WinDelay, SkipDelay) = (1, 1.5f);

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    public void ResetPuzzle()
    {
        StopAllRoutines();
        ResetGame();
    }

    public void SkipPuzzle()
    {
        StopAllRoutines();
        foreach (var piece in Pieces)
            piece?.SetActive(false);
        foreach (var piece in WinPieces)
            piece?.SetActive(true);
        SkipGame();
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    /// <summary>The target nodes: solved once each holds a piece with no moves left.</summary>
    public IReadOnlyList<int> WinPoints => Core.WinNodes;

    /// <summary>One move of the piece on <paramref name="CurrentPlace"/> in that direction: it slides, with any piece it pushes, when the board lets it.</summary>
    public void MoveUp(int CurrentPlace, Node? piece, L11_P1_Piece pieceScript) => Move(CurrentPlace, pieceScript, SwipeDirection.Up);

    /// <inheritdoc cref="MoveUp"/>
    public void MoveDown(int CurrentPlace, Node? piece, L11_P1_Piece pieceScript) => Move(CurrentPlace, pieceScript, SwipeDirection.Down);

    /// <inheritdoc cref="MoveUp"/>
    public void MoveLeft(int CurrentPlace, Node? piece, L11_P1_Piece pieceScript) => Move(CurrentPlace, pieceScript, SwipeDirection.Left);

    /// <inheritdoc cref="MoveUp"/>
    public void MoveRight(int CurrentPlace, Node? piece, L11_P1_Piece pieceScript) => Move(CurrentPlace, pieceScript, SwipeDirection.Right);

    /// <summary>The piece's place now, by the board.</summary>
    public int PlaceOf(L11_P1_Piece piece) => Core.NodeOf(piece.Index);

    /// <summary>The piece's moves left now, by the board; -1 once it has none.</summary>
    public int MovesOf(L11_P1_Piece piece) => Core.BudgetOf(piece.Index);

    private void Move(int place, L11_P1_Piece piece, SwipeDirection direction)
    {
        if (!CanPlay || Core.NodeOf(piece.Index) != place || Core.Slide(piece.Index, direction) is null)
            return;
        StartRoutine(SmoothTransition());
    }

    // Closed in the middle of a slide, the pieces arrive at once rather than leave the board waiting for them.
    protected override void OnDisabled()
    {
        if (Core.IsMoving)
            Arrived();
    }

    protected override void OnHostReset() => ResetPuzzle();

    protected override void OnHostSkipped() => SkipPuzzle();

    protected override void Show()
    {
        PuzzleBlockPanel?.SetActive(Core.IsMoving);
        for (var piece = 0; piece < PieceScript.Length; piece++)
        {
            if (PieceScript[piece] is not { } view)
                continue;
            view.ShowBudget(view.CurrentMoveCount);
            if (!Core.IsMoving && PointsObj.ElementAtOrDefault(Core.NodeOf(piece)) is { } node)
                view.Node.Position = node.Position;
        }
    }

    /// <summary>The slide of the moving piece and the one it pushes, over the board's slide time, then the win test.</summary>
    private IEnumerable<Wait> SmoothTransition()
    {
        Show();
        var moves = new[] { Core.Moving, Core.Pushed }
            .OfType<(int Piece, int To)>()
            .Select(move => (View: PieceScript.ElementAtOrDefault(move.Piece)?.Node, To: PointsObj.ElementAtOrDefault(move.To)?.Position))
            .Where(static move => move.View is not null && move.To is not null)
            .Select(static move => (View: move.View!, From: move.View!.Position, To: move.To!.Value))
            .ToArray();
        for (var elapsed = 0f; elapsed < Core.SlideSeconds; elapsed += Time.Delta)
        {
            foreach (var (view, from, to) in moves)
                view.Position = Vector2.Lerp(from, to, Math.Min(1, elapsed / Core.SlideSeconds));
            yield return Wait.Frame;
        }

        Arrived();
    }

    private void Arrived()
    {
        Core.Arrive();
        CheckWin();
    }
}
