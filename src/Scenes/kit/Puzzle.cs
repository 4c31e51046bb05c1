namespace Zenu.Scenes.Kit;

/// <summary>
/// A full-screen puzzle in the puzzle host, opened by a hotspot: the board, a free and a paid hint picture, and the reset, skip
/// (with its price badge) and close buttons. The kit's wiring: reset puts the board back, a paid skip solves it, a pop-up or the
/// store stops it, and winning (after the 4 s celebration, none when skipped) saves its flag, counts progress and closes it.
/// </summary>
public sealed partial class Puzzle : OpenedBoard<Puzzle>
{
    private const float TileSize = 180, TileGap = 24;
    private readonly TileRow _tiles;
    private bool _stopped;

    internal Puzzle(Place place, string hotspot, int id, TilePuzzle board, int? clue, string freeHintKey, string paidHintKey)
        : base(place.Level, place.Level.TextKey($"puzzle_{id}_solved"))
    {
        (Place, Board) = (place, board);
        var level = place.Level;
        var canvas = level.Frame.Root.AddChild($"Puzzle {id}", active: false).Stretched().OnLayer(Layers.Host);
        canvas.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var frame = canvas.Panel("Frame", 1500, 860, Skin.Panel).At(0, 20).Node;
        Dialog.TitleRibbon(frame, "Zenu_Kit_Puzzle", 640);
        var stage = frame.AddChild("Board").At(0, 40);
        _tiles = new TileRow(stage, board, TileSize, TileGap, Turn);
        var buttons = frame.Row("Buttons", 36).Anchored(Anchors.Bottom).At(0, 120);
        var freeHint = buttons.IconButton("Free Hint", Icon.Question, 100, Tone.Green);
        var paidHint = buttons.IconButton("Hint", Icon.Hint, 100, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var badge = skip.Node.CoinPrice();
        var reset = buttons.IconButton("Reset", Icon.Replay, 100);
        var close = frame.CloseButton();
        var coins = canvas.Counter("Coins", Icon.Gold, new Vector2(-760, 470));
        var block = frame.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var glow = frame.Picture("Celebration", Theme.Sprite(Skin.Glow)).Sized(1000, 600).Node.Hidden();
        var hints = canvas.AddChild("Hints", active: false).Stretched();
        hints.Dimmer();
        var free = HintPicture(hints, "Free", freeHintKey);
        var paid = HintPicture(hints, "Paid", paidHintKey);
        var closeHint = hints.IconButton("Close Hint", Icon.Cross, 92, Tone.Red).At(380, 260);
        level.CheckText("Zenu_Kit_Puzzle");

        Host = canvas.Add(new PuzzleManager
        {
            BaseLevelManager = level.Manager,
            PuzzleUniqueID = id,
            PuzzleGameObject = stage,
            PuzzleCanvas = canvas,
            SkipButton = skip,
            WalkthroughButton = canvas.AddChild("Walkthrough", active: false).AsButton(),
            ResetPuzzleButton = reset,
            ClosePuzzleButton = close,
            FreeHintButton = freeHint,
            PaidHintButton = paidHint,
            CloseHintButton = closeHint,
            CoinButton = coins.Node.Parent!.AsButton(),
            HintCanvasGameObject = hints,
            FreeHintPanel = free,
            PaidHintPanel = paid,
            FullBlockCanvas = block,
            PuzzleCompletionAnimation = glow,
            PuzzleSkipText = new ValueCountButton { ReduceCountText = badge, ReduceValueText = badge, CountText = coins },
        });
        level.Frame.Container.PuzzleManagers.Add(Host);
        Host.OnPuzzleReset.AddListener(() => Show(board.Reset));
        Host.OnPuzzleSkipped.AddListener(() => Show(board.SolveAll));
        Host.OnPuzzleStop.AddListener(() => _stopped = true);
        Host.OnPuzzleContinue.AddListener(() => _stopped = false);
        OpenedBy(place, hotspot, clue, Host.OnPuzzleClosed, Host.PuzzleOpen);
        Host.HintUniqueID = Clue.Id;
        level.CountProgress();
        level.Puzzles.Add(this);
        Show(() => { });
    }

    public Place Place { get; }

    public TilePuzzle Board { get; }

    internal PuzzleManager Host { get; }

    private protected override Signal Completed => Host.OnPuzzleCompleted;

    private static Node HintPicture(Node hints, string name, string key) =>
        hints.Panel(name, 820, 560, Skin.Parchment).Node.Hidden().Label("Text", key, 700, 440, TextStyle.Ink).Node.Parent!;

    private void Turn(int tile)
    {
        if (_stopped || IsDone || Host.IsSkipped)
            return;
        Show(() => Board.Click(tile));
    }

    private void Show(Action change)
    {
        change();
        _tiles.Show();
        if (Board.IsSolved && !IsDone && Host is not null)
        {
            // Saved and counted at the solve, so that a quit during the celebration loses nothing.
            Place.Level.Manager.AddCustomStringToSaveData(Flag);
            Place.Level.Frame.Progress.SetProgressPercent();
            Host.OnPlayPuzzleCompletionAnimation.Invoke();
        }
    }
}

public abstract partial class Place
{
    /// <summary>A full-screen tile puzzle, opened by a piece of this view, with two hint pictures (texts on parchment).</summary>
    public Puzzle Puzzle(string hotspot, int id, TilePuzzle board, string freeHintKey, string paidHintKey, int? clue = null) =>
        new(this, hotspot, id, board, clue, freeHintKey, paidHintKey);
}
