/*
 * Assembles the main menu's scene tree under one root, in a single pass, and wires its components
 * to each other by assigning fields. The page, the levels and the browser come first, because the
 * builders after them store buttons, panels and texts in those three. Order matters: the social
 * strip makes the profile manager that the plate and the first visit receive, and the credits
 * button has to exist before the preview looks it up by name.
 */
using Korvel_Brackle;
using Zenu.Scenes.Store;
namespace Zenu.Scenes.Shell;

/// <summary>"NewMainMenu": the counters, the chapter browser with its preview, the level map, and what a visit asks of the player.</summary>
internal static class MainMenuScene
{
    public static void Build(Node root)
    {
        Singletons.Ensure(root);
        Backdrop.Add(root, Backdrop.Harbour);
        var menu = root.AddChild("Main Menu").Stretched();
        root.Add(new SoundSource { Clip = Assets.TrySound("music-menu"), Loop = true, PlayOnEnable = true, Group = SoundGroup.Music });

        var popUps = PopUpPageBuilder.Build(root);
        var loading = LoadingPageBuilder.Build(root);
        // The pop-ups and the loading page must be set here, since the settings and the challenge
        // hub read them back from this page.
        var page = menu.Add(new MainMenuPage { popPopPage = popUps, loadingPage = loading, LeaderBoardLoginBtn = popUps.leaderBoardSignInBtn });
        menu.Add(new GDPRMainMenu());
        var gold = Counters.Add(menu, page);
        page.GoldCoinCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, gold);

        var levels = menu.Add(new MainMenuLevels { PopUpPage = popUps, loadingPage = loading });
        var browser = menu.Add(new MainMenuUpdated { mainMenuLevels = levels, mainMenuPage = page });
        // The three refer to each other in a circle, so the links back to the browser can only be
        // set once it exists.
        levels.mainMenuUpdated = page.MainMenuUpdated = browser;

        MenuButtons.Add(menu, page, levels);
        ChapterBrowser.Add(menu, browser, levels);
        SocialStrip.Add(menu, browser);
        ProfilePlate.Add(menu, browser.UserProfileManager);
        Preview.Add(root, browser);
        levels.LevelSelectionPage = LevelPage.Build(root, popUps, loading);
        var store = StoreBuilder.Build(root);
        (page.StorePageScript, page.storePanel) = (store, store.Node);
        (page.spinWheelPage, page.FreeSpinWheelPage, page.piggyBankPage) = (store.spinWheel!.Node, store.FreeSpinWheelPage!.Node, store.piggyBank!.Node);
        // Needs both the level page and the store, so it has to follow the two builds above.
        levels.LevelSelectionPage.Get<LevelSelectionManager>()!.StorePageScript = store;
        Zenu.Scenes.MiniGames.EarnedCoinsPage.Add(store, loading, popUps);
        page.DailyGiftPage = DailyGiftBuilder.Build(root);
        DownloadConfirmations.Build(root);
        MenuSettings.Add(root, page, browser);
        FirstVisit.Add(root, page, gold, browser.UserProfileManager);
        page.NewReleasePanel = Promotion.NewReleaseView.Build(root, shown: false).Node;
        page.newsPanel = Promotion.NewsPageView.Build(root);
        root.AddChild("Page Order").Add(new MainMenuOpenPageOrder { mainMenuPage = page });
    }
}
