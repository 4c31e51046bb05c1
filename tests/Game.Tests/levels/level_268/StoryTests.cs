/*
 * Checks the level script's story progress: which conversation plays, which buttons and notes are
 * shown, and which flags are saved. A test seeds a bench with save flags, then asks it for the
 * script, which restores the scene from them. Tests of play call the script's event methods and
 * read the flags back; tests of reopening start a second bench with the flags alone. Flags must
 * therefore be given when the bench is created, before the script is asked for. Conversations need
 * the clock to run past the short opening hold.
 */
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Game.Tests.Levels.Level268;

public sealed class StoryTests
{
    /// <summary>
    /// The finds are numbered from zero here, so a count of 17 gives 0 to 16 and leaves out the
    /// find that Greensuitcase18 saves as 17.
    /// </summary>
    private static string[] GreenFlags(int count) => [.. Enumerable.Range(0, count).Select(Flags.Green)];

    [Fact]
    public void A_fresh_level_holds_input_for_a_tenth_of_a_second_then_plays_the_opening_conversation()
    {
        using var bench = new Bench268();
        var script = bench.Script();
        Assert.True(bench.Level.FullScreenCanvasGameObject!.IsActive);
        Assert.False(script.Dialogemanager_268.started);
        // The hold ends at 0.1 seconds, and 0.15 is just past it.
        bench.Run(.15f);
        Assert.False(bench.Level.FullScreenCanvasGameObject.IsActive);
        Assert.True(script.Dialogemanager_268.started);
        Assert.Equal(LevelManage_268r_.OpeningDialogue, script.Dialogemanager_268.currentCount);
    }

    /// <summary>
    /// Four task flags bring up entry 5 although no flag says it started. When 3 and 4 have both
    /// started and neither ended, the earlier one plays. In the rows where nothing plays, the entry
    /// number is not compared.
    /// </summary>
    [Theory]
    [InlineData(new[] { "2 ended" }, false, 0)]
    [InlineData(new[] { "2 ended", "3 Started" }, true, 3)]
    [InlineData(new[] { "2 ended", "3 Started", "3 ended" }, false, 0)]
    [InlineData(new[] { "2 ended", "taskshow1", "taskshow2", "taskshow3", "taskshow4" }, true, 5)]
    [InlineData(new[] { "2 ended", "taskshow1", "taskshow2", "taskshow3", "taskshow4", "5 ended" }, false, 0)]
    [InlineData(new[] { "3 Started", "4 Started" }, true, 3)]
    public void A_reopened_level_resumes_only_a_conversation_that_started_and_never_ended(string[] flags, bool plays, int entry)
    {
        using var bench = new Bench268(flags);
        var script = bench.Script();
        bench.Run(.15f);
        Assert.Equal(plays, script.Dialogemanager_268.started);
        if (plays)
            Assert.Equal(entry, script.Dialogemanager_268.currentCount);
    }

    [Fact]
    public void The_green_suitcase_button_needs_all_eighteen_finds_in_any_order_and_across_a_reopening()
    {
        using (var bench = new Bench268(GreenFlags(17)))
        {
            var script = bench.Script();
            Assert.False(script.GreensuitcaseButton!.IsActive);
            // This find is already among the saved ones, so repeating it must not count as the
            // eighteenth.
            script.GreenFind(5);
            Assert.False(script.GreensuitcaseButton.IsActive);
            script.Greensuitcase18();
            Assert.True(script.GreensuitcaseButton.IsActive);
            Assert.Single(bench.Flags, Flags.Green(17));
        }

        using (var reopened = new Bench268(GreenFlags(18)))
            Assert.True(reopened.Script().GreensuitcaseButton!.IsActive);
        // Leaves one find out of the middle, so the script cannot go by the last flag alone.
        using (var short1 = new Bench268([.. GreenFlags(18).Where(static flag => flag != "Greensuitcase9")]))
            Assert.False(short1.Script().GreensuitcaseButton!.IsActive);
    }

    [Theory]
    [InlineData(new[] { "Bluesuitcase1", "Bluesuitcase2", "Bluesuitcase3", "Bluesuitcase4" }, "blue")]
    [InlineData(new[] { "orangesuitcase1", "orangesuitcase2", "orangesuitcase3", "orangesuitcase4", "orangesuitcase5", "orangesuitcase6", "orangesuitcase7", "orangesuitcase8", "orangesuitcase9" }, "orange")]
    public void The_blue_and_orange_buttons_come_back_with_all_their_finds_and_not_with_one_less(string[] flags, string button)
    {
        using (var bench = new Bench268(flags))
        {
            // Called for its effect: it restores the scene from the flags, and the button is then
            // looked up by name.
            bench.Script();
            Assert.True(bench.Root.Find(button)!.IsActive);
        }

        using var less = new Bench268(flags[1..]);
        less.Script();
        Assert.False(less.Root.Find(button)!.IsActive);
    }

