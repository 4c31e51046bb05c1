/*
 * Exercises the settings page that opens over a running level. Tests reach it through Opened,
 * which starts offline, enters level 261 from the map and clicks the HUD's settings button. The
 * page writes to two records, the shell's own save and the chapter's file, so several tests read
 * the saved files back and do not rely on the objects in memory. Game looks up the live data on
 * each use, and changes made through it are seen by the running pages.
 */
using UTF;
using Zenu_Common;

namespace Zenu.Shell.Tests;

/// <summary>The settings page over level 261, opened and used by clicks.</summary>
public sealed class LevelSettingsTests
{
    private const string Page = "Level Settings Page/Body";
    private const string ChapterFile = "Zenu13/Zenu13_GameData.json";

    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>
    /// Returns a running game with the page showing, and the caller disposes it. The order matters:
    /// beforeOpening runs when the level is up but the page is not, so the page opens on whatever
    /// data the callback has set.
    /// </summary>
    private static GameDriver Opened(int language = 1, Action? beforeOpening = null)
    {
        var game = ShellGame.Start(platform => platform.Offline = true);
        game.FirstRun(language);
        game.PassFirstVisit();
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find("Shell HUD/Counters/Gold Coins");
        game.Wait(1);
        beforeOpening?.Invoke();
        game.Click("HUD/Settings");
        game.Find(Page);
        game.Wait(.5f);
        return game;
    }

    [Fact]
    public void Each_switch_writes_the_shell_and_the_levels_wallet_and_shows_its_new_state()
    {
        // The first level opened gives the sparkle for free; here it is not owned yet.
        using var game = Opened(beforeOpening: () => Game.LevelGlitterSave[Game.CurrentLevel - 1] = false);
        (string Name, Func<GameData, bool> Shell, Func<ZenuGameData, bool>? Level)[] switches =
        [
            ("Hint Question", data => data.NeedHintConfirmation, data => data.NeedHintConfirmation),
            ("Voice Over", data => data.IsVoiceOverOn, data => data.IsVoiceOverOn),
            ("Glitter", data => data.glitterConfirmation, null),
        ];
        // A null Level marks a switch whose state is checked in the shell's save alone, as for
        // Glitter.
        foreach (var (name, shell, level) in switches)
        {
            var was = shell(Game);
            game.Click($"{Page}/Switches/{name}/Switch");
            // The file is loaded anew, so the check fails if the click changed the value in memory
            // without saving it.
            Assert.Equal(!was, shell(RecordFile.Load<GameData>(DataManager.saveFileName)));
            if (level is not null)
                Assert.Equal(!was, level(RecordFile.Load<ZenuGameData>(ChapterFile)));
            Assert.Equal(!was, game.Sees($"{Page}/Switches/{name}/Switch/On"));
            Assert.Equal(was, game.Sees($"{Page}/Switches/{name}/Switch/Off"));
        }

        // The sparkle is not bought, so the HUD's glitter button shows no switch; bought, it follows the page's.
        Assert.False(game.Sees("Shell HUD/Glitter/On") || game.Sees("Shell HUD/Glitter/Off"));
        // The list counts from zero, so a level is found at its number minus one, as 261 at 260.
        Game.LevelGlitterSave[Game.CurrentLevel - 1] = true;
        // Clicking again makes the HUD take in the new ownership. On and Off are then checked as
        // opposites, whichever state the switch has reached.
        game.Click($"{Page}/Switches/Glitter/Switch");
        Assert.Equal(Game.glitterConfirmation, game.Sees("Shell HUD/Glitter/On"));
        Assert.NotEqual(Game.glitterConfirmation, game.Sees("Shell HUD/Glitter/Off"));
    }

    [Fact]
    public void Showing_the_page_fills_its_wallet_and_the_key_label_refreshes_every_counter()
    {
        using var game = Opened();
        game.Click("Level Settings Page/Close");
        (Game.GoldCoinCount, Game.KeyCount) = (77, 3);
        // The page was closed while the numbers changed, so 77 and 3 can appear only if showing it
        // fills the wallet again.
        game.Click("HUD/Settings");
        Assert.Equal(("77", "3"), (game.TextOf($"{Page}/Wallet/Gold/Count"), game.TextOf($"{Page}/Wallet/Keys/Count")));
        // The HUD's counter has to follow as well, although nothing here asks it to update.
        Assert.Equal("77", game.TextOf("Shell HUD/Counters/Gold Coins/Count"));
    }

    [Fact]
    public void The_music_slider_sets_both_wallets_and_its_fill_and_the_built_in_level_offers_no_reload()
    {
        using var game = Opened();
        Assert.False(game.Sees($"{Page}/More/Reload"));
        var slider = game.Find($"{Page}/Sliders/Music/Slider");
        game.World.MakeCurrent();
        // A click at the middle of the slider should give about half, hence the range of .4 to .6
        // below. The exact value is then compared with the chapter's file and the fill, to three
        // decimals so that float rounding does not matter.
        game.Click(Camera.Of(slider).WorldToScreen(slider.ToWorld(slider.Rect.Center)));
        var volume = Game.MusicVolume;
        Assert.InRange(volume, .4f, .6f);
        Assert.Equal(volume, RecordFile.Load<ZenuGameData>(ChapterFile).MusicVolume, 3);
        Assert.Equal(volume, slider.Get<Slider>()!.Fill!.FillAmount, 3);
    }

