/*
 * Checks how the story script of level 262 picks up from a save. Most tests put the flags of an
 * earlier visit into a bench, call Open to get the story, and then read which shots, buttons,
 * talks and flags it has set. What a test wants to count or prepare, such as an end listener or an
 * item in the bag, is put in place before Open, because opening already acts on the save. Time
 * moves only through the bench's Run.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Game.Tests.Levels.Level262;

public class StoryTests
{
    [Fact]
    public void AFreshLevelOnlyStartsTheOpening()
    {
        using var bench = new Bench();
        var story = bench.Open();
        Assert.True(story.cutseenon!.ActiveSelf && story.shot1!.ActiveSelf);
        Assert.False(story.DialogueManager.started);
        Assert.Empty(bench.Flags);
        Assert.True(story.skiponeButton!.ActiveSelf);
    }

    [Fact]
    public void AfterTheOpeningTheSecondSkipShowsAndTheOpeningStaysAway()
    {
        using var bench = new Bench([Flags.OpeningSeen]);
        var story = bench.Open();
        Assert.False(story.cutseenon!.ActiveSelf);
        Assert.True(story.cuton);
        Assert.True(story.skipTwoButton!.ActiveSelf);
        Assert.False(story.skiponeButton!.ActiveSelf);
    }

    /// <summary>
    /// Each row lists saved flags and the entry that should resume. In the second row 10 has its
    /// end flag, so 9, started but not ended, comes back. The flag strings differ in spelling
    /// between entries and are written here as the save holds them.
    /// </summary>
    [Theory]
    [InlineData(new[] { "10Stared", "9Stared" }, 10)]
    [InlineData(new[] { "10Stared", "10Ended", "9Stared" }, 9)]
    [InlineData(new[] { "9Stared", "9Ended", "11Started" }, 11)]
    [InlineData(new[] { "9Stared", "9Ended", "11Started", "11Ended" }, -1)]
    [InlineData(new[] { "9Stared", "9Ended", "EndCutscene" }, 8)]
    [InlineData(new[] { "9Stared", "9Ended", "EndCutscene", "8Ended" }, -1)]
    public void OnlyTheFirstUnfinishedTalkComesBack(string[] flags, int entry)
    {
        using var bench = new Bench([Flags.OpeningSeen, .. flags]);
        var story = bench.Open();
        // The entry number is read only while a talk runs; -1 stands for no talk, so an index left
        // from earlier cannot pass for a result.
        Assert.Equal(entry, story.DialogueManager.started ? story.DialogueManager.currentCount : -1);
    }

    [Fact]
    public void TheYardTalkPlaysOncePerVisitAndNeverAfterItsEnd()
    {
        using var bench = new Bench([Flags.OpeningSeen]);
        var story = bench.Open();
        story.secondBGtext();
        Assert.True(story.DialogueManager.started);
        story.DialogueManager.Skip();
        story.secondBGtext();
        Assert.False(story.DialogueManager.started);

        // Leaving and entering again makes a new visit, which would allow the talk once more if
        // its end were not remembered in YardTalkDone.
        story.BG2enterdiaoff();
        story.BG2enterdia();
        Assert.False(story.DialogueManager.started);
        Assert.Contains(Flags.YardTalkDone, bench.Flags);
    }

    [Fact]
    public void AHiddenGameRewardAlreadyInTheBagIsNotAddedAgainButItsClueIsDone()
    {
        using var bench = new Bench([Flags.OpeningSeen, Flags.HiddenGameDone], clues: [(69, [])]);
        // The reward is in the bag before the story opens, so a second gift would show as a count
        // of 2.
        var bob = bench.Level.InventoryObjectManager.FindInventoryObject(LevelManager_262.PendulumBobItem)!;
        (bob.IsAllCollected, bob.CurrentCount) = (true, 1);
        bench.Open();
        Assert.True(bench.Router.IsDone(69));
        Assert.Equal(1, bob.CurrentCount);
    }

    [Fact]
    public void AnEndingWhoseLastLineWasHeardFinishesTheLevelOnceAndHidesItsShot()
    {
        using var bench = new Bench([Flags.OpeningSeen, Flags.Ending, Flags.EndingTalkEnded]);
        var ends = 0;
        bench.Level.OnLevelCompleted += () => ends++;
        var story = bench.Open();
        bench.Run(.5f);
        Assert.Equal(1, ends);
        Assert.Contains(Flags.LevelComplete, bench.Flags);
        Assert.False(story.EndCutsceneOn!.ActiveSelf || story.Shot8!.ActiveSelf);
    }

    [Fact]
    public void TheEndWaitsForTheContainerToListen()
    {
        using var bench = new Bench([Flags.OpeningSeen, Flags.LevelComplete]);
        var ends = 0;
        bench.Level.OnLevelCompleted += () => ends++;
        bench.Level.MainContainerLevelManager = bench.Node("container").Hidden().Add<MainContainerLevelManager>();
        bench.Open();
        bench.Run(1);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void TheNoteMakesTheLockLiveAndIsRememberedAsRead()
    {
        using var bench = new Bench([Flags.OpeningSeen]);
        var story = bench.Open();
        Assert.False(bench.Lock.IsAllCluesViewed);
        story.clueviewedfun1stBG();
        Assert.True(bench.Lock.IsAllCluesViewed);

        // A second bench starts from flags alone, which shows that the lock's state comes back
        // from the save and not from objects of the first visit.
        using var again = new Bench([Flags.OpeningSeen, Flags.NoteRead, Flags.LockHint]);
        again.Open();
        Assert.True(again.Lock.IsAllCluesViewed && again.Lock.IsSideHintViewed);
    }
}
