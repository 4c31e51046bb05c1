using Zenu.Scenes.Levels.Level274;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 274 with its texts, as the loading page would, and gives its walkthrough in parts
/// round the boards that no move names: the torn note laid out on the cellar table, the fuses on the lamps' board and the
/// butterflies of the garden gate.
/// </summary>
public static class Level274Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(ClockYard.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(ClockYard.Setup.Number);

    /// <summary>The tiles of the ring clicked in pairs of neighbours, six exchanges that carry each quarter of the crest home.</summary>
    public static readonly string[] RingClicks = ["tile-0", "tile-1", "tile-0", "tile-2", "tile-1", "tile-2", "tile-1", "tile-0", "tile-1", "tile-3", "tile-0", "tile-3"];

    private static readonly Walkthrough Views = new Walkthrough(ClockYard.Scene)
        .View("zs04", "bg0", "gate-box").View("zs11", "bg1", "fuse-box").View("zs19", "bg1", "watch")
        .View("zs05", "bg2", "note-table").View("zs15", "bg2", "clock-shelf").View("zs16", "bg2", "clock-panel")
        .View("zs21", "bg3", "tile-ring").View("zs22", "bg3", "strongbox").View("zs18", "bg3", "bell")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-yard").Exit("bg1", "bg2", "exit-cellar").Exit("bg2", "bg1", "exit-workshop")
        .Exit("bg2", "bg3", "tower-door-open").Exit("bg3", "bg2", "exit-cellar").Exit("bg0", "bg4", "exit-garden").Exit("bg4", "bg0", "exit-yard");

    /// <summary>The yard, the workshop and the cellar, up to the torn note laid out on the cellar table.</summary>
    public static readonly Walkthrough ToNote = Views.Places()
        .Click("bg0", "item-lever").Click("bg0", "item-paper").Use("lever", "bg0", "exit-workshop")
        .Click("bg1", "item-stick").Click("bg1", "item-bag").Click("zs19", "watch-lid").Use("tool-bag", "zs11", "old-fuses").Use("stick", "bg1", "trapdoor")
        .Click("bg2", "item-hammer").Click("zs15", "dust-sheet").Use("paper", "zs05", "board");

    /// <summary>From the gate box's code to the third fuse in the box: the tower's bell, strongbox and ring of tiles on the way.</summary>
    public static readonly Walkthrough ToFuses = Views.Places()
        .Dial("zs04", "gate-lock", Boards.FirstLockCode).Click("zs04", "item-fuse")
        .Use("hammer", "bg2", "exit-tower")
        .Click("bg3", "item-gear").Click("bg3", "item-rope").Click("zs18", "cobweb")
        .Dial("zs22", "lock-plate", Boards.SecondLockCode).Click("zs22", "item-fuse")
        .Drags("zs21", "board", [.. RingClicks])
        .Click("zs21", "item-hare").Click("zs21", "item-fuse")
        .Use("fuse-short", "zs11", "sockets").Use("fuse-short", "zs11", "sockets").Use("fuse-short", "zs11", "sockets");

    /// <summary>With the power on, the clock panel's hours pressed, the shed searched and the two statues home.</summary>
    public static readonly Walkthrough ToButterflies = Views.Places()
        .Drags("zs16", "board", [.. Boards.ButtonOrder.Select(static hour => $"button-{hour}")])
        .Click("zs16", "item-gear")
        .Search("bg4", "shed-door", "ho-shed Game", ClockYard.ShedThings)
        .Use("owl", "bg4", "plinth-0").Use("hare", "bg4", "plinth-1");

    /// <summary>The gear behind the butterfly gate, the three gears into the works and the rope on the drum: the clock strikes.</summary>
    public static readonly Walkthrough TheClock = Views.Places()
        .Click("bg4", "item-gear").Use("gear", "bg3", "works").Use("gear", "bg3", "works").Use("gear", "bg3", "works").Use("rope", "bg3", "drum");

    public static readonly ScreenBoard Butterflies = new("bg4", "butterfly-gate", ClockYard.ButterflyHost, FlickButterflies);

    public static readonly LevelScript Script = new()
    {
        Number = ClockYard.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(ToNote), new LevelStage.Board(PlayNote), new LevelStage.Moves(ToFuses), new LevelStage.Board(PlayFuses),
            new LevelStage.Moves(ToButterflies), new LevelStage.Board(Butterflies.Play), new LevelStage.Moves(TheClock),
        ],
        BoardIfOpen = static game => FusesIfOpen(game) || Butterflies.IfOpen(game) || NoteIfOpen(game),
        Router = typeof(HintManager_274),
        Several = new Dictionary<string, int> { ["fuse-short"] = 3, ["gear"] = 3 },
    };

    /// <summary>Opens the cellar table and lays the note's pieces, or pays its skip.</summary>
    public static void PlayNote(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Open, "zs05", ""));
        if (skipping)
        {
            game.Click("zs05/board/Buttons/Skip");
            game.Confirm("SolvingSkip", seconds: 1);
        }
        else
        {
            LayNote(game);
        }

        game.Until(() => game.Find<LevelManager_274>().BaseLevelManager.HasFlag(Flags.FirstLockClue), 10, "the note to be whole");
        runner.Settle();
    }

    /// <summary>When a hint has opened the cellar table on the loose pieces, lays them as a player would.</summary>
    public static bool NoteIfOpen(GameDriver game)
    {
        if (!game.CanReach("zs05/piece-0") || game.Find<LevelManager_274>().BaseLevelManager.HasFlag(Flags.FirstLockClue))
            return false;
        LayNote(game);
        game.Until(() => game.Find<LevelManager_274>().BaseLevelManager.HasFlag(Flags.FirstLockClue), 10, "the note to be whole");
        return true;
    }

    /// <summary>Each piece tapped round until its writing stands upright, then held and carried onto its corner.</summary>
    public static void LayNote(GameDriver game, int pieces = 4)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            Turn(game, piece);
            Carry(game, game.Find($"zs05/piece-{piece}"), game.CenterOf(game.Find($"zs05/place-{piece}")));
        }
    }

    /// <summary>A piece of the note tapped round, a quarter turn a tap, until its writing stands upright.</summary>
    public static void Turn(GameDriver game, int piece)
    {
        var node = game.Find($"zs05/piece-{piece}");
        for (var turn = 0; turn < (Boards.PaperWinTurns[piece] - Boards.PaperStartTurns[piece] + 4) % 4; turn++)
        {
            game.Click(node);
            game.Wait(.1f);
        }
    }

    /// <summary>A piece of the note held until it lifts, carried to a screen point and let go there.</summary>
    public static void Carry(GameDriver game, Node piece, Vector2 to)
    {
        game.Press(game.CenterOf(piece));
        game.Wait(PaperRotate.TapSeconds + .15f);
        game.Glide(to);
        game.Wait(.1f);
        game.Release();
        game.Wait(.2f);
    }

    /// <summary>The lamps' board: opened by the third fuse, or after a relaunch from the filled box; its fuses laid, or its skip paid.</summary>
    public static void PlayFuses(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        if (!game.TryUntil(() => game.CanReach($"{ClockYard.LampsHost}/Back"), 3))
        {
            runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fuse-box-filled"));
            game.Until(() => game.CanReach($"{ClockYard.LampsHost}/Back"), 5, "the lamps' board to open");
        }

        if (skipping)
        {
            game.Click($"{ClockYard.LampsHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            LayFuses(game);
        }

        game.Until(() => !game.Sees($"{ClockYard.LampsHost}/Back"), 10, "the lamps' board to close");
        runner.Settle();
    }

    public static bool FusesIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{ClockYard.LampsHost}/Back"))
            return false;
        LayFuses(game);
        game.Until(() => !game.Sees($"{ClockYard.LampsHost}/Back"), 10, "the lamps' board to close");
        return true;
    }

    /// <summary>Each fuse carried by its first pin onto the contact where the board's answer lays it.</summary>
    public static void LayFuses(GameDriver game)
    {
        for (var fuse = 0; fuse < Boards.FuseAnswers.Length; fuse++)
        {
            var piece = game.Find($"{ClockYard.LampsHost}/fuse-{fuse}");
            var contact = game.Find($"{ClockYard.LampsHost}/contact-{Boards.FuseAnswers[fuse]}");
            game.Drag(Camera.Of(piece).WorldToScreen(piece.Position), Camera.Of(contact).WorldToScreen(contact.Position));
            game.Wait(.3f);
        }
    }

    /// <summary>The second, the third and the fifth butterflies flicked down their stems.</summary>
    public static void FlickButterflies(GameDriver game)
    {
        foreach (var butterfly in new[] { 1, 2, 4 })
        {
            var from = game.CenterOf(game.Find($"{ClockYard.ButterflyHost}/butterfly-{butterfly}"));
            game.Drag(from, from - new Vector2(0, 160));
            game.Wait(ButterFlyManager.SlideSeconds + .2f);
        }
    }
}
