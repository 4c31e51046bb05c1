/*
 * Builds the hex tile puzzle's screen: plates, buttons, board, two dialogs, sound, and the
 * MainController that runs them. Build makes the controls first, gives them to the controller,
 * then adds the pages and the fader and wires the buttons. The controller gets Lay as its Build
 * delegate, and Lay turns a HexTileLevel into nodes under the board layer, using Piece for the
 * pieces and for the hint ghosts. Nothing of a level is laid out while the scene itself is being
 * built.
 */
using Korvel_Brackle;
using Zenu_Common.HexTile;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P10": the hex tile puzzle, a board of cells on a desk, the tray of pieces beside it, the clock, moves and hints.</summary>
public static class HexTileScene
{
    private const string Desk = "minigames/hextile/desk", Tiles = "minigames/hextile/tiles";
    private const float BoardScale = 1.55f;
    /// <summary>
    /// BoardAt is in the game's units, but TrayOrigin is in the board layer's and so is scaled with
    /// it: the tray starts at x = -300 + 290 × 1.55 = 149.5 and y = -20 - 250 × 1.55 = -407.5 on
    /// the game's node.
    /// </summary>
    private static readonly Vector2 BoardAt = new(-300, -20), TrayOrigin = new(290, -250);

    /// <summary>
    /// The game must be listed under 10; with no entry, reading its scene name would throw at
    /// registration.
    /// </summary>
    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(10)!.SceneName, Build);

    /// <summary>A cell's place in the board layer: the board's middle at the layer's origin.</summary>
    public static Vector2 PlaceOf(HexCell cell) => cell.Center - HexTileGenerator.Middle.Center;

    private static void Build(Node root)
    {
        var game = root.AddChild("Hex Tile Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        // The backdrop takes hits so that touches beside the controls stop here instead of
        // reaching what lies beneath.
        game.Add(new Image { Sprite = Assets.Art(Desk).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "Hexa_Puzzle" });

        var top = game.Row("Top", 20).Anchored(Anchors.Top).At(-120, -70);
        var levelPlate = top.Panel("Level Plate", 250, 80, Skin.Pill).Node;
        levelPlate.Label("Caption", "Zenu_Common_Level", 140, 56, TextStyle.Heading with { Size = 28 }).Anchored(Anchors.Left).At(85, 0);
        var level = levelPlate.Value("Level", " 1", 90, 56, TextStyle.Number).Anchored(Anchors.Right).At(-55, 0);
        var clockPlate = top.Panel("Clock", 200, 80, Skin.Pill).Node;
        clockPlate.Icon(Icon.Timer, 56).Anchored(Anchors.Left).At(40, 0);
        var timer = clockPlate.Value("Time", "00:00", 120, 56, TextStyle.Number).Anchored(Anchors.Right).At(-70, 0);
        var movesPlate = top.Panel("Moves", 220, 80, Skin.Pill).Node;
        movesPlate.Label("Caption", "Zenu_MG_Moves", 130, 56, TextStyle.Body with { Size = 26 }).Anchored(Anchors.Left).At(75, 0);
        var moves = movesPlate.Value("Count", "0", 70, 56, TextStyle.Number).Anchored(Anchors.Right).At(-45, 0);

        var buttons = game.Column("Buttons", 24).Anchored(Anchors.BottomLeft).At(110, 300);
        var hint = buttons.IconButton("Hint", Icon.Hint, 110, Tone.Amber);
        // The badge sits on the hint button itself, and its text goes to the controller as
        // HintText.
        var hints = hint.Node.Badge("Hints", 54);
        var pauseButton = buttons.IconButton("Pause", Icon.Pause, 110, Tone.Wood);
        var replayButton = buttons.IconButton("Replay", Icon.Replay, 110, Tone.Wood);

        var tip = game.Panel("Tip", 1400, 84, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 56).Node;
        tip.Label("Text", "Zenu_MG_HexTile_Tip", 1340, 70, TextStyle.Ink with { Size = 26 }).Stretched(new Insets(30, 6));

        // Added before the dialogs, the pages and the fader, because later siblings are drawn in
        // front and those must cover the board.
        var board = game.AddChild("Board").At(BoardAt);
        board.Scale = Vector2.One * BoardScale;
        var pause = Dialog.Build(game, "Pause Dialog", "Zenu_C_PausedTitle", 800, 640);
        pause.Body.Label("Text", "Zenu_MG_HexTile_Paused", 660, 130, TextStyle.Body with { Size = 32 }).At(0, 130);
        var switches = pause.Body.Row("Switches", 70).At(0, -5);
        var soundSwitch = Switch(switches, "Sounds", "Zenu_C_Sounds");
        var musicSwitch = Switch(switches, "Music", "Zenu_C_Music");
        var pauseRow = pause.ButtonRow();
        var resume = pauseRow.TextButton("Continue", "Zenu_C_Continue", Tone.Green, 280, 92, Icon.Play);
        var replay = pauseRow.TextButton("Replay", "Zenu_C_Replay", Tone.Wood, 280, 92, Icon.Replay);

        var ask = Dialog.Build(game, "Replay Question", "Zenu_C_Replay", 800, 480);
        ask.Body.Label("Text", "Zenu_MG_HexTile_ReplayAsk", 660, 150, TextStyle.Body with { Size = 34 }).At(0, 40);
        var askRow = ask.ButtonRow();
        var yes = askRow.TextButton("Yes", "Zenu_C_Yes", Tone.Green, 240, 92);
        var no = askRow.TextButton("No", "Zenu_C_No", Tone.Red, 240, 92);

        game.Add(new OwnMusic());
        // Inside the Build lambda, level and controller are the lambda's own parameters and hide
        // the locals of the same names: level there is the HexTileLevel to lay out, not the text
        // on the plate. The board and the tip are captured, so each level is laid on the same
        // layer.
        var controller = game.Add(new MainController
        {
            earnedCoinsPuzzleManager = bridge,
            levelText = level,
            HintText = hints,
            moveText = moves,
            timerText = timer,
            boardLayer = board,
            pauseDialog = pause.Root,
            replayDialog = ask.Root,
            trayOrigin = TrayOrigin,
            Sounds = game.Add(new Sound
            {
                audioSource = game.Add(new SoundSource { Group = SoundGroup.SFX }),
                loopAudioSource = game.Add(new SoundSource { Group = SoundGroup.Music, Loop = true, Clip = Assets.TrySound("hextile-music") }),
                otherClips = [.. new[] { "hextile-select", "hextile-land", "hextile-back", "hextile-hint", "hextile-win", "hextile-replay" }.Select(Assets.TrySound)],
                soundSwitch = soundSwitch,
                musicSwitch = musicSwitch,
            }),
            Build = (level, controller) => Lay(board, level, controller, tip),
        });
        // The pages need the finished controller, so they cannot be part of its initializer.
        controller.Pages = HexTilePagesScene.Build(game, controller);
        // Made after the pages, so that as a later sibling it is drawn over them as well as over
        // the board.
        controller.Pages.fader = Fader(game);
        hint.Does(controller.ShowHint);
        pauseButton.Does(() => controller.Pause(true));
        resume.Does(() => controller.Pause(false));
        // Replay from the pause dialog starts at once, while the button beside the board goes
        // through AskReplay and its question first.
        replay.Does(controller.Replay);
        // Closing the dialog counts as Continue; without this the game would stay paused behind a
        // closed dialog.
        pause.Closable(() => controller.Pause(false));
        replayButton.Does(controller.AskReplay);
        yes.Does(() => controller.AnswerReplay(true));
        no.Does(() => controller.AnswerReplay(false));
        // Closing the question counts as No, so the controller gets an answer whichever way the
        // dialog is left.
        ask.Closable(() => controller.AnswerReplay(false));
    }

    /// <summary>
    /// Makes a captioned switch and returns just the toggle, which is what Sound needs. In the 270
    /// wide item the toggle covers 0 to 64 and the caption 80 to 270, so a wider caption would run
    /// into the toggle.
    /// </summary>
    private static Toggle Switch(Node row, string name, string key)
    {
        var item = row.AddChild(name).Sized(270, 70);
        var toggle = item.Toggle("Toggle", 64);
        toggle.Node.Anchored(Anchors.Left).At(32, 0);
        item.Label("Caption", key, 190, 64, TextStyle.Body.Left with { Size = 32 }).Anchored(Anchors.Right).At(-95, 0);
        return toggle;
    }

    /// <summary>The dark that the pages and the board change behind; over everything of the game, and taking every touch.</summary>
    private static ScreenFader Fader(Node game)
    {
        // Starts inactive, since while active it would cover the game and swallow its touches.
        var node = game.AddChild("Screen Fader", active: false).Stretched();
        node.Add(new Image { Color = new Color(.04f, .03f, .02f), TakesHits = true });
        return node.Add<ScreenFader>();
    }

    /// <summary>
    /// Lays out one level and returns its root node, its slots by cell, the views of its pieces in
    /// the order of level.Pieces, and a function that makes a hint ghost. What it creates hangs
    /// under the one root, so a level can be handled or removed as a whole.
    /// </summary>
    private static (Node, Dictionary<HexCell, Node>, List<PieceView>, Func<HexTilePiece, Node>) Lay(Node board, HexTileLevel level, MainController controller, Node tip)
    {
        // Decided anew for each level: the tip shows on number 1 and is hidden on any other.
        // Progress must therefore already hold the new number when Lay is called.
        tip.SetActive(controller.Progress.Number == 1);
        // Two percent over a cell's size, so that neighbouring pictures overlap slightly and leave
        // no seam.
        var size = new Vector2(HexCell.Width, HexCell.Height) * 1.02f;
        var root = board.AddChild("Level");
        var cells = root.AddChild("Cells");
        // Holds the cells a piece can fill. Stones are drawn in the same layer but not entered, so
        // looking up a stone's cell finds nothing.
        var slots = new Dictionary<HexCell, Node>();
        foreach (var cell in level.Slots)
        {
            var node = cells.AddChild($"Cell {cell}").At(PlaceOf(cell)).Sized(size);
            node.Add(new Image { Sprite = Assets.Sprite(Tiles, "cell"), PreserveAspect = true });
            // A child of the slot's node, so it can be reached from the dictionary's entry by its
            // name; it stays hidden until switched on.
            node.AddChild("Highlight", active: false).Sized(size).Add(new Image { Sprite = Assets.Sprite(Tiles, "highlight"), PreserveAspect = true });
            slots[cell] = node;
        }
        foreach (var stone in level.Stones)
            cells.AddChild($"Stone {stone}").At(PlaceOf(stone)).Sized(size).Add(new Image { Sprite = Assets.Sprite(Tiles, "stone"), PreserveAspect = true });
        // Tray cells are drawn at half size, positions and pictures alike, measured from
        // TrayOrigin. PlaceOf is not used because the tray does not take the board's middle as its
        // origin.
        var tray = root.AddChild("Tray");
        foreach (var piece in level.Pieces)
        {
            foreach (var cell in piece.CellsAt(piece.Tray))
                tray.AddChild($"Tray {piece.Id} {cell}").At(TrayOrigin + cell.Center * .5f).Sized(size * .5f).Add(new Image { Sprite = Assets.Sprite(Tiles, "tray-cell"), PreserveAspect = true });
        }
        // Made before the pieces' layer, so that ghosts lie behind the pieces and do not hide one
        // being moved.
        var ghosts = root.AddChild("Hints");
        var pieces = root.AddChild("Pieces");
        // The view is there because ghost is false; Piece adds none to a ghost.
        var views = level.Pieces.Select(piece => Piece(pieces, piece, controller, size, ghost: false).Get<PieceView>()!).ToList();
        // Each call of the returned function adds another ghost under Hints; earlier ones are not
        // replaced.
        return (root, slots, views, place => Piece(ghosts, place, controller, size, ghost: true));
    }

    /// <summary>
    /// Builds a piece from its solved cells, either to be played or as a ghost that shows where it
    /// belongs. A ghost stands at its solved place on the board; a playable piece starts at the
    /// layer's origin and is positioned later through its PieceView.
    /// </summary>
    private static Node Piece(Node parent, HexTilePiece piece, MainController controller, Vector2 size, bool ghost)
    {
        var node = parent.AddChild($"{(ghost ? "Ghost" : "Piece")} {piece.Id + 1}").At(ghost ? PlaceOf(piece.Center) : Vector2.Zero).Sized(size);
        // Twelve pictures are reused in turn: id 0 gets tile-1, id 11 gets tile-12 and id 12 gets
        // tile-1 again.
        var sprite = Assets.Sprite(Tiles, $"tile-{piece.Id % 12 + 1}");
        // Made before the tiles so that the shadows fall behind them. A ghost has none, and the
        // loop below then runs over an empty list, so the null is not touched.
        var shadows = ghost ? null : node.AddChild("Shadows");
        foreach (var cell in ghost ? [] : piece.Solution)
            shadows!.AddChild($"Shadow {cell}").At(cell.Center - piece.Center.Center + new Vector2(8, -10)).Sized(size).Add(new Image { Sprite = Assets.Sprite(Tiles, "shadow"), PreserveAspect = true });
        // Tiles are placed relative to the piece's centre cell, so moving the one parent node
        // moves the whole piece. A ghost's tiles take no hits, which lets touches through to what
        // is under them.
        var tiles = piece.Solution.Select(cell =>
        {
            var tile = node.AddChild($"Tile {cell}").At(cell.Center - piece.Center.Center).Sized(size).Add(new Image { Sprite = sprite, PreserveAspect = true, TakesHits = !ghost });
            return tile;
        }).ToList();
        // Returns before a PieceView is added, so a ghost is a picture and cannot be dragged.
        if (ghost)
        {
            node.Opacity = .55f;
            return node;
        }
        node.Add(new PieceView { controller = controller, id = piece.Id, tiles = tiles, shadows = shadows });
        return node;
    }
}
