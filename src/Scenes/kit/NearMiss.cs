namespace Zenu.Scenes.Kit;

/// <summary>
/// What a piece that takes no drops says when an item that belongs close by is dropped on it: where the item goes, instead of the
/// kit's "That doesn't go there." It answers for the pieces inside it too.
/// </summary>
internal sealed class NearMiss : Component
{
    private readonly Dictionary<int, string> _remarks = [];

    public static void Add(Node piece, Item item, string textKey) => (piece.Get<NearMiss>() ?? piece.Add<NearMiss>())._remarks[item.Id] = textKey;

    /// <summary>The remark of the nearest piece, from <paramref name="node"/> up to <paramref name="view"/>, for the item.</summary>
    public static string? For(Node node, Node? view, int item)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<NearMiss>() is { IsRunning: true } near && near._remarks.TryGetValue(item, out var remark))
                return remark;
            if (at == view)
                break;
        }
        return null;
    }
}

public abstract partial class Place
{
    /// <summary>
    /// An item that belongs close by, dropped on this piece (or on a part of it that answers the pointer), says where it goes.
    /// </summary>
    public Place NearMiss(string piece, Item item, string textKey)
    {
        Level.CheckText(textKey);
        Kit.NearMiss.Add(Piece(piece), item, textKey);
        return this;
    }
}
