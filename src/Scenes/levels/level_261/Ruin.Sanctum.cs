using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.HeightOrderClick;
using Zenu_Common.Zenu_Level_261.OrderClickSolving;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The Quillock Sanctum: the rat and the height tiles, the switchboard and its plugs, the animal pedestal, the machinery
// corner, the dark stairwell and the Quillock door with its three keys.
public sealed partial class Ruin
{
    private const int PlugSequence = 35, PedestalSequence = 36;
    private static readonly int[] KeySequences = [42, 96, 97];
    private readonly Pickup[] _keys = new Pickup[3];

    private void BuildSanctum()
    {
        var tiles = _sanctum.CloseUp("zs28", id: 28, clue: 132, hotspot: "height-tiles", locked: true);
        SaysWhileLocked(tiles, "Zenu_L261_TilesBehindRat");
        _sanctum.Click("rat", sequence: 88, step: 0, clue: 130).Hides("rat").Sounding("mouse")
            .Then(_story.PlayMouseScaryAnima).Then(_story.RatInteractionText).Unlocks(tiles);
        ScaredRat();
        HeightTiles(tiles);
        var pedestal = _sanctum.CloseUp("zs31", id: 31, clue: 140, hotspot: "animal-pedestal", locked: true);
        Switchboard(pedestal);
        Pedestal(pedestal);

        var corner = _level.Panel("ip06", id: 6, from: _sanctum, hotspot: "machinery-corner", clue: 146);
        Take(corner, "item-oil-can", 21, clue: 147);
        corner.Remark("props", "Zenu_L261_BenchTools");

        var stairs = _sanctum.CloseUp("zs25", id: 25, clue: 156, hotspot: "dark-stairwell");
        stairs.Click("stair-rope", sequence: 94, step: 0, clue: 157).Fades("stair-rope").Hides("stair-rope").Sounding("rustle");
        stairs.Use(Bag(22), on: "lantern-drop", sequence: 94, step: 1, clue: 158).NotYet("Zenu_L261_LanternRope").WrongItem(Wrong).Sounding("clink")
            .Fades("stairwell-lit", inward: true).Shows("stairwell-lit", "stairwell-niche");
        var niche = stairs.Inside("ip07", id: 47, clue: 148, hotspot: "stairwell-niche");
        niche.Click("niche-cobweb", sequence: 95, step: 0, clue: 149).Fades("niche-cobweb").Hides("niche-cobweb").Sounding("rustle");
        _keys[0] = Take(niche, "item-bone-key", 23, clue: 150);
        Quillock();
    }

    /// <summary>The rat's dash off the ledge, which the story script starts when the rat is clicked.</summary>
    private void ScaredRat()
    {
        var rat = _sanctum.Piece("rat");
        var from = rat.AnchoredPosition;
        _story.ScaryMouseAnimator = rat.Add<Animator>();
        _story.ScaryMouseAnimator.Add(new AnimationClip("Dash", .5f).Move(rat, from, from + new Vector2(700, -40)), trigger: "1");
    }

