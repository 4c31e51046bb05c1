/*
 * Checks that level 267's script rebuilds its progress from saved flags and goes on from there
 * without repeating rewards, talks or endings. Most tests put flags into a StoryBench, call Open
 * to replay them, then call script methods and let time run. Results are read from bench.Flags,
 * where Assert.Single also catches a flag saved twice, and from the script's own fields. The
 * search test builds its script by hand, since it needs a second set of clues that Open does not
 * supply.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Game.Tests.Levels.Level267;

public sealed class StoryTests
{
    /// <summary>
    /// Index 0 is the ball game's own object, so leaving it out gives the five others of the first
    /// task.
    /// </summary>
    private static readonly string[] OtherFive = Flags.FirstTaskObjects[1..];

    [Fact]
    public void A_ball_game_finished_last_of_the_six_without_its_reward_brings_the_reward_and_completes_the_first_task()
    {
        // The save says the ball game was won but holds no flag for its reward, so the replay
        // alone has to supply the object and finish the task.
        using var bench = new StoryBench([Flags.BallGame, .. OtherFive]);
        var story = bench.Open();
        Assert.True(bench.InBag(LevelManager_267.BallSpecialObject));
        Assert.True(story.isBallObjectCollected);
        Assert.Equal(1, story.bagOpenCount);
        foreach (var flag in new[] { SpecialBag.Found(5), Flags.BallObject, Flags.FirstTaskObjects[0], Flags.FirstTask })
            Assert.Single(bench.Flags, flag);
    }

    [Fact]
    public void Five_of_the_six_after_a_relaunch_leave_the_first_task_open_and_the_sixth_completes_it()
    {
        // The range takes indexes 0 to 4; the sixth object comes later through ObjectSix.
        using var bench = new StoryBench([.. Flags.FirstTaskObjects[..5]]);
        var story = bench.Open();
        Assert.DoesNotContain(Flags.FirstTask, bench.Flags);
        story.ObjectSix();
        Assert.Contains(Flags.FirstTask, bench.Flags);
    }

    [Theory]
    [InlineData(new[] { "End" }, 0, true)]
    [InlineData(new[] { "End", "10Ended" }, 1, true)]
    [InlineData(new[] { "10Ended" }, 0, false)]
    public void The_end_heard_to_its_last_line_ends_the_level_on_the_next_visit_and_an_unheard_one_plays_again(string[] flags, int ends, bool scene)
    {
        using var bench = new StoryBench(flags);
        var ended = 0;
        // Subscribed before Open, so an ending raised during the replay would be counted too.
        bench.Level.OnLevelCompleted += () => ended++;
        var story = bench.Open();
        bench.WireContainer();
        bench.Run(.1f);
        Assert.Equal(ends, ended);
        // The end scene is expected only if the level has not ended: "End" alone shows it, while
        // "End" with "10Ended" ends the level and leaves it hidden.
        Assert.Equal(scene && ends == 0, story.EndScene!.IsActive);
    }

    [Fact]
    public void The_medicine_talk_asked_for_twice_is_saved_and_heard_once()
    {
        using var bench = new StoryBench();
        var story = bench.Open();
        story.MedicineText();
        // The line lasts one second, so the talk is over before it is asked for again.
        bench.Run(1.2f);
        story.MedicineText();
        bench.Run(.1f);
        Assert.Single(bench.Flags, Flags.MedicineText);
        Assert.Single(bench.Flags, Flags.Started(LevelManager_267.MedicineEntry));
        Assert.False(story.CharText.started);
    }

    [Fact]
    public void The_bag_opens_by_itself_only_from_the_sixth_object_on_and_blocks_input_for_half_a_second()
    {
        // Ids 0 to 4 are five objects, one short of the number at which the bag opens by itself.
        using var bench = new StoryBench([.. Enumerable.Range(0, 5).Select(SpecialBag.Found)]);
        var story = bench.Open();
        var block = bench.Level.AnimationCanvasGameObject!;
        story.ShowBagBack();
        Assert.False(block.IsActive);

        story.BG1_OnSpecialObjectCollect(5);
        story.ShowBagBack();
        Assert.True(block.IsActive);
        // The block must still be there at 0.4 s and be gone by 0.6 s, which brackets the half
        // second.
        bench.Run(.4f);
        Assert.True(block.IsActive);
        bench.Run(.2f);
        Assert.False(block.IsActive);

        // Once an object has been dragged to its place, the same call no longer raises the block.
        story.BG2_OnCorrectSpecialObjectDragged();
        story.ShowBagBack();
        Assert.False(block.IsActive);
    }

    [Fact]
    public void A_saved_bottle_counts_in_both_searches()
    {
        // Only the ball game's flag for clue 2 is saved; the coin search must take its own clue 2
        // from it and leave its other five open.
        using var bench = new StoryBench(Flags.BallClues[2]);
        var coins = new HiddenGameManager
        {
            BaseHiddenGameHintManager = new BaseHiddenGameHintManager { HintClueObjects = [.. Enumerable.Range(0, 6).Select(static id => new HintClueObjects { UniqueID = id })] },
        };
        var node = bench.Node("Story").Hidden();
        var story = node.Add(new LevelManager_267
        {
            BaseLevelManager = bench.Level,
            BaseHintManager = bench.Level.BaseHintManager!,
            hiddenGameManager = coins,
            HiddenGameBall = new HiddenGameManager { BaseHiddenGameHintManager = bench.BallClues },
        });
        node.SetActive(true);
        bench.Game.Step();
        LevelReplay.Run(story, new AnimationSteps(bench.Level.AnimationManager), bench.Flags);
        Assert.True(coins.BaseHiddenGameHintManager.GetHintClueObject(2)!.IsCompleted);
        Assert.True(bench.BallClues.GetHintClueObject(2)!.IsCompleted);
        Assert.Equal([false, false, true, false, false, false], coins.BaseHiddenGameHintManager.HintClueObjects.Select(static clue => clue.IsCompleted));
    }

    [Fact]
    public void A_step_group_counts_its_saved_steps_back_in_and_goes_on_from_there_raising_its_end_once()
    {
        // With steps 0 and 2 saved the count comes back as 1, so the next call does step 1 and
        // saves it. The call after that reaches 3 and raises the end, and a further one changes
        // nothing.
        using var bench = new StoryBench(StepGroup.Flag("Toys", 0), StepGroup.Flag("Toys", 2));
        var story = bench.Open();
        var group = story.multipleDragCheck[0];
        var ends = 0;
        group.onAllProcessDone.AddListener(() => ends++);
        Assert.Equal(1, group.count);
        story.MultipleProcess("Toys");
        // A name that matches no group leaves the counts as they are.
        story.MultipleProcess("Nothing");
        Assert.Equal((2, 0), (group.count, ends));
        story.MultipleProcess("Toys");
        story.MultipleProcess("Toys");
        Assert.Equal((3, 1), (group.count, ends));
        Assert.Single(bench.Flags, StepGroup.Flag("Toys", 1));
    }

    [Fact]
    public void Two_talks_left_unheard_reopen_the_first_and_still_open_the_medicine_close_up_with_its_hint()
    {
        // Both talks were asked for, but neither has a started or ended flag, so the replay has
        // two to choose from and must open the first.
        using var bench = new StoryBench(Flags.CharText, Flags.MedicineText);
        var story = bench.Open();
        Assert.True(story.CharText.started);
        Assert.Equal(LevelManager_267.CharEntry, story.CharText.currentCount);
        Assert.Equal(31, bench.Level.BaseHintManager!.SelectedHint?.UniqueID);
        Assert.True(story.Medi);
        // Long enough for the first talk to end; the medicine talk must not follow by itself.
        bench.Run(1.2f);
        Assert.Contains(Flags.Ended(LevelManager_267.CharEntry), bench.Flags);
        Assert.DoesNotContain(Flags.Started(LevelManager_267.MedicineEntry), bench.Flags);
    }
}
