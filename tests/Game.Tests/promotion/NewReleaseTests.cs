/*
 * Tests when the new release panel appears and how a news text changes that schedule. The state
 * lives in the static `Saved` fields, which the tests set by hand before calling
 * `NewPromotionAddonPart2` or `Manager.ParseXML`, and then read back.
 */
using Korvel_Brackle;
using Zenu.Scenes.Promotion;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class NewReleaseTests
{
    [Fact]
    public void ThePanelComesTwoSecondsAfterTheThirdSixthNinthTwelfthAndFifteenthStartUntilInstallNow()
    {
        using var game = Start();
        var holder = SceneLoader.Active.Root.AddChild("Menu", active: false);
        var panel = NewReleaseView.Build(SceneLoader.Active.Root.Stretched(), shown: false);
        var page = holder.Add(new MainMenuPage { NewReleasePanel = panel.Node });
        var shownAt = new List<int>();
        // Sixteen starts go one past the last expected one, to show that the schedule ends after
        // the fifteenth.
        for (var start = 1; start <= 16; start++)
        {
            Saved.afterfirstdayScenarioAppOpenClose = start;
            page.NewPromotionAddonPart2();
            // The two waits bracket the delay: still hidden at 1.9 seconds, shown by 2.1.
            game.Wait(1.9f);
            Assert.False(panel.Node.ActiveSelf);
            game.Wait(0.2f);
            if (panel.Node.ActiveSelf)
            {
                shownAt.Add(start);
                // Putting the panel off hides it but leaves the later starts due, unlike Install
                // Now below.
                game.Click("Remind Me Later");
            }
        }
        Assert.Equal([3, 6, 9, 12, 15], shownAt);

        (Saved.newPromotionScenarioCompleted, Saved.afterfirstdayScenarioAppOpenClose) = (2, 6);
        page.NewPromotionAddonPart2();
        game.Wait(2.1f);
        game.Click("Install Now");
        Assert.Single(game.Platform.OpenedLinks);
        (Saved.newPromotionScenarioCompleted, Saved.afterfirstdayScenarioAppOpenClose) = (2, 6);
        // The same saved values as before the click showed the panel then; now it stays hidden, so
        // the install itself ends the schedule.
        page.NewPromotionAddonPart2();
        game.Wait(2.1f);
        Assert.False(panel.Node.ActiveSelf);
    }

    /// <summary>
    /// The saved game is 7 at index 2. The same id keeps the index; id 8 resets it to 0 and sets
    /// the download flag. The third row's link refers to an external entity, and the saved state
    /// must stay as it was.
    /// </summary>
    [Theory]
    [InlineData("<news><fullpromotiongameid>7</fullpromotiongameid></news>", 7, 0, 2)]
    [InlineData("<news><fullpromotiongameid>8</fullpromotiongameid></news>", 8, 1, 0)]
    [InlineData("<!DOCTYPE news [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><news><link>&x;</link></news>", 7, 0, 2)]
    public void TheNewsRestartTheScheduleOnlyForAnotherGameAndReadNoEntities(string news, int gameId, int newDownload, int index)
    {
        using var game = Start();
        (Saved.currentScenarioGameID, Saved.newPromotionIndex) = (7, 2);
        var link = Saved.linkText;

        Manager.ParseXML(news);

        Assert.Equal((gameId, newDownload, index), (Saved.currentScenarioGameID, UTF.UtilityData.newDownload, Saved.newPromotionIndex));
        Assert.Equal(link, Saved.linkText);
    }
}
