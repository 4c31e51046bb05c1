using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The chapter's levels, downloaded from the game's own server by a player who picked French at the first run.</summary>
public sealed class LevelLanguageTests
{
    private const int French = 3;

    /// <summary>The level sheets carry English alone, so a French player reads the level in English, with no raw key anywhere.</summary>
    [Theory]
    [InlineData(2, 262, "Find a way into the clock tower.")]
    [InlineData(3, 263, "Find a way into the playroom.")]
    [InlineData(5, 265, "Raise Marigold on the ramps.")]
    public void In_French_a_level_opens_from_its_slot_with_its_English_texts(int slot, int level, string firstTask)
    {
        using var game = ShellGame.Start();
        game.FirstRun(French);
        game.PassFirstVisit();
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Click($"Level Selection/Level {slot}");
        game.Until(() => SceneLoader.IsLoaded(UtilityData.sceneName + level), 240);
        game.Wait(4);

        Assert.Equal(French, DataManager.Instance.gameData.currentLanguage);
        Assert.Equal(firstTask, LocalizationManager.Localize($"Zenu_L{level}_Task_0"));
        game.Picture($"level-{level}-in-french");
        game.NoTextProblems();
    }
}
