/*
 * Puts a GDPRMainMenu into a running game to check how its consent check gets along with the
 * start-up flow's own. With "required" both want a form, yet one form and one answer must serve
 * both. With "noform" the load fails, and the reason must reach the log while no form appears.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;
using Networks = Korvel_Brackle.Adverts;

namespace Zenu.Game.Tests.Adverts;

public sealed class MainMenuConsentTests
{
    /// <summary>
    /// Counts every live form in the scene, so a second form stacked over the first would show up
    /// as 2.
    /// </summary>
    private static int FormsOnScreen => SceneLoader.FindAll<ConsentFormPage>().Count(form => !form.IsDestroyed);

    [Fact]
    public void TheMenusCheckJoinsTheFormAlreadyUpAndOneAnswerSettlesBoth()
    {
        using var game = Start(new() { ["ZENU_CONSENT"] = "required" });
        game.Until(() => FormsOnScreen == 1, 5);
        var menu = SceneLoader.PersistentRoot.AddChild("Menu Consent").Add<GDPRMainMenu>();
        game.Wait(2);
        Assert.Equal(1, FormsOnScreen);

        game.Click("Consent");
        game.Wait(2);

        Assert.Equal(0, FormsOnScreen);
        Assert.Equal(ConsentStatus.Obtained, Networks.Simulator.Consent.Status);
        Assert.True(Saved.isConsentFormShown);
        // The settled consent does not block an explicit request: the menu can still bring the
        // form back.
        menu.ShowForm();
        game.Step(2);
        Assert.Equal(1, FormsOnScreen);
    }

    [Fact]
    public void AFailedLoadIsLoggedWithItsReason()
    {
        using var game = Start(new() { ["ZENU_CONSENT"] = "noform" });
        var menu = SceneLoader.PersistentRoot.AddChild("Menu Consent").Add<GDPRMainMenu>();
        game.Wait(1);
        menu.LoadConsentForm();
        game.Wait(1);

        Assert.Contains(game.Log, entry => entry.Message == "Error loading consent form: No consent form is available");
        menu.ShowForm();
        game.Step(2);
        Assert.Equal(0, FormsOnScreen);
    }
}
