/*
 * Looks up store sprites by id and places them in square nodes, keeping each picture's proportions
 * within that square.
 */
namespace Zenu.Scenes.Store;

/// <summary>The pictures of assets/store/store.svg.</summary>
internal static class StoreArt
{
    public static Sprite Sprite(string id) => Assets.Sprite("store/store", id);

    public static Image Picture(Node parent, string name, string id, float size) =>
        parent.AddChild(name).Sized(size, size).Add(new Image { Sprite = Sprite(id), PreserveAspect = true });
}
