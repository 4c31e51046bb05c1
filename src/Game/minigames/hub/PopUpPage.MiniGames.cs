namespace Korvel_Brackle;

// A coin-earning game that this build cannot start says why, on the coming-soon panel.
public sealed partial class PopUpPage
{
    public const string MiniGameSoonKey = "Zenu_MG_Soon_Text", MiniGameUnavailableKey = "Zenu_MG_Unavailable_Text";

    public void ShowMiniGameUnavailable(bool downloadable)
    {
        ShowPopup(POPUPID.COMING_SOON_PANEL);
        ComingSoonText?.LocalizationKey = downloadable ? MiniGameUnavailableKey : MiniGameSoonKey;
    }
}
