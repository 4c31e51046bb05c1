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
        (settings.MusicSlider, settings.MusicImage) = SliderRow(left, "Music", Icon.Music, "Zenu_C_Music");
        (settings.SFXSlider, settings.SFXImage) = SliderRow(left, "Sounds", Icon.Sound, "Zenu_C_Sounds");
        (settings.brightnessSlider, settings.brightnessImage) = SliderRow(left, "Brightness", Icon.Sun, "Zenu_C_Brightness");

        var right = body.Column("Switches", 26).Anchored(Anchors.Right).At(-330, 60);
        (settings.HintPopUpButton, settings.HintShowOn, settings.HintShowOff) = Switch(right, "Hint Question", "Zenu_C_HintQuestion");
        (settings.VoiceOverButton, settings.VoiceOverOn, settings.VoiceOverOff) = Switch(right, "Voice Over", "Zenu_C_VoiceOver");
        settings.LanguageButton = right.TextButton("Language", "Zenu_C_Language", Tone.Blue, 420, 86, Icon.Language);

        var buttons = body.Row("Buttons", 24).Anchored(Anchors.Bottom).At(0, 100);
        settings.restoreProcess = buttons.TextButton("Restore", "Zenu_C_RestoreProgress", Tone.Wood, 300, 86, Icon.Replay);
        settings.restorePurchaseBtn = buttons.TextButton("Restore Purchases", "Zenu_C_RestorePurchases", Tone.Wood, 300, 86, Icon.Store);
        settings.rateUs = buttons.TextButton("Rate Us", "Zenu_C_RateUs", Tone.Amber, 240, 86, Icon.Star);
        var privacy = buttons.TextButton("Privacy", "Zenu_C_Privacy", Tone.Wood, 240, 86, Icon.Info);
        settings.leaderBoardBtn = body.IconButton("Leaderboard", Icon.Trophy, 80).Anchored(Anchors.TopLeft).At(70, -70);

        var login = body.Row("Login", 16).Anchored(Anchors.Bottom).At(0, 200);
        settings.loginText = login.Label("Guest", "Zenu_C_Guest", 380, 56, TextStyle.Small.Right);
        settings.loggedINText = login.Value("Player", "", 380, 56, TextStyle.Small.Right);
        settings.LoginButton = login.TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 240, 70, Icon.Profile);
        settings.closeBtn = body.CloseButton();

        settings.languagePanel = LanguagePicker.Build(parent, settings: true).Node;
        settings.languagePanel.OnLayer(Layers.PopUp - 10);
        RestorePage.Build(parent, settings, popUps);
        var unavailable = SocialStrip.Notice(parent, "Service Unavailable", "Zenu_C_Unavailable_Title", "Zenu_C_Unavailable", Icon.Offline);
        settings.ServiceFailed.Wire(() => unavailable.SetActive(true));
        privacy.Does(PrivacyPage.Build(parent, settings).Open);
        return settings;
    }

    private static (Slider, Image) SliderRow(Node column, string name, Icon icon, string key)
    {
        var row = column.AddChild(name).Sized(560, 110);
        row.Icon(icon, 64).Anchored(Anchors.Left).At(36, 10);
        row.Label("Caption", key, 420, 44, TextStyle.Small.Left).Anchored(Anchors.TopLeft).At(290, -18);
        var slider = row.Slider("Slider", 440).Anchored(Anchors.Right).At(-230, -16);
        return (slider, slider.Fill!);
    }

    private static (Button, Node, Node) Switch(Node column, string name, string key)
    {
        var row = column.AddChild(name).Sized(520, 90);
        row.Label("Caption", key, 330, 80, TextStyle.Body.Left).Anchored(Anchors.Left).At(170, 0);
        var button = row.Panel("Switch", 150, 74, Skin.Inset).Anchored(Anchors.Right).At(-80, 0).Node;
        var on = button.Label("On", "Zenu_C_On", 0, 0, TextStyle.Number with { Color = Palette.Good }).Stretched().Node;
        var off = button.Label("Off", "Zenu_C_Off", 0, 0, TextStyle.Number with { Color = Palette.Bad }).Stretched().Node;
        return (button.AsButton(), on, off);
    }
}
