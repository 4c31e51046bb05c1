namespace Zenu.Scenes.Kit;

/// <summary>
/// Keeps the hint button honest. Of the clue that routing wanted and the open clues in walkthrough order, it draws the first one
/// that the player can act on now, or the hotspot of the view that leads to it. Inside a view it keeps to that view, points at the
/// close button once the view has nothing left, and leaves it only for the source of an item that is not yet in the bag.
/// </summary>
internal sealed class KitGuide(Level level, HintClueObjects closeUpClose, HintClueObjects panelClose) : IHintGuide
{
    private const int MostRedirects = 8;

    private BaseLevelManager Manager => level.Manager;

    public void BeforeRequest() { }

    public (HintClueObjects Clue, bool IsElsewhere)? Approach(HintClueObjects? wanted)
    {
        var open = OpenPlace();
        var clues = level.Clues.All;
        // A completed clue that routing still holds selected (a view emptied meanwhile) leads nowhere.
        var first = clues.FirstOrDefault(clue => clue.Record == wanted && !clue.Record.IsCompleted);
        var candidates = clues.Where(clue => !clue.Record.IsCompleted).OrderBy(clue => clue.Background).Prepend(first).OfType<Clue>();
        if (open is null)
            return candidates.Select(clue => Resolve(clue, open)).FirstOrDefault(found => found is not null);

        var inside = candidates.Where(clue => Chain(clue.Home).Contains(open)).Select(clue => Resolve(clue, open)).FirstOrDefault(found => found is not null);
        if (inside is not null)
            return inside;
        if (first is not null && ItemMissing(first) && Resolve(first, open) is { } source)
            return source;
        return (open is InnerPanel ? panelClose : closeUpClose, false);
    }

    /// <summary>The clue to draw on the way to this one, following items not yet found to their source.</summary>
    private (HintClueObjects, bool)? Resolve(Clue clue, Place? open)
    {
        for (var redirects = 0; ItemMissing(clue) || UnreadLock(clue) is not null; redirects++)
        {
            var source = UnreadLock(clue) is { } dial ? dial.ClueViews.FirstOrDefault(look => !look.Record.IsCompleted) : ItemOf(clue)?.SourceClue;
            if (redirects == MostRedirects || source is null || source == clue)
                return null;
            clue = source;
        }
        return Ready(clue) ? Reach(clue, open) : null;
    }

    private (HintClueObjects, bool)? Reach(Clue clue, Place? open)
    {
        if (clue.Anywhere)
            return (clue.Record, false);
        var chain = Chain(clue.Home);
        if (open is not null && chain.IndexOf(open) is var at and >= 0)
            return at == 0 ? (clue.Record, false) : Via(chain[at - 1], elsewhere: false);
        return chain.Count >= 2 ? Via(chain[^2], elsewhere: true) : (clue.Record, open is not null || clue.Background != Manager.CurrentBGIndex);

        (HintClueObjects, bool)? Via(Place view, bool elsewhere) =>
            view.OwnClue is { } own && Ready(own) ? (own.Record, elsewhere && (open is not null || own.Background != Manager.CurrentBGIndex)) : null;
    }

    /// <summary>Whether the player can walk to a background from the current one, through the exits shown now.</summary>
    private bool Reachable(int background)
    {
        var seen = new HashSet<int> { Manager.CurrentBGIndex };
        var next = new Queue<int>(seen);
        while (next.TryDequeue(out var at) && at < level.Backgrounds.Count)
        {
            foreach (var (piece, to) in level.Backgrounds[at].Exits)
            {
                if (piece.ActiveSelf && seen.Add(to.Index))
                    next.Enqueue(to.Index);
            }
        }
        return seen.Contains(background);
    }

    /// <summary>From the place out to its background.</summary>
    private static List<Place> Chain(Place place)
    {
        var chain = new List<Place>();
        for (Place? at = place; at is not null; at = at.Outer)
            chain.Add(at);
        return chain;
    }

