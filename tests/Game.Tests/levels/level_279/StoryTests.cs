/*
 * Runs the level 279 script on a bench built from a list of saved flags, then checks the nodes it
 * shows, the flags and clues it leaves and whether the level ends. A relaunch is played with two
 * benches: the test copies bench.Flags, lets the first bench be disposed at the end of its block
 * and builds a second from the copy. The copy must be taken inside that block, and it is all the
 * test hands to the second bench. What the reopened script shows is therefore checked against
 * those flags.
 */
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>Level 279's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// A missing node counts as not shown, so a false result does not tell a null field from a
    /// hidden node.
    /// </summary>
    private static bool Shown(Zenu.Engine.Node? node) => node is { ActiveSelf: true };

    /// <summary>
    /// Each row gives the saved flags, then the expected state of the opening and of options A and
    /// B in the third and fourth backgrounds. Option B in the third background expects both of its
    /// states, so OptionB3rdBG gives true, true, while the fourth background shows just the chosen
    /// one. The opening is hidden only in the rows that hold ShowStartTask.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, false, false, false, false)]
    [InlineData(new[] { "ShowStartTask" }, false, false, false, false, false)]
    [InlineData(new[] { "ShowStartTask", "OptionA3rdBG" }, false, true, false, false, false)]
    [InlineData(new[] { "ShowStartTask", "OptionB3rdBG" }, false, true, true, false, false)]
    [InlineData(new[] { "OptionA3rdBG", "BG4optionA" }, true, true, false, true, false)]
    [InlineData(new[] { "OptionB3rdBG", "BG4optionB" }, true, true, true, false, true)]
    public void The_replay_puts_back_the_opening_and_the_forks_scene_states(string[] saved, bool opening, bool thirdA, bool thirdB, bool fourthA, bool fourthB)
    {
        using var bench = new Bench279(saved);
        var script = bench.Script();
        // Both lists must keep the same order, as the comparison goes position by position.
        Assert.Equal(
            [opening, thirdA, thirdB, fourthA, fourthB],
            new[] { script.startingcutseen, script.optionA3rdBG, script.optionB3rdBG, script.optionA4thBG, script.optionB4thBG }.Select(Shown));
        Assert.Equal(thirdA || thirdB, script.isDynamicOptionSelected);
        // Index 1 is the second task, and option B in the third background is the one choice that
        // replaces its text.
        Assert.Equal(thirdB ? LevelManager_279.SecondTaskText : "Zenu_L279_Task_1", bench.Level.TaskManager.TaskTexts[1]);
        // The replay may neither add, drop nor reorder flags; with an empty save the opening is
        // shown and still nothing is written.
        Assert.Equal(saved, bench.Flags);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Option_a_chosen_in_the_pop_up_closes_its_clues_and_fills_ten_progress_steps_and_the_pop_up_never_returns(bool relaunch)
    {
        string[] saved;
        // The block ends the first bench before the second one is built below.
        using (var bench = new Bench279())
        {
            var script = bench.Script();
            script.OpenDynamicgGameplay();
            bench.Game.Click(script.DynamicGameplayManager.OptionAButton);
            bench.Run(.6f);
            Assert.False(script.DynamicGameplayManager.DynamicGameplayPopUp.ActiveSelf);
            Assert.Equal(10, Zenu_Common.SaveManager.LevelData.currentObjectCount);
            Assert.All(LevelManager_279.OptionAClues, clue => Assert.True(bench.Router.IsDone(clue)));
            // Clues 73 and 81 must stay open, which shows that option A closes its own list and
            // not a whole range of clues.
            Assert.False(bench.Router.IsDone(73));
            Assert.False(bench.Router.IsDone(81));
            saved = [.. bench.Flags];
            if (!relaunch)
            {
                // Without a relaunch the same script is asked again, so the refusal has to come
                // from the running session as well as from a reopened save.
                script.OpenDynamicgGameplay();
                Assert.False(script.DynamicGameplayManager.DynamicGameplayPopUp.ActiveSelf);
                return;
            }
        }

        using var again = new Bench279(saved);
        var reopened = again.Script();
        reopened.OpenDynamicgGameplay();
        Assert.False(reopened.DynamicGameplayManager.DynamicGameplayPopUp.ActiveSelf);
        Assert.True(reopened.optionA3rdBG!.ActiveSelf);
    }

    [Fact]
    public void Option_b_swaps_the_second_task_shows_both_states_and_leaves_the_clues_and_progress_alone()
    {
        using var bench = new Bench279();
        var script = bench.Script();
        script.OpenDynamicgGameplay();
        bench.Game.Click(script.DynamicGameplayManager.OptionBButton);
        Assert.Equal(LevelManager_279.SecondTaskText, bench.Level.TaskManager.TaskTexts[1]);
        Assert.True(Shown(script.optionA3rdBG) && Shown(script.optionB3rdBG));
        Assert.Equal(0, Zenu_Common.SaveManager.LevelData.currentObjectCount);
        // IsDone serves as the filter here, so a single finished clue of option A's list fails the
        // test.
        Assert.DoesNotContain(LevelManager_279.OptionAClues, bench.Router.IsDone);
    }

    /// <summary>
    /// The second value is how many seconds pass between completing the task and leaving: at once,
    /// or after 2.4 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 2.4f)]
    [InlineData(false, 0f)]
    [InlineData(false, 2.4f)]
    public void Leaving_before_a_tasks_cut_scene_begins_still_gives_the_cut_scene_on_return(bool kerosene, float waited)
    {
        string[] saved;
        using (var bench = new Bench279(["ShowStartTask", "OnTask1Completed"]))
        {
            var script = bench.Script();
            if (kerosene)
                script.Task2Completed();
            else
                script.Task3Completed();
            bench.Run(waited);
            saved = [.. bench.Flags];
        }

        var flag = kerosene ? Flags.KeroseneCutscene : Flags.FuelCutscene;
        // This guards the premise: if the cut-scene's flag were already saved, the return below
        // would not test an unseen cut-scene.
        Assert.DoesNotContain(flag, saved);
        using var again = new Bench279(saved);
        var reopened = again.Script();
        // The kerosene task belongs to cutseenmanager3 and the other task to cutseenmanager; the
        // next check makes sure the wrong one stays hidden.
        Assert.True(Shown(kerosene ? reopened.cutseenmanager3 : reopened.cutseenmanager));
        Assert.False(Shown(kerosene ? reopened.cutseenmanager : reopened.cutseenmanager3));
        // The flag must be there exactly once after the return, neither missing nor written twice.
        Assert.Single(again.Flags, flag);
    }

    [Theory]
    [InlineData("MiniGamedialogue", null)]
    [InlineData("onlevelcomplete", null)]
    [InlineData("MiniGamedialogue", "onlevelcomplete")]
    public void A_level_left_after_the_river_run_completes_exactly_once_when_it_is_reopened(string first, string? second)
    {
        string[] saved = second is null ? [first] : [first, second];
        using var bench = new Bench279(saved);
        var container = bench.Container();
        var script = bench.Script();
        bench.Run(.5f);
        // Half a second passes with the container not yet wired, and the level must not end in
        // that time; the end is expected only after Wire.
        Assert.Equal(0, bench.LevelEnds);
        Zenu.Game.Tests.Levels.Common.LevelBench.Wire(container);
        bench.Run(.5f);
        Assert.Equal(1, bench.LevelEnds);
        // The expected state of Bgfalse is worked out from the row's own save, so it differs
        // between rows while the single level end does not.
        Assert.Equal(saved.Contains(Flags.MiniGameEnd), Shown(script.Bgfalse));
        Assert.Contains(Flags.LevelComplete, bench.Flags);
    }

    [Fact]
    public void Each_hidden_object_game_hides_its_opener_and_completes_its_clue_also_on_return()
    {
        string[] saved;
        using (var bench = new Bench279())
        {
            var script = bench.Script();
            script.HiddenObjectTrue1();
            script.HiddenObjectTrue4();
            // The flags are copied with no run in between, so finishing a game has to save at
            // once.
            saved = [.. bench.Flags];
        }

        using var again = new Bench279(saved);
        var reopened = again.Script();
        // Games 1 and 4 were finished, so their openers are gone and those of 2 and 3 remain.
        Assert.Equal([false, true, true, false], new[] { reopened.hidden1openBtn, reopened.hidden2openBtn, reopened.hidden3openBtn, reopened.hidden4openBtn }.Select(Shown));
        Assert.True(again.Router.IsDone(14));
        Assert.True(again.Router.IsDone(110));
        Assert.False(again.Router.IsDone(42));
    }

    /// <summary>
    /// The columns are the game's index, its object count, the size of a set (0 for a game without
    /// sets) and how many finds were saved.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 7)]
    [InlineData(1, 9, 3, 4)]
    [InlineData(2, 6, 0, 3)]
    [InlineData(3, 6, 3, 5)]
    public void The_finds_of_a_hidden_object_game_left_half_searched_are_back_after_a_relaunch(int number, int objects, int set, int found)
    {
        // Taking the first finds of the game's flag list ties flag order to object order: with 4
        // saved, objects 0 to 3 must be back and the rest not.
        using var bench = new Bench279([.. Flags.Finds[number].Take(found)]);
        // All four games are built though one has finds, so that the last check can show that no
        // find leaks into another game.
        var games = Enumerable.Range(0, 4).Select(game => bench.HiddenGame(game, Flags.Finds[game].Length, Flags.SetSizes[game])).ToArray();
        bench.Script(script =>
        {
            (script.HiddenGameManager, script.HiddenGameManager2, script.HiddenGameManager3, script.HiddenGameManager4) = (games[0].Game, games[1].Game, games[2].Game, games[3].Game);
            (script.HiddenGameHintManager, script.HiddenGameHintManager2, script.HiddenGameHintManager3, script.HiddenGameHintManager4) = (games[0].Hints, games[1].Hints, games[2].Hints, games[3].Hints);
        });
        var (game, hints) = games[number];
        Assert.Equal(objects, game.HiddenGameObjects.Count);
        Assert.Equal(found, game.CurrentCount);
        Assert.Equal(Enumerable.Range(0, objects).Select(index => index < found), game.HiddenGameObjects.Select(static each => each.SlotGameObject.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, objects).Select(index => index < found), hints.HintClueObjects.Select(static clue => clue.IsCompleted));
        // Whole division gives the number of full sets: 4 finds in sets of 3 give 1, and 7 in sets
        // of 5 give 1. A set size of 0 is caught first, as it would divide by zero.
        Assert.Equal(set == 0 ? 0 : found / set, game.CurrentSplit);
        Assert.All(games.Where(other => other.Game != game), other => Assert.Equal(0, other.Game.CurrentCount));
    }
}
