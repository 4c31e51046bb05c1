/*
 * Starts the game with a ZENU_CONSENT setting and checks that the form on screen, the saved
 * isConsentFormShown flag and the simulator's consent status agree. The "required" case goes on
 * through an answer, a relaunch and a reopening by way of GDPRScript. The "notrequired" case
 * checks that the first network starts without a form.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;
using Networks = Korvel_Brackle.Adverts;

namespace Zenu.Game.Tests.Adverts;

public sealed class ConsentTests
{
    /// <summary>
    /// A destroyed page counts as no form, so the null checks hold even if the layer still refers
    /// to it.
    /// </summary>
    private static ConsentFormPage? Form => AdvertLayer.Instance?.ConsentForm is { IsDestroyed: false } form ? form : null;

    [Theory]
    [InlineData("Consent", true)]
    [InlineData("Do Not Consent", false)]
    public void WhereConsentIsRequiredTheFormShowsOnceAndThePrivacyButtonReopensIt(string answer, bool personalised)
    {
        using var game = Start(new() { ["ZENU_CONSENT"] = "required" });
        game.Until(() => Form is not null, 5);
        Assert.True(Saved.isConsentFormShown);
        game.Click(answer);
        game.Step(30);

        Assert.Null(Form);
        Assert.Equal((ConsentStatus.Obtained, personalised), (Networks.Simulator.Consent.Status, Networks.Simulator.Consent.Personalised));
        // The answer has to outlast the session: 120 steps into the new run no form may have come
        // up.
        game.Relaunch();
        game.Step(120);
        Assert.Null(Form);

        var closed = false;
        // ShowForm opens the form although consent is already obtained, and its callback runs once
        // that form is answered.
        GDPRScript.Instance!.ShowForm(() => closed = true);
        game.Step(2);
        Assert.NotNull(Form);
        game.Click("Consent");
        game.Step(2);
        Assert.True(closed);
    }

    [Fact]
    public void WhereConsentIsNotRequiredTheFlowStartsTheFirstNetworkAndShowsNoForm()
    {
        using var game = Start(new() { ["ZENU_CONSENT"] = "notrequired" });
        game.Wait(3);

        Assert.Null(Form);
        Assert.False(Saved.isConsentFormShown);
        Assert.True(Networks.First.IsStarted);
        Assert.Equal(ConsentStatus.NotRequired, Networks.Simulator.Consent.Status);
    }
}
