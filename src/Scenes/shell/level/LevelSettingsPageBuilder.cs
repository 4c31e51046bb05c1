/*
 * Builds the settings dialog shown over a level and returns its LevelSettingsPage. The component
 * goes on the dialog's root first, and the sliders, switches and buttons are then made group by
 * group and stored in its fields. Nothing here attaches a click handler, so a control works
 * through the field that holds it.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>
/// The settings page over a level: the wallet at the top, volumes on the left, the three switches on the right, and the ways
/// out of the level along the bottom.
/// </summary>
public static class LevelSettingsPageBuilder
{
    public static LevelSettingsPage Build(Node parent, GameManager hud)
    {
        var dialog = Dialog.Build(parent, "Level Settings Page", "Zenu_C_Settings", 1340, 900);
        dialog.Root.OnLayer(Layers.Page);
        var body = dialog.Body;
        // The control fields are still unset when the component is added, so code that runs during
        // Add itself can't use them.
        var page = dialog.Root.Add(new LevelSettingsPage { GameManager = hud });

        var wallet = body.Row("Wallet", 30).Anchored(Anchors.Top).At(0, -150);
        var gold = wallet.Counter("Gold", Icon.Gold, Vector2.Zero, 200);
        // The updater goes on the parent of the counter's text node, so Counter has to keep its
        // text inside a holder for the null-forgiving access to hold.
        gold.Node.Parent!.Add(new UpdateGold { text = gold });
        var keys = wallet.Counter("Keys", Icon.Key, Vector2.Zero, 200);
        keys.Node.Parent!.Add(new UpdateKey { text = keys });

        var left = body.Column("Sliders", 30).Anchored(Anchors.Left).At(350, 40);
        (page.MusicSlider, page.MusicImage) = SettingRows.SliderRow(left, "Music", Icon.Music, "Zenu_C_Music");
        (page.SFXSlider, page.SFXImage) = SettingRows.SliderRow(left, "Sounds", Icon.Sound, "Zenu_C_Sounds");

        // Switch returns the button, then the node for on, then the node for off. The two nodes
        // are told apart by their place in the tuple alone, so keep that order.
        var right = body.Column("Switches", 20).Anchored(Anchors.Right).At(-330, 40);
        (page.HintPopUpButton, page.HintShowOn, page.HintShowOff) = SettingRows.Switch(right, "Hint Question", "Zenu_C_HintQuestion", 540, 86, 72);
        (page.VoiceOverButton, page.VoiceOverOn, page.VoiceOverOff) = SettingRows.Switch(right, "Voice Over", "Zenu_C_VoiceOver", 540, 86, 72);
        (page.GlitterButton, page.GlitterShowOn, page.GlitterShowOff) = SettingRows.Switch(right, "Glitter", "Zenu_C_Pop_Glitter", 540, 86, 72);

        var leave = body.Row("Leave", 24).Anchored(Anchors.Bottom).At(0, 200);
        page.HomeButton = leave.TextButton("Home", "Zenu_C_Home", Tone.Wood, 250, 86, Icon.Home);
        page.LevelsButton = leave.TextButton("Levels", "Zenu_C_Levels", Tone.Wood, 250, 86, Icon.Book);
        page.ResetButton = leave.TextButton("Restart", "Zenu_C_Restart", Tone.Red, 250, 86, Icon.Replay);
        page.StoreButton = leave.TextButton("Store", "Zenu_C_Store", Tone.Amber, 250, 86, Icon.Store);

        var more = body.Row("More", 24).Anchored(Anchors.Bottom).At(0, 90);
        page.RateUsButton = more.TextButton("Rate Us", "Zenu_C_RateUs", Tone.Amber, 250, 80, Icon.Star);
        page.SupportButton = more.TextButton("Support", "Zenu_C_Support", Tone.Blue, 250, 80, Icon.Mail);
        page.ReloadAssetsButton = more.TextButton("Reload", "Zenu_C_ReloadLevel", Tone.Blue, 250, 80, Icon.Download);
        page.CloseButton = body.CloseButton();
        return page;
    }
}
