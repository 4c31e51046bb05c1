using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The hand cabinet: its ring panel takes the two number tiles and then opens the number ring; the ring opens the glass door,
// and four things put in the nooks corner the hopping hand, which lets go of the silver key.
public sealed partial class House
{
    public const float HopSeconds = 1.6f, FarewellDelay = 2;
    private static readonly (int Nook, int Item, string Shown)[] NookFillings = [(1, 21, "nook-cloth"), (2, 32, "nook-paper"), (3, 31, "nook-plank"), (4, 12, "nook-die")];

    private void HandCabinet()
    {
        var cabinet = _playroom.CloseUp("zs17", id: 17, clue: 99, hotspot: "hand-cabinet");
        var panel = cabinet.Inside("zs18", id: 18, clue: 100, hotspot: "ring-panel");
        Later(panel, "tile-in-2", "tile-in-8", "ring-knob");
        var tiles = _level.Gate("ring-tiles", 2);
        panel.Use(Bag(25), on: "tile-place-2", sequence: 55, step: 0, clue: 101).WrongItem(Wrong).Shows("tile-in-2").Sounding("place").Then(tiles.Mark(0));
        panel.Use(Bag(26), on: "tile-place-8", sequence: 56, step: 0, clue: 102).WrongItem(Wrong).Shows("tile-in-8").Sounding("place").Then(tiles.Mark(1));
        tiles.Shows(panel, "ring-knob");
        var ring = BuildRing(panel);
        _arming.When(tiles, KnobSequence, 0);

        Later(cabinet, "cabinet-door-open", "item-silver-key", "nook-cloth", "nook-paper", "nook-plank", "nook-die");
        var door = cabinet.Auto("cabinet-glass", sequence: HandCabinetSequence, step: 0).Waits().Fades("cabinet-glass")
            .Hides("cabinet-glass", "ring-panel").Shows("cabinet-door-open").Sounding("glass");
        _arming.OnEveryStart(() =>
        {
            if (_level.Manager.HasFlag(L263RingFlag) && !_arming.IsDone(HandCabinetSequence, 0))
                _arming.Arm(HandCabinetSequence, 0);
        });
        ring.Completed = () => _arming.Arm(HandCabinetSequence, 0);

        // The hand hops over the nooks; things are dropped through it into the nook below.
        foreach (var part in cabinet.Piece("hand").Subtree())
        {
            part.TakesHits = false;
            foreach (var surface in part.Components.OfType<Surface>())
                surface.TakesHits = false;
        }
        var hand = cabinet.Node.Add(new HandKeySolving_263
        {
            handObject = cabinet.Piece("hand"),
            handImage = cabinet.Piece("hand").GetAllBelow<Image>().FirstOrDefault(),
            sloteInformations = [.. Enumerable.Range(0, 5).Select(nook => new SloteInforClass { point = cabinet.Piece($"nook-{nook}") })],
        });
        var full = _level.Gate("nooks-full", NookFillings.Length);
        foreach (var (index, (nook, item, shown)) in NookFillings.Index())
        {
            var fill = cabinet.Use(Bag(item), on: $"nook-{nook}", sequence: 57 + index, step: 0, clue: 104 + index).Waits().WrongItem(Wrong)
                .Shows(shown).Sounding("place").Then(() => hand.SetSloteBusy(nook)).Then(full.Mark(index));
            _arming.After(HandCabinetSequence, 0, 0, 57 + index, 0, door);
            _arming.OnReload(57 + index, 0, () => hand.SetSloteBusy(nook));
        }

        full.Shows(cabinet, "item-silver-key").Then(hand.MakeHandMove).Then(() => _arming.Later(FarewellDelay, () => _level.Dialogues().Play(_farewell)));
        _arming.OnReload(full, hand.MakeHandMove);
        hand.MakeFinalList();
        _arming.OnEveryStart(() => _arming.StartRoutine(Hops(hand)));
        Take(cabinet, "item-silver-key", 8, clue: 108);
    }

    /// <summary>The hand hops while the cabinet stands open and a nook is still free besides its own.</summary>
    private IEnumerable<Wait> Hops(HandKeySolving_263 hand)
    {
        while (true)
        {
            yield return Wait.Seconds(HopSeconds);
            if (_arming.IsDone(HandCabinetSequence, 0) && hand.finalLsitOfSloteInformation.Count > 1)
                hand.MakeHandMove();
        }
    }
}
