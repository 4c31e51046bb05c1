namespace Zenu_Common.Zenu_Extra_3;

/// <summary>Drops the stage's balls one after the other in their fixed order, and counts down to the next.</summary>
public sealed class Cannon(GateBoard board, Vector2 position, IReadOnlyList<Ball> balls)
{
    public Vector2 Position { get; } = position;
    public IReadOnlyList<Ball> Balls { get; } = balls;
    public int BallIndex { get; internal set; }

    public void throwBall()
    {
        if (BallIndex >= Balls.Count || !board.canPlay)
            return;
        var ball = Balls[BallIndex++];
        ball.Marble.Drop(Position);
        board.Tell(GateNewsKind.Dropped, ball: ball);
        board.Routines.Start(Countdown(board.BallSpamDelayTime));
        board.Routines.Start(NextBall(board.BallSpamDelayTime));
    }

    /// <summary>Any list in a new random order, each place swapped with an earlier one. The game's balls keep their order.</summary>
    public static void Shuffle<T>(IList<T> items, Func<int, int> below)
    {
        for (var n = items.Count - 1; n > 0; n--)
        {
            var other = below(n);
            (items[n], items[other]) = (items[other], items[n]);
        }
    }

    private IEnumerable<float> Countdown(float seconds)
    {
        if (BallIndex >= Balls.Count)
            yield break;
        for (var left = seconds - 1; ; left--)
        {
            if (left <= 0)
            {
                board.timerText = "0";
                yield break;
            }
            board.timerText = $"{(int)MathF.Ceiling(left)}";
            yield return 1;
        }
    }

    private IEnumerable<float> NextBall(float seconds)
    {
        yield return seconds;
        throwBall();
    }
}
