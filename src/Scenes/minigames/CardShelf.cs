namespace Zenu.Scenes.MiniGames;

/// <summary>
/// A row of cards wider than its shelf, scrolled sideways by a drag, by the arrows at its ends and by the wheel. The wheel
/// moves the row while it can still go that way and then scrolls the page around it, so that a page scrolled past the row
/// does not stay caught on it.
/// </summary>
internal sealed class CardShelf : ScrollView
{
    private const float Ease = 12;
    private float? _target;

    /// <summary>Canvas units from the first card to the next.</summary>
    public float CardStep { get; set; } = 330;

    /// <summary>Moves a shelf's width less one card, left (-1) or right (+1).</summary>
    public void Page(int direction) => MoveBy(direction * Math.Max(CardStep, Viewport.Size.X - CardStep));

    public override void OnWheel(PointerEvent pointer)
    {
        var direction = pointer.Wheel < 0 ? 1 : -1;
        var share = _target ?? HorizontalNormalizedPosition;
        if (pointer.Wheel == 0 || (direction > 0 ? share >= .999f : share <= .001f))
        {
            base.OnWheel(pointer);
            return;
        }
        MoveBy(direction * CardStep * MathF.Abs(pointer.Wheel));
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        _target = null;
        base.OnDragBegin(pointer);
    }

    protected override void OnUpdate()
    {
        if (_target is not { } target || IsDragging)
            return;
        var now = HorizontalNormalizedPosition;
        var next = now + (target - now) * Math.Min(1, Ease * Time.RealDelta);
        if (MathF.Abs(target - next) < .002f)
            (next, _target) = (target, null);
        HorizontalNormalizedPosition = next;
    }

    private void MoveBy(float units)
    {
        var travel = ContentBounds.Size.X - Viewport.Size.X;
        if (travel <= 0)
            return;
        StopMovement();
        _target = Math.Clamp((_target ?? HorizontalNormalizedPosition) + units / travel, 0, 1);
    }
}
