using Zenu.Scenes.Levels.Level272;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 272 with its texts, as the loading page would, and gives its walkthrough in parts
/// round the boards that no move names: the nursery's lamps, the strongbox's wheels, the ladder board and the peg board.
/// </summary>
public static class Level272Game
{
    /// <param name="prepare">Sets what the player holds before the level opens.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(OldManor.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(OldManor.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(OldManor.Scene).View("zs02", "bg1", "portraits").View("zs06", "bg2", "window-seat")
        .View("ip04", "bg2", "seat-open").View("zs07", "bg2", "skull-box")
        .View("zs09", "bg3", "drawer-ajar").View("zs10", "bg3", "lamp-shelf").View("zs12", "bg3", "dollhouse").View("zs13", "bg3", "music-box")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-garden").Exit("bg1", "bg2", "library-open").Exit("bg2", "bg1", "exit-hall")
        .View("zs14", "bg4", "drawings").View("zs15", "bg4", "desk").View("zs16", "bg4", "strongbox")
        .View("ip08", "zs16", "box-open").View("zs17", "bg5", "picture-box").View("zs18", "bg5", "joystick-box")
        .View("zs26", "bg5", "secret-door")
        .Exit("bg1", "bg3", "nursery-open").Exit("bg3", "bg1", "exit-hall").Exit("bg1", "bg4", "study-open").Exit("bg4", "bg1", "exit-hall")
        .Exit("bg3", "bg5", "attic-open").Exit("bg5", "bg3", "exit-nursery");

    /// <summary>The front garden: the crowbar from under the hedge levers the axe out of its block, and the axe chops the planks off the door.</summary>
    public static readonly Walkthrough Garden = Views.Places()
        .Click("bg0", "item-crowbar")
        .Use("crowbar", "bg0", "axe-stuck")
        .Click("bg0", "item-axe")
        .Use("axe", "bg0", "boards");

    /// <summary>The hall: the children's portraits (Ned's set straight) and the crowbar on the library door.</summary>
    public static readonly Walkthrough Hall = Views.Places()
        .Click("zs02", "portrait-3-crooked")
        .Use("crowbar", "bg1", "library-door");

    /// <summary>
    /// The library: the window seat's four wheels set to the portraits' counts, the matches from inside it (the shutters over
    /// the seat open with its lock), the three candles lit, the skull box's wheels set to the chalk strokes they show, the
    /// carved piece from it, and the shelves searched by candlelight for the nursery key.
    /// </summary>
    public static readonly Walkthrough Library = Views.Places()
        .Dial("zs06", "seat-lock", Zenu_Common.Zenu_Level_272.Boards.WindowCode)
        .Click("ip04", "item-matchbox")
        .Use("matchbox", "bg2", "candle-0").Use("matchbox", "bg2", "candle-2").Use("matchbox", "bg2", "candle-1")
        .Dial("zs07", "skull-lock", Zenu_Common.Zenu_Level_272.Boards.SkullCode)
        .Click("bg2", "item-piece")
        .Search("bg2", "search-shelves", "ho-shelves Game", OldManor.ShelfThings);

    /// <summary>
    /// The nursery up to its lamps: the key from the shelves on its door, the knob and the lighter from the bedside drawer,
    /// and the taper on the mantel lit.
    /// </summary>
    public static readonly Walkthrough NurseryToLamps = Views.Places()
        .Use("nursery-key", "bg1", "nursery-door")
        .Click("zs09", "item-knob").Click("zs09", "item-lighter")
        .Use("lighter", "zs10", "taper");

    /// <summary>
    /// The nursery after its lamps: the five coins from the drawer they opened; the knob on the toy cupboard, the three toys
    /// into their dollhouse rooms, which opens its attic on the doll; the coins into their cups on the music box, laid by
    /// their years, and the doll on its stage, which gives up the study key.
    /// </summary>
    public static readonly Walkthrough NurseryAfterLamps = Views.Places()
        .Click("zs10", "item-coin-0").Click("zs10", "item-coin-1").Click("zs10", "item-coin-2").Click("zs10", "item-coin-3").Click("zs10", "item-coin-4")
        .Use("knob", "bg3", "cupboard").Click("bg3", "item-teddy").Click("bg3", "item-top").Click("bg3", "item-train")
        .Use("teddy", "zs12", "room-0").Use("top", "zs12", "room-1").Use("train", "zs12", "room-2")
        .Click("zs12", "item-doll")
        .Use("coin-0", "zs13", "slot-0").Use("coin-1", "zs13", "slot-1").Use("coin-2", "zs13", "slot-2").Use("coin-3", "zs13", "slot-3")
        .Use("coin-4", "zs13", "slot-4")
        .Drags("zs13", "board", [.. CoinPresses()])
        .Use("doll", "zs13", "stage")
        .Click("zs13", "item-study-key");

