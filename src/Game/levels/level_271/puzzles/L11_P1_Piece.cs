namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// One piece of the node board. A press keeps its point, every drag frame plays the swipe sound, and the release picks the
/// direction of the whole drag. The piece shows its moves left as one of its numbers, none once it has no moves left.
/// </summary>
public sealed class L11_P1_Piece : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public L11_P1_Manager PuzzleManager = null!;

    /// <summary>The piece's number on the board.</summary>
    public int Index;

    /// <summary><c>Numbers[k]</c> shows k moves left.</summary>
    public Node?[] Numbers = [];

    public Vector2 CurrentPos, EndPos;
    public float angle;

    /// <summary>No moves left: the piece ignores input.</summary>
    public bool isClickCountZero { get; private set; }

    /// <summary>The node the piece stands on now.</summary>
    public int CurrentPlace => PuzzleManager.PlaceOf(this);

    /// <summary>The moves left now; -1 means none are left.</summary>
    public int CurrentMoveCount => PuzzleManager.MovesOf(this);

    private bool Takes => PuzzleManager.CanPlay && !isClickCountZero;

    public void OnPress(PointerEvent pointer)
    {
        if (Takes)
            CurrentPos = pointer.Position;
    }

    public void OnHold(PointerEvent pointer)
    {
        if (!Takes)
            return;
        PuzzleManager.soundpuz?.StartPlayingAudio(L11_P1_Manager.SwipeSound);
        EndPos = pointer.Position - CurrentPos;
        angle = Families.Swipe.AngleFromUp(EndPos);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!Takes)
            return;
        EndPos = pointer.Position - CurrentPos;
        Action<int, Node?, L11_P1_Piece>? move = Families.Swipe.Of(EndPos) switch
        {
            Families.SwipeDirection.Up => PuzzleManager.MoveUp,
            Families.SwipeDirection.Down => PuzzleManager.MoveDown,
            Families.SwipeDirection.Left => PuzzleManager.MoveLeft,
            Families.SwipeDirection.Right => PuzzleManager.MoveRight,
            _ => null,
        };
        move?.Invoke(CurrentPlace, Node, this);
    }

    /// <summary>Shows only the number of the moves left, and marks the piece used up exactly when none are.</summary>
    public void ShowBudget(int budget)
    {
        isClickCountZero = budget < 0;
        foreach (var (count, number) in Numbers.Index())
            number?.SetActive(count == budget);
    }
}
