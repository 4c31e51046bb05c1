namespace Zenu_Common.Zenu_Level_261;

public static partial class Clues
{
    /// <summary>
    /// The hint router's clue objects. Acting on a clue completes it; a view is completed by its router rules or by
    /// the scene once all in it is done. A view leads to its first clue, and each clue to the next one of the
    /// outermost view around it, views within it taken in turn; the last leads back to the first.
    /// </summary>
    /// <param name="buttonOf">The scene's button that acts on the clue (that opens a view, for a view).</param>
    public static List<HintClueObjects> Build(Func<Clue, Button?> buttonOf) => [.. All.Select(clue => new HintClueObjects
    {
        Name = clue.What,
        UniqueID = clue.Id,
        HintType = clue.HintType,
        Button = buttonOf(clue),
        InventoryObjectUniqueID = clue.Item,
        SolvingHintID = clue.Solving,
        RedirectHintID = clue.Kind == ClueKind.Use ? SourceOf(clue.Item).Id : -1,
        IsLast = clue.Kind != ClueKind.View,
        OrderIDs = [clue.Id],
        NextHintID = NextInside(clue),
        BackHintID = clue.In,
    })];

    private static int NextInside(Clue clue)
    {
        if (clue.Kind == ClueKind.View && Inside(clue.Id).FirstOrDefault() is { } first)
            return first.Id;
        if (clue.In < 0)
            return -1;
        var outermost = clue;
        while (outermost.In >= 0)
            outermost = Get(outermost.In);
        var order = Flattened(outermost.Id).ToList();
        return order[(order.IndexOf(clue.Id) + 1) % order.Count];
    }

    private static IEnumerable<int> Flattened(int view) => Inside(view).SelectMany(clue => (IEnumerable<int>)[clue.Id, .. Flattened(clue.Id)]);
}
