namespace Zenu.Scenes.Kit;

/// <summary>A bag item: one slot, filled by one or more pickups. Its name is shown while its slot is held.</summary>
public sealed class Item
{
    internal Item(Level level, int id, string name, string? textKey)
    {
        Level = level;
        TextKey = textKey ?? level.TextKey(name);
        Record = new InventoryObjects { UniqueID = id, Name = name, LocalizationText = TextKey };
        level.Frame.Items.InventoryObject.Add(Record);
    }

    public int Id => Record.UniqueID;

    public string TextKey { get; }

    internal Level Level { get; }

    internal InventoryObjects Record { get; }

    /// <summary>The clue of its first pickup: where a hint for an item not yet found leads.</summary>
    internal Clue? SourceClue { get; set; }

    /// <summary>The bag's badge counts its uses left: several things of a kind picked up as one item.</summary>
    public Item CountsUses()
    {
        Record.CountsUses = true;
        return this;
    }

    /// <summary>
    /// What the player is told when this item is dropped on <paramref name="other"/> in the bag, or the other on this: the two do
    /// not join, and the words say where they are used instead. Both bounce home.
    /// </summary>
    public Item Together(Item other, string textKey)
    {
        Level.CheckText(textKey);
        Level.Drops.Together(Id, other.Id, textKey);
        return this;
    }

    /// <summary>
    /// A tap on its slot opens this panel instead of letting it be dragged out. The first look is a clue of its own, drawn on the
    /// slot, which completes when the panel has been seen.
    /// </summary>
    /// <param name="hinted">False for a keepsake to read that no step needs: the panel opens but is never hinted.</param>
    public Item Opens(InnerPanel panel, bool showIcon = true, int? clue = null, bool hinted = true)
    {
        (Record.HasInnerPanel, Record.InnerPanelIDToOpen, Record.ShowInnerPanelIcon) = (true, panel.Id, showIcon);
        panel.Record.InventoryObjectUniqueID = Id;
        panel.Record.IsHaveClue = true;
        if (!hinted)
            return this;
        Place home = SourceClue is { } source ? Level.Backgrounds[source.Background] : panel;
        var look = Level.Clues.Add(clue, panel, home, HintType.InnerPanel, panel.Node, completesOnAct: false);
        look.Record.InventoryObjectUniqueID = Id;
        look.Anywhere = true;
        panel.LookClue = look;
        var hints = Level.Frame.Hints;
        panel.ClueViewed(() => hints.CompleteGivenHints(look.Id));
        return this;
    }
}

/// <summary>A piece that flies into the bag when clicked.</summary>
public sealed class Pickup
{
    internal Pickup(Place place, Node piece, Item item, int id, int uses, int? clue)
    {
        (Place, Item) = (place, item);
        if (uses < 1)
            place.Level.Problem($"the pickup \"{piece.Name}\" has {uses} uses; a bag pickup needs 1 or more, or it vanishes on reload");
        var button = place.ButtonOn(piece);
        Record = new InventoryObjectCollectable
        {
            Name = piece.Name,
            UniqueID = id == 0 ? item.Record.Collectables.Count : id,
            TriggerButton = button,
            ObjectLifeTime = uses,
            CanClick = true,
            FromBG = place is Background,
            Sprite = piece.Get<Image>()?.Sprite,
            ZoomShotIndex = place.View is ZoomShots zoomShot ? zoomShot.UniqueID : -1,
            InnerPanelIndex = place.View is InnerPanels panel ? panel.UniqueID : -1,
        };
        if (Record.Sprite is null)
            place.Level.Problem($"the pickup \"{piece.Name}\" has no picture");
        item.Record.Sprite ??= Record.Sprite;
        item.Record.Collectables.Add(Record);
        item.Record.TotalCount++;
        Clue = place.Level.Clues.Add(clue, place, place, place is Background ? HintType.BG : HintType.DirectCollect, piece, completesOnAct: true);
        Clue.Record.Button = button;
        item.SourceClue ??= Clue;
        place.Level.CountProgress();
        // A step that showed the pickup in another place replays that change on every start: a pickup already taken stays gone.
        place.Level.Recovery.Finally(() =>
        {
            if (Record.IsCollected)
                button.Node.SetActive(false);
        });
    }

    public Place Place { get; }

    public Item Item { get; }

    internal InventoryObjectCollectable Record { get; }

    internal Clue Clue { get; }

    /// <summary>Runs when it is collected, not on restore.</summary>
    public Pickup Then(Action handler)
    {
        Record.OnCollected.AddListener(handler);
        return this;
    }

    /// <summary>Puts something back once on a start that finds it collected: its drawing elsewhere, say.</summary>
    public Pickup Replays(Action restore)
    {
        Place.Level.Recovery.Add(() => Record.IsCollected, restore);
        return this;
    }

    /// <summary>Starts hidden; a step's <see cref="Step.Shows(string[])"/> brings it out.</summary>
    public Pickup Hidden()
    {
        Record.TriggerButton.Node.SetActive(false);
        return this;
    }
}
