using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// A close-up whose pieces are dragged from peg to peg: a drag on a piece glides it half a second to the neighbouring peg
/// that way, and a drag still held when the glide ends takes it on one more peg. Nothing moves while a piece glides, while
/// the paid hint's panel is open, or once the board is won. A reset or a skip first stops a glide under way.
/// </summary>
public abstract class SlideSolving(GraphSlide core) : PausingSolving<GraphSlide>(core)
{
    public const float GlideSeconds = .5f;
    public const int MoveSound = 0;

    /// <summary>The pieces' moving objects, by piece.</summary>
    public Node?[] objs = [];

    /// <summary>The pegs' anchors, by node of the board.</summary>
    public Node?[] places = [];

    public bool ismoving => Core.IsMoving;

    /// <summary>Set on a win, on a skip and while the paid hint's panel is open: no drag is taken then.</summary>
    public bool win => IsWon || isPaused;

    public override bool CanPlay => base.CanPlay && !ismoving;

    /// <summary>A held drag on a piece, measured from where it was pressed.</summary>
    /// <returns>Whether the piece set off.</returns>
    public bool Drag(int piece, Vector2 drag, AudioManager? voice)
    {
        var direction = Swipe.Of(drag);
        if (!CanPlay || !Takes(direction) || Core.Slide(piece, direction) is not { } to)
            return false;
        voice?.StartPlayingAudio(MoveSound);
        StartRoutine(Glide(objs.ElementAtOrDefault(piece), places.ElementAtOrDefault(to)));
        return true;
    }

    /// <summary>The directions a piece may be dragged.</summary>
    protected abstract bool Takes(SwipeDirection direction);

    protected override void StopMotions()
    {
        StopAllRoutines();
        Core.Arrive();
    }

    protected override void Show()
    {
        foreach (var (piece, node) in objs.Index())
        {
            if (node is not null && places.ElementAtOrDefault(Core.NodeOf(piece)) is { } peg)
                node.Position = peg.Position;
        }
    }

    protected override void OnWon() => Log.Info("Win");

    private IEnumerable<Wait> Glide(Node? piece, Node? peg)
    {
        var from = piece?.Position ?? default;
        for (var elapsed = 0f; elapsed < GlideSeconds; elapsed += Time.Delta)
        {
            if (piece is not null && peg is not null)
                piece.Position = Vector2.Lerp(from, peg.Position, Math.Clamp(elapsed / GlideSeconds, 0, 1));
            yield return Wait.Frame;
        }

        Core.Arrive();
        CheckWin();
    }
}

/// <summary>A piece of a slide solving: pressed, it keeps the press point; held and dragged, it asks its board to move it.</summary>
public abstract class SlidePiece : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    /// <summary>The piece's number on its board.</summary>
    public int index;

    public AudioManager? audioManager;

    public Vector2 currentpos { get; private set; }

    public bool isPressed { get; private set; }

    protected abstract SlideSolving Board { get; }

    public void OnPress(PointerEvent pointer)
    {
        if (Board.win)
            return;
        (currentpos, isPressed) = (pointer.Position, true);
    }

    public void OnHold(PointerEvent pointer)
    {
        if (isPressed)
            Board.Drag(index, pointer.Position - currentpos, audioManager);
    }

    public void OnRelease(PointerEvent pointer) => isPressed = false;
}
