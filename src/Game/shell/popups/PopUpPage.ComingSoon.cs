namespace Korvel_Brackle;

// The coming-soon panel speaks of a chapter, or of a single level when one is not out yet.
public sealed partial class PopUpPage
{
    public const string ChapterComingSoonKey = "Zenu_C_Pop_ComingSoon_Text", LevelComingSoonKey = "Zenu_C_Pop_ComingSoonLevel_Text";

    public LocalizeText? ComingSoonText;

    public void ShowLevelComingSoon()
    {
        ShowPopup(POPUPID.COMING_SOON_PANEL);
        ComingSoonText?.LocalizationKey = LevelComingSoonKey;
    }
}
