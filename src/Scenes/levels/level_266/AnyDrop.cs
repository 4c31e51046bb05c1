using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level266;

/// <summary>
/// A piece that answers whatever bag item is dropped on it with its own word, worked out at the drop: a player who tries to put
/// something there learns what the spot is waiting for. The item goes home either way.
/// </summary>
internal sealed class AnyDrop(DropFeedback drops, Func<string> answer) : Component, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<InventorySlot>() is { InventoryObject: not null })
            drops.Refused(answer(), "back");
    }
}
