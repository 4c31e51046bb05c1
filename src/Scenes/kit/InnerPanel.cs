namespace Zenu.Scenes.Kit;

/// <summary>An inner panel: a flat view over the scene (a note, a map), opened by a hotspot or by tapping a bag item. Opening one closes any other.</summary>
public sealed class InnerPanel : Place
{
    internal InnerPanel(Level level, string art, int id, Place? outer, string? hotspot, int? clue)
        : base(level, art, level.Frame.PanelHolder, outer?.BackgroundIndex ?? 0)
    {
        Outer = outer;
        Node.SetActive(false);
        Record = new InnerPanels
        {
            Name = art,
            UniqueID = id,
            InnerPanel = Node,
            CanClick = true,
            ShowAnimation = true,
            DoNextOnComplete = DoNextOnComplete.Nothing,
        };
        if (outer is not null && hotspot is not null)
            Record.TriggerButton = outer.ButtonOn(outer.Piece(hotspot));
        level.Frame.Panels.InnerPanels.Add(Record);
        level.Add(this);
        // A panel with a clue is hinted until its pickups and steps are done; one only to look at takes no clue. The hint points
        // at its hotspot as at a close-up's (the panel kind of hint points at a bag item).
        if (Record.TriggerButton is { } button && clue is not null)
        {
            OwnClue = level.Clues.Add(clue, this, outer!, HintType.ZoomShot, button.Node, completesOnAct: false);
            // Opening it selects its clue, so that a request inside follows its own chain and not a stale one.
            Record.InnerPanelHintID = OwnClue.Id;
        }
    }

    public int Id => Record.UniqueID;

    internal InnerPanels Record { get; }

    internal override SceneView? View => Record;

    /// <summary>For a panel opened from the bag: the clue of its first look, drawn on the item's slot.</summary>
    internal Clue? LookClue { get; set; }

    /// <summary>A panel that tells something to remember, such as a note: once its steps are done its hotspot keeps opening it, to be read again.</summary>
    public InnerPanel Rereadable()
    {
        Record.InteractionState.objectsToShow.Add(Level.Frame.Root.AddChild($"{ArtName} read again", active: false)
            .Add(new Calls(() => Record.SetTriggerButtonState(true))).Node);
        return this;
    }

    /// <summary>
    /// The first look calls the handler. The framework marks a look only for a panel opened from the bag; one opened from a
    /// hotspot calls it as it opens, until it has been called once in the visit.
    /// </summary>
    public InnerPanel ClueViewed(Action handler)
    {
        Record.IsHaveClue = true;
        Record.ClueViewedZS.objectsToShow.Add(Level.Frame.Root.AddChild($"{ArtName} seen", active: false).Add(new Calls(handler)).Node);
        if (Record.TriggerButton is not null)
        {
            var seen = false;
            Record.OnInnerPanelOpened.AddListener(() =>
            {
                if (seen)
                    return;
                seen = true;
                handler();
            });
        }
        return this;
    }
}

public sealed partial class Level
{
    /// <summary>An inner panel opened from a hotspot of a place, or (without one) from a bag item's <see cref="Item.Opens"/>.</summary>
    public InnerPanel Panel(string art, int id, Place? from = null, string? hotspot = null, int? clue = null) => new(this, art, id, from, hotspot, clue);
}
