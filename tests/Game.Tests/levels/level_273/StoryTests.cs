/*
 * Checks that level 273's script gives the same result whether it is played in one go or picked up
 * again from its save. Open writes the given flags to the save, builds the scene around the script
 * and replays the save on it. A relaunch is played by copying the flags, disposing of the bench
 * and calling Open with the copy, so nothing held in the old script's fields survives. The tests
 * then call the script's story steps and read the flags and the visible nodes.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Game.Tests.Levels.Level273;

/// <summary>Level 273's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    private static (Bench273 Bench, LevelManager_273 Script, Node Panel, Node Opening) Open(params string[] flags)
    {
        var bench = new Bench273();
        // The flags must be in the save before the script is added and replayed, because the
        // replay reads them from there.
        SaveManager.LevelData.customSave.AddRange(flags);
        bench.Level.SaveLevel();
        bench.Level.TaskManager = new TaskManager { BaseLevelManager = bench.Level };
        bench.Level.AnimationManager = bench.Node("Animations").Add(new AnimationManager { BaseLevelManager = bench.Level });
        // The second start, 6, equals the number of clues listed, although their ids run up to 60.
        bench.Level.BaseHintManager = new NewBaseHintManager
        {
            BaseLevelManager = bench.Level,
            HintClueObjects = [.. new[] { 8, 12, 13, 16, 56, 60 }.Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 6],
        };
        // Sticks come before rings here, and the host numbers in the paid hint cases follow this
        // order.
        var hosts = new[] { "Numbers", "Colours", "Sticks", "Rings" }.Select(bench.Solving).ToArray();
        foreach (var host in hosts)
            host.SolvingSideHint = host.Node.AddChild("side hint").Hidden();
        // Both nodes begin hidden, so finding one active later proves that the script or its
        // replay showed it.
        var panel = bench.Node("colour panel").Hidden();
        var opening = bench.Node("opening cut-scene").Hidden();
        var script = bench.Node("Level 273").Add(new LevelManager_273
        {
            BaseLevelManager = bench.Level,
            BaseHintManager = bench.Level.BaseHintManager,
            NumberSolving = hosts[0],
            ColorSolving = hosts[1],
            StickSolving = hosts[2],
            CirclerSolving = hosts[3],
            ColorSolvingPanel = new InteractionState { objectsToShow = [panel] },
            startingCutscene = opening,
        });
        // One step lets the added components start before the replay acts on them.
        bench.Game.Step();
        LevelReplay.Run(script, new AnimationSteps(bench.Level.AnimationManager), SaveManager.LevelData.customSave);
        return (bench, script, panel, opening);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_colour_piece_opens_the_panel_also_after_a_relaunch_and_one_piece_twice_never_does(bool relaunch)
    {
        var (bench, script, panel, _) = Open();
        script.GreenColorDrag();
        // The same piece again must not pass for the second one, so the test needs two different
        // colours before the flag appears.
        script.GreenColorDrag();
        Assert.DoesNotContain(Flags.TwoPieces, bench.Flags);
        Assert.False(panel.IsActive);
        if (relaunch)
        {
            // Only these flags reach the next bench, so the green piece has to be remembered by
            // the save and not by a counter in the script.
            var saved = bench.Flags.ToArray();
            bench.Dispose();
            (bench, script, panel, _) = Open(saved);
        }

        script.BlueColorDrag();
        // Exactly one entry: the step must not save the flag twice.
        Assert.Single(bench.Flags, Flags.TwoPieces);
        Assert.True(panel.IsActive);
        bench.Dispose();

        (bench, _, panel, _) = Open([.. bench.Flags]);
        // No piece is dragged on this bench, so the panel can be open only because the replay
        // found the flag.
        Assert.True(panel.IsActive);
        bench.Dispose();
    }

    [Fact]
    public void The_first_tasks_second_half_after_a_relaunch_completes_it()
    {
        var (bench, script, _, _) = Open();
        // The halves are played in reverse, second before first, with a relaunch between, so
        // neither order nor a running script may be needed.
        script.TaskTwoHalfCompleted();
        Assert.DoesNotContain(Flags.TaskOne, bench.Flags);
        var saved = bench.Flags.ToArray();
        bench.Dispose();

        (bench, script, _, _) = Open(saved);
        script.TaskOneHalfCompleted();
        Assert.Contains(Flags.TaskOne, bench.Flags);
        bench.Dispose();
    }

    /// <summary>
    /// The flags carry the names that the hint router saves when a paid solving hint is shown.
    /// </summary>
    [Theory]
    [InlineData("NumberSolving", 0)]
    [InlineData("ColorSolving", 1)]
    [InlineData("StickSolving", 2)]
    [InlineData("CirclerSolving", 3)]
    public void A_solving_whose_paid_hint_was_shown_shows_its_side_hint_again_after_a_relaunch(string flag, int host)
    {
        var (bench, script, _, _) = Open(flag);
        var hosts = new[] { script.NumberSolving, script.ColorSolving, script.StickSolving, script.CirclerSolving };
        Assert.Equal(Enumerable.Range(0, 4).Select(index => index == host), hosts.Select(static each => each.SolvingSideHint!.IsActive));
        bench.Dispose();
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "PlayStartingDialogue_ended" }, false)]
    public void The_opening_shows_until_its_dialogue_has_started(string[] flags, bool shown)
    {
        var (bench, _, _, opening) = Open(flags);
        // Visibility depends on the saved flag alone: with an empty save the hidden node must be
        // shown, with the flag it must stay hidden.
        Assert.Equal(shown, opening.IsActive);
        bench.Dispose();
    }
}
