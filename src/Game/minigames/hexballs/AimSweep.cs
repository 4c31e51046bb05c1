namespace Zenu_Common.HexBalls;

/// <summary>
/// Every aim of the cannon, swept from one limit to the other: the cells that a shot can reach, each with the aim at the
/// middle of the widest spread of aims that land there, so that a hand a little off still lands the ball in that cell.
/// </summary>
public static class AimSweep
{
    public const float SweepStep = .2f;

    /// <summary>How many aims of the sweep must land in one cell for it to count as a target.</summary>
    public const int MinSpread = 4;

    public readonly record struct Target(BallCell Cell, FlightStop Stop, float Angle);

    /// <summary>The cells that a shot can reach now, in the order that the sweep first meets them.</summary>
    public static List<Target> Targets(ShooterCore game)
    {
        var runs = new Dictionary<(BallCell, FlightStop), (float From, int Length)>();
        var (runCell, runStart, runLength) = ((default(BallCell), FlightStop.None), 0f, 0);
        void Close()
        {
            if (runLength > 0 && (!runs.TryGetValue(runCell, out var known) || known.Length < runLength))
                runs[runCell] = (runStart, runLength);
        }
        for (var step = 0; step <= (int)MathF.Round((CannonAim.MaxAngle - CannonAim.MinAngle) / SweepStep); step++)
        {
            var angle = CannonAim.MinAngle + step * SweepStep;
            var (_, cell, stop) = game.Predict(angle);
            if ((cell, stop) == runCell && runLength > 0)
            {
                runLength++;
                continue;
            }
            Close();
            (runCell, runStart, runLength) = ((cell, stop), angle, 1);
        }
        Close();
        return [.. runs.Where(run => run.Value.Length >= MinSpread)
            .Select(run => new Target(run.Key.Item1, run.Key.Item2, MathF.Round((run.Value.From + (run.Value.Length - 1) * SweepStep / 2) * 100) / 100))];
    }
}
