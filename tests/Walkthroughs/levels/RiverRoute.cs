using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

namespace Zenu.Walkthroughs;

/// <summary>
/// A way through level 279's river run worked out from the river's numbers alone: before each rock reaches the boat's row, the
/// boat leaves its lane for the nearest one that neither that rock nor the next uses, by a press held as long as the crossing.
/// </summary>
public static class RiverRoute
{
    private static readonly int[] Order = [1, 0, 2, 3];

    /// <param name="firstRun">A visit's first run starts one step into the lanes' order.</param>
    public static List<(float At, int Way, float Hold)> Plan(bool firstRun)
    {
        var lanes = River.SpawnPoints.Select(static point => point.X).ToArray();
        var reach = River.SpawnPoints[0].Y - River.BoatStart.Y - (River.Rocks.Max(static kind => kind.Radius) + River.BoatSize.Y / 2);
        int LaneOf(int rock) => Order[(rock + (firstRun ? 1 : 0)) % Order.Length];
        var x = River.BoatStart.X;
        var plan = new List<(float, int, float)>();
        for (var rock = 0; rock * River.SpawnGap < River.RunSeconds; rock++)
        {
            var lane = lanes[LaneOf(rock)];
            if (MathF.Abs(x - lane) > 140)
                continue;
            var next = lanes[LaneOf(rock + 1)];
            var to = lanes.Where(other => other != lane).OrderBy(other => MathF.Abs(other - x) + (other == next ? 1 : 0)).First();
            plan.Add((rock * River.SpawnGap + reach / River.Rocks[0].Speed - .4f, MathF.Sign(to - x) is var way and not 0 ? way : 1, MathF.Abs(to - x) / River.BoatSpeed));
            x = to;
        }

        return plan;
    }
}
