/*
 * Tests the story script of level 275 on the headless bench, mainly that a step leaves the same
 * scene whether it was just played or restored from the save. A test builds a StoryBench275 with
 * the flags of some moment, calls Open and checks door, openers, bag and clues. Relaunch carries
 * the flags and done clues of a played bench into a new one. Because played and restored scenes
 * meet the same asserts, a change to what a step does has to be matched in its restore.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Game.Tests.Levels.Level275;

public sealed class StoryTests
{
    /// <summary>Plays a step of the story, then opens the level again on what it saved.</summary>
    private static (StoryBench275 Bench, LevelManager_275 Story) Relaunch(StoryBench275 bench)
    {
        // The step itself is played by the caller; this carries its result over. Flags and clues
        // are copied before the bench is disposed, since the save is reached through a static and
        // the next bench fills it anew. The caller must drop the old bench and dispose the
        // returned one.
        var (flags, clues) = (bench.Flags.ToArray(), SaveManager.LevelData.completedHints.ToArray());
        bench.Dispose();
        var again = new StoryBench275(flags, clues);
        return (again, again.Open());
    }

    /// <summary>
    /// Three moments in order: a new game, the first task shown, the hand used. The cut-scene
    /// depends on the first flag, while the hand stays in the bag until its own flag is saved.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, true)]
    [InlineData(new[] { "taskshowfun" }, false, true)]
    [InlineData(new[] { "taskshowfun", "Hand Used" }, false, false)]
    public void The_deer_cut_scene_plays_until_the_first_task_is_shown_and_the_hand_sits_in_the_bag_until_used(string[] flags, bool opening, bool hand)
    {
        using var bench = new StoryBench275(flags);
        bench.Open();
        Assert.Equal(opening, bench.Opening.IsActive);
        Assert.Equal(hand, bench.InBag(LevelManager_275.Hand));
    }

    [Theory]
    [InlineData("cotton", "cottonwrap")]
    [InlineData("cottonwrap", "cotton")]
    public void The_dressing_is_done_with_both_parts_in_either_order_also_across_a_relaunch(string first, string second)
    {
        // Not a using variable, because Relaunch puts a new bench into it and C# does not let a
        // using variable be reassigned; the Dispose at the end closes the last bench.
        var bench = new StoryBench275();
        var story = bench.Open();
        Step(story, first);
        Assert.Equal(1, story.box.Count(static on => on));
        (bench, story) = Relaunch(bench);
        Assert.Equal(1, story.box.Count(static on => on));
        Step(story, second);
        Assert.All(story.box, Assert.True);
        // The flag for the finished dressing has to be saved exactly once, whichever part came
        // second.
        Assert.Single(bench.Flags, Flags.Box);
        (bench, story) = Relaunch(bench);
        Assert.All(story.box, Assert.True);
        bench.Dispose();

        // Any name other than Flags.Cotton plays cottonwrap.
        static void Step(LevelManager_275 story, string part)
        {
            if (part == Flags.Cotton)
                story.cotton();
            else
                story.cottonwrap();
        }
    }

    [Fact]
    public void Five_things_restored_open_the_bag_behind_a_short_block_until_the_right_one_reaches_the_door()
    {
        // The found flags of things 0 to SpecialObjects - 1, used by both halves of the test.
        var found = Enumerable.Range(0, LevelManager_275.SpecialObjects).Select(SpecialBag.Found);
        // Thing 1 is found and also used: it still counts in bagOpenCount but has left the bag,
        // while thing 3, only found, is in it.
        using (var bench = new StoryBench275([.. found, SpecialBag.Used(1)]))
        {
            var story = bench.Open();
            Assert.Equal(LevelManager_275.SpecialObjects, story.bagOpenCount);
            Assert.False(bench.InBag(1));
            Assert.True(bench.InBag(3));
            story.ShowBagBack();
            Assert.True(bench.Level.AnimationCanvasGameObject!.IsActive);
            // The animation canvas is the block: up as soon as the bag is shown, gone just after
            // BlockSeconds. The door stays shut, as the right thing has not reached it.
            bench.Run(SpecialBag.BlockSeconds + .05f);
            Assert.False(bench.Level.AnimationCanvasGameObject.IsActive);
            Assert.True(bench.Door[0].IsActive);
        }

        // With the right thing already dragged, showing the bag again puts up no block and the
        // door stands open.
        using (var bench = new StoryBench275([.. found, SpecialBag.RightObjectDragged]))
        {
            var story = bench.Open();
            story.ShowBagBack();
            Assert.False(bench.Level.AnimationCanvasGameObject!.IsActive);
            Assert.Equal([false, false, false, true, true], bench.Door.Select(static part => part.IsActive));
        }
    }

    [Fact]
    public void The_right_thing_at_the_door_opens_it_and_completes_the_bag_clue_and_a_relaunch_keeps_it_open()
    {
        var bench = new StoryBench275([.. Enumerable.Range(0, LevelManager_275.SpecialObjects).Select(SpecialBag.Found)]);
        var story = bench.Open();
        // Called directly in place of a drag. The door is compared with the same five values
        // before and after the relaunch, so the restore has to switch every part as the step did.
        story.BG2_OnCorrectSpecialObjectDragged();
        Assert.True(bench.Router.IsDone(LevelManager_275.BagClue));
        Assert.Equal([false, false, false, true, true], bench.Door.Select(static part => part.IsActive));
        (bench, story) = Relaunch(bench);
        Assert.True(story.canStopBag);
        Assert.Equal([false, false, false, true, true], bench.Door.Select(static part => part.IsActive));
        bench.Dispose();
    }

    /// <summary>Each solving's end: its flag, the step it lets play, its clue, its opener gone and the clue the hint goes on from.</summary>
    public static TheoryData<string, int, int, string, int?> Solvings => new()
    {
        { Flags.Stones, LevelManager_275.StonesSequence, LevelManager_275.StonesClue, "stones opener", LevelManager_275.StonesNext },
        { Flags.Logs, LevelManager_275.LogsSequence, LevelManager_275.LogsClue, "logs opener", LevelManager_275.LogsNext },
        { Flags.Lock, LevelManager_275.LockSequence, LevelManager_275.LockClue, "lock opener", null },
        { Flags.Statues, LevelManager_275.StatuesSequence, LevelManager_275.StatuesClue, "animals opener", null },
    };

    [Theory]
    [MemberData(nameof(Solvings))]
    public void A_solvings_end_leaves_the_same_scene_played_and_restored(string flag, int sequence, int clue, string opener, int? next)
    {
        // Pass 0 opens a new game and plays the solving's end; pass 1 opens with its flag saved
        // and plays nothing. Each pass has its own bench, disposed before the next begins.
        for (var restored = 0; restored < 2; restored++)
        {
            using var bench = new StoryBench275(restored == 1 ? [flag] : []);
            var story = bench.Open();
            // The flag is also the name of the public method that ends the solving. If only one of
            // them is renamed, the lookup gives null and the test fails here.
            if (restored == 0)
                typeof(LevelManager_275).GetMethod(flag)!.Invoke(story, null);
            Assert.True(bench.Step(sequence, 0).CanPlay);
            Assert.True(bench.Router.IsDone(clue));
            Assert.False(bench.Root.Find(opener)!.IsActive);
            // The lock and the statues have null in the table, so no next clue is checked for
            // them.
            if (next is { } then)
                Assert.Equal(then, bench.Router.SelectedHint!.NextHintID);
        }
    }

    [Theory]
    [InlineData("nuubersolvinggg", 0)]
    [InlineData("woodsolvinggg", 1)]
    [InlineData("BG2swapsolving", 2)]
    [InlineData("BG4BaseNumberSolvinggg", 3)]
    public void A_solving_whose_paid_hint_was_shown_shows_its_side_hint_again_after_a_relaunch(string flag, int shown)
    {
        using var bench = new StoryBench275([flag]);
        bench.Open();
        // The three hosts' hints come first and the lock's last, numbered 0 to 3 as in shown. For
        // shown 2 the expected values are false, false, true, false, so a second hint in view
        // fails the test as well.
        var sides = bench.Hosts.Select(static host => host.SolvingSideHint!).Append(bench.Lock.SideHint!);
        Assert.Equal(Enumerable.Range(0, 4).Select(side => side == shown), sides.Select(static side => side.IsActive));
    }

    [Fact]
    public void A_finished_searchs_reward_already_in_the_bag_is_not_given_again_and_its_opener_stays_gone()
    {
        using var bench = new StoryBench275([Flags.HiddenGameOne]);

        // The bench's bag has no slots to take a second copy: giving it again would fail the test.
        bench.Level.InventoryObjectManager.FindInventoryObjectCollectable(LevelManager_275.HiddenGameOneReward, 0)!.IsCollected = true;
        var story = bench.Open();
        Assert.False(story.Hiddenbuttonone!.IsActive);
        Assert.True(bench.Router.IsDone(LevelManager_275.HiddenGameOneClue));
        // The first search has no flag saved, so its opener must stay while the finished one's
        // goes.
        Assert.True(story.Hiddenbutton!.IsActive);
    }
}
