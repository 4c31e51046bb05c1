namespace Korvel_Brackle;

/// <summary>
/// The main menu's own consent check: each visit asks again and shows the form where consent is still required. Unlike the
/// kept consent flow it never starts adverts.
/// </summary>
public sealed class GDPRMainMenu : Component
{
    private ConsentForm? _consentForm;

    protected override void OnCreated() => ConsentSteps.Service.Update(ConsentSteps.BuildRequest(), OnConsentInfoUpdated);

    public void LoadConsentForm() => ConsentSteps.Service.LoadForm(OnLoadConsentForm);

    public void ShowForm() => ConsentSteps.ShowAgain(_consentForm, OnShowForm);

    // The menu may be gone by the time the service answers.
    private void OnConsentInfoUpdated(AdvertError? error)
    {
        if (!IsDestroyed && error is null && ConsentSteps.Service.IsConsentFormAvailable)
            LoadConsentForm();
    }

    private void OnLoadConsentForm(ConsentForm? form, AdvertError? error)
    {
        if (IsDestroyed)
            return;
        if (error is not null || form is null)
        {
            Log.Error("Error loading consent form: " + (error?.Message ?? "no form"));
            return;
        }
        _consentForm = form;
        ConsentSteps.Settle(form, OnShowForm, InitializeAds);
    }

    private void OnShowForm(AdvertError? error)
    {
        if (!IsDestroyed && error is null)
            LoadConsentForm();
    }

    private static void InitializeAds() { }
}
