/*
 * Gives the clue ids names as compile-time constants, so that the hint router can use them in its
 * switch cases and range patterns as well as in its rules. Each value has to equal the Id of its
 * clue in All, since Get finds a clue by that number. ZoomShots and InnerPanels key the views by
 * the same ids written as plain numbers, so a changed id must be changed there too. The values
 * don't give the order of play, which follows the order of All.
 */
namespace Zenu_Common.Zenu_Level_261;

// The clues that the router and the story name, by what the player does there. The list in the other parts gives each
// its place and what it needs.
public static partial class Clues
{
    // The court.
    public const int SkullPedestal = 0, Battery = 2, BrassBall = 3, CapNumerals = 34;
    public const int Lectern = 4, CrescentTile = 5, BookClasp = 6, Screwdriver = 7;
    public const int KeepersBook = 41, KeepersPage = 42, MoonPage = 43;
    public const int BrokenCart = 8, ColourHub = 10;
    public const int ColourCabinet = 11, LeverHandle = 14, HubFitted = 15, LeftWheel = 16;
    public const int DialPlate = 22, DialLid = 23, BallInCup = 24, Drawer = 25, RightWheel = 26, DialSolving = 58;
    public const int OldWell = 17, WellRope = 18, WindBucket = 19, TipWater = 20, WellEye = 21, RimNumerals = 35;
    /// <summary>
    /// ChestLock (28) is the close-up with the lock, zoom shot 14; rules that wait for the chest
    /// name ChestSolving (69) instead.
    /// </summary>
    public const int StoneChest = 27, ChestLock = 28, ChestCover = 30, LeftWheelFitted = 31, RightWheelFitted = 32, ChestSolving = 69, YellowSword = 71;
    public const int GatehouseWindow = 36, CrowsNest = 37, Crow = 38, Twigs = 39, NestEye = 40;
    public const int MoonWall = 53, MoonTiles = 54, MoonSolving = 55, Crowbar = 56, CrescentFitted = 57;
    public const int RubbleHeap = 44, FirstShard = 45, LastShard = 51, BlueSword = 52;
    public const int DrainGrate = 75, FirstScrew = 76, SecondScrew = 77, RedSword = 78;
    public const int IvyPulled = 81, StatueNiche = 82, GreenSword = 84;
    /// <summary>
    /// The axles are close-ups, zoom shots 8 and 9. GearSocketRules pairs each gear with its own
    /// axle, 61 with 60 and 63 with 62, and both gears ask for BrassGearItem.
    /// </summary>
    public const int SideGateWay = 59, GearHousing = 64, LeftAxle = 60, LeftGear = 61, RightAxle = 62, RightGear = 63;
    public const int GateLever = 66, StepsEye = 33, MainGateWay = 67;

    // The hall.
    public const int KnightsAltar = 85, RedSwordSet = 86, BlueSwordSet = 87, YellowSwordSet = 88, GreenSwordSet = 89;
    public const int AltarLever = 90, AltarGear = 91, BellGear = 94;
    public const int Brazier = 112, TorchInStand = 113, FlintStruck = 114, BurningTorch = 115;
    public const int Reliquary = 95, OilClasp = 96, Lantern = 97;

    // The crypt.
    public const int SerpentHead = 98, FirstEyeSet = 99, SecondEyeSet = 100, ThirdEyeSet = 101;
    public const int Flint = 106, SkullBoard = 128, SanctumWay = 129;
    public const int Coffin = 107, CoffinLid = 109, Torch = 111, TorchInBracket = 116;
    public const int OfferingBox = 118, Crank = 119, IronSpike = 120, PictureBlock = 121;
    public const int CrumbledAlcove = 122, RockLevered = 123, AlcoveNiche = 124;

    // The sanctum.
    public const int Rat = 130, HeightTiles = 132, PictureBlockFitted = 126, SerpentNiche = 131, SnakeKey = 134;
    /// <summary>
    /// The plug ids must stay consecutive: the router matches the range from FirstPlug to LastPlug
    /// and picks one of four nodes by the id less FirstPlug, so 138 gives index 2.
    /// </summary>
    public const int Switchboard = 135, FirstPlug = 136, LastPlug = 139;
    public const int AnimalPedestal = 140, AnimalSolving = 141, SunNiche = 142, SunKey = 145;
    public const int MachineryCorner = 146, OilCan = 147;
    public const int DarkStairwell = 156, LanternHung = 158, StairwellNiche = 148, BoneKey = 150;
    public const int QuillockDoor = 151, BoneKeyTurned = 152, SnakeKeyTurned = 153, SunKeyTurned = 154;

    // Bag items the router asks about.
    public const int ScrewdriverItem = 2, GlassEyeItem = 9, BrassGearItem = 20;
}
