using Zenu.Scenes.Levels.Level280;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Kit.Tests.Levels;

/// <summary>What a newcomer frowned at in level 280, played by real pointer input: things that answered only elsewhere, or not at all.</summary>
public sealed class Level280BlindTests
{
    private static string Key(string name) => $"{EnginePass.Name}_{name}";

    private static WalkthroughRunner Played(GameDriver game, Walkthrough walk)
    {
        var runner = new WalkthroughRunner(game, walk, afterLaunch: Level280Game.LoadTexts);
        runner.Settle();
        runner.Straight();
        return runner;
    }

    /// <summary>The gate and the car's boot played, then the card track on its own screen.</summary>
    private static WalkthroughRunner PastTheCards(GameDriver game)
    {
        var runner = Played(game, LevelGame.Joined(Level280Game.Gate, Level280Game.Boot));
        Level280Game.Cards.Play(game, runner, skipping: false);
        return runner;
    }

    /// <summary>Played up to the two tiles laid in the bridge house's tray, which opens the disc lock.</summary>
    private static WalkthroughRunner AtTheDisc(GameDriver game)
    {
        PastTheCards(game);
        return Played(game, LevelGame.Joined(Level280Game.Office, Level280Game.Tiles));
    }

    /// <summary>A screen point of a piece, given in its drawing's units from the top left corner of its outline.</summary>
    private static Vector2 PointOn(GameDriver game, string piece, float x, float y)
    {
        var node = game.Find(piece);
        return Camera.Of(node).WorldToScreen(node.ToWorld(node.Rect.Min + new Vector2(x, y)));
    }

    [Fact]
    public void The_yards_card_panel_opens_the_office_doors_close_up()
    {
        using var game = Level280Game.Start();
        var runner = Played(game, Level280Game.Gate);
        runner.GoTo("bg1");
        // The panel's lowest keys, beside the door.
        // The door's outline starts at its top left corner, at (390, 470) of the yard's drawing; the panel's keys are at (626, 596).
        game.Click(PointOn(game, $"{EnginePass.Scene}/bg1/middle/office-door", 626 - 390, 596 - 470));
        game.Until(() => runner.State.OpenViews.Contains("zs08"), 5, "the office door's close-up");
    }

    [Fact]
    public void The_engine_house_key_on_the_cars_boot_says_it_opens_a_building()
    {
        using var game = Level280Game.Start();
        PastTheCards(game);
        var runner = new WalkthroughRunner(game, Level280Game.Office, afterLaunch: Level280Game.LoadTexts);
        runner.Play(Level280Game.Office.Moves[0]);
        runner.Settle();
        runner.GoTo("bg1");
        game.Drag(runner.BagSlot("engine-key"), game.Find($"{EnginePass.Scene}/bg1/middle/car-boot"));
        game.Step(2);
        Assert.Equal(Key("Boot_DoorKey"), game.RemarkKey());
    }

    [Fact]
    public void The_keepers_window_stays_open_on_his_letter_once_the_key_and_torch_are_taken()
    {
        using var game = Level280Game.Start();
        var runner = Played(game, new Walkthrough(EnginePass.Scene).View("zs01", "bg0", "hut-window").Click("zs01", "item-car-key").Click("zs01", "item-torch"));
        game.Wait(1.5f);
        Assert.Contains("zs01", runner.State.OpenViews);
        game.Click($"{EnginePass.Scene}/zs01/letter");
        game.Step(2);
        Assert.Equal(Key("Hut_Letter"), game.RemarkKey());
    }

    [Fact]
    public void A_drag_that_starts_on_a_fixed_tile_turns_the_disc()
    {
        using var game = Level280Game.Start();
        var runner = AtTheDisc(game);
        // The last tile laid opens the disc lock by itself.
        game.Until(() => game.CanReach($"{EnginePass.DiscHost}/Back"), 5, "the disc lock");
        Level280Game.LetIn(game, 0);
        var disc = game.Find($"{EnginePass.DiscHost}/disc");
        var tile = game.Find($"{EnginePass.DiscHost}/piece-0");
        Assert.Same(disc, tile.Parent);
        var (centre, on) = (Camera.Of(disc).WorldToScreen(disc.Position), game.CenterOf(tile));
        var (before, from) = (disc.Rotation, MathF.Atan2(on.Y - centre.Y, on.X - centre.X) * 180 / MathF.PI);
        Level280Game.DragRound(game, centre, Vector2.Distance(centre, on), from, 60);
        Assert.InRange(((disc.Rotation - before) % 360 + 360) % 360, 50, 70);
    }

    /// <summary>Every place drawn as the game stands just before the last token goes in: opened things stay drawn open.</summary>
    [Fact]
    public void Each_place_shows_what_was_done_there()
    {
        using var game = Level280Game.Start();
        var pictures = new List<(string, bool)>();
        float knob = 0;
        Level280Game.Script.PlayStraight(game, skipping: false, beforeLast: _ =>
        {
            var scene = game.Find(EnginePass.Scene);
            bool Shown(string place, string piece) => scene.Find(place)?.Find(piece)?.ActiveSelf
                ?? throw new InvalidOperationException($"{place} has no {piece}");
            (string Place, string Piece, bool Shown)[] wanted = [("bg0", "window-key", false), ("bg0", "window-torch", false), ("bg0", "box-set", true), ("bg0", "box-cutter", false), ("bg1", "office-open", true),
                ("bg1", "panel-green", true), ("zs22", "disc-set", true), ("zs22", "tray-emptied", true), ("bg4", "gear-bolted", false), ("bg4", "lever-pulled", true),
                ("bg5", "gear-box-fifth", true), ("bg5", "gear-box-running", true),
                ("bg1", "boot-raised", true), ("zs28", "latch-shut", false), ("zs28", "latch-open", true)];
            pictures.AddRange(wanted.Select(piece => ($"{piece.Place}/{piece.Piece} shown: {piece.Shown}", Shown(piece.Place, piece.Piece) == piece.Shown)));
            knob = scene.Find("zs26")!.Find("knob")!.Rotation;
        });
        Assert.All(pictures, picture => Assert.True(picture.Item2, picture.Item1));
        Assert.Equal(Boards.LatchOpen, knob, .5f);
    }

