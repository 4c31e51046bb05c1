namespace Zenu.Engine;

public enum ScrollMovement { Elastic, Clamped, Unrestricted }

/// <summary>
/// Moves its content by drag and wheel. The content's parent is the viewport: give that a <see cref="Clip"/>.
/// Drags in the direction it does not scroll, and wheel turns it has no use for, go to the scroll view around it.
/// </summary>
public partial class ScrollView : Component
{
    private const float StopSpeed = 2;
    private const float SpringRate = 14;

    private Vector2 _lastPosition;

    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = .135f;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    /// <summary>The content's rectangle in the viewport's space.</summary>
    public Rect ContentBounds => Content.Rect.Transform(Content.LocalMatrix(Viewport.Rect));

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition { get => ReadShare(0); set => WriteShare(0, value); }

    /// <summary>1 is the top.</summary>
    public float VerticalNormalizedPosition { get => ReadShare(1); set => WriteShare(1, value); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content can move on each axis.</summary>
    private Vector2 Travel => Vector2.Max(ContentBounds.Size - Viewport.Size, Vector2.Zero);

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    /// <summary>Every move that the scroll view makes by itself goes through here.</summary>
    protected virtual void SetContentPosition(Vector2 anchoredPosition) =>
        Content.AnchoredPosition = anchoredPosition * Axes + Content.AnchoredPosition * (Vector2.One - Axes);

    protected override void OnCreated() => Node.EnsureTakesHits();

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var delta = Math.Min(Time.RealDelta, .1f);
        if (!IsDragging)
            Glide(delta);
        else if (Inertia && delta > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / delta, Math.Min(1, delta * 10));

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private void Glide(float delta)
    {
        var spring = 1 - MathF.Exp(-SpringRate * delta);
        var wheelMove = _wheelLeft.Length() < .5f ? _wheelLeft : _wheelLeft * spring;
        _wheelLeft -= wheelMove;
        Velocity = Inertia && Velocity.Length() > StopSpeed ? Velocity * Axes * MathF.Pow(DecelerationRate, delta) : Vector2.Zero;

        var move = Velocity * delta + wheelMove;
        var back = WayBack(move);
        if (back != Vector2.Zero)
        {
            var soft = Movement == ScrollMovement.Elastic && back.Length() > .5f;
            var keep = soft ? (1 - spring) * (1 - spring) : 0;
            Velocity *= new Vector2(back.X == 0 ? 1 : keep, back.Y == 0 ? 1 : keep);
            move += soft ? back * spring : back;
        }
        if (move != Vector2.Zero)
            SetContentPosition(Content.AnchoredPosition + move);
    }

    /// <summary>What must be added to a move so that no empty edge shows. Content smaller than the view rests by its pivot.</summary>
    private Vector2 WayBack(Vector2 move)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var (view, bounds) = (Viewport.Rect, ContentBounds);
        var highest = view.Min + Vector2.Max(view.Size - bounds.Size, Vector2.Zero) * Content.Pivot;
        var corner = bounds.Min + move;
        var back = (Vector2.Clamp(corner, highest - Travel, highest) - corner) * Axes;
        return back.LengthSquared() < 1e-4f ? Vector2.Zero : back;
    }

    private float ReadShare(int axis) => Travel[axis] > 0 ? (Viewport.Rect.Min - ContentBounds.Min)[axis] / Travel[axis] : axis;

    private void WriteShare(int axis, float share)
    {
        Content.Get<Layout>()?.Rebuild();
        var position = Content.AnchoredPosition;
        position[axis] += (ReadShare(axis) - share) * Travel[axis];
        Content.AnchoredPosition = position;
        StopMovement();
    }
}
