/*
 * Follows the story script of level 264 through reloads, cut-scenes, the special bag, the globe
 * and the dialogue. A test creates a StoryBench with the flags of an earlier visit, calls Open to
 * start the script, calls the script's methods as the scene would, and then reads objects, clues
 * and flags. The flags are the memory between visits, so many tests check both what a saved flag
 * restores and what an action saves. OpeningEnded is usually among them, because a level without
 * it starts with its opening cut-scene.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264.Story;

public class StoryTests
{
    /// <summary>
    /// A cut-scene is owed when it was started but not ended: "8Started" alone brings the middle
    /// back, and "8Ended" settles it. The ending is owed from either "9Started" or "EndingCutscene"
    /// and is settled by "11Ended".
    /// </summary>
    [Theory]
    [InlineData(new string[0], "opening")]
    [InlineData(new[] { "7Ended" }, null)]
    [InlineData(new[] { "7Ended", "8Started" }, "middle")]
    [InlineData(new[] { "7Ended", "8Started", "8Ended" }, null)]
    [InlineData(new[] { "7Ended", "8Started", "8Ended", "9Started" }, "ending")]
    [InlineData(new[] { "7Ended", "EndingCutscene" }, "ending")]
    [InlineData(new[] { "7Ended", "EndingCutscene", "9Started", "11Ended" }, null)]
    public void AReopenedLevelPlaysTheCutSceneItStillOwes(string[] flags, string? owed)
    {
        using var bench = new StoryBench(flags);
        var story = bench.Open();
        Assert.Equal(owed == "opening", story.CutsceneEnable!.ActiveSelf);
        Assert.Equal(owed == "middle", story.MiddleCutsceneEnable!.ActiveSelf);
        // Active objects show that the scene is on, the current clip shows that it really plays,
        // and null shows that no other animator was triggered.
        Assert.Equal(owed == "middle" ? "middle" : null, story.cutsceneAnimator2!.Current?.Name);
        Assert.Equal(owed == "ending", story.endingCutsceneEnable!.ActiveSelf);
        Assert.Equal(owed == "ending" ? "ending" : null, story.cutsceneAnimator1!.Current?.Name);
    }

    [Theory]
    [InlineData(Flags.EndingEnded)]
    [InlineData(Flags.LevelComplete)]
    public void AQuitAfterTheEndingsLastLineEndsTheLevelOnceTheContainerListens(string flag)
    {
        using var bench = new StoryBench([Flags.OpeningEnded, Flags.EndingStarted, flag]);
        var ends = 0;
        bench.Level.OnLevelCompleted += () => ends++;
        // The container exists but is not wired yet, so the level's end has no listener to reach.
        // The script has to hold it back for the whole second rather than lose it.
        var container = bench.Container();
        var story = bench.Open();
        bench.Run(1);
        Assert.Equal(0, ends);

        StoryBench.Wire(container);
        bench.Run(.2f);
        // The clip's own call arrives after the end was already reported and must not report it
        // again, so the count stays at 1.
        story.OnLevelCompleted();
        bench.Run(.2f);
        Assert.Equal(1, ends);
        Assert.False(story.endingCutsceneEnable!.ActiveSelf);
    }

    [Fact]
    public void TheEndingsLastClipEndsTheLevelOnceAndSavesThatItDid()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var ends = 0;
        bench.Level.OnLevelCompleted += () => ends++;
        StoryBench.Wire(bench.Container());
        var story = bench.Open();
        story.EndingCutscene();
        Assert.Contains(Flags.Ending, bench.Flags);
        // Two calls stand for a clip event that fires twice; the level may end just once.
        story.OnLevelCompleted();
        story.OnLevelCompleted();
        bench.Run(.2f);
        Assert.Equal(1, ends);
        Assert.Contains(Flags.LevelComplete, bench.Flags);
    }

    /// <summary>
    /// With false, the replay has to play the steps the flags stand for. With true, the animations
    /// were restored as finished, and playing them again would move their sequences on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadPlaysASavedStepOnlyWhenItIsNotDoneAlready(bool restoredByTheAnimations)
    {
        (int, int[])[] finished = restoredByTheAnimations ? [(5, [0]), (14, [0]), (25, [2])] : [];
        using var bench = new StoryBench([Flags.OpeningEnded, Flags.StudyDoor, Flags.LaserBoard, Flags.ClockOpened], finished);
        // Read before Open, so the comparison shows whether the script's start moved any of the
        // three sequences.
        var before = (bench.Sequence(5).CurrentIndex, bench.Sequence(14).CurrentIndex, bench.Sequence(25).CurrentIndex);
        var story = bench.Open();
        bench.Run(1);
        Assert.True(bench.Step(5, 0).IsDone && bench.Step(14, 0).IsDone && bench.Step(25, 2).IsDone);
        if (restoredByTheAnimations)
            Assert.Equal(before, (bench.Sequence(5).CurrentIndex, bench.Sequence(14).CurrentIndex, bench.Sequence(25).CurrentIndex));
        Assert.False(story.ClockSol!.ActiveSelf);
        Assert.True(bench.Router.IsDone(LevelManager_264.StudyDoorClue) && bench.Router.IsDone(LevelManager_264.LaserClue) && bench.Router.IsDone(LevelManager_264.ClockSolvedClue));
    }

    [Fact]
    public void TheSavedFlagsRebuildTheRoomsWithoutSavingAnything()
    {
        string[] flags =
        [
            Flags.OpeningEnded, Flags.LockPinHint, Flags.BookHint, Flags.NumberLockHint, Flags.CatToyDoor, Flags.LockCuboard, Flags.DollClue,
            Flags.KeyBox, Flags.WoodenBox, Flags.BookDoor, Flags.OrderClue, Flags.CatClue, Flags.GlobeTurned, Flags.ClockClue, Flags.Find(0), Flags.Find(5),
            Flags.DollDanceBox, Flags.GroundSolved, Flags.TaskShown,
        ];
        using var bench = new StoryBench(flags);
        var story = bench.Open();

        // Equal in content and order: restoring must read the flags without adding or repeating
        // one.
        Assert.Equal(flags, bench.Flags);
        // Of the first five hosts just the pins and the book have a saved hint, so these two alone
        // show their answer pictures.
        Assert.Equal([true, false, true, false, false], bench.Hosts[..5].Select(static host => host.SolvingSideHint!.ActiveSelf));
        Assert.True(bench.Lock.IsAllCluesViewed && bench.Lock.IsSideHintViewed);
        Assert.True(story.OrderSolving.CanShowSolvingCanvas && story.CatSolving.CanShowSolvingCanvas && story.BookSolving.CanShowSolvingCanvas && story.ClockClue.CanShowSolvingCanvas);
        Assert.False(story.AnimalSolving.CanShowSolvingCanvas);
        Assert.All([story.AnimalSolClickBtn, story.OrderSol, story.BookSol, story.BookSolImage, story.Clockimage], opener => Assert.False(opener!.ActiveSelf));
        // The floor opener stays because GroundSolved is half of what closes it; the doll has not
        // been taken in this save.
        Assert.True(story.HiddenBtn!.ActiveSelf && story.GGroundZS!.ActiveSelf);
        Assert.All(new[] { 68, 96, 119, 114, 78, 72 }, clue => Assert.True(bench.Router.IsDone(clue)));
        // The pairs are sequence and step, so (15, 1) is the second step of sequence 15. They must
        // be playable, which is not the same as done.
        Assert.All(new[] { (11, 0), (15, 1), (19, 0), (27, 0), (13, 0) }, step => Assert.True(bench.Step(step.Item1, step.Item2).CanPlay));
        // Finds 0 and 5 were saved, so exactly the first and the last of the six entries are
        // completed.
        Assert.Equal([true, false, false, false, false, true], story.HiddenGameHintManager!.HintClueObjects.Select(static clue => clue.IsCompleted));
        Assert.Equal([true, false, false, true], [.. story.LockCuboardClueInerHide, .. story.GroundZS]);
        Assert.True(story.isTaskShowned);
        Assert.False(story.CutsceneEnable!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlaceUnderTheBeamClosesOnceTheDollIsTakenAndThePinsSolvedInEitherOrder(bool solvingFirst)
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        // The same two calls in either order; neither may depend on the other having come first.
        Action[] parts = solvingFirst ? [story.SolCom, story.GroundDollColl] : [story.GroundDollColl, story.SolCom];
        parts[0]();
        Assert.True(story.GGroundZS!.ActiveSelf);
        Assert.DoesNotContain(Flags.GroundDone, bench.Flags);
        parts[1]();
        Assert.False(story.GGroundZS.ActiveSelf);
        // Single also fails when the flag was saved twice, not just when it is missing.
        Assert.Single(bench.Flags, Flags.GroundDone);
    }

    [Fact]
    public void OneHalfSavedBeforeAQuitIsCompletedByTheOtherAfterIt()
    {
        // The first half comes from the save instead of a call, so the script must read it back
        // for the second half to close the place.
        using var bench = new StoryBench([Flags.OpeningEnded, Flags.GroundDoll]);
        var story = bench.Open();
        Assert.True(story.GGroundZS!.ActiveSelf);
        story.SolCom();
        Assert.False(story.GGroundZS.ActiveSelf);
        Assert.Contains(Flags.GroundDone, bench.Flags);
    }

    /// <summary>
    /// The second row collects object 3 twice: that makes five calls but four different objects,
    /// and the bag must stay shut. The third shows that the order of finding does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, false)]
    [InlineData(new[] { 0, 1, 2, 3, 3 }, false)]
    [InlineData(new[] { 4, 0, 1, 2, 3 }, true)]
    public void TheSpecialBagOpensOnlyOnceAllFiveAreFound(int[] found, bool opens)
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        foreach (var special in found)
            story.BG1_OnSpecialObjectCollect(special);
        story.ShowBagBack();
        // The animation canvas covers the short time until the bag opens, so it is the first sign
        // that ShowBagBack was accepted. It must be off again by .6 seconds, when the bag itself
        // is open.
        Assert.Equal(opens, bench.Level.AnimationCanvasGameObject.ActiveSelf);
        Assert.All(found, special => Assert.True(bench.InBag(special)));
        bench.Run(.6f);
        Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf);
        Assert.Equal((opens, opens), (bench.Bags.IsOpen, bench.Bags.CanOpenClose));
    }

    [Fact]
    public void AFoundObjectsPictureShowsForAMomentOnly()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        story.BG1_OnSpecialObjectCollect(3);
        Assert.True(story.allSpecialObjects[3]!.ActiveSelf);
        // At 1.1 seconds the picture is gone; the object itself remains found.
        bench.Run(1.1f);
        Assert.False(story.allSpecialObjects[3]!.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FiveSavedObjectsLetTheBagOpenAfterAReload(int saved, bool opens)
    {
        // Range gives the ids 0 to saved - 1, so 4 saves objects 0 to 3 and leaves the fifth
        // missing.
        using var bench = new StoryBench([Flags.OpeningEnded, .. Enumerable.Range(0, saved).Select(Flags.SpecialObject)]);
        var story = bench.Open();
        Assert.Equal(saved, story.bagOpenCount);
        story.ShowBagBack();
        Assert.Equal(opens, bench.Level.AnimationCanvasGameObject.ActiveSelf);
    }

    [Fact]
    public void AfterTheCrookPullsTheHatchDownTheBagNeverOpensAgainAlsoAfterARestart()
    {
        // The list is declared outside the block because the first bench is disposed at its end,
        // while the second visit starts from its flags.
        string[] saved;
        using (var bench = new StoryBench([Flags.OpeningEnded, .. Enumerable.Range(0, 5).Select(Flags.SpecialObject)]))
        {
            var story = bench.Open();
            story.ShowBagBack();
            bench.Run(.6f);
            Assert.True(bench.Bags.IsOpen);
            // Object 2 is reported as used first, then the drag as correct. Together they close
            // the bag for good, swap the close-up openers and finish the clue.
            story.BG2_OnSpecialObjectUsed(2);
            story.BG2_OnCorrectSpecialObjectDragged();
            bench.Run(.6f);
            Assert.False(bench.Bags.IsOpen || bench.Bags.CanOpenClose);
            Assert.True(story.DoorZS!.ActiveSelf);
            Assert.False(story.SplObjZS!.ActiveSelf);
            Assert.True(bench.Router.IsDone(LevelManager_264.SpecialObjectClue));
            story.ShowBagBack();
            Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf);
            saved = [.. bench.Flags];
        }

        using var reopened = new StoryBench(saved);
        var again = reopened.Open();
        again.ShowBagBack();
        Assert.False(reopened.Level.AnimationCanvasGameObject.ActiveSelf);
        Assert.True(again.DoorZS!.ActiveSelf && !again.SplObjZS!.ActiveSelf);
        // Just the used object is gone after the restart; the others go back into the bag from
        // their flags.
        Assert.False(reopened.InBag(2));
        Assert.True(reopened.InBag(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHandIsInTheBagOnEveryStartUntilItIsUsed(bool used)
    {
        // HandUsed is the one difference between the two saves, and no flag is needed for the hand
        // to be there.
        using var bench = new StoryBench(used ? [Flags.OpeningEnded, Flags.HandUsed] : [Flags.OpeningEnded]);
        var story = bench.Open();
        Assert.Equal(!used, bench.InBag(LevelManager_264.Hand));
        Assert.Equal(used, story.isHandUsed);
    }

    [Fact]
    public void TheMiddleCutSceneStartsOnceHalfASecondAfterItIsAskedFor()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        story.MiddleCutscene();
        // The second request falls into the half second of waiting and must not start the scene a
        // second time.
        story.MiddleCutscene();
        Assert.False(story.MiddleCutsceneEnable!.ActiveSelf);
        bench.Run(.6f);
        Assert.True(story.MiddleCutsceneEnable.ActiveSelf);
        // Stop clears Current, so a clip found there later could come only from a new start.
        // Without it the five-second clip would still be running and hide the answer.
        story.cutsceneAnimator2!.Stop();
        story.MiddleCutscene();
        bench.Run(.6f);
        Assert.Null(story.cutsceneAnimator2.Current);
    }

    [Theory]
    [InlineData(Flags.MiddleEnded)]
    [InlineData(Flags.EndingEnded)]
    [InlineData(Flags.MiddleStarted)]
    public void AStartedOrEndedMiddleOrEndingKeepsTheMiddleCutSceneFromStartingAgain(string flag)
    {
        using var bench = new StoryBench([Flags.OpeningEnded, flag]);
        var story = bench.Open();
        // A middle that was started but not ended is resumed by Open itself, so the clip is
        // stopped before the new request is tried.
        story.cutsceneAnimator2!.Stop();
        story.MiddleCutscene();
        bench.Run(.6f);
        Assert.Null(story.cutsceneAnimator2.Current);
    }

    [Fact]
    public void PipsWordsThroughTheTubeLeftUnfinishedPlayAgainWithTheCloseButtonForTheirOneLine()
    {
        using var bench = new StoryBench([Flags.OpeningEnded, Flags.TubeStarted]);
        var story = bench.Open();
        Assert.True(story.dialoguemanager!.started);
        Assert.Equal(LevelManager_264.TubeDialogue, story.dialoguemanager.currentCount);
        // This dialogue has a single line, so there is nothing to skip to: the close button is
        // offered and the skip button stays hidden.
        Assert.True(story.dialoguemanager.closeBtn!.Node.ActiveSelf);
        Assert.False(story.dialoguemanager.skipBtn.Node.ActiveSelf);
        // The line lasts one second, so 1.2 seconds are enough for the dialogue to end and save
        // its flag.
        bench.Run(1.2f);
        Assert.Contains(Flags.TubeEnded, bench.Flags);
        Assert.False(story.dialoguemanager.started);
    }

    [Fact]
    public void PipJumpsToTheLowerBeamOnceInAVisit()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        story.ClimbingAnifun();
        Assert.Equal("climb", story.ClimbingAni!.Current?.Name);
        story.ClimbingAni.Stop();
        // The first jump was stopped to empty Current; the second call must leave it empty and
        // must not save the flag again.
        story.ClimbingAnifun();
        Assert.Null(story.ClimbingAni.Current);
        Assert.Single(bench.Flags, Flags.BoyClimbed);
    }

    [Fact]
    public void TheOpenedGlobeLetsTheBookSwapOpenAndTurnsBackASecondAfterItsPanelCloses()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var story = bench.Open();
        story.PlayGlobeAnim();
        Assert.Equal("globe turns", story.Globeani!.Current?.Name);
        Assert.True(story.BookSolving.CanShowSolvingCanvas && bench.Router.IsDone(LevelManager_264.GlobeClue));
        Assert.False(story.BookSolImage!.ActiveSelf);
        story.InerDisable();
        // The turning clip lasts five seconds and so cannot have run out by itself: .9 seconds
        // after closing it still plays, and at .9 + .2 = 1.1 the other clip has replaced it.
        bench.Run(.9f);
        Assert.Equal("globe turns", story.Globeani.Current?.Name);
        bench.Run(.2f);
        Assert.Equal("globe back", story.Globeani.Current?.Name);
    }

    [Fact]
    public void TheMusicIsLoweredWhileACharacterSpeaksWhenTheSceneWiresTheEntrysEvents()
    {
        using var bench = new StoryBench([Flags.OpeningEnded]);
        var music = bench.Node("music").Add(new AudioManager { BaseLevelManager = bench.Level, IsMusic = true });
        // The music is registered with the level before Open, so the dialogue player finds it
        // among the background sounds.
        bench.Level.BGAudioManagers.Add(music);
        var story = bench.Open();
        var player = story.dialoguemanager!;
        var tube = player.dialogueList[LevelManager_264.TubeDialogue];
        // The bench's entries carry no listeners of their own, so the test connects them as the
        // scene does. Start lowers the volume to half, and completion brings it back to full.
        tube.onTextStart.AddListener(player.soundReduse);
        tube.onTextCompleted.AddListener(player.SoundReset);

        story.BG2_charactertext();
        Assert.Equal(.5f, music.Node.Get<SoundSource>()!.Volume, 3);
        bench.Run(1.2f);
        Assert.Equal(1f, music.Node.Get<SoundSource>()!.Volume, 3);
        Assert.Contains(Flags.TubeEnded, bench.Flags);
    }
}
