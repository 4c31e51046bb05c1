/*
 * Builds one widget whose states share the same space: the download button, the progress bar with
 * cancel, and the stored state with tick, size and remove. Only the download button starts active.
 * The nodes go to an AddressableDownloadProgress component, which holds each part's parent node so
 * that it can be switched as a whole.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The chapter preview's download widget: the whole chapter at once, with its bar, cancel, and its size once stored.</summary>
internal static class ChapterDownload
{
    public static AddressableDownloadProgress Add(Node parent)
    {
        var widget = parent.AddChild("Chapter Download").Sized(640, 110);
        // The flags match the parts built below; dropping a part means clearing its flag too.
        var progress = widget.Add(new AddressableDownloadProgress
        {
            AllParent = widget,
            IsDownloadChapter = true,
            HasDownloadedImage = true,
            HasCancelButton = true,
            HasBundleSize = true,
        });

        progress.DownloadChapterButton = widget.TextButton("Get", "Zenu_C_B428", Tone.Blue, 300, 92, Icon.Download);
        progress.DownloadButtonParent = progress.DownloadChapterButton.Node;

        var bar = widget.AddChild("Progress", active: false).Sized(420, 40).At(-60, 0);
        progress.DownloadProgressImage = bar.ProgressBar("Bar", Vector2.Zero, 420, 40);
        progress.DownloadProgressParent = bar;
        // The bar spans -270 to 150 and the cancel button 162 to 238, so they can show together
        // without overlapping.
        progress.CancelChapterButton = widget.IconButton("Cancel", Icon.Cross, 76, Tone.Red).At(200, 0);
        progress.CancelChapterParent = progress.CancelChapterButton.Node;
        progress.CancelChapterParent.SetActive(false);

        progress.DownloadedImageParent = widget.AddChild("Downloaded", active: false).At(-250, 0).Sized(72, 72);
        progress.DownloadedImage = progress.DownloadedImageParent.Panel("Plate", 72, 72, Skin.Badge);
        progress.DownloadedImageParent.Icon(Icon.Tick, 50);
        // In the stored state the tick ends at -214, the size spans -210 to -10 and the remove
        // button starts at 18, so widening one pushes into its neighbour.
        progress.BundleSizeParent = widget.AddChild("Size", active: false).At(-110, 0).Sized(200, 60);
        progress.BundleSizeText = progress.BundleSizeParent.Value("Value", "", 200, 60, TextStyle.Number);
        progress.RemoveChapterButton = widget.IconButton("Remove", Icon.Bin, 84, Tone.Red).At(60, 0);
        progress.RemoveButtonParent = progress.RemoveChapterButton.Node;
        progress.RemoveButtonParent.SetActive(false);
        return progress;
    }
}
