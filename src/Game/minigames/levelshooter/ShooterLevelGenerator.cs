using Zenu_Common.Earn_Coins_P1;
using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_4;

/// <summary>
/// Makes the level shooter's ten levels from a seed. A board is laid out in clumps of colour under the bar; then a player
/// who looks one shot ahead clears it, and the balls it chose become the level's order, so every level is won by
/// construction. Each shot's aim is the middle of the widest spread of aims that land the ball in the same cell, so that a
/// hand a little off still lands it there.
/// </summary>
public static class ShooterLevelGenerator
{
    public const ulong Seed = 0x5EED_B411;

    private const int MaxShots = 70;

    /// <summary>Each level's colours, rows, how often in a hundred a ball takes a neighbour's colour, and the fewest shots to spare.</summary>
    private static readonly (int Colors, int Rows, int Clump, int Spare)[] Plan =
    [
        (3, 3, 80, 5), (3, 4, 60, 5), (4, 5, 55, 5), (4, 5, 50, 5), (5, 6, 50, 5),
        (5, 6, 45, 5), (6, 7, 45, 5), (6, 7, 45, 5), (7, 7, 45, 5), (8, 7, 45, 5),
    ];

    public static List<ShooterLevel> Generate()
    {
        var random = new SeededRandom(Seed);
        return [.. Plan.Select(plan => Make(plan, random))];
    }

    private static ShooterLevel Make((int Colors, int Rows, int Clump, int Spare) plan, SeededRandom random)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (attempt > 200)
                throw new InvalidOperationException($"no winnable board of {plan.Colors} colours in {plan.Rows} rows");
            var palette = Enumerable.Range(0, ShooterLevel.Colors).ToList();
            random.Shuffle(palette);
            palette = palette.GetRange(0, plan.Colors);
            var rows = Lay(plan.Rows, plan.Clump, palette, random);
            if (palette.Any(color => !rows.Any(row => row.Contains((char)('0' + color)))))
                continue;
            if (Solve(rows, palette, random) is not { } answer)
                continue;
            var (colors, angles) = answer;
            var sequence = colors.Skip(1).Concat(Enumerable.Range(0, 3).Select(_ => palette[random.Below(palette.Count)])).ToArray();
            var spare = palette[random.Below(palette.Count)];
            return new ShooterLevel(angles.Count + Math.Max(plan.Spare, angles.Count / 2), colors[0], spare, sequence, rows, [.. angles]);
        }
    }

    /// <summary>
    /// Rows of clumps: a ball often takes the colour of the ball above or beside it, in the top row half as often, so that the
    /// bar is not held by a few colours alone; the last row is ragged.
    /// </summary>
    private static string[] Lay(int rowCount, int clump, List<int> palette, SeededRandom random)
    {
        var grid = new int[rowCount, LevelShooterBoard.Columns];
        var rows = new string[rowCount];
        for (var row = 0; row < rowCount; row++)
        {
            var line = new char[LevelShooterBoard.Columns];
            for (var col = 0; col < LevelShooterBoard.Columns; col++)
            {
                var near = new BallCell(col, row).Neighbours()
                    .Where(cell => cell.Row >= 0 && cell.Col >= 0 && cell.Col < LevelShooterBoard.Columns && (cell.Row < row || cell.Row == row && cell.Col < col))
                    .Select(cell => grid[cell.Row, cell.Col]).Where(color => color >= 0).ToList();
                var color = near.Count > 0 && random.Below(100) < (row == 0 ? clump / 2 : clump) ? near[random.Below(near.Count)] : palette[random.Below(palette.Count)];
                var hole = row == rowCount - 1 && row > 0 && random.Below(100) < 35;
                grid[row, col] = hole ? -1 : color;
                line[col] = hole ? '.' : (char)('0' + color);
            }
            rows[row] = new string(line);
        }
        return rows;
    }

    /// <summary>
    /// Clears the board one shot at a time: the shot of a colour still on the board that takes away the most, else the one that
    /// makes the largest group of its colour, highest first. Null when the board is not cleared within the shots allowed.
    /// </summary>
    private static (List<int> Colors, List<float> Angles)? Solve(string[] rows, List<int> palette, SeededRandom random)
    {
        var level = new ShooterLevel(1, palette[0], palette[0], [palette[0]], rows, []);
        var game = new LevelShooterBoard(level);
        var board = game.Board;
        var colors = new List<int>();
        var angles = new List<float>();
        var made = 0;
        while (board.Count > 0)
        {
            if (colors.Count >= MaxShots)
                return null;
            var present = board.Balls.Select(ball => ball.Color).Distinct().ToList();
            var best = (Score: float.MinValue, Color: 0, Angle: 0f, Target: default(AimSweep.Target));
            foreach (var target in AimSweep.Targets(game))
            {
                if (LevelShooterBoard.Grid.CenterOf(target.Cell).Y - LevelShooterBoard.Grid.Radius <= LevelShooterBoard.LimitLine + 1)
                    continue;
                foreach (var color in present)
                {
                    var score = Score(board, target, color) + random.Below(1000) / 1e4f;
                    if (score > best.Score)
                        best = (score, color, target.Angle, target);
                }
            }
            if (best.Score == float.MinValue)
                return null;
            var shot = new BallColor(-1 - made++, best.Color) { isTopConnected = best.Target.Stop == FlightStop.Top };
            board.Place(shot, best.Target.Cell);
            var group = board.CheckBubbleSequence(shot);
            if (group.Count >= 3)
            {
                group.ForEach(board.Remove);
                board.DetectDetachedBalls().ForEach(board.Remove);
            }
            colors.Add(best.Color);
            angles.Add(best.Angle);
        }
        return (colors, angles);
    }

    private static float Score(HexBallBoard board, AimSweep.Target target, int color)
    {
        var shot = new BallColor(-1, color) { isTopConnected = target.Stop == FlightStop.Top };
        board.Place(shot, target.Cell);
        try
        {
            var group = board.CheckBubbleSequence(shot);
            if (group.Count < 3)
                return group.Count * 50 - target.Cell.Row * 3;
            var gone = new HashSet<BallColor>(group);
            foreach (var ball in group)
                board.Remove(ball);
            var floating = board.DetectDetachedBalls();
            foreach (var ball in group.Where(ball => ball != shot))
                board.Place(ball, ball.Cell);
            return 1000 + (gone.Count + floating.Count) * 10;
        }
        finally
        {
            board.Remove(shot);
        }
    }
}
