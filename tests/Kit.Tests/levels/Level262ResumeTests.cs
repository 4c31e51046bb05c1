/*
 * Cuts the level off at chosen moments with Relaunch, then checks the save flags, the scene and
 * the bag for what must survive and what must start again. Runners bring the game to the moment,
 * and the tests then click or wait by themselves. Objects looked up with Find are looked up again
 * after a relaunch. Two tests only press a skip or visit places late in the level, and DoneLooks
 * is the table that one of them reads both before and after its restart.
 */
using Zenu.Scenes.Levels.Level262;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Frost Fair cut short where a player is most likely to quit: in the opening and in the trunk's search.</summary>
public class Level262ResumeTests
{
    /// <summary>
    /// Node names used as the first part of a path, so a piece is reached as Opening or Trunk
    /// followed by a slash and its own name.
    /// </summary>
    private const string Opening = "cutscene Cutscene", Trunk = "ho-trunk Game";

    [Fact]
    public void TheOpeningsSkipEndsItAndItNeverReturns()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        // Cut off in the middle of the picture, the opening starts again.
        game.Wait(2);
        runner.Relaunch(kill: true);
        // The flag must wait for the picture's end or its skip; saved at the start, it would keep
        // the opening from playing again after this kill.
        Assert.DoesNotContain(Flags.OpeningSeen, SaveManager.LevelData.customSave);
        game.Step(10);
        Assert.True(game.Sees($"{Opening}/opening"));
        game.Click(game.CenterOf(game.Find($"{Opening}/Skip")));
        game.Step(2);
        Assert.False(game.Sees(Opening));
        Assert.Contains(Flags.OpeningSeen, SaveManager.LevelData.customSave);
        var story = game.Find<LevelManager_262>();
        // Skipping the picture swaps the two skip buttons: the first goes and the second comes.
        // The same pair is checked after the relaunch, where no picture has run to swap them.
        Assert.False(story.skiponeButton!.ActiveSelf);
        Assert.True(story.skipTwoButton!.ActiveSelf);
        // Elda still speaks a moment after the picture, as at its natural end.
        game.Until(() => story.DialogueManager is { started: true, currentCount: LevelManager_262.SquareTalk }, 3, "Elda to speak");

