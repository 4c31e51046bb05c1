/*
 * Tests the four-dial puzzle by pressing dials through Turn and letting bench time pass. Open
 * builds the host, the dials and their nodes, and the caller disposes of the bench it returns.
 * Turns take time and a press during one is lost, so tests go through Press unless the overlap is
 * what they check.
 */
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

public sealed class DialTests
{
    private static (Bench271 Bench, RotationChecker Dials, Node[] Nodes) Open()
    {
        var bench = new Bench271();
        var host = bench.Solving("volume");
        Node[] nodes = [.. Enumerable.Range(0, 4).Select(dial => bench.Node($"dial {dial}"))];
        var dials = host.Node.Add(new RotationChecker { SolvingManager = host, BaseLevelManager = bench.Level, gameObject1 = nodes[0], gameObject2 = nodes[1], gameObject3 = nodes[2], gameObject4 = nodes[3] });
        bench.Game.Step();
        return (bench, dials, nodes);
    }

    /// <summary>
    /// Waits slightly longer than a turn after each press, so that the next one is not lost.
    /// </summary>
    private static void Press(Bench271 bench, RotationChecker dials, int dial, int times)
    {
        for (var press = 0; press < times; press++)
        {
            dials.Turn(dial);
            bench.Run(RotationChecker.TurnSeconds + .02f);
        }
    }

    /// <summary>
    /// The last dial's final turn starts with the others already right. Nothing has completed .2
    /// seconds into it, one completion has come by .3, and no second one follows.
    /// </summary>
    [Fact]
    public void The_dials_need_4_4_11_and_2_presses_and_complete_as_the_last_turn_ends()
    {
        var (bench, dials, nodes) = Open();
        using var _ = bench;
        Assert.Equal([30f, 120f, 60f, 240f], nodes.Select(static node => node.Rotation)); // -120 drawn as 240
        Press(bench, dials, 0, 4);
        Press(bench, dials, 1, 4);
        Press(bench, dials, 2, 11);
        Assert.Equal(0, bench.Completions);

        // A press during a turn is lost: the last dial still needs its second press.
        dials.Turn(3);
        bench.Run(.1f);
        dials.Turn(3);
        Assert.Equal(0, bench.CompletionsAfter(.5f));
        dials.Turn(3);
        Assert.Equal(0, bench.CompletionsAfter(.2f));
        Assert.Equal(1, bench.CompletionsAfter(.1f));
        Assert.Equal(0, bench.CompletionsAfter(.5f));
    }

    /// <summary>
    /// Twelve presses make a full circle, so a press is 30 degrees. Closing during dial 1's fourth
    /// turn discards the three finished turns too, and it stands at 120 again, ready for a press.
    /// </summary>
    [Fact]
    public void Twelve_presses_bring_a_dial_home_and_a_close_mid_turn_starts_the_next_opening_afresh()
    {
        var (bench, dials, nodes) = Open();
        using var _ = bench;
        Press(bench, dials, 0, 12);
        Assert.Equal(30f, nodes[0].Rotation, .01f);

        Press(bench, dials, 1, 3);
        dials.Turn(1);
        dials.Node.SetActive(false);
        dials.Node.SetActive(true);
        Assert.False(dials.isRotating);
        Assert.Equal(120f, nodes[1].Rotation, .01f);
        dials.Turn(1);
        Assert.True(dials.isRotating);
    }

    [Fact]
    public void The_host_s_skip_draws_the_skip_pose_not_the_marks_and_completes()
    {
        var (bench, dials, nodes) = Open();
        using var _ = bench;
        dials.SolvingManager.SolvingSkip();
        Assert.Equal([45f, 90f, 180f, 315f], nodes.Select(static node => node.Rotation)); // -45 drawn as 315
        Assert.Equal(1, bench.CompletionsAfter(.1f));
    }
}
