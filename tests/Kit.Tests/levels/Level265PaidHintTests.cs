/*
 * Follows the hint on the toolbox's symbol lock from its first click to the solved lock. The test
 * plays the fuses part, then a shortened middle part that stops before the dial, and works the
 * hint and solve buttons by hand. It compares the coin count before and after both showings, with
 * a killed game between them, and ends on the flag of the solved lock.
 */
using Zenu.Scenes.Levels.Level265;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The toolbox's symbol lock gives its answer, the drawn symbols, as a level hint: tallied, not charged.</summary>
public sealed class Level265PaidHintTests
{
    private const string Button = "zs20/Hint Buttons/Hint", Picture = "hint-2 Picture", Solve = "zs20/Wheels/Solve";

    private static int Coins => DataManager.Instance.GetGoldCoinCount();

    /// <summary>The booklet's clue read, up to the lock's dial.</summary>
    private static Walkthrough BeforeDial()
    {
        // Copies the views, exits and early moves into a new part, so the runner finds its way as
        // usual while the shared BeforeHook keeps its dial move for other tests.
        var part = new Walkthrough(Garage.Scene);
        foreach (var (name, view) in Level265Game.BeforeHook.Views)
            part.Views[name] = view;
        foreach (var (exit, hotspot) in Level265Game.BeforeHook.Exits)
            part.Exits[exit] = hotspot;
        part.Moves.AddRange(Level265Game.BeforeHook.Moves.TakeWhile(move => move.What != WalkMove.Kind.Dial));
        return part;
    }

    [Fact]
    public void The_symbols_are_a_level_hint_not_charged_shown_again_after_a_relaunch_and_the_solve_button_opens_the_box()
    {
        using var game = Level265Game.Start();
        var first = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        first.Straight();
        Level265Game.PlayFuses(game, first, skipping: false);
        var runner = new WalkthroughRunner(game, BeforeDial(), Level265Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        // Gives the player coins first, so that a charge would have something to take and would
        // show in the count.
        DataManager.Instance.AddGoldCoinCount(100, 0);
        runner.GoTo("zs20");
        // The solve button must be missing until the hint has been shown.
        Assert.False(game.Sees(Solve));
        var coins = Coins;

        game.Click(Button);
        // Null means that no confirmation panel came up within the second: the hint shows without
        // asking.
        Assert.Null(game.Asked("ConfirmationHintPanel", seconds: 1));
        game.Step(5);
        Assert.Equal(coins, Coins);
        Assert.True(game.Sees(Picture));
        Assert.Contains(Flags.SymbolHintShown, SaveManager.LevelData.customSave);
        game.Click("Solving Hint/Close");

        runner.Relaunch(kill: true);
        runner.GoTo("zs20");
        game.Click(Button);
        Assert.Null(game.Asked("ConfirmationHintPanel", seconds: 1));
        Assert.True(game.Sees(Picture));
        Assert.Equal(coins, Coins);
        game.Click("Solving Hint/Close");

        game.Click(Solve);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.SymbolSolved), 5, $"\"{Flags.SymbolSolved}\"");
    }
}
