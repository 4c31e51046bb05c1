/*
 * Plays level 270 from the camp to the boathouse and checks its saved flags, its bag and what is
 * on screen. The state lives in the game and in static SaveManager and DataManager, not in a
 * runner, so a test can play one part with one WalkthroughRunner and go on with another made for
 * the next part. The usual order is Straight over SoFar, Level270Path.Walk, then a wait for
 * "4thBGending" before the shore is touched; ToTheShore does these three for the tests that begin
 * there. Waits on saved flags stand between the steps, since cut-scenes and puzzles finish some
 * time after the last click.
 */
using Zenu.Scenes.Levels.Level270;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 270's places part by part, played by real pointer input: straight, with a quit and relaunch after every move and midway,
/// paying the skips, and led by the hint button alone; the whole level's four walkthroughs are in its walkthrough tests.
/// </summary>
public sealed class Level270PlacesTests
{
    /// <summary>
    /// What the save must hold once the camp, the hide and the creek are done, whether played by
    /// script or by hints. Both tests ask only that all of these are present, so further entries in
    /// the save do no harm.
    /// </summary>
    private static readonly string[] StoryFlags =
        [
            Flags.EndCut, Flags.WoodPiece(0), Flags.WoodPiece(1), Flags.WoodPiece(2), Flags.WoodDrag, Flags.TentOpen, Flags.Stone, Flags.Task1,
            Flags.StarSolvingComplete, .. Flags.Finds, .. Flags.Guns, Flags.AllGuns, Flags.AllGunsEnded, Flags.CutsceneEnded,
            "1bgending", "tentend", "clueboardend", "fireitemend", "hideend", "mapend", "3rdending", "gameend",
        ];

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void The_camp_the_hide_and_the_creek_play_to_the_wolves_on_the_path(bool relaunching, bool midway, bool skipping)
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts) { Skipping = skipping };
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        // Read after the 500 coins are added; read before, the gift would hide the price and the
        // check that coins were spent would fail.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        try
        {
            // Checked before the first move, so a fault in the level's texts is reported at once
            // and not as a move that failed later.
            Assert.Empty(game.TextProblems());
            var states = relaunching ? runner.Relaunching(midway) : runner.Straight();
            runner.Settle();
            // A second after the third flare gun the wolves show, and the player's lines over them end it.
            game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.CutsceneEnded), 30, "the wolves' cut-scene to end");
            // The flare guns are one item of three; any other item twice, or a fourth gun, is one doubled.
            Assert.DoesNotContain(states, static state => Doubled(state));
        }
        catch (Exception failure)
        {
            // The failure alone would not say how far the play had got, so the runner's last 16
            // story lines become the message and the failure is kept as the inner exception.
            throw new InvalidOperationException(string.Join("\n", runner.Story.TakeLast(16)), failure);
        }

        // Assert.Subset takes the larger set first: each story flag must be in the save, while
        // other entries are allowed. As sets they lose repeats, so a flag saved twice passes here.
        Assert.Subset(SaveManager.LevelData.customSave.ToHashSet(), StoryFlags.ToHashSet());
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("matches"));
        // The wolves' cut-scene has readied the three flares: they have left the bag for the path.
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("flare-gun"));
        // Both halves are needed: Skipped shows that a skip was used, the lower coin count that it
        // cost something.
        if (skipping)
            Assert.True(runner.Skipped > 0 && DataManager.Instance.gameData.GoldCoinCount < coins, "the stars' skip was not paid for");
    }

    [Fact]
    public void The_opening_shows_until_its_words_are_heard_and_not_again()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not show");
        // This quit falls before the opening has been settled, so its end is not yet saved and it
        // has to play again from the relaunch.
        runner.Relaunch(kill: true);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not come back after a quit");
        runner.Settle();
        // customSave can hold the same entry twice, and the opening was started twice here, so
        // this asks for exactly one EndCut and not just for its presence.
        Assert.Single(SaveManager.LevelData.customSave, Flags.EndCut);
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(game.Sees("Opening Cutscene"), "the opening shows again once seen");
    }

    [Fact]
    public void A_quit_in_the_second_after_the_third_flare_gun_still_brings_the_wolves()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Camp, Level270Game.Hide), afterLaunch: Level270Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("ip01");
        runner.Settle();
        game.Click("ip01/item-flare-gun-3");
        // Guns counts from zero, so index 2 is the third gun. The limit of half a second is
        // shorter than the second before the wolves come; a longer one could let them show and
        // spoil the check below.
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.Guns[2]), .5f, "the third flare gun to be taken");
        Assert.False(game.Sees("Guns Cutscene"), "the wolves came before their second was up");
        // With Guns[2] saved and AllGuns not, the quit falls between the two saves. The wolves can
        // then come only if the relaunched level works out from the saved guns that they are due.
        Assert.DoesNotContain(Flags.AllGuns, SaveManager.LevelData.customSave);
        runner.Relaunch(kill: true);
        game.Until(() => game.Sees("Guns Cutscene"), 10, "the wolves to show after the quit");
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.CutsceneEnded), 30, "the wolves' cut-scene to end");
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("flare-gun"));
    }

    [Fact]
    public void Four_flares_see_off_the_wolves_and_the_walk_ends_on_the_lake_shore()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        runner.Straight();
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), 10, "the walk to be won");
        // On the shore the player's lines (entry 7) tell what they find there.
        game.Until(() => SaveManager.LevelData.customSave.Contains("4thBGending"), 30, "the lines on the lake shore");
        runner.Settle();
        // Places are counted from zero: 2 is the creek, where the dark path is, and 3 the lake
        // shore.
        Assert.Equal(3, runner.State.Level!.CurrentBGIndex);
        Assert.False(game.Sees($"{ForestCamp.PathHost}/Stage"), "the walk stayed open after its win");
        // The win must hold from the save alone: after the relaunch the player has to stand on the
        // shore with no walk open.
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.Equal(3, runner.State.Level!.CurrentBGIndex);
        Assert.False(game.Sees($"{ForestCamp.PathHost}/Stage"), "the won walk opened again after a relaunch");
    }

    [Fact]
    public void A_quit_during_the_walk_comes_back_to_the_creek_and_the_dark_path_opens_it_again()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        runner.Straight();
        // Nothing is clicked to open the walk this first time; it follows the wolves' cut-scene,
        // so the limit has to cover that scene too. After the quit below it no longer opens by
        // itself and the dark path must be clicked.
        game.Until(() => game.Sees($"{ForestCamp.PathHost}/Stage"), 40, "the walk down the dark path to open");
        game.Click("way-0/next-0");
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal(2, runner.State.Level!.CurrentBGIndex);
        Assert.False(game.Sees($"{ForestCamp.PathHost}/Stage"), "the walk came back open");
        Assert.False(game.Sees("Guns Cutscene"), "the wolves' cut-scene came back after it was seen");
        game.Click("bg2/dark-path");
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), 10, "the walk to be won");
    }

    [Fact]
    public void The_walks_paid_skip_ends_it_on_the_lake_shore()
    {
        using var game = Level270Game.Start(static data => data.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        runner.Straight();
        game.Until(() => game.Sees($"{ForestCamp.PathHost}/Stage"), 40, "the walk down the dark path to open");
        // Read just before the skip, so that coins gained or spent while playing up to here do not
        // count in the comparison.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        game.Click($"{ForestCamp.PathHost}/Buttons/Skip");
        game.Confirm("MiniGameSkip", seconds: 1);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), 10, "the skipped walk to end");
        runner.Settle();
        Assert.Equal(3, runner.State.Level!.CurrentBGIndex);
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skip was not paid for");
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void After_the_walk_the_shore_gives_a_trout_the_wheel_opens_the_boathouse_and_its_coins_open_the_chest(bool relaunching, bool midway, bool skipping)
    {
        using var game = Level270Game.Start();
        new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts).Straight();
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains("4thBGending"), 30, "the lines on the lake shore");
        var runner = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Shore, Level270Game.Inside), afterLaunch: Level270Game.LoadTexts) { Skipping = skipping };
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        // Declared outside the try because the check for doubled items comes after it. The catch
        // ends in a throw, so the list is set whenever that check is reached.
        List<string> states;
        try
        {
            states = relaunching ? runner.Relaunching(midway) : runner.Straight();
        }
        catch (Exception failure)
        {
            // Adds the last eight saved entries to the last twelve story lines, which shows
            // whether a failed move had left its mark in the save.
            throw new InvalidOperationException(string.Join("\n", [.. runner.Story.TakeLast(12), string.Join(" ", SaveManager.LevelData.customSave.TakeLast(8))]), failure);
        }

        runner.Settle();
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.FishEnded), 20, "the trout's cut-scene to end");
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.PuzzleOne), 5, "the boathouse's wheel to be done");
        Assert.DoesNotContain(states, static state => Doubled(state));
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.PuzzleTwo), 5, "the flower chest's coins to be done");
        string[] shore = [Flags.NetDrag, Flags.WormDrag, Flags.AllFish, Flags.FishingButton, Flags.Fish, Flags.FishCutscene, Flags.PuzzleOne, Flags.PuzzleTwo];
        // Except leaves the flags that are missing from the save, so a failure lists them by name
        // where a plain true or false would not.
        Assert.Empty(shore.Except(SaveManager.LevelData.customSave));
        Assert.True(game.Sees("bg4/chest-open"), "the flower chest did not open");
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("logbook"));
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("fish"));
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("winding-key"));
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(game.Sees("Fish Cutscene"), "the trout's cut-scene came back after it was seen");
    }

    [Fact]
    public void The_wheels_paid_skip_sets_every_piece_home_and_opens_the_boathouse()
    {
        using var game = Level270Game.Start(static data => data.GoldCoinCount = 500);
        var runner = ToTheShore(game);
        // The runner is settled but plays none of its moves, so the wheel is still unsolved when
        // the shut door is clicked.
        runner.Settle();
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        game.Click("bg3/door-shut");
        game.Click($"{ForestCamp.WheelHost}/Buttons/Skip");
        game.Confirm("PuzzleSkip", seconds: 1);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.PuzzleOne), 5, "the skipped wheel to be done");
        runner.Settle();
        Assert.True(game.Sees("bg3/door-open"), "the boathouse door did not open");
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skip was not paid for");
    }

    [Fact]
    public void The_coins_paid_skip_sets_every_lantern_right_and_the_chest_opens_on_the_logbook()
    {
        using var game = Level270Game.Start(static data => data.GoldCoinCount = 500);
        var runner = ToTheShore(game);
        // Here the shore's moves are played, the wheel among them, because the boathouse must be
        // open before its chest can be reached.
        runner.Straight();
        runner.Settle();
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.PuzzleOne), 5, "the boathouse's wheel to be done");
        runner.Settle();
        game.Click("bg3/door-open");
        runner.Settle();
        Assert.False(game.Sees("bg4/chest-lit"), "the chest's lanterns lit before it was wound");
        game.Click("bg4/flower-chest");
        game.Step(5);
        Assert.True(game.SeesText("The lid won't lift. There's a little winding hole in the chest's side."), "the shut chest said nothing");
        game.Click("bg4/workbench");
        game.Click("zs22/drawer-2");
        game.Click("zs22/item-key");
        runner.Settle();
        // Winding the chest is what brings up chest-lit, unseen until now; the click on it below
        // opens the coins, where the skip button is.
        game.Drag(game.Reach(runner.BagSlot("winding-key")), game.CenterOf(game.Find("bg4/flower-chest")));
        runner.Settle();
        // Taken after the whole shore has been played, so only the skip lies between this reading
        // and the last one.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        game.Click("bg4/chest-lit");
        game.Click($"{ForestCamp.CoinsHost}/Buttons/Skip");
        game.Confirm("PuzzleSkip", seconds: 1);
        game.Until(() => game.Sees("zs25/item-logbook"), 5, "the chest's lid to lift on the logbook");
        Assert.Contains(Flags.PuzzleTwo, SaveManager.LevelData.customSave);
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skip was not paid for");
    }

    [Fact]
    public void A_wolf_left_alone_loses_the_walk_and_again_starts_it_over_with_four_flares()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        runner.Straight();
        game.Until(() => game.Sees($"{ForestCamp.PathHost}/Stage"), 40, "the walk down the dark path to open");
        game.Click("way-0/next-0");
        game.Click("way-1/next-1");
        Level270Path.Flare(game, 2);
        // The piece's number grows with the flares used: count-1 after the first, and count-0
        // again once the walk starts over.
        Assert.True(game.Sees("count-1"), "the flares did not count down");
        game.Click("way-2/next-2");
        game.Click("way-3/next-3");
        // The limit is the wolf's own time and two seconds more, so it follows if WolfSeconds is
        // changed.
        game.Until(() => game.Sees($"{ForestCamp.PathHost}/Lost"), ForestCamp.WolfSeconds + 2, "the wolf on way 4 to reach the player");
        game.Click("Lost/Again");
        game.Until(() => game.Sees("count-0") && game.Sees("way-0/animal-0"), 5, "the walk to start over");
        Assert.False(game.Sees($"{ForestCamp.PathHost}/Lost"));
    }

    /// <summary>
    /// The hint button leads through every step of the camp, the hide and the creek; past the wolves' cut-scene this part's runner,
    /// which knows neither the walk nor the places after it, stops.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_every_step_of_the_three_places_is_done()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        // The exception is expected, and the test fails if LedByHints returns without one. Since
        // any type is accepted, it proves nothing about how far the hints led; the flags checked
        // below do, and its message is shown if one is missing.
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(80));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(StoryFlags.All(SaveManager.LevelData.customSave.Contains), $"{stopped.Message}\n{story}");
    }

    /// <summary>
    /// Past the walk, the hint button leads through the shore and the boathouse to the flower chest's logbook; past it this part's
    /// runner, which knows nothing of the cabin, stops.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_the_shore_and_the_boathouse_are_done()
    {
        using var game = Level270Game.Start();
        ToTheShore(game);
        // The runner given by ToTheShore knows only the shore's moves, so it is dropped for one
        // that knows the boathouse as well.
        var runner = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Shore, Level270Game.Inside), afterLaunch: Level270Game.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(80));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(SaveManager.LevelData.customSave.Contains(Flags.PuzzleTwo) && runner.State.Bag.GetValueOrDefault("logbook") == 1, $"{stopped.Message}\n{story}");
    }

    /// <summary>Plays to the lake shore after the walk, and gives the runner of the shore's part.</summary>
    private static WalkthroughRunner ToTheShore(GameDriver game)
    {
        new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts).Straight();
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains("4thBGending"), 30, "the lines on the lake shore");
        // A fresh runner with none of its moves played: the caller chooses whether to play them or
        // to act on the game directly.
        return new WalkthroughRunner(game, Level270Game.Shore, afterLaunch: Level270Game.LoadTexts);
    }

    /// <summary>
    /// Tells whether a recorded state holds an item more often than it may. "flare-gun x3" is cut
    /// out first and passes, "matches x2" stays and is reported, and "flare-gun x4" is looked for
    /// by itself in the uncut state, as the search for x2 and x3 would miss it.
    /// </summary>
    private static bool Doubled(string state)
    {
        var others = state.Replace("flare-gun x2", "", StringComparison.Ordinal).Replace("flare-gun x3", "", StringComparison.Ordinal);
        return others.Contains(" x2", StringComparison.Ordinal) || others.Contains(" x3", StringComparison.Ordinal) || state.Contains("flare-gun x4", StringComparison.Ordinal);
    }
}
