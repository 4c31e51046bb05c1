namespace Korvel_Brackle;

/// <summary>
/// The player's online identity, bound to the device, and the profile, friends and rank pages. The profile and rank pages
/// are not built yet, so opening one reports that it cannot be reached; the friends page and the identity are live.
/// </summary>
public sealed partial class ZenuUserProfileManager : Component
{
    public void ShowUserProfilePage() => ReportUnreachable();
    public void ShowUserRankPage() => ReportUnreachable();

    private static void ReportUnreachable() => DataManager.Instance.NoInternetPopUp?.Invoke();
}
