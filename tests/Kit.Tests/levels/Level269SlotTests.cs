namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 269 opened from its slot on the chapter's map, downloaded from the game's own server behind the loading page.</summary>
public sealed class Level269SlotTests
{
    [Fact]
    public void TheBreakdownOpensFromItsMapSlot()
    {
        using var game = new GameDriver(new GameOptions());
        game.FirstRun();
        game.Find("Welcome Bonus/Collect", 10);
        game.Click("Welcome Bonus/Collect");
        game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
        game.Click("Difficulty Panel/Beginner");
        game.Until(() => !game.Sees("Difficulty Panel"));
        game.Find("Daily Gift/Gold Track/Claim", 10);
        game.Step(20);
        game.Click("Daily Gift/Gold Track/Claim");
        game.Until(() => !game.Sees("Daily Gift"), 10);
        game.KeepProposedName();
        game.Click("Current Chapter/Levels");
        game.Find("Level Selection/Level 9", 10);
        game.Step(20);
        game.ScrollTo("Level Selection/Level 9");
        game.Platform.Server.Requests.Clear();
        game.Click("Level Selection/Level 9");
        Assert.False(game.Sees("Pop Up Page/ComingSoonPanel"), "the slot says the level is coming soon");
        game.UntilScene(Zenu.Scenes.Levels.Level269.Breakdown.Scene, 180);
        Assert.Contains(game.Platform.Server.Requests.Under("/"), path => path.EndsWith("zenu1level269_scenes_all.bundle", StringComparison.Ordinal));
        // The opening picture shows first, and Aunt Mira's words over it.
        game.Until(() => game.Sees("Opening"), 20, "the opening to show");
    }
}
