namespace Korvel_Brackle;

/// <summary>A vertical scroll view that settles on the nearest item after a fling.</summary>
public sealed class ScrollingObjectSnap : ScrollView
{
    private const float SnapBelowSpeed = 200;

    public ScrollView scrollRect = null!;
    public Node contentRect = null!;
    public Node SampleListItem = null!;
    public StackLayout verticalLayoutGroup = null!;
    public bool IsSnapped;

    /// <summary>Canvas units a frame.</summary>
    public float SnapSpeed;

    /// <summary>How much <see cref="SnapSpeed"/> grows in a second.</summary>
    public float SnapForce;

    private float Pitch => SampleListItem.Size.Y + verticalLayoutGroup.Spacing;

    public void MoveToIndex(int index) => contentRect.LocalPosition = PlaceOf(index);

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        IsSnapped = false;
    }

    protected override void OnStart() => IsSnapped = true;

    protected override void OnUpdate()
    {
        if (IsSnapped)
            return;
        if (scrollRect.Velocity.Length() >= SnapBelowSpeed)
        {
            SnapSpeed = 0;
            return;
        }

        scrollRect.Velocity = Vector2.Zero;
        SnapSpeed += SnapForce * Time.Delta;
        var target = PlaceOf((int)MathF.Round(-contentRect.LocalPosition.Y / Pitch));
        var next = Geometry.MoveTowards(contentRect.LocalPosition, target, SnapSpeed);
        contentRect.LocalPosition = next;
        IsSnapped = next == target;
    }

    private Vector2 PlaceOf(int index) => contentRect.LocalPosition with { Y = -index * Pitch };
}
