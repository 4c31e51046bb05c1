/*
 * Builds four dialogs through Ask and stores each one's panel, confirm button and "don't ask"
 * toggle in a single AddressableDownloadPopUp. That component is created first because its Hide
 * methods are passed in as the close actions. The confirm buttons get no action here; the
 * component receives them to wire.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The four questions asked before a chapter or a level is downloaded or removed, each with "Don't ask again".</summary>
internal static class DownloadConfirmations
{
    public static AddressableDownloadPopUp Build(Node root)
    {
        // All four dialogs hang under this holder, which puts them on the pop-up layer together.
        var holder = root.AddChild("Download Confirmations").Stretched().OnLayer(Layers.PopUp);
        var popUp = holder.Add<AddressableDownloadPopUp>();
        (popUp.AddressableDownloadChapter, popUp.AddressableDownloadChapterButton, popUp.AddressableDownloadChapterPanelToggle) =
            Ask(holder, "Download Chapter", "Zenu_C_DownloadChapter_Text", download: true, popUp.HideAddressableDownloadChapter);
        (popUp.AddressableDeleteChapter, popUp.AddressableDeleteChapterButton, popUp.AddressableDeleteChapterPanelToggle) =
            Ask(holder, "Delete Chapter", "Zenu_C_DeleteChapter_Text", download: false, popUp.HideAddressableDeleteChapter);
        (popUp.AddressableDownloadLevel, popUp.AddressableDownloadLevelButton, popUp.AddressableDownloadLevelPanelToggle) =
            Ask(holder, "Download Level", "Zenu_C_DownloadLevel_Text", download: true, popUp.HideAddressableDownloadLevel);
        (popUp.AddressableDeleteLevel, popUp.AddressableDeleteLevelButton, popUp.AddressableDeleteLevelPanelToggle) =
            Ask(holder, "Delete Level", "Zenu_C_DeleteLevel_Text", download: false, popUp.HideAddressableDeleteLevel);
        // Only the chapter deletion shows a size. The lookup relies on Dialog naming its content
        // node "Body", and it has to follow the Ask call that assigns the panel.
        popUp.AddressableDeleteBundleSizeText = popUp.AddressableDeleteChapter.Find("Body")!.Value("Size", "", 400, 60, TextStyle.Number).At(0, -10);
        return popUp;
    }

    /// <summary>
    /// The result order of panel, confirm button and toggle must match the assignments in Build.
    /// The download flag picks title, button text, colour and icon together: true gives a green
    /// download button, false a red one with a bin.
    /// </summary>
    private static (Node Panel, Button Yes, Toggle DontAsk) Ask(Node holder, string name, string textKey, bool download, Action close)
    {
        var dialog = Dialog.Build(holder, name, download ? "Zenu_C_B428" : "Zenu_C_B429", width: 960, height: 600);
        dialog.Body.Label("Text", textKey, 780, 150, TextStyle.Body).At(0, 70);
        var dontAsk = dialog.Body.Toggle("Dont Ask", 54).Anchored(Anchors.BottomLeft).At(120, 200);
        dialog.Body.Label("Dont Ask Caption", "Zenu_C_DontShowAgain", 520, 60, TextStyle.Body.Left).Anchored(Anchors.BottomLeft).At(420, 200);
        var yes = dialog.ButtonRow().TextButton("Yes", download ? "Zenu_C_B428" : "Zenu_C_B429", download ? Tone.Green : Tone.Red, 340, 96,
            download ? Icon.Download : Icon.Bin);
        // Closing goes through the component's own Hide method for this dialog, so each call must
        // pass the one that matches its panel.
        dialog.Closable(close);
        return (dialog.Root, yes, dontAsk);
    }
}
