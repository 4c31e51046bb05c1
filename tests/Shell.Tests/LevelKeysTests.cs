/*
 * Checks what Escape does in level 261, from the bare level, a page or the task journal, and the
 * captions that appear under a resting pointer. Each test enters through LevelHudTests.InLevel and
 * waits a second before its first input. Escape closes whatever lies on top first; only with
 * nothing open does it load the pop-up scene that asks whether to leave. The tests therefore tell
 * the two outcomes apart by whether that scene is loaded.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The keys and captions of the level's HUD, as a newcomer meets them.</summary>
public sealed class LevelKeysTests
{
    private const string Hud = "Shell HUD";

    [Fact]
    public void Escape_in_a_place_asks_whether_to_leave_the_level_and_declining_stays_in_it()
    {
        using var game = LevelHudTests.InLevel();
        game.Wait(1);
        game.Press(Key.Back);
        game.Until(() => SceneLoader.IsLoaded(UtilityData.popSceneName), 5, "the question whether to leave the level");
        // Either of two panels may ask the question, so the one on screen is declined; First
        // throws if neither is there.
        var no = new[] { "LevelQuitPanel/No", "ProgressLevelPanel/No" }.First(game.Sees);
        game.Click(no);
        game.Until(() => !SceneLoader.IsLoaded(UtilityData.popSceneName), 5, "the question to go");
        // Ten frames give a wrongly started exit time to show before the level is looked for.
        game.Step(10);
        Assert.NotNull(SceneLoader.Find<Zenu_Common.BaseLevelManager>());
        Assert.False(SceneLoader.Find<Zenu_Common.BaseLevelManager>()!.IsInSettingsPage);
    }

    /// <summary>
    /// The first case closes the settings page itself, the second the store opened from it.
    /// </summary>
    [Theory]
    [InlineData("", "Level Settings Page/Body")]
    [InlineData("Level Settings Page/Body/Leave/Store", "Store Page/Tabs")]
    public void Escape_over_a_page_in_the_level_closes_it_before_it_asks_to_leave(string onTheWay, string page)
    {
        using var game = LevelHudTests.InLevel();
        game.Wait(1);
        game.Click("HUD/Settings");
        game.Find("Level Settings Page/Body");
        if (onTheWay != "")
            game.Click(onTheWay);
        game.Find(page);
        game.Press(Key.Back);
        game.Until(() => !game.Sees(page), 3, $"{page} to close");
        // The question would come a little after the page closes, so some frames pass before its
        // absence is checked.
        game.Step(10);
        Assert.False(SceneLoader.IsLoaded(UtilityData.popSceneName), $"Escape over {page} asked to leave the level");
        Assert.False(SceneLoader.Find<Zenu_Common.BaseLevelManager>()!.IsInSettingsPage);
    }

    [Fact]
    public void Escape_over_the_task_journal_puts_it_away_before_it_asks_to_leave()
    {
        using var game = LevelHudTests.InLevel();
        game.Wait(1);
        game.Click("Phone");
        game.Until(() => game.Sees("Phone Layer/Phone"), 3, "the task journal");
        game.Wait(1);
        game.Press(Key.Back);
        // Sooner than the journal would have gone by itself.
        game.Until(() => !game.Sees("Phone Layer"), 1.6f, "the journal to go");
        Assert.False(SceneLoader.IsLoaded(UtilityData.popSceneName), "Escape over the journal asked to leave the level");
        // With the journal gone, the same key now reaches the level and brings the question.
        game.Press(Key.Back);
        game.Until(() => SceneLoader.IsLoaded(UtilityData.popSceneName), 5, "the question whether to leave the level, once the journal is away");
    }

    [Theory]
    [InlineData(Hud + "/Glitter", "Sparkles in this level")]
    [InlineData("Progress Plate", "Time in this level")]
    public void A_round_button_and_the_clock_say_what_they_are_while_the_pointer_rests_on_them(string what, string caption)
    {
        using var game = LevelHudTests.InLevel();
        game.Wait(1);
        Assert.False(game.Sees($"{what}/Caption"));
        game.Hover(game.Reach(what));
        game.Step(2);
        Assert.Equal(caption, game.TextOf($"{what}/Caption/Words"));
        // Moves the pointer to a spot away from both, then allows 14 frames for the caption to go,
        // where 2 were enough for it to appear.
        game.Hover(new Vector2(960, 700));
        game.Step(14);
        Assert.False(game.Sees($"{what}/Caption"), "the caption stayed after the pointer left");
    }
}
