namespace Zenu.Scenes.Kit;

/// <summary>
/// A gate: N handlers, then a check. Each handler saves its own mark; the mark that completes the set saves the gate's flag,
/// makes its lasting changes and runs its handlers. On restore an open gate's changes come back, its handlers do not run again.
/// Wire the marks to the starts of steps (<see cref="Step.Then"/>) or to pickups, which are saved at once.
/// </summary>
public sealed class Gate
{
    private readonly List<Action> _handlers = [];

    internal Gate(Level level, string name, int count)
    {
        (Level, Count) = (level, count);
        Flag = level.TextKey($"{name}_open");
        MarkPrefix = level.TextKey($"{name}_");
        if (count < 1)
            level.Problem($"the gate \"{name}\" needs at least one mark");
    }

    public int Count { get; }

    /// <summary>Saved when the last mark comes in.</summary>
    public string Flag { get; }

    public bool IsOpen => Level.Manager.HasFlag(Flag);

    internal Level Level { get; }

    internal string MarkPrefix { get; }

    internal InteractionState Opening { get; } = new();

    /// <summary>The handler that saves mark <paramref name="index"/> and checks the gate.</summary>
    public Action Mark(int index)
    {
        if (index < 0 || index >= Count)
            Level.Problem($"the gate \"{Flag}\" has no mark {index}");
        return () =>
        {
            Level.Manager.AddCustomStringToSaveData($"{MarkPrefix}{index}");
            Check();
        };
    }

    /// <summary>Shown for good once the gate opens.</summary>
    public Gate Shows(Place place, params string[] pieces)
    {
        Opening.objectsToShow.AddRange(pieces.Select(place.Piece));
        return this;
    }

    /// <summary>Hidden for good once the gate opens.</summary>
    public Gate Hides(Place place, params string[] pieces)
    {
        Opening.objectsToHide.AddRange(pieces.Select(place.Piece));
        return this;
    }

    /// <summary>Makes a close-up clickable when the gate opens; saved, so a restart agrees.</summary>
    public Gate Unlocks(CloseUp closeUp) => Then(() => Level.Frame.ZoomShots.AddClickToZoomShot(closeUp.Id));

    /// <summary>Puts something back once on a start that finds the gate open; a lasting change that its lists cannot keep.</summary>
    public Gate Replays(Action restore)
    {
        Level.Recovery.Add(() => IsOpen, restore);
        return this;
    }

    /// <summary>Runs once, when the gate opens.</summary>
    public Gate Then(Action handler)
    {
        _handlers.Add(handler);
        return this;
    }

    internal void Restore()
    {
        if (IsOpen)
            Opening.SetInteractionState();
    }

    private void Check()
    {
        if (IsOpen || Enumerable.Range(0, Count).Any(index => !Level.Manager.HasFlag($"{MarkPrefix}{index}")))
            return;
        Level.Manager.AddCustomStringToSaveData(Flag);
        Opening.SetInteractionState();
        _handlers.ForEach(handler => handler());
    }
}

public sealed partial class Level
{
    internal List<Gate> Gates { get; } = [];

    /// <summary>A gate of <paramref name="count"/> marks: gears placed, swords hung, eyes set, keys turned.</summary>
    public Gate Gate(string name, int count)
    {
        var gate = new Gate(this, name, count);
        Gates.Add(gate);
        return gate;
    }
}
