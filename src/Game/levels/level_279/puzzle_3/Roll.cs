namespace Zenu_Common.Level_19.Puzzle_03.Stillmarsh;

/// <summary>The roll of notes: once the player has set it off, it scrolls down without pause while play is on, by one routine at most.</summary>
public sealed class MovingParent : Component
{
    public Vector2 startPos;
    public Manager manager = null!;

    private Routine? _scroll;

    public bool IsScrolling => _scroll is { IsDone: false };

    public void startMove()
    {
        if (!IsScrolling && Node.IsActive)
            _scroll = StartRoutine(Scroll());
    }

    public void StopMove() => _scroll?.Stop();

    protected override void OnCreated() => startPos = Node.LocalPosition;

    protected override void OnStart()
    {
        if (manager.canPlay)
            startMove();
    }

    private IEnumerable<Wait> Scroll()
    {
        while (manager.canPlay)
        {
            if (!manager.WaitsForPlayer)
                Node.LocalPosition -= new Vector2(0, Melody.ScrollSpeed * Screen.UnitsPerWorldUnit * Time.Delta);
            yield return Wait.Frame;
        }
    }
}

/// <summary>A note of the roll; its first child glows once it has rung.</summary>
public sealed class MovingPieace : Component
{
    public Node? glow;
    public bool isChecked;

    /// <summary>The key the note wants, whose column it comes down in.</summary>
    public int key = -1;

    public void Fix()
    {
        isChecked = true;
        glow?.SetActive(true);
    }

    public void resetPieace()
    {
        isChecked = false;
        glow?.SetActive(false);
    }

    protected override void OnCreated()
    {
        glow ??= Node.Children.FirstOrDefault();
        glow?.SetActive(isChecked);
    }
}

/// <summary>A key: dark, or lit while the slider stands over its stop.</summary>
public sealed class PianoButtons : Component
{
    public Node? lit;
    public bool isOn;

    public void onButton()
    {
        isOn = true;
        lit?.SetActive(true);
    }

    public void offButton()
    {
        isOn = false;
        lit?.SetActive(false);
    }
}

/// <summary>The rail and the keys: a press on them brings the slider to the pointer, and dragging from there moves it on.</summary>
public sealed class SliderGrip : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public Dragger slider = null!;

    public void OnPress(PointerEvent pointer) => slider.Fetch(pointer);

    public void OnDrag(PointerEvent pointer) => slider.OnDrag(pointer);

    public void OnRelease(PointerEvent pointer) => slider.OnRelease(pointer);
}

/// <summary>The slider: dragged along its rail it lights the key of its nearest stop; let go, it settles on that stop.</summary>
public sealed class Dragger : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public Node[] Points = [];
    public Manager manager = null!;
    public bool isHorizontal = true, isVertical;
    public int index = Melody.StartStop, startingIndex;
    public float minX = Melody.Columns[0], maxX = Melody.Columns[^1], minY, maxY;
    public Node? lastMinPoint;
    public Vector2 startPos;

    private Vector2 _grip;

    public void OnPress(PointerEvent pointer)
    {
        if (!manager.canPlay)
            return;
        _grip = Node.LocalPosition - pointer.LocalPosition(Node.Parent!);
        manager.SetOff();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!manager.canPlay)
            return;
        var wanted = pointer.LocalPosition(Node.Parent!) + _grip;
        var at = Node.LocalPosition;
        if (isHorizontal)
            at.X = Math.Clamp(wanted.X, minX, maxX);
        if (isVertical)
            at.Y = Math.Clamp(wanted.Y, minY, maxY);
        Node.LocalPosition = at;
        FindNearest();
        manager.updateButtons(index);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (manager.canPlay && lastMinPoint is not null)
            Node.LocalPosition = lastMinPoint.LocalPosition;
    }

    /// <summary>A press beside the slider, on its rail or a key: the slider comes under the pointer and the drag goes on from there.</summary>
    public void Fetch(PointerEvent pointer)
    {
        if (!manager.canPlay)
            return;
        _grip = default;
        manager.SetOff();
        OnDrag(pointer);
    }

    /// <summary>Back on the start stop, which is also where it settles until it is dragged again.</summary>
    public void resetSlider()
    {
        Node.LocalPosition = startPos;
        index = startingIndex;
        lastMinPoint = Points.ElementAtOrDefault(startingIndex);
    }

    protected override void OnCreated()
    {
        startPos = Node.LocalPosition;
        startingIndex = index;
        lastMinPoint = Points.ElementAtOrDefault(index);
    }

    private void FindNearest()
    {
        var best = float.MaxValue;
        foreach (var (stop, point) in Points.Index())
        {
            var distance = Vector2.Distance(point.LocalPosition, Node.LocalPosition);
            if (distance >= best)
                continue;
            (best, index, lastMinPoint) = (distance, stop, point);
        }
    }
}
