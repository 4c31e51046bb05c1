using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level264;

// What the nursery and the study say when a bag item is tried on a thing that is not yet its target, or on the wrong part of it.
public sealed partial class StarLantern
{
    /// <summary>The things drawn in each view that play no part, each with what a click on it (or a bag item dropped on it) says.</summary>
    private static readonly (string View, string Piece, string Text)[] Props =
    [
        ("bg0", "prop-kite", "Nursery_Kite"), ("bg0", "prop-teddy", "Nursery_Teddy"), ("bg0", "prop-lamp", "Nursery_Lamp"),
        ("bg0", "prop-picture", "Nursery_Picture"), ("bg0", "prop-dresser", "Nursery_Dresser"), ("bg0", "prop-top", "Nursery_Top"),
        ("bg0", "prop-duck", "Nursery_Duck"), ("bg0", "prop-book", "Nursery_Book"),
        ("zs07", "prop-boot", "Wardrobe_Boot"), ("zs07", "prop-mitten", "Wardrobe_Mitten"),
        ("ip01", "prop-spool", "Basket_Spool"), ("ip01", "prop-spool-2", "Basket_Spool"), ("ip01", "prop-spool-3", "Basket_Spool"),
        ("ip01", "prop-pincushion", "Basket_Pincushion"), ("ip01", "prop-thimble", "Basket_Thimble"),
        ("zs15", "prop-pencil", "Floor_Pencil"), ("zs15", "prop-spectacles", "Floor_Spectacles"), ("zs15", "prop-envelope", "Floor_Envelope"),
        ("zs15", "prop-coin", "Floor_Coin"), ("zs15", "prop-spool", "Basket_Spool"),
        ("zs09", "prop-plant", "Globe_Plant"), ("zs09", "prop-book", "Globe_Books"), ("zs09", "prop-book-2", "Globe_Books"),
        ("zs09", "prop-candle", "Globe_Candle"), ("zs09", "prop-pipe", "Globe_Pipe"), ("zs09", "prop-spectacles", "Floor_Spectacles"),
        ("zs09", "prop-envelope", "Floor_Envelope"),
        ("zs18", "prop-jar", "Landing_Jar"), ("zs18", "prop-clock", "Landing_Clock"), ("zs18", "prop-lantern", "Landing_Lantern"),
        ("zs18", "prop-box", "Landing_Box"), ("zs18", "prop-hat", "Landing_Hat"), ("zs18", "prop-umbrella", "Landing_Umbrella"),
        ("zs18", "prop-boot", "Landing_Boot"), ("zs18", "prop-top", "Nursery_Top"),
        ("zs18", "prop-scarf", "Landing_Scarf"), ("zs18", "prop-window", "Landing_Window"),
        ("ip00", "prop-block", "BlockBox_Block"), ("ip00", "prop-pencil", "BlockBox_Pencil"), ("ip00", "prop-top", "Nursery_Top"),
        ("bg1", "prop-umbrella", "Study_Umbrella"), ("bg1", "prop-mantel-clock", "Study_Clock"),
        ("zs08", "prop-drawers", "Desk_Drawers"), ("zs08", "prop-drawers-2", "Desk_Drawers"),
        ("zs05", "prop-seat-cupboard", "Seat_Cupboard"), ("zs05", "net-leaning", "Net_Leaning"), ("zs07", "net-leaning", "Net_Leaning"),
    ];

    private void BuildRemarks()
    {
        RemarkOnDrop(_nursery, "train-shelf", _trainKey, Key("TrainFromAfar"));
        RemarkOnDrop(_cat, "board", _battery, Key("BatteryOnCat"));
        _level.CheckText(Key("Cat_Opened"));
        _level.CheckText(Key("Cat_Lit"));
        var places = _level.Places().ToDictionary(static place => place.ArtName);
        // The globe and the cat's tummy door are worked by other things; pressed, they say so.
        _cat.Remark("tummy-door", Key("Cat_Pouch"));
        places["zs09"].Remark("globe-ball", Key("Globe_Ball"));
        foreach (var (view, piece, text) in Props)
            places[view].Prop(piece, Key(text));
        // Things with no place in the study yet, tried on its little clock: the remark says they belong to something bigger.
        _study.NearMiss("prop-mantel-clock", Bag(29), Key("Study_ClockGear")).NearMiss("prop-mantel-clock", _windingKey.Item, Key("Study_ClockKey"));
        // The winding key tried where the brass handle went, and the star glass on the toy box of star blocks.
        _study.NearMiss("globe-winder", _windingKey.Item, Key("Globe_Key"));
        _nursery.NearMiss("block-box", Bag(33), Key("BlockBox_Glass"));
        // The ringed planet tried on the painted one of the book row's board, and the matches and a gear up the chimney.
        places["zs12"].NearMiss("cover-board", Bag(22), Key("Board_Planet"));
        _fireplace.NearMiss("chimney", Bag(18), Key("Chimney_Matches")).NearMiss("chimney", Bag(29), Key("Chimney_Gear"));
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
