/*
 * Builds the loading overlay hidden and returns the LoadingPage that controls it. The backdrop,
 * tip, bar, buttons and offline notice are made first and handed over together in the initializer
 * at the end. Callers activate the node themselves, as ReloadScene does straight after Build.
 */
using Korvel_Brackle;
using UTF;
namespace Zenu.Scenes.Shell;

/// <summary>Builds the loading overlay through which every level opens: a painting, the bar and its percent, Home and Refresh.</summary>
public static class LoadingPageBuilder
{
    public static LoadingPage Build(Node parent, string name = "Loading Page")
    {
        var root = parent.AddChild(name, active: false).Stretched().OnLayer(Layers.Loading);
        root.Add(new Image { Color = Palette.Night, TakesHits = true });
        Backdrop.Add(root, Backdrop.Harbour).Opacity = .55f;

        var logo = root.AddChild("Logo").Sized(560, 320).At(0, 210);
        logo.Add(new Image { Sprite = Art.Logo, PreserveAspect = true });

        var tip = root.Value("Tip", "", 1200, 90, TextStyle.Body).At(0, -70);
        // The inner Add runs first, as an argument, so the LocalizedText is already on the tip's
        // node when RandomLoadingText is added beside it.
        tip.Node.Add(new RandomLoadingText { text = tip, loadingLocalizedText = tip.Node.Add(new LocalizedText()) });
        var fill = root.ProgressBar("Bar", new Vector2(0, -200), 980, 44);
        var percent = root.Value("Percent", "0%", 200, 56, TextStyle.Number).At(0, -260);
        var size = root.Value("Size", "", 300, 44, TextStyle.Small).At(400, -260);

        var home = root.IconButton("Home", Icon.Home, 110, Tone.Wood).Anchored(Anchors.TopLeft).At(90, -90);
        var refresh = root.TextButton("Refresh", "Zenu_C_Refresh", Tone.Green, 320, 96, Icon.Replay).At(0, -380);
        // Wide enough to cover the tip beneath it.
        var wifi = root.AddChild("Offline", active: false).At(0, -66).Sized(1260, 130);
        wifi.Panel("Plate", 0, 0, Skin.Inset).Stretched();
        wifi.Icon(Icon.Offline, 100).Anchored(Anchors.Left).At(90, 0);
        var caption = wifi.Label("Caption", LoadingPage.LoadFailedKey, 1040, 110, TextStyle.Body with { Size = 30 }).Anchored(Anchors.Right).At(-560, 0);
        // With Refresh and the offline notice both off, a freshly shown page offers Home as its
        // one button.
        refresh.Node.SetActive(false);

        // One frame of the clip to each percent: a load can show its share as the clip's pose.
        var bar = root.Add<Animator>();
        // At a frame rate of 50, for example, the clip lasts 100 / 50 = 2 seconds, and 42 percent
        // is frame 42, at 0.84 seconds, with the bar filled to .42. The linear ease keeps frame
        // and fill equal; any other curve would make the bar disagree with the percent.
        bar.Add(new AnimationClip(UtilityData.LOADINGBARANIMATIONCLIPNAME, 100 / LoadingPage.LoadingBarFrameRate)
            .Animate(share => fill.FillAmount = share, ease: Ease.Linear));

        return root.Add(new LoadingPage
        {
            LoadingPageGameObject = root,
            homeBtn = home,
            refreshBtn = refresh,
            wifi = wifi,
            failureCaption = caption.Localized(),
            progressText = percent,
            progressBarFill = fill,
            DownloadMbSize = size,
            loadingBarAnimator = bar,
        });
    }
}
