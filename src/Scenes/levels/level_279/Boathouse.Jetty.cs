using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The jetty: the tackle heap to search, and the boathouse's double door, held shut by a panel of hex holders whose lantern
// tile is missing. With the tile in its gap the panel can be worked; the tiles on their carved signs open the door.
public sealed partial class Boathouse
{
    /// <summary>The jetty's clues: the heap (the first game's opener), the tile's gap, the panel's puzzle, the open door.</summary>
    public const int BoxClue = 0, PageClue = 2, HeapClue = 14, PanelClue = 4, GapClue = 5, DoorClue = 6;

    public const int GapSequence = 7, PanelZoom = 27, BoxZoom = 26;

    private InnerPanel _tideTable = null!;

    /// <summary>The ten things of the tackle heap, in two sets of five.</summary>
    public static readonly string[] TackleThings =
        ["tackle-anchor", "tackle-compass", "tackle-spyglass", "tackle-boot", "tackle-fish", "tackle-hook", "tackle-funnel", "tackle-matches", "tackle-bottle", "tackle-key"];

    private void BuildJetty()
    {
        // The fisherman's box by the bollard keeps this week's tide table.
        var box = _jetty.CloseUp("zs-box", id: BoxZoom, clue: BoxClue, hotspot: "tackle-box").WhenEmptied(Key("Box_Empty"));
        _tideTable = _level.Panel("page", id: 21);
        box.Pickup("item-page", TideTable, clue: PageClue, textKey: Key($"Item_{TideTable}")).Item.Opens(_tideTable);
        box.Prop("box-hook", Key("Box_Hook")).Prop("box-line", Key("Box_Line")).Prop("box-knife", Key("Box_Knife")).Prop("box-matches", Key("Box_Matches"));
        TackleHeap();
        _jetty.Later("lock-tile-far", "door-open");
        var panel = _jetty.CloseUp("zs-door", id: PanelZoom, clue: PanelClue, hotspot: "door-lock").WhenEmptied(Key("Door_Open"));
        panel.Later("lock-tile", "panel", "panel-solved");
        // The first close look says what the panel lacks.
        panel.ClueViewed(_level.TimedText(Key("Panel_Seen"), 3.5f).Show);
        panel.Use(Bag(PaintedTile), on: "door-lock-gap", sequence: GapSequence, step: 0, clue: GapClue).WrongItem(Key("Gap_Wrong"))
            .Shows("lock-tile", "panel").Fades("lock-tile", inward: true).Shows(_jetty, "lock-tile-far").Sounding("place");
        HexHolders(panel);
        // Before the panel is whole its tiles answer with what it lacks.
        panel.Prop("panel-tiles", Key("Lock_Gap"));
        // The tiles on their signs, the panel lets go of the door, which swings open behind it.
        panel.Auto("panel", sequence: LevelManager_279.FirstPuzzleSequence, step: 0).WaitsForScript().Fades("panel")
            .Hides("panel", "panel-tiles", "lock-tile").Shows("panel-solved").Hides(_jetty, "door", "door-lock", "lock-tile-far").Shows(_jetty, "door-open")
            .Sounding("creak");
        _jetty.Exit("door-open", to: _boathouse, clue: DoorClue, completes: false);
        _jetty.Remark("door", Key("Door_Shut")).Remark("bollard", Key("Bollard"));
        _jetty.Prop("jetty-lantern", Key("Jetty_Lantern")).Prop("jetty-crate", Key("Jetty_Crates")).Prop("jetty-crate-top", Key("Jetty_Crates"))
            .Prop("jetty-barrel", Key("Jetty_Barrel")).Prop("jetty-bucket", Key("Jetty_Bucket")).Prop("jetty-anchor", Key("Jetty_Anchor"))
            .Prop("jetty-lighthouse", Key("Jetty_Lighthouse")).Prop("jetty-window", Key("Jetty_Window"));
    }

    /// <summary>The heap of nets, crates and floats by the door: ten things in two rounds of five; the lantern tile lay under them.</summary>
    private void TackleHeap()
    {
        var game = _jetty.HiddenGame("ho-tackle", id: 1, hotspot: "tackle-heap", objects: TackleThings, clue: HeapClue, sets: [5, 5],
            findFlags: find => Flags.Finds[0][find]);
        _jetty.Twinkles("tackle-heap");
        Story(game, 0, _story.HiddenObjectTrue1, () => _story.hidden1openBtn = _jetty.Piece("tackle-heap"));
    }
}
