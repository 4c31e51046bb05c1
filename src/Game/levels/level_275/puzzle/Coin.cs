namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>The coin's picture: it rolls from piece to piece in a steady time, and bumps against a side that is shut.</summary>
public sealed class Coin : Component
{
    public Manager manager = null!;

    public Vector2 startPos;

    public Pipe? CurrentPipe => manager.CurrentPipe;

    public Pipe? targetPipe => manager.PipeAt(manager.Core.Goal);

    public void Record() => startPos = Node.Position;

    public void RollTo(Pipe pipe, float seconds, Action arrived) => Node.MoveTo(pipe.Node.Position, seconds).OnComplete(arrived);

    /// <summary>A nudge a sixth of its own width that way and back.</summary>
    public void Bump(PipeSide side)
    {
        Stop();
        var (dx, dy) = side.Step();
        var rest = Node.Position;
        var nudge = new Vector2(dx, -dy) * Node.WorldRect.Width / 6;
        Node.MoveTo(rest + nudge, .08f).OnComplete(() => Node.MoveTo(rest, .12f));
    }

    public void Stop()
    {
        Node.KillTweens();
        Stand();
    }

    /// <summary>On the piece the board says it rests on.</summary>
    public void Stand() => Node.Position = CurrentPipe?.Node.Position ?? startPos;
}
