/*
 * Builds two dialogs under a node the caller supplies and returns the page component added to each
 * dialog's root, through which the caller reaches it. Each method first lays out its controls,
 * then hands them to the page along with the game manager; no click or slider handlers are
 * attached here. Nothing is kept between calls, so a second call builds a second dialog.
 */
namespace Zenu.Scenes.Kit;

/// <summary>
/// The settings and store pages of a level that runs without the shell's HUD. The store offers nothing to buy here: its free
/// coins stay out of the player's reach, and the page only says where the real store is.
/// </summary>
internal static class FallbackPages
{
    public static ZenuSettingsPage Settings(Node parent, ZenuGameManager manager)
    {
        var dialog = Dialog.Build(parent, "Level Settings", "Zenu_Kit_Settings", 1100, 760);
        // The settings and store dialogs go on different layers, so their stacking does not rest
        // on which was built first.
        dialog.Root.OnLayer(Layers.Page);
        var body = dialog.Body;
        var sliders = body.Column("Sliders", 40).At(0, 70);
        var music = SliderRow(sliders, "Music", Icon.Music, "Zenu_Kit_Music");
        var sounds = SliderRow(sliders, "Sounds", Icon.Sound, "Zenu_Kit_Sounds");
        var buttons = body.Row("Buttons", 24).Anchored(Anchors.Bottom).At(0, 120);
        // Initializers run in written order, so the order of these button lines is also the order
        // in which the buttons join the row. Their widths and gaps come to 3 * 220 + 240 + 3 * 24
        // = 972, which leaves little of the dialog's 1100 for a wider or a fifth button.
        var page = dialog.Root.Add(new ZenuSettingsPage
        {
            GameManager = manager,
            MusicSlider = music,
            SFXSlider = sounds,
            HomeButton = buttons.TextButton("Home", "Zenu_Kit_Home", Tone.Wood, 220, 86, Icon.Home),
            ResetButton = buttons.TextButton("Restart", "Zenu_Kit_Restart", Tone.Wood, 220, 86, Icon.Replay),
            StoreButton = buttons.TextButton("Store", "Zenu_Kit_Store", Tone.Amber, 220, 86, Icon.Store),
            SkipLevelButton = buttons.TextButton("Skip Level", "Zenu_Kit_SkipLevel", Tone.Blue, 240, 86, Icon.Skip),
            CloseButton = body.CloseButton(),
        });
        return page;
    }

    public static ZenuStorePage Store(Node parent, ZenuGameManager manager)
    {
        var dialog = Dialog.Build(parent, "Level Store", "Zenu_Kit_Store", 900, 520);
        dialog.Root.OnLayer(Layers.Store);
        dialog.Body.Icon(Icon.Store, 120).At(0, 60);
        dialog.Body.Label("Closed", "Zenu_Kit_StoreClosed", 700, 120, TextStyle.Body).At(0, -90);
        // Only the manager and the close button are set, so the page's other members keep their
        // defaults.
        return dialog.Root.Add(new ZenuStorePage { GameManager = manager, CloseButton = dialog.Body.CloseButton() });
    }

    /// <summary>
    /// The icon, caption and slider take 64 + 220 + 440 = 724 of the row's 820, and their offsets
    /// are fixed, so widening one means moving the others.
    /// </summary>
    private static Slider SliderRow(Node column, string name, Icon icon, string key)
    {
        var row = column.AddChild(name).Sized(820, 110);
        row.Icon(icon, 64).Anchored(Anchors.Left).At(40, 0);
        row.Label("Caption", key, 220, 56, TextStyle.Body.Left).Anchored(Anchors.Left).At(200, 0);
        return row.Slider("Slider", 440).Anchored(Anchors.Right).At(-250, 0);
    }
}
