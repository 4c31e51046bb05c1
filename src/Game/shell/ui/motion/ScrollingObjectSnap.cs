namespace Korvel_Brackle;

/// <summary>A vertical scroll view that settles on the nearest item after a fling.</summary>
public sealed class ScrollingObjectSnap : ScrollView
{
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
        if (!IsSnapped)
            IsSnapped = ItemSnap.Step(scrollRect, contentRect, Pitch, ref SnapSpeed, SnapForce) is not null;
    }

    private Vector2 PlaceOf(int index) => contentRect.LocalPosition with { Y = -index * Pitch };
}
