/*
 * Builds the hidden level-selection page and returns its node. A LevelSelectionManager on the page
 * takes the buttons and pictures as they are made, and it is passed on to the map, the counters
 * and the rating, so it has to exist before them. The main menu and the pop-ups' exit buttons must
 * be built beforehand, since they are read here.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The level-selection page: the chapter's counters and rating above its map of level slots.</summary>
internal static class LevelPage
{
    public static Node Build(Node root, PopUpPage popUps, LoadingPage loading)
    {
        var page = root.AddChild("Level Selection", active: false).Stretched().OnLayer(Layers.Page);
        page.Add(new Image { Color = Palette.Night, TakesHits = true });
        var manager = page.Add(new LevelSelectionManager { popUpPage = popUps, loadingPage = loading, levelPage = page });
        manager.homePage = root.Find("Main Menu")!;

        // The map fills the whole page, so it is added before the counters, buttons and banner;
        // later siblings are drawn over it.
        var map = LevelMap.Build(page, manager, popUps, loading);
        Counters.Add(page, manager);

        var top = page.Row("Top Left", 20).Anchored(Anchors.TopLeft).At(300, -70);
        manager.homeBtn = top.IconButton("Home", Icon.Home, 100);
        // Credits is looked up at the click and not while building, so it may be added to the root
        // later. If there is none, the click does nothing more here.
        manager.homeBtn.Does(() => root.Find("Credits")?.SetActive(true));
        manager.supportBtn = top.IconButton("Support", Icon.Question, 100);
        manager.referralBtn = top.IconButton("Referral", Icon.Share, 100, Tone.Blue);
        (manager.closeSupprtBtn, manager.closeReferralBtn) = (popUps.CommunityPanelExitBtn, popUps.ReferalExitBtn);

        var banner = page.Panel("Chapter Banner", 560, 170, Skin.Panel).Anchored(Anchors.BottomLeft).At(320, 110).Node;
        // The page sizes the cover to its picture; the holder shrinks it into the banner.
        var holder = banner.AddChild("Cover Holder").Anchored(Anchors.Left).At(136, 0).Sized(800, 500).Scaled(.26f);
        // Scaled by .26, the 800 by 500 holder appears as 208 by 130 and fits the 170-high banner.
        // Centred at 136, it ends 240 from the left edge, short of the title, which begins at 260.
        manager.chapterImg = holder.AddChild("Cover").Add(new Image { PreserveAspect = true });
        manager.allChaptersSprites = Art.Covers();
        banner.Label("Title", "Zenu_C_Chapter13_Title", 300, 120, TextStyle.Heading.Left).Anchored(Anchors.Left).At(410, 0);

        var bottom = page.Row("Bottom Right", 20).Anchored(Anchors.BottomRight).At(-520, 100);
        manager.dailyPuzzleBtn = bottom.TextButton("Daily Puzzle", "Zenu_C_DailyPuzzle", Tone.Blue, 300, 92, Icon.Sun);
        manager.EarnCoinsButton = bottom.TextButton("Earn Coins", "Zenu_C_EarnCoins", Tone.Amber, 300, 92, Icon.Gold);
        bottom.TextButton("Free Spin", "Zenu_Store_FreeSpin", Tone.Green, 300, 92, Icon.Wheel).Does(manager.OpenFreeSpinWheel);
        Rating.Add(page, manager);
        // The local isn't needed further: the map's manager is a component of the page and lives
        // as long as it does.
        _ = map;
        return page;
    }
}
