/*
 * Plays every stored level twice through LevelShooterBoard: once with the aims stored beside it,
 * and once with aims that GreedyShot picks from the board as it stands. LevelShooterPlay supplies
 * the time between shots, because a shot is refused until the next ball has arrived. GreedyShot
 * tries each shot on a copied board and scores it, so the game itself changes only through Swap
 * and Release. The other tests compare the stored text with the generator's and check how the
 * colours grow.
 */
using Zenu_Common.HexBalls;
using Zenu_Common.Zenu_Extra_4;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>
/// The level shooter's ten stored levels: the generator's output from its seed, and each won by its stored aims through the
/// game's own rules, time run in frames as a player's would, within its shots and never touching the limit line.
/// </summary>
public sealed class LevelShooterLevelsTests
{
    private static readonly List<ShooterLevel> Levels = ShooterLevels.Stored();

    [Fact]
    public void The_stored_levels_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = ShooterLevels.Write(ShooterLevelGenerator.Generate());
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path && path.Contains("levelshooter"))
            File.WriteAllText(path, made);
        Assert.Equal(made, ShooterLevels.StoredText());
        Assert.Equal(10, Levels.Count);
    }

    [Fact]
    public void Every_level_is_won_by_its_stored_aims_within_its_shots()
    {
        foreach (var (level, index) in Levels.Select((level, index) => (level, index)))
        {
            Assert.All(level.Balls(), ball => Assert.InRange(ball.Color, 0, ShooterLevel.Colors - 1));
            // The upper bound is one below the shots allowed, so each level leaves the player at
            // least one shot to spare.
            Assert.InRange(level.Solution.Length, 1, level.MaxBall - 1);
            var game = new LevelShooterBoard(level);
            foreach (var (angle, shot) in level.Solution.Select((angle, shot) => (angle, shot)))
            {
                // Waiting also ends when the game is won or lost, which is why the next line
                // checks that before shooting.
                LevelShooterPlay.UntilReady(game);
                Assert.False(game.Won || game.Lost, $"level {index + 1} is over before shot {shot + 1}");
                Assert.True(game.Release(game.PointerFor(angle)), $"level {index + 1}: shot {shot + 1} is refused");
            }
            // The last shot is still in the air when the loop ends, so the result can be read only
            // after it has landed and popped.
            LevelShooterPlay.UntilSettled(game);
            Assert.True(game.Won && !game.Lost, $"level {index + 1} is not won by its aims");
        }
    }

    [Fact]
    public void A_player_who_knows_nothing_of_the_stored_aims_wins_every_level_within_its_shots()
    {
        foreach (var (level, index) in Levels.Select((level, index) => (level, index)))
        {
            var game = new LevelShooterBoard(level);
            for (var shot = 0; shot < level.MaxBall && !game.Won && !game.Lost; shot++)
            {
                LevelShooterPlay.UntilReady(game);
                var (swap, angle) = GreedyShot(game);
                if (swap)
                    Assert.True(game.Swap());
                Assert.True(game.Release(game.PointerFor(angle)), $"level {index + 1}: shot {shot + 1} is refused");
                LevelShooterPlay.UntilSettled(game);
            }
            Assert.True(game.Won, $"level {index + 1} is not won by a greedy player within {level.MaxBall} shots");
        }
    }

    /// <summary>
    /// A player of its own: for the ball in the cannon and for the spare, each aim of a sweep coarser than the generator's, the
    /// shot that takes most balls away, else the one beside most of its colour, never below the line's reach.
    /// </summary>
    private static (bool Swap, float Angle) GreedyShot(LevelShooterBoard game)
    {
        // The lowest possible score lets any candidate replace this one. If every aim is skipped,
        // the shot goes out at 90 degrees without a swap.
        var best = (Score: int.MinValue, Swap: false, Angle: 90f);
        var seen = new HashSet<BallCell>();
        for (var angle = CannonAim.MinAngle + .25f; angle < CannonAim.MaxAngle; angle += .5f)
        {
            var (_, cell, stop) = game.Predict(angle);
            // Neighbouring angles often end in the same cell, and only the first of them is
            // scored. Cells whose lower edge comes within one unit of the limit line are passed
            // over, since a ball resting there could lose the level.
            if (!seen.Add(cell) || LevelShooterBoard.Grid.CenterOf(cell).Y - LevelShooterBoard.Grid.Radius <= LevelShooterBoard.LimitLine + 1)
                continue;
            foreach (var (swap, ball) in new[] { (false, game.Holder!), (true, game.Spare!) })
            {
                // Each trial needs a new copy, because placing the shot and removing its group
                // change the board. The copied connection flag lets the search for loose balls
                // start from the state of the real game.
                var board = new HexBallBoard(LevelShooterBoard.Grid);
                foreach (var lying in game.Board.Balls)
                    board.Place(new BallColor(lying.Id, lying.Color) { isTopConnected = lying.isTopConnected }, lying.Cell);
                var shot = new BallColor(-1, ball.Color) { isTopConnected = stop == FlightStop.Top };
                board.Place(shot, cell);
                var group = board.CheckBubbleSequence(shot);
                // Without a pop, a larger group counts most, then a smaller row number, then not
                // swapping. Two joined balls in row 4 score 20 - 4 = 16, or 15 with a swap.
                var score = group.Count * 10 - cell.Row - (swap ? 1 : 0);
                if (group.Count >= 3)
                {
                    // The group has to go before loose balls are looked for, or they would still
                    // hang on it. Three popped and two dropped score 1000 + 50 = 1050, far above
                    // any shot that pops nothing.
                    group.ForEach(board.Remove);
                    score = 1000 + (group.Count + board.DetectDetachedBalls().Count) * 10;
                }
                // A tie keeps the earlier find, so the smaller angle wins, and at one angle the
                // ball already in the cannon.
                if (score > best.Score)
                    best = (score, swap, angle);
            }
        }
        return (best.Swap, best.Angle);
    }

    [Fact]
    public void The_levels_grow_from_three_colours_to_all_eight()
    {
        var colours = Levels.Select(level => level.Balls().Select(ball => ball.Color).Distinct().Count()).ToList();
        Assert.Equal(3, colours[0]);
        Assert.Equal(ShooterLevel.Colors, colours[^1]);
        // Pairs each count with the next one: 3, 3, 4 passes, while 3, 5, 4 fails at its last
        // pair.
        Assert.True(colours.Zip(colours.Skip(1)).All(pair => pair.First <= pair.Second), string.Join(' ', colours));
        Assert.Equal(Levels.Count, Levels.Select(level => string.Join('/', level.Rows)).Distinct().Count());
    }
}
