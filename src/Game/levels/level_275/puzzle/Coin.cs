namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>The coin's picture: it rolls from piece to piece at a steady speed, and bumps against a side that is shut.</summary>
public sealed class Coin : Component
{
    public Manager manager = null!;

    public Vector2 startPos;

    public Pipe? CurrentPipe => manager.CurrentPipe;

    public Pipe? targetPipe => manager.PipeAt(manager.Core.Goal);

    public void Record() => startPos = Node.Position;

    public void RollTo(Pipe pipe, float speed, Action arrived) => StartRoutine(Roll(pipe.startPos, speed, arrived));

    public void Bump(PipeSide side)
    {
        Node.KillTweens();
        Stand();
        var (dx, dy) = side.Step();
        var rest = Node.Position;
        Node.MoveTo(rest + new Vector2(dx, dy) * 12, .08f).OnComplete(() => Node.MoveTo(rest, .12f));
    }

    public void Stop()
    {
        StopAllRoutines();
        Node.KillTweens();
        Stand();
    }

    /// <summary>On the piece the board says it rests on.</summary>
    public void Stand() => Node.Position = CurrentPipe?.startPos ?? startPos;

    private IEnumerable<Wait> Roll(Vector2 target, float speed, Action arrived)
    {
        while (Vector2.DistanceSquared(Node.Position, target) > 1e-10f)
        {
            var step = target - Node.Position;
            var reach = speed * Time.Delta;
            Node.Position = step.Length() <= reach ? target : Node.Position + Vector2.Normalize(step) * reach;
            yield return Wait.Frame;
        }

        arrived();
    }
}
