namespace Zenu.Engine;

/// <summary>The pictures that a part of the world shows, asked for ahead of its first draws.</summary>
public static class Pictures
{
    /// <summary>
    /// Has the pictures of the node and of the active nodes below it decoded on the background decoder
    /// (<see cref="Sprite.DecodeInBackground"/>): for a view that grows in from small, whose first frames may go without them.
    /// </summary>
    public static void DecodeInBackground(Node node)
    {
        foreach (var image in node.GetAllBelow<Image>())
            image.Sprite?.DecodeInBackground();
    }

    /// <summary>Makes the next draw show every picture of the node and the active nodes below it (<see cref="Sprite.NeedNow"/>).</summary>
    public static void NeedNow(Node node)
    {
        foreach (var image in node.GetAllBelow<Image>())
            image.Sprite?.NeedNow();
    }
}