    /// <summary>
    /// The three blocks run the level's height-order solving, which answers once the carving in the crypt was read. Solved, the
    /// tiles' close-up shuts for good and the blocks slide aside on the wall: the niche behind them is opened from there.
    /// </summary>
    private void HeightTiles(CloseUp tiles)
    {
        _story.HeightClueSolvingAlphaPanel = tiles.Piece("height-veil");
        tiles.Use(_block, on: "tile-drop", sequence: 89, step: 0, clue: 126).Hides("tile-drop").Shows("tile-0").Sounding("place").WrongItem(Wrong);
        var panel = tiles.Node.AddChild("Height Blocks");
        var blocks = new HeightOrderSolving_L261 { BaseLevelManager = _level.Manager, BaseHintManager = Router };
        string[] faces = ["rock", "drum", "bottle"];
        for (var k = 0; k < 3; k++)
        {
            var tile = tiles.Piece($"tile-{k}").Add(new TileClike_L261
            {
                Block = k,
                Images = [.. faces.Select(face => tiles.Piece($"tile-{k}-{face}"))],
                SolvingManager = blocks,
                LevelManager = _story,
            });
            blocks.ButtonScripts.Add(tile);
            TurningLock.ButtonOf(tiles, tile.Node).OnClick.AddListener(() =>
            {
                if (_story.isHeightClickSolvingClueViewed && blocks.CanPlay)
                    Sounds.Play(_level, "stone-slide");
                else if (!_story.isHeightClickSolvingClueViewed)
                    _level.Manager.ShowAlphaText("Zenu_L261_Alpha_7");
                tile.SymbolChanger();
                if (!blocks.CanPlay)
                    HoldInput(HeightWinSeconds);
            });
        }

        var puzzle = Skippable(tiles, "tile-1", HeightSolving, HeightOrderSolving_L261.HeightTilesClue,
            () => _arming.IsDone(89, 0) && _story.isHeightClickSolvingClueViewed && blocks.CanPlay, () =>
            {
                HoldInput(HeightWinSeconds);
                blocks.SkipSolving();
            });
        blocks.SolvingManager = puzzle.Host;
        RoutedSolving(puzzle, HeightSolving);
        panel.Add(blocks);
        _story.HeightClickSolvingPanel = panel;
        (_story.BG4_HeightOrderSolving, Router.HeightOrderSolving) = (puzzle.Host, puzzle.Host);

        // Solved, the blocks keep their winning faces: the solving no longer resets itself.
        void Settle()
        {
            blocks.Enabled = false;
            blocks.CanPlay = false;
            blocks.ShowWinning();
            puzzle.Solved();
        }

        // Once the blocks have slid aside, the story script opens the niche behind them.
        var opens = tiles.Auto("tile-notches", sequence: LevelManager_261.SerpentNicheSequence, step: 0).Waits().Sounding("stone-slide")
            .AfterPlayed(_story.BG4_OnHeightOrderSolvingComplete);
        opens.Shows(_sanctum, "serpent-niche");
        // A quit between the win and the niche: the niche still opens.
        void Open()
        {
            Settle();
            opens.Arm();
        }

        _level.Board(puzzle.Host.OnSolvingCompleted, won: Flags.HeightSolved).Completes(Flags.HeightSolved).Then(Open).Replays(Open);

        var niche = _level.Panel("ip10", id: LevelManager_261.SerpentNichePanel, from: _sanctum, hotspot: "serpent-niche", clue: Clues.SerpentNiche);
        _keys[1] = Take(niche, "item-snake-key", 24, clue: Clues.SnakeKey);
    }

    private const float HeightWinSeconds = 1.2f;

    private void Switchboard(CloseUp pedestal)
    {
        var board = _sanctum.CloseUp("zs30", id: 30, clue: 135, hotspot: "switchboard");
        board.Remark("props", "Zenu_L261_BoardShapes");
        board.Use(_battery, on: "battery-drop", sequence: 91, step: 0, clue: 155).Hides("battery-drop").Shows("battery-fitted")
            .Sounding("electric").WrongItem(Wrong);
        Plugs(board);
        _sanctum.Auto("pedestal-lid-open", sequence: PedestalSequence, step: 0).Waits().Sounding("stone-slide")
            .Fades("pedestal-lid-open", inward: true).Shows("pedestal-lid-open").Unlocks(pedestal)
            .Hides("board-plugs-hanging").Shows("board-plugs-in")
            .Then(() => _arming.Later(1, _story.BG4_PlugFixed, block: true));
        _arming.After(PlugSequence, 3, 1, PedestalSequence, 0, _plugs[3]);
    }

    private readonly Step[] _plugs = new Step[4];

