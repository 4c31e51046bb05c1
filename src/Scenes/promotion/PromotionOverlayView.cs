using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The data manager's two promotion overlays: a poster of one of our games, its label, a link and a close button.</summary>
public static class PromotionOverlayView
{
    /// <summary>Builds both overlays under the root and hands them to the data manager before it is created.</summary>
    public static DataManager Attach(Node root, DataManager data)
    {
        var (pause, picture, label, link, close) = Build(root, "Pause Promotion");
        (data.canvasObj, data.ParentCanvasObj, data.GamePauseFullPromotionImg, data.gameTypeText, data.redirectLink, data.CloseBtn) =
            (pause, pause.Find("Body"), picture, label, link, close);
        var (congratulation, _, _, congratulationLink, congratulationClose) = Build(root, "Congratulation Promotion");
        (data.canvasObjCongartulation, data.redirectLinkCongratulations, data.CloseBtnCongratulations) =
            (congratulation, congratulationLink, congratulationClose);
        return data;
    }

    private static (Node Root, Image Picture, Text Label, Button Link, Button Close) Build(Node parent, string name)
    {
        var dialog = Dialog.Build(parent, name, "Zenu_C_PausedTitle", 1180, 860);
        dialog.Root.OnLayer(Layers.Advert - 20);
        var label = dialog.Body.Value("Category", "", 900, 70, TextStyle.Heading);
        label.Node.At(0, 290);
        var frame = dialog.Body.Panel("Frame", 900, 520, Skin.Inset).Node.At(0, 0);
        var picture = frame.AddChild("Poster").Stretched(new Insets(14)).Add(new Image { PreserveAspect = true });
        var row = dialog.ButtonRow();
        var link = row.TextButton("Play It", "Zenu_C_PlayPromoted", Tone.Green, 360, 92, Icon.Play);
        var close = dialog.Closable(() => { });
        return (dialog.Root, picture, label, link, close);
    }
}
