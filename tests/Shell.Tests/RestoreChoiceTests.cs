/*
 * Replaces the game's cloud save with a recorder and checks what the Cloud and Device sides of the
 * restore page ask of it. Each request is noted together with the page's state at that moment, so
 * an expected false proves that the page was closed before the request was made.
 */
namespace Zenu.Shell.Tests;

/// <summary>What each side of the restore page asks of the cloud save, and when.</summary>
public sealed class RestoreChoiceTests
{
    [Theory]
    [InlineData("Cloud", "ConfirmationLoadingCloudPanel", "load")]
    [InlineData("Device", "ConfirmationLoadingDevicePanel", "device over cloud")]
    public void A_confirmed_choice_closes_the_page_first_and_keeping_the_device_never_runs_the_regular_sync(string side, string confirmation, string asked)
    {
        using var game = ShellGame.AtMenu();
        // The real manager goes first, so that the page's requests reach the recorder added below.
        GooglePlaySaveManager.Instance!.Node.Destroy();
        var page = SceneLoader.FindNode("Restore Progress")!;
        var cloud = SceneLoader.PersistentRoot.AddChild("Recording Cloud").Add(new RecordingCloud { Page = page });
        page.SetActive(true);
        game.Click($"Restore Progress/{side}/Choose");
        // Declining must ask nothing and must leave the page usable for a second choice.
        game.Click($"{confirmation}/No");
        Assert.Empty(cloud.Asked);
        game.Click($"Restore Progress/{side}/Choose");
        game.Click($"{confirmation}/Yes");
        // Compares the whole list, so an additional "regular sync" or a repeated request fails as
        // well.
        Assert.Equal([(asked, false)], cloud.Asked);
    }

    /// <summary>Notes each request and whether the page was still up when it came.</summary>
    private sealed class RecordingCloud : GooglePlaySaveManager
    {
        public Node Page = null!;

        public List<(string Request, bool PageUp)> Asked { get; } = [];

        public override void SaveGame() => Asked.Add(("regular sync", Page.ActiveSelf));

        public override void SaveDeviceOverCloud() => Asked.Add(("device over cloud", Page.ActiveSelf));

        /// <summary>
        /// Like the other overrides it skips the base method, so no save is touched; done is never
        /// called.
        /// </summary>
        public override void LoadGameCallBack(Action<bool>? done) => Asked.Add(("load", Page.ActiveSelf));
    }
}
