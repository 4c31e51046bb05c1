/*
 * Checks how the data manager and its helpers behave across a run: closing, restarting, a second
 * manager, the quit question, volume, advert spacing, analytics and stored values. Each test
 * starts its own game through DataGame, changes static state such as Saved or UtilityData, and
 * moves the game on with Step, Press or Restart before asserting.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Data;

public sealed class LifecycleTests
{
    [Fact]
    public void ClosingTheGameClearsWhatBelongsToTheRun()
    {
        using var game = Start();
        (Saved.isPlayerInLevel, Saved.RewardedAdID, Saved.currentLanguage) = (1, 17, 4);
        Manager.SaveGameData();

        // This is an ordinary close, where Restart kills by default. Language 4 differs from the
        // first-start value 1, so its survival shows that the record was read back and not made
        // anew.
        game.Restart(kill: false);

        Assert.Equal((0, 0, 4), (Saved.isPlayerInLevel, Saved.RewardedAdID, Saved.currentLanguage));
    }

    [Fact]
    public void ASecondManagerLeavesTheFirstAndItsFilesAlone()
    {
        using var game = Start();
        var first = Manager;
        var writes = 0;
        // The hook is set after the first manager has started, so it counts only storage steps
        // that follow. Setting isStart to true makes the false expected below a real change.
        game.Platform.Storage.OnStep = (_, _) => writes++;
        UtilityData.isStart = true;

        AddManager();
        game.Step(3);

        Assert.Same(first, Manager);
        Assert.Equal((0, false), (writes, UtilityData.isStart));
    }

    [Theory]
    [InlineData("Somewhere", 0, Orientation.LandscapeLeft, "game")]
    [InlineData("Somewhere", 1, Orientation.LandscapeRight, "level")]
    [InlineData("Somewhere", 1, Orientation.Portrait, "")]
    [InlineData(UtilityData.BrackleAnimationPage, 0, Orientation.LandscapeLeft, "")]
    public void EscapeAsksOnceWhetherToQuit(string scene, int inLevel, Orientation orientation, string expected)
    {
        using var game = Start();
        // The pop-up scene keeps loading until this operation completes. The second Back therefore
        // arrives during the load and the third after it, and neither may ask again; a repeat
        // would show as "gamegame".
        var slowLoad = new Operation();
        SceneLoader.Register(scene, _ => { });
        SceneLoader.Register(new SceneDefinition(UtilityData.popSceneName, _ => { }, () => slowLoad));
        SceneLoader.Load(scene);
        game.UntilScene(scene);
        (Saved.isPlayerInLevel, Screen.Orientation) = (inLevel, orientation);
        var asked = "";
        Manager.popUpAddtiveGameQuit += () => asked += "game";
        Manager.popUpAddtiveLevelQuit += () => asked += "level";

        game.Press(Key.Back);
        game.Press(Key.Back);
        slowLoad.Complete();
        game.Step(3);
        game.Press(Key.Back);
        game.Step(3);

        Assert.Equal(expected, asked);
        Assert.Equal(expected == "" ? 0 : 1, SceneLoader.Loaded.Count(loaded => loaded.Name == UtilityData.popSceneName));
    }

    /// <summary>
    /// Half volume is 20 * log10(0.5), about -6.02 dB. Zero has no finite logarithm, so it is
    /// expected at a floor of -60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.02)]
    [InlineData(0, -60)]
    public void AVolumeIsAppliedAndSurvivesARestart(float volume, double decibels)
    {
        using var game = Start();

        Manager.SetMusicAudioVolume(volume);
        Assert.Equal(decibels, Mixer.GetDecibels(SoundGroup.Music), precision: 2);

        game.Restart();
        Assert.Equal(decibels, Mixer.GetDecibels(SoundGroup.Music), precision: 2);
        Assert.Equal((volume, 0), (Manager.GetMusicVolume(), Mixer.GetDecibels(SoundGroup.SFX)));
    }

    [Fact]
    public void InterstitialsKeepEightMinutesApart()
    {
        using var game = Start();
        Assert.True(UtilityClass.CheckCanPlayInterstitialAd());

        UtilityClass.ResetLastAdSeenTime();
        game.Platform.Pass(TimeSpan.FromSeconds(480));
        // With exactly 480 seconds passed the answer is still no, and it turns to yes after one
        // more step. The noAds flag then refuses even though the time is up.
        Assert.False(UtilityClass.CheckCanPlayInterstitialAd());

        game.Step();
        Assert.True(UtilityClass.CheckCanPlayInterstitialAd());
        Saved.noAds = true;
        Assert.False(UtilityClass.CheckCanPlayInterstitialAd());
    }

    [Fact]
    public void AnalyticsAreDroppedUntilTheServiceIsReady()
    {
        using var game = Start();
        // This call comes before cloudInstantiated is 1, so puzzle 1 is missing from the list
        // below. Of the five later calls four send an event: achievement 53 sends none, 25 falls
        // in the 21-30% band, and category 60 leaves its name empty, hence the double underscore.
        UtilityClass.AnalyticsPuzzleSkip(261, 1);
        UtilityData.cloudInstantiated = 1;

        UtilityClass.AnalyticsPuzzleSkip(261, 3);
        UtilityClass.AddAchievementsAnalytics(53);
        UtilityClass.AnalyticsLevelExitToHomeWithGoldEvent(12, 2, 25, 9);
        UtilityClass.AnalyticsLevelPuzzleSkipEvent(60, 7, 1);
        UtilityClass.AnalyticsLevelStart(261);

        Assert.Equal(
        [
            "PUZZLE_SKIPED TYPE=Level_261Puzzle_3",
            "CATEGORY_STILL_MARSHING_LEVEL_2 LEVEL_EXIT_TO_HOME_2=LEVEL_PROGRESS_21-30%_GOLD_COIN_9",
            "CATEGORY__LEVEL_7 PUZZLE_SKIP=PUZZLE_NUMBER_1",
            "LEVEL_START Level=number LevelNumber=261",
        ], game.Platform.Events.Select(sent => sent.ToString()));
        // The text form can't tell a number from a string, so the parameter's type is checked here
        // as a long.
        Assert.Equal(261L, game.Platform.Events[^1].Parameters[1].Value);
    }

    [Fact]
    public void AStoredValueOutlivesTheRun()
    {
        using var game = Start();
        var changes = 0;
        // The 3 is the value used when nothing is stored, and ChangeValue adds to it: 3 + 2 = 5.
        // The long set on the next line is not kept, so it reads as its default 3 after the
        // restart.
        new StoredValue<int>("lives", 3) { onValueChanged = () => changes++ }.ChangeValue(2);
        new StoredValue<long>("ignored", 3).SetValue(9);

        game.Restart();

        Assert.Equal((5, 1), (new StoredValue<int>("lives", 3).GetValue(), changes));
        Assert.Equal(3, new StoredValue<long>("ignored", 3).GetValue());
    }
}
