/*
 * Each test starts its own game at the menu, acts on nodes named by their paths, and checks what
 * is seen, which scenes are loaded, or what DataManager holds. Many nodes are only looked up with
 * Find and the result dropped, so the lookup itself is the check. ScreenBox turns a node's
 * rectangle into screen coordinates for the layout checks, and StateOf reads a chapter's state
 * back from its card's name for the sorting check. Steps and waits stand between an action and its
 * check wherever the game needs time to answer.
 */
namespace Zenu.Shell.Tests;

/// <summary>The chapter browser, the preview and the level map, as a player uses them.</summary>
public sealed class MenuTests
{
    [Fact]
    public void The_live_card_leads_through_its_preview_to_a_map_of_twenty_slots_7900_wide()
    {
        using var game = ShellGame.AtMenu();
        game.ScrollTo("Mystery/Chapter 13");
        // The two texts are separate nodes, "0" and "/20", joined here to read as one count.
        Assert.Equal("0/20", game.TextOf("Chapter 13/Completed") + game.TextOf("Chapter 13/Total"));
        // The count is set right, the total left: their boxes must meet, not overlap, or the "0" is drawn over the "/".
        Assert.True(ScreenBox(game, "Chapter 13/Completed").Right <= ScreenBox(game, "Chapter 13/Total").Left + .5f, "the count overlaps the total");
        var card = game.Find("Mystery/Chapter 13");
        var list = card.Parent!;
        // The scroll view sits on some ancestor of the card, so this climbs until it meets one. A
        // card outside a scroll view would run past the root and fail on the null parent.
        while (list.Get<ScrollView>() is null)
            list = list.Parent!;
        // A small nudge moves the list for the picture. The card is scrolled to again before it is
        // clicked.
        list.Get<ScrollView>()!.VerticalNormalizedPosition -= .08f;
        game.Step(2);
        game.Picture("chapter-card");
        game.ScrollTo("Mystery/Chapter 13");

        game.Click("Mystery/Chapter 13");
        Assert.Equal(("20", "Expert", "4.6"), (game.TextOf("Story Telling/Levels/Value"), game.TextOf("Story Telling/Difficulty/Value"),
            game.TextOf("Story Telling/Rating/Value")));
        Assert.False(game.Sees("Story Telling/Viewers"));
        // The menu's own buttons must be hidden while the preview is open, and come back when it
        // closes.
        Assert.False(game.Sees("Menu Buttons/Credits"));

        game.Click("Story Telling/Close");
        Assert.True(game.Sees("Menu Buttons/Credits"));
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Find("Level Selection/Level 20");
        Assert.False(game.Sees("Level Selection/Level 21"));
        // However the map is scrolled, no slot goes under the progress panel at the top right.
        var panel = ScreenBox(game, "Level Selection/Chapter Rating");
        // Screen y runs up, so a slot is clear of the panel when its top is no higher than the
        // panel's bottom. Comparing heights alone, and not x, is what makes the result hold for
        // every sideways scroll position.
        foreach (var slot in Enumerable.Range(1, 20))
            Assert.True(ScreenBox(game, $"Level Selection/Level {slot}").Top <= panel.Bottom, $"slot {slot} reaches under the progress panel");
        Assert.Equal(7900, game.Find("Level Selection/Map/Content").Size.X);
        var map = game.Find("Level Selection/Map").Get<ScrollView>()!;
        Assert.Equal(0, map.HorizontalNormalizedPosition, 3);
        // The drag goes 1500 to the left at a constant height, which pulls the later slots into
        // view and raises the position from 0.
        game.Drag(new Vector2(1700, 500), new Vector2(200, 500));
        game.Wait(1);
        Assert.True(map.HorizontalNormalizedPosition > .1f, $"a drag across the map left it at {map.HorizontalNormalizedPosition:0.00}");
        game.Picture("map-scrolled");
        map.HorizontalNormalizedPosition = 1;
        game.Step();
        game.Picture("map-end");
    }

