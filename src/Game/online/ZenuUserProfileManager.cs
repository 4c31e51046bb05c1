namespace Korvel_Brackle;

/// <summary>The profile, friends and rank pages. There is no backend yet, so each reports that it cannot be reached.</summary>
public sealed class ZenuUserProfileManager : Component
{
    /// <param name="whenCreated">Runs once the player has an online profile.</param>
    public void CheckOnPlayerNotCreated(Action whenCreated) => ReportUnreachable();

    public void ShowUserProfilePage() => ReportUnreachable();
    public void ShowUserFriendsPage() => ReportUnreachable();
    public void ShowUserFriendsRequestPage() => ReportUnreachable();
    public void ShowUserRankPage() => ReportUnreachable();

    private static void ReportUnreachable() => DataManager.Instance.NoInternetPopUp?.Invoke();
}
