using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The chapter's last level played to its end by a player who has finished the rest: the map agrees with the end's words.</summary>
public sealed class ChapterEndTests
{
    private const int First = 261, Last = 280;

    [Fact]
    public void After_the_last_levels_end_the_chapters_map_shows_every_level_completed()
    {
        using var game = ShellGame.AtMenu();
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        // Every level before the last finished, each recorded as the level's end records it.
        for (var level = First; level < Last; level++)
        {
            data.gameData.CurrentLevel = level;
            data.UpdateLevelStateOnComplete();
        }

        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.ScrollTo($"Level Selection/Level {Last - 260}");
        game.Click($"Level Selection/Level {Last - 260}");
        game.UntilScene(UtilityData.sceneName + Last, 120);
        LevelPlay.All.Single(static play => play.Number == Last).PlayToEnd(game);

        // The results, as a player takes them: the reward chest, then the note that every mystery of the chapter is solved.
        game.UntilScene(UtilityData.congratulationPage, 60);
        game.Wait(2);
        if (game.Sees("Reward Chest/Chest 3"))
            game.Click("Reward Chest/Chest 3");
        game.Until(() => game.Sees("Results/Stars"), 15);
        game.Until(() => game.CanReach("Final Level/Close") || game.CanReach("Review/No"), 15);
        if (game.CanReach("Review/No"))
            game.Click("Review/No");
        game.Until(() => game.CanReach("Final Level/Close"), 15);
        game.Click("Final Level/Close");
        game.Until(() => game.CanReach("Results/Home"), 15);
        game.Click("Results/Home");
        game.UntilScene("NewMainMenu", 60);
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Find($"Level Selection/Level {Last - 260}");

        var slots = SceneLoader.FindAll<NewLevelSelect>().OrderBy(static slot => slot.level).ToList();
        Assert.Equal(Last - First + 1, slots.Count);
        Assert.All(slots, slot => Assert.Equal(Korvel_Brackle.LevelState.COMPLETED_STATE, slot.currentlevelState));
        Assert.Equal(($"{Last - First + 1}", $"{Last - First + 1}"), (game.TextOf("Chapter Rating/Levels/Done"), game.TextOf("Chapter Rating/Levels/Total")));
    }
}
