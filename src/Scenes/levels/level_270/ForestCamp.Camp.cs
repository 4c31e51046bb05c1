using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The camp under the pines: the cold fire ring, three split logs left about, Uncle Bram's tent laced shut, the big stone
// beside it, his pack, his chopping stump and his kettle.
public sealed partial class ForestCamp
{
    public const int Logs = 3, LogSequence = 40, StoneSequence = 45, FlapSequence = 46, TentZoom = 1;

    /// <summary>
    /// The camp's clues: the logs (1 to 3), the fire ring (4), the tent (5) with its flap (6) and the matches (8), the stone (9).
    /// None of them is an id the router's rules name, so the hint follows the camp's order.
    /// </summary>
    public const int PitClue = 4, TentClue = 5, FlapClue = 6, MatchesClue = 8, StoneClue = 9;

    private static readonly int[] LogClues = [1, 2, 3];

    private void BuildCamp()
    {
        // Each log carried to the ring lies in it; with the third there, the matches can go in.
        for (var log = 0; log < Logs; log++)
        {
            var each = log;
            _camp.Click($"log-{log}", sequence: LogSequence + log, step: 0, clue: LogClues[log]).Fades($"log-{log}").Hides($"log-{log}")
                .Shows($"pit-log-{log}").Fades($"pit-log-{log}", inward: true).Sounding("thud").Then(() => _story.BG1_WoodPieceCollect(each));
        }

        _camp.Use(Bag(Matches), on: "fire-pit", sequence: LevelManager_270.WoodSequence, step: 0, clue: PitClue).Waits()
            .Shows("fire").Fades("fire", inward: true).Sounding("fire").NotYet(Key("Pit_Cold")).WrongItem(Key("Pit_Wrong"))
            .Then(_story.Task1Completed).Then(() => Say(FireDialogue));
        _camp.Remark("fire", Key("Fire_Lit"));

        var tent = _camp.CloseUp("zs01", id: TentZoom, clue: TentClue, hotspot: "tent").WhenEmptied(Key("Tent_Empty"));
        tent.Later("item-matches");
        tent.Click("tent-flap", sequence: FlapSequence, step: 0, clue: FlapClue).Fades("tent-flap").Hides("tent-flap")
            .Shows("tent-open", "item-matches").Hides(_camp, "tent-laces").Shows(_camp, "tent-open-far").Sounding("cloth").Then(_story.tentopenzoom).Then(() => Say(TentDialogue));
        Take(tent, "item-matches", Matches, clue: MatchesClue);

        // The stone rolls off Uncle Bram's mark, an arrow down the trail.
        _camp.Click("stone", sequence: StoneSequence, step: 0, clue: StoneClue).Slides("stone", 160, 20).Hides("stone")
            .Shows("stone-moved", "trail-marker").Sounding("stone-slide").Then(_story.stonezoom).Then(() => Say(MarkDialogue));
        _camp.Remark("trail-marker", Key("Marker")).Remark("stone-moved", Key("Stone_Moved"));

        _camp.Prop("backpack", Key("Backpack")).Prop("stump", Key("Stump")).Prop("kettle", Key("Kettle")).Prop("camp-lantern", Key("Camp_Lantern"))
            .Prop("bush", Key("Bush"));
    }
}
