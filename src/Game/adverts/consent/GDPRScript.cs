using UTF;

namespace Korvel_Brackle;

/// <summary>
/// Asks whether the player must consent to adverts, shows the form where consent is required, and starts the first network
/// where it is neither required nor obtained. Answering leaves the status obtained, so the form does not come back by itself;
/// the settings page's privacy button opens it again.
/// </summary>
public sealed class GDPRScript : Component
{
    private ConsentForm? _consentForm;

    public static GDPRScript? Instance => Singleton<GDPRScript>.Instance;

    private static ConsentService Service => ConsentSteps.Service;

    protected override void OnCreated()
    {
        if (Singleton<GDPRScript>.Claim(this))
            InitializeConsentForm();
    }

    public void ShowForm() => ShowForm(() => { });

    /// <param name="closed">Runs when the form is gone again, or at once when there is none to show.</param>
    public void ShowForm(Action closed)
    {
        var opened = ConsentSteps.ShowAgain(_consentForm, error =>
        {
            closed();
            OnShowForm(error);
        });
        if (!opened)
            closed();
    }

    public void LoadConsentForm() => StartRoutine(LoadSteps());

    private void InitializeConsentForm()
    {
        if (Service.CanRequestAds)
            Log.Info("Consent Required");
        StartRoutine(UpdateSteps());
    }

    private IEnumerable<Wait> UpdateSteps()
    {
        Log.Info("update consent");
        var answer = new Answer<AdvertError?>();
        Service.Update(ConsentSteps.BuildRequest(), error => answer.Set(error));
        while (!answer.Arrived)
            yield return Wait.Frame;
        OnConsentInfoUpdated(answer.Value);
    }

    private IEnumerable<Wait> LoadSteps()
    {
        var answer = new Answer<(ConsentForm? Form, AdvertError? Error)>();
        Service.LoadForm((form, error) => answer.Set((form, error)));
        while (!answer.Arrived)
            yield return Wait.Frame;
        OnLoadConsentForm(answer.Value.Form, answer.Value.Error);
    }

    private void OnConsentInfoUpdated(AdvertError? error)
    {
        Log.Info("info update consent");
        if (error is not null || !Service.IsConsentFormAvailable)
            return;
        Log.Info("Load consent");
        LoadConsentForm();
    }

    private void OnLoadConsentForm(ConsentForm? form, AdvertError? error)
    {
        if (error is not null || form is null)
            return;
        _consentForm = form;
        ConsentSteps.Settle(form, OnShowForm, InitializeAds);
    }

    private void OnShowForm(AdvertError? error)
    {
        if (error is null)
            LoadConsentForm();
    }

    private static void InitializeAds()
    {
        if (!UtilityData.CanShowAds)
            return;
        Adverts.First.Initialize(() => Adverts.Dispatch(() => AppOpenAdController.Instance?.Initialize()));
        InterstitialAdManager.instance?.LoadIntertialAdsCor();
    }

    private sealed class Answer<T>
    {
        public bool Arrived { get; private set; }

        public T Value { get; private set; } = default!;

        public void Set(T value) => (Value, Arrived) = (value, true);
    }
}
