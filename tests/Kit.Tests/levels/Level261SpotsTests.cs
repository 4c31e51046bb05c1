using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 261 played with the pointer to where a newcomer lost their way: the crypt's crowded spots, the successes that happen out of
/// sight, the remarks that say what a thing wants, and the places that draw what was done in them.
/// </summary>
public sealed class Level261SpotsTests
{
    /// <summary>The coiled serpent's tail lies along the coffin: a click on the coffin or on a skull niche is theirs, not the serpent's.</summary>
    [Fact]
    public void Before_the_serpent_rises_the_coffin_and_the_skull_niches_beside_it_take_their_own_clicks()
    {
        var (game, runner) = PlayUntil("eye-drop-0");
        using var _ = game;
        runner.GoTo("bg2");
        game.Wait(1);
        foreach (var piece in (string[])["coffin", "prop-skull-0", "prop-skull-1", "prop-skull-2", "prop-skull-3"])
        {
            var node = game.Find($"bg2/{piece}");
            var hit = Input.HitTest(game.CenterOf(node));
            Assert.True(hit is not null && hit.IsWithin(node), $"the middle of {piece} hits {hit?.Path ?? "nothing"}");
        }

        game.Click(game.CenterOf(game.Find("bg2/coffin")));
        game.Until(() => runner.State.OpenViews.LastOrDefault() == "ip08", 3, "the coffin to open");
    }

    /// <summary>A success that happens out of sight or that closes its view is told: the whole sword, the side gate, the glints.</summary>
    [Theory]
    [InlineData("shard-6", "Zenu_L261_SwordWhole")]
    [InlineData("ring-0", "Zenu_L261_SideGateRises")]
    [InlineData("lever", "Zenu_L261_GateGlints")]
    [InlineData("disc-0", "Zenu_L261_SymbolOpen")]
    public void A_success_that_closes_its_view_or_happens_elsewhere_says_so(string move, string textKey)
    {
        var (game, runner) = PlayUntil(move);
        using var _ = game;
        Play(runner, move);
        game.Until(() => Remark(game) == textKey, 8, $"{textKey} after {move}");
    }

    [Fact]
    public void The_reliquarys_rusted_clasp_says_that_no_key_will_turn_in_it()
    {
        var (game, runner) = PlayUntil("clasp-drop");
        using var _ = game;
        runner.GoTo("zs22");
        game.Wait(1);
        game.Press(game.Reach("zs22/clasp-drop"));
        game.Step(2);
        Assert.Equal("Zenu_L261_ClaspRusted", Remark(game));
        game.Release();
        runner.Settle();
    }

    /// <summary>A place drawn again after a step shows what the step did, also after a relaunch.</summary>
    [Theory]
    [InlineData("item-wheel-left", "zs03", "item-wheel-left", "colour-lock")]
    [InlineData("stair-rope", "bg1", "reliquary-open", "reliquary-lantern")]
    [InlineData("key-drop-1", "bg3", "quillock-key-0", "quillock-key-1")]
    public void A_place_seen_again_draws_what_was_done_there(string playUntil, string view, string shown, string gone)
    {
        var (game, runner) = PlayUntil(playUntil);
        using var _ = game;
        foreach (var relaunched in (bool[])[false, true])
        {
            if (relaunched)
                runner.Relaunch(kill: true);
            runner.Settle();
            runner.GoTo(view);
            game.Wait(.5f);
            Assert.True(game.Sees($"{view}/{shown}"), $"{view} does not draw {shown} (relaunched: {relaunched})");
            Assert.False(game.Sees($"{view}/{gone}"), $"{view} still draws {gone} (relaunched: {relaunched})");
        }
    }

    [Fact]
    public void The_chest_lock_pressed_with_a_window_empty_says_so_and_keeps_its_set_figures_when_a_wheel_goes_in_and_when_seen_again()
    {
        var (game, runner) = PlayUntil("wheel-drop-1");
        using var _ = game;
        runner.GoTo("zs14");
        game.Wait(1);
        foreach (var wheel in (string[])["number-wheel-1", "number-wheel-1", "number-wheel-3"])
        {
            game.Click($"zs14/{wheel}");
            game.Wait(.5f);
        }

        game.Click("zs14/chest-lock-button");
        game.Step(3);
        Assert.Equal("Zenu_L261_WheelsMissing", Remark(game));
        Play(runner, "wheel-drop-1");
        runner.Settle();
        runner.GoTo("bg0");
        runner.GoTo("zs14");
        game.Wait(1);
        foreach (var digit in (string[])["digit-1-2", "digit-3-1"])
            Assert.True(game.Sees($"zs14/{digit}"), $"the chest lock lost {digit} after the wheel went in and the lock was seen again");
    }

    [Fact]
    public void A_tapped_symbol_disc_says_to_drag_it_and_stays_where_it_was()
    {
        var (game, runner) = PlayUntil("disc-0");
        using var _ = game;
        runner.GoTo("ip04");
        game.Wait(1);
        var disc = game.Find("ip04/disc-0");
        var start = disc.Rotation;
        game.Click("ip04/disc-0");
        game.Step(3);
        Assert.Equal("Zenu_L261_DiscDrag", Remark(game));
        game.Wait(1);
        Assert.Equal(start, disc.Rotation, .01f);
    }

    /// <summary>The lantern, found before the heap is lit, is turned away from the torch bracket with a word of where it belongs.</summary>
    [Fact]
    public void The_lantern_tried_in_the_torch_bracket_says_it_wants_a_hook()
    {
        var (game, runner) = PlayUntil("torch-bracket");
        using var _ = game;
        foreach (var step in (string[])["item-oil-can", "clasp-drop", "item-lantern"])
            Play(runner, step);
        runner.Settle();
        runner.GoTo("bg2");
        game.Wait(1);
        var slot = game.Find("Bag/lantern");
        var target = game.Reach("bg2/torch-bracket");
        game.Drag(game.Reach(slot), target + new Vector2(0, 30), target);
        game.Step(2);
        Assert.Equal("Zenu_L261_LanternBracket", Remark(game));
        runner.Settle();
        Assert.True(game.Sees("Bag/lantern"), "the lantern did not come back to the bag");
    }
}
