namespace Zenu.Scenes.Kit;

/// <summary>
/// The frame around a level's own full-screen puzzle host: back at the top left; rule, paid hint, skip with its price and
/// reset at the bottom right; the two hint cards of the level's texts; the input blocker. The host joins the container's
/// puzzles, so its skip and hints are charged as every puzzle's are.
/// </summary>
public static class PuzzleFrame
{
    /// <summary>A full-screen host of the level's own, over a night shade, holding the drawing <paramref name="art"/>.</summary>
    public static (Node Host, Node Drawing, PuzzleManager Puzzle) Screen(Level level, string name, string art, int id)
    {
        var host = level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var artwork = level.TryArt(art) ?? throw new LevelException(level.Setup.Name, [$"there is no artwork \"{art}\""]);
        var drawing = artwork.Place(host);
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = level.Manager, PuzzleUniqueID = id, PuzzleCanvas = host, PuzzleGameObject = drawing });
        return (host, drawing, puzzle);
    }

    /// <summary>A piece of a puzzle's drawing that takes the pointer in its own outline.</summary>
    public static Button Pressed(Level level, Node drawing, string piece, Action act)
    {
        var node = drawing.Find(piece) ?? throw new LevelException(level.Setup.Name, [$"the puzzle has no piece \"{piece}\""]);
        node.EnsureTakesHits();
        var button = node.GetOrAdd<Button>();
        button.OnClick.AddListener(() => act());
        return button;
    }

    public static void Dress(Level level, Node host, PuzzleManager puzzle, string ruleKey, string hintKey, float buttonsFromRight = -260)
    {
        var back = host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var buttons = host.Row("Buttons", 30).Anchored(Anchors.BottomRight).At(buttonsFromRight, 90);
        var freeHint = buttons.IconButton("Free Hint", Icon.Question, 100, Tone.Green);
        var paidHint = buttons.IconButton("Hint", Icon.Hint, 100, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var reset = buttons.IconButton("Reset", Icon.Replay, 100);
        var hints = host.AddChild("Hints", active: false).Stretched();
        hints.Dimmer();
        Node Card(string name, string key)
        {
            level.CheckText(key);
            return hints.Panel(name, 820, 560, Skin.Parchment).Node.Hidden().Label("Text", key, 700, 440, TextStyle.Ink).Node.Parent!;
        }

        (puzzle.FreeHintPanel, puzzle.PaidHintPanel) = (Card("Free", ruleKey), Card("Paid", hintKey));
        puzzle.CloseHintButton = hints.IconButton("Close Hint", Icon.Cross, 92, Tone.Red).At(380, 260);
        (puzzle.SkipButton, puzzle.ResetPuzzleButton, puzzle.ClosePuzzleButton, puzzle.FreeHintButton, puzzle.PaidHintButton) = (skip, reset, back, freeHint, paidHint);
        (puzzle.HintCanvasGameObject, puzzle.WalkthroughButton) = (hints, host.AddChild("Walkthrough", active: false).AsButton());
        puzzle.FullBlockCanvas = host.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var badge = skip.Node.CoinPrice();
        puzzle.PuzzleSkipText = new ValueCountButton { ReduceCountText = badge, ReduceValueText = badge };
        level.Frame.Container.PuzzleManagers.Add(puzzle);
    }
}
