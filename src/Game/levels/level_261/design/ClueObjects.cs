namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// The hint router's clue objects for a level whose clues have this shape. Acting on a clue completes it; a view is completed
/// by its router rules or by the scene once all in it is done. A view leads to its first clue, and each clue to the next one
/// of the outermost view around it, views within it taken in turn; the last leads back to the first.
/// </summary>
public static class ClueObjects
{
    /// <param name="all">The level's clues in the hint list's order.</param>
    /// <param name="get">Finds a clue by id; throws for one the level does not have.</param>
    /// <param name="sourceOf">The clue an item comes from, which a use of it redirects to while the item is not in the bag.</param>
    /// <param name="buttonOf">The scene's button that acts on the clue (that opens a view, for a view).</param>
    /// <param name="hintTypeOf">The hint type when the level's differs from the clue's kind.</param>
    public static List<HintClueObjects> Build(
        IReadOnlyList<Clue> all, Func<int, Clue> get, Func<int, Clue> sourceOf, Func<Clue, Button?> buttonOf, Func<Clue, HintType>? hintTypeOf = null)
    {
        return [.. all.Select(clue => new HintClueObjects
        {
            Name = clue.What,
            UniqueID = clue.Id,
            HintType = hintTypeOf?.Invoke(clue) ?? clue.HintType,
            Button = buttonOf(clue),
            InventoryObjectUniqueID = clue.Item,
            SolvingHintID = clue.Solving,
            RedirectHintID = clue.Kind == ClueKind.Use ? sourceOf(clue.Item).Id : -1,
            IsLast = clue.Kind != ClueKind.View,
            OrderIDs = [clue.Id],
            NextHintID = NextInside(clue),
            BackHintID = clue.In,
        })];

        IEnumerable<Clue> Inside(int view) => all.Where(clue => clue.In == view);

        IEnumerable<int> Flattened(int view) => Inside(view).SelectMany(clue => (IEnumerable<int>)[clue.Id, .. Flattened(clue.Id)]);

        int NextInside(Clue clue)
        {
            if (clue.Kind == ClueKind.View && Inside(clue.Id).FirstOrDefault() is { } first)
                return first.Id;
            if (clue.In < 0)
                return -1;
            var outermost = clue;
            while (outermost.In >= 0)
                outermost = get(outermost.In);
            var order = Flattened(outermost.Id).ToList();
            return order[(order.IndexOf(clue.Id) + 1) % order.Count];
        }
    }
}
