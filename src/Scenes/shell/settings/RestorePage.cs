/*
 * Builds the dialog that lets the player choose between cloud and device progress, and two waiting
 * overlays. The results are split between two owners: the SettingsManager gets the overlays, the
 * dialog's panel and the cloud numbers, and the RestoreProgressPage gets the device numbers and
 * the three buttons. Column makes either side of the choice and Waiting makes either overlay. The
 * overlays sit on a higher layer than the dialog, so they cover it while an answer is pending.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The restore page, with the numbers of the cloud and of the device side by side, and the two overlays that wait.</summary>
internal static class RestorePage
{
    public static void Build(Node parent, SettingsManager settings, PopUpPage popUps)
    {
        // Both texts are handed over because they occupy the same spot: whoever reports a failure
        // must hide the first and show the second.
        settings.restoreProgressLoadingBarPanel = Waiting(parent, "Restore Progress Waiting", "Zenu_C_Retrieving", settings, out var retrieving, out var failed);
        (settings.retriveText, settings.retriveFaiedText) = (retrieving, failed);
        // The two texts are discarded, so this overlay keeps its waiting message and only the
        // panel itself can be switched.
        settings.restorePurchaseLoadingBarPanel = Waiting(parent, "Restore Purchase Waiting", "Zenu_C_Restoring", settings, out _, out _);

        var dialog = Dialog.Build(parent, "Restore Progress", "Zenu_C_RestoreProgress", 1300, 760);
        dialog.Root.OnLayer(Layers.Page + 20);
        var cloud = Column(dialog.Body, "Cloud", "Zenu_C_Cloud", Icon.Download, -300);
        var device = Column(dialog.Body, "Device", "Zenu_C_Device", Icon.Profile, 300);
        (settings.totalCashOnline, settings.totalKeysOnline, settings.totalLevelCompletedOnline) = cloud.Numbers;

        var page = dialog.Root.Add(new RestoreProgressPage { popUpPage = popUps, RestoreProgressPanel = dialog.Root });
        (page.CoinsOffline, page.KeysOffline, page.LevelsCompletedOffline) = device.Numbers;
        page.LoadFromOnlineButton = cloud.Choose;
        page.LoadFromDeviceButton = device.Choose;
        page.CloseButton = dialog.Body.CloseButton();
        settings.restoreProgressPanel = dialog.Root;
    }

    private static (Button Choose, (Text, Text, Text) Numbers) Column(Node body, string name, string key, Icon icon, float x)
    {
        var column = body.Panel(name, 520, 480, Skin.Inset).At(x, 20).Node;
        column.Icon(icon, 80).Anchored(Anchors.Top).At(0, -60);
        column.Label("Title", key, 400, 60, TextStyle.Heading).Anchored(Anchors.Top).At(0, -130);
        Text Line(Icon what, float y)
        {
            var row = column.AddChild($"{what}").At(0, y).Sized(380, 64);
            row.Icon(what, 60).Anchored(Anchors.Left).At(40, 0);
            return row.Value("Count", "0", 260, 56, TextStyle.Number.Right).Anchored(Anchors.Right).At(-130, 0);
        }

        // The order gold, key, star is a contract with Build, which unpacks it into cash, keys and
        // completed levels. All three are Text, so a swapped pair would still compile and show
        // figures under the wrong icon.
        var numbers = (Line(Icon.Gold, 40), Line(Icon.Key, -30), Line(Icon.Star, -100));
        var choose = column.TextButton("Choose", "Zenu_C_Choose", Tone.Green, 260, 80).Anchored(Anchors.Bottom).At(0, 60);
        return (choose, numbers);
    }

    /// <summary>An overlay that waits for an answer; it can always be closed, since an answer may never come.</summary>
    private static Node Waiting(Node parent, string name, string key, SettingsManager settings, out Text waiting, out Text failed)
    {
        var dialog = Dialog.Build(parent, name, titleKey: null, 820, 380);
        dialog.Root.OnLayer(Layers.Page + 30);
        dialog.Body.Icon(Icon.Wheel, 100).At(0, 70).Node.Add(new Spinning());
        waiting = dialog.Body.Label("Waiting", key, 700, 80).At(0, -50);
        // Starts hidden, since it lies exactly over the waiting text at (0, -50).
        failed = dialog.Body.Label("Failed", "Zenu_C_RetrieveFailed", 700, 80, TextStyle.Body with { Color = Palette.Bad }).At(0, -50);
        failed.Node.SetActive(false);
        dialog.Closable();
        return dialog.Root;
    }
}