    private Place? OpenPlace()
    {
        if (Manager.IsInZoomShot && level.Frame.ZoomShots.OpenedZoomShot is { } zoomShot)
            return level.Places().FirstOrDefault(place => place.View == zoomShot);
        if (Manager.IsInInnerPanel && level.Frame.Panels.OpenedInnerPanel is { } panel)
            return level.Places().FirstOrDefault(place => place.View == panel);
        return null;
    }

    private Item? ItemOf(Clue clue) => level.Places().SelectMany(place => place.Steps).FirstOrDefault(step => step.Clue == clue)?.Item;

    /// <summary>The dead lock of a clue: one whose clues have not all been viewed.</summary>
    private NumberLock? UnreadLock(Clue clue) => level.Locks.FirstOrDefault(found => found.Clue == clue && !found.Record.IsAllCluesViewed);

    private bool ItemMissing(Clue clue) => ItemOf(clue) is { } item && item.Record.InventorySlot.CurrentCount == 0;

    /// <summary>Whether a close-up or panel holds something to do now, or the source of an item that its work needs: else opening it misleads.</summary>
    private bool HasWorkInside(Place view) => level.Clues.All.Any(clue =>
        !clue.Record.IsCompleted && clue != view.OwnClue && Chain(clue.Home).Contains(view) && Resolve(clue, view) is not null);

    /// <summary>Whether the player could act on it at once if it were in sight.</summary>
    private bool Ready(Clue clue)
    {
        if (!Reachable(clue.Background))
            return false;
        if (clue.IsReady is { } ready)
            return ready();
        // A close-up whose first look tells something (a code, an order) is worth opening for that look alone.
        if (clue.Place is CloseUp closeUp && clue == closeUp.OwnClue)
            return closeUp.Record.CanClick && closeUp.Hotspot.Node.ActiveSelf && (closeUp.Record.IsHaveClue || HasWorkInside(closeUp));
        if (clue.Place is InnerPanel panel && clue == panel.OwnClue)
            return panel.Record.CanClick && panel.Record.TriggerButton?.Node.ActiveSelf == true && HasWorkInside(panel);
        if (level.Backgrounds.Any(background => background.Ways.Contains(clue)))
            return !clue.Record.IsCompleted && clue.Record.Target?.ActiveSelf == true;
        if (level.DrawnPuzzles.FirstOrDefault(found => found.Clue == clue) is { } drawn)
            return drawn.IsWorkable;
        if (clue.Place.Pickups.FirstOrDefault(pickup => pickup.Clue == clue) is { } found)
            return found.Record is { IsCollected: false, CanClick: true } && found.Record.TriggerButton.Node.ActiveSelf;
        if (clue.Anywhere)
            return ItemOf(clue) is null && clue.Place is InnerPanel { Record.IsHaveClue: true } unseen
                && level.Frame.Items.FindInventoryObject(unseen.Record.InventoryObjectUniqueID)?.InventorySlot.CurrentCount > 0;
        if (level.HiddenGames.FirstOrDefault(found => found.Clue == clue) is { } game)
            return !game.IsEnded;
        if (level.MiniGames.FirstOrDefault(found => found.Clue == clue) is { } race)
            return !race.IsDone && race.Hotspot.Node.ActiveSelf;
        if (level.Puzzles.FirstOrDefault(found => found.Clue == clue) is { } puzzle)
            return !puzzle.IsDone && puzzle.Hotspot.Node.ActiveSelf;
        if (level.Solvings.FirstOrDefault(found => found.Clue == clue) is { } solving)
            return !solving.IsDone;
        if (level.Locks.FirstOrDefault(found => found.Clue == clue) is { } dial)
            return dial.Record is { IsAllCluesViewed: true, IsCompleted: false };
        if (clue.Place.Steps.FirstOrDefault(step => step.Clue == clue) is { } step)
            return step.Sequence.Record.FirstOpen(open => open == step.Record) is not null && step.Target.ActiveSelf
                && (step.Record.CanDragDrop || step.Record.CanClick);
        return false;
    }
}