    /// <summary>
    /// The study up to its strongbox: the study key on the door under the stairs, the curled corner of the children's garden drawing flattened,
    /// the desk's wheels set to its cats, birds and suns, and great-uncle's note from the drawer read from the bag.
    /// </summary>
    public static readonly Walkthrough Study = Views.Places()
        .Use("study-key", "bg1", "study-door")
        .Click("zs14", "corner-curl")
        .Dial("zs15", "desk-lock", Zenu_Common.Zenu_Level_272.Boards.DrawCode)
        .Click("zs15", "item-note")
        .Read("note");

    /// <summary>
    /// What the strongbox held, the second carved piece and the attic key; then the attic: its three lost pictures found
    /// under the hat box, in the trunk and behind the mirror, the six laid in the picture box by their outlines, and the
    /// screw that drops out of it.
    /// </summary>
    public static readonly Walkthrough Strongbox = Views.Places()
        .Click("ip08", "item-piece-2").Click("ip08", "item-attic-key")
        .Use("attic-key", "bg3", "attic-door")
        .Click("bg5", "hatbox").Click("bg5", "trunk").Click("bg5", "mirror")
        .Drags("zs17", "board", [.. Enumerable.Range(0, Zenu_Common.Zenu_Level_272.CheckWriteObjectPlace.PictureCount).Select(static picture => $"picture-{picture}>place-{picture}")])
        .Click("bg5", "item-screw")
        .Use("screw", "bg5", "ladder-board");

    /// <summary>The places laid out so far up to the nursery's lamps, one after the other.</summary>
    public static readonly Walkthrough ToLamps = LevelGame.Joined(Garden, Hall, Library, NurseryToLamps);

    /// <summary>From the lamps' drawer to the strongbox's wheels.</summary>
    public static readonly Walkthrough ToWheels = LevelGame.Joined(NurseryAfterLamps, Study);

