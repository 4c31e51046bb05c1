/*
 * Builds the settings dialog and fills the SettingsManager, which holds the controls and is shared
 * with the sub-pages. The manager is made first, then the rows of controls store their parts in
 * it, and finally the language picker, the restore page, the notice and the privacy page are built
 * beside the dialog under the same parent. RestorePage and PrivacyPage write into the same
 * manager, so they can only be built once it exists. The caller receives the manager, not the
 * dialog.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The settings page: volumes, brightness, the two switches that levels read, the language, restore and privacy.</summary>
internal static class SettingsPage
{
    public static SettingsManager Build(Node parent, PopUpPage popUps)
    {
        var dialog = Dialog.Build(parent, "Settings Page", "Zenu_C_Settings", 1300, 860);
        dialog.Root.OnLayer(Layers.Page);
        var body = dialog.Body;
        var settings = dialog.Root.Add(new SettingsManager { settingsPanel = dialog.Root });

        var left = body.Column("Sliders", 26).Anchored(Anchors.Left).At(340, 60);
        (settings.MusicSlider, settings.MusicImage) = SettingRows.SliderRow(left, "Music", Icon.Music, "Zenu_C_Music");
        (settings.SFXSlider, settings.SFXImage) = SettingRows.SliderRow(left, "Sounds", Icon.Sound, "Zenu_C_Sounds");
        (settings.brightnessSlider, settings.brightnessImage) = SettingRows.SliderRow(left, "Brightness", Icon.Sun, "Zenu_C_Brightness");

        var right = body.Column("Switches", 26).Anchored(Anchors.Right).At(-330, 60);
        (settings.HintPopUpButton, settings.HintShowOn, settings.HintShowOff) = SettingRows.Switch(right, "Hint Question", "Zenu_C_HintQuestion", 520, 90, 74);
        (settings.VoiceOverButton, settings.VoiceOverOn, settings.VoiceOverOff) = SettingRows.Switch(right, "Voice Over", "Zenu_C_VoiceOver", 520, 90, 74);
        settings.LanguageButton = right.TextButton("Language", "Zenu_C_Language", Tone.Blue, 420, 86, Icon.Language);

        var buttons = body.Row("Buttons", 24).Anchored(Anchors.Bottom).At(0, 100);
        settings.restoreProcess = buttons.TextButton("Restore", "Zenu_C_RestoreProgress", Tone.Wood, 300, 86, Icon.Replay);
        settings.restorePurchaseBtn = buttons.TextButton("Restore Purchases", "Zenu_C_RestorePurchases", Tone.Wood, 300, 86, Icon.Store);
        settings.rateUs = buttons.TextButton("Rate Us", "Zenu_C_RateUs", Tone.Amber, 240, 86, Icon.Star);
        // Kept in a local because the manager has no part in it: the button is wired at the end,
        // once the page it opens can be built.
        var privacy = buttons.TextButton("Privacy", "Zenu_C_Privacy", Tone.Wood, 240, 86, Icon.Info);
        settings.leaderBoardBtn = body.IconButton("Leaderboard", Icon.Trophy, 80).Anchored(Anchors.TopLeft).At(70, -70);

        // What friends left waiting, as on the menu's strip: gifts behind borrow, their requests behind donate.
        var gifts = body.Row("Gifts", 20).Anchored(Anchors.Bottom).At(300, 282);
        settings.OpenRequestsButton = gifts.TextButton("Donate", "Zenu_Store_Donate", Tone.Green, 290, 70, Icon.Gift);
        settings.OpenGiftsButton = gifts.TextButton("Borrow", "Zenu_Store_Borrow", Tone.Blue, 290, 70, Icon.Friends);
        // Waiting gives back a marker and its count for the button it is called with. The claims
        // belong to the Borrow button and the requests to Donate, which is the reverse of what the
        // button names may suggest.
        var (claims, claimCount) = SocialStrip.Waiting(settings.OpenGiftsButton);
        var (asked, askedCount) = SocialStrip.Waiting(settings.OpenRequestsButton);
        // The counter is both added to the row and listed in the manager. Its arrays run in
        // parallel, so entry 0 of an object array and of its text array must describe the same
        // marker.
        settings.shareAnRequestCounts.Add(gifts.Add(new getShareAnRequestCount
        {
            ClaimCountObject = [claims],
            ClaimCountText = [claimCount],
            RequestCountObject = [asked],
            RequestCountText = [askedCount],
        }));

        var login = body.Row("Login", 16).Anchored(Anchors.Bottom).At(0, 196);
        // Guest and player name are two texts in one row. The guest text comes from a translation
        // key, while the player text starts empty and takes a plain value.
        settings.loginText = login.Label("Guest", "Zenu_C_Guest", 380, 56, TextStyle.Small.Right);
        settings.loggedINText = login.Value("Player", "", 380, 56, TextStyle.Small.Right);
        settings.LoginButton = login.TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 240, 70, Icon.Profile);
        settings.closeBtn = body.CloseButton();

        settings.languagePanel = LanguagePicker.Build(parent, settings: true).Node;
        // Ten below the pop-up layer, so that the picker covers the settings but a pop-up can
        // still cover the picker.
        settings.languagePanel.OnLayer(Layers.PopUp - 10);
        RestorePage.Build(parent, settings, popUps);
        var unavailable = SocialStrip.Notice(parent, "Service Unavailable", "Zenu_C_Unavailable_Title", "Zenu_C_Unavailable", Icon.Offline);
        settings.ServiceFailed.Wire(() => unavailable.SetActive(true));
        // The page is built now, once, and only its Open method is handed to the button, so each
        // press shows the same page again.
        privacy.Does(PrivacyPage.Build(parent, settings).Open);
        return settings;
    }
}
