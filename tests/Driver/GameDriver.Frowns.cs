using Korvel_Brackle;
using Zenu_Common;

namespace Zenu.Driver;

// What a player would frown at in a level's picture beside its texts: a find list that names a thing twice, or draws one name
// twice over itself, a bag item's name
// hanging over the view after it was let go, a bag slot cut by the bag's edge.
public sealed partial class GameDriver
{
    public List<string> LookProblems()
    {
        World.MakeCurrent();
        if (SceneLoader.Find<BaseLevelManager>() is not { } level)
            return [];
        return [.. RepeatedFinds(), .. DoubledEntries(), .. HangingNames(level), .. CutSlots(level)];
    }

    /// <summary>Entries of an open search's list that read alike: "Candle / Candle / Candle".</summary>
    private IEnumerable<string> RepeatedFinds() =>
        from list in Visible("List").Where(list => list.Parent?.Name.EndsWith(" Game", StringComparison.Ordinal) == true)
        from same in Texts().Where(text => text.Node.IsWithin(list) && text.Node.Opacity > 0).GroupBy(text => text.Value)
        let entries = same.Select(text => EntryOf(text.Node, list)).Distinct().Count()
        where entries > 1
        select $"the find list of {list.Parent!.Name} names \"{same.Key}\" {entries} times";

    /// <summary>An entry of an open search's list that draws its name twice, as when both its wanted and its found look show.</summary>
    private IEnumerable<string> DoubledEntries() =>
        from list in Visible("List").Where(list => list.Parent?.Name.EndsWith(" Game", StringComparison.Ordinal) == true)
        from same in Texts().Where(text => text.Node.IsWithin(list) && text.Node.Opacity > 0).GroupBy(text => (Entry: EntryOf(text.Node, list), text.Value))
        where same.Count() > 1
        select $"the find list of {list.Parent!.Name} draws \"{same.Key.Value}\" twice in one entry";

    /// <summary>The entry of a list that holds a node: its wanted and found looks name it alike.</summary>
    private static Node EntryOf(Node node, Node list) => node.Parent is { } parent && parent != list ? EntryOf(parent, list) : node;

    /// <summary>The remark line showing an item's name while nothing is pressed: a name left over the drawing.</summary>
    private IEnumerable<string> HangingNames(BaseLevelManager level)
    {
        if (Input.PointerDown || level.AlphaTextManager is not { IsShowingText: true } remarks || remarks.AlphaText.TextUI is not { } line)
            yield break;
        var names = level.InventoryObjectManager.InventoryObject.Select(item => item.LocalizationText)
            .Concat(level.BaseHiddenObjectManager?.HiddenObjects.Select(found => found.LocalizationText) ?? [])
            .Select(key => LocalizationManager.DictionaryList.GetValueOrDefault(key, key)).ToHashSet();
        if (remarks.TextCanvasGroup.Opacity > 0 && names.Contains(line.Value))
            yield return $"the name \"{line.Value}\" hangs over the view with nothing held";
    }

    /// <summary>Slots of the bag that its window shows only in part.</summary>
    private static IEnumerable<string> CutSlots(BaseLevelManager level)
    {
        var bag = level.InventoryObjectManager.InventoryManager;
        if (bag is null || !bag.ScrollRect.Node.IsActive)
            yield break;
        var window = bag.ScrollRect.Viewport.WorldRect;
        foreach (var slot in bag.InventorySlots.Where(slot => slot.CurrentSlotIndex >= 0 && slot.Node.IsActive && slot.Node.Parent != bag.initialPosition))
        {
            var rect = slot.Node.WorldRect;
            var overlap = MathF.Min(rect.Max.Y, window.Max.Y) - MathF.Max(rect.Min.Y, window.Min.Y);
            if (overlap > .01f && overlap < rect.Size.Y - .01f)
                yield return $"the bag's edge cuts the slot \"{slot.Node.Name}\" ({overlap / rect.Size.Y:P0} shows)";
        }
    }
}
