namespace Zenu.Scenes.Kit;

/// <summary>
/// A small puzzle in a close-up, in the host frame: the board, and beneath it the hint, skip and reset buttons. The standard
/// wiring is the kit's: reset puts the board back and blocks for 1.5 s, a paid skip solves it, the settings page stops it, and the
/// end (after a 4 s celebration, none when skipped) saves its flag, counts toward the close-up and closes the frame. The board is
/// a row of turning tiles, or pages that each want one of two marks (<see cref="CloseUp.PageChoice"/>).
/// </summary>
public sealed class Solving : HostedBoard<Solving>
{
    private readonly ISolvingBoard _board;
    private bool _stopped;

    internal Solving(CloseUp place, string piece, int id, TilePuzzle puzzle, int? clue)
        : this(place, piece, id, clue, "Zenu_Kit_Puzzle", HintPictures.Rule(place.Level, piece), HintPictures.Solution(place.Level, piece, puzzle),
            solving => new TileBoard(solving, puzzle))
        => Puzzle = puzzle;

    internal Solving(CloseUp place, string piece, int id, int? clue, string title, int rule, int solution, Func<Solving, ISolvingBoard> board)
        : base(place.Level, place.Level.TextKey($"{piece}_solved"))
    {
        Place = place;
        var level = place.Level;
        var spot = place.Piece(piece);
        Node = spot.AddChild("Host");
        var panel = Node.Panel("Frame", 820, 520, Skin.Panel);
        // The frame takes the clicks between the board's pieces, so that they never reach the close-up behind it.
        panel.TakesHits = true;
        var frame = panel.Node;
        Dialog.TitleRibbon(frame, title, 640);
        level.CheckText(title);
        Stage = frame.AddChild("Board").At(0, 40);
        var buttons = frame.Row("Buttons", 30).Anchored(Anchors.Bottom).At(0, 70);
        Host = SolvingButtons.Host(level, Node, buttons, 96, frame, id, rule, solution);
        Host.SolvingCompletionAnimation = frame.Picture("Celebration", Theme.Sprite(Skin.Glow)).Sized(700, 420).Node.Hidden();
        _board = board(this);
        Host.OnSolvingReset.AddListener(() => Show(_board.Reset));
        Host.OnSolvingSkipped.AddListener(() => Show(_board.SolveAll));
        Host.OnSolvingStop.AddListener(() => _stopped = true);
        Host.OnSolvingContinue.AddListener(() => _stopped = false);
        Host.OnSolvingCompleted.AddListener(() => Close(counted: true));
        Clue = level.Clues.Add(clue, place, place, HintType.DirectCollect, Stage, completesOnAct: true);
        level.CountProgress();
        level.Solvings.Add(this);
        Show(() => { });
    }

    public CloseUp Place { get; }

    /// <summary>The tiles of a tile solving; null for a page choice.</summary>
    public TilePuzzle? Puzzle { get; }

    internal Node Node { get; }

    /// <summary>Where the board is drawn, in the middle of the frame.</summary>
    internal Node Stage { get; }

    internal SolvingManager Host { get; }

    internal bool IsDone { get; private set; }

    private protected override Signal Completed => Host.OnSolvingCompleted;

    internal bool Restore()
    {
        if (!Place.Level.Manager.HasFlag(Flag))
            return false;
        Close(counted: false);
        return true;
    }

    /// <summary>Whether the player's moves count now: not while the host is stopped, done or skipped.</summary>
    internal bool TakesMoves => !_stopped && !IsDone && !Host.IsSkipped;

    /// <summary>Plays a move of the player's on the board, and wins when it solves it.</summary>
    internal void Move(Action move)
    {
        if (!TakesMoves)
            return;
        Show(move);
        if (_board.IsSolved)
            Solved();
    }

    private void Show(Action change)
    {
        change();
        _board.Show();
        if (Host is { IsSkipped: true } && _board.IsSolved)
            Solved();
    }

    /// <summary>The flag and the progress are saved at once; only the celebration follows.</summary>
    private void Solved()
    {
        if (IsDone)
            return;
        IsDone = true;
        Place.Level.Manager.AddCustomStringToSaveData(Flag);
        Place.Level.Frame.Progress.SetProgressPercent();
        Place.Level.Frame.Hints.CompleteGivenHints(Clue.Id);
        if (!_board.CompletesItself)
            Host.OnSolvingCompletionAnimation.Invoke();
    }

    private void Close(bool counted)
    {
        IsDone = true;
        Node.SetActive(false);
        Host.CanShowSolvingCanvas = false;
        if (counted)
            Place.Level.Frame.ZoomShots.OnZoomShotProcessed(Place.Id, CallOnNext: true);
    }
}

/// <summary>What a solving frames: a board's state, drawn on the solving's stage.</summary>
internal interface ISolvingBoard
{
    bool IsSolved { get; }

    /// <summary>Whether the board raises the host's completion by itself once solved, instead of the host's celebration.</summary>
    bool CompletesItself { get; }

    void Reset();

    void SolveAll();

    /// <summary>Draws the state.</summary>
    void Show();
}

/// <summary>A row of turning tiles.</summary>
internal sealed class TileBoard : ISolvingBoard
{
    private const float TileSize = 150, TileGap = 20;
    private readonly TilePuzzle _puzzle;
    private readonly TileRow _tiles;

    public TileBoard(Solving solving, TilePuzzle puzzle)
    {
        _puzzle = puzzle;
        _tiles = new TileRow(solving.Stage, puzzle, TileSize, TileGap, tile => solving.Move(() => puzzle.Click(tile)));
    }

    public bool IsSolved => _puzzle.IsSolved;

    public bool CompletesItself => false;

    public void Reset() => _puzzle.Reset();

    public void SolveAll() => _puzzle.SolveAll();

    public void Show() => _tiles.Show();
}
