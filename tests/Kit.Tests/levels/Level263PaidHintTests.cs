/*
 * Asks for the level hints at the hall lock, the pantry lock and the statues. A runner first plays
 * the house up to the move that needs the answer; the test then clicks the hint, closes the
 * answer's card, relaunches and goes back to the same place. What was gained is judged by the
 * saved flags and by what can be seen there, and the first test also compares the coin balance.
 */
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The house's two locks and its statues give their answers as level hints: tallied, not charged, kept after a relaunch.</summary>
public sealed class Level263PaidHintTests
{
    /// <summary>
    /// Looked up anew at each use, so that a check after a relaunch reads the list that is current
    /// then.
    /// </summary>
    private static List<string> Saved => SaveManager.LevelData.customSave;

    private static int Coins => DataManager.Instance.GetGoldCoinCount();

    /// <summary>Where each puzzle is, its hint button, the card of its answer, the flag that the router saves, and what that flag gives back.</summary>
    public static TheoryData<string, string, string, string, string> Puzzles => new()
    {
        { "zs02", "zs02/Hint Buttons/Hint", "hint-hall-lock Picture", Flags.HallLockHint, "zs02/Wheels/Solve" },
        { "zs10", "zs10/Hint Buttons/Hint", "hint-pantry-lock Picture", Flags.PantryLockHint, "zs10/Wheels/Solve" },
        { "zs21", "zs21/statue-owl-skip/Hint", "hint-statues Picture", Flags.StatueHint, "zs21/Statue Order" },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void The_answer_is_a_level_hint_tallied_not_charged_and_is_shown_again_after_a_relaunch(string place, string button, string picture, string flag, string kept)
    {
        using var game = Level263Game.Start();
        // The "or" belongs to the pattern, so this stops at the first move in the given place that
        // is of either kind.
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Place == place && move.What is WalkMove.Kind.Dial or WalkMove.Kind.Presses),
            Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        // With coins in hand, a charge would show as a smaller balance.
        DataManager.Instance.AddGoldCoinCount(100, 0);
        runner.GoTo(place);
        // Must be out of sight before the hint, or seeing it afterwards would prove nothing.
        Assert.False(game.Sees(kept));
        var coins = Coins;

        game.Click(button);
        // Null here means that no confirmation panel came up within the second.
        Assert.Null(game.Asked("ConfirmationHintPanel", seconds: 1));
        game.Step(5);
        Assert.Equal(coins, Coins);
        Assert.True(game.Sees(picture), $"{picture} is not shown");
        Assert.Contains(flag, Saved);
        game.Click("Solving Hint/Close");
        Assert.False(game.Sees(picture));
        Assert.True(game.Sees(kept), $"{kept} is not shown after the hint");

        runner.Relaunch(kill: true);
        runner.GoTo(place);
        Assert.True(game.Sees(kept), $"{kept} is not shown after the relaunch");
        game.Click(button);
        Assert.Null(game.Asked("ConfirmationHintPanel", seconds: 1));
        Assert.True(game.Sees(picture), $"{picture} is not shown again");
        Assert.Equal(coins, Coins);
        game.Click("Solving Hint/Close");
    }

    [Theory]
    [InlineData("zs02", Flags.StairCupboard)]
    [InlineData("zs10", Flags.Pantry)]
    public void An_answer_shown_before_a_relaunch_opens_its_lock_with_the_solve_button(string place, string opened)
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Place == place && move.What == WalkMove.Kind.Dial), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        DataManager.Instance.AddGoldCoinCount(100, 0);
        runner.GoTo(place);
        game.Click($"{place}/Hint Buttons/Hint");
        game.Step(5);
        game.Click("Solving Hint/Close");

        runner.Relaunch(kill: true);
        runner.GoTo(place);
        game.Click($"{place}/Wheels/Solve");
        // The flag is polled for up to five seconds, because the lock need not have opened by the
        // time the click returns.
        game.Until(() => Saved.Contains(opened), 5, $"\"{opened}\"");
        runner.Settle();
        Assert.False(game.Sees($"{place}/Hint Buttons/Hint"));
    }
}