    /// <summary>
    /// The plugs go in through the story script, which takes them in their one order and sends a plug tried out of turn up
    /// to the board and back. Each plug's step plays when the script takes it; its hint points at the plug itself.
    /// </summary>
    private void Plugs(CloseUp board)
    {
        _story.AttachedPlugs = board.Piece("plug-aim");
        _story.PlugAudioManager = board.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/switch"), Assets.Sound("sounds/electric")] });
        var router = Router;
        for (var plug = 0; plug < 4; plug++)
        {
            var piece = board.Piece($"plug-{plug}");
            _plugs[plug] = board.Auto($"plug-{plug}", sequence: PlugSequence, step: plug).Waits().Sounding("switch")
                .Hides($"plug-{plug}", $"plug-shadow-{plug}").Shows($"plug-in-{plug}").Fades($"plug-in-{plug}", inward: true, seconds: .3f);
            _story.PlugsInGround.Add(piece);
            _story.AttachingPlugs.Add(board.Piece($"plug-flying-{plug}"));
            _story.ShadowOfPlugs.Add(board.Piece($"plug-shadow-{plug}"));
            _level.Clues.Add(LevelManager_261.FirstPlugClue + plug, board, board, HintType.Custom, piece, completesOnAct: false)
                .IsReady = () => _arming.IsDone(91, 0);
            var index = plug;
            TurningLock.ButtonOf(board, piece).OnClick.AddListener(() => PlugClicked(index));
        }

        // The plugs' steps follow one another only as the script takes the plugs, never by themselves.
        _level.AfterBuild(() =>
        {
            foreach (var step in _plugs)
                step.Record.DoNextOnComplete = DoNextOnComplete.Nothing;
        });
        (router.P, router.G, router.F, router.Plug) = (_story.PlugsInGround[0], _story.PlugsInGround[1], _story.PlugsInGround[2], _story.PlugsInGround[3]);
    }

    /// <summary>Plugs answer once the battery is in; one tried out of turn also gets a remark.</summary>
    private void PlugClicked(int plug)
    {
        if (!_arming.IsDone(91, 0) || _arming.IsDone(PlugSequence, plug))
            return;
        if (plug != _story.Plugs.Expected)
            _level.Manager.ShowAlphaText("Zenu_L261_Alpha_12");
        _story.OnClickPlug(plug);
    }

    /// <summary>
    /// The five animal buttons and the lock run the level's order-click solving; the story script opens the sun niche when its
    /// host completes. The niche is reached again through the open lock.
    /// </summary>
    private void Pedestal(CloseUp pedestal)
    {
        var animals = new BG4_OrderClickSolving
        {
            HintId = AnimalClue,
            AlphaTextKey = "Zenu_L261_Alpha_6",
            ButtonsObj = [.. Enumerable.Range(0, 5).Select(k => pedestal.Piece($"animal-{k}"))],
            // The lock opens in the niche's step, which swaps the two pictures.
            baseLevelManager = _level.Manager,
            BaseHintManager = Router,
        };
        // The player watches the second between the win and the niche.
        var puzzle = Skippable(pedestal, "animal-0", AnimalSolving, AnimalClue, () => animals.CanPlay, () =>
        {
            HoldInput(WinSeconds);
            animals.SkipSolving();
        });
        animals.SolvingManager = puzzle.Host;
        RoutedSolving(puzzle, AnimalSolving);
        pedestal.Node.Add(animals);
        foreach (var (index, button) in animals.ButtonsObj.Index())
        {
            TurningLock.ButtonOf(pedestal, button!).OnClick.AddListener(() =>
            {
                if (!animals.CanPlay)
                {
                    animals.OnClickTile(index);
                    return;
                }

                // Each press answers: an animal out of turn throws them all back up and says so, the fifth in turn points at the lock.
                var inTurn = animals.Core.Expected == index;
                Sounds.Play(_level, inTurn ? "click" : "wrong");
                animals.OnClickTile(index);
                if (!inTurn)
                    _level.Manager.ShowAlphaText("Zenu_L261_AnimalOutOfTurn");
                else if (animals.Core.IsSolved)
                    _level.Manager.ShowAlphaText("Zenu_L261_AnimalsIn");
            });
        }

        _level.CheckText("Zenu_L261_AnimalOutOfTurn");
        _level.CheckText("Zenu_L261_AnimalsIn");
        animals.LockButton = TurningLock.ButtonOf(pedestal, pedestal.Piece("animal-lock"));
        animals.LockButton.OnClick.AddListener(() =>
        {
            if (animals.CanPlay && animals.CheckLockHint())
            {
                Sounds.Play(_level, "unlock");
                HoldInput(WinSeconds);
            }

            animals.CheckLock();
        });
        // The solved lock opens the niche below it; then the story script opens the niche.
        var unlocks = pedestal.Auto("animal-lock", sequence: LevelManager_261.SunNicheSequence, step: 0).Waits().Sounding("stone-slide")
            .Swaps("animal-lock", with: "animal-lock-open").Hides("animal-lock").Shows("animal-lock-open")
            .AfterPlayed(_story.BG4_OrderClickingSolvingCompleted);
        // A quit between the win and the niche: the niche still opens.
        void Open()
        {
            Settle();
            unlocks.Arm();
        }

        _level.Board(puzzle.Host.OnSolvingCompleted, won: Flags.AnimalsSolved).Completes(Flags.AnimalsSolved).Then(Open).Replays(Open);
        (_story.BG4_OrderClickingSolving, Router.OrderClickingSolving, Router.OrderClickCustomSolving) = (puzzle.Host, puzzle.Host, animals);

        // Solved, the lock stays open and no longer resets itself when the pedestal is opened again.
        void Settle()
        {
            animals.Enabled = false;
            animals.CanPlay = false;
            puzzle.Solved();
        }

        var niche = _level.Panel("ip09", id: LevelManager_261.SunNichePanel, from: pedestal, hotspot: "animal-lock-open", clue: Clues.SunNiche);
        niche.Click("sun-niche-door", sequence: 93, step: 0, clue: 143).Swings("sun-niche-door", 100).Fades("sun-niche-door").Hides("sun-niche-door")
            .Sounding("creak");
        niche.Click("sun-cloth", sequence: 93, step: 1, clue: 144).Slides("sun-cloth", 0, 200).Fades("sun-cloth").Hides("sun-cloth").Sounding("cloth");
        _keys[2] = Take(niche, "item-sun-key", 12, clue: Clues.SunKey);
    }