    [Fact]
    public void The_swap_opener_shows_once_its_three_clues_are_read_and_saves_its_flag_once()
    {
        using var bench = new Bench268();
        var script = bench.Script();
        // The second clue is read before the first, since the order must not matter.
        script.sclueview2();
        script.sclueview1();
        Assert.False(script.SolvingOpeningButton!.Node.IsActive);
        Assert.DoesNotContain(Flags.SwapEnable, bench.Flags);
        script.sclueview3();
        // A repeated reading after the opener is shown must not save the flag again.
        script.sclueview3();
        Assert.True(script.SolvingOpeningButton.Node.IsActive && script.Cluesolve!.IsActive);
        Assert.Single(bench.Flags, Flags.SwapEnable);
    }

    /// <summary>
    /// Either source is enough by itself: a save with the three clue flags but no opener flag still
    /// shows the opener.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_swap_opener_comes_back_from_the_three_clues_or_from_its_own_flag(bool fromClues)
    {
        using var bench = new Bench268(fromClues ? ["sclueview1", "sclueview2", "sclueview3"] : [Flags.SwapEnable]);
        Assert.True(bench.Script().SolvingOpeningButton!.Node.IsActive);
    }

    [Fact]
    public void The_laptop_note_goes_once_both_of_its_clues_are_read_and_stays_gone()
    {
        using (var bench = new Bench268())
        {
            var script = bench.Script();
            // The second clue alone leaves the note in place, so the order of reading does not
            // decide it.
            script.LaptopSecondClueViewed();
            Assert.True(script.laptopBlockText!.IsActive);
            script.LaptopFirstClueViewed();
            Assert.False(script.laptopBlockText.IsActive);
            Assert.Single(bench.Flags, Flags.LaptopReady);
        }

        using var reopened = new Bench268([Flags.LaptopReady]);
        Assert.False(reopened.Script().laptopBlockText!.IsActive);
    }

    /// <summary>
    /// The same event leads to different clues: in play the router stands on 84 with 88 done, but a
    /// reopened level goes straight on to 89.
    /// </summary>
    [Fact]
    public void The_second_solving_selects_84_in_play_and_89_after_a_reopening()
    {
        using (var bench = new Bench268())
        {
            bench.Script().BG3_solving2open();
            Assert.Equal(84, bench.Router.SelectedHint?.UniqueID);
            Assert.True(bench.Router.IsDone(88));
        }

        using var reopened = new Bench268([Flags.Solving2Open]);
        reopened.Script();
        Assert.Equal(89, reopened.Router.SelectedHint?.UniqueID);
    }

    [Fact]
    public void The_first_task_brings_the_second_conversation_seven_and_a_half_seconds_later()
    {
        using var bench = new Bench268([Flags.Dialogue2Ended]);
        var script = bench.Script();
        // Gets past the opening hold before the task is completed, so the delay is measured from
        // the task alone.
        bench.Run(.2f);
        script.Task1Completed();
        // Silent at 7.3 seconds and playing at 7.6 puts the start of the conversation between the
        // two.
        bench.Run(7.3f);
        Assert.False(script.Dialogemanager_268.started);
        bench.Run(.3f);
        Assert.True(script.Dialogemanager_268.started);
        Assert.Equal(LevelManage_268r_.SecondDialogue, script.Dialogemanager_268.currentCount);
    }

    [Fact]
    public void A_reopened_search_puts_its_find_back_only_when_the_bag_has_not()
    {
        using var bench = new Bench268([Flags.HiddenObject]);
        var item = bench.Level.InventoryObjectManager.FindInventoryObject(LevelManage_268r_.HiddenItem)!;
        // The item is marked as collected and the listener attached before the script is created,
        // because restoring happens at that point. A second collection would raise the counter
        // from 0.
        item.IsAllCollected = true;
        var collected = 0;
        item.Collectables[0].OnCollected.AddListener(() => collected++);
        var script = bench.Script();
        Assert.Equal(0, collected);
        Assert.False(script.Hiddenbutton!.IsActive);
        Assert.True(bench.Router.IsDone(126));
    }
}
