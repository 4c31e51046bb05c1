using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The notice that progress cannot be saved: a small panel over menus, levels and the loading page alike.</summary>
internal static class SaveNoticeView
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Save Notice");
        var dialog = Dialog.Build(node, "Cannot Save", "Zenu_C_SaveFailed_Title", 880, 560);
        dialog.Root.OnLayer(Layers.Loading + 50);
        dialog.Body.Icon(Icon.Unsaved, 110).At(0, 120);
        var reason = dialog.Body.Label("Reason", SaveTrouble.KeyOf(SaveFailureCause.Other), 740, 150).At(0, -10);
        dialog.ButtonRow().TextButton("Ok", "Zenu_C_Ok").Does(() => dialog.Root.SetActive(false));
        node.Add(new SaveNotice { Panel = dialog.Root, Reason = reason.Node.Get<LocalizeText>() });
    }
}
