namespace Zenu.Scenes.Kit;

/// <summary>
/// A piece that answers the pointer but takes no items still answers a bag item dropped on it: an item that belongs close by says
/// where it goes, a piece with a remark says its remark, a view's hotspot opens the view when something in it (or in a view inside it) wants the item, and anything else
/// says the kit's "That doesn't go there." The item bounces home either way. Pieces that take drops answer for themselves.
/// </summary>
internal sealed class DropAnswer : Component, IDropHandler
{
    private DropAnswer(Level level, Place? view, Node place) => (_level, _view, _place) = (level, view, place);

    private readonly Level _level;
    private readonly Place? _view;
    private readonly Node _place;

    /// <summary>Gives every piece of the level's views that answers a press or a click, and takes no drops, its answer.</summary>
    public static void Install(Level level, IReadOnlyList<Place> places)
    {
        var hotspots = places.Where(static view => HotspotOf(view) is not null).ToDictionary(view => HotspotOf(view)!.Node);
        foreach (var place in places)
        {
            foreach (var node in Pressable(place.Node).Where(node => !TakesDrops(node, place.Node) && node.Get<DropAnswer>() is null))
                node.Add(new DropAnswer(level, hotspots.GetValueOrDefault(node), place.Node));
        }
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<InventorySlot>() is not { InventoryObject: { } item } || OthersTakeDrops())
            return;
        if (_view is not null && Node.Get<Button>() is { Enabled: true } hotspot && Opens(_view) && Wants(_view, item.UniqueID))
        {
            // The item is for something inside: open the view, as a click would, and let the item glide home.
            _level.Drops.LookCloser(hotspot);
            return;
        }

        var remark = NearMiss.For(Node, _place, item.UniqueID)
            ?? Node.Components.OfType<OnClickShowText>().FirstOrDefault(static own => own is { IsRunning: true, CanShowText: true, HintText.Length: > 0 })?.HintText
            ?? Node.Components.OfType<OnClickShowMultipleTexts>().FirstOrDefault(static own => own is { IsRunning: true, CanShowText: true, AlphaTexts.Count: > 0 })?.AlphaTexts[0]
            ?? Node.Get<EmptiedRemark>()?.Current ?? DropFeedback.WrongKey;
        _level.Drops.Refused(remark);
    }

    /// <summary>The piece's button that opens a close-up or a panel; none for a view opened only from the bag or by the story.</summary>
    internal static Button? HotspotOf(Place view) => view switch
    {
        CloseUp closeUp => closeUp.Hotspot,
        InnerPanel panel => panel.Record.TriggerButton,
        _ => null,
    };

    /// <summary>Whether a click on the view's hotspot opens it now.</summary>
    internal static bool Opens(Place view) => view switch
    {
        CloseUp closeUp => closeUp.Record.CanClick,
        InnerPanel panel => panel.Record.CanClick,
        _ => false,
    };

    /// <summary>Whether a step of the close-up or panel, or of a close-up inside it, still wants the item.</summary>
    internal static bool Wants(Place view, int item) =>
        view.Steps.Any(step => step.Item?.Id == item && !step.Record.IsDone)
        || view.Level.Places().OfType<CloseUp>().Any(inner => inner.Outer == view && Wants(inner, item));

    private static IEnumerable<Node> Pressable(Node node)
    {
        if (node.Components.Any(static component => component is IClickHandler or IPressHandler))
            yield return node;
        foreach (var child in node.Children.SelectMany(Pressable))
            yield return child;
    }

    // A drop target here or around the piece is left to answer for itself.
    private static bool TakesDrops(Node node, Node view)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Components.Any(static component => component is IDropHandler))
                return true;
            if (at == view)
                break;
        }
        return false;
    }

    private bool OthersTakeDrops() => Node.Components.Any(component => component is IDropHandler && component != this && component.IsRunning);
}
