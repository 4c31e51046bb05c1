using Zenu_Common.Zenu_Extra_4;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>Time for the level shooter's rules, in frames of a sixtieth of a second.</summary>
internal static class LevelShooterPlay
{
    public const float Frame = 1f / 60;

    public static void UntilReady(LevelShooterBoard game, float seconds = 10)
    {
        for (var left = seconds; left > 0 && !(game.Ready || game.Won || game.Lost); left -= Frame)
            game.Update(Frame);
    }

    /// <summary>Until the shot in the air has landed and its pop is over.</summary>
    public static void UntilSettled(LevelShooterBoard game)
    {
        for (var left = 10f; left > 0 && game.Flying is not null; left -= Frame)
            game.Update(Frame);
        Run(game, LevelShooterBoard.NextBallSeconds + .1f);
    }

    public static void Run(LevelShooterBoard game, float seconds)
    {
        for (var left = seconds; left > 0; left -= Frame)
            game.Update(Frame);
    }
}
