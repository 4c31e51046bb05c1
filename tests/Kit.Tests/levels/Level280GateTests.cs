/*
 * Plays the walk to the gate's opening by pointer, once straight through and twice with
 * relaunches. Each test starts its own game, clears the opening dialogue through Opened before the
 * runner plays a move, then passes the same runner to AssertGateOpen, which compares the level's
 * state with what the scene shows.
 */
using Zenu.Scenes.Levels.Level280;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 280's first place played by real pointer input: the keeper's window, the signal box's wheels and locker, the chain.</summary>
public sealed class Level280GateTests
{
    private static void Opened(GameDriver game, WalkthroughRunner runner)
    {
        game.Until(() => game.Sees("Dialogue/Strip"), 10, "the opening words");
        // The number of lines is not assumed: Skip is clicked until it can no longer be reached,
        // with two steps after each click before it is tested again.
        while (game.CanReach("Dialogue/Skip"))
        {
            game.Click("Dialogue/Skip");
            game.Step(2);
        }

        runner.Settle();
    }

    private static void AssertGateOpen(GameDriver game, WalkthroughRunner runner)
    {
        var level = runner.State.Level!;
        // Flag and picture are checked apart, so a set flag with the chain still drawn fails too.
        Assert.True(level.HasFlag(Flags.Gate));
        Assert.True(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-open"));
        Assert.False(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-chain"));
        // The cutter stays in the bag once, whatever the relaunches.
        Assert.Equal(1, level.InventoryObjectManager.FindInventoryObject(LevelManager_280.CutterItem)!.CurrentCount);
    }

    [Fact]
    public void The_wheels_set_as_the_sign_shows_open_the_locker_whose_cutter_cuts_the_gates_chain()
    {
        using var game = Level280Game.Start();
        var runner = new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts);
        Opened(game, runner);
        runner.Straight();
        AssertGateOpen(game, runner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gate_opens_with_a_relaunch_after_every_move_and_in_the_middle_of_each(bool midway)
    {
        using var game = Level280Game.Start();
        var runner = new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts);
        Opened(game, runner);
        runner.Relaunching(midway);
        AssertGateOpen(game, runner);
    }
}
