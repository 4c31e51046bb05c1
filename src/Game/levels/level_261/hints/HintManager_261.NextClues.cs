using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;
using static Zenu_Common.Zenu_Level_261.Clues;

namespace Zenu_Common.Zenu_Level_261;

// Inside a view, by the kind of the clue that comes next.
public sealed partial class HintManager_261
{
    public const int ChestSolvingId = 1, ColourSolvingId = 2;

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        HintRule[] rules = nextHintClue.UniqueID switch
        {
            GateLever => [Show(GateLever).Anyway().After(LeftGear, RightGear), .. GearAxles, Nothing().InBag(BrassGearItem), Lead(Court)],
            ChestLock => [Lead(Court).IfOpen(RightWheel)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeZoomShot(nextHintClue);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        var use = nextHintClue.UniqueID;
        HintRule[] rules = use switch
        {
            CrescentFitted => [.. Chain([.. ChestClueSteps, (Twigs, GatehouseWindow)]), Show(CrescentFitted)],
            LeftGear => GearSocketRules(nextHintClue, LeftAxle),
            RightGear => GearSocketRules(nextHintClue, RightAxle),
            OilClasp => OilCanRules,
            Crank => CryptItemRules(HiddenObjectGame, Crank),
            RockLevered => CryptItemRules(IronSpike, RockLevered),
            PictureBlockFitted => CryptItemRules(PictureBlock, PictureBlockFitted),
            BoneKeyTurned =>
            [
                Redirect(MachineryCorner).IfOpen(OilCan), Redirect(Reliquary).IfOpen(Lantern), Show(DarkStairwell).IfOpen(LanternHung),
                Redirect(StairwellNiche).IfOpen(BoneKey), Show(BoneKeyTurned),
            ],
            SnakeKeyTurned =>
            [
                Redirect(Rat), .. MissingEye, Lead(Crypt).IfOpen(RockLevered), Redirect(AlcoveNiche), Redirect(SerpentNiche).IfOpen(SnakeKey),
                Show(SnakeKeyTurned),
            ],
            SunKeyTurned =>
                [Redirect(Switchboard).IfOpen(LastPlug), Show(AnimalPedestal).IfOpen(AnimalSolving), Redirect(SunNiche).IfOpen(SunKey), Show(SunKeyTurned), Nothing()],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>A lock that is open already is left to the base, which moves on: its button is gone from the scene.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        var rules = nextHintClue.IsCompleted ? null : nextHintClue.SolvingHintID switch
        {
            ColourSolvingId => LockRules(ColorSolving, nextHintClue, ColourClueSteps),
            ChestSolvingId => LockRules(BG1_NumberSolving, nextHintClue, ChestClueSteps),
            _ => null,
        };
        if (rules is null || !Rules.Run(rules))
            base.ZoomShotHintTypeSolving(nextHintClue);
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case SkullBoard: PointAt(PuzzleButton); break;
            case >= FirstPlug and <= LastPlug:
                Rules.Select(Switchboard);
                PointAt(((Node?[])[P, G, F, Plug])[nextHintClue.UniqueID - FirstPlug]);
                break;
            default: base.ZoomShotHintTypeCustom(nextHintClue); break;
        }
    }

    /// <summary>What the colour lock's clues are, as the step that reveals each and the view it is in.</summary>
    private static readonly (int Step, int View)[] ColourClueSteps =
        [(Battery, SkullPedestal), (Screwdriver, Lectern), (ColourHub, BrokenCart), (HubFitted, ColourCabinet), (WellRope, OldWell)];

    /// <summary>The same for the chest lock, whose numerals lie under the skull's cap and on the well's rim.</summary>
    private static readonly (int Step, int View)[] ChestClueSteps =
    [
        (Battery, SkullPedestal), (BrassBall, SkullPedestal), (Screwdriver, Lectern), (ColourHub, BrokenCart), (LeftWheel, ColourCabinet),
        (RightWheel, DialPlate), (ChestCover, StoneChest), (CapNumerals, CapNumerals), (LeftWheelFitted, LeftWheelFitted),
        (RightWheelFitted, RightWheelFitted), (RimNumerals, RimNumerals),
    ];

    /// <summary>
    /// A number lock whose clues are all read points at its wheels until they are right, then at its button; before that,
    /// the hint goes to where its clues are.
    /// </summary>
    private HintRule[] LockRules(BaseNumberSolving numberLock, HintClueObjects next, (int Step, int View)[] clueSteps) =>
    [
        Do(() => ShowClue(next.UniqueID)).When(() => numberLock.IsAllCluesViewed && !numberLock.CheckShowLock()),
        Do(() => PointAt(numberLock.LockButton?.Node)).When(() => numberLock.IsAllCluesViewed),
        .. Chain(clueSteps),
        Redirect(KeepersBook).IfOpen(KeepersPage, MoonPage).When(() => numberLock == ColorSolving),
    ];

    /// <summary>A gear for an axle: with one in the bag its axle, else the dial, the blue sword, and the hall's two gears.</summary>
    private HintRule[] GearSocketRules(HintClueObjects socket, int axle) =>
    [
        Do(() => base.ZoomShotHintTypeInventory(socket)).After(socket.UniqueID),
        Do(() =>
        {
            ShowClue(socket.UniqueID);
            Rules.Close(axle);
        }).InBag(BrassGearItem),
        Lead(Court).IfOpen(DialSolving),
        Redirect(RubbleHeap).IfOpen(BlueSword),
        Do(() => base.ZoomShotHintTypeInventory(socket)).After(AltarLever, BellGear),
        Lead(Hall),
    ];

    /// <summary>The oil can: the hall's gears, then the gate, the skull board and the can itself.</summary>
    private HintRule[] OilCanRules =>
    [
        Lead(Hall).IfOpen(BellGear, AltarLever),
        .. GearAxles.Select(rule => rule.When(() => !IsDone(GateLever))),
        Nothing().IfOpen(GateLever).InBag(BrassGearItem),
        Redirect(GearHousing).IfOpen(GateLever).After(LeftGear, RightGear),
        Nothing().IfOpen(GateLever),
        Lead(Crypt).IfOpen(SkullBoard),
        Redirect(MachineryCorner).IfOpen(OilCan),
        Show(OilClasp),
    ];

    /// <summary>An item of the crypt: the three eyes first, then the step that gives the item, then its use.</summary>
    private HintRule[] CryptItemRules(int source, int use) => [.. MissingEye, Lead(Crypt).IfOpen(source), Show(use)];
}
