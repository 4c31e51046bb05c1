namespace Zenu_Common.Families;

/// <summary>
/// A card track in a puzzle host: a push sends every pushed card along its path at <see cref="movingSpeed"/>, pushes are
/// refused while any card runs, and the board is tested once the last running card halts. A level's track names its
/// cards and points and adds its sounds and lights.
/// </summary>
public abstract class PushTrackPuzzle(PushTrack track) : PuzzleLogic<PushTrack>(track)
{
    /// <summary>Card speed, in world units a second.</summary>
    public float movingSpeed = 9;

    /// <summary>Pushes are taken: not paused.</summary>
    public bool canPlay = true;

    private int _running;

    public bool isMoving => _running > 0;

    public override bool CanPlay => base.CanPlay && canPlay && !isMoving;

    protected abstract IReadOnlyList<Node> Cards { get; }

    protected abstract IReadOnlyList<Node> Points { get; }

    /// <summary>Pushes a card onto the track; every card on it runs on to its next stop.</summary>
    public void Push(int card)
    {
        if (!CanPlay || Input.TouchCount > 1)
            return;
        var moves = Core.Push(card);
        if (moves.Count == 0)
            return;
        Pushed();
        foreach (var (each, path) in moves)
            StartRoutine(Run(each, path));
    }

    /// <summary>A push was taken: its sound.</summary>
    protected virtual void Pushed() { }

    /// <summary>No card runs any more, after a push or a reset.</summary>
    protected virtual void Halted() { }

    /// <summary>Where a card off the track rests.</summary>
    protected abstract Vector2 RestOf(int card);

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        canPlay = true;
    }

    protected override void StopMotions()
    {
        StopAllRoutines();
        foreach (var card in Cards)
            card.KillTweens();
        _running = 0;
        Halted();
    }

    protected override void Show()
    {
        foreach (var (index, card) in Cards.Index())
        {
            var point = Core.PointOf(index);
            card.Position = point == PushTrack.Off ? RestOf(index) : Points[point].Position;
        }
    }

    private IEnumerable<Wait> Run(int card, IReadOnlyList<int> path)
    {
        _running++;
        var node = Cards[card];
        foreach (var point in path)
        {
            var target = Points[point].Position;
            var seconds = Vector2.Distance(node.Position, target) / movingSpeed;
            node.MoveTo(target, seconds);
            yield return Wait.Seconds(seconds);
        }

        if (--_running > 0)
            yield break;
        Halted();
        CheckWin();
    }
}