    private const int AnimalClue = 141;
    private const float WinSeconds = 1;

    private HintManager_261 Router => (HintManager_261)_level.Frame.Hints;

    private void Quillock()
    {
        var door = _sanctum.CloseUp("zs29", id: 29, clue: 151, hotspot: "quillock-door").ClueViewed(FirstLookOnly(Flags.QuillockText, _story.QuillockInteractionText));
        var keys = _level.Gate("keys-turned", 3);
        for (var key = 0; key < 3; key++)
        {
            door.Use(_keys[key], on: $"key-drop-{key}", sequence: KeySequences[key], step: 0, clue: 152 + key)
                .Fades($"quillock-key-{key}", inward: true).Shows($"quillock-key-{key}").Swings($"quillock-key-{key}", -90)
                .Sounding("unlock").WrongItem("Zenu_L261_WrongKey").Then(keys.Mark(key)).Then(KeyTurned(key))
                .Then(() => _arming.Later(Step.DefaultSeconds, _story.BG4_AllKeyInserted, block: true))
                .Shows(_sanctum, $"quillock-key-{key}");
        }

        // A quit while the last key turned still opens the door on the next visit.
        keys.Replays(() =>
        {
            if (!_level.Manager.HasFlag(Flags.AllKeys))
                _story.BG4_AllKeyInserted();
        });

        // The third task ends with the script's own ten steps on the progress bar.
        _level.CountsProgress(LevelManager_261.ThirdTaskSteps);

        var opens = _sanctum.Auto("quillock-door", sequence: 98, step: 0, seconds: 1.5f).Waits().Sounding("door")
            .Swaps("quillock-door", with: "quillock-open").Hides("quillock-door").Shows("quillock-open");
        _arming.When(keys, 98, 0);
        BuildEnding(opens);
    }

    /// <summary>The story script's handler for the bone, snake and sun key.</summary>
    private Action KeyTurned(int key) => key switch
    {
        0 => _story.KeyOneInserted,
        1 => _story.KeyTwoInserted,
        _ => _story.KeyThreeInserted,
    };
}
