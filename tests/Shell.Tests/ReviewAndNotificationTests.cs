/*
 * Covers two separate features, each test with a game of its own. The review test opens the
 * results page directly and goes from the chest through the prompt to the sheet. The notification
 * tests schedule the menu's test notification and let game time pass the one-minute mark, once to
 * see it appear and once to see that a cancelled one stays away.
 */
namespace Zenu.Shell.Tests;

/// <summary>The review sheet that the results page's prompt opens, and the test notification of the menu.</summary>
public sealed class ReviewAndNotificationTests
{
    [Fact]
    public void The_review_prompt_opens_the_games_review_sheet_which_thanks_for_the_stars_chosen()
    {
        using var game = ShellGame.AtMenu();
        // No level is played here, so the finished level, its category and its time are filled in
        // before the results page loads and reads them.
        var data = DataManager.Instance;
        (data.gameData.CurrentLevelCategory, data.gameData.CurrentLevel, data.gameData.lastLevelCompletedTime, data.gameData.congratulationPageId) =
            (EnumLevelCategory.Zenu13, 262, 600, 0);
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        // The prompt comes after a chest has been picked, with up to ten seconds allowed for it.
        game.Click("Reward Chest/Chest 3");
        game.Until(() => game.Sees("Review/Buttons/Yes"), 10, "the review prompt");
        game.Click("Review/Buttons/Yes");
        Assert.True(game.Sees("Review Sheet/Question"));
        // Without a chosen star there is nothing to send, so the button has to be disabled.
        Assert.False(game.Find("Review Sheet/Send").Get<Button>()!.Interactable);

        game.Click("Review Sheet/Stars/Star 4");
        // Choosing star 4 lights stars 1 to 4 and leaves the fifth dark.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(1, 5).Select(star => game.Sees($"Review Sheet/Stars/Star {star}/Lit")));
        game.Click("Review Sheet/Send");
        Assert.True(game.Sees("Review Sheet/Thanks"));
        game.Picture("review-sheet-thanks");
        game.Click("Review Sheet/Later");
        Assert.False(game.Sees("Review Sheet"));
        Assert.True(data.gameData.CanShowRateUs);
    }

    [Fact]
    public void The_test_notification_shows_a_minute_later_over_the_menu()
    {
        using var game = ShellGame.AtMenu();
        SceneLoader.Find<MainMenuPage>()!.Test();
        // 59 seconds and then 2 more make 61, which brackets the minute. Six seconds later the
        // strip must have gone by itself.
        game.Wait(59);
        Assert.False(game.Sees("Notification"));
        game.Wait(2);
        Assert.True(game.Sees("Notification"));
        Assert.Equal(("Daily Reward", "Collect your Rewards"), (game.TextOf("Notification/Strip/Title"), game.TextOf("Notification/Strip/Text")));
        game.Picture("notification");
        game.Wait(6);
        Assert.False(game.Sees("Notification"));
    }

    [Fact]
    public void Cancelling_takes_back_the_stored_notification_once_and_then_finds_none()
    {
        using var game = ShellGame.AtMenu();
        SceneLoader.Find<MainMenuPage>()!.Test();
        // Cancelling goes by this stored id, which the test sets itself so that there is one to
        // find.
        Device.Preferences.Set("notificationId", 1);
        var notices = NativeNotificationController.Instance!;
        notices.CancelScheduledNotification();
        Assert.False(Device.Preferences.Has("notificationId"));
        // The first call removed the key, so this one takes the branch that only logs.
        notices.CancelScheduledNotification();
        Assert.Contains(game.Log, entry => entry.Message == "No scheduled notification found to cancel.");
        // Runs past the minute, when a notification still pending would have appeared.
        game.Wait(62);
        Assert.False(game.Sees("Notification"));
    }
}
