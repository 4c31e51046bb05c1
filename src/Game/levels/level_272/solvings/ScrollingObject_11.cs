namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// One of the three wheels of the fifth room's lock: a vertical list of items flicked up and down that settles on the item
/// nearest it. The lock opens when it is tried with every wheel resting on its right item. The wheels turn only once
/// their clue is seen (the story switches their scrolling on); each opening of the lock finds them back at their first item.
/// </summary>
public sealed class ScrollingObject_11 : ScrollView
{
    public const int TurnSound = 0;
    public const float OpenSeconds = 1;

    public ScrollView scrollRect = null!;
    public Node contentednessRect = null!;
    public Node SampleListItem = null!;
    public StackLayout verticalLayoutGroup = null!;
    public bool IsSnapped;

    /// <summary>The glide speed in units a frame, and how much it grows in a second.</summary>
    public float SnapSpeed, SnapForce = 40;

    /// <summary>Where the skip puts the list: its right item.</summary>
    public float SkipPosition;

    public int CorrectIndex;

    /// <summary>The wheel rests on its right item.</summary>
    public bool IswinArea;

    /// <summary>All three wheels, the same list on each.</summary>
    public ScrollingObject_11[] ScrollingAllObjects = [];

    public SolvingManager SolvingManager = null!;
    public AudioManager? audioManager;

    /// <summary>The wheels on their right items at the last try.</summary>
    public int Isdone;

    /// <summary>Says what a wrong try is missing.</summary>
    public OnClickShowText? onClickShowText;

    /// <summary>The lock has opened: no further try completes it again.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>The item a turn of the mouse wheel is taking the wheel to, while it glides there.</summary>
    private int? _turningTo;

    private float Pitch => SampleListItem.Size.Y + verticalLayoutGroup.Spacing;

    /// <summary>How fast a turn of the mouse wheel carries the wheel: items a second.</summary>
    public const float TurnItemsPerSecond = 12;

    // The wheel stands on its first item from the start, and counts as right there when that is its item.
    protected override void OnStart()
    {
        (IsSnapped, IswinArea) = (true, CorrectIndex == 0);
        SolvingManager.OnSolvingSkipped.AddListener(Skip);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (SolvingManager.CanShowSolvingCanvas && Vertical)
            audioManager?.StartPlayingAudio(TurnSound);
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        _turningTo = null;
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        IsSnapped = false;
    }

    /// <summary>
    /// Each notch of the mouse wheel turns the wheel by one item, however fast the notches come: a notch that arrives while
    /// the wheel is still on its way counts from where it is going. It then settles there as a let-go wheel does.
    /// </summary>
    public override void OnWheel(PointerEvent pointer)
    {
        if (!Vertical || IsOpened || pointer.Wheel == 0)
            return;
        var notches = Math.Sign(pointer.Wheel) * Math.Max(1, (int)MathF.Round(Math.Abs(pointer.Wheel)));
        var from = _turningTo ?? (int)MathF.Round(-contentednessRect.LocalPosition.Y / Pitch, MidpointRounding.ToEven);
        _turningTo = Math.Clamp(from + notches, 0, contentednessRect.Children.Count - 1);
        (Velocity, IsSnapped) = (Vector2.Zero, true);
        if (SolvingManager.CanShowSolvingCanvas)
            audioManager?.StartPlayingAudio(TurnSound);
    }

    protected override void OnUpdate()
    {
        if (_turningTo is { } turning)
        {
            var target = contentednessRect.LocalPosition with { Y = -turning * Pitch };
            contentednessRect.LocalPosition = Geometry.MoveTowards(contentednessRect.LocalPosition, target, TurnItemsPerSecond * Pitch * Time.Delta);
            if (contentednessRect.LocalPosition != target)
                return;
            (_turningTo, IsSnapped) = (null, false);
        }

        if (IsSnapped || ItemSnap.Step(scrollRect, contentednessRect, Pitch, ref SnapSpeed, SnapForce) is not { } item)
            return;
        IsSnapped = true;
        IswinArea = item == CorrectIndex;
    }

    /// <summary>The lock's try: with all three wheels right it opens a second later; otherwise its remark can show.</summary>
    public void CheckThewinCondition()
    {
        if (!IsSnapped || IsOpened)
            return;
        var right = ScrollingAllObjects.Count(static wheel => wheel.IswinArea);
        foreach (var wheel in ScrollingAllObjects)
            wheel.Isdone = right;
        var opens = right == ScrollingAllObjects.Length;
        onClickShowText?.CanShowText = !opens;
        if (!opens)
            return;
        Open();
        SolvingManager.BaseLevelManager.AddCustomStringToSaveData(Flags.ScrollNumberSolvingCompleted);
    }

    /// <summary>The paid skip: every wheel glides to its right item, and the lock opens a second later.</summary>
    public void Skip()
    {
        if (IsOpened)
            return;
        foreach (var wheel in ScrollingAllObjects)
        {
            wheel._turningTo = null;
            wheel.contentednessRect.LocalPosition = new Vector2(0, wheel.SkipPosition);
            wheel.IsSnapped = false;
        }

        Open();
    }

    public void CallLater() => SolvingManager.OnSolvingCompleted.Invoke();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ResettleSolving();
    }

    /// <summary>Every wheel back on its first item, at rest; a wheel whose right item that is counts as right.</summary>
    public void ResettleSolving()
    {
        foreach (var wheel in ScrollingAllObjects)
        {
            wheel.contentednessRect.LocalPosition = Vector2.Zero;
            wheel._turningTo = null;
            (wheel.IsSnapped, wheel.IswinArea, wheel.Isdone) = (true, wheel.CorrectIndex == 0, 0);
        }
    }

    private void Open()
    {
        foreach (var wheel in ScrollingAllObjects)
            wheel.IsOpened = true;
        After(OpenSeconds, CallLater);
    }
}
