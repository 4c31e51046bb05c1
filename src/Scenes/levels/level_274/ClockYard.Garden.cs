using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The clock-maker's garden: his shed full of odds and ends, the two empty plinths of his white owl and hare either side of
// the path, and between them the gate of iron stems on which five butterflies are set.
public sealed partial class ClockYard
{
    public const int OwlClue = 62, HareDropClue = 63, GateGearClue = 64;

    /// <summary>Each statue has a sequence of its own, so that they go on in either order.</summary>
    public const int OwlSequence = 40, HareSequence = 41;

    /// <summary>The shed's nine things, in three rounds of three.</summary>
    public static readonly string[] ShedThings = [.. Enumerable.Range(0, 9).Select(static find => $"ho-{find}")];

    private void BuildGarden()
    {
        _garden.Exit("exit-yard", to: _yard);
        Shed();
        _garden.Use(Bag(Owl), on: "plinth-0", sequence: OwlSequence, step: 0, clue: OwlClue).WrongItem(Key("Plinth_Wrong"))
            .Shows("statue-0").Fades("statue-0", inward: true).Sounding("place").Then(_story.DragWhiteStatue);
        _garden.Use(Bag(Hare), on: "plinth-1", sequence: HareSequence, step: 0, clue: HareDropClue).WrongItem(Key("Plinth_Wrong"))
            .Shows("statue-1").Fades("statue-1", inward: true).Sounding("place").Then(_story.DragWhiteStatue2);
        _garden.Remark("plinth-0", Key("Plinth_Owl")).Remark("plinth-1", Key("Plinth_Hare"));
        // Both statues home, they turn to face the gate.
        _garden.Auto("statue-0", sequence: LevelManager_274.StatueSequence, step: LevelManager_274.StatueStep).Waits()
            .Swings("statue-0", 12).Sounding("stone-slide");
        var gate = _garden.Piece("butterfly-gate");
        Butterflies(gate);
        _garden.Later("gate-open", "item-gear");
        _garden.Auto("gate-open", sequence: LevelManager_274.ButterflySequence, step: 0).Waits().Hides("butterfly-gate")
            .Shows("gate-open", "item-gear").Fades("gate-open", inward: true).Sounding("creak");
        Take(_garden, "item-gear", Gear, GateGearClue, id: 1);
    }

    /// <summary>The shed, searched in three rounds of three; the white owl, wrapped in sacking at the back, is the reward.</summary>
    private void Shed()
    {
        var game = _garden.HiddenGame("ho-shed", id: 1, hotspot: "shed-door", objects: ShedThings, clue: LevelManager_274.HiddenGameClue,
            sets: [LevelManager_274.FindsInSet, LevelManager_274.FindsInSet, LevelManager_274.FindsInSet], findFlags: Flags.Find);
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGame;
        game.Record.OnCompleted.AddListener(_story.HiddenGameCompleted);
        (_story.HiddenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints);
        _story.HiddenBtn = Router.HiddenBtn = _garden.Piece("shed-door");
    }
}
