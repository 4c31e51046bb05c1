using Zenu_Common.Earn_Coins_P6;

namespace Zenu.Walkthroughs;

/// <summary>The flying game by presses: a pilot who lifts the bird whenever it sinks below the coin ahead, or below the middle when none comes.</summary>
public static class FlyingWalk
{
    public static ZenuFlapManager Flying(this GameDriver game) => game.Find<ZenuFlapManager>();

    public static void OpenFlying(this GameDriver game) =>
        game.OpenFromStore(6, () => game.Flying().Run is not null && game.Sees("Flying Game/Start"));

    /// <summary>Flies by presses on the sky until the condition holds, for so many seconds at the most.</summary>
    public static void FlyUntil(this GameDriver game, Func<bool> done, float seconds = 60)
    {
        var manager = game.Flying();
        var run = manager.Run;
        for (var left = seconds; left > 0 && !done(); left -= game.Options.FrameSeconds)
        {
            var coin = run.coinPool.Where(thing => thing.Active && thing.Position.X > run.Bird.X - .3f).OrderBy(thing => thing.Position.X).FirstOrDefault();
            var target = coin is not null && coin.Position.X - run.Bird.X < 6 ? coin.Position.Y : 0;
            if (run.canClick && run.Bird.Y < target - .2f && run.VelocityY < 1)
                game.Click(game.CenterOf(manager.Bird));
            else
                game.Step();
        }
        game.Until(done, 1);
    }
}
