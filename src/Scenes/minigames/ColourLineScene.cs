/*
 * Builds the node tree of the box puzzle and joins it to the manager that plays it. Register gives
 * Build to the scene loader; Build lays out the side column, then the box with its effects and
 * input layers, and then links board and manager to each other. The manager draws through
 * callbacks set here: ShowLevelLayout stores the cell pitch on the board, and the callbacks for
 * pieces and puffs read that pitch when they run, so a level's layout has to come before its
 * pieces. Turn buttons, swipes, walkthrough and restart all act on that one manager.
 */
using Korvel_Brackle;
using Zenu.ExtraPuzzle_2;
using ColourBox = Zenu.ExtraPuzzle_2.Board;
using ColourManager = Zenu.ExtraPuzzle_2.Manager;
using TurnButton = Zenu.ExtraPuzzle_2.Button;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P2": the colour-line box of fruit on a market stall, its three turn buttons below, and beside it the level, moves, walkthrough and restart.</summary>
public static class ColourLineScene
{
    private const string Stall = "minigames/colourline/stall", Pieces = "minigames/colourline/pieces";
    private const float BoxSpan = 720, Border = 40;
    private static readonly Vector2 BoxAt = new(-230, 40);

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(ColourManager.GameId)!.SceneName, Build);

    private static void Build(Node root)
    {
        var (game, bridge) = CoinGameSide.Room(root, "Colour Line Game", Stall, "FruitGame");
        var side = CoinGameSide.Column(game);
        var level = CoinGameSide.Plate(side, "Level Plate", "Zenu_Common_Level", "Level", 160);
        // The moves' plate goes while the win panel shows; its place in the column stays, so nothing below it moves.
        var moves = CoinGameSide.Plate(side.AddChild("Moves Slot").Sized(CoinGameSide.Width, 84), "Moves Plate", "Zenu_MG_Colour_Moves", "Moves", 220);
        // Plate returns the number's text, so the plate to hide is reached as that text's parent;
        // the slot around it is a separate node and stays active.
        var movesPlate = moves.Node.Parent!;
        var (walk, price) = CoinGameSide.Walkthrough(side, "Walkthrough", "Zenu_MG_Colour_Walk", ColourManager.coinPerWalk);
        var restart = side.TextButton("Restart", "Zenu_MG_Colour_Restart", Tone.Wood, CoinGameSide.Width, 92, Icon.Replay);
        var turns = side.Panel("Turns", 400, 130, Skin.Parchment).Node;
        var turnRow = turns.Row("Steps", 12);
        turns.SetActive(false);
        var tip = side.Panel("Tip", 400, 340, Skin.Parchment).Node;
        tip.Label("Text", "Zenu_MG_Colour_Tip", 370, 200, TextStyle.Ink with { Size = 23 }).Anchored(Anchors.Top).At(0, -113);
        var shapes = tip.Row("Shapes", 20).Anchored(Anchors.Bottom).At(0, 76);
        // Cells are (column, row) with row 0 on top: this line fills the lower row, while the L
        // below fills the left column and the lower middle cell.
        Shape(shapes, "Line", "Zenu_MG_Colour_Line", "fruit-1", [(0, 1), (1, 1), (2, 1)]);
        Shape(shapes, "L", "Zenu_MG_Colour_L", "fruit-2", [(0, 0), (0, 1), (1, 1)]);
        var tell = CoinGameSide.Note(game, "Zenu_MG_Colour_NoCoins");

        // Effects and swipe area are siblings of the box, not children, so moving or rotating the
        // box node leaves them where they are.
        var holder = game.AddChild("Box Holder").At(BoxAt).Sized(new Vector2(BoxSpan));
        var box = holder.AddChild("Box").Sized(new Vector2(BoxSpan));
        box.Add(new Image { Sprite = Assets.Sprite(Pieces, "box") });
        // The cells' area is 720 - 2 * 40 = 640 units across, the same span that ShowLevelLayout
        // divides into the pitch.
        var cells = box.AddChild("Cells").Sized(new Vector2(BoxSpan - 2 * Border));
        var effects = holder.AddChild("Effects").Sized(new Vector2(BoxSpan));
        var swipe = holder.AddChild("Swipe Area").Stretched();
        swipe.Add(new HitArea());

        // Centred under the box: 40 - 360 - 70 puts the row at y = -390, 70 units below the box's
        // lower edge.
        var buttons = game.Row("Turn Buttons", 40).At(BoxAt.X, BoxAt.Y - BoxSpan / 2 - 70);
        var board = box.Add(new ColourBox());
        var manager = game.Add(new ColourManager
        {
            earnedCoinsManager = bridge,
            board = board,
            levelNumber = level,
            movesLeft = moves,
            walkPrice = price,
            HighLetMoveCount = movesPlate,
            audioManager = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            AudioClips = [.. new[] { "colour-turn", "colour-land", "colour-pop" }.Select(Assets.TrySound)],
        });
        // Board and manager refer to each other; the manager takes the board in its initializer,
        // so the way back can only be set once both exist.
        board.manager = manager;
        // A negative code makes a block, any other code the fruit picture of that number. The
        // pitch is read on each call, so a piece is sized for the level laid out last.
        board.MakePiece = (layer, code) => layer.AddChild(code < 0 ? "Block" : $"Fruit {code}").Sized(new Vector2(board.Pitch * .9f))
            .Add(new Image { Sprite = Assets.Sprite(Pieces, code < 0 ? "block" : $"fruit-{code}"), PreserveAspect = true }).Node;
        manager.ShowLevelLayout = size =>
        {
            // A size of 8 gives 640 / 8 = 80 units per cell, hence dots of 24 and pieces of 72. It
            // is set before the loop because the dots are sized from it.
            board.Pitch = (BoxSpan - 2 * Border) / size;
            // The previous level's dots go first, or a second layout would pile its grid on the
            // old one.
            cells.DestroyChildren();
            for (var row = 0; row < size; row++)
            {
                for (var col = 0; col < size; col++)
                    cells.AddChild($"Cell {col},{row}").At(board.CellCenter(size, col, row)).Sized(new Vector2(board.Pitch * .3f))
                        .Add(new Image { Sprite = Assets.Sprite(Pieces, "cell"), PreserveAspect = true });
            }
        };
        manager.SpawnEffect = at =>
        {
            // The position counts from the centre of the effects layer, which shares its centre
            // and span with the box.
            var puff = effects.AddChild("Puff").At(at).Sized(new Vector2(board.Pitch));
            puff.Add(new Image { Sprite = Assets.Sprite(Pieces, "puff"), PreserveAspect = true });
            puff.Add(new EffectManager());
        };
        manager.ShowTurns = steps =>
        {
            // Each call replaces the whole list of signs; an empty list clears the row and hides
            // the panel.
            turnRow.DestroyChildren();
            turns.SetActive(steps.Count > 0);
            foreach (var (turn, index) in steps.Select((turn, index) => (turn, index)))
            {
                var step = turnRow.AddChild($"Step {index + 1}").Sized(new Vector2(66, 110));
                var disc = step.AddChild("Sign").Sized(new Vector2(64)).At(0, 14);
                disc.Add(new Image { Sprite = Theme.RoundSprite(Tone.Amber) });
                disc.AddChild("Arrow").Sized(new Vector2(44)).Add(new Image { Sprite = Assets.Sprite(Pieces, SignOf(turn)), PreserveAspect = true });
                step.Value("Number", $"{index + 1}", 50, 34, TextStyle.Ink with { Size = 26 }).Node.At(0, -38);
            }
        };
        // The rules stay on every level, for a player who comes back after a while.
        manager.Shown = _ => tip.SetActive(true);
        // The winning turns take the rules' place while they show: the column has room for one of them.
        var showTurns = manager.ShowTurns;
        // Wraps the callback set above. The earlier delegate is kept in a local because calling
        // manager.ShowTurns in here would call this wrapper again without end. An empty list does
        // not bring the rules back; Shown does that.
        manager.ShowTurns = steps =>
        {
            showTurns(steps);
            if (steps.Count > 0)
                tip.SetActive(false);
        };
        manager.Tell = tell;
        foreach (var (name, turn) in new[] { ("Turn Left", BoxTurn.Left), ("Flip", BoxTurn.Flip), ("Turn Right", BoxTurn.Right) })
        {
            var button = buttons.Picture(name, Theme.RoundSprite(Tone.Amber)).Sized(110, 110).Node;
            button.AddChild("Sign").Sized(new Vector2(88)).Add(new Image { Sprite = Assets.Sprite(Pieces, SignOf(turn)), PreserveAspect = true });
            // The hit flag goes on the image of the same node that carries the TurnButton.
            button.Get<Image>()!.TakesHits = true;
            button.Add(new TurnButton { manager = manager, turn = turn });
        }
        swipe.Add(new DragTouch { manager = manager });
        // A cleared box waits for its payout: what would lay the box out again waits with it.
        walk.Does(() => { if (!manager.Model.IsWon) manager.showWalk(); });
        restart.Does(() => { if (!manager.Model.IsWon) manager.resetGame(); });
    }

    /// <summary>Three fruits that vanish together, on a small grid of resting points with its caption below.</summary>
    private static void Shape(Node row, string name, string captionKey, string fruit, (int Col, int Row)[] cells)
    {
        const float Pitch = 42;
        var shape = row.AddChild(name).Sized(new Vector2(170, 112));
        var grid = shape.AddChild("Grid").Sized(new Vector2(3 * Pitch, 2 * Pitch)).At(0, 12);
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                // Centres the three by two grid on its node: column 0, row 0 lands at (-42, 21)
                // and column 2, row 1 at (42, -21).
                var at = new Vector2((c - 1) * Pitch, (.5f - r) * Pitch);
                // Tuples compare by value, so the pair must keep the order column, then row.
                var filled = cells.Contains((c, r));
                // A fruit is 42 * 1.15 = 48.3 wide, a little more than the pitch, so neighbours
                // touch and read as one shape; an empty point is a dot of 12.6.
                grid.AddChild(filled ? $"Fruit {c},{r}" : $"Cell {c},{r}").At(at).Sized(new Vector2(filled ? Pitch * 1.15f : Pitch * .3f))
                    .Add(new Image { Sprite = Assets.Sprite(Pieces, filled ? fruit : "cell"), PreserveAspect = true });
            }
        }
        shape.Label("Caption", captionKey, 170, 28, TextStyle.Ink with { Size = 21 }).At(0, -42);
    }

    /// <summary>
    /// Flip has no arm of its own: it takes the default, as would any value added to the enum
    /// later.
    /// </summary>
    private static string SignOf(BoxTurn turn) => turn switch { BoxTurn.Left => "turn-left", BoxTurn.Right => "turn-right", _ => "flip" };
}
