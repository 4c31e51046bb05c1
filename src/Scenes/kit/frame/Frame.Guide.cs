using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// The guide that an alternate hint opens first: a picture and a line on a panel that grows out of the hint button.
internal sealed partial class Frame
{
    private void BuildGuide(Node root)
    {
        var canvas = root.AddChild("Guide", active: false).Stretched().OnLayer(Layers.Effect - 1);
        canvas.Dimmer();
        var panel = canvas.Panel("Guide Panel", 900, 560, Skin.Panel).Node;
        Dialog.TitleRibbon(panel, "Zenu_Kit_Guide", 560);
        var picture = panel.AddChild("Picture").Sized(300, 260).At(0, 60).Add(new Image { PreserveAspect = true });
        var text = panel.Value("Line", "", 760, 120, TextStyle.Body).At(0, -150);
        var close = panel.CloseButton();
        (Hints.InterChangePopUpCanvas, Hints.ShowPopUpHintGameObject, Hints.ShowImageHintGameObject, Hints.ShowTextHintGameObject) =
            (canvas, panel, picture.Node, text.Node);
        Hints.ShowPopUpHintText = text.Node.Add(new LocalizeText { TextUI = text });
        Hints.ShowPopUpImageSprite = picture;
        Hints.BtnClosePopup = close;
    }
}
