using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The Hall of Swords: the four swords on the knight's altar and its lever, the fallen bell, the brazier and the reliquary.
public sealed partial class Ruin
{
    private const int AltarFrontSequence = 22;
    private static readonly int[] SwordSequences = [20, 75, 76, 77];

    private void BuildHall()
    {
        var altar = _hall.CloseUp("zs20", id: 20, clue: 85, hotspot: "altar");
        altar.Remark("knight", "Zenu_L261_Knight");
        var swords = _level.Gate("swords-set", 4);
        for (var colour = 0; colour < 4; colour++)
        {
            var set = altar.Use(_swords[colour], on: $"sword-drop-{colour}", sequence: SwordSequences[colour], step: 0, clue: 86 + colour)
                .Fades($"altar-sword-{colour}", inward: true).Shows($"altar-sword-{colour}").Sounding("clink").WrongItem("Zenu_L261_WrongSlot")
                .Then(swords.Mark(colour)).Then(SwordSet(colour)).Then(_story.BG2_CheckAllSwordFixed);
            set.Shows(_hall, $"altar-sword-{colour}");
        }

        swords.Shows(altar, "altar-lever").Shows(_hall, "altar-lever");
        var lever = altar.Click("altar-lever", sequence: AltarFrontSequence, step: 0, clue: 90).Waits().Sounding("stone-slide")
            .Swings("altar-lever-arm", -80, .5f).Fades("altar-front").Shows("altar-front-open", "item-gear-0").Hides("altar-front");
        _arming.When(swords, AltarFrontSequence, 0);
        lever.Shows(_hall, "altar-front-open", "altar-gear");
        // The hall draws the gear in the open altar until it is taken, also on a start after.
        void GearTaken() => _hall.Piece("altar-gear").SetActive(false);
        Take(altar, "item-gear-0", 20, clue: 91).Then(GearTaken).Replays(GearTaken);

        var bell = _hall.CloseUp("zs21", id: 21, clue: 92, hotspot: "fallen-bell");
        var pried = bell.Use(_crowbar, on: "bell-drop", sequence: 78, step: 0, clue: 93).NotYet("Zenu_L261_Alpha_10").WrongItem("Zenu_L261_Alpha_10")
            .Swaps("bell-drop", with: "bell-raised").Hides("bell-drop").Shows("bell-raised", "item-gear-1").Sounding("bell");
        pried.Shows(_hall, "bell-raised");
        Take(bell, "item-gear-1", 20, clue: 94);
        Brazier();

        var reliquary = _hall.CloseUp("zs22", id: 22, clue: 95, hotspot: "reliquary");
        var oiled = reliquary.Use(Bag(21), on: "clasp-drop", sequence: 80, step: 0, clue: 96).WrongItem("Zenu_L261_ClaspRusted").NotYet("Zenu_L261_ClaspRusted").Sounding("creak")
            .Fades("reliquary-doors").Hides("reliquary-doors", "clasp-drop").Shows("reliquary-open", "item-lantern");
        oiled.Shows(_hall, "reliquary-open");
        // The hall draws the lantern in the open reliquary until it is taken, also on a start after.
        void LanternTaken() => _hall.Piece("reliquary-lantern").SetActive(false);
        Take(reliquary, "item-lantern", 22, clue: 97).Then(LanternTaken).Replays(LanternTaken);
    }

    /// <summary>The story script's handler for the sword of a colour: red, blue, yellow, green.</summary>
    private Action SwordSet(int colour) => colour switch
    {
        0 => _story.OnRedSwordFixed,
        1 => _story.OnBlueSwordFixed,
        2 => _story.OnYellowSwordFixed,
        _ => _story.OnGreenSwordFixed,
    };

    private void Brazier()
    {
        var brazier = _hall.CloseUp("zs23", id: 23, clue: 112, hotspot: "brazier");
        // The empty stand and the cold charcoal say what they are for; a torch let go anywhere on the brazier stands in its stand.
        _torchInStand = brazier.Use(Bag(17), on: "stand-drop", sequence: 79, step: 0, clue: 113).Shows("stand-torch").Sounding("place").WrongItem(Wrong)
            .NotYet("Zenu_L261_StandEmpty");
        var lit = brazier.Use(Bag(15), on: "flint-drop", sequence: 79, step: 1, clue: 114).Sounding("fire")
            .Fades("brazier-fire", inward: true).Hides("stand-torch").Shows("brazier-fire", "item-torch-lit").WrongItem(Wrong)
            .NotYet("Zenu_L261_BrazierCold").NotYet("Zenu_L261_CoalsWaiting", after: _torchInStand);
        _torchLit = lit;
        Bag(15).Together(Bag(17), "Zenu_L261_FlintTorch");
        lit.Shows(_hall, "brazier-fire");
        // The hall draws the torch in its stand, cold and then burning, until it is taken.
        _torchInStand.Shows(_hall, "hall-stand-torch");
        lit.Shows(_hall, "hall-stand-flame");
        _arming.After(79, 1, 0, 85, 0, lit);
        void TorchTaken() => _hall.Later("hall-stand-torch", "hall-stand-flame");
        _litTorch = Take(brazier, "item-torch-lit", 17, clue: 115).Then(TorchTaken).Replays(TorchTaken);
    }
}
