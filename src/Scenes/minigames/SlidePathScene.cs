/*
 * Registers and builds the slide-path puzzle. Build lays out the room, the side column, the help
 * card and the sounds, then adds the MainManager, which receives MakeLevel and MakeWalk as
 * callbacks. MakeLevel turns a stored level into nodes under a GameManager, using MakeTile for the
 * tiles and MakeCompletedDialog for the closing plaque; MakeWalk later marks a list of moves on
 * such a level. Slots, tiles, hint cells and marks take their places from the GameManager's
 * CellCenter, which keeps them in line with each other.
 */
using Korvel_Brackle;
using Zenu_Common.Earned_Coins.P11;
using GameManager = Zenu_Common.Earned_Coins.P11.GameManager;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P11": the slide-path board on a potting-shed bench, and beside it the level, par, hint, walkthrough, restart and sound.</summary>
public static class SlidePathScene
{
    private const string Shed = "minigames/slidepath/shed", Pieces = "minigames/slidepath/tiles";
    private const float BoardSpan = 800, Border = 34;
    private static readonly Vector2 BoardAt = new(-250, -40);

    /// <summary>
    /// The scene name is looked up at once by MainManager.GameId, so the game must be known to
    /// EarnedCoinsGame before this is called.
    /// </summary>
    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(MainManager.GameId)!.SceneName, Build);

    private static void Build(Node root)
    {
        var (game, bridge) = CoinGameSide.Room(root, "Slide Path Game", Shed, "Box_Slide");
        var side = CoinGameSide.Column(game);
        var level = CoinGameSide.Plate(side, "Level Plate", "Zenu_Common_Level", "LevelText", 160);
        var par = CoinGameSide.Plate(side, "Par Plate", "Zenu_MG_Slide_Par", "Moves", 270);
        var hint = side.TextButton("Hint-Button", "Zenu_MG_Slide_Hint", Tone.Amber, CoinGameSide.Width, 92, Icon.Hint);
        // The wide insets at the two ends keep the caption clear of the icon and of the hint
        // count, which share the button.
        hint.Node.Find("Caption")!.Stretched(new Insets(84, 10, 90, 12));
        var hints = hint.Node.Value("Text", "(0)", 90, 56, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Right).At(-56, 2);
        var (walk, price) = CoinGameSide.Walkthrough(side, "Walk-Button", "Zenu_MG_Slide_Walk", MainManager.coinPerWalk);
        var restart = side.TextButton("Restart", "Zenu_MG_Slide_Restart", Tone.Wood, CoinGameSide.Width, 92, Icon.Replay);
        var bottom = side.Row("Bottom Row", 14).Sized(CoinGameSide.Width, 96);
        var levels = bottom.TextButton("Levels", "Zenu_MG_Slide_Levels", Tone.Wood, CoinGameSide.Width - 110, 92, Icon.Book);
        var sound = bottom.IconButton("Sound", Icon.Sound, 96, Tone.Wood);
        var off = sound.Node.Icon(Icon.Cross, 50).Node;
        off.Name = "Off";
        var tell = CoinGameSide.Note(game, "Zenu_MG_Slide_NoCoins");
        var boardHolder = game.AddChild("Board").At(BoardAt).Sized(new Vector2(BoardSpan));

        var help = Dialog.Build(game, "How To Play", "Zenu_MG_Slide_Title", 1040, 620);
        var dialog = help.Body.AddChild("HowToPlay").Stretched();
        var pictures = dialog.Row("Pictures", 22).At(0, 140);
        foreach (var picture in new[] { "start", "wood", "block", "turn", "fixed", "block-fixed", "goal" })
            pictures.AddChild(picture).Sized(new Vector2(110)).Add(new Image { Sprite = Assets.Sprite(Pieces, picture), PreserveAspect = true });
        dialog.Label("Text", "Zenu_MG_Slide_Help", 940, 250, TextStyle.Body with { Size = 29 }).At(0, -50);
        var play = help.ButtonRow().TextButton("Play", "Zenu_MG_Slide_Play", Tone.Green, 280, 92, Icon.Play);
        help.Root.SetActive(false);

        var music = game.Add(new SoundSource { Group = SoundGroup.Music, Loop = true, Clip = Assets.TrySound("slide-music") });
        var sounds = game.Add(new SoundManager
        {
            source = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            moveTileSound = Assets.TrySound("slide-move"),
            pathCompletedSound = Assets.TrySound("slide-path"),
            hintSound = Assets.TrySound("slide-hint"),
            scoreSound = Assets.TrySound("slide-score"),
            star1Sound = Assets.TrySound("slide-star1"),
            star2Sound = Assets.TrySound("slide-star2"),
            star3Sound = Assets.TrySound("slide-star3"),
            goalSound = Assets.TrySound("slide-goal"),
        });
        // MakeLevel is wrapped in a lambda to bind the board holder, so each level is built under
        // the same node; MakeWalk needs nothing from this scene and is passed as it is.
        var manager = game.Add(new MainManager
        {
            earnedCoinsPuzzleManager = bridge,
            levelText = level,
            hintCountText = hints,
            movecountText = par,
            walkPriceText = price,
            Sounds = sounds,
            dragSound = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            dragClip = Assets.TrySound("slide-drag"),
            MakeLevel = (manager, stored) => MakeLevel(boardHolder, manager, stored),
            MakeWalk = MakeWalk,
        });
        var toggle = sound.Node.Add(new SoundButton { soundButtonDisabled = off, music = music });
        manager.Tell = tell;
        // Live is read at the press, so the hint goes to the level of that moment; with no live
        // level the press does nothing.
        hint.Does(() => manager.Live?.hint.ShowHint());
        // A won level waits for its payout: what would lay the board out again waits with it.
        var pages = SlidePathPagesScene.Build(game, manager);
        walk.Does(() => { if (!Paying()) manager.checkWalk(); });
        restart.Does(() => { if (!Paying()) manager.resetLevel(); });
        sound.Does(toggle.ToggleSoundButton);
        levels.Does(() => { if (!Paying()) pages.Open(); });
        play.Does(() => help.Root.SetActive(false));
        help.Closable(() => help.Root.SetActive(false));
        // The help card opens by itself only for the level at index 0. Any other spawn hides it,
        // so a card left open does not stay over the next board.
        manager.Spawned = index => help.Root.SetActive(index == 0);

        // True only while a level is live and won. With no live level the pattern does not match,
        // so the walkthrough, restart and level buttons still work.
        bool Paying() => manager.Live is { isWin: true };
    }

    /// <summary>The level's board: the frame and its slots, the tiles, the hint's cells, and the ball on the start.</summary>
    private static GameManager MakeLevel(Node holder, MainManager manager, SlidePathLevel stored)
    {
        var board = stored.Board();
        // The room inside the borders is 800 - 2 * 34 = 732, shared among the rows and capped at
        // 170: six rows give cells of 122, four would give 183 and get 170. The span below comes
        // from the columns but serves as both width and height, which suits a square board.
        var cell = MathF.Min(170, (BoardSpan - 2 * Border) / board.Rows);
        var span = cell * board.Cols;
        var node = holder.AddChild($"Level {manager.levelindex + 1}").Sized(new Vector2(span + 2 * Border));
        node.Add(new Image { Sprite = Assets.Sprite(Pieces, "frame"), TakesHits = true });
        node.Add(new Board { mapSize = new Vector2(board.Cols, board.Rows), tileSize = new Vector2(cell), pixelsToUnits = (int)Screen.UnitsPerWorldUnit });
        var slots = node.AddChild("Slots").Sized(new Vector2(span));
        var tiles = node.AddChild("Tiles").Sized(new Vector2(span));
        var hintLayer = node.AddChild("Hint").Sized(new Vector2(span));
        // Added before the slots and tiles because its CellCenter places them. The hint, the ball
        // and the completed dialog are filled in further down, before the controller is returned.
        var controller = node.Add(new GameManager { manager = manager, Level = stored, board = board, tiles = tiles, tileSize = cell });
        // The seed comes from the level's index, so the tiles' delays hang on the level and not on
        // the clock.
        var random = new Zenu_Common.Earn_Coins_P1.SeededRandom((ulong)manager.levelindex + 11);
        for (var row = 0; row < board.Rows; row++)
        {
            for (var col = 0; col < board.Cols; col++)
            {
                // Each cell gets a slot, even one without a tile, so a tile that slides away
                // leaves a slot in view.
                slots.AddChild($"Slot {col},{row}").At(controller.CellCenter(col, row)).Sized(new Vector2(cell)).Add(new Image { Sprite = Assets.Sprite(Pieces, "slot") });
                if (board.At(col, row) is not { } model)
                    continue;
                var tile = MakeTile(tiles, model, cell);
                tile.Node.LocalPosition = controller.CellCenter(col, row);
                (tile.column, tile.row) = (col, row);
                // The draw adds thousandths from 0 to 400, so the value runs from .2 to .6.
                // Numbers are drawn only for cells with a tile, row by row, so another loop order
                // would deal them out differently.
                tile.Appear(.2f + random.Below(401) / 1000f);
                controller.allTiles.Add(tile);
            }
        }
        // The stored solution is played on a clone, because the controller holds the board itself
        // and must begin from the unsolved position.
        var solved = board.Clone();
        foreach (var move in stored.Solution)
            solved.Play(move);
        // The hint's segments follow the order of the solved path. If the solved board yields no
        // path, the list is empty and the hint has nothing to show.
        var segments = (solved.Path() ?? []).Select(at => hintLayer.AddChild($"Segment {at.Col},{at.Row}").At(controller.CellCenter(at.Col, at.Row))
            .Sized(new Vector2(cell)).Add(new Image { Sprite = Assets.Sprite(Pieces, "hint") }).Node).ToList();
        controller.hint = hintLayer.Add(new Hint { manager = manager, hints = segments });
        var ball = node.AddChild("Ball").Sized(new Vector2(cell * .42f));
        ball.Add(new Image { Sprite = Assets.Sprite(Pieces, "ball"), PreserveAspect = true });
        controller.ball = ball.Add(new Ball { controller = controller });
        controller.levelCompletedDialog = MakeCompletedDialog(node, manager.Sounds);
        return controller;
    }

    /// <summary>The plaque that drops over the lower board when the ball is home: a caption and three star slots with their sparks.</summary>
    private static LevelCompletedDialog MakeCompletedDialog(Node level, SoundManager? sounds)
    {
        // The plaque's centre lies 170 above the frame's lower edge; at a height of 210 it covers
        // the band from 65 to 275 above that edge.
        var plaque = level.Panel("Level Completed", 520, 210, Skin.Parchment).At(0, -level.Size.Y / 2 + 170).Node;
        plaque.Label("Title", "Zenu_MG_Slide_Done", 480, 56, TextStyle.Ink with { Size = 34 }).At(0, 58);
        var row = plaque.Row("Stars", 26).At(0, -30);
        var dialog = plaque.Add(new LevelCompletedDialog { star = Assets.Sprite(Pieces, "star"), emptyStar = Assets.Sprite(Pieces, "star-empty"), sounds = sounds });
        // Each pass adds one image and one emitter, so the same index in both lists means the same
        // star. The sparks have a rate of 0 and do not play on enable: they stay still until
        // played, then give a burst of 18.
        for (var slot = 1; slot <= 3; slot++)
        {
            var holder = row.AddChild($"Star {slot}").Sized(new Vector2(104));
            var image = holder.Add(new Image { Sprite = dialog.emptyStar, PreserveAspect = true });
            holder.Tag = $"ui-star-{slot}";
            dialog.stars.Add(image);
            dialog.emitters.Add(holder.AddChild("Sparks").Stretched().Add(new Particles
            {
                Sprite = Theme.Sprite(Skin.Sparkle),
                Color = new Color(1, .85f, .4f),
                PlayOnEnable = false,
                Rate = 0,
                Burst = 18,
                Speed = 180,
                Lifetime = .6f,
                StartSize = 30,
                Additive = true,
            }));
        }
        plaque.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Builds the tile's look from its model; its column, row and position are left to MakeLevel,
    /// which knows the cell.
    /// </summary>
    private static Tile MakeTile(Node layer, SlideTile model, float cell)
    {
        var node = layer.AddChild("Tile").Sized(new Vector2(cell));
        node.Tag = "Tile";
        // Being fixed outranks being rotatable, so a tile with both flags shows the fixed face. A
        // block has only its own two faces and never shows the turn sign.
        var face = model.Kind == SlideTileKind.Block ? model.isFixed ? "block-fixed" : "block" : model.isFixed ? "fixed" : model.isRotatable ? "turn" : "wood";
        node.AddChild("Face").Stretched().Add(new Image { Sprite = Assets.Sprite(Pieces, face) });
        // The picture gives only the shape of the track, straight or corner; its direction comes
        // from the node's rotation, set at the end. Other kinds get no track.
        var track = model.Kind switch
        {
            SlideTileKind.Start => "start",
            SlideTileKind.Goal => "goal",
            SlideTileKind.Track => model.Edges is 5 or 10 ? "track-straight" : "track-corner",
            _ => null,
        };
        if (track is not null)
            node.AddChild("Track").Stretched().Add(new Image { Sprite = Assets.Sprite(Pieces, track) });
        var tile = node.Add(new Tile { Model = model });
        if (model.Star)
        {
            tile.Star = node.AddChild("Star").Sized(new Vector2(cell * .42f)).Add(new Image { Sprite = Assets.Sprite(Pieces, "star"), PreserveAspect = true }).Node;
            tile.Star.Tag = "star-collectable";
        }
        // The whole node turns, so the face, the track and the star turn together and one picture
        // per shape serves the different directions.
        node.Rotation = Tile.AngleOf(model);
        return tile;
    }

    /// <summary>A numbered mark for each winning move: an arrow between a tile and the cell it slides to, or a turn sign on it.</summary>
    private static List<Node> MakeWalk(GameManager level, IReadOnlyList<SlideMove> moves)
    {
        // The layer is made at the first call and found by name afterwards. Marks from an earlier
        // call are not removed here, so the returned list is the caller's means to clear them.
        var layer = level.Node.Find("Walkthrough") ?? level.Node.AddChild("Walkthrough").Sized(level.tiles.Size);
        return moves.Select((move, index) =>
        {
            var turn = move.Slide == SlideMove.Turn;
            var mark = layer.AddChild($"Step {index + 1}").Sized(new Vector2(level.tileSize * .6f));
            mark.Add(new Image { Sprite = Assets.Sprite(Pieces, turn ? "turn-mark" : "arrow"), PreserveAspect = true });
            var (dc, dr) = turn ? (0, 0) : SlideTile.Step(move.Slide);
            // A slide's mark sits half a cell from the tile's centre, on the edge it will cross,
            // and a turn's mark stays on the centre. Rows grow downwards while y grows upwards,
            // hence the minus: a step of (0, -1) moves the mark half a cell up.
            mark.LocalPosition = level.CellCenter(move.Col, move.Row) + new Vector2(dc, -dr) * level.tileSize * .5f;
            // The arrow picture points right, so that direction falls to the default of 0 and the
            // others are turned counter-clockwise from it.
            mark.Rotation = turn ? 0 : move.Slide switch { SlideTile.Up => 90, SlideTile.Left => 180, SlideTile.Down => -90, _ => 0 };
            var number = mark.Badge("Number", level.tileSize * .3f);
            number.Value = $"{index + 1}";
            // Turning the badge back by the mark's angle keeps the digit upright. Its offset still
            // turns with the mark: upper left on an unturned arrow becomes lower left on one
            // turned by 90.
            number.Node.Parent!.Anchored(Anchors.Center).At(-level.tileSize * .22f, level.tileSize * .22f).Rotation = -mark.Rotation;
            return mark;
        }).ToList();
    }
}
