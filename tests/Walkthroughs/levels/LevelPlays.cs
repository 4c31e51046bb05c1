using Zenu.Scenes.Levels.Level264;
using Zenu.Scenes.Levels.Level265;
using Zenu.Scenes.Levels.Level266;
using Zenu.Scenes.Levels.Level267;
using Zenu.Scenes.Levels.Level268;
using Zenu.Scenes.Levels.Level269;
using Zenu.Scenes.Levels.Level270;
using Zenu.Scenes.Levels.Level271;
using Zenu.Scenes.Levels.Level272;
using Zenu.Scenes.Levels.Level273;
using Zenu.Scenes.Levels.Level275;
using Zenu.Scenes.Levels.Level277;
using Zenu.Scenes.Levels.Level278;
using Zenu.Scenes.Levels.Level279;
using Zenu.Scenes.Levels.Level280;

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
        Of(Level265Game.Script, [Garage.FuseHost]),
        Of(Level266Game.Script, [AfterTheFlood.CoinHost]),
        Of(Level267Game.Script, [ToyShop.TileHost, Level267Game.Balls, Level267Game.Road, Level267Game.Monkey, Level267Game.ChestSearch, Level267Game.CupboardSearch]),
        Of(Level268Game.Script, [HolidayFlat.TileHost, HolidayFlat.SearchHost]),
        Of(Level269Game.Script, [Breakdown.PhotoHost, Breakdown.PairsHost]),
        Of(Level270Game.Script, [ForestCamp.PathHost]),
        Of(Level271Game.Script, [LakeCabin.FuseHost]),
        Of(Level272Game.Script, [OldManor.LadderHost, OldManor.JoystickHost]),
        Of(Level273Game.Script, [WellSide.TileHost]),
        Of(Level274Game.Script, [Scenes.Levels.Level274.ClockYard.LampsHost, Scenes.Levels.Level274.ClockYard.ButterflyHost]),
        Of(Level275Game.Script, [KeepersHollow.PipeHost]),
        Of(Level276Game.Script, [Scenes.Levels.Level276.ClockYard.StarHost, Scenes.Levels.Level276.ClockYard.TileHost]),
        new(277, () => Level277Game.Start(), Level277Game.Whole(), [TravellingCircus.RingHost, TravellingCircus.CircusHost, TravellingCircus.ElectricHost],
            (game, beforeLast) => Level277Game.Script.PlayStraight(game, skipping: false, beforeLast)),
        Of(Level278Game.Wrong, [LighthouseCliff.ArrowHost]),
        new(279, () => Level279Game.Start(), Level279Game.Whole(), [Boathouse.HexHost, Boathouse.CardHost, Boathouse.MusicHost, Boathouse.RiverHost, .. Level279Game.Searches],
            (game, beforeLast) => Level279Game.ByLamp.PlayStraight(game, skipping: false, beforeLast)),
        Of(Level280Game.Script, [EnginePass.CardsHost, EnginePass.DiscHost]),
    ];

    /// <summary>A level written as a script of parts and boards, played straight.</summary>
    private static LevelPlay Of(LevelScript script, string[] boards) =>
        new(script.Number, () => script.Start(null), script.All(), boards, (game, beforeLast) => script.PlayStraight(game, skipping: false, beforeLast));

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
