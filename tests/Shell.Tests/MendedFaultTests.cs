/*
 * Tries separate behaviours of the menu, its pop-ups, the privacy and restore pages, the results
 * page and the level HUD. The tests share no state of their own: each one that needs a game starts
 * it and disposes it. Most go through clicks, but some change the data or call a component
 * directly to reach a state that clicks would not give quickly. Outgoing links and shared pictures
 * are read from the game's platform object, which records them.
 */
namespace Zenu.Shell.Tests;

/// <summary>Behaviour that is easy to get wrong on these pages, each tried as a player meets it.</summary>
public sealed class MendedFaultTests
{
    [Theory]
    [InlineData(3, "Langue", "Continuer")]
    [InlineData(20, "Taal", "Doorgaan")]
    [InlineData(21, "Jazyk", "Pokračovat")]
    [InlineData(25, "Nyelv", "Folytatni")]
    public void The_picker_speaks_the_chosen_language_before_its_table_is_loaded(int id, string header, string confirm)
    {
        // The first run is not passed with the usual helper, because the picker is itself under
        // test. Continue is not clicked, so the captions must change on the choice alone.
        using var game = ShellGame.Start();
        game.Click("Title Page/Accept");
        game.Click($"Language Panel/Language {id}");
        Assert.Equal((header, confirm), (game.TextOf("Language Panel/Ribbon"), game.TextOf("Language Panel/Continue")));
    }

    [Fact]
    public void A_page_closed_from_outside_hides_its_panels_so_that_none_comes_back_with_the_next()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/More Games");
        game.Find("MoreGamesPanel/Yes");
        // Invokes the shared exit callback directly, so the pop-up is closed without any of its
        // own buttons.
        DataManager.Instance.popUpExit?.Invoke();
        game.Step();
        Assert.False(game.Sees("Pop Up Page"));

