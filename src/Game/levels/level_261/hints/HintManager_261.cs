using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.OrderClickSolving;
using static Zenu_Common.Families.HintRule;
using static Zenu_Common.Zenu_Level_261.Clues;

namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// Where the hint button leads in level 261. Each override is a list of rules over the clues, tried from the top; the first
/// that holds decides, and the base's own choice comes last.
/// </summary>
public sealed partial class HintManager_261 : NewBaseHintManager
{
    public SolvingManager DiffNumberSolving = null!;
    public DiffNumberSolving DiffSolvingCustomManager = null!;
    public BaseNumberSolving ColorSolving = null!;
    public BaseNumberSolving BG1_NumberSolving = null!;
    public SolvingManager RotateSolving = null!;
    public Node? PuzzleButton;
    public SolvingManager SymbolRotateSolvingMaanger = null!;
    public Node? Glow;
    public Node? P, G, F, Plug;
    public SolvingManager HeightOrderSolving = null!;
    public SolvingManager OrderClickingSolving = null!;
    public BG4_OrderClickSolving OrderClickCustomSolving = null!;

    /// <summary>The ways back, in the order the backgrounds add them: from the hall and the crypt to the court, from the sanctum to the crypt.</summary>
    public const int HallToCourt = 0, CryptToCourt = 1, SanctumToCrypt = 2;

    private const float GlowSeconds = 2;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    /// <summary>Adds a story flag; the story script replays the paid solving hints from them.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(MoonSolving))
            Rules.SetNext(MoonWall, Crowbar);
        if (IsDone(LeftGear))
            Rules.Close(LeftAxle);
        if (IsDone(RightGear))
            Rules.Close(RightAxle);
        for (var plug = FirstPlug; plug < LastPlug; plug++)
        {
            if (IsDone(plug))
                Rules.SetNext(Switchboard, plug + 1);
        }

        if (AllDone(Plugs))
            Rules.Close(Switchboard);
    }

    public override void OnObjectHintCompleted(HintClueObjects clue)
    {
        var id = clue.UniqueID;
        switch (id)
        {
            case Battery or BrassBall: Rules.SelectAndClose(SkullPedestal, Battery, BrassBall); break;
            case CrescentTile or BookClasp or Screwdriver: Rules.SelectAndClose(Lectern, CrescentTile, BookClasp, Screwdriver); break;
            case LeverHandle or HubFitted or LeftWheel: Rules.SelectAndClose(ColourCabinet, LeverHandle, HubFitted, LeftWheel); break;
            case WellRope or WindBucket or TipWater or WellEye: Rules.SelectAndClose(OldWell, WellRope, WindBucket, TipWater, WellEye); break;
            case DialLid or BallInCup or Drawer or RightWheel: Rules.Select(DialPlate); break;
            case CrowsNest when IsDone(CrowsNest): Rules.Select(GatehouseWindow); break;
            case Twigs or NestEye: Rules.SelectAndClose(GatehouseWindow, Twigs, NestEye); break;
            case KeepersPage or MoonPage: Rules.Select(KeepersBook); break;
            case >= FirstShard and <= LastShard: Rules.Select(RubbleHeap); break;
            case MoonTiles when IsDone(MoonTiles): Rules.Select(MoonWall); break;
            case FirstScrew or SecondScrew: Rules.Select(DrainGrate); break;
            case >= RedSwordSet and <= AltarGear: Rules.SelectAndClose(KnightsAltar, RedSwordSet, BlueSwordSet, YellowSwordSet, GreenSwordSet, AltarLever, AltarGear); break;
            case FirstEyeSet or SecondEyeSet or ThirdEyeSet: Rules.Select(SerpentHead); break;
            case Crank or IronSpike or PictureBlock: Rules.SelectAndClose(OfferingBox, Crank, IronSpike, PictureBlock); break;
            case >= FirstPlug and <= LastPlug: Rules.SelectAndClose(Switchboard, Plugs); break;
            case BoneKeyTurned or SnakeKeyTurned or SunKeyTurned: Rules.SelectAndClose(QuillockDoor, BoneKeyTurned, SnakeKeyTurned, SunKeyTurned); break;
        }
    }

    private static readonly int[] Plugs = [.. Enumerable.Range(FirstPlug, LastPlug - FirstPlug + 1)];

    /// <summary>The three glass eyes, in the court's order: the first missing one leads to the view it lies in.</summary>
    private static readonly HintRule[] MissingEye = Chain((WellEye, OldWell), (StepsEye, StepsEye), (NestEye, GatehouseWindow));

    /// <summary>With a gear in the bag, the axle still without one.</summary>
    private static readonly HintRule[] GearAxles =
        [Redirect(LeftAxle).IfOpen(LeftGear).InBag(BrassGearItem), Redirect(RightAxle).IfOpen(RightGear).InBag(BrassGearItem)];

    /// <summary>The first open clue of a background on, as a redirect; it decides even when there is none.</summary>
    private HintRule Lead(int background) => Do(() => ShowPopUpHint(GetCurrentHintInOrder(background), true));

    /// <summary>The first open clue of a background on, as a plain pop-up; it decides even when there is none.</summary>
    private HintRule FirstOn(int background) => Do(() => ShowPopUpHint(GetCurrentHintInOrder(background)));

    /// <summary>A marker on one of the ways back.</summary>
    private HintRule WayBack(int way) => Do(() => PointAt(ExtraButtons.ElementAtOrDefault(way)?.Node));

    private void ShowClue(int clue) => ShowPopUpHint(GetHintClueObject(clue));
}
