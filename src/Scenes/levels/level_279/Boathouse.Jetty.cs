using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The jetty: the tackle heap to search, and the boathouse's double door, held shut by a panel of hex holders whose lantern
// tile is missing. With the tile in its gap the panel can be worked; the tiles on their carved signs open the door.
public sealed partial class Boathouse
{
    /// <summary>The jetty's clues: the heap (the first game's opener), the tile's gap, the panel's puzzle, the open door.</summary>
    public const int HeapClue = 14, GapClue = 1, DoorClue = 3;

    public const int GapSequence = 7;

    /// <summary>The ten things of the tackle heap, in two sets of five.</summary>
    public static readonly string[] TackleThings =
        ["tackle-anchor", "tackle-compass", "tackle-spyglass", "tackle-boot", "tackle-fish", "tackle-hook", "tackle-funnel", "tackle-matches", "tackle-bottle", "tackle-key"];

    private void BuildJetty()
    {
        TackleHeap();
        _jetty.Later("lock-tile", "door-open");
        _jetty.Use(Bag(PaintedTile), on: "door-lock-gap", sequence: GapSequence, step: 0, clue: GapClue).WrongItem(Key("Gap_Wrong"))
            .Shows("lock-tile").Fades("lock-tile", inward: true).Sounding("place");
        HexHolders();
        _jetty.Auto("door", sequence: LevelManager_279.FirstPuzzleSequence, step: 0).WaitsForScript().Fades("door")
            .Hides("door", "door-lock", "lock-tile").Shows("door-open").Sounding("creak");
        _jetty.Exit("door-open", to: _boathouse, clue: DoorClue, completes: false);
        _jetty.Remark("door", Key("Door_Shut")).Remark("bollard", Key("Bollard"));
    }

    /// <summary>The heap of nets, crates and floats by the door: ten things in two rounds of five; the lantern tile lay under them.</summary>
    private void TackleHeap()
    {
        var game = _jetty.HiddenGame("ho-tackle", id: 1, hotspot: "tackle-heap", objects: TackleThings, clue: HeapClue, sets: [5, 5],
            findFlags: find => Flags.Finds[0][find]);
        Story(game, 0, _story.HiddenObjectTrue1, () => _story.hidden1openBtn = _jetty.Piece("tackle-heap"));
    }
}