    [Fact]
    public void Restart_opens_the_built_in_level_again_through_the_loading_page()
    {
        using var game = Opened();
        // Cleared first, so that the id checked below is not one left over from opening the level.
        Game.loadingPageId = 0;
        game.Click($"{Page}/Leave/Restart");
        game.Find("Loading Page/Percent");
        Assert.Equal(UtilityData.LOADLEVELOFFLINEID, Game.loadingPageId);
        // Both conditions are needed: the level's counters must be back and the loading page must
        // be gone before the settings page is looked for.
        game.Until(() => game.Sees("Shell HUD/Counters/Gold Coins") && !game.Sees("Loading Page"), 20, "the level again");
        Assert.False(game.Sees(Page));
    }

    [Fact]
    public void Levels_tells_of_leaving_to_the_levels_and_home_and_opens_the_menu_on_the_map()
    {
        using var game = Opened();
        // Events from starting the game and opening the level are dropped, so the search below
        // finds just those of leaving.
        game.Platform.Events.Clear();
        game.Click($"{Page}/Leave/Levels");
        game.UntilScene(UtilityData.newMainMenu);
        Assert.Equal(1, UtilityData.mainMenuId);
        var names = game.Platform.Events.Select(each => $"{each}").ToList();
        // FindIndex gives -1 for a missing event. The check therefore demands that both are there
        // and in order: 0 and 1 pass, while 0 and -1 fail. A failure lists the events that did
        // arrive.
        var (levels, home) = (names.FindIndex(name => name.Contains("LEVELS", StringComparison.Ordinal)), names.FindIndex(name => name.Contains("HOME", StringComparison.Ordinal)));
        Assert.True(levels >= 0 && home > levels, string.Join(", ", names));
    }

    [Fact]
    public void A_downloaded_level_offers_a_reload_which_throws_its_texts_away_and_opens_the_reload_scene()
    {
        // The built-in level's scene stands in for a downloaded one: only the level number tells the page which it is.
        const int Downloaded = 262;
        // Declared outside the callback because the path depends on the running game's storage,
        // and the test needs it again at the end.
        var texts = "";
        using var game = Opened(beforeOpening: () =>
        {
            Game.CurrentLevel = Downloaded;
            texts = Path.Combine(Device.Storage.Root, UtilityData.LOCALIZATION_FOLDER, UtilityData.LOCALIZATION_FILE_NAME + Downloaded);
            Directory.CreateDirectory(Path.GetDirectoryName(texts)!);
            File.WriteAllText(texts, "{}");
        });
        game.Click($"{Page}/More/Reload");
        game.UntilScene(LevelSettingsPage.ReloadSceneName);
        // The file was written before the page opened, so its absence shows that Reload deleted
        // it.
        Assert.False(File.Exists(texts));
    }

    [Fact]
    public void Support_store_and_rate_lead_where_they_say()
    {
        using var game = Opened();
        game.Click($"{Page}/More/Support");
        game.Find("Pop Up Page/CommunityPanel");
        game.Picture("level-settings-support");
        game.Click("Pop Up Page/CommunityPanel/Buttons/Close");
        // Support opens on top of the page and Rate Us leaves it usable, while Store takes its
        // place. That is why Store comes last.
        Assert.True(game.Sees(Page));

        game.Click($"{Page}/More/Rate Us");
        Assert.Contains(UtilityData.rateUsUrl, game.Platform.OpenedLinks);

        game.Click($"{Page}/Leave/Store");
        game.Find("Store Page/Tabs");
        Assert.False(game.Sees(Page));
    }

    [Fact]
    public void The_developers_skip_ends_the_level_as_skipped_and_the_task_shortcut_closes_the_page()
    {
        using var game = Opened();
        // These two actions are called on the component itself and not clicked. The reference is
        // taken while the page is open, because CompleteTask hides it and LevelSkip is still to be
        // called.
        var page = SceneLoader.Find<LevelSettingsPage>()!;
        page.CompleteTask();
        Assert.False(game.Sees(Page));
        page.LevelSkip();
        game.UntilScene(UtilityData.congratulationPage, 10);
        Assert.Equal(1, UtilityData.LEVEL_SKIPED);
    }

    [Theory]
    [InlineData(1, "english")]
    [InlineData(2, "arabic")]
    [InlineData(24, "thai")]
    [InlineData(21, "czech")]
    public void The_page_reads_well_in_every_script(int language, string name)
    {
        using var game = Opened(language);
        game.Picture($"level-settings-{name}");
        game.NoTextProblems();
    }
}
