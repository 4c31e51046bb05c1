using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The jetty out of the cabin's back door: the planks run out over the lake to the sluice gate, the jetty hut stands on the
// bank to the left and an old rowing boat lies upturned on the bank to the right, under a net. The shore path leads round to
// the boathouse; once the gate is up, the canoe tied at the planks crosses to the island.
public sealed partial class LakeCabin
{
    public const int NetSequence = 70, CanoeStep = 1;
    public const int NetClue = 52, OarClue = 51;

    /// <summary>The seven things in the hull of the upturned boat, each a piece of its drawing and the end of its name's key.</summary>
    public static readonly string[] HullThings = ["ho-bag", "ho-box1", "ho-box2", "ho-teddy", "ho-tool", "ho-gate-piece", "ho-cover-key"];

    private void BuildJetty()
    {
        Floats(_jetty, 4, 5);
        _jetty.Click("net", sequence: NetSequence, step: 0, clue: NetClue).Slides("net", 160, 40).Fades("net").Hides("net").Shows("boat-hull")
            .Sounding("cloth");
        _jetty.Later("boat-hull");
        _jetty.Remark("canoe", Key("Canoe_NoOar")).Prop("mooring-rope", Key("Mooring_Rope")).Prop("bank-stones", Key("Bank_Stones"))
            .Prop("hut-windows", Key("Hut_Windows")).Prop("island", Key("Island")).Prop("upturned-boat", Key("Upturned_Boat"));
        BoatSearch();
        Hut();
        Sluice();
        ControlBox();
        // The lever sends the gate up (the story plays this step); then the canoe can be rowed through.
        _jetty.Auto("gate-shut", sequence: LevelManager_271.NoSolSequence, step: 0, seconds: 1.4f).Waits().Slides("gate-shut", 0, 150)
            .Hides("gate-shut").Shows("gate-up").Sounding("chain");
        _jetty.Use(Bag(OarItem), on: "canoe", sequence: LevelManager_271.NoSolSequence, step: CanoeStep, clue: OarClue).NotYet(Key("Canoe_GateShut"))
            .Shows("canoe-oar", "way-to-island").Fades("canoe-oar", inward: true).Sounding("water").WrongItem(Key("Canoe_Wrong"))
            .Then(Talk(CrossingDialogue));
        _jetty.Later("gate-up", "canoe-oar", "way-to-island");
    }

    /// <summary>
    /// The search of the upturned boat's hull, once the net is off. The finds are saved under the story's own names; its reward is
    /// the keypad cover's key and the four gate boards, which the story moves into the bag.
    /// </summary>
    private void BoatSearch()
    {
        var game = _jetty.HiddenGame("ho-hull", id: 1, hotspot: "boat-hull", objects: HullThings, clue: LevelManager_271.HiddenGameClue,
            findFlags: find => Flags.Finds[find]).RestoredByStory();
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenCompleted;
        game.Record.OnCompleted.AddListener(_story.HGCompleted);
        game.Record.OnCompleted.AddListener(Talk(HullDialogue));
        (_story.hiddenGameManager, _story.HGbutton) = (game.Record, _jetty.Piece("boat-hull"));

        _level.Item(LevelManager_271.HiddenRewardA, "cover-key", Key($"Item_{LevelManager_271.HiddenRewardA}"));
        _level.Item(LevelManager_271.HiddenRewardB, "gate-piece", Key($"Item_{LevelManager_271.HiddenRewardB}")).CountsUses();
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-cover-key", LevelManager_271.HiddenRewardA);
        pictures.Pickup("bag-gate-piece", LevelManager_271.HiddenRewardB, uses: GateBoards, textKey: Key($"Item_{LevelManager_271.HiddenRewardB}"));
        pictures.Later("bag-cover-key", "bag-gate-piece");
        // The story moves them into the bag, the search's own progress counting for them.
        _level.CountsProgress(-2);
    }
}
