using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The keys and captions of the level's HUD, as a newcomer meets them.</summary>
public sealed class LevelKeysTests
{
    private const string Hud = "Shell HUD";

    [Fact]
    public void Escape_in_a_place_opens_and_closes_the_settings_page_and_never_asks_to_leave()
    {
        using var game = LevelHudTests.InLevel();
        game.Wait(1);
        var level = SceneLoader.Find<Zenu_Common.BaseLevelManager>()!;
        game.Press(Key.Back);
        game.Until(() => game.Sees("Level Settings Page"), 5, "the settings page");
        Assert.True(level.IsInSettingsPage);
        game.Press(Key.Back);
        game.Until(() => !game.Sees("Level Settings Page"), 5, "the settings page to close");
        game.Step(10);
        Assert.False(SceneLoader.IsLoaded(UtilityData.popSceneName), "the back key asked to leave the level");
        Assert.False(level.IsInSettingsPage);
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
        game.Hover(new Vector2(960, 700));
        game.Step(14);
        Assert.False(game.Sees($"{what}/Caption"), "the caption stayed after the pointer left");
    }
}
