using Zenu.Scenes.Levels.Level279;
using Zenu_Common.Level_19.Puzzle_03.Stillmarsh;
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;
using Zenu_Common.Zenu_Level_279;
using HexManager = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Manager;
using TrackManager = Zenu_Common.Stillmarsh.Level_19.Puzzle_2.Manager;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 279 with its texts, and gives its walkthrough by each of its two ways, in parts round
/// the boards that are played on screens of their own: the hex holders, the tide track, the music box and the river run.
/// </summary>
public static class Level279Game
{
    /// <summary>The four searches, each on a screen of its own.</summary>
    public static readonly string[] Searches = ["ho-tackle Game", "ho-lockers Game", "ho-drum Game", "ho-sails Game"];

    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(Boathouse.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(Boathouse.Setup.Number);

    /// <summary>The level's places and the way chosen at the fork, with no moves yet.</summary>
    public static Walkthrough Places(string way) => new Walkthrough(Boathouse.Scene)
        .View("zs-box", "bg0", "tackle-box").View("zs-door", "bg0", "door-lock").View("zs-locker", "bg1", "locker").View("zs-locker-open", "zs-locker", "locker-door")
        .View("zs-hoist", "bg2", "hoist").View("zs-chest", "bg2", "net-chest").View("zs-chest-open", "zs-chest", "chest-inside").View("zs-motor", "bg2", "motor-stand")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-jetty").Exit("bg1", "bg2", "workshop-open").Exit("bg2", "bg1", "exit-boathouse")
        .Exit("bg2", "bg3", "hatch-ladder").Exit("bg3", "bg2", "exit-workshop")
        .Answer("fork", way);

    private static Walkthrough Jetty(string way) => Places(way)
        .Click("zs-box", "item-page").Search("bg0", "tackle-heap", "ho-tackle Game", Boathouse.TackleThings).Use("tile", "zs-door", "door-lock-gap");

    /// <summary>Plays the jetty, the door's panel included: the boathouse is open, nothing in it done yet.</summary>
    public static WalkthroughRunner ToBoathouse(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Jetty("A"), LoadTexts);
        runner.Straight();
        HexBoard.Play(game, runner, skipping: false);
        return runner;
    }

