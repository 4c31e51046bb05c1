/*
 * The tests open panels straight on the menu's pop-up page instead of playing up to them, then
 * answer them by their buttons. There are two ways in: ShowPopup with a POPUPID, which is called
 * by itself, and CustomShowGoldPopUp with a PopUpPageID, which is called after OpenPopUpPage.
 * PageOf finds the page through the loaded menu, so it works only while that scene is loaded.
 * Coins, keys and completed levels are read and set through DataManager.
 */
namespace Zenu.Shell.Tests;

/// <summary>The pop-up page's prices, shortages and its ways to a store that this game does not sell from yet.</summary>
public sealed class PopUpPageTests
{
    private static PopUpPage PageOf(GameDriver game) => SceneLoader.Find<MainMenuPage>()!.popPopPage;

    /// <summary>
    /// The price depends on how many levels are completed: 4 give 10, 5 give 20 and 10 give 40. The
    /// step from 4 to 5 pins down one limit exactly.
    /// </summary>
    [Theory]
    [InlineData(4, "10")]
    [InlineData(5, "20")]
    [InlineData(10, "40")]
    public void The_puzzle_skip_price_grows_with_completed_levels(int completed, string price)
    {
        using var game = ShellGame.AtMenu();
        var chapter = DataManager.Instance.levelData[EnumLevelCategory.Zenu13];
        // The first slots of the chapter are marked completed before the panel opens, so the price
        // it shows is worked out from them.
        for (var slot = 0; slot < completed; slot++)
            chapter.LevelCompleted[slot] = UTF.UtilityData.COMPLETED_STATE;
        PageOf(game).OpenPopUpPage();
        PageOf(game).CustomShowGoldPopUp(PopUpPageID.PUZZLE_SKIP);
        game.Step();
        Assert.Equal(price, game.TextOf("PuzzleSkipPanel/Price/Amount"));
    }

    [Fact]
    public void Glitter_with_too_few_coins_shows_the_refill_panel_whose_store_answers()
    {
        using var game = ShellGame.AtMenu();
        // One coin short, the closest case that must still be refused.
        DataManager.Instance.gameData.GoldCoinCount = UTF.UtilityData.levelGlitterCost - 1;
        PageOf(game).OpenPopUpPage();
        PageOf(game).CustomShowGoldPopUp(PopUpPageID.LEVELGLITTERPOP);
        game.Click("LevelGlitterPopUp/Yes");
        game.Find("NotEnoughRefillPanel/Store");
        // The refused purchase must leave the coins as they were.
        Assert.Equal(UTF.UtilityData.levelGlitterCost - 1, DataManager.Instance.gameData.GoldCoinCount);
        game.Click("NotEnoughRefillPanel/Store");
        game.Find("ComingSoonPanel/Ok");
    }

    [Theory]
    [InlineData("NotEnoughCoin1Panel/Earn", POPUPID.NOT_ENOUGH_COINS_PUZZLE_HINT)]
    [InlineData("EarnCoinExitConvertPanel/Yes", POPUPID.EARN_COIN_EXIT)]
    public void Every_way_to_the_store_answers_in_the_menu(string button, POPUPID panel)
    {
        using var game = ShellGame.AtMenu();
        // The panel is opened directly, so each button is tested without first creating the
        // shortage that leads to it.
        PageOf(game).ShowPopup(panel);
        game.Click(button);
        game.Find("ComingSoonPanel/Ok");
    }

    [Fact]
    public void A_downloaded_level_answers_as_unavailable_with_refresh_and_the_icon_and_home_returns()
    {
        // This build has no level 262 of its own: the level comes from a small served copy.
        using var content = new DownloadedLevelGame(platform => platform.Offline = true);
        // The game belongs to content, which disposes it, so it has no using of its own.
        var game = content.Game;
        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh");
        Assert.True(game.Sees("Loading Page/Offline"));
        // The level counts as one to be fetched, unlike the built-in first level, which sets
        // LOADLEVELOFFLINEID.
        Assert.Equal(UTF.UtilityData.LOADLEVELONLINEID, DataManager.Instance.gameData.loadingPageId);
        // The game is still offline, so trying again has to end on the same page with Refresh
        // offered once more.
        game.Click("Loading Page/Refresh");
        Assert.True(game.Sees("Loading Page/Refresh"));
        game.Click("Loading Page/Home");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>
    /// The button that declines is not the same on all panels: on the paid level skip and the easy
    /// puzzle panel it is Yes, and here too nothing may be spent.
    /// </summary>
    [Theory]
    [InlineData(POPUPID.CONFIRMATION_PANEL_BG_HINT, "BothNormalAndBgHintPanel/Close")]
    [InlineData(POPUPID.NOT_ENOUGH_COINS, "NotEnoughRefillPanel/Close")]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_PUZZLE_HINT, "NotEnoughCoin1Panel/No")]
    [InlineData(POPUPID.LEVEL_SKIP_PANELPAID, "LevelSkipPanel_Paid/Yes")]
    [InlineData(POPUPID.EASY_PUZZLE_PANEL, "EasyPuzzlePanel/Yes")]
    [InlineData(POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL, "ConfirmationLoadingDevicePanel/No")]
    [InlineData(POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP, "NextLevelUnlockPopUp/No")]
    public void A_declining_answer_closes_the_page_changes_nothing_and_the_next_panel_comes_alone(POPUPID id, string button)
    {
        using var game = ShellGame.AtMenu();
        // Coins and keys are noted together before the panel opens, so that a change to either
        // shows up in one comparison.
        var before = (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.KeyCount);
        PageOf(game).ShowPopup(id);
        game.Click(button);
        Assert.False(game.Sees("Pop Up Page"));
        Assert.Equal(before, (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.KeyCount));

        // Another panel is opened on the same page to show that the declined one was really put
        // away and does not come back with it. The name before the slash is the declined panel
        // itself.
        PageOf(game).ShowPopup(POPUPID.REFFERAL_PANEL);
        game.Find("ReferralPanel/Close");
        Assert.False(game.Sees(button.Split('/')[0]));
    }

    [Theory]
    [InlineData("ConfirmationHintPanel/Dont Show", "ConfirmationHintPanel/Buttons")]
    [InlineData("ConfirmationHintPanel/Dont Show", "ConfirmationHintPanel/Price")]
    [InlineData("ConfirmationHintPanel/Price", "ConfirmationHintPanel/Message")]
    public void The_hint_price_panel_keeps_room_between_its_parts(string part, string other)
    {
        using var game = ShellGame.AtMenu();
        PageOf(game).OpenPopUpPage();
        PageOf(game).CustomShowGoldPopUp(PopUpPageID.LEVEL_HINT);
        game.Find("ConfirmationHintPanel/Yes");
        game.Wait(1);
        // Twelve canvas units of air on every side.
        var room = new Insets(12 / Screen.UnitsPerWorldUnit);
        // Each piece of one part is checked against each piece of the other. Growing only the
        // first by 12 is enough: the two overlap exactly when the space between them is too small.
        foreach (var a in Pieces(game.Find(part)))
        {
            foreach (var b in Pieces(game.Find(other)))
                Assert.False(a.WorldRect.Grow(room).Overlaps(b.WorldRect), $"{a.Path} {a.WorldRect} touches {b.Path} {b.WorldRect}");
        }
    }

    // A row is laid out by its children, so they are what can touch.
    private static IEnumerable<Node> Pieces(Node node) => node.Children.Count > 0 ? node.Children : [node];
}
