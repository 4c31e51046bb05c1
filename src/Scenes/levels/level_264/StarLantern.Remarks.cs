using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level264;

// What the nursery and the study say when a bag item is tried on a thing that is not yet its target, or on the wrong part of it.
public sealed partial class StarLantern
{
    private void BuildRemarks()
    {
        RemarkOnDrop(_nursery, "train-shelf", _trainKey, Key("TrainFromAfar"));
        RemarkOnDrop(_cat, "board", _battery, Key("BatteryOnCat"));
    }

    /// <summary>A drop of the item on the piece says the remark, with a soft knock, and the item goes back to the bag.</summary>
    private void RemarkOnDrop(Place place, string piece, Pickup item, string textKey)
    {
        _level.CheckText(textKey);
        var node = place.Piece(piece);
        TurningLock.TakesHits(place, node);
        node.Add(new DropRemark(item.Item.Id, () => _level.Drops.Refused(textKey, sound: "knock")));
    }

    /// <summary>Answers a drop of one bag item on its piece.</summary>
    private sealed class DropRemark(int item, Action say) : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer)
        {
            if (pointer.Dragged?.Get<InventorySlot>() is { InventoryObject.UniqueID: var dropped } && dropped == item)
                say();
        }
    }
}
