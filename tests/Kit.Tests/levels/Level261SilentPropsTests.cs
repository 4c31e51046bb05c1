/*
 * Clicks things in Level 261 and checks that the game answers, either with a remark or with a
 * changed picture of the place. Each test gets its game from PlayUntil, which stops before the
 * named move, goes to a view and acts there. Remarks are compared by text key through Remark, and
 * drawn pieces by whether the game sees them.
 */
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's things a newcomer clicked without an answer: each now says what it is, with the pointer.</summary>
public sealed class Level261SilentPropsTests
{
    /// <summary>
    /// Each row gives the move to stop before, the view, the piece to click and the key of the
    /// expected remark. The stopping point matters, as it fixes what has been done in the level
    /// when the piece is clicked.
    /// </summary>
    [Theory]
    [InlineData("skull-pedestal", "bg0", "prop-bone-0", "Zenu_L261_Prop_Bone")]
    [InlineData("skull-pedestal", "bg0", "prop-skull", "Zenu_L261_Prop_CourtSkull")]
    [InlineData("skull-pedestal", "bg0", "prop-rubble", "Zenu_L261_Prop_Rubble")]
    [InlineData("skull-pedestal", "bg0", "prop-cart-wheel", "Zenu_L261_Prop_CartWheel")]
    [InlineData("skull-pedestal", "bg0", "prop-crow", "Zenu_L261_Prop_Crow")]
    [InlineData("ivy", "zs07", "wall-things-1", "Zenu_L261_Prop_IvyBricks")]
    [InlineData("sword-drop-0", "zs20", "altar-front", "Zenu_L261_Prop_AltarFront")]
    [InlineData("helmet", "ip08", "coffin-open", "Zenu_L261_CoffinBones")]
    [InlineData("rat", "bg3", "height-tiles", "Zenu_L261_TilesBehindRat")]
    [InlineData("helmet", "bg1", "prop-floor-light", "Zenu_L261_Prop_FloorLight")]
    [InlineData("rat", "bg3", "prop-map", "Zenu_L261_Prop_Map")]
    [InlineData("battery-drop", "zs30", "props", "Zenu_L261_BoardShapes")]
    public void A_click_on_a_silent_thing_says_what_it_is(string until, string view, string piece, string textKey)
    {
        var (game, runner) = PlayUntil(until);
        using var _ = game;
        runner.GoTo(view);
        game.Wait(1);
        game.Click($"{view}/{piece}");
        game.Until(() => Remark(game) == textKey, 3, $"{textKey} for {piece}");
    }

    /// <summary>Each coloured wheel of the safe's lock, pressed before its hub is in, says that the hub is missing.</summary>
    [Theory]
    [InlineData(-.26f, -.26f)]
    [InlineData(.26f, -.26f)]
    [InlineData(.26f, .26f)]
    [InlineData(-.26f, .26f)]
    public void A_colour_wheel_pressed_before_the_hub_says_the_hub_is_missing(float x, float y)
    {
        var (game, runner) = PlayUntil("hub-drop");
        using var _ = game;
        runner.GoTo("zs03");
        game.Wait(1);
        var lockNode = game.Find("zs03/colour-lock");
        // The offsets are shares of the lock's size from its centre: on a lock 100 wide and high,
        // -.26 and .26 mean 26 left and 26 up or down, one point in each quarter.
        var point = Camera.Of(lockNode).WorldToScreen(lockNode.ToWorld(lockNode.Rect.Center + (lockNode.Rect.Size * new Vector2(x, y))));
        game.Click(point);
        game.Until(() => Remark(game) == "Zenu_L261_HubMissing", 3, $"the hub's absence to be told at {x}, {y}");
    }

    [Fact]
    public void The_eye_dropped_on_the_serpent_brings_one_line_at_a_time()
    {
        var (game, runner) = PlayUntil("eye-drop-0");
        using var _ = game;
        runner.GoTo("bg2");
        game.Wait(1);
        var strip = game.Find<Zenu_Common.Zenu_Level_261.LevelManager_261>().SnakeScaringText!;
        runner.Play(new WalkMove(WalkMove.Kind.Use, "bg2", "serpent", "eye"));
        // Counts the steps on which the strip and a remark are up together.
        var both = 0;
        var stripSeen = false;
        // The screen is checked after every single step, so even an overlap of one step is
        // counted.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            stripSeen |= strip.IsActive;
            if (strip.IsActive && Remark(game) is not null)
                both++;
        }

        // Without this the zero below would also hold if the strip had never come up.
        Assert.True(stripSeen, "the serpent's first-look line never showed");
        Assert.Equal(0, both);
    }

    [Fact]
    public void The_pulled_lever_opens_the_doors_in_the_court_before_anything_else_is_clicked()
    {
        var (game, runner) = PlayUntil("lever");
        using var _ = game;
        Play(runner, "lever");
        // Only time passes between the lever and the walk to the court, so the doors must open
        // without a further click.
        game.Wait(5);
        runner.GoTo("bg0");
        game.Wait(1);
        Assert.False(game.Sees("bg0/main-gate"), "the doors are still drawn shut");
        Assert.True(game.Sees("bg0/gate-leaves-open"), "the opened leaves are not drawn");
    }

    /// <summary>The court draws what was done in a close-up: a number wheel set in the chest's lock, the plugs in the switchboard.</summary>
    [Theory]
    [InlineData("wheel-drop-0", "bg0", "court-chest-wheel-0", "")]
    [InlineData("wheel-drop-1", "bg0", "court-chest-wheel-2", "")]
    [InlineData("plug-3", "bg3", "board-plugs-in", "board-plugs-hanging")]
    public void A_step_in_a_close_up_shows_in_its_place(string move, string view, string shown, string gone)
    {
        var (game, runner) = PlayUntil(move);
        using var _ = game;
        // PlayUntil stops before the move, so the step under test is played here, and Settle lets
        // it finish before the view changes.
        Play(runner, move);
        runner.Settle();
        runner.GoTo(view);
        game.Wait(1);
        Assert.True(game.Sees($"{view}/{shown}"), $"{shown} is not drawn after {move}");
        // Rows with an empty last value have no piece that must vanish, as with the chest's
        // wheels; the plugs must replace the hanging ones.
        if (gone.Length > 0)
            Assert.False(game.Sees($"{view}/{gone}"), $"{gone} is still drawn after {move}");
    }
}
