/*
 * Makes pages from their templates under the main menu's parent and opens them one at a time, with
 * clicks on the menu beneath as proof that a closed page lets them through.
 */
using Zenu.Scenes.Shell;

namespace Zenu.Shell.Tests;

/// <summary>The shell's pages as another scene takes them by path, the way a level's HUD holds two pop-up pages.</summary>
public sealed class TemplateTests
{
    [Fact]
    public void Two_pop_up_pages_and_a_loading_page_made_from_their_templates_work_apart_and_block_nothing_while_closed()
    {
        using var game = ShellGame.AtMenu();
        var template = Resources.Load<Template<PopUpPage>>(ShellTemplates.PopUpPagePath)!;
        var menu = SceneLoader.FindNode("Main Menu")!.Parent!;
        var (counted, coins) = (template.Instantiate(menu), template.Instantiate(menu));
        var loading = Resources.Load<Template<LoadingPage>>(ShellTemplates.LoadingPagePath)!.Instantiate(menu);
        game.Step();
        Assert.False(counted.Node.ActiveSelf || coins.Node.ActiveSelf || loading.Node.ActiveSelf);
        // These clicks reach the menu only if none of the three closed pages lying over it catches
        // them.
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Home");

        counted.OpenPopUpPage();
        counted.CustomShowPopup(PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP_NEED_SKIP);
        game.Step();
        // Both pages come from one template, so a second visible panel would mean that opening one
        // had opened the other too.
        Assert.Single(game.Visible("PuzzleNeedSkipCount"));
        counted.SetPuzzleNeedSkipCountText("3");
        Assert.Equal("3", game.TextOf("PuzzleNeedSkipCount/Price/Amount"));
        game.Click("PuzzleNeedSkipCount/Close");
        Assert.False(counted.Node.ActiveSelf);

        coins.OpenPopUpPage();
        coins.CustomShowGoldPopUp(PopUpPageID.LEVEL_HINT);
        game.Click("ConfirmationHintPanel/No");
        Assert.False(coins.Node.ActiveSelf);
        game.Click("Current Chapter/Levels");
    }
}
