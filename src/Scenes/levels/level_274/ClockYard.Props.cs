/*
 * Gives pieces of scenery a line of text through the place's `Prop`. Two tables pair a piece's id
 * in its place's drawing with the name of its text, and `Props` walks one table for one place, so
 * a new piece needs only a new row. `BuildWorkshop` passes the workshop and its table.
 */
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level274;

// The things of the yard and the workshop that play no part but answer a click with a word about themselves.
public sealed partial class ClockYard
{
    /// <summary>
    /// Ids count only within their own place: "prop-crate" and "prop-sack" are in the workshop's
    /// table too, with other texts.
    /// </summary>
    private static readonly (string Piece, string Text)[] YardProps =
    [
        ("prop-tower", "Yard_Tower"), ("prop-crate", "Yard_Crate"), ("prop-sack", "Yard_Sack"), ("prop-plant", "Yard_Plant"),
        ("prop-sign", "Yard_Sign"),
    ];

    private static readonly (string Piece, string Text)[] WorkshopProps =
    [
        ("prop-saw", "Workshop_Saw"), ("prop-wrench", "Workshop_Wrench"), ("prop-pliers", "Workshop_Pliers"),
        ("prop-screwdriver", "Workshop_Screwdriver"), ("prop-spring", "Workshop_Spring"), ("prop-alarm", "Workshop_Alarm"),
        ("prop-wall-gear", "Workshop_WallGear"), ("prop-iron-gear", "Workshop_IronGear"), ("prop-magnifier", "Workshop_Magnifier"),
        ("prop-lantern", "Workshop_Lantern"), ("prop-oil-can", "Workshop_OilCan"), ("prop-jar", "Workshop_Jar"),
        ("prop-spool", "Workshop_Spool"), ("prop-bottle", "Workshop_Bottle"), ("prop-shelf-jar", "Workshop_ShelfJar"),
        ("prop-hourglass", "Workshop_Hourglass"), ("prop-book", "Workshop_Book"), ("prop-crate", "Workshop_Crate"),
        ("prop-box", "Workshop_Box"), ("prop-stool", "Workshop_Stool"), ("prop-sack", "Workshop_Sack"),
    ];

    /// <summary>
    /// Rows hold bare names, and `Key` is applied here: "Workshop_Saw" is passed as
    /// Key("Workshop_Saw").
    /// </summary>
    private static void Props(Place place, (string Piece, string Text)[] props)
    {
        foreach (var (piece, text) in props)
            place.Prop(piece, Key(text));
    }
}
