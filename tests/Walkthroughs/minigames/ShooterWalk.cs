using Zenu_Common.HexBalls;
using Zenu_Common.Zenu_Extra_4;
using Zenu_Common.Zenu_Extra_9;

namespace Zenu.Walkthroughs;

/// <summary>
/// The two ball shooters by clicks: opened from the store's page of games, each shot a click on the board along its aim, and
/// for the endless game a player who aims where the ball in the cannon completes a group of its colour.
/// </summary>
public static class ShooterWalk
{
    public static LevelManager LevelShooter(this GameDriver game) => game.Find<LevelManager>();

    public static BallShooterManager EndlessShooter(this GameDriver game) => game.Find<BallShooterManager>();

    /// <summary>
    /// From the main menu: the store, its earned-coins tab, the games, the game's button; waits until it is ready. The page
    /// of games opens with the store again when a game was opened from it: then its button is all it takes.
    /// </summary>
    public static void OpenFromStore(this GameDriver game, int id, Func<bool> ready)
    {
        var button = $"Earned Coins Games/Body/Games/Game {id}";
        game.Click("Main Menu/Menu Buttons/Store");
        game.Wait(.3f);
        if (!game.CanReach(button))
        {
            game.Click("Store Page/Earned Tab");
            game.Click("Store Page/Friends Panel/Games");
        }
        game.Click(button);
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        game.Until(ready);
    }

    public static void OpenLevelShooter(this GameDriver game) =>
        game.OpenFromStore(4, () => game.LevelShooter().Rules is { Ready: true });

    public static void OpenEndlessShooter(this GameDriver game) =>
        game.OpenFromStore(8, () => game.EndlessShooter().Rules is not null && game.Sees("Ball Shooter Game/Start"));

    /// <summary>A click on the board on the line of an aim, once the cannon is ready; then waits for the ball to land.</summary>
    public static void ShootAt(this GameDriver game, ShooterView view, float angle)
    {
        game.Until(() => view.Rules.Ready, 10);
        game.Click(view.ToScreen(view.Rules.PointerFor(angle)));
        game.Until(() => view.Rules.Flying is null, 10);
    }

    /// <summary>The level on show by its stored aims, to its win panel.</summary>
    public static void SolveLevelShooter(this GameDriver game)
    {
        var manager = game.LevelShooter();
        foreach (var angle in manager.Levels[manager.levelIndex].Solution)
            game.ShootAt(manager.view, angle);
        game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
    }

    /// <summary>The endless game's player: the aim that pops the most with the ball in the cannon, or else one that makes a pair.</summary>
    public static float PoppingAim(ShooterCore rules)
    {
        var color = rules.Holder!.Color;
        var board = rules.Board;
        int Alike(AimSweep.Target target) => target.Cell.Neighbours().Select(board.At).OfType<BallColor>()
            .Where(ball => ball.Color == color).SelectMany(board.CheckBubbleSequence).Distinct().Count();
        return AimSweep.Targets(rules).Where(target => board.At(target.Cell) is null)
            .OrderByDescending(Alike).ThenByDescending(target => target.Cell.Row < 20 ? -target.Cell.Row : -99).First().Angle;
    }
}
