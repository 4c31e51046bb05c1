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

    private static ConsentService Service => Adverts.Simulator.Consent;

    protected override void OnCreated()
    {
        if (Singleton<GDPRScript>.Claim(this))
            InitializeConsentForm();
    }

    /// <summary>The request as the maker's account sets it up.</summary>
    public static ConsentRequest BuildRequest() => new(DebugGeographyEea: true, UtilityData.ConsentTestDeviceIds, TagForUnderAgeOfConsent: false);

    public void ShowForm() => ShowForm(() => { });

    /// <param name="closed">Runs when the form is gone again, or at once when there is none to show.</param>
    public void ShowForm(Action closed)
    {
        if (!Service.IsConsentFormAvailable || _consentForm is null)
        {
            closed();
            return;
        }
        _consentForm.Show(error =>
        {
            closed();
            OnShowForm(error);
        });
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
        Service.Update(BuildRequest(), error => answer.Set(error));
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
        switch (Service.Status)
        {
            case ConsentStatus.Required:
                MarkShown();
                form.Show(OnShowForm);
                break;
            case ConsentStatus.Obtained:
                MarkShown();
                break;
            default:
                InitializeAds();
                break;
        }
    }

    private void OnShowForm(AdvertError? error)
    {
        if (error is null)
            LoadConsentForm();
    }

    private static void MarkShown()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.gameData.isConsentFormShown = true;
        data.SaveGameData();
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