        // A second panel is now shown on the same pop-up page. If the first had merely been hidden
        // along with the page, it would come back here beside the new one.
        game.ScrollTo("Detective/Chapter 4");
        game.Click("Detective/Chapter 4");
        game.Find("ComingSoonPanel/Ok");
        Assert.False(game.Sees("MoreGamesPanel"));
    }

    [Theory]
    [InlineData("RateUsPanel/Rate")]
    [InlineData("RateUsPanel/Later")]
    public void Both_answers_to_the_rate_prompt_unload_its_scene_and_the_back_key_works_again(string answer)
    {
        using var game = ShellGame.AtMenu();
        DataManager.Instance.LoadSceneAsync(UTF.UtilityData.popSceneName, 2);
        game.Click(answer);
        // The scene must be unloaded before Back is pressed, since the quit question is what shows
        // that the key works again.
        game.Until(() => !SceneLoader.IsLoaded(UTF.UtilityData.popSceneName));
        game.Press(Key.Back);
        game.Find("QuitGamePanel/No");
    }

    [Fact]
    public void Restoring_offline_says_that_nothing_could_be_retrieved_and_the_overlay_can_be_closed()
    {
        using var game = ShellGame.AtMenu(platform => platform.Offline = true);
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Restore");
        game.Find("Restore Progress Waiting/Failed");
        // The waiting sign has to give way to the failure message, so the two are not shown
        // together.
        Assert.False(game.Sees("Restore Progress Waiting/Waiting"));
        game.Click("Restore Progress Waiting/Close");
        Assert.False(game.Sees("Restore Progress Waiting"));
    }

    [Fact]
    public void The_restore_page_shows_the_device_numbers_whenever_it_becomes_visible()
    {
        using var game = ShellGame.AtMenu();
        // The count changes without an update call while the page is hidden, so 42 can come only
        // from the page filling itself when it becomes active.
        DataManager.Instance.gameData.GoldCoinCount = 42;
        SceneLoader.FindNode("Restore Progress")!.SetActive(true);
        game.Step();
        Assert.Equal("42", game.TextOf("Restore Progress/Device/Gold/Count"));
    }

    [Theory]
    [InlineData("Cloud", "ConfirmationLoadingCloudPanel")]
    [InlineData("Device", "ConfirmationLoadingDevicePanel")]
    public void Each_restore_choice_asks_once_more_and_then_closes_the_page(string side, string confirmation)
    {
        using var game = ShellGame.AtMenu();
        SceneLoader.FindNode("Restore Progress")!.SetActive(true);
        game.Click($"Restore Progress/{side}/Choose");
        // No must drop the question and keep the page, so the same choice can be made again. Yes
        // is tried in the second round and must close both.
        game.Click($"{confirmation}/No");
        Assert.True(game.Sees("Restore Progress"));
        game.Click($"Restore Progress/{side}/Choose");
        game.Click($"{confirmation}/Yes");
        game.Until(() => !game.Sees("Restore Progress") && !game.Sees(confirmation));
    }

    [Fact]
    public void Contact_opens_one_mail_link_whose_subject_and_body_are_encoded()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Privacy");
        game.Click("Privacy Page/Contact Us");
        // Single fails on no mail link as well as on two, so it also proves that one click opens
        // one mail.
        var link = Assert.Single(game.Platform.OpenedLinks, link => link.StartsWith("mailto:", StringComparison.Ordinal));
        // Each part is cut at its first equals sign only, so a value may contain more of them. A
        // key that occurred twice would make ToDictionary throw.
        var query = link[(link.IndexOf('?') + 1)..].Split('&').Select(part => part.Split('=', 2)).ToDictionary(part => part[0], part => part[1]);
        Assert.Equal(["cc", "subject", "body"], query.Keys);
        Assert.StartsWith("Regarding ", Uri.UnescapeDataString(query["subject"]));
        // The raw body may hold no line break, while the decoded one must. A break written as %0A
        // passes both checks, and an unencoded one fails the first.
        Assert.DoesNotContain('\n', query["body"]);
        Assert.Contains("\n", Uri.UnescapeDataString(query["body"]));
    }

    [Fact]
    public void The_keys_counter_shows_as_soon_as_the_player_has_a_key_not_only_after_a_restart()
    {
        using var game = ShellGame.AtMenu();
        // The test begins with no key so that the counter is hidden first. The same update call
        // then has to bring it out at 2 without a restart.
        DataManager.Instance.gameData.KeyCount = 0;
        DataManager.Instance.InvokeUIUpdate();
        game.Step();
        Assert.False(game.Sees("Counters/Keys"));
        DataManager.Instance.gameData.KeyCount = 2;
        DataManager.Instance.InvokeUIUpdate();
        game.Step();
        Assert.True(game.Sees("Counters/Keys"));
    }

    [Fact]
    public void A_policy_link_that_nothing_opens_is_shown_to_the_player_with_its_address()
    {
        using var game = ShellGame.AtMenu();
        // Links are still recorded when they fail to open, which lets the test compare the address
        // tried with the one shown.
        game.Platform.LinksOpen = false;
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Privacy");
        game.Click("Privacy Page/Read Online");
        var address = Assert.Single(game.Platform.OpenedLinks);
        Assert.Contains(game.Texts(), text => text.Value == $"No browser could open it. The page is at {address}");
        game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-fair-play", "privacy-not-opened.png"));
    }

    [Fact]
    public void Share_writes_the_picture_and_offers_the_milestone_with_the_players_link()
    {
        using var game = ShellGame.AtMenu();
        // The results page is loaded directly, with the level and page id set beforehand because
        // it reads them when it opens.
        DataManager.Instance.gameData.CurrentLevel = 261;
        DataManager.Instance.gameData.congratulationPageId = 1;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Review/No");
        game.Click("Side Buttons/Share");
        // Sharing does not finish within the click, so the test waits for the first record before
        // it demands that there is exactly one.
        game.Until(() => game.Platform.Shared.Count > 0, 5);
        var shared = Assert.Single(game.Platform.Shared);
        Assert.Equal("Milestone alert!", shared.Subject);
        Assert.StartsWith("Lets Join with us: ", shared.Text);
        Assert.EndsWith("tide_watch.png", shared.File);
        Assert.True(File.Exists(shared.File));
        // The button has to be visible again once the picture has been shared.
        Assert.True(game.Sees("Side Buttons/Share"));
    }

    [Fact]
    public void The_promotion_tile_asks_first_and_then_opens_the_game_it_shows()
    {
        using var game = ShellGame.AtMenu();
        DataManager.Instance.gameData.CurrentLevel = 261;
        DataManager.Instance.gameData.congratulationPageId = 1;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Review/No");
        game.Click("Game Promotion/Open");
        // Nothing may open before the question is answered. Either of two games can be on the
        // tile, so both names are accepted, and after Yes exactly one link must match.
        Assert.DoesNotContain(game.Platform.OpenedLinks, link => link.Contains("lanternvale") || link.Contains("emberroad"));
        game.Click("PromotionGamesPanel/Yes");
        Assert.Single(game.Platform.OpenedLinks, link => link.Contains("lanternvale") || link.Contains("emberroad"));
    }

    [Fact]
    public void A_second_collect_effect_during_a_first_ends_the_first_with_one_callback_and_runs_afresh()
    {
        using var game = ShellGame.AtMenu();
        var effect = SceneLoader.Find<MainMenuPage>()!.GoldCoinCollectEffect!;
        var (first, second) = (0, 0);
        // The second call comes half a second later, while the first effect is still running. It
        // has to finish the first at once, so first is already 1 before any more time passes.
        effect.ScaleAndMove(() => first++, 5);
        game.Wait(.5f);
        effect.ScaleAndMove(() => second++, 7);
        Assert.Equal(1, first);
        // The long wait lets the second effect end and would also expose a late second callback
        // from the first, which would give 2.
        game.Wait(5);
        Assert.Equal((1, 1), (first, second));
    }

    /// <summary>
    /// The counts 15, 20 and 26 have no width of their own, so each must get that of the next
    /// larger count that has one, and not fail or fall back to a smaller map.
    /// </summary>
    [Theory]
    [InlineData(15, 6800)]
    [InlineData(20, 7900)]
    [InlineData(26, 9550)]
    public void A_chapter_of_a_count_without_its_own_map_width_takes_the_next_larger(int levels, float width) =>
        Assert.Equal(width, MapLayout.SizeFor(levels).Width);
    [Fact]
    public void The_back_key_asks_to_leave_over_a_notice_that_is_showing()
    {
        using var game = ShellGame.AtMenu();
        // Offline, the profile answers with the notice.
        game.Platform.Offline = true;
        game.Click("Social Strip/Profile");
        game.Find("No Internet/Ok");
        // The notice stays open beneath the quit question. The question's scene must be gone
        // before Ok is clicked, or it could still take the tap.
        game.Press(Key.Back);
        game.Click("QuitGamePanel/No");
        game.Until(() => !SceneLoader.IsLoaded(UTF.UtilityData.popSceneName));
        game.Click("No Internet/Ok");
    }

    [Fact]
    public void A_hint_still_showing_in_the_level_is_hidden_by_the_level_settings_page()
    {
        // The hint question is switched off so that the click on Hint leads straight to the
        // pointer.
        using var game = LevelHudTests.InLevel(data => data.NeedHintConfirmation = false);
        game.Wait(1);
        game.Click("HUD/Hint");
        var pointer = game.Find("Hint Layer/Hint Pointer", 3);
        game.Click("HUD/Settings");
        game.Find("Level Settings Page/Body");
        game.Wait(1);

        // Nothing steps between the two pictures, so only the pointer can tell them apart.
        Assert.True(pointer.IsActive);
        // The pointer is still active, so it would be drawn if the page let it through. Identical
        // pictures with and without it prove that it adds nothing to the screen.
        var withPointer = Screen.CapturePng();
        pointer.SetActive(false);
        Assert.Equal(withPointer, Screen.CapturePng());
    }
}
