using UTF;

namespace Korvel_Brackle;

/// <summary>What both consent components do alike: the request, what a freshly loaded form's status calls for, and showing a held form again.</summary>
internal static class ConsentSteps
{
    public static ConsentService Service => Adverts.Simulator.Consent;

    /// <summary>The request as the maker's account sets it up.</summary>
    public static ConsentRequest BuildRequest() => new(DebugGeographyEea: true, UtilityData.ConsentTestDeviceIds, TagForUnderAgeOfConsent: false);

    /// <summary>Shows the form where consent is required, only notes it where consent is obtained, and otherwise runs <paramref name="notAsked"/>.</summary>
    public static void Settle(ConsentForm form, Action<AdvertError?> dismissed, Action notAsked)
    {
        switch (Service.Status)
        {
            case ConsentStatus.Required:
                MarkShown();
                form.Show(dismissed);
                break;
            case ConsentStatus.Obtained:
                MarkShown();
                break;
            default:
                notAsked();
                break;
        }
    }

    /// <returns>False when no form can show, so nothing opened.</returns>
    public static bool ShowAgain(ConsentForm? form, Action<AdvertError?> dismissed)
    {
        if (!Service.IsConsentFormAvailable || form is null)
            return false;
        form.Show(dismissed);
        return true;
    }

    private static void MarkShown()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.gameData.isConsentFormShown = true;
        data.SaveGameData();
    }
}
