namespace Zenu.Scenes.Kit;

/// <summary>
/// A tile puzzle to play for its own sake, in the plain puzzle frame: reset puts the board back, skip solves it, both hints show
/// their pictures, and none of it costs anything. It is not part of the level's progress and nothing of it is saved: each
/// opening starts from the scrambled board. While a hint shows, the board holds still. A solved board stays lit until it is
/// closed.
/// </summary>
public sealed class PracticePuzzle
{
    private const float TileSize = 150, TileGap = 20;
    private readonly TileRow _tiles;
    private readonly Node _canvas, _solved;
    private bool _stopped;

    internal PracticePuzzle(Place place, string hotspot, TilePuzzle board, string freeHintKey, string paidHintKey, string? walkthrough)
    {
        Board = board;
        var level = place.Level;
        _canvas = level.Frame.Root.AddChild($"Practice {place.ArtName} {hotspot}", active: false).Stretched().OnLayer(Layers.Host);
        _canvas.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var frame = _canvas.Panel("Frame", 1300, 760, Skin.Panel).At(0, 20).Node;
        Dialog.TitleRibbon(frame, "Zenu_Kit_Practice", 640);
        var stage = frame.AddChild("Board").At(0, 60);
        _tiles = new TileRow(stage, board, TileSize, TileGap, Turn);
        _solved = frame.Picture("Solved", Theme.Sprite(Skin.Glow)).Sized(900, 400).At(0, 60).Node.Hidden();
        var buttons = frame.Row("Buttons", 36).Anchored(Anchors.Bottom).At(0, 90);
        var freeHint = buttons.IconButton("Free Hint", Icon.Question, 100, Tone.Green);
        var paidHint = buttons.IconButton("Hint", Icon.Hint, 100, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var reset = buttons.IconButton("Reset", Icon.Replay, 100);
        var guide = buttons.IconButton("Walkthrough", Icon.Book, 100);
        guide.Node.SetActive(WebLink.IsValid(walkthrough));
        frame.CloseButton().Does(() => _canvas.SetActive(false));
        var hints = _canvas.AddChild("Hints", active: false).Stretched();
        hints.Dimmer();
        var (free, paid) = (HintPicture(hints, "Free", freeHintKey), HintPicture(hints, "Paid", paidHintKey));
        var closeHint = hints.IconButton("Close Hint", Icon.Cross, 92, Tone.Red).At(380, 260);
        level.CheckText("Zenu_Kit_Practice");
        level.CheckText(freeHintKey);
        level.CheckText(paidHintKey);

        Host = _canvas.Add(new PuzzleManagerVarient
        {
            PuzzleResetButton = reset,
            PuzzleSkipButton = skip,
            FreeHintButton = freeHint,
            PaidHintButton = paidHint,
            PuzzleHintCloseButton = closeHint,
            WalkThroughButton = guide,
            walkThrougLink = walkthrough,
            FreeHint = free,
            PaidHint = paid,
            PuzzleHintParent = hints,
        });
        Host.OnPuzzleReset.AddListener(() => Show(board.Reset));
        Host.OnPuzzleSkip.AddListener(() => Show(board.SolveAll));
        Host.OnPuzzleStop.AddListener(() => _stopped = true);
        Host.OnPuzzleContinue.AddListener(() => _stopped = false);
        place.ButtonOn(place.Piece(hotspot)).OnClick.AddListener(Open);
    }

    public TilePuzzle Board { get; }

    internal PuzzleManagerVarient Host { get; }

    private static Node HintPicture(Node hints, string name, string key) =>
        hints.Panel(name, 820, 560, Skin.Parchment).Node.Hidden().Label("Text", key, 700, 440, TextStyle.Ink).Node.Parent!;

    private void Open()
    {
        _canvas.SetActive(true);
        Show(Board.Reset);
    }

    private void Turn(int tile)
    {
        if (_stopped || Board.IsSolved)
            return;
        Show(() => Board.Click(tile));
        if (Board.IsSolved)
            Host.OnPuzzleCompleted();
    }

    private void Show(Action change)
    {
        change();
        _tiles.Show();
        _solved.SetActive(Board.IsSolved);
    }
}

public abstract partial class Place
{
    /// <summary>A tile puzzle to play for fun, opened by a piece of this view; free of charge, unsaved, not counted.</summary>
    public PracticePuzzle PracticePuzzle(string hotspot, TilePuzzle board, string freeHintKey, string paidHintKey, string? walkthrough = null) =>
        new(this, hotspot, board, freeHintKey, paidHintKey, walkthrough);
}
