namespace Korvel_Brackle;

/// <summary>
/// The one object that carries every advert manager and the consent form from the first scene to the last. It delivers the
/// networks' answers once a frame and draws their full-screen adverts.
/// </summary>
public sealed class AdvertLayer : Component, IAdvertStage, IConsentStage
{
    /// <summary>Makes a full-screen advert under the layer's node; set by the scene that builds the layer.</summary>
    public Template<AdvertPlaceholder>? placeholderTemplate;

    /// <summary>Makes the consent form; set by the scene that builds the layer.</summary>
    public Template<ConsentFormPage>? consentTemplate;

    public static AdvertLayer? Instance => Singleton<AdvertLayer>.Instance;

    /// <summary>The placeholder on screen, if any.</summary>
    public AdvertPlaceholder? Current { get; private set; }

    protected override void OnCreated()
    {
        if (!Singleton<AdvertLayer>.Claim(this))
            return;
        Adverts.Simulator.Stage = this;
        Adverts.Simulator.Consent.Stage = this;
    }

    protected override void OnUpdate()
    {
        Adverts.Simulator.Pump();
        AdvertDispatcher.Run();
    }

    protected override void OnSuspendChanged(bool suspended) => Adverts.First.ReportAppState(suspended);

    protected override void OnDestroyed()
    {
        if (Adverts.Simulator.Stage == this)
            Adverts.Simulator.Stage = null;
        if (Adverts.Simulator.Consent.Stage == this)
            Adverts.Simulator.Consent.Stage = null;
    }

    /// <summary>The consent form on screen, if any.</summary>
    public ConsentFormPage? ConsentForm { get; private set; }

    void IConsentStage.PresentConsent(ConsentForm form, Action<bool> answered)
    {
        if (consentTemplate is null)
        {
            Log.Warning("No consent form can be drawn: the advert layer has none.");
            return;
        }
        var page = ConsentForm = consentTemplate.Instantiate(Node);
        page.Begin(answered);
    }

    void IAdvertStage.Present(AdvertShowing showing)
    {
        if (placeholderTemplate is null)
        {
            Log.Warning("No advert can be drawn: the advert layer has no placeholder.");
            showing.Finish(watchedToTheEnd: false);
            return;
        }
        var placeholder = Current = placeholderTemplate.Instantiate(Node);
        placeholder.Begin(showing);
    }
}