        // Killed while Elda is due to speak, with the opening already marked as seen.
        runner.Relaunch(kill: true);
        game.Step(10);
        story = game.Find<LevelManager_262>();
        Assert.False(game.Sees(Opening));
        Assert.True(story.cuton);
        Assert.False(story.skiponeButton!.ActiveSelf);
        Assert.True(story.skipTwoButton!.ActiveSelf);
        runner.Settle();
        runner.Straight();
        Assert.False(game.Sees(Opening));
    }

    [Fact]
    public void ASearchCutShortKeepsItsFindsUnderTheScriptsFlagsAndStillGivesTheBob()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        // Up to the lid: the search, the last fittings and the winding are played here.
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(6), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        rest.GoTo("bg2");
        game.Click("bg2/trunk-open");
        game.Click($"{Trunk}/{FrostFair.HiddenThings[0]}");
        game.Click($"{Trunk}/{FrostFair.HiddenThings[3]}");
        game.Step(6);

        rest.Relaunch(kill: true);
        // The pattern takes only flags of exactly two characters, a b and one digit. Things 0 and
        // 3 were clicked, so b0 and b3 are left, and sorting makes the order in which they were
        // saved irrelevant.
        Assert.Equal(["b0", "b3"], SaveManager.LevelData.customSave.Where(flag => flag is ['b', >= '0' and <= '9']).Order());
        Assert.DoesNotContain(SaveManager.LevelData.customSave, flag => flag.StartsWith("Zenu_L262_ho-trunk_found_", StringComparison.Ordinal));
        rest.Settle();
        rest.GoTo("bg2");
        game.Click("bg2/trunk-open");
        game.Step(2);
        var manager = game.Find<LevelManager_262>().hiddenGameManager!;
        Assert.Equal(2, manager.CurrentCount);
        // A found thing is switched off. With 0 and 3 found, the six read off, on, on, off, on,
        // on.
        Assert.Equal([false, true, true, false, true, true], manager.HiddenGameObjects.Select(found => found.HiddenGameObject.ActiveSelf));
        Assert.True(manager.BaseHiddenGameHintManager!.GetHintClueObject(3)!.IsCompleted);
        // Hints follow the restored finds: 0 is already found, so the next in order is 1, and 3 is
        // marked complete although it comes later.
        Assert.Equal(1, manager.BaseHiddenGameHintManager.GetCurrentHintInOrder()!.UniqueID);

        // The last find, and a quit while the trunk's false bottom waits to be taken.
        foreach (var index in new[] { 1, 2, 4, 5 })
            game.Click($"{Trunk}/{FrostFair.HiddenThings[index]}");
        game.Until(() => game.CanReach("Collect/Take"), 5, "the collect panel");
        rest.Relaunch(kill: true);
        // Six finds do not yet finish the search: the flag is still missing after a kill at the
        // collect panel, and opening the trunk again must bring that panel back, or the bob would
        // be lost.
        Assert.DoesNotContain(Flags.HiddenGameDone, SaveManager.LevelData.customSave);
        rest.Settle();
        rest.GoTo("bg2");
        game.Click("bg2/trunk-open");
        game.Until(() => game.CanReach("Collect/Take"), 5, "the collect panel again");
        game.Click("Collect/Take");
        rest.Settle();
        // An item missing from the bag counts as 0, so exactly 1 rules out both a lost bob and one
        // given twice. The relaunch below repeats the check, since loading a finished search could
        // hand it out again.
        Assert.Equal(1, rest.State.Bag.GetValueOrDefault("pendulum-bob"));

        rest.Relaunch(kill: false);
        rest.Settle();
        Assert.Equal(1, rest.State.Bag.GetValueOrDefault("pendulum-bob"));
    }

    [Fact]
    public void TheEndingsSkipCutsEldaShortAndEndsTheLevel()
    {
        using var game = Level262Game.Start();
        var (rest, talk) = Level262Walk.ToEldasLastWords(game);
        game.Click("Ending/Skip");
        game.Step(2);
        // The skip must stop the talk at once, within two steps, while the end of the level may
        // take up to five seconds more.
        Assert.False(talk.started);
        Assert.True(game.TryUntil(() => rest.Ended, 5), string.Join("\n", rest.Story.TakeLast(12)));
        Assert.Equal(100, rest.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheSquaresStallAndBenchStayClearOfSnowAfterAQuit()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("bg0");
        // Both heaps must be seen first, or their absence later would prove nothing.
        Assert.True(game.Sees("bg0/stall-heap") && game.Sees("bg0/bench-drift"));
        // Brush the stall, take the shovel, dig the drift.
        foreach (var move in Level262Walk.BeforeFortune.Moves.Skip(1).Take(3))
            runner.Play(move);
        runner.GoTo("bg0");
        Assert.False(game.Sees("bg0/stall-heap") || game.Sees("bg0/bench-drift"));

        runner.Relaunch(kill: false);
        runner.Settle();
        runner.GoTo("bg0");
        Assert.False(game.Sees("bg0/stall-heap") || game.Sees("bg0/bench-drift"));
    }

    /// <summary>What each place draws once its close-ups are done, before and after a relaunch: (place, piece, shown).</summary>
    private static readonly (string Place, string Piece, bool Shown)[] DoneLooks =
    [
        ("bg0", "board-icicles", false), ("bg0", "board-frost", false), ("bg0", "board-poster", false), ("bg0", "board-note", true),
        ("bg1", "rack-baubles", false), ("bg1", "drain-weed", false), ("bg1", "flood", false),
        ("bg2", "window-shut", false), ("bg2", "window-opened", true), ("bg2", "works-gears", true), ("bg2", "works-bob", true),
        ("bg2", "trunk-open", true), ("bg2", "trunk-search", false),
    ];

    [Fact]
    public void EachPlaceDrawsWhatItsCloseUpsDidAlsoAfterARelaunch()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        // One move is left unplayed, so the level has not ended and its places can still be
        // visited.
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(1), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();

        // Runs the whole table once; the word passed in only tells in a failure message which of
        // the two rounds it was.
        void Check(string when)
        {
            foreach (var (place, piece, shown) in DoneLooks)
            {
                // Goes to the place before looking, so that a piece expected to be gone is judged
                // with its place on the screen.
                rest.GoTo(place);
                Assert.True(game.Sees($"{place}/{piece}") == shown, $"{when}, {place} {(shown ? "does not show" : "still shows")} {piece}");
            }
        }

        Check("played");
        rest.Relaunch(kill: false);
        rest.Settle();
        Check("relaunched");
    }
}
