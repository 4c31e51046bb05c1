/*
 * Plays the first task of level 280 and checks the moment at which the advert after it is
 * announced and shown. InLevel280 brings the game into the level, and WalkthroughRunner then makes
 * the moves that complete the task. Both tests hook DataManager's OnShowInLevelAd before those
 * moves, since the notice can come at any frame after them. One records what is still in motion at
 * the notice, and the other starts a talk during it and expects the advert to wait.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>An advert between two tasks of a level comes once the scene is at rest, never over what the task's last move set going.</summary>
public sealed class AdvertTimingTests
{
    [Fact]
    public void The_advert_after_a_task_waits_until_the_phone_is_down_and_the_scene_at_rest()
    {
        using var game = InLevel280();
        var level = SceneLoader.FindAll<Zenu_Common.BaseLevelManager>().First();
        var atNotice = new List<string>();
        // Lists what is still busy at the very moment of the notice. OfType drops the nulls, so a
        // scene at rest adds an empty string.
        DataManager.Instance.OnShowInLevelAd += () => atNotice.Add(string.Join(", ", new[]
        {
            level.TaskManager.LevelPhone.LevelPhoneCanvas.IsActive ? "the task phone up" : null,
            level.AnimationCanvasGameObject.IsActive ? "a step playing" : null,
            level.IsInZoomShotProcess ? "a view on its way" : null,
        }.OfType<string>()));
        // The chain cut completes the first task and swings the gate open.
        new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts).Straight();
        game.Until(() => atNotice.Count > 0, 30, "the advert after the first task");
        // Exactly one notice, with nothing busy when it came.
        Assert.Equal([""], atNotice);
    }

    [Fact]
    public void A_talk_that_begins_while_the_advert_is_announced_plays_out_before_the_advert()
    {
        using var game = InLevel280();
        var level = SceneLoader.FindAll<Zenu_Common.BaseLevelManager>().First();
        Zenu_Common.DialoguePlayer? talk = null;
        var notices = 0;
        // The notice is up when a talk of the level begins, as one that follows a task a moment later does.
        DataManager.Instance.OnShowInLevelAd += () =>
        {
            // Only the first notice starts a talk; later ones are just counted.
            if (notices++ > 0)
                return;
            // Climbs to the top of the tree, so that the search covers dialogue players outside
            // the level manager's own branch.
            var root = level.Node;
            while (root.Parent is { } up)
                root = up;
            talk = root.GetAllBelow<Zenu_Common.DialoguePlayer>(includeInactive: true).FirstOrDefault(player =>
            {
                // Tries each player in turn and stops at the first that really starts, since some
                // may not play. If none does, talk stays null and the test fails below.
                player.PlayDialogue(0);
                return player.started;
            });
        };
        new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts).Straight();
        game.Until(() => notices > 0, 30, "the advert's notice after the first task");
        Assert.NotNull(talk);

        // About 240 steps of a sixtieth of a second, during which the advert must stay out of
        // reach.
        for (var waited = 0f; waited < 4; waited += 1 / 60f)
        {
            Assert.False(game.CanReach("Close Early"), "the advert cut the talk short");
            game.Step(1);
        }
        // Makes sure the wait was held by a running talk; had it ended early, the loop would have
        // proved nothing.
        Assert.True(talk.started, "the talk ended by itself");
        talk.Skip();
        game.Until(() => game.CanReach("Close Early"), 30, "the advert once the talk is over");
        // The first notice was interrupted by the talk, so the advert is announced a second time
        // before it shows.
        Assert.Equal(2, notices);
    }

    private static GameDriver InLevel280()
    {
        var game = ShellGame.AtMenu();
        game.Platform.Offline = false;
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.ScrollTo("Level Selection/Level 20");
        game.Click("Level Selection/Level 20");
        // An advert may come up before the level does, so either one ends this wait. Level 1 of
        // the chapter is scene 261, which makes level 20 scene 280.
        game.Until(() => SceneLoader.IsLoaded(UtilityData.sceneName + 280) || game.CanReach("Close Early"), 120, "the level or the advert before it");
        if (game.CanReach("Close Early"))
            game.Click("Close Early");
        game.UntilScene(UtilityData.sceneName + 280, 120);
        return game;
    }
}
