namespace Zenu.Scenes.Kit;

/// <summary>
/// A close-up: the same spot drawn larger, grown out of its hotspot into the shared frame. It closes by itself once its pickups
/// are collected and its steps are done. A close-up opened from inside another stacks on it; closing it shows the other at once.
/// </summary>
public sealed partial class CloseUp : Place
{
    internal CloseUp(Background background, Place outer, string art, int id, string hotspot, int? clue, bool locked)
        : base(background.Level, art, background.CloseUpHolder, background.Index)
    {
        (Background, Outer) = (background, outer);
        Node.SetActive(false);
        Hotspot = outer.ButtonOn(outer.Piece(hotspot));
        Record = new ZoomShots
        {
            Name = art,
            UniqueID = id,
            TriggerButton = Hotspot,
            ZoomShotObject = Node,
            CanClick = !locked,
            DoNextOnComplete = DoNextOnComplete.CloseZS,
            DelayTime = ClosingDelay,
        };
        Level.Frame.ZoomShots.ZoomShots.Add(Record);
        Emptied = Hotspot.Node.Add(new EmptiedRemark(Level, Hotspot));
        Level.CheckText(EmptiedRemark.KitKey);
        OwnClue = Level.Clues.Add(clue, this, outer, HintType.ZoomShot, Hotspot.Node, completesOnAct: false);
    }

    /// <summary>Seconds between the last find and the close.</summary>
    public const float ClosingDelay = .5f;

    /// <summary>Leaves the emptied close-up open longer after its last find, where what the find left behind is worth a look.</summary>
    public CloseUp ClosesAfter(float seconds)
    {
        Record.DelayTime = seconds;
        return this;
    }

    public Background Background { get; }

    public int Id => Record.UniqueID;

    public Button Hotspot { get; }

    internal ZoomShots Record { get; }

    internal override SceneView? View => Record;

    /// <summary>A close-up opened from inside this one, stacked on it.</summary>
    public CloseUp Inside(string art, int id, int? clue = null, string? hotspot = null, bool locked = false)
    {
        var nested = new CloseUp(Background, this, art, id, hotspot ?? art, clue, locked);
        Background.Add(nested);
        return nested;
    }

    /// <summary>The first look into it makes these close-ups clickable, also after a restart.</summary>
    public CloseUp Reveals(params CloseUp[] closeUps)
    {
        Record.IsHaveClue = true;
        Record.TurnOnNewZooms.AddRange(closeUps.Select(closeUp => closeUp.Id));
        return this;
    }

    /// <summary>Runs when it opens, each time, after it has grown.</summary>
    public CloseUp OnOpened(Action handler)
    {
        Record.OnZoomShotOpened.AddListener(handler);
        return this;
    }

    /// <summary>The first look calls the handler: a clue view, such as a note that tells a combination.</summary>
    public CloseUp ClueViewed(Action handler)
    {
        Record.IsHaveClue = true;
        Record.ClueViewedZS.objectsToShow.Add(Level.Frame.Root.AddChild($"{ArtName} seen", active: false).Add(new Calls(handler)).Node);
        return this;
    }

    /// <summary>A tile puzzle in the host frame on a piece of this close-up.</summary>
    public Solving Solving(string piece, int id, TilePuzzle puzzle, int? clue = null) => new(this, piece, id, puzzle, clue);

    private EmptiedRemark Emptied { get; }

    /// <summary>What a click on its hotspot says once it is emptied and opens no more, instead of the kit's words.</summary>
    public CloseUp WhenEmptied(string textKey)
    {
        Level.CheckText(textKey);
        Emptied.TextKey = textKey;
        return this;
    }

    /// <summary>
    /// A view that tells something to remember, a code or an order: once its last step is done it stays open until its close
    /// button is pressed, so that a click anywhere on the picture does not take it away, and its hotspot keeps opening it to be
    /// read again, and so do the close-ups that it is opened from. A lock's clue close-ups are made so by <see cref="NumberLock.CluesIn(CloseUp[])"/>.
    /// </summary>
    public CloseUp Rereadable()
    {
        if (_rereadable)
            return this;
        _rereadable = true;
        StaysOpen();
        // The way to it stays open too.
        (Outer as CloseUp)?.Rereadable();
        Record.InteractionState.objectsToShow.Add(Level.Frame.Root.AddChild($"{ArtName} read again", active: false)
            .Add(new Calls(() => Record.SetTriggerButtonState(true))).Node);
        return this;
    }

    private bool _rereadable;

    /// <summary>Stays open when emptied.</summary>
    public CloseUp StaysOpen()
    {
        Record.DoNextOnComplete = DoNextOnComplete.Nothing;
        return this;
    }
}

/// <summary>Calls its handler whenever its node is switched on: the way a scene change reaches a script.</summary>
internal sealed class Calls(Action handler) : Component
{
    protected override void OnEnabled() => handler();
}
