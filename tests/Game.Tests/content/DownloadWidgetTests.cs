/*
 * Runs the download widget and its confirmation pop-ups through clicks in a small scene built for
 * the purpose. Open registers and loads that scene, wiring the widget's and the pop-up's fields to
 * named nodes, and the tests then click and look up nodes by the same paths through Find.
 * Downloads need frames, so tests wait with Until for a button to appear; the visible state of
 * Download, Remove and Progress stands for the state of the download. Ticked confirmations live in
 * the saved game, so they outlast a restart, while the scene has to be opened again.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

/// <summary>A level slot's and a chapter preview's download widgets with the confirmation pop-up, clicked as a player would.</summary>
public sealed class DownloadWidgetTests
{
    /// <summary>
    /// Used both to register the scene and to load it, so the two must agree.
    /// </summary>
    private const string Scene = "Downloads";

    [Fact]
    public void ALevelSlotDownloadsAndRemovesItsLevelAndTheTickedConfirmationsStayAway()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        Open(game, level: 262);

        game.Click("Widget/Download");
        Assert.True(Find("Panels/DownloadLevel").ActiveSelf);
        // Ticking the box is saved at once, before the player confirms, and the panel stays open
        // for the click on Yes.
        game.Click("Panels/DownloadLevel/Skip");
        Assert.True(Saved.DontShowDownloadLevelPanel);
        game.Click("Panels/DownloadLevel/Yes");
        game.Until(() => Find("Widget/Remove").ActiveSelf, 60);
        Assert.True(Find("Widget/Downloaded").ActiveSelf);
        Assert.False(Find("Widget/Download").ActiveSelf);
        Assert.False(Find("Widget/Progress").ActiveSelf);

        game.Click("Widget/Remove");
        game.Click("Panels/DeleteLevel/Skip");
        // Deleting needs no waiting: the widget and the cache folder are checked directly after
        // the click.
        game.Click("Panels/DeleteLevel/Yes");
        Assert.True(Find("Widget/Download").ActiveSelf);
        Assert.False(content.IsCached(262));

        // The relaunch drops the scene and keeps the saved game, so what follows shows that both
        // ticks were written to disk. Now the same clicks must start the download and the deletion
        // directly, without a panel.
        content.Restart();
        Open(game, level: 262);
        game.Click("Widget/Download");
        Assert.False(Find("Panels/DownloadLevel").ActiveSelf);
        game.Until(() => Find("Widget/Remove").ActiveSelf, 60);
        game.Click("Widget/Remove");
        Assert.False(Find("Panels/DeleteLevel").ActiveSelf);
        Assert.True(Find("Widget/Download").ActiveSelf);
    }

    [Fact]
    public void AChapterPreviewDownloadsTheChapterAndItsConfirmationsStayAwayOnceTicked()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        // Zero builds the widget as a chapter preview, which also has a size label.
        Open(game, level: 0);

        game.Click("Widget/Download");
        game.Click("Panels/DownloadChapter/Skip");
        game.Click("Panels/DownloadChapter/Yes");
        game.Until(() => Find("Widget/Remove").ActiveSelf, 60);
        // The label cannot be measured from the bundles served here, which hold only a tiny
        // drawing and two short texts. The delete pop-up must show the same figure.
        Assert.Equal("472 MB", Find("Widget/Size").Get<Text>()!.Value);

        game.Click("Widget/Remove");
        Assert.Equal("472 MB", Find("Panels/DeleteChapter/Size").Get<Text>()!.Value);
        game.Click("Panels/DeleteChapter/Skip");
        game.Click("Panels/DeleteChapter/Yes");
        Assert.True(Find("Widget/Download").ActiveSelf);

        content.Restart();
        Assert.True(Saved.DontShowDownloadChapterPanel && Saved.DontShowDeleteChapterPanel);
    }

    [Fact]
    public void TheSlotsBarMovesWhileTheServerPacksTheLevel()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        // With the confirmation already waived, one click on Download starts the download.
        Saved.DontShowDownloadLevelPanel = true;
        // Brings the common bundle beforehand, so the bar below reflects the level's own bundle.
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 263, false);
        game.Until(() => Saved.DownloadedZenuLevels.Contains(263), 60);
        Open(game, level: 262);
        var levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";
        // The server keeps saying that the bundle is half packed, so the bar has something to show
        // although no byte of the bundle has come.
        content.Server.Faults.Reply(levels, PackingReply.Status, System.Text.Encoding.UTF8.GetBytes(PackingReply.Write(.5f)));
        content.Server.Faults.Lag(levels, TimeSpan.FromMilliseconds(20));
        game.WaitsForBackgroundWork = false;

        game.Click("Widget/Download");
        var bar = Find("Widget/Progress").Get<Image>()!;
        game.Until(() => bar.FillAmount > 0, 30);
        Assert.True(Find("Widget/Progress").ActiveSelf);
        // Packing takes up only a part of the bar: half packed shows as a quarter. The tolerance
        // is a little over one percent of the bar.
        Assert.Equal(.25f, bar.FillAmount, .011f);
        // From here the real bundle is served, and the same download must finish without another
        // click.
        content.Server.Faults.Clear();
        game.Until(() => Find("Widget/Remove").ActiveSelf, 60);
        Assert.True(Find("Widget/Downloaded").ActiveSelf);
    }

    [Fact]
    public void WhenBothServersFailTheDownloadButtonReturns()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        Saved.DontShowDownloadLevelPanel = true;
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 263, false);
        game.Until(() => Saved.DownloadedZenuLevels.Contains(263), 60);
        Open(game, level: 262);
        // Both the first server and the one for the second attempt fail, so no attempt can
        // succeed. Level 263 was fetched before this, while they still worked.
        content.Server.Faults.Fail("/regional");
        content.Server.Faults.Fail("/bucket");

        game.Click("Widget/Download");
        // The bar appears with the click. Without this check, the wait below could pass on a
        // Download button that had never gone away.
        Assert.True(Find("Widget/Progress").ActiveSelf);
        game.Until(() => Find("Widget/Download").ActiveSelf, 60);

        Assert.False(Find("Widget/Progress").ActiveSelf);
        Assert.False(Find("Widget/Remove").ActiveSelf);
    }

    [Fact]
    public void OfflineADownloadClickOnlyRaisesTheNoInternetPopUp()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        Open(game, level: 262);
        var noInternet = 0;
        // Subscribed after the scene is open and before the connection is cut, so only the click
        // can raise the count.
        DataOf.NoInternetPopUp += () => noInternet++;
        game.Platform.Offline = true;

        game.Click("Widget/Download");
        // Extra frames give a late pop-up, panel or download the chance to appear before the
        // checks.
        game.Step(10);

        Assert.Equal(1, noInternet);
        Assert.False(Find("Panels/DownloadLevel").ActiveSelf);
        Assert.Empty(Saved.DownloadingZenuLevels);
    }

    [Fact]
    public void TheBuiltInLevelShowsNoWidget()
    {
        using var content = new ContentGame();
        // Level 261 ships with the game, so there is nothing to download or remove and the whole
        // widget hides.
        Open(content.Driver, level: 261);
        Assert.False(Find("Widget").ActiveSelf);
    }

    /// <summary>
    /// Walks down from the active scene's root one name at a time, so "Widget/Size" is the child
    /// Size of Widget. Inactive nodes are found too, which the checks for closed panels need. A
    /// missing step throws with the full path, so a mistyped name cannot pass for a hidden node.
    /// </summary>
    private static Node Find(string path) =>
        path.Split('/').Aggregate(SceneLoader.Active.Root, (node, name) => node.Find(name) ?? throw new InvalidOperationException($"No node {path}"));

    /// <param name="level">0 for the chapter preview of chapter 13.</param>
    private static void Open(GameDriver game, int level)
    {
        // Registering again replaces nothing the tests rely on: the scene is built anew from this
        // function for the level passed in. A level of 0 turns on the chapter mode, the cancel
        // button and the size label together.
        SceneLoader.Register(Scene, root =>
        {
            root.Name = Scene;
            var widget = root.AddChild("Widget").Sized(800, 200);
            var progress = widget.Add(new AddressableDownloadProgress
            {
                AllParent = widget,
                IsDownloadChapter = level == 0,
                LevelCategory = EnumLevelCategory.Zenu13,
                HasDownloadedImage = true,
                HasCancelButton = level == 0,
                HasBundleSize = level == 0,
            });
            (progress.DownloadChapterButton, progress.DownloadButtonParent) = Button(widget, "Download", -300);
            (progress.RemoveChapterButton, progress.RemoveButtonParent) = Button(widget, "Remove", -100);
            (progress.CancelChapterButton, progress.CancelChapterParent) = Button(widget, "Cancel", 100);
            // The bar's image sits on the node that is shown and hidden, so
            // Find("Widget/Progress") gives both its visibility and its fill.
            progress.DownloadProgressParent = widget.AddChild("Progress").At(300, 0).Sized(100, 20);
            progress.DownloadProgressImage = progress.DownloadProgressParent.Add(new Image { FillAmount = 0 });
            progress.DownloadedImageParent = widget.AddChild("Downloaded").At(300, 50).Sized(20, 20);
            progress.BundleSizeParent = widget.AddChild("Size").At(300, -50).Sized(100, 20);
            progress.BundleSizeText = progress.BundleSizeParent.Add<Text>();
            // A slot has to be told its level before the first frame. The chapter preview has none
            // and works from LevelCategory alone.
            if (level != 0)
                progress.SetCurrentCategoryLevel((int)EnumLevelCategory.Zenu13, level);

            var panels = root.AddChild("Panels").At(0, 300);
            // The pop-up component sits on the parent, which stays active, so it can open its
            // panels while they are inactive.
            var popUp = panels.Add<AddressableDownloadPopUp>();
            (popUp.AddressableDownloadChapter, popUp.AddressableDownloadChapterButton, popUp.AddressableDownloadChapterPanelToggle) = Panel(panels, "DownloadChapter");
            (popUp.AddressableDeleteChapter, popUp.AddressableDeleteChapterButton, popUp.AddressableDeleteChapterPanelToggle) = Panel(panels, "DeleteChapter");
            (popUp.AddressableDownloadLevel, popUp.AddressableDownloadLevelButton, popUp.AddressableDownloadLevelPanelToggle) = Panel(panels, "DownloadLevel");
            (popUp.AddressableDeleteLevel, popUp.AddressableDeleteLevelButton, popUp.AddressableDeleteLevelPanelToggle) = Panel(panels, "DeleteLevel");
            // Only the chapter deletion panel shows a size, so the label is added here and not in
            // Panel.
            popUp.AddressableDeleteBundleSizeText = popUp.AddressableDeleteChapter.AddChild("Size").Sized(100, 20).Add<Text>();
        });
        // The frames let the components start and lay themselves out before a test clicks.
        SceneLoader.Load(Scene);
        game.Step(3);
    }

    /// <summary>
    /// Returns the button together with its node because the widget listens to the one and shows or
    /// hides the other. Callers place the nodes 200 apart at a width of 150, which leaves a gap, so
    /// a click cannot land on a neighbour.
    /// </summary>
    private static (Button, Node) Button(Node parent, string name, float x)
    {
        var holder = parent.AddChild(name).At(x, 0).Sized(150, 80);
        return (holder.Add<Button>(), holder);
    }

    /// <summary>
    /// Panels start closed and share one position, so a test opens one at a time. The child names
    /// Yes and Skip are part of the paths the tests click.
    /// </summary>
    private static (Node, Button, Toggle) Panel(Node parent, string name)
    {
        var panel = parent.AddChild(name, active: false).Sized(600, 300);
        var yes = panel.AddChild("Yes").At(-150, 0).Sized(150, 80).Add<Button>();
        var skip = panel.AddChild("Skip").At(150, 0).Sized(80, 80).Add<Toggle>();
        return (panel, yes, skip);
    }
}
