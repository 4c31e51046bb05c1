/*
 * Builds the new-release dialog and hands its parts to a NewReleasePage on the dialog's root.
 * PromotionScenes registers Build as a scene of its own and passes shown as true.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The new-release panel: the announced game's poster, a headline for a release or a beta, install now or later.</summary>
public static class NewReleaseView
{
    /// <summary>
    /// The key under which PromotionScenes registers this panel with the scene loader.
    /// </summary>
    public const string SceneName = "NewReleaseGame";

    /// <summary>The game that the news announce, whose poster the panel shows.</summary>
    public const string AnnouncedGame = "frostgate";

    /// <summary>
    /// With shown false the dialog is built complete but inactive, for a caller that opens it
    /// later.
    /// </summary>
    public static NewReleasePage Build(Node parent, bool shown)
    {
        var dialog = Dialog.Build(parent, "New Release", null, 1320, 900);
        dialog.Root.SetActive(shown);
        dialog.Root.OnLayer(Layers.PopUp + 40);
        var ribbon = dialog.Body.Panel("Ribbon", 760, 112, Skin.Ribbon).Anchored(Anchors.Top).At(0, -14).Node;
        // The two headlines take the same place on the ribbon and nothing here hides either, so
        // the page receives both.
        var release = ribbon.Label("Release Headline", "Zenu_C_NewReleaseHeadline", 0, 0, TextStyle.Title with { Size = 46 });
        // The insets leave 580 by 70 of the 760 by 112 ribbon for the text; keep both headlines
        // alike.
        release.Node.Stretched(new Insets(90, 12, 90, 30));
        var beta = ribbon.Label("Beta Headline", "Zenu_C_BetaHeadline", 0, 0, TextStyle.Title with { Size = 46 });
        beta.Node.Stretched(new Insets(90, 12, 90, 30));
        var frame = dialog.Body.Panel("Frame", 1000, 562, Skin.Inset).Node.At(0, 60);
        // TrySprite can return null, so a missing picture leaves the poster without a sprite
        // instead of stopping the build.
        var poster = frame.AddChild("Poster").Stretched(new Insets(12)).Add(new Image { PreserveAspect = true, Sprite = Assets.TrySprite("promotion/games", AnnouncedGame) });
        dialog.Body.Label("Pitch", "Zenu_C_NewReleasePitch", 1100, 70, TextStyle.Body with { Size = 32 }).Node.At(0, -270);
        var row = dialog.ButtonRow();
        var later = row.TextButton("Remind Me Later", "Zenu_C_RemindMeLater", Tone.Wood, 400, 92);
        var install = row.TextButton("Install Now", "Zenu_C_InstallNow", Tone.Green, 400, 92, Icon.Download);
        return dialog.Root.Add(new NewReleasePage
        {
            InstallNowBtn = install,
            RemindMeLaterBtn = later,
            NewRelasePanel = dialog.Root,
            image = poster,
            newReleasetext = release,
            betaReleasetext = beta,
        });
    }
}
