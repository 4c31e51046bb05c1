using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The card track: a pressed card is pushed onto the track and runs to the first stop, and every card already on it runs
/// on to its next stop. With six cards pushed and each on its own stop their lights come on and the puzzle completes a
/// second later. Cards take no press while any card runs.
/// </summary>
public sealed class L87_P1_Manager() : PuzzleLogic<PushTrack>(Boards.CardTrack())
{
    public const int MoveSound = 0;

    /// <summary>Card speed, in world units a second.</summary>
    public float movingSpeed = 9;

    public L87_P1_Card[] allCards = [];

    /// <summary>The track's points, by number.</summary>
    public L87_P1_Point[] points = [];

    public AudioManager? audioManager;
    public bool canPlay = true;

    private Vector2[] _starts = [];
    private int _running;

    public bool isMoving => _running > 0;

    public override bool CanPlay => base.CanPlay && canPlay && !isMoving;

    public void Push(int card)
    {
        if (!CanPlay || Input.TouchCount > 1)
            return;
        var moves = Core.Push(card);
        if (moves.Count == 0)
            return;
        audioManager?.StartPlayingAudio(MoveSound);
        foreach (var (each, path) in moves)
            StartRoutine(Run(each, path));
    }

    public void canplay(bool value) => canPlay = value;

    public void pause() => canPlay = false;

    public void Resume() => canPlay = true;

    public void resetGame() => OnHostReset();

    public void skipGame() => OnHostSkipped();

    protected override void OnStart()
    {
        base.OnStart();
        _starts = [.. allCards.Select(static card => card.Node.Position)];
        Show();
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        canPlay = true;
    }

    protected override void OnWon() => Show();

    protected override void Show()
    {
        if (_starts.Length == 0)
            return;
        foreach (var (index, card) in allCards.Index())
        {
            var point = Core.PointOf(index);
            card.Node.Position = point == PushTrack.Off ? _starts[index] : points[point].Node.Position;
            card.Highlight?.SetActive(IsWon);
        }
    }

    /// <summary>One card's run from point to point; the board is tested once the last running card halts.</summary>
    private IEnumerable<Wait> Run(int card, IReadOnlyList<int> path)
    {
        _running++;
        var node = allCards[card].Node;
        foreach (var point in path)
        {
            var target = points[point].Node.Position;
            var seconds = Vector2.Distance(node.Position, target) / movingSpeed;
            node.MoveTo(target, seconds);
            yield return Wait.Seconds(seconds);
        }

        if (--_running == 0)
            CheckWin();
    }

    protected override void StopMotions()
    {
        StopAllRoutines();
        foreach (var card in allCards)
            card.Node.KillTweens();
        _running = 0;
    }
}

/// <summary>A card: a press pushes it onto the track; its first child is the light it shows when the puzzle is solved.</summary>
public sealed class L87_P1_Card : Component, IPressHandler
{
    public L87_P1_Manager manager = null!;

    public int Index;

    public Node? Highlight => Node.Children.FirstOrDefault();

    public void OnPress(PointerEvent pointer) => manager.Push(Index);
}

/// <summary>A point of the card track.</summary>
public sealed class L87_P1_Point : Component;