    /// <summary>A lever that moves says nothing of why it would not: the levers once the bar is gone, the power lever once the gears run.</summary>
    [Fact]
    public void A_lever_that_moves_gives_no_stale_remark()
    {
        using var game = Level280Game.Start();
        var runner = AtTheDisc(game);
        Level280Game.Disc.Play(game, runner, skipping: false);
        runner = new WalkthroughRunner(game, Level280Game.Keep, afterLaunch: Level280Game.LoadTexts);
        var heard = new List<string>();
        foreach (var move in Level280Game.Keep.Moves.TakeWhile(static move => move.What != WalkMove.Kind.Search))
        {
            runner.Play(move);
            if (move.Target.StartsWith("lever-", StringComparison.Ordinal) && game.RemarkKey() is { } remark)
                heard.Add($"{move.Target}: {remark}");
        }

        Assert.Empty(heard);
    }

    /// <summary>The things a player tries about the gate and the yard answer with words of their own.</summary>
    [Theory]
    [InlineData("bg0", "gate-barrel", "Prop_GateBarrel")]
    [InlineData("bg0", "gate-rock", "Prop_GateRock")]
    [InlineData("bg0", "gate-tyre", "Prop_GateTyre")]
    [InlineData("bg1", "yard-barrels", "Prop_YardBarrels")]
    [InlineData("bg1", "yard-crate", "Prop_YardCrate")]
    public void The_odds_and_ends_about_the_works_answer_a_click(string place, string piece, string remark)
    {
        using var game = Level280Game.Start();
        var runner = Played(game, place == "bg0" ? new Walkthrough(EnginePass.Scene) : Level280Game.Gate);
        runner.GoTo(place);
        game.Click($"{EnginePass.Scene}/{place}/{piece}");
        game.Step(2);
        Assert.Equal(Key(remark), game.RemarkKey());
    }

    /// <summary>The end picture comes with closing words, and the level is complete only once they have been said.</summary>
    [Fact]
    public void The_end_has_closing_words_before_the_level_completes()
    {
        using var game = Level280Game.Start();
        var closing = new List<int>();
        Level280Game.Script.PlayStraight(game, skipping: false, beforeLast: runner =>
        {
            var player = game.Find(EnginePass.Scene).Find("Dialogue")!.Get<Zenu_Common.Zenu_Level_280.Dialoguemanager>()!;
            runner.State.Level!.OnLevelCompleted += () => closing.Add(player.currentCount);
        });
        game.Until(() => closing.Count > 0, 40, "the level to end");
        // The level completes as its second entry, the closing words, ends.
        Assert.Equal([1], closing);
    }
    /// <summary>The card track closes onto the office door's close-up with the door already open.</summary>
    [Fact]
    public void The_office_door_stands_open_as_the_card_track_closes()
    {
        using var game = Level280Game.Start();
        var runner = Played(game, LevelGame.Joined(Level280Game.Gate, Level280Game.Boot));
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs08", "card-slots"));
        game.Until(() => game.CanReach($"{EnginePass.CardsHost}/Back"), 5, "the card track");
        Level280Game.Cards.Solve(game);
        game.Until(() => !game.Sees($"{EnginePass.CardsHost}/Back"), 5, "the card track to close");
        game.Step(2);
        var office = game.Find($"{EnginePass.Scene}/zs08")!;
        Assert.True(office.IsActive, "the office door's close-up stays open");
        Assert.False(office.Find("office-door-shut")!.ActiveSelf, "the shut door is gone");
        Assert.True(office.Find("office-inside")!.ActiveSelf, "the office inside shows");
    }

    /// <summary>The engine's weights stay on their ringed sockets once they start the engine.</summary>
    [Fact]
    public void The_weights_stay_on_their_sockets_once_solved()
    {
        using var game = Level280Game.Start();
        PastTheCards(game);
        Played(game, Level280Game.Office);
        var panel = game.Find(EnginePass.Scene).Find("zs15")!;
        string Where() => string.Join(", ", Boards.SlideTiles.Select((tile, index) =>
            Vector2.Distance(panel.Find($"tile-{index}")!.Position, panel.Find($"point-{tile.Win}")!.Position) < 1 ? "home" : "off"));
        Assert.Equal("home, home, home", Where());
    }

    /// <summary>The bridge house door's tray, drawn small beside its lock, takes each tile as it is laid in the tray's close-up.</summary>
    [Fact]
    public void The_door_shows_each_tile_laid_in_its_tray()
    {
        using var game = Level280Game.Start();
        PastTheCards(game);
        Played(game, Level280Game.Office);
        var runner = new WalkthroughRunner(game, Level280Game.Tiles, afterLaunch: Level280Game.LoadTexts);
        runner.Settle();
        var door = game.Find(EnginePass.Scene).Find("zs22")!;
        var laid = new List<string>();
        foreach (var move in Level280Game.Tiles.Moves)
        {
            runner.Play(move);
            game.Wait(1);
            laid.Add(string.Join("", Enumerable.Range(0, 2).Select(tile => door.Find($"tray-laid-{tile}")!.ActiveSelf ? "x" : "_")));
        }

        Assert.Equal(["__", "__", "x_", "xx"], laid);
    }
}
