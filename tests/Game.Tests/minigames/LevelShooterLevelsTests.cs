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
            Assert.InRange(level.Solution.Length, 1, level.MaxBall - 1);
            var game = new LevelShooterBoard(level);
            foreach (var (angle, shot) in level.Solution.Select((angle, shot) => (angle, shot)))
            {
                LevelShooterPlay.UntilReady(game);
                Assert.False(game.Won || game.Lost, $"level {index + 1} is over before shot {shot + 1}");
                Assert.True(game.Release(game.PointerFor(angle)), $"level {index + 1}: shot {shot + 1} is refused");
            }
            LevelShooterPlay.UntilSettled(game);
            Assert.True(game.Won && !game.Lost, $"level {index + 1} is not won by its aims");
        }
    }

    [Fact]
    public void The_levels_grow_from_three_colours_to_all_eight()
    {
        var colours = Levels.Select(level => level.Balls().Select(ball => ball.Color).Distinct().Count()).ToList();
        Assert.Equal(3, colours[0]);
        Assert.Equal(ShooterLevel.Colors, colours[^1]);
        Assert.True(colours.Zip(colours.Skip(1)).All(pair => pair.First <= pair.Second), string.Join(' ', colours));
        Assert.Equal(Levels.Count, Levels.Select(level => string.Join('/', level.Rows)).Distinct().Count());
    }
}
