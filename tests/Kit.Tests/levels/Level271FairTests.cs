using Zenu.Scenes.Levels.Level271;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// What a newcomer meets in level 271, played by real pointer input: the clues that must stay readable, the pictures that must
/// agree with the state, and the answers a press or a drop must give.
/// </summary>
public sealed class Level271FairTests
{
    private static string Key(string name) => $"{LakeCabin.Name}_{name}";

    /// <summary>The level played straight, by its walkthrough before the fuses, up to (not including) the first move that <paramref name="stop"/> names.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop)
    {
        var walk = Level271Game.BeforeFuses;
        var runner = new WalkthroughRunner(game, walk, afterLaunch: Level271Game.LoadTexts);
        foreach (var move in walk.Moves.TakeWhile(move => !stop(move)))
            runner.Play(move);
        runner.Settle();
        return runner;
    }

    private static WalkthroughRunner PlayUntil(GameDriver game, string place, string target) =>
        PlayUntil(game, move => move.Place == place && move.Target == target);

    [Fact]
    public void The_opened_steel_cube_shows_its_spark_plug_where_a_click_takes_it()
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, "zs85", "item-plug");
        runner.GoTo("zs85");
        runner.Settle();
        // The lock's panel stayed drawn over the open cube and hid the plug: the player saw only the can of fuel.
        Assert.False(game.Sees("zs85/cube-lock"), "the lock's panel still covers the open cube");
        game.Click(game.CenterOf(game.Find("zs85/item-plug")));
        game.Until(() => game.Sees("Bag/spark-plug"), 3, "the spark plug to go into the bag");
    }

    [Fact]
    public void The_wiped_tide_chart_stays_open_to_be_read_opens_again_and_the_boathouse_draws_it_clean()
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, "zs31", "salt-crust");
        runner.GoTo("zs31");
        Assert.True(game.Sees("bg1/chart-salt"), "the boathouse draws the chart clean before it is wiped");
        game.Click("zs31/salt-crust");
        runner.Settle();
        game.Wait(1);

        Assert.True(game.Sees("zs31") && !game.Sees("zs31/salt-crust"), "the wiped chart did not stay open to be read");
        Assert.False(game.Sees("bg1/chart-salt"), "the boathouse still draws the chart under its salt");
        runner.Relaunch(kill: false);
        runner.Settle();
        runner.GoTo("zs31");
        Assert.True(game.Sees("zs31") && !game.Sees("zs31/salt-crust"), "the chart cannot be read again after a relaunch");
        Assert.False(game.Sees("bg1/chart-salt"));
    }

    [Fact]
    public void A_wrong_keypad_code_buzzes_and_says_so()
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, "zs60", "keypad-board");
        runner.GoTo("zs60");
        foreach (var key in (string[])["key-4", "key-8", "key-2", "key-7", "key-enter"])
            game.Click($"zs60/{key}");
        game.Step(2);
        Assert.Equal(Key("Keypad_Wrong"), game.RemarkKey());
    }

    /// <summary>The board goes with its win; the view must still draw the figures, in their won places, when it is looked at after.</summary>
    [Theory]
    [InlineData("zs03", "statues-board", "birds-solved")]
    [InlineData("zs61", "pieces-board", "boards-solved")]
    public void A_solved_swap_board_stays_drawn_in_its_close_up(string view, string board, string solved)
    {
        using var game = Level271Game.Start();
        var moves = Level271Game.BeforeFuses.Moves;
        var won = moves.FindIndex(move => move.Place == view && move.Target == board);
        var runner = PlayUntil(game, move => moves.IndexOf(move) > won && move.Place == view);
        runner.GoTo(view);
        Assert.False(game.Sees($"{view}/{board}"), $"{view}'s board is still up after its win");
        Assert.True(game.Sees($"{view}/{solved}"), $"{view} draws no figures once its board is solved");
        runner.Relaunch(kill: false);
        runner.Settle();
        runner.GoTo(view);
        Assert.True(game.Sees($"{view}/{solved}") || game.Sees($"{view}/statue-0"), $"{view} draws no figures after a relaunch");
    }

    /// <summary>The crank still in the bag, then the arm before the gate is set: the socket refuses the one and says "not yet" to the other.</summary>
    [Theory]
    [InlineData("zs36", "winch-axle", "crank", "Lever_Wrong")]
    [InlineData("zs61", "slot-0", "lever-arm", "Lever_NotYet")]
    public void The_lever_socket_takes_only_its_arm_and_only_once_the_gate_is_set(string view, string before, string item, string remark)
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, view, before);
        runner.GoTo("zs60");
        game.Drag(runner.BagSlot(item), game.Find("zs60/lever"));
        game.Step(2);
        Assert.Equal(Key(remark), game.RemarkKey());
    }

    /// <summary>Straight from the cabin to the jetty, as a newcomer may go: the search under the boat, the keypad's cover, a look at a gate board in the bag.</summary>
    [Fact]
    public void The_gate_stays_shut_until_the_lever_is_pulled()
    {
        using var game = Level271Game.Start();
        var cabin = new WalkthroughRunner(game, Level271Game.Cabin, afterLaunch: Level271Game.LoadTexts);
        cabin.Straight();
        var runner = new WalkthroughRunner(game, Level271Game.Jetty, afterLaunch: Level271Game.LoadTexts);
        foreach (var move in Level271Game.Jetty.Moves.Where(static move => move.Target is "net" or "boat-hull" or "cover-lock"))
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg2");
        game.Click(runner.BagSlot("gate-piece"));
        runner.Settle();
        game.Wait(2);
        Assert.True(game.Sees("bg2/gate-shut") && !game.Sees("bg2/gate-up"), "the gate rose before its lever was pulled");
        runner.GoTo("zs60");
        Assert.True(game.Sees("zs60/catch") && !game.Sees("zs60/catch-open"), "the keypad's catch let go before its code");
    }

    /// <summary>The four gate boards come out of the search as one bag item: its badge says how many are left, board by board.</summary>
    [Fact]
    public void The_bag_counts_the_gate_boards_down_as_they_go_in()
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, "zs61", "slot-0");
        string Count() => game.Sees("Bag/gate-piece/Count") ? game.TextOf("Bag/gate-piece/Count") : "none";
        Assert.Equal("4", Count());
        foreach (var (socket, left) in (ReadOnlySpan<(int, string)>)[(0, "3"), (1, "2"), (2, "none")])
        {
            runner.GoTo("zs61");
            game.Drag(runner.BagSlot("gate-piece"), game.Find($"zs61/slot-{socket}"));
            runner.Settle();
            Assert.Equal(left, Count());
        }
    }

    /// <summary>What a player tries, by the move before which it is tried: a close-up that empties opens no more, so its things are tried while it still does.</summary>
    private static readonly Dictionary<string, (string Place, string Piece, string Remark)[]> Props = new()
    {
        ["bg0/float-0"] = [("bg0", "float-0", "Float_Found_1")],
        ["zs08/item-screwdriver"] =
        [
            ("bg0", "books", "Books"), ("bg0", "alarm-clock", "Clock"), ("bg0", "armchair", "Armchair"), ("bg0", "rug", "Rug"),
            ("bg0", "sill-jar", "Sill_Jar"), ("bg0", "sill-bottle", "Sill_Bottle"), ("bg0", "coat-stand", "Coat_Stand"), ("zs08", "desk-lamp", "Desk_Lamp"),
            ("zs08", "desk-papers", "Desk_Papers"), ("zs08", "jobs-list", "Jobs_List"), ("zs14", "sideboard-drawers", "Sideboard_Drawers"),
            ("zs18", "radio-knobs", "Radio_Knobs"),
        ],
        ["zs39/shelf-back"] = [("bg1", "bucket", "Bucket"), ("bg1", "workbench", "Workbench"), ("bg1", "open-lake", "Open_Lake"), ("zs39", "shelf-jars", "Shelf_Jars")],
        ["zs60/keypad-board"] =
        [
            ("bg2", "bank-stones", "Bank_Stones"), ("bg2", "hut-windows", "Hut_Windows"), ("bg2", "island", "Island"), ("zs60", "catch", "Catch_Held"),
            ("bg2", "upturned-boat", "Upturned_Boat"),
            ("zs08", "jobs-list", "Jobs_List"),
        ],
    };

    /// <summary>Things a player tries in each place answer with words of their own.</summary>
    [Theory]
    [InlineData("bg0/float-0")]
    [InlineData("zs08/item-screwdriver")]
    [InlineData("zs39/shelf-back")]
    [InlineData("zs60/keypad-board")]
    public void Every_prop_a_newcomer_tried_answers(string before)
    {
        using var game = Level271Game.Start();
        var runner = PlayUntil(game, move => $"{move.Place}/{move.Target}" == before);
        Assert.Empty(PropRemarks.Silent(game, runner, Props[before], Key));
    }

    /// <summary>A paid hint that lands on a number lock opens the card of that lock's answer, not another board's.</summary>
    [Fact]
    public void A_paid_hint_on_a_number_lock_shows_that_locks_answer()
    {
        using var game = Level271Game.Start(static player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level271Game.Script.All(), afterLaunch: Level271Game.LoadTexts);
        runner.LedByHints(400, solve: _ => Level271Game.FusesIfOpen(game));

        var cards = runner.Story.Where(static line => line.StartsWith("hint: solution picture", StringComparison.Ordinal)).ToList();
        Assert.Contains("hint: solution picture hint-lock-1 Picture in zs32", cards);
        Assert.Contains("hint: solution picture hint-lock-2 Picture in zs85", cards);
    }

    /// <summary>
    /// Straight from the cabin to the jetty, as the newcomer went, the hut's key still in the boathouse: the hint leads to the
    /// gate while its boards are in the bag, and once they are set and the keypad is done, on the way back to the boathouse (through
    /// the cabin's porch door), not to the hut: what lies behind the hut's door draws no hint while the door is shut.
    /// </summary>
    [Theory]
    [InlineData(false, "bg2/near/sluice-gate")]
    [InlineData(true, "bg0/middle/door-porch")]
    public void The_hint_on_the_jetty_leads_away_from_the_hut_until_its_key_is_found(bool boardsSet, string pointed)
    {
        using var game = Level271Game.Start(static player => player.GoldCoinCount = 500);
        new WalkthroughRunner(game, Level271Game.Cabin, afterLaunch: Level271Game.LoadTexts).Straight();
        var runner = new WalkthroughRunner(game, Level271Game.Jetty, afterLaunch: Level271Game.LoadTexts);
        foreach (var move in Level271Game.Jetty.Moves.Where(static move => move.Target is "float-4" or "float-5" or "net" or "boat-hull" or "cover-lock"))
            runner.Play(move);
        // The boathouse as far as a newcomer got without the tide chart: no pawl, so no lobster pot and no hut key.
        var boathouse = new WalkthroughRunner(game, Level271Game.Boathouse, afterLaunch: Level271Game.LoadTexts);
        foreach (var move in Level271Game.Boathouse.Moves.Where(static move => move.Place is not ("zs31" or "zs32" or "zs33" or "zs43")
            && move.Target is not ("pawl-slot" or "winch-axle")))
            boathouse.Play(move);
        foreach (var move in Level271Game.Jetty.Moves.Where(move => move.Target == "keypad-board" || boardsSet && move.Place == "zs61" && move.Target != "wheel-hub"))
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg2");
        game.Click("HUD/Hint");
        game.Confirm("ConfirmationHintPanel", priced: false);
        var hints = runner.State.Level!.BaseHintManager!;
        game.Until(() => hints.HintGameObject.IsActive || hints.HandGameObject.IsActive, 3, "the hint to show");
        var at = Input.HitTest(Camera.Of(hints.HintGameObject).WorldToScreen(hints.HintGameObject.Position))?.Path ?? "nothing";
        Assert.EndsWith(pointed, at, StringComparison.Ordinal);
    }
}
