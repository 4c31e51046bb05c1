namespace Korvel_Brackle;

/// <summary>
/// The name search of the friend lists: it moves the rows whose name holds the text to the end of the list, those that
/// begin with it after them and the very name last, and scrolls to the top; the lists stack from the bottom up, so the best
/// match shows first. An empty text puts the rows back in descending name order.
/// </summary>
public static class FriendSearch
{
    public static void Apply(string text, IReadOnlyList<(Node Row, string Name)> rows, Node? clearButton, ScrollView? scrollView)
    {
        Log.Info("Search with: " + text);
        if (text.Length == 0)
        {
            clearButton?.SetActive(false);
            Log.Info("Search string is empty, resetting order.");
            foreach (var (index, (row, _)) in rows.OrderByDescending(row => row.Name, StringComparer.OrdinalIgnoreCase).Index())
                row.SiblingIndex = index;
            return;
        }
        clearButton?.SetActive(true);
        var matches = rows.Where(row => row.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(row => Closeness(row.Name, text)).ToList();
        foreach (var (row, _) in matches)
            row.BringToFront();
        scrollView?.VerticalNormalizedPosition = 1;
        Log.Info($"Reordered {matches.Count} friends based on search: {text}");
    }

    private static int Closeness(string name, string text) =>
        name.Equals(text, StringComparison.OrdinalIgnoreCase) ? 2 : name.StartsWith(text, StringComparison.OrdinalIgnoreCase) ? 1 : 0;
}
