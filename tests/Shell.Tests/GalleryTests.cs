namespace Zenu.Shell.Tests;

/// <summary>Opens every panel and page once, takes its picture and looks for raw keys and captions that do not fit.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(26)]
    public void Every_pop_up_panel_reads_well(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        var page = SceneLoader.Find<MainMenuPage>()!.popPopPage;
        var problems = new List<string>();
        foreach (var id in Enum.GetValues<POPUPID>())
        {
            page.ShowPopup(id);
            game.Step(20);
            game.Picture($"popup-{languageId}-{(int)id:00}-{id}");
            problems.AddRange(game.TextProblems().Select(problem => $"{id}: {problem}"));
            page.Close();
            game.Step();
        }

        foreach (var id in new[] { PopUpPageID.SHOW_OFFER_PACK_BEGINNER, PopUpPageID.SHOW_OFFER_PACK_EXPERT, PopUpPageID.LEVELGLITTERPOP, PopUpPageID.PUZZLE_SKIP_NEED_COIN })
        {
            page.OpenPopUpPage();
            page.CustomShowGoldPopUp(id);
            game.Step(20);
            game.Picture($"popup-{languageId}-gold-{(int)id:00}-{id}");
            problems.AddRange(game.TextProblems().Select(problem => $"{id}: {problem}"));
            page.Close();
            game.Step();
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void The_menu_pages_read_well_in_English()
    {
        using var game = ShellGame.AtMenu();
        (string Button, string Page, string? Close)[] pages =
        [
            ("Menu Buttons/Settings", "Settings Page", null), ("Settings Page/Language", "Language Panel", "Language Panel/Close"),
            ("Settings Page/Restore", "Restore Progress Waiting", "Restore Progress Waiting/Close"), ("Settings Page/Privacy", "Privacy Page", "Privacy Page/Close"),
            ("Settings Page/Restore Purchases", "Service Unavailable", "Service Unavailable/Ok"), (null!, "Settings Page", "Settings Page/Close"),
            ("Social Strip/Profile", "No Internet", "No Internet/Ok"), ("Menu Buttons/Credits", "Credits Page", "Credits Page/Close"),
            ("Current Chapter/Leaderboard", "LeaderboardPanel", "LeaderboardPanel/Ok"), ("Menu Buttons/Store", "Store Page", "Store Page/Close"),
        ];
        var problems = new List<string>();
        foreach (var (button, shown, close) in pages)
        {
            if (button is not null)
            {
                game.Click(button);
                game.Find(shown, 10);
                game.Step(20);
                game.Picture($"page-{shown.Replace(' ', '-')}");
                problems.AddRange(game.TextProblems().Select(problem => $"{shown}: {problem}"));
            }

            if (close is not null)
            {
                game.Click(close);
                game.Until(() => !game.Sees(shown), 5, $"{shown} to close");
            }
        }

        SceneLoader.FindNode("Restore Progress")!.SetActive(true);
        game.Step(20);
        game.Picture("page-Restore-Progress");
        problems.AddRange(game.TextProblems());
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(26)]
    public void The_menu_the_preview_and_the_map_read_well_in_other_scripts(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        var problems = game.TextProblems();
        game.Picture($"language-{languageId}-menu");
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Find("Story Telling/Play");
        game.Step(20);
        problems.AddRange(game.TextProblems());
        game.Picture($"language-{languageId}-preview");
        game.Click("Story Telling/Play");
        game.Find("Level Selection/Level 1");
        problems.AddRange(game.TextProblems());
        Assert.Empty(problems);
    }
}
