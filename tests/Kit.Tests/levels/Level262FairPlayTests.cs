/*
 * Checks that level 262 answers a player who presses or drops things in the wrong place or too
 * early, mostly by the remark shown. PlayUntil and PlayToTheWorks bring the level to a chosen
 * point by replaying a walk and stopping short, since many things can be pressed only before a
 * certain move. PressSays then goes to a view, presses a thing and hands over to Says, which
 * compares the localization key of the remark on screen. Tests that drag an item also check that
 * it comes back to the bag.
 */
using Zenu.Scenes.Levels.Level262;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 262 played with the pointer as a newcomer plays it: every thing clicked or missed answers, and says what it wants.</summary>
public sealed class Level262FairPlayTests
{
    /// <summary>
    /// Plays the moves before the first one with this target and leaves that one undone. A target
    /// that isn't in the walk gives an index of -1, and Take then plays nothing.
    /// </summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Walkthrough part, string target)
    {
        var runner = new WalkthroughRunner(game, part, Level262Game.LoadTexts);
        foreach (var move in part.Moves.Take(part.Moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return runner;
    }

    /// <summary>Every board skipped, up to the last moves: by default the clock's works, with the brass pin and the clock gear in the bag.</summary>
    private static WalkthroughRunner PlayToTheWorks(GameDriver game, int last = 5)
    {
        // Skipping costs gold, and Level262Game starts with 500 coins, so the boards can be paid
        // for.
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        // A larger number stops the walk earlier: 5 leaves the pin and the gear in the bag, while
        // 6 leaves the trunk's search still to be done.
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(last), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        return rest;
    }

    /// <summary>
    /// Steps twice so that the remark can come up, then asks for two things: that text is showing
    /// now, and that its key is the wanted one. The key alone could be left over from an earlier
    /// remark.
    /// </summary>
    private static void Says(GameDriver game, string key)
    {
        var remarks = game.Find<AlphaTextManager>();
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true } && remarks.AlphaText.LocalizationKey == key,
            $"wanted {key}, saw {(remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing")}");
    }

    private static void PressSays(GameDriver game, WalkthroughRunner runner, string view, string piece, string key)
    {
        runner.GoTo(view);
        // Gives an earlier remark time to go, so that the one read next comes from this press.
        game.Wait(3.5f);
        game.Press(game.Reach($"{view}/{piece}"));
        // Checked while the pointer is still down, so the remark must answer the press itself and
        // not the release. The short key is completed here: Pump becomes Zenu_L262_Pump.
        Says(game, $"Zenu_L262_{key}");
        game.Release();
    }

    [Fact]
    public void The_fountain_the_yard_and_the_drain_say_what_they_want_before_anything_is_done()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.Settle();
        Assert.True(game.Sees("bg0/fountain-ice"), "the gear under the ice is not drawn");
        // Each entry names the view, the piece in it and the short key of its remark. None of the
        // walk's moves has been played, so the pieces are in their first state.
        foreach (var (view, piece, key) in new[]
        {
            ("bg0", "fountain-ice", "Fountain_Ice"), ("bg1", "yard-pump", "Pump"), ("bg1", "flood", "Flood"), ("zs44", "grate", "Grate"),
        })
            PressSays(game, runner, view, piece, key);
    }

    [Fact]
    public void What_the_dug_drift_leaves_on_the_bench_has_a_remark_each()
    {
        using var game = Level262Game.Start();
        // Stops just before the kettle is taken, when the drift has been dug and its things lie on
        // the bench.
        var runner = PlayUntil(game, Level262Walk.BeforeFortune, "item-tin-kettle");
        foreach (var (piece, key) in new[] { ("dug-mitten", "Mitten"), ("dug-stick", "Stick"), ("dug-sled", "Bench_Sled"), ("bench-mitten", "Mitten") })
            PressSays(game, runner, "zs03", piece, key);
    }

    [Fact]
    public void A_click_on_the_shut_toolboxs_body_opens_it()
    {
        using var game = Level262Game.Start();
        var runner = PlayUntil(game, Level262Walk.BeforeFortune, "toolbox-lid");
        runner.GoTo("zs42");
        // Clicks by position, 20 off the centre of the box, and not on the lid that the walk uses.
        // The chisel inside comes into sight only if that click opened it.
        game.Click(game.CenterOf(game.Find("zs42/toolbox")) + new System.Numerics.Vector2(0, 20));
        runner.Settle();
        Assert.True(game.Sees("zs42/item-ice-chisel"), "a click on the toolbox's body left it shut");
    }

    [Fact]
    public void The_hook_dropped_on_the_drain_from_the_yard_opens_the_drain_and_says_to_look_closer()
    {
        using var game = Level262Game.Start();
        // The walk stops before the grate is opened, so the hook is still in the bag.
        var runner = PlayUntil(game, Level262Walk.BeforeFortune, "grate");
        runner.GoTo("bg1");
        game.Wait(3.5f);
        game.Drag(game.Find("Bag/grate-hook"), game.Find("bg1/drain"));
        // The drop on the distant drain doesn't use the hook up: it gives a remark, opens the
        // close-up where the grate can be reached, and returns the hook. This key belongs to the
        // kit and has no level prefix.
        Says(game, "Zenu_Kit_LookCloser");
        game.Until(() => game.CanReach("zs44/grate"), 3, "the drain's close-up to open");
        game.Until(() => game.Sees("Bag/grate-hook"), 3, "the hook to come back to the bag");
    }

    [Fact]
    public void The_pin_and_the_wheel_dropped_on_each_others_places_say_where_they_go_and_the_loft_things_answer()
    {
        using var game = Level262Game.Start();
        var runner = PlayToTheWorks(game);
        runner.GoTo("zs65");
        // The two items are crossed on purpose: the pin goes onto the gear's place and the gear
        // onto the pin's.
        foreach (var (item, onto, key) in new[] { ("brass-pin", "gear-drop", "Pin_Above"), ("clock-gear", "pin-drop", "Gear_Below") })
        {
            game.Wait(3.5f);
            game.Drag(game.Find($"Bag/{item}"), game.Find($"zs65/{onto}"));
            Says(game, $"Zenu_L262_{key}");
            // The refused item needs time to travel back, so the bag is looked at only after
            // things have settled.
            runner.Settle();
            Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
        }

        foreach (var (piece, key) in new[]
        {
            ("floor-gear", "Floor_Gear"), ("sacks", "Sacks"), ("loft-ladder", "Ladder"), ("broken-chair", "Chair"), ("old-lantern", "Old_Lantern"),
            ("oil-lamp", "Oil_Lamp"), ("spare-dial", "Spare_Dial"),
        })
            PressSays(game, runner, "bg2", piece, key);
    }

    [Fact]
    public void Each_find_in_the_trunk_is_ticked_off_under_its_name_alone_and_clear_of_its_tick()
    {
        using var game = Level262Game.Start();
        var runner = PlayToTheWorks(game, last: 6);
        runner.GoTo("bg2");
        game.Click("bg2/trunk-search");
        // The longest name first; the last find gives way to the collect panel, which covers the list.
        foreach (var found in FrostFair.HiddenThings.Reverse().SkipLast(1))
        {
            game.Click($"ho-trunk Game/{found}");
            game.Until(() => game.Sees($"ho-trunk Game/List/{found}/Found"), 3, $"{found} to be ticked off");
            Assert.False(game.Sees($"ho-trunk Game/List/{found}/Wanted"), $"the list draws the name of {found} twice");
            var entry = game.Find($"ho-trunk Game/List/{found}/Found");
            var name = entry.Find("Name")!.Get<Text>()!;
            // The entry holds the name and one other child, the tick. Single fails if there are
            // more or fewer.
            var tick = entry.Children.Single(child => child != name.Node).WorldRect;
            var box = name.Node.WorldRect;
            // The right end of the drawn text, not of its box: half the measured width, scaled
            // from the node's own units to world units, from the box's centre. A text 120 wide in
            // a node 200 wide that covers 2 world units ends .6 right of the centre.
            var right = box.Center.X + name.MeasuredSize.X / 2 * (box.Width / name.Node.Size.X);
            Assert.True(right <= tick.Min.X, $"\"{name.Value}\" ends at {right:0.00}, its tick begins at {tick.Min.X:0.00}");
        }
    }
}
