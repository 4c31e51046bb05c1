using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;
using static Zenu_Common.Zenu_Level_261.Clues;

namespace Zenu_Common.Zenu_Level_261;

// The hint button on a background.
public sealed partial class HintManager_261
{
    public override void ShowBGHint()
    {
        HintRule[]? rules = BaseLevelManager.CurrentBGIndex switch
        {
            Court => CourtRules,
            Hall => HallRules,
            Crypt => CryptRules,
            Sanctum => SanctumRules,
            _ => null,
        };
        if (rules is null || !Rules.Run(rules))
            base.ShowBGHint();
    }

    /// <summary>With a gear in the bag, its axles first; then the gate, the eyes, the niche, the late story, the ways on.</summary>
    private HintRule[] CourtRules =>
    [
        .. GearAxles, Do(base.ShowBGHint).InBag(BrassGearItem),
        Redirect(GearHousing).IfOpen(GateLever).After(LeftGear, RightGear, LeverHandle),
        .. MissingEye.Select(rule => rule.After(GateLever)),
        Show(StatueNiche).IfOpen(GreenSword).After(ChestSolving, IvyPulled),
        .. StoryRules,
        Redirect(SideGateWay).IfOpen(Lantern).After(OilCan),
        Redirect(MainGateWay).Anyway().After(GateLever),
    ];

    /// <summary>Before both gears are fitted the hall gives them up, then sends the player back; later the oil can and the lantern.</summary>
    private HintRule[] HallRules =>
    [
        Lead(Hall).IfOpen(LeftGear, RightGear).When(() => !AllDone(AltarLever, BellGear)),
        WayBack(HallToCourt).IfOpen(LeftGear, RightGear),
        .. StoryRules,
        WayBack(HallToCourt).IfOpen(OilCan),
        Redirect(Reliquary).IfOpen(Lantern),
        Do(base.ShowBGHint).IfOpen(LanternHung),
        WayBack(HallToCourt),
    ];

    private HintRule[] CryptRules =>
    [
        Show(SerpentHead).Anyway().InBag(GlassEyeItem),
        WayBack(CryptToCourt).IfOpen(WellEye, StepsEye, NestEye).After(GateLever),
        Show(DarkStairwell).IfOpen(LanternHung).After(Lantern),
        Show(SunNiche).IfOpen(SunKey).After(AnimalSolving),
        Show(SerpentNiche).IfOpen(SnakeKey).After(AlcoveNiche, Rat),
        WayBack(CryptToCourt).IfOpen(Lantern).After(OilCan),
        FirstOn(Crypt).IfOpen(SkullBoard),
        // The way on lies through the dark heap: the cold torch in the coffin, lit at the hall's brazier, set in the bracket.
        Show(Coffin).IfOpen(Torch),
        WayBack(CryptToCourt).IfOpen(BurningTorch).After(Torch),
        Show(TorchInBracket).After(BurningTorch),
        FirstOn(Crypt).IfOpen(Crank).After(TorchInBracket),
        Show(OfferingBox).IfOpen(IronSpike).After(Crank),
        Show(CrumbledAlcove).IfOpen(RockLevered).After(IronSpike),
        Show(AlcoveNiche).After(RockLevered),
        Redirect(SanctumWay).Anyway(),
    ];

    private HintRule[] SanctumRules =>
    [
        WayBack(SanctumToCrypt).IfOpen(AlcoveNiche).After(Rat),
        Show(DarkStairwell).IfOpen(LanternHung).After(Lantern),
        WayBack(SanctumToCrypt).IfOpen(Lantern).After(OilCan),
    ];

    /// <summary>The steps that lead from one place to another late in the story.</summary>
    private static HintRule[] StoryRules =>
    [
        Show(DarkStairwell).IfOpen(LanternHung).After(Lantern),
        Show(Brazier).IfOpen(TorchInStand).After(CoffinLid, Torch),
        Show(Brazier).IfOpen(FlintStruck).After(CoffinLid, Flint, TorchInStand, Torch),
        Show(Brazier).IfOpen(BurningTorch).After(CoffinLid, Flint, TorchInStand, Torch, FlintStruck),
        Show(SunNiche).IfOpen(SunKey).After(AnimalSolving),
        Show(SerpentNiche).IfOpen(SnakeKey).After(AlcoveNiche, Rat),
    ];
}
