namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// Plays a stage by search through the real rules: each ball in turn, from rest in a cup with every gate shut, tries the
/// sides that open and a few short waits, replaying the stage from its start for every try, and keeps the first press after
/// which the ball rests in a cup from which its bucket still lies within reach, or lands in its bucket.
/// </summary>
public static class GateStageSolver
{
    private static readonly IReadOnlyList<float> Waits = [0, .3f, .6f, .9f, 1.2f, 1.5f, 1.8f];

    public static List<GatePress>? Solve(GateStageData stage)
    {
        var presses = new List<GatePress>();
        var drifting = stage.Buckets.Any(bucket => bucket.DriftTo is not null) || stage.Wheels.Any(wheel => wheel.DriftTo is not null);
        for (var ball = 0; ball < stage.Balls.Count; ball++)
        {
            var target = stage.Buckets.First(bucket => bucket.Color == stage.Balls[ball]);
            for (var move = 0; ; move++)
            {
                if (move > stage.Wheels.Count + 1)
                    return null;
                var board = Replay(stage, presses, untilBallAtRest: ball);
                if (board is null)
                    return null;
                if (Landed(board, target))
                    break;
                var holder = Holder(board, board.allBalls[ball]);
                if (holder is null)
                    return null;
                GatePress? chosen = null;
                foreach (var wait in drifting ? Waits : Waits.Take(1))
                {
                    foreach (var left in new[] { true, false })
                    {
                        if ((left ? holder.Leftgate : holder.Rightgate).isLocked)
                            continue;
                        var press = new GatePress(MathF.Round((board.Clock + wait) * 1000) / 1000, holder.Index, left);
                        // A player presses a little later than the first moment of rest; where nothing drifts, so may this.
                        var later = drifting ? [] : new[] { press with { Time = press.Time + .05f }, press with { Time = press.Time + .4f } };
                        if (later.Prepend(press).All(each => Leads(stage, [.. presses, each], ball, target)))
                        {
                            chosen = press;
                            break;
                        }
                    }
                    if (chosen is not null)
                        break;
                }
                if (chosen is null)
                    return null;
                presses.Add(chosen);
            }
        }
        return presses;
    }

    /// <summary>The stage played by the presses, each at its time, with a wheel chosen and then a button, as a player does.</summary>
    public static GateBoard Play(GateStageData stage, IReadOnlyList<GatePress> presses, float seconds, Func<GateBoard, bool>? stop = null)
    {
        var board = new GateBoard(stage);
        var next = 0;
        while (board.Clock < seconds)
        {
            for (; next < presses.Count && board.Clock >= presses[next].Time - 1e-4f; next++)
            {
                board.SelectWheel(board.allWheels[presses[next].Wheel]);
                board.Press(presses[next].Left);
            }
            if (next == presses.Count && (stop?.Invoke(board) ?? false))
                break;
            board.StepOnce();
        }
        return board;
    }

    /// <summary>A ball at rest in a cup, every gate shut and every press made; null when the stage was lost on the way.</summary>
    private static GateBoard? Replay(GateStageData stage, List<GatePress> presses, int untilBallAtRest)
    {
        var still = 0;
        var board = Play(stage, presses, 120, board =>
        {
            var marble = board.allBalls[untilBallAtRest].Marble;
            // At rest in its cup: as still as the cup, which may drift.
            still = Holder(board, board.allBalls[untilBallAtRest]) is { } cup && marble.Velocity.Length() < .15f + cup.Data.DriftSpeed ? still + 1 : 0;
            return board.IsLost || (!board.isMoving && (still > 24 || (!marble.Active && board.cannon.BallIndex > untilBallAtRest)));
        });
        return board.IsLost || board.Clock >= 120 ? null : board;
    }

    private static bool Leads(GateStageData stage, List<GatePress> presses, int ball, BucketData target)
    {
        if (Replay(stage, presses, ball) is not { } board)
            return false;
        var marble = board.allBalls[ball].Marble;
        if (!marble.Active)
            return Landed(board, target);
        if (Holder(board, board.allBalls[ball]) is not { } holder || holder.Index == presses[^1].Wheel)
            return false;
        var rowsLeft = MathF.Round((target.At.Y - holder.Data.At.Y) / -GateStageGenerator.Drop);
        return Math.Abs(target.At.X - holder.Data.At.X) <= rowsLeft * GateStageGenerator.Spacing + .01f;
    }

    /// <summary>The ball is in its bucket, or was the last one and won the stage, which empties every bucket.</summary>
    private static bool Landed(GateBoard board, BucketData target) =>
        board.IsWon || board.allBuckets.First(bucket => bucket.colorCode == target.Color).FilledSize > 0;

    /// <summary>The wheel in whose cup the ball lies.</summary>
    public static Wheel? Holder(GateBoard board, Ball ball) =>
        board.allWheels.FirstOrDefault(wheel => ball.Marble.Active && Math.Abs(ball.Marble.Position.X - wheel.Position.X) < Wheel.ArmLength
            && ball.Marble.Position.Y - wheel.Position.Y is > -.1f and < .7f);
}
