/*
 * Builds the small widget for one level slot and gives its nodes to an
 * AddressableDownloadProgress, the same component the chapter widget uses. Here it is set for a
 * single level, without the cancel button or size text. The download button starts active, while
 * the bar, the tick and the remove button share its space and start hidden.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>A level slot's download widget above its stone: download, the bar while it comes, then a tick and remove.</summary>
internal static class SlotDownload
{
    public static AddressableDownloadProgress Add(Node slot)
    {
        var widget = slot.AddChild("Download").At(0, 142).Sized(200, 84);
        var progress = widget.Add(new AddressableDownloadProgress
        {
            AllParent = widget,
            IsDownloadChapter = false,
            LevelCategory = EnumLevelCategory.Zenu13,
            CustomCurrentCategory = false,
            HasDownloadedImage = true,
        });

        progress.DownloadChapterButton = widget.IconButton("Get", Icon.Download, 76, Tone.Blue);
        progress.DownloadButtonParent = progress.DownloadChapterButton.Node;

        // The tick spans -76 to -12 and the remove button 6 to 74, so both fit side by side in the
        // 200 wide widget.
        progress.DownloadedImageParent = widget.AddChild("Downloaded", active: false).At(-44, 0).Sized(64, 64);
        progress.DownloadedImage = progress.DownloadedImageParent.Panel("Plate", 64, 64, Skin.Badge);
        // The plate has to take hits so that the hover caption has a target under the pointer.
        progress.DownloadedImage.TakesHits = true;
        progress.DownloadedImageParent.Icon(Icon.Tick, 44);
        progress.DownloadedImageParent.Caption("Zenu_C_HoverDownloaded", new Vector2(0, 70), 220);
        progress.RemoveChapterButton = widget.IconButton("Remove", Icon.Bin, 68, Tone.Red).At(40, 0);
        progress.RemoveButtonParent = progress.RemoveChapterButton.Node;
        progress.RemoveButtonParent.Caption("Zenu_C_HoverRemove", new Vector2(0, 70), 460);
        progress.RemoveButtonParent.SetActive(false);

        var bar = widget.AddChild("Progress", active: false).Sized(180, 30);
        progress.DownloadProgressImage = bar.ProgressBar("Bar", Vector2.Zero, 180, 30);
        progress.DownloadProgressParent = bar;
        return progress;
    }
}
