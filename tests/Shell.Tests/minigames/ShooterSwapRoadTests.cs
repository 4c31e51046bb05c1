using Zenu_Common.HexBalls;

namespace Zenu.Shell.Tests;

/// <summary>The spare's cradle in both ball shooters, by clicks: it swaps the spare with the ball in the cannon, and only when a shot may be made.</summary>
public sealed class ShooterSwapRoadTests
{
    private static void SwapsTwiceByClicks(GameDriver game, ShooterView view, string cradle)
    {
        var rules = view.Rules;
        var (holder, spare) = (rules.Holder!, rules.Spare!);
        game.Click(cradle);
        game.Step(2);
        Assert.Equal((spare, holder), (rules.Holder, rules.Spare));
        // The cannon's ball is drawn in the cannon and the spare in the cradle, not where they were.
        Assert.Equal(rules.Cannon * Screen.UnitsPerWorldUnit, view.NodeOf(spare)!.LocalPosition);
        Assert.Equal(view.SpareSlot.LocalPosition, view.NodeOf(holder)!.LocalPosition);
        Assert.Null(rules.Flying);
        game.Click(cradle);
        game.Step(2);
        Assert.Equal((holder, spare), (rules.Holder, rules.Spare));
    }

    [Fact]
    public void The_level_shooters_cradle_swaps_the_two_balls_and_does_nothing_while_the_next_ball_is_on_its_way()
    {
        using var game = ShellGame.AtMenu();
        game.OpenLevelShooter();
        var view = game.LevelShooter().view;
        const string cradle = "Level Shooter Game/Board/Spare";
        SwapsTwiceByClicks(game, view, cradle);
        game.Picture("level-shooter-swap");

        game.Click(view.ToScreen(view.Rules.PointerFor(90)));
        Assert.Null(view.Rules.Holder);
        var spare = view.Rules.Spare;
        game.Click(cradle);
        game.Step(2);
        Assert.Same(spare, view.Rules.Spare);
        game.Until(() => view.Rules.Ready, 5);
        SwapsTwiceByClicks(game, view, cradle);
    }

    [Fact]
    public void The_endless_shooters_cradle_swaps_only_once_the_run_has_started()
    {
        using var game = ShellGame.AtMenu();
        game.OpenEndlessShooter();
        var manager = game.EndlessShooter();
        var rules = manager.Rules;
        const string cradle = "Ball Shooter Game/Board/Spare";
        var (holder, spare) = (rules.Holder, rules.Spare);
        game.Click(cradle);
        game.Step(2);
        Assert.Equal((holder, spare), (rules.Holder, rules.Spare));

        game.Click("Ball Shooter Game/Start");
        game.Until(() => rules.Ready, 5);
        SwapsTwiceByClicks(game, manager.view, cradle);
        game.Picture("endless-shooter-swap");
    }
}
