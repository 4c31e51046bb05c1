using UTF;

namespace Zenu.Shell.Tests;

/// <summary>An advert between two tasks of a level comes once the scene is at rest, never over what the task's last move set going.</summary>
public sealed class AdvertTimingTests
{
    [Fact]
    public void The_advert_after_a_task_waits_until_the_phone_is_down_and_the_scene_at_rest()
    {
        using var game = ShellGame.AtMenu();
        game.Platform.Offline = false;
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.ScrollTo("Level Selection/Level 20");
        game.Click("Level Selection/Level 20");
        game.Until(() => SceneLoader.IsLoaded(UtilityData.sceneName + 280) || game.CanReach("Close Early"), 120, "the level or the advert before it");
        if (game.CanReach("Close Early"))
            game.Click("Close Early");
        game.UntilScene(UtilityData.sceneName + 280, 120);

        var level = SceneLoader.FindAll<Zenu_Common.BaseLevelManager>().First();
        var atNotice = new List<string>();
        DataManager.Instance.OnShowInLevelAd += () => atNotice.Add(string.Join(", ", new[]
        {
            level.TaskManager.LevelPhone.LevelPhoneCanvas.IsActive ? "the task phone up" : null,
            level.AnimationCanvasGameObject.IsActive ? "a step playing" : null,
            level.IsInZoomShotProcess ? "a view on its way" : null,
        }.OfType<string>()));
        // The chain cut completes the first task and swings the gate open.
        new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts).Straight();
        game.Until(() => atNotice.Count > 0, 30, "the advert after the first task");
        Assert.Equal([""], atNotice);
    }
}
