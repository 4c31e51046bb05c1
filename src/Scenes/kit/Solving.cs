namespace Zenu.Scenes.Kit;

/// <summary>
/// A small puzzle in a close-up, in the host frame: the board, and beneath it the hint, skip and reset buttons. The standard
/// wiring is the kit's: reset puts the board back and blocks for 1.5 s, a paid skip solves it, the settings page stops it, and the
/// end (after a 4 s celebration, none when skipped) saves its flag, counts toward the close-up and closes the frame.
/// </summary>
public sealed class Solving : HostedBoard<Solving>
{
    private const float TileSize = 150, TileGap = 20;
    private readonly TileRow _tiles;
    private bool _stopped;

    internal Solving(CloseUp place, string piece, int id, TilePuzzle puzzle, int? clue)
        : base(place.Level, place.Level.TextKey($"{piece}_solved"))
    {
        (Place, Puzzle) = (place, puzzle);
        var level = place.Level;
        var spot = place.Piece(piece);
        Node = spot.AddChild("Host");
        var frame = Node.Panel("Frame", 820, 520, Skin.Panel).Node;
        Dialog.TitleRibbon(frame, "Zenu_Kit_Puzzle", 640);
        level.CheckText("Zenu_Kit_Puzzle");
        var board = frame.AddChild("Board").At(0, 40);
        _tiles = new TileRow(board, puzzle, TileSize, TileGap, Turn);
        var buttons = frame.Row("Buttons", 30).Anchored(Anchors.Bottom).At(0, 70);
        var (rule, hint, skip, reset) = SolvingButtons.Add(buttons, 96);
        var block = frame.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var glow = frame.Picture("Celebration", Theme.Sprite(Skin.Glow)).Sized(700, 420).Node.Hidden();
        Host = Node.Add(new SolvingManager
        {
            BaseLevelManager = level.Manager,
            SolvingUniqueID = id,
            CanShowSolvingCanvas = true,
            SolvingButtonPanel = buttons,
            SkipButton = skip,
            PaidHintButton = hint,
            FreeHintButton = rule,
            FreeHintPanelIndex = HintPictures.Rule(level, piece),
            PaidHintPanelIndex = HintPictures.Solution(level, piece, puzzle),
            ResetSolvingButton = reset,
            FullBlockCanvas = block,
            SolvingCompletionAnimation = glow,
        });
        level.Frame.Container.SolvingManagers.Add(Host);
        Host.OnSolvingReset.AddListener(() => Show(puzzle.Reset));
        Host.OnSolvingSkipped.AddListener(() => Show(puzzle.SolveAll));
        Host.OnSolvingStop.AddListener(() => _stopped = true);
        Host.OnSolvingContinue.AddListener(() => _stopped = false);
        Host.OnSolvingCompleted.AddListener(() => Close(counted: true));
        Clue = level.Clues.Add(clue, place, place, HintType.DirectCollect, board, completesOnAct: true);
        level.CountProgress();
        level.Solvings.Add(this);
        Show(() => { });
    }

    public CloseUp Place { get; }

    public TilePuzzle Puzzle { get; }

    internal Node Node { get; }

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

    private void Turn(int tile)
    {
        if (_stopped || IsDone || Host.IsSkipped)
            return;
        Show(() => Puzzle.Click(tile));
        if (Puzzle.IsSolved)
            Solved();
    }

    private void Show(Action change)
    {
        change();
        _tiles.Show();
        if (Host is { IsSkipped: true } && Puzzle.IsSolved)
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
