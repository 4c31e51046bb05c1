namespace Korvel_Brackle;

/// <summary>The challenge hub. There is no backend yet, so it reports that it cannot be reached.</summary>
public sealed class ChallengeFriendsMainMenu : Component
{
    public void OnClickChallengeButton() => DataManager.Instance.NoInternetPopUp?.Invoke();
}