    /// <summary>Plays the level from its start to the workshop's key in the bag, the choice still to come.</summary>
    public static WalkthroughRunner ToWorkshopKey(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Jetty("A"), LoadTexts);
        runner.Straight();
        HexBoard.Play(game, runner, skipping: false);
        var inside = Places("A").Search("bg1", "net-lockers", "ho-lockers Game", Boathouse.LockerThings)
            .Read("page").Dial("zs-locker", "dial", Boathouse.LockerCode).Click("zs-locker-open", "item-key");
        runner = new WalkthroughRunner(game, inside, LoadTexts);
        runner.Straight();
        return runner;
    }

    private static Walkthrough Inside(string way, bool winch = true) => Lowered(Places(way)
        .Search("bg1", "net-lockers", "ho-lockers Game", Boathouse.LockerThings), winch).Read("page")
        .Dial("zs-locker", "dial", Boathouse.LockerCode).Click("zs-locker-open", "item-key")
        .Use("key", "bg1", "workshop-door").Use("cards", "bg2", "card-box");

    private static Walkthrough Lowered(Walkthrough walk, bool winch) => winch ? walk.Use("crank", "bg1", "winch") : walk;

    /// <summary>Plays the lamp's way up to the kerosene in the bag, the boat still up on its slip.</summary>
    public static WalkthroughRunner ToKeroseneBoatUp(GameDriver game)
    {
        WalkthroughRunner? runner = null;
        LevelStage[] stages =
        [
            new LevelStage.Moves(Jetty("A")), new LevelStage.Board(HexBoard.Play), new LevelStage.Moves(Inside("A", winch: false)),
            new LevelStage.Board(CardBoard.Play), new LevelStage.Board(MusicBoard.Play), new LevelStage.Moves(Places("A").Click("bg3", "item-kerosene")),
        ];
        foreach (var stage in stages)
        {
            if (stage is LevelStage.Moves moves)
                (runner = new WalkthroughRunner(game, moves.Part, LoadTexts)).Straight();
            else if (stage is LevelStage.Board board)
                board.Play(game, runner!, false);
        }

        return runner!;
    }

    /// <summary>The motor's way in the workshop: the hoist, the drum's crate, the chest's tiles, the fuel line.</summary>
    private static readonly Walkthrough Workshop = Places("B")
        .Drags("zs-hoist", "board", [.. Weights()]).Click("zs-hoist", "lever")
        .Search("bg2", "drum-down", "ho-drum Game", Boathouse.DrumThings)
        .Drags("zs-chest", "board", [.. Pairs()]).Click("zs-chest-open", "item-parts")
        .Click("zs-motor", "motor-cover").Use("parts", "zs-motor", "coupling")
        .Drags("zs-motor", "board", "part-0>socket-0", "part-1>socket-1", "part-2>socket-2");

    private static readonly Walkthrough Kerosene = Places("A").Click("bg3", "item-kerosene").Use("kerosene", "bg1", "boat-lamp");

    private static readonly Walkthrough Fuel = Places("B")
        .Search("bg3", "sail-heap", "ho-sails Game", Boathouse.SailThings)
        .Use("funnel", "zs-motor", "tank").Use("can", "zs-motor", "tank").Click("bg2", "motor-ready");

    private static readonly ScreenBoard HexBoard = new("zs-door", "panel", Boathouse.HexHost, SolveHex);

    /// <summary>The hex holders' five moves as clicks on the screen's holders, for a walk that names every move.</summary>
    public static Walkthrough HexMoves(Walkthrough walk)
    {
        walk.Click("zs-door", "panel");
        foreach (var (from, to) in HexSolution)
            walk.Press($"{Boathouse.HexHost}/holder-{from}").Press($"{Boathouse.HexHost}/holder-{to}");
        return walk;
    }

    /// <summary>The lamp's way as one walk of moves up to the music box, for the checks that walk a level's moves.</summary>
    public static Walkthrough Whole() => LevelGame.Joined(HexMoves(Jetty("A")), Inside("A"), Kerosene);

    private static readonly (int From, int To)[] HexSolution = [(0, 4), (2, 0), (7, 2), (9, 7), (4, 9)];
    private static readonly ScreenBoard CardBoard = new("bg2", "card-box", Boathouse.CardHost, SolveCards);
    private static readonly ScreenBoard MusicBoard = new("bg3", "music-box", Boathouse.MusicHost, PlayTune);

    /// <summary>By lamplight: the music box's kerosene for the boat's lamp.</summary>
    public static readonly LevelScript ByLamp = new()
    {
        Number = Boathouse.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Jetty("A")), new LevelStage.Board(HexBoard.Play), new LevelStage.Moves(Inside("A")), new LevelStage.Board(CardBoard.Play),
            new LevelStage.Board(MusicBoard.Play), new LevelStage.Moves(Kerosene), new LevelStage.Board(RowToTheLighthouse),
        ],
        BoardIfOpen = game => HexBoard.IfOpen(game) || CardBoard.IfOpen(game) || MusicBoard.IfOpen(game) || RunIfOpen(game),
        Router = typeof(HintManager_279),
        EndSeconds = 60,
    };

    /// <summary>By motor: the fuel line mended, the funnel and the can of fuel.</summary>
    public static readonly LevelScript ByMotor = new()
    {
        Number = Boathouse.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Jetty("B")), new LevelStage.Board(HexBoard.Play), new LevelStage.Moves(Inside("B")), new LevelStage.Moves(Workshop),
            new LevelStage.Board(CardBoard.Play), new LevelStage.Moves(Fuel), new LevelStage.Board(RowToTheLighthouse),
        ],
        BoardIfOpen = game => HexBoard.IfOpen(game) || CardBoard.IfOpen(game) || RunIfOpen(game),
        Router = typeof(HintManager_279),
        EndSeconds = 60,
    };

    /// <summary>Each weight tapped on round its rail from where it starts to its chalk mark.</summary>
    private static IEnumerable<string> Weights() =>
        Enumerable.Range(0, 3).SelectMany(static rail => Enumerable.Repeat($"weight-{rail}",
            (Zenu_Common_279.clickmovepoints_279.WinStops[rail] - Zenu_Common_279.clickmovepoints_279.InitialStops[rail] + 4) % 4));

    /// <summary>The fourteen tiles turned pair by pair.</summary>
    private static IEnumerable<string> Pairs() =>
        Swipe.TileIds.Index().GroupBy(static tile => tile.Item).SelectMany(static pair => pair.Select(static tile => $"tile-{tile.Index}"));

    private static void SolveHex(GameDriver game)
    {
        var board = game.Find(Boathouse.HexHost).GetBelow<HexManager>()!;
        foreach (var (from, to) in HexSolution)
        {
            game.Click(board.allHolders[from].Node);
            game.Click(board.allHolders[to].Node);
            game.Until(() => !board.isMoving, 5, "the tile to arrive");
        }
    }

    /// <summary>The card of the furthest stop first: each push runs every card already on the track one stop on.</summary>
    private static void SolveCards(GameDriver game)
    {
        var board = game.Find(Boathouse.CardHost).GetBelow<TrackManager>()!;
        foreach (var card in TrackManager.CardTargets.Index().OrderByDescending(static card => card.Item).Select(static card => card.Index))
        {
            game.Click($"{Boathouse.CardHost}/start-{card}");
            game.Until(() => !board.isMoving, 10, "the cards to halt");
        }
    }

    /// <summary>The slider dragged under each note's key as the note comes down to it.</summary>
    private static void PlayTune(GameDriver game)
    {
        var box = game.Find(Boathouse.MusicHost).GetBelow<Manager>()!;
        var notes = box.Notes;
        // The roll waits for a first touch: the key of the first note sets it off with the slider already there.
        if (box.WaitsForPlayer)
            game.Click(box.allpianoButtons[Melody.Notes[0]].Node);
        for (var note = 0; note < Melody.Notes.Length; note++)
        {
            var next = notes[note];
            var key = Melody.Notes[note];
            game.Until(() => next.isChecked || Above(next) < 80, 30, "the next note to come down");
            if (box.dragger.index != key || !box.allpianoButtons[key].isOn)
                game.Drag(game.CenterOf(box.dragger.Node), game.CenterOf(box.dragger.Points[key]));
            game.Until(() => next.isChecked || !game.Sees("Music Box/Back"), 10, "the note to ring");
        }
    }

    private static float Above(MovingPieace note) => note.Node.Position.Y * Zenu.Engine.Screen.UnitsPerWorldUnit - Melody.StopRow;

    /// <summary>From the landing, the run to the lighthouse: the boat steered out of each rock's lane in time, or the skip paid.</summary>
    private static void RowToTheLighthouse(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        game.Until(() => runner.State.Level!.CurrentBGIndex == Boathouse.LandingBg, 20, "the cut-scene to take the boat to the landing");
        // The run is still to come: the bar must not stand full yet.
        if (runner.State.Level!.ProgressManager.ProgressBarValue > 99.5f)
            throw new InvalidOperationException("the progress bar is full before the river run");
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg4", "boat-landing"));
        if (skipping)
        {
            game.Click($"{Boathouse.RiverHost}/Skip");
            game.Confirm("MiniGameSkip", seconds: 1);
            return;
        }

        Row(game);
    }

    /// <summary>When a hint has opened the river run, rows it as a player would and says so.</summary>
    private static bool RunIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{Boathouse.RiverHost}/Steer Left"))
            return false;
        Row(game);
        game.Until(() => !game.Sees($"{Boathouse.RiverHost}/Steer Left"), 10, "the run to end");
        return true;
    }

    private static void Row(GameDriver game)
    {
        var run = game.Find(Boathouse.RiverHost).GetBelow<GOO>()!;
        var (left, right) = (game.Find($"{Boathouse.RiverHost}/Steer Left"), game.Find($"{Boathouse.RiverHost}/Steer Right"));
        // The run waits for a first press: a click on the sea under the boat sets off where it stands.
        game.Click(game.CenterOf(run.Boat.Node));
        foreach (var (at, way, hold) in RiverRoute.Plan(firstRun: true))
        {
            // Rocks planned for the run's last moments never come: the run is won before them.
            game.Until(() => run.currentTime >= at || run.isWin, 15, "the moment to steer");
            if (run.isWin)
                break;
            game.Press(game.CenterOf(way < 0 ? left : right));
            var until = run.currentTime + hold;
            game.Until(() => run.currentTime >= until, 5, "the crossing");
            game.Release();
        }

        // Past the last dodge the boat rows on to the lighthouse.
        game.Until(() => run.isWin, River.RunSeconds + 5, "the run to be won");
    }
}