    /// <summary>A node's box on the screen, whose y runs up.</summary>
    private static (float Left, float Bottom, float Right, float Top) ScreenBox(GameDriver game, string name)
    {
        var node = game.Find(name);
        // Two opposite corners go from the node's own space to the world and then through its
        // camera. That is enough for a box whose sides stay parallel to the screen's.
        var (a, b) = (Camera.Of(node).WorldToScreen(node.ToWorld(node.Rect.Min)), Camera.Of(node).WorldToScreen(node.ToWorld(node.Rect.Max)));
        // The corners are sorted again because a mirrored node or camera can swap them. Callers
        // rely on Left <= Right and Bottom <= Top.
        return (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData("Mystery/Chapter 3")]
    [InlineData("Detective/Chapter 4")]
    [InlineData("Brain Challenge/Game Card 8")]
    public void Cards_of_chapters_and_games_to_come_say_so(string card)
    {
        using var game = ShellGame.AtMenu();
        game.ScrollTo(card);
        game.Click(card);
        // A game's card chooses it; its Play in the first strip says why it cannot start.
        if (card.Contains("Game Card", StringComparison.Ordinal))
            game.Click("Current Chapter/Play Game");
        game.Find("ComingSoonPanel/Ok");
        game.Click("ComingSoonPanel/Ok");
        // Ok must close the whole page, not just the panel that was on it.
        Assert.False(game.Sees("Pop Up Page"));
    }

    [Fact]
    public void Slot_one_opens_the_built_in_level_through_the_loading_page_and_a_missing_scene_leaves_refresh_and_home()
    {
        // Offline is set before the menu is reached, so a level that opens here cannot have come
        // from the server.
        using var game = ShellGame.AtMenu(platform => platform.Offline = true);
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.Find("Loading Page/Percent");
        Assert.Equal(UTF.UtilityData.LOADLEVELOFFLINEID, DataManager.Instance.gameData.loadingPageId);
        game.Wait(.9f);
        // Refresh is an answer to failure, so it must not show while the load is still under way.
        Assert.False(game.Sees("Loading Page/Refresh"));

        // TryUntil reports a timeout instead of failing the test, because both endings are
        // accepted: the scene opens within 10 seconds, or the loading page offers Refresh and a
        // Home that leads back to the menu.
        var opened = game.TryUntil(() => SceneLoader.IsLoaded("Zenu_261"), 10);
        if (!opened)
        {
            game.Find("Loading Page/Refresh");
            game.Click("Loading Page/Home");
            game.UntilScene("NewMainMenu");
            game.Find("Current Chapter/Play");
        }
    }

    [Fact]
    public void Expert_first_reorders_the_cards_and_survives_a_restart()
    {
        using var game = ShellGame.AtMenu();
        var mystery = game.Find("Mystery/Cards");
        Assert.Equal("Chapter 13", mystery.Children[0].Name);
        game.Click("Sort/Dropdown");
        // The list's second entry is Expert first, which is stored as sort state 1.
        game.Click(game.Find("Sort/Dropdown/List").Children[1]);
        Assert.Equal(1, DataManager.Instance.gameData.sortState);
        Assert.Equal("Expert first", game.TextOf("Sort/Dropdown/Caption"));
        foreach (var genre in new[] { "Fantacy", "Adventure", "Mystery", "Detective", "Thriller", "ScienceFiction", "Historical" })
        {
            var states = game.Find($"{genre}/Cards").Children.Select(StateOf).ToList();
            // The states are read in the order shown and compared with a descending sort of
            // themselves, so they are equal only if they were already in order: 2, 2, 1 passes and
            // 1, 2 fails. Cards of equal state may stand in any order.
            Assert.Equal(states.OrderByDescending(state => state), states);
        }

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Step(5);
        // After the relaunch nothing has been picked, so the caption can only come from the saved
        // sort state.
        Assert.Equal("Expert first", game.TextOf("Sort/Dropdown/Caption"));
    }

    /// <summary>
    /// Card names count from one and the category values from zero: "Chapter 13" gives 13, then
    /// category 12. A card with a name of another form makes the parse throw.
    /// </summary>
    private static UTF.ChapterState StateOf(Node card) => UTF.UtilityClass.GetChapterState((EnumLevelCategory)(int.Parse(card.Name["Chapter ".Length..]) - 1));

    [Fact]
    public void Offline_every_social_button_shows_the_no_internet_panel()
    {
        using var game = ShellGame.AtMenu(platform => platform.Offline = true);
        foreach (var button in new[] { "Profile", "Friends", "Rank", "Chat", "Borrow", "Donate", "Challenges" })
        {
            game.Click($"Social Strip/{button}");
            game.Find("No Internet/Ok");
            game.Click("No Internet/Ok");
            // The panel has to be gone before the next button is clicked.
            Assert.False(game.Sees("No Internet"));
        }
    }

    [Fact]
    public void Escape_shows_the_quit_panel_over_the_menu_No_closes_it_and_Escape_works_again()
    {
        using var game = ShellGame.AtMenu();
        // The second round shows that closing the panel gave Escape back to the menu. The scene
        // must be fully unloaded first, or the second press could be met by the old panel.
        for (var time = 0; time < 2; time++)
        {
            game.Press(Key.Back);
            game.UntilScene("PopUpScene");
            game.Find("QuitGamePanel/No");
            game.Click("QuitGamePanel/No");
            game.Until(() => !SceneLoader.IsLoaded("PopUpScene"));
        }
    }

    [Fact]
    public void Credits_open_over_the_menu_hold_while_pressed_and_open_again_without_loading()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/Credits");
        game.UntilScene("Credits");
        var credits = game.Find("Credits Page");
        var animator = credits.Get<Animator>()!;
        // This press is held until Release, and the credits stand still for just that long: speed
        // 0 while held, 1 afterwards.
        game.Press(game.CenterOf(credits));
        Assert.Equal(0, animator.Speed);
        game.Release();
        Assert.Equal(1, animator.Speed);
        game.Click("Credits Page/Close");
        Assert.False(game.Sees("Credits Page"));

        game.Click("Menu Buttons/Credits");
        // Checked straight after the click, with no wait, so the credits must come back at once
        // and not by way of the loading page.
        Assert.False(game.Sees("Loading Page"));
        Assert.True(game.Sees("Credits Page"));
    }
}
