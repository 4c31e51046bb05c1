namespace Zenu.Engine;

/// <summary>The pictures that a part of the world shows, asked for ahead of its first draws.</summary>
public static class Pictures
{
    /// <summary>
    /// Has the pictures of the node and of the active nodes below it decoded on the background decoder
    /// (<see cref="Sprite.DecodeInBackground"/>): for a view that grows in from small, whose first frames may go without them.
    /// </summary>
    /// <remarks>
    /// The node may be hidden still, as a background is while the change to it plays: the pictures that will show when it shows
    /// are asked for, and frames upload them as they come, within their budget, whether or not they draw them yet.
    /// </remarks>
    public static void DecodeInBackground(Node node)
    {
        foreach (var image in node.GetAllBelow<Image>())
        {
            if (image.Sprite is not { } sprite)
                continue;
            sprite.DecodeInBackground();
            if (sprite.IsAwaited)
                Asked.Value.Add(sprite);
        }
    }

    /// <summary>The sprites asked for ahead that frames are still to upload.</summary>
    internal static readonly WorldLocal<List<Sprite>> Asked = new(() => []);

    /// <summary>Whether a picture asked for ahead has come and waits for a frame to upload it.</summary>
    internal static bool HaveArrived()
    {
        foreach (var sprite in Asked.Value)
        {
            if (sprite.HasArrived)
                return true;
        }
        return false;
    }

    /// <summary>Makes the next draw show every picture of the node and the active nodes below it (<see cref="Sprite.NeedNow"/>).</summary>
    public static void NeedNow(Node node)
    {
        foreach (var image in node.GetAllBelow<Image>())
            image.Sprite?.NeedNow();
    }
}
