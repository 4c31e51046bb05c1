/*
 * Checks what the level 263 story restores from its saved flags and what its steps do afterwards.
 * Each test opens a Bench, builds the story on it with Story(bench, flags), then calls story
 * methods or lets bench time run, and reads the outcome from nodes, hints and bench.Flags. A
 * restart is played by copying the flags out of one bench and building a second story from them.
 * The flags have to be given when the story is built, because restoring is what most of these
 * tests look at.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_263;
using static Zenu.Game.Tests.Levels.Level263.StoryBench;

namespace Zenu.Game.Tests.Levels.Level263;

public class StoryTests
{
    /// <summary>
    /// The flags decide which clip is owed: none saved owes the opening, "0Ended" alone owes
    /// nothing, and "2Started" without "2Ended" owes the ending. Once "2Ended" is there too,
    /// nothing is played again.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "opening")]
    [InlineData(new[] { "0Ended" }, null)]
    [InlineData(new[] { "0Ended", "2Started" }, "ending")]
    [InlineData(new[] { "0Ended", "ThirdTaskCompleted", "EndingCutscene" }, "ending")]
    [InlineData(new[] { "0Ended", "EndingCutscene", "2Started", "2Ended" }, null)]
    public void AReopenedLevelPlaysTheCutSceneItStillOwes(string[] flags, string? clip)
    {
        using var bench = new Bench();
        var story = Story(bench, flags);
        // A null clip stands for two things at once: the cutscene node is off and its animator has
        // no current animation.
        Assert.Equal(clip is not null, story.cutscene!.ActiveSelf);
        Assert.Equal(clip, story.cutsceneAnimator!.Current?.Name);
    }

    [Fact]
    public void AQuitAfterTheEndingsLastLineWaitsForTheContainerInsteadOfEndingUnheard()
    {
        using var bench = new Bench();
        var ended = 0;
        // Subscribed before the story is built, so a completion raised while restoring would be
        // counted as well.
        bench.Level.OnLevelCompleted += () => ended++;
        Story(bench, ["0Ended", "EndingCutscene", "2Started", "2Ended"]);
        bench.Run(1);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void TheThirdPaperClosesTheDustbinForGood()
    {
        string[] saved;
        // The block disposes the first bench before the second one opens, so only the copied flags
        // link the two runs.
        using (var bench = new Bench())
        {
            var story = Story(bench, ["0Ended"]);
            story.BG4_papercollect1();
            story.BG4_papercollect2();
            Assert.True(story.Dusbinbutton!.ActiveSelf);
            story.BG4_papercollect3();
            Assert.False(story.Dusbinbutton.ActiveSelf);
            saved = [.. bench.Flags];
        }

        Assert.Contains(Flags.DustbinDone, saved);
        using var reopened = new Bench();
        var again = Story(reopened, saved);
        Assert.False(again.Dusbinbutton!.ActiveSelf);
        Assert.Equal(3, again.Dustbin);
    }

    [Fact]
    public void AReopenedToyCupboardStaysOpenAndItsDoorHintDoneWithoutOpeningItsCloseUp()
    {
        using var bench = new Bench();
        var story = Story(bench, ["0Ended", Flags.ToyCupboard]);
        Assert.False(story.buttonn!.ActiveSelf);
        Assert.True(story.BaseHintManager.IsDone(LevelManager_263.ToyCupboardDoorClue));
        Assert.Null(story.BaseHintManager.SelectedHint);
        Assert.True(bench.Level.AnimationManager.FindAnimationTypes(LevelManager_263.ToyCupboardSequence, 0)!.CanPlay);
    }

    [Fact]
    public void TheHandsNooksAndItsKeyComeBackFromTheirFlagsAndAFinishedStepIsNotPlayedAgain()
    {
        using var bench = new Bench();
        var story = Story(bench, ["0Ended", Flags.GreenDoor, Flags.KitchenDoor, Flags.Cloth, Flags.Paper, Flags.Wood], (6, [0]));
        // Three of the five nooks, numbers 1 to 3, are taken, which agrees with keyanimation
        // standing at 3; nooks 0 and 4 stay free.
        Assert.Equal(3, story.keyanimation);
        Assert.Equal([true, false, false, false, true], story.HandKeySolving.sloteInformations.Select(static nook => nook.isFree));
        var green = bench.Level.AnimationManager.FindAnimations(LevelManager_263.GreenDoorSequence)!;
        // Index 1 with step 0 done means the sequence stands behind its first step, so that step
        // is not due again.
        Assert.Equal((1, true), (green.CurrentIndex, green.AnimationTypes[0].IsDone));
        Assert.True(bench.Level.AnimationManager.FindAnimationTypes(LevelManager_263.KitchenDoorSequence, 0)!.IsDone);
    }

    [Theory]
    [InlineData(new[] { "BG4_clueviewed" }, false)]
    [InlineData(new[] { "BG4_clueviewed", "swapSolving" }, true)]
    public void TheStatuesAnswerComesBackOnlyWhenItsHintWasPaidFor(string[] flags, bool shown)
    {
        using var bench = new Bench();
        var story = Story(bench, ["0Ended", .. flags]);
        // BG4_clueviewed is in both rows, so this holds for both; only swapSolving makes the
        // difference in the line below.
        Assert.True(story.customsolving.bIsClueViewed && story.swapSolving.CanShowSolvingCanvas);
        Assert.Equal(shown, story.swapSolving.SolvingSideHint!.ActiveSelf);
    }

    [Fact]
    public void TheFarewellStartsOnceTwoSecondsAfterTheFirstCall()
    {
        using var bench = new Bench();
        var story = Story(bench, ["0Ended"]);
        story.FinalCharacter();
        bench.Run(1);
        // The second call comes one second into the wait. The flag must still appear by 2.1
        // seconds, which it would not if this call started the two seconds afresh.
        story.FinalCharacter();
        Assert.DoesNotContain(Flags.FarewellStarted, bench.Flags);
        bench.Run(1.1f);
        Assert.Contains(Flags.FarewellStarted, bench.Flags);
        // The extra time gives a second farewell the chance to show itself as a duplicate flag,
        // which Assert.Single would reject.
        bench.Run(3);
        Assert.Single(bench.Flags, Flags.FarewellStarted);
        Assert.Single(bench.Flags, Flags.FinalDialogue);
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, true)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void TheToyCupboardClosesToClicksOnlyWhenAllThreeEyesAreSeen(int[] eyes, bool stillOpens)
    {
        using var bench = new Bench();
        var story = Story(bench, ["0Ended"]);
        // The zoom shot starts out clickable, so a false at the end can only come from the eye
        // panels called below.
        bench.Level.ZoomShotManager.ZoomShots.Add(new ZoomShots { UniqueID = LevelManager_263.ToyCupboardZoom, CanClick = true });
        Action[] panels = [story.Eye1Panel, story.Eye2Panel, story.Eye3Panel];
        foreach (var eye in eyes)
            panels[eye]();
        Assert.Equal(stillOpens, bench.Level.ZoomShotManager.FindZoomShot(LevelManager_263.ToyCupboardZoom)!.CanClick);
    }
}
