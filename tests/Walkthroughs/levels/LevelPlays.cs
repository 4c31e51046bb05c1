using Zenu.Scenes.Levels.Level264;
using Zenu.Scenes.Levels.Level265;
using Zenu.Scenes.Levels.Level266;
using Zenu.Scenes.Levels.Level267;
using Zenu.Scenes.Levels.Level269;
using Zenu.Scenes.Levels.Level273;

namespace Zenu.Walkthroughs;

/// <summary>
/// Each level played straight from its start to its end by its walkthrough, in the parts that the walkthrough is written in,
/// every board solved as a player would.
/// </summary>
/// <param name="Whole">The whole walkthrough: its views, its exits and all its moves.</param>
/// <param name="Boards">The full-screen boards that the level opens from a piece and that no move names by its host.</param>
/// <param name="Play">Plays the level to its end and returns the last part's runner; calls the action with it just before the last move.</param>
public sealed record LevelPlay(int Number, Func<GameDriver> Start, Walkthrough Whole, string[] Boards, Func<GameDriver, Action<WalkthroughRunner>?, WalkthroughRunner> Play)
{
    public static readonly LevelPlay[] All =
    [
        new(261, RuinGame.Start, RuinGame.Walk, [], (game, beforeLast) => Moves(RuinGame.Runner(game), RuinGame.Walk, beforeLast)),
        new(262, Level262Game.Start, Level262Walk.All(), ["Frost Fortune"], (game, beforeLast) =>
        {
            var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
            runner.Straight();
            Level262Walk.PlayFortune(game, runner, skipping: false);
            return Moves(new WalkthroughRunner(game, Level262Walk.AfterFortune, Level262Game.LoadTexts), Level262Walk.AfterFortune, beforeLast);
        }),
        new(263, () => Level263Game.Start(), Level263Game.Walk, [], (game, beforeLast) => Moves(Level263Game.Runner(game), Level263Game.Walk, beforeLast)),
        new(264, Level264Game.Start, Level264Walk.All(), [StarLantern.LaserHost], (game, beforeLast) =>
        {
            var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
            Level264Walk.Play(game, before, Level264Walk.BeforeLaser, skipping: false);
            Level264Walk.PlayLaser(game, before, skipping: false);
            var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts);
            Level264Walk.Play(game, after, Level264Walk.AfterLaser, skipping: false);
            Level264Walk.UseCrook(game, after);
            var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts);
            return Moves(rest, Level264Walk.AfterCrook, beforeLast, move => Level264Walk.Play(game, rest, move, skipping: false));
        }),
        new(265, () => Level265Game.Start(), Level265Game.All(), [Garage.FuseHost], (game, beforeLast) =>
        {
            Level265Game.PlayToService(game);
            return Moves(new WalkthroughRunner(game, Level265Game.AfterHook, Level265Game.LoadTexts), Level265Game.AfterHook, beforeLast);
        }),
        new(266, () => Level266Game.Start(), Level266Game.All(), [AfterTheFlood.CoinHost], (game, beforeLast) =>
        {
            Level266Game.PlayToLast(game);
            return Moves(new WalkthroughRunner(game, Level266Game.AfterCoins, Level266Game.LoadTexts), Level266Game.AfterCoins, beforeLast);
        }),
        new(267, () => Level267Game.Start(), Level267Game.All(), [ToyShop.TileHost, Level267Game.Balls, Level267Game.Road, Level267Game.Monkey, Level267Game.ChestSearch, Level267Game.CupboardSearch], (game, beforeLast) =>
        {
            var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
            runner.Straight();
            Level267Game.PlayPicture(game, runner, skipping: false);
            Level267Game.PlayGames(game, skipping: false, relaunch: null);
            runner = new WalkthroughRunner(game, Level267Game.Treasures, Level267Game.LoadTexts);
            runner.Straight();
            Level267Game.GiveBanana(game, runner);
            new WalkthroughRunner(game, Level267Game.AfterMonkey, Level267Game.LoadTexts).Straight();
            return Moves(new WalkthroughRunner(game, Level267Game.Window, Level267Game.LoadTexts), Level267Game.Window, beforeLast);
        }),
        new(269, () => Level269Game.Start(), Level269Game.All(), [Breakdown.PhotoHost, Breakdown.PairsHost], (game, beforeLast) =>
            Moves(Level269Game.PlayToLast(game), Level269Game.AfterPump, beforeLast)),
        new(273, () => Level273Game.Start(), Level273Game.All(), [WellSide.TileHost], (game, beforeLast) =>
        {
            Level273Game.PlayToChest(game);
            return Moves(new WalkthroughRunner(game, Level273Game.AfterTiles, Level273Game.LoadTexts), Level273Game.AfterTiles, beforeLast);
        }),
    ];

    /// <summary>Plays the level and waits for it to end.</summary>
    public WalkthroughRunner PlayToEnd(GameDriver game, Action<WalkthroughRunner>? beforeLast = null)
    {
        var last = Play(game, beforeLast);
        game.Until(() => last.Ended, 60, $"level {Number} to end");
        return last;
    }

    private static WalkthroughRunner Moves(WalkthroughRunner runner, Walkthrough walk, Action<WalkthroughRunner>? beforeLast, Action<WalkMove>? play = null)
    {
        foreach (var (index, move) in walk.Moves.Index())
        {
            if (index == walk.Moves.Count - 1)
                beforeLast?.Invoke(runner);
            (play ?? runner.Play)(move);
        }

        return runner;
    }
}
