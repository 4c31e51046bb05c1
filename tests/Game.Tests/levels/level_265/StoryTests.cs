/*
 * Checks how the level's story script resumes from a save and how it reacts to the player's
 * actions. Each test hands a bench the saved flags, opens the story so that its resume runs, then
 * calls the script's handlers directly and reads the objects, sequence steps and flags they
 * change. Timed effects are checked by running the game to just before and just after the expected
 * moment. Most saves hold the opening flag, so that the opening is already over.
 */
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Game.Tests.Levels.Level265;

public class StoryTests
{
    [Fact]
    public void TheOpeningShowsUntilItsEndIsSaved()
    {
        // The first bench is disposed before the second is built, so the two games don't overlap.
        using (var fresh = new Bench())
            Assert.True(fresh.Open().StartingCutsceneObj!.ActiveSelf);

        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        Assert.False(story.StartingCutsceneObj!.ActiveSelf);
        Assert.True(story.isStartingCutSceneShown);
    }

    [Fact]
    public void TheRightKnobSavesAndPlaysWithoutBlocking()
    {
        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        story.BG1_OnClickKnob(Codes.RightKnob);
        Assert.Contains(Flags.CorrectKnob, bench.Flags);
        // The step is done straight after the call, with no game time run in between.
        Assert.True(bench.Step(LevelManager_265.KnobSequence, LevelManager_265.CorrectKnobStep).IsDone);
        Assert.False(story.AnimatioBlockPanel!.ActiveSelf);
    }

    [Fact]
    public void AWrongKnobBlocksForThreeAndAHalfSecondsWhileItsTriggerPlays()
    {
        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        // Knob 2 sets off the trigger "2", which the bench's animator maps to the clip "wrong 2".
        story.BG1_OnClickKnob(2);
        Assert.True(story.AnimatioBlockPanel!.ActiveSelf);
        // The knobs are hidden as well as blocked, so no second knob can be turned while the wrong
        // one plays.
        Assert.All(story.KnobButtons, knob => Assert.False(knob.ActiveSelf));
        Assert.Equal("wrong 2", story.KnobAnimator!.Current?.Name);
        // Stops at 3.3 s and 3.6 s bracket the release at 3.5 s.
        bench.Run(3.3f);
        Assert.True(story.AnimatioBlockPanel.ActiveSelf);
        bench.Run(.3f);
        Assert.False(story.AnimatioBlockPanel.ActiveSelf);
        Assert.All(story.KnobButtons, knob => Assert.True(knob.ActiveSelf));
        Assert.DoesNotContain(Flags.CorrectKnob, bench.Flags);
    }

    /// <summary>
    /// False leaves the steps for the story to play from the flags; true has them already restored
    /// as finished, and the story must then leave them alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadPlaysASavedStepOnlyWhenItIsNotDoneAlready(bool restoredByTheAnimations)
    {
        (int, int[])[] finished = restoredByTheAnimations ? [(7, [1]), (14, [0])] : [];
        using var bench = new Bench([Flags.OpeningComplete, Flags.CorrectKnob, Flags.PuzzleComplete], finished);
        // Taken before the story opens: a replay of a finished step would move the sequence's
        // index, which the step's done state alone wouldn't reveal.
        var before = (bench.Sequence(7).CurrentIndex, bench.Sequence(14).CurrentIndex);
        bench.Open();
        Assert.True(bench.Step(7, 1).IsDone && bench.Step(14, 0).IsDone);
        if (restoredByTheAnimations)
            Assert.Equal(before, (bench.Sequence(7).CurrentIndex, bench.Sequence(14).CurrentIndex));
    }

    /// <summary>
    /// The expected values are the found object, the split and the clue, in that order. Index 7
    /// gives 1, 2 and 7, while 9 gives 2, 2 and 9 because index 8 is skipped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 2, 1, 5)]
    [InlineData(7, 1, 2, 7)]
    [InlineData(9, 2, 2, 9)]
    public void EachSavedFindPutsBackItsObjectAndClue(int index, int found, int split, int clue) =>
        Assert.Equal((found, split, clue), LevelManager_265.HiddenFind(index));

    [Fact]
    public void ThePictureBetweenTheEighthAndTheNinthFindIsNoObject() => Assert.Null(LevelManager_265.HiddenFind(8));

