namespace Zenu.Driver;

// Everything here goes through the input queue and real hit-testing, as the window's events do.
public sealed partial class GameDriver
{
    private const float ReachSeconds = 20;
    private const int DragFrames = 8;

    /// <summary>Points of a rectangle to aim at, from the middle outwards.</summary>
    private static readonly Vector2[] AimPoints =
    [
        .. from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) orderby x * x + y * y select new Vector2(x, y) / 9,
    ];

    private Vector2 _pointer;

    /// <summary>Waits until the pointer can reach a node of that name, then clicks it.</summary>
    public void Click(string name) => Click(Reach(name));

    public void Click(Node node) => Click(Reach(node));

    public void Click(Component component) => Click(component.Node);

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Drag(string from, string to) => Drag(Reach(from), CenterOf(Find(to)));

    public void Drag(Node from, Node to) => Drag(Reach(from), CenterOf(to));

    /// <summary>Presses at the first screen point, moves through the others and releases at the last.</summary>
    public void Drag(params Vector2[] path)
    {
        Press(path[0]);
        foreach (var point in path[1..])
            Glide(point);
        Release();
    }

    public void Hover(Vector2 screenPoint)
    {
        Options.Surface.Move(World, _pointer = screenPoint);
        Step();
    }

    public void Glide(Vector2 to, int frames = DragFrames)
    {
        var from = _pointer;
        for (var frame = 1; frame <= frames; frame++)
            Hover(frame == frames ? to : Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Press(Vector2 screenPoint)
    {
        Options.Surface.Move(World, _pointer = screenPoint);
        Options.Surface.Press(World);
        Step();
    }

    public void Release()
    {
        Options.Surface.Release(World);
        Step();
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Options.Surface.Move(World, _pointer = screenPoint);
        Options.Surface.Wheel(World, notches);
        Step();
    }

    /// <summary>Moves two fingers apart (or together) about a screen point, from one distance to another. The mouse is the first.</summary>
    public void Pinch(Vector2 center, float fromDistance, float toDistance, int frames = DragFrames)
    {
        var half = Vector2.UnitX / 2;
        World.Input.SetSecondTouch(center + half * fromDistance);
        Press(center - half * fromDistance);
        for (var frame = 1; frame <= frames; frame++)
        {
            var distance = float.Lerp(fromDistance, toDistance, (float)frame / frames);
            World.Input.SetSecondTouch(center + half * distance);
            Hover(center - half * distance);
        }
        World.Input.SetSecondTouch(null);
        Release();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false)
    {
        World.Input.Press(key, shift);
        Step();
    }

    /// <summary>The middle of a node, as a screen point.</summary>
    public Vector2 CenterOf(Node node)
    {
        World.MakeCurrent();
        return Camera.Of(node).WorldToScreen(node.ToWorld(node.Rect.Center));
    }

    /// <summary>A screen point at which the pointer hits the node or something below it, if there is one now.</summary>
    public Vector2? PointOn(Node node)
    {
        World.MakeCurrent();
        if (!node.IsActive)
            return null;

        var parts = node.GetAllBelow<Surface>().Where(surface => surface.TakesHits).Select(surface => surface.Node).Prepend(node).Distinct();
        var points = parts.Take(4).SelectMany(part => AimPoints.Select(aim =>
            Camera.Of(part).WorldToScreen(part.ToWorld(part.Rect.Center + part.Rect.Size * aim))));
        return Input.FirstPointThatHits(node, points);
    }

    public bool CanReach(string name) => Visible(name).Any(node => PointOn(node) is not null);

    /// <summary>Waits until the pointer can reach the node and it has stopped moving, and says where.</summary>
    public Vector2 Reach(Node node, float seconds = ReachSeconds) => Reach(() => [node], node.Path, seconds);

    public Vector2 Reach(string name, float seconds = ReachSeconds) => Reach(() => Visible(name), name, seconds);

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string name, float seconds)
    {
        const float resting = 2;
        const int framesBetweenLooks = 4;
        for (var waited = 0f; waited <= seconds; waited += framesBetweenLooks * Options.FrameSeconds)
        {
            var point = Look();
            Step();
            if (point is { } before && Look() is { } now && Vector2.Distance(before, now) < resting)
                return now;
            Step(framesBetweenLooks - 1);
        }

        var blocked = candidates().FirstOrDefault(node => node.IsActive);
        throw Failure(blocked is null
            ? $"\"{name}\" is not shown"
            : $"\"{name}\" cannot be reached: at {CenterOf(blocked)} the pointer hits {Input.HitTest(CenterOf(blocked))?.Path ?? "nothing"}");

        Vector2? Look() => candidates().Select(PointOn).FirstOrDefault(point => point is not null);
    }
}
