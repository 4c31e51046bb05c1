/*
 * Presses the hint buttons under two boards on the motor's way. InTheWorkshopByMotor opens the
 * workshop with answer B, and PressHint goes to a board, clicks its button and confirms. The
 * hoist's hint must leave the PairsHint flag alone; the chest's must set it, and it must outlast a
 * relaunch.
 */
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's solving boards on the motor's way, their hint buttons pressed by the pointer.</summary>
public sealed class Level279SolvingHintTests
{
    /// <summary>The hint button under a board asks the level's hint; a paid one is said yes to.</summary>
    private static void PressHint(GameDriver game, WalkthroughRunner runner, string closeUp)
    {
        runner.GoTo(closeUp);
        game.Until(() => game.CanReach($"{closeUp}/board/Buttons/Hint"), 5, "the board's hint button");
        game.Click($"{closeUp}/board/Buttons/Hint");
        game.Confirm("ConfirmationHintPanel", seconds: 1, priced: false);
        game.Step(10);
    }

    private static WalkthroughRunner InTheWorkshopByMotor(GameDriver game)
    {
        // Only the play up to the key is wanted here; a new runner follows because its places must
        // answer the fork with B.
        Level279Game.ToWorkshopKey(game);
        var runner = new WalkthroughRunner(game, Level279Game.Places("B").Use("key", "bg1", "workshop-door"), Level279Game.LoadTexts);
        runner.Straight();
        return runner;
    }

    [Fact]
    public void A_hint_on_the_memory_tiles_shows_their_solution_and_is_remembered_through_a_relaunch()
    {
        // The player starts with 500 coins, so that paid hints can be bought.
        using var game = Level279Game.Start(static player => player.GoldCoinCount = 500);
        var runner = InTheWorkshopByMotor(game);
        var level = runner.State.Level!;

        PressHint(game, runner, "zs-hoist");
        Assert.False(level.HasFlag(Flags.PairsHint));
        runner.Settle();

        PressHint(game, runner, "zs-chest");
        game.Until(() => level.HasFlag(Flags.PairsHint), 5, "the memory tiles' hint to be remembered");
        Assert.True(level.SolvingHintPanelManager.SolvingHintCanvas.IsActive);
        runner.Relaunch(kill: false);
        Assert.True(runner.State.Level!.HasFlag(Flags.PairsHint));
    }
}
