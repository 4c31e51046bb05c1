/*
 * Plays level 261 with the shell's HUD over it and checks its counters, glitter button, pack
 * clock, challenge timer, adverts and rating question. Most tests enter through InLevel, which
 * clicks from the menu to the level and returns once the HUD's gold counter is found. They then
 * change the shared game data, call InvokeUIUpdate where the HUD must take the change in, and read
 * its texts. Where a change must outlast the session, the saved record is loaded again instead of
 * trusting the data in memory.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The shell's HUD over the built-in level, reached from the map as a player reaches it.</summary>
public sealed class LevelHudTests
{
    private const string Hud = "Shell HUD", Coins = "Coin Pop Up Page";

    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>
    /// Looked up at each use, so it is found in whatever is loaded at that moment.
    /// </summary>
    private static GameManager Manager => SceneLoader.Find<GameManager>()!;

    /// <summary>From the menu into level 261.</summary>
    internal static GameDriver InLevel(Action<GameData>? before = null)
    {
        var game = ShellGame.AtMenu(platform => platform.Offline = true);
        // Runs once the menu is up and before the level loads, so the HUD meets this state when it
        // starts.
        before?.Invoke(Game);
        game.Click("Current Chapter/Levels");
        // The first slot of the chapter is level 261, hence the scene name below.
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find($"{Hud}/Counters/Gold Coins");
        return game;
    }

    [Theory]
    [InlineData(false, "-25", "LevelGlitterPopUp")]
    [InlineData(true, "0", "LevelGlitterToggle")]
    public void The_glitter_button_sells_the_sparkle_until_it_is_owned_and_then_switches_it(bool owned, string label, string panel)
    {
        using var game = InLevel();
        // The owned flags are kept per level, with level 261 at entry 260. The HUD shows the
        // change only after the update that follows.
        Game.LevelGlitterSave[Game.CurrentLevel - 1] = owned;
        Manager.InvokeUIUpdate();
        Assert.Equal(label, game.TextOf($"{Hud}/Glitter/Price/Count"));
        Assert.Equal(owned, game.Sees($"{Hud}/Glitter/On"));
        game.Click($"{Hud}/Glitter");
        game.Find($"{Coins}/{panel}");
        game.Picture($"hud-glitter-{owned}");
        if (owned)
        {
            game.Click($"{Coins}/{panel}/Buttons/Switch");
            // The owned sparkle was on, as the button showed, so one switch must save it as off.
            Assert.False(RecordFile.Load<GameData>(DataManager.saveFileName).glitterConfirmation);
            Assert.True(game.Sees($"{Hud}/Glitter/Off"));
            return;
        }

        // Taken before the purchase, so that the saved balance can be held to exactly one price
        // less.
        var gold = Game.GoldCoinCount;
        game.Click($"{Coins}/{panel}/Buttons/Yes");
        Assert.Equal(gold - UtilityData.levelGlitterCost, RecordFile.Load<GameData>(DataManager.saveFileName).GoldCoinCount);
        game.Until(() => game.TextOf($"{Hud}/Glitter/Price/Count") == "0");
        // What was bought shows: a star on each thing the level marks, not an empty node.
        var sparkles = SceneLoader.Find<Zenu_Common.Partical>()!.gameObjectList;
        Assert.NotEmpty(sparkles);
        Assert.All(sparkles, sparkle => Assert.True(sparkle is { ActiveSelf: true } && sparkle.Get<Image>()?.Sprite is not null, $"{sparkle?.Path} shows nothing"));
    }

    /// <summary>
    /// 3725 seconds is 1 hour, 2 minutes and 5 seconds. 90000 seconds is 25 hours and shows as
    /// 01:00:00, because the hours start over after a full day.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(90000f, "01:00:00")]
    public void The_free_pack_clock_counts_down_in_hours_minutes_and_seconds_and_ends_the_offer_at_zero(float seconds, string shown)
    {
        using var game = InLevel();
        Assert.False(game.Sees($"{Hud}/Counters/Pack Timer"));
        // Half a second over, so that the frame that counts down before the first showing leaves the whole seconds alone.
        (Game.IsFreeForNow, Game.PackTimer, Game.PackType5) = (true, seconds + .5f, true);
        (Game.SilverCoinCount, Game.SilverKeyCount) = (4, 12);
        Manager.InvokeUIUpdate();
        game.Step(1);
        game.Picture("hud-pack-and-silver");
        Assert.Equal(shown, game.TextOf($"{Hud}/Counters/Pack Timer/Time"));
        Assert.True(game.Sees($"{Hud}/Counters/Pack Timer/Clock"));
        game.Wait(2);
        // The clock began half a second above the given seconds, so after two seconds it stands
        // near 1.5 below them: 3725.5 comes down to about 3723.5, with 0.2 allowed either way.
        Assert.InRange(Game.PackTimer, seconds - 1.7f, seconds - 1.3f);

        // Cuts the wait short: the last half second runs out in play, and the end must clear the
        // offer, the timer and the pack in the saved record too.
        Game.PackTimer = 0.5f;
        Manager.InvokeUIUpdate();
        game.Until(() => !Game.IsFreeForNow, 2, "the offer's end");
        Assert.False(game.Sees($"{Hud}/Counters/Pack Timer"));
        var saved = RecordFile.Load<GameData>(DataManager.saveFileName);
        Assert.Equal((false, 0f, false), (saved.IsFreeForNow, saved.PackTimer, saved.PackType5));
    }

    [Fact]
    public void A_challenge_ends_the_level_when_its_time_runs_out_without_recording_a_time()
    {
        // The challenge has to be set before the level loads, since the HUD shows the target from
        // the start.
        using var game = InLevel(_ =>
        {
            CurrentActiveChallenge.IsInChallenge = true;
            CurrentActiveChallenge.CurrentChallenge = new ChallengeFriends { TargetTimer = 4 };
        });
        Assert.Equal("00:00:04", game.TextOf($"{Hud}/Challenge/Target"));
        game.Picture("hud-challenge");
        game.UntilScene(UtilityData.congratulationPage, 8);
        // Running out of time counts as completed, with the target of 4 seconds as the level's
        // time.
        Assert.Equal((GameManager.Completed, 4), (Game.congratulationPageId, Game.lastLevelCompletedTime));
        // The list may be null when no level has been finished.
        Assert.DoesNotContain(Game.AllCompletedLevels ?? [], entry => entry.LevelNo == 261);
        CurrentActiveChallenge.IsInChallenge = false;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gold_flies_over_the_pages_and_the_counter_shows_it_two_seconds_in(bool showEffect)
    {
        using var game = InLevel();
        var canvas = Manager.LevelInGameCanvas;
        var before = Game.GoldCoinCount;
        Manager.OnGoldCoinCollectEffect(5, showEffect);
        // The gold is saved at once, with or without the effect; only the counter on the screen
        // lags behind.
        Assert.Equal(before + 5, RecordFile.Load<GameData>(DataManager.saveFileName).GoldCoinCount);
        if (!showEffect)
        {
            // With no flight the canvas keeps its resting order, and the counter is right one
            // frame later.
            Assert.Equal(Manager.RestingSortingOrder, canvas.SortingOrder);
            game.Step(1);
            Assert.Equal($"{before + 5}", game.TextOf($"{Hud}/Counters/Gold Coins/Count"));
            return;
        }

        // The canvas is raised for the flight. The counter still has the old sum at 1.2 seconds
        // and the new one at 2.2, and the canvas goes back down when the flight ends.
        Assert.Equal(Manager.RaisedSortingOrder, canvas.SortingOrder);
        game.Wait(1.2f);
        game.Picture("hud-gold-flies");
        Assert.Equal($"{before}", game.TextOf($"{Hud}/Counters/Gold Coins/Count"));
        game.Wait(1);
        Assert.Equal($"{before + 5}", game.TextOf($"{Hud}/Counters/Gold Coins/Count"));
        game.Until(() => canvas.SortingOrder == Manager.RestingSortingOrder, 5, "the flight's end");
    }

    /// <summary>
    /// Ten silver coins are enough for the offer and nine are not; the store opens in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Closing_the_earn_coins_game_opens_the_store_and_offers_to_convert_ten_silver_coins(int silver, bool offered)
    {
        using var game = InLevel();
        Game.SilverCoinCount = silver;
        // Calls the hook directly, without playing the earn-coins game.
        DataManager.Instance.openBtn!.Invoke();
        Assert.Equal(StorePageID.EarnedCoins, UtilityData.StorePageID);
        game.Find("Store Page/Friends Panel");
        Assert.Equal(offered, game.Sees($"{Coins}/EarnCoinExitConvertPanel"));
    }

    [Fact]
    public void The_in_level_advert_notice_shows_for_a_moment_on_the_shells_page()
    {
        using var game = InLevel();
        DataManager.Instance.OnShowInLevelAd!.Invoke();
        game.Find("Pop Up Page/InLevelAd");
        game.Wait(1.6f);
        Assert.False(game.Sees("Pop Up Page"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_ticked_off_task_brings_the_in_level_advert_except_the_last_one_whose_ending_follows(bool last, bool advert)
    {
        // The same way in as InLevel, but without setting the platform offline.
        using var game = ShellGame.AtMenu();
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find($"{Hud}/Counters/Gold Coins");
        var level = SceneLoader.Find<Zenu_Common.BaseLevelManager>()!;
        var tasks = level.TaskManager;
        var task = last ? tasks.IsTaskShown.Count - 1 : 0;
        // The advert waits for the scene to be at rest, as a player's last move leaves it: here, past the level's opening.
        game.Until(() => level.CanShowHint && !level.IsInZoomShotProcess && !level.AnimationCanvasGameObject.IsActive
            && !level.FullScreenCanvasGameObject.IsActive, 30);
        // No full-screen advert yet this run: the spacing between them does not hold this one back.
        UtilityData.IsAdShown = false;
        // The second argument is the task that follows, or -1 after the last one.
        tasks.ShowTaskCompleted(task, last ? -1 : task + 1);
        // Between two tasks it comes once the phone has gone down again; after the last it would have come by then.
        Assert.Equal(advert, game.TryUntil(() => game.Sees("Pop Up Page/InLevelAd"), 20));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_listed_level_asks_for_a_rating_only_until_the_player_has_rated(int rated, bool asked)
    {
        using var game = InLevel();
        Game.rateUs = rated;
        // The current level stands second in the list, so being listed anywhere is enough to bring
        // the question.
        Manager.CheckIsRateUsPop([Game.CurrentLevel + 1, Game.CurrentLevel]);
        game.Step(3);
        Assert.Equal(asked, SceneLoader.IsLoaded(UtilityData.popSceneName));
    }

    [Fact]
    public void The_finger_leaves_sparks_where_it_presses()
    {
        using var game = InLevel();
        var sparks = Manager.ClickEffect;
        var at = new Vector2(700, 400);
        game.Press(at);
        game.Step(2);
        Assert.True(sparks.IsPlaying);
        // The sparks' position is turned back into screen coordinates by the camera that draws
        // them, which can bring small rounding differences, hence the comparer.
        Assert.Equal(at, Camera.Of(sparks.Node).WorldToScreen(sparks.Node.Position), new Vector2Comparer());
        game.Release();
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Points less than one pixel apart count as equal.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1;

        /// <summary>
        /// Points that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
