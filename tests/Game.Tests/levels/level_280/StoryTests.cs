/*
 * Checks what level 280's script makes of its saved flags, both while playing and when started
 * again. A bench is built from a list of flags, Script() starts the script on them, and a test
 * then calls the script's event methods and reads the flags, the steps of the numbered sequences
 * and the script's objects. A relaunch is played by copying bench.Flags into a new Bench280, so
 * that the copied flags are what links the two runs. Run moves time on, which lets a test stop
 * short of a delay and relaunch in the middle of it.
 */
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>Level 280's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// The opening both begun and ended, so tests that build on this save are not met by the
    /// opening words.
    /// </summary>
    private static readonly string[] Opened = [Flags.Opening, Flags.Started(0), Flags.Ended(0)];

    /// <summary>
    /// Without the ended flag the words play again, even though the started flag is in the save;
    /// only the third row keeps them silent.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "Starttxt", "0Started" }, true)]
    [InlineData(new[] { "Starttxt", "0Started", "0Ended" }, false)]
    public void The_opening_words_play_on_a_first_start_and_again_only_when_left_unfinished(string[] saved, bool playing)
    {
        using var bench = new Bench280(saved);
        var script = bench.Script();
        Assert.Equal(playing, script.dialoguemanager.started);
        Assert.True(script.StartingTextCompleted);
        // Single and not Contains, because a start from a save that already holds the flag must
        // not add it a second time.
        Assert.Single(bench.Flags, Flags.Opening);
        Assert.Single(bench.Flags, Flags.Started(0));
    }

    /// <summary>
    /// The first two pulls must leave the door shut and the third must open it. In the relaunch
    /// rows the third pull comes in a new script, so the first two count only if each was saved
    /// when it was made.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, false)]
    [InlineData(2, 0, 1, false)]
    [InlineData(1, 2, 0, true)]
    [InlineData(2, 1, 0, true)]
    public void The_three_levers_open_the_steel_door_in_any_order_also_across_a_relaunch(int first, int second, int third, bool relaunch)
    {
        // Disposed by hand, because the relaunch rows put a second bench in this variable and a
        // using variable cannot be reassigned.
        var bench = new Bench280(Opened);
        var script = bench.Script();
        Pull(script, first);
        Pull(script, second);
        if (relaunch)
        {
            // Copied before the bench is disposed, as the next one starts from it.
            var saved = bench.Flags.ToArray();
            bench.Dispose();
            bench = new Bench280(saved);
            script = bench.Script();
        }

        Assert.False(bench.Step(LevelManager_280.SteelDoorSequence, 0).IsDone);
        Assert.DoesNotContain(Flags.SteelDoor, bench.Flags);
        Pull(script, third);
        Assert.True(bench.Step(LevelManager_280.SteelDoorSequence, 0).IsDone);
        // A lever pulled again after the door has opened must not save the door a second time.
        Pull(script, first);
        Assert.Single(bench.Flags, Flags.SteelDoor);
        bench.Dispose();
    }

    /// <summary>
    /// Levers count from 0 here and from 1 in the script: 0 is Lever1Click, 1 is Lever2Click, and
    /// any other number is Lever3Click.
    /// </summary>
    private static void Pull(LevelManager_280 script, int lever) =>
        (lever switch { 0 => (Action)script.Lever1Click, 1 => script.Lever2Click, _ => script.Lever3Click })();

    /// <summary>
    /// One piece alone must open nothing. The second opens the disc and swaps the piece view for
    /// the opener, whichever piece it is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_two_pieces_laid_in_either_order_open_the_disc_once_and_a_relaunch_only_shows_its_opener(bool firstPieceFirst)
    {
        string[] saved;
        using (var bench = new Bench280(Opened))
        {
            var script = bench.Script();
            (firstPieceFirst ? (Action)script.BG5PuzzlePieceDrag1 : script.BG5PuzzlePieceDrag2)();
            Assert.Equal(0, bench.PuzzleOpened);
            Assert.False(script.PuzzleClick!.IsActive);
            (firstPieceFirst ? (Action)script.BG5PuzzlePieceDrag2 : script.BG5PuzzlePieceDrag1)();
            Assert.Equal(1, bench.PuzzleOpened);
            Assert.True(script.PuzzleClick.IsActive);
            Assert.False(script.PuzzlepieceZS!.IsActive);
            saved = [.. bench.Flags];
        }

        using var again = new Bench280(saved);
        var reopened = again.Script();
        // The new bench counts from zero, so 0 means that the relaunch restored the opener without
        // opening the disc by itself.
        Assert.Equal(0, again.PuzzleOpened);
        Assert.True(reopened.PuzzleClick!.IsActive);
        Assert.False(reopened.PuzzlepieceZS!.IsActive);
    }

    /// <summary>
    /// The flag is saved first and the close-up opens only after the delay. Leaving at 0 or .2
    /// seconds therefore loses the close-up but not the step, which can still play after the
    /// relaunch.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(.2f)]
    [InlineData(2f)]
    public void The_car_back_door_saves_its_step_at_once_so_a_relaunch_in_the_half_second_still_lets_it_play(float waited)
    {
        string[] saved;
        using (var bench = new Bench280(Opened))
        {
            var script = bench.Script();
            script.CarBackDoorOpen();
            Assert.Contains(Flags.CarBackDoor, bench.Flags);
            bench.Run(waited);
            // The expectation follows the constant rather than the row. OpenedZoomShot can still
            // be null before the delay is over, hence the null-conditional read.
            Assert.Equal(waited >= LevelManager_280.CarBackDoorSeconds, bench.Level.ZoomShotManager.OpenedZoomShot?.UniqueID == LevelManager_280.CarBackZoom);
            saved = [.. bench.Flags];
        }

        using var again = new Bench280(saved);
        again.Script();
        Assert.True(again.Step(LevelManager_280.CarBackDoorSequence, 0).CanPlay);
    }

    /// <summary>
    /// In the .5 row the copied save lacks the lever flag. The lever, the hidden gears and the done
    /// clues 87 and 125 must then come back from what was saved before it.
    /// </summary>
    [Theory]
    [InlineData(.5f)]
    [InlineData(2f)]
    public void The_gears_lead_back_to_the_fifth_background_and_the_lever_comes_also_after_a_relaunch_within_the_second(float waited)
    {
        string[] saved;
        using (var bench = new Bench280(Opened))
        {
            var script = bench.Script();
            script.BG6SolvingCompleted();
            bench.Run(waited);
            Assert.Equal(waited >= LevelManager_280.LeverSeconds, bench.Flags.Contains(Flags.Lever));
            Assert.True(script.LiverON!.IsActive);
            saved = [.. bench.Flags];
        }

        using var again = new Bench280(saved);
        var reopened = again.Script();
        Assert.True(reopened.LiverON!.IsActive);
        Assert.False(reopened.GearZS!.IsActive);
        Assert.True(again.Router.IsDone(87) && again.Router.IsDone(125));
    }

    /// <summary>
    /// Three tasks are already in the save, so the fourth is the one that brings the cutscene.
    /// Showing it again after a relaunch must not end the level; only OnLevelCompleted does.
    /// </summary>
    [Fact]
    public void The_end_cutscene_comes_back_after_a_relaunch_and_its_end_ends_the_level()
    {
        using var bench = new Bench280([.. Opened, .. Flags.Tasks[..3]]);
        var script = bench.Script();
        Assert.False(script.EndCutScene!.IsActive);
        script.Task4Completed();
        Assert.Contains(Flags.EndCutscene, bench.Flags);

        using var again = new Bench280([.. bench.Flags]);
        var reopened = again.Script();
        Assert.True(reopened.EndCutScene!.IsActive);
        Assert.False(again.LevelEnded);
        reopened.OnLevelCompleted();
        Assert.True(again.LevelEnded);
    }

    /// <summary>
    /// Each row saves one flag and names the step it belongs to. With played true the step must
    /// come back finished; otherwise it must come back unplayed but allowed to play. The number and
    /// drag solvings share one sequence and are told apart by their step.
    /// </summary>
    [Theory]
    [InlineData("BG1SolvingCompleted", LevelManager_280.BG1SolvingSequence, 0, true)]
    [InlineData("BG3RotateSolvingCompleted", LevelManager_280.RotateSequence, 0, false)]
    [InlineData("BG3NumberSolvingCompleted", LevelManager_280.BG3DoneSequence, LevelManager_280.NumberStep, false)]
    [InlineData("BG3DragSolvingCompleted", LevelManager_280.BG3DoneSequence, LevelManager_280.DragStep, false)]
    [InlineData("BG6LatchSolvingCompleted", LevelManager_280.LatchSequence, 0, false)]
    [InlineData("BG2PuzzleCompleted", LevelManager_280.BG2PuzzleSequence, 0, false)]
    [InlineData("BG5PuzzleCompleted", LevelManager_280.BG5PuzzleSequence, 0, false)]
    [InlineData("GateOpen", LevelManager_280.GateSequence, 0, true)]
    [InlineData("BridgeOpen", LevelManager_280.BridgeSequence, 0, true)]
    [InlineData("HiddenBoxDoorOpen", LevelManager_280.HiddenBoxSequence, 0, true)]
    public void A_saved_step_comes_back_played_or_ready_to_play_after_a_relaunch(string flag, int sequence, int step, bool played)
    {
        using var bench = new Bench280([.. Opened, flag]);
        bench.Script();
        Assert.Equal(played, bench.Step(sequence, step).IsDone);
        // Asks for CanPlay only in the rows whose step has not been played.
        Assert.True(played || bench.Step(sequence, step).CanPlay);
    }

    /// <summary>
    /// The counterpart of the BG1SolvingCompleted row above: from a save the step is already done,
    /// but solved live it is only released, and something else has to play it.
    /// </summary>
    [Fact]
    public void The_first_solving_only_lets_its_step_play_when_solved_live()
    {
        using var bench = new Bench280(Opened);
        var script = bench.Script();
        script.BG1SolvingCompleted();
        Assert.False(bench.Step(LevelManager_280.BG1SolvingSequence, 0).IsDone);
        Assert.True(bench.Step(LevelManager_280.BG1SolvingSequence, 0).CanPlay);
        Assert.False(script.BG1SolBtn!.IsActive);
        // The solving also moves the hints on: the next request starts from 12, which leads to 16.
        Assert.Equal(12, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal(16, bench.Router.SelectedHint?.NextHintID);
    }

    /// <summary>
    /// The false columns matter as much as the true ones: reading one clue must not arm the solving
    /// that belongs to the other.
    /// </summary>
    [Theory]
    [InlineData("NumberClueViewed", true, false)]
    [InlineData("PaperClueViewed", false, true)]
    public void A_clue_read_arms_its_solving_also_after_a_relaunch(string flag, bool buttons, bool gears)
    {
        using var bench = new Bench280([.. Opened, flag]);
        var script = bench.Script();
        Assert.Equal(buttons, script.BG3NumberSolving.CanShowSolvingCanvas);
        Assert.Equal(gears, script.BG3LeverSolving.CanShowSolvingCanvas);
        Assert.Equal(gears, script.rotationCheckManager_280.Isbool);
    }

    /// <summary>
    /// The number at the end of a flag is the clue found, and a bare "image" is clue 0. A leading 1
    /// marks the second search, so "1image2" is its clue 2. Both searches are read in each row, so
    /// that a find cannot turn up in the wrong one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "image", "image3", "image7" }, new[] { 0, 3, 7 }, new int[0])]
    [InlineData(new[] { "1image2", "1image5" }, new int[0], new[] { 2, 5 })]
    public void The_searches_finds_come_back_after_a_relaunch(string[] finds, int[] firstClues, int[] secondClues)
    {
        using var bench = new Bench280([.. Opened, .. finds]);
        bench.Script();
        Assert.Equal(firstClues, bench.FirstSearch.BaseHiddenGameHintManager.HintClueObjects.Where(static clue => clue.IsCompleted).Select(static clue => clue.UniqueID));
        Assert.Equal(secondClues, bench.SecondSearch.BaseHiddenGameHintManager.HintClueObjects.Where(static clue => clue.IsCompleted).Select(static clue => clue.UniqueID));
    }

    [Theory]
    [InlineData("CutterCollect", LevelManager_280.CutterItem, 0)]
    [InlineData("BG4HiddenGameCompleted", LevelManager_280.BG4SearchItem, 0)]
    [InlineData("BG6HiddenGameCompleted", LevelManager_280.BG6SearchItem, LevelManager_280.BG6SearchPickup)]
    public void A_saved_pickup_already_in_the_bag_is_not_taken_again_after_a_relaunch(string flag, int item, int pickup)
    {
        using var bench = new Bench280([.. Opened, flag]);
        // Set before the script starts, since that is when the saved flag is acted on. The item
        // itself is not put in the bag, so its count stays 0 unless the script hands it out again.
        bench.Pickup(item, pickup).IsCollected = true;
        bench.Script();
        // Gives a delayed pickup time to happen before the count is read.
        bench.Run(3);
        Assert.Equal(0, bench.Level.InventoryObjectManager.FindInventoryObject(item)!.CurrentCount);
    }

    [Fact]
    public void The_task_phone_once_shown_is_not_shown_again_after_a_relaunch()
    {
        using var bench = new Bench280([.. Opened, Flags.TaskShown]);
        var script = bench.Script();
        Assert.True(script.isTaskShowned);
        // Asks for the phone once more by hand; the flag must still be there only once.
        script.taskshowfun();
        Assert.Single(bench.Flags, Flags.TaskShown);
    }
}