    [Fact]
    public void BothChangesSavedShowTheBonnetOpenerAtStart()
    {
        using var bench = new Bench([Flags.OpeningComplete, Flags.FilterChanged, Flags.OilChanged]);
        var story = bench.Open();
        Assert.True(story.BonetOpeningAnimButton!.ActiveSelf);
        Assert.False(story.BonetInteractionAlpha!.ActiveSelf);

        // With only one of the two changes saved, even an explicit check must keep the opener
        // hidden.
        using var half = new Bench([Flags.OpeningComplete, Flags.FilterChanged]);
        var halfway = half.Open();
        halfway.CheckVehichle();
        Assert.False(halfway.BonetOpeningAnimButton!.ActiveSelf);
    }

    [Fact]
    public void TheBagOpensOnlyAfterTheSixthObjectAndNeverAfterTheRightOneIsUsed()
    {
        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        // Ids 0 to 4 make five objects, one short of the six that unlock the bag.
        for (var id = 0; id < 5; id++)
            story.BG1_OnSpecialObjectCollect(id);
        story.ShowBagBack();
        Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf);
        Assert.DoesNotContain(Flags.AllSpecialObjects, bench.Flags);

        story.BG1_OnSpecialObjectCollect(5);
        Assert.Contains(Flags.AllSpecialObjects, bench.Flags);
        story.ShowBagBack();
        Assert.True(bench.Level.AnimationCanvasGameObject.ActiveSelf);
        // The canvas goes away by itself within 0.6 s, which also makes sure that the last check
        // below doesn't see it left over from this opening.
        bench.Run(.6f);
        Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf);

        story.BG2_OnCorrectSpecialObjectDragged();
        Assert.True(story.TubCollectingButton!.ActiveSelf);
        Assert.True(bench.Router.IsDone(LevelManager_265.SpecialObjectClue));
        // All six objects are still collected here, so it is the use of the right one that now
        // keeps the bag shut.
        story.ShowBagBack();
        Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf);
    }

    [Fact]
    public void SixSavedObjectsLetTheBagOpenAfterAReload()
    {
        using var bench = new Bench([Flags.OpeningComplete, .. Enumerable.Range(0, 6).Select(Flags.SpecialObject), Flags.AllSpecialObjects]);
        var story = bench.Open();
        // The count is rebuilt from the saved flags, since no object is collected in this run.
        Assert.Equal(6, story.bagOpenCount);
        story.ShowBagBack();
        Assert.True(bench.Level.AnimationCanvasGameObject.ActiveSelf);
    }

    [Fact]
    public void TheDogTextsFollowEachOtherAndTheDialogueThenStaysAway()
    {
        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        story.DogBoot1stText();
        Assert.Contains(Flags.DogTexts, bench.Flags);
        Assert.True(story.DogBoot1stTextObj!.ActiveSelf);
        // The first text gives way by 6.1 s and the second is gone by 12.5 s in all.
        bench.Run(6.1f);
        Assert.False(story.DogBoot1stTextObj.ActiveSelf);
        Assert.True(story.DogBoot2ndTextObj!.ActiveSelf);
        bench.Run(6.4f);
        Assert.False(story.DogBoot2ndTextObj.ActiveSelf);
        // Once the dog texts are saved, this later call must not record the first dialogue as
        // shown.
        story.OnDogFirstTextShown();
        Assert.DoesNotContain(Flags.DogFirstText, bench.Flags);
    }

    [Fact]
    public void AQuitWhileTheEndingTextStandsLeadsToTheEndingCutSceneNextTime()
    {
        using (var bench = new Bench([Flags.OpeningComplete]))
        {
            var story = bench.Open();
            story.ShowEndingText();
            Assert.True(story.EndingText!.ActiveSelf);
            // Saved when the text appears, not when it ends, so that quitting in between doesn't
            // lose the ending.
            Assert.Contains(Flags.EndingShown, bench.Flags);
            bench.Run(2);
        }

        // The save is written out by hand with the flag proved above; nothing passes from the
        // first bench to this one.
        using var again = new Bench([Flags.OpeningComplete, Flags.EndingShown]);
        var reopened = again.Open();
        Assert.True(reopened.EndingCutSceneObj!.ActiveSelf);
        Assert.False(reopened.EndingText!.ActiveSelf);
    }

    [Fact]
    public void TheEndingTextLeadsToTheEndingCutSceneAfterEightSeconds()
    {
        using var bench = new Bench([Flags.OpeningComplete]);
        var story = bench.Open();
        story.ShowEndingText();
        // The checks at 7.8 s and 8.2 s bracket the eight-second change from text to cutscene.
        bench.Run(7.8f);
        Assert.False(story.EndingCutSceneObj!.ActiveSelf);
        bench.Run(.4f);
        Assert.False(story.EndingText!.ActiveSelf);
        Assert.True(story.EndingCutSceneObj.ActiveSelf);
    }
}