    /// <summary>The places laid out so far, the lamps lit and the strongbox's wheels set between their parts.</summary>
    public static readonly LevelScript SoFarScript = new()
    {
        Number = OldManor.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(ToLamps), new LevelStage.Board(PlayLamps), new LevelStage.Moves(ToWheels), new LevelStage.Board(PlayWheels),
            new LevelStage.Moves(Strongbox), new LevelStage.Board(PlayLadder),
        ],
        BoardIfOpen = static game => WheelsIfOpen(game) || LadderIfOpen(game),
        Router = typeof(Zenu_Common.Zenu_Level_272.HintManager_272),
    };

    /// <summary>The two carved pieces into the sockets of the panel in the attic wall, the round one first.</summary>
    public static readonly Walkthrough Sockets = Views.Places()
        .Use("piece", "zs18", "socket-0").Use("piece-2", "zs18", "socket-1");

    /// <summary>Behind the secret door the joystick opened: the family's book, which ends the level.</summary>
    public static readonly Walkthrough TheBook = Views.Places().Click("zs26", "item-book");

    /// <summary>The peg board opened from the joystick, its pegs pushed home by the recorded pushes.</summary>
    public static readonly ScreenBoard Joystick = new("zs18", "joystick", OldManor.JoystickHost, PushPegs);

    /// <summary>The pushes of the joystick that bring every peg onto its ring.</summary>
    public static readonly string[] JoystickPushes =
        ["right", "up", "right", "right", "right", "down", "right", "down", "right", "up", "left", "left", "up", "down"];

    /// <summary>The whole level, from the lane to the family's book, in its parts round the boards no move can name.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = OldManor.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(ToLamps), new LevelStage.Board(PlayLamps), new LevelStage.Moves(ToWheels), new LevelStage.Board(PlayWheels),
            new LevelStage.Moves(Strongbox), new LevelStage.Board(PlayLadder), new LevelStage.Moves(Sockets), new LevelStage.Board(Joystick.Play),
            new LevelStage.Moves(TheBook),
        ],
        BoardIfOpen = static game => WheelsIfOpen(game) || LadderIfOpen(game) || Joystick.IfOpen(game),
        Router = typeof(Zenu_Common.Zenu_Level_272.HintManager_272),
        HintRequests = (20, 200),
    };

    /// <summary>Pushes the joystick's arrows one by one, each once the pegs have come to rest.</summary>
    public static void PushPegs(GameDriver game)
    {
        foreach (var push in JoystickPushes)
        {
            game.Click($"{OldManor.JoystickHost}/arrow-{push}");
            game.Until(() => !game.Find($"{OldManor.JoystickHost}/puzzle-joystick").Require<Zenu_Common.Zenu_Level_272.PuzzleWinManager>().wincheck.Any(static peg => peg.ismoving), 3, "the pegs to rest");
            game.Step(2);
        }
    }

    /// <summary>The numbers pressed on the ladder board: 3 to a ladder's foot, 6 to the long ladder's, 4 onto the star.</summary>
    public static readonly int[] LadderPresses = [3, 6, 4];

    /// <summary>Opens the mended ladder board and plays its game to the star, or pays its skip.</summary>
    public static void PlayLadder(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.GoTo("bg5");
        game.Click("bg5/middle/ladder-board");
        game.Until(() => game.CanReach($"{OldManor.LadderHost}/btn-0"), 5, "the ladder board to open");
        if (skipping)
        {
            game.Click($"{OldManor.LadderHost}/Buttons/Skip");
            game.Confirm("MiniGameSkip", seconds: 1);
        }
        else
        {
            PressLadder(game);
        }

        game.Until(() => !game.Sees($"{OldManor.LadderHost}/btn-0"), 15, "the ladder board to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the ladder board, plays it to the star.</summary>
    public static bool LadderIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{OldManor.LadderHost}/btn-0"))
            return false;
        PressLadder(game);
        game.Until(() => !game.Sees($"{OldManor.LadderHost}/btn-0"), 15, "the ladder board to close");
        return true;
    }

    private static void PressLadder(GameDriver game)
    {
        foreach (var number in LadderPresses)
        {
            game.Until(() => game.CanReach($"{OldManor.LadderHost}/btn-{number - 1}"), 10, "the token to rest");
            game.Click($"{OldManor.LadderHost}/btn-{number - 1}");
            game.Wait(number * Zenu_Common.Zenu_Level_272.PlayerMove.StepSeconds + 1.2f);
        }
    }

    /// <summary>Lights the seven lamps on the nursery's mantel in the order of the flames painted over them; they have no skip.</summary>
    public static void PlayLamps(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.GoTo("zs10");
        foreach (var lamp in Zenu_Common.Zenu_Level_272.Boards.LightOrder)
            game.Click($"zs10/lamp-{lamp}");
        game.Until(() => game.CanReach("zs10/item-coin-0"), 5, "the drawer under the lamps to open");
        runner.Settle();
    }

    /// <summary>Opens the strongbox and sets its wheels by great-uncle's note, or pays its skip.</summary>
    public static void PlayWheels(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.GoTo("zs16");
        if (skipping)
        {
            game.Click("zs16/board/Skip");
            game.Confirm("SolvingSkip", seconds: 1);
        }
        else
        {
            SetWheels(game);
        }

        game.Until(() => game.CanReach("ip08/item-attic-key"), 10, "the strongbox to open");
        runner.Settle();
    }

    /// <summary>When a hint has opened the strongbox and its wheels turn, sets them as a player would.</summary>
    public static bool WheelsIfOpen(GameDriver game)
    {
        if (!game.CanReach("zs16/handle") || game.Sees("zs16/board/Asleep") || !game.Sees("zs16/wheel-0/Window"))
            return false;
        SetWheels(game);
        game.Until(() => game.CanReach("ip08/item-attic-key"), 10, "the strongbox to open");
        return true;
    }

    /// <summary>
    /// Flicks each wheel up by as many digits as its number, slowly enough that it glides onto the digit in the window, and
    /// turns the handle.
    /// </summary>
    public static void SetWheels(GameDriver game)
    {
        foreach (var (wheel, digit) in Zenu_Common.Zenu_Level_272.Boards.WheelCode.Index())
        {
            var window = game.Find($"zs16/wheel-{wheel}/Window");
            var from = game.CenterOf(window);
            var strip = game.Find($"zs16/wheel-{wheel}/Window/Digits");
            var shown = Math.Clamp((int)MathF.Round(-strip.LocalPosition.Y / OldManor.Pitch), 0, OldManor.Digits - 1);
            var rise = game.CenterOf(game.Find($"zs16/wheel-{wheel}/Window/Digits/Digit {digit}"))
                - game.CenterOf(game.Find($"zs16/wheel-{wheel}/Window/Digits/Digit {shown}"));
            if (rise == Vector2.Zero)
                continue;
            game.Press(from);
            game.Glide(from - rise, frames: 40);
            game.Glide(from - rise, frames: 12);
            game.Release();
            game.Wait(1);
        }

        game.Click("zs16/handle");
    }

    /// <summary>The coin line sorted by changing neighbours over, left to right and again, as a player lays coins by their years.</summary>
    public static IEnumerable<string> CoinPresses()
    {
        var targets = Zenu_Common.Zenu_Level_272.Boards.CoinTargets;
        var at = Enumerable.Range(0, targets.Length).ToArray();
        for (var sorted = false; !sorted;)
        {
            sorted = true;
            for (var place = 0; place + 1 < at.Length; place++)
            {
                if (targets[at[place]] < targets[at[place + 1]])
                    continue;
                yield return $"coin-{at[place]}";
                yield return $"coin-{at[place + 1]}";
                (at[place], at[place + 1]) = (at[place + 1], at[place]);
                sorted = false;
            }
        }
    }
}
