namespace Korvel_Brackle;

/// <summary>
/// The player's online identity, bound to the device, and the profile, friends and rank pages. The rank page is not built
/// yet, so opening it reports that it cannot be reached; the profile and friends pages and the identity are live.
/// </summary>
public sealed partial class ZenuUserProfileManager : Component
{
    public void ShowUserRankPage() => ReportUnreachable();

    private static void ReportUnreachable() => DataManager.Instance.NoInternetPopUp?.Invoke();
}
