/*
 * Turns the two hands of the level 264 clock by clicking their buttons and counts the completions
 * that follow. Clock builds the puzzle on a SolvingBench and passes its own event on to the host,
 * where the bench counts it; Turn clicks a button a number of times. The hands are checked both as
 * dial positions and as node rotations.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class ClockTests
{
    /// <summary>
    /// Twelve more presses bring a hand back to the same place, so 23 counts like 11 and 20 like 8.
    /// </summary>
    [Theory]
    [InlineData(11, 8, true)]
    [InlineData(23, 8, true)]
    [InlineData(11, 20, true)]
    [InlineData(10, 8, false)]
    [InlineData(11, 7, false)]
    [InlineData(12, 8, false)]
    public void ThePressThatLeavesTheHandsOnOneAndElevenRaisesTheEventWhicheverButtonItIs(int longTurns, int shortTurns, bool raises)
    {
        // Each row is played twice, with either button pressed last, since the order of the hands
        // must not matter.
        foreach (var shortLast in new[] { false, true })
        {
            using var bench = new SolvingBench();
            var clock = Clock(bench);
            var (first, firstTurns, last, lastTurns) = shortLast
                ? (clock.button1!, longTurns, clock.button2!, shortTurns)
                : (clock.button2!, shortTurns, clock.button1!, longTurns);
            Turn(bench, first, firstTurns);
            Turn(bench, last, lastTurns - 1);
            // Earlier presses may already have completed the clock. With 23 long turns last, the
            // eleventh passes the right time and raises the event, so only the difference made by
            // the final press is compared.
            var before = bench.Completions;
            bench.Click(last);
            Assert.Equal(raises ? 1 : 0, bench.Completions - before);
        }
    }

    [Fact]
    public void TheRightTimeIsThreeHundredAndThirtyAndThirtyDegreesFromTwelve()
    {
        using var bench = new SolvingBench();
        var clock = Clock(bench);
        Turn(bench, clock.button1!, 11);
        Turn(bench, clock.button2!, 8);
        Assert.Equal(1, bench.Completions);
        Assert.Equal([330f, 30f], clock.Core.Dials.Select(static hand => hand.Position * hand.StepDegrees));
        Assert.Equal(330, clock.gameObject1!.Rotation, .01f);
        // The short hand's node is turned to 120 while its dial reads 30, so the two values are
        // not interchangeable; for the long hand both are 330.
        Assert.Equal(120, clock.gameObject2!.Rotation, .01f);

        // A full round of the long hand leaves the right time and returns to it, which raises the
        // event exactly once more.
        Turn(bench, clock.button1!, 12);
        Assert.Equal(2, bench.Completions);
    }

    [Fact]
    public void TheSkipSetsTheHandsAndCompletes()
    {
        using var bench = new SolvingBench();
        var clock = Clock(bench);
        Turn(bench, clock.button1!, 3);
        clock.SolvingManager.SolvingSkip();
        Assert.Equal(1, bench.CompletionsAfter(.1f));
        Assert.Equal(330, clock.gameObject1!.Rotation, .01f);
        Assert.True(clock.Core.IsSolved);
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    private static void Turn(SolvingBench bench, Button button, int times)
    {
        for (var turn = 0; turn < times; turn++)
            bench.Click(button);
    }

    /// <summary>The clock with its hands drawn at their start, the long hand on twelve and the short one on three.</summary>
    private static ClockRotate_264 Clock(SolvingBench bench)
    {
        var host = bench.Host("Clock");
        var node = host.Node;
        var clock = node.Add(new ClockRotate_264
        {
            SolvingManager = host,
            gameObject1 = node.AddChild("long hand"),
            gameObject2 = node.AddChild("short hand"),
            button1 = bench.Piece(node, "long hand button", -200, -300),
            button2 = bench.Piece(node, "short hand button", 200, -300),
        });
        // The bench counts the host's event, so the clock's own event has to be relayed for
        // presses to show up in Completions.
        clock.OnSolvingCompleted.AddListener(host.OnSolvingCompleted.Invoke);
        bench.Game.Step();
        return clock;
    }
}
