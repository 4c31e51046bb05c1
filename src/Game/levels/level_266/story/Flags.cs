/*
 * Holds the keys under which the story's progress is saved, so that the code saving a step and the
 * code reading it share one spelling. Fixed steps are constants, and counted steps get their key
 * from a method that appends the number. The constant names may be tidied freely, but a changed
 * value no longer matches the key in an existing save.
 */
namespace Zenu_Common.Zenu_Level_266;

/// <summary>The story flags of level 266, letter for letter as saved games hold them, odd spellings included.</summary>
public static class Flags
{
    public const string StartText = "StartTextCompleted", TextOne = "StartingTextOneCompleted", TextTwo = "StartingTexttwoCompleted";
    public const string FinalShow = "FinalCutscneShow2", LevelEndShow = "LevelEndCutSceneshow", FinalText = "FinalText";

    public const string LockTwoClue = "Bg2_Solving1ClueViewed", LockTwo = "Bg2_Solving1Completed";
    public const string LockThreeClue = "Bg3SolvingClueViewed", LockThree = "Bg3SolvingCompleted";
    public const string Bubbles = "Bg2MatchingSolvingCompletd", ColourDrag = "Bg3DragSolvingCompleted", Coins = "PuzzleCompleted";

    /// <summary>Saved by the scene when a lock's or a host's side hint shows.</summary>
    public const string LockTwoSideHint = "NumberSolvingSideHint", BubblesSideHint = "MatchSolvingSideHint";
    public const string DragSideHint = "DragSolvingSideHint", LockThreeSideHint = "BG3NumberSolvingSideHint";

    /// <summary>
    /// Saved by how many groups are taken, whichever background they came from: the first saves
    /// Tray1, the second Tray2, the third TrayCollected. The keys on the next line record which
    /// group it was.
    /// </summary>
    public const string Tray1 = "Tray1", Tray2 = "Tray2", TrayCollected = "TrayCollected";
    public const string Bg1Trays = "BG1_TraysCollected", Bg3Trays = "BG3_TraysCollected", Bg4Trays = "BG4_TraysCollected";

    /// <summary>
    /// The level manager saves Umbrella once, just before the umbrella goes into the special bag.
    /// </summary>
    public const string Umbrella = "Ubrallacolleted", UmbrellaPicked = "Collected1object";

    public const string Sling = "BeeAnimation", SlingEnd = "BeeAnimationCompleted";
    public const string Laser = "LaseranimationCall", LaserEnd = "LaserAnimationend";
    public const string Tray = "TrayAnimationcall", TrayEnd = "Trayanimationend";
    public const string Chair = "Chiaranimationcall", ChairEnd = "Chairaniamtionend";

    public const string HiddenGame = "HiddenCompleted";

    public const string TruckShow = "TruckShow", TruckBoxes = "TruckBoxMoved", TruckText = "Truckafftertextcall";
    public const string TruckTextEnd = "TruckTextCompleted", AfterCatText = "aftercatsavetext";

    public const string FirstTask = "FirstTaskCompleted", SecondTask = "SecondTaskCompleted";
    public const string ThirdTask = "ThirdTaskCompleted", FourthTask = "FourthTaskCompleted";
    public const string FollowOrder = "FollowOrderFalse";

    /// <summary>
    /// Close to the tray group keys above but distinct: "BG1TrayCollected" here,
    /// "BG1_TraysCollected" there. These are saved when a star is taken and its node hidden.
    /// </summary>
    public const string StarBg1Tray = "BG1TrayCollected", StarBg3Tray = "BG3TrayCollected";
    public const string StarBg4Chair = "BG4ChiarCollected", StarBg4Tray = "BG4TreayCollected";

    /// <summary>The hidden-object finds, saved by the scene: "Chocolate0" to "Chocolate5", three to a set.</summary>
    public static string Chocolate(int find) => $"Chocolate{find}";

    /// <summary>
    /// The number is appended unchecked, so each count has a key of its own: 2 gives
    /// "FirstAidCount2".
    /// </summary>
    public static string FirstAid(int count) => $"FirstAidCount{count}";

    public static string ThirdTaskCount(int count) => $"ThridTaskCount{count}";

    /// <summary>
    /// Starts in lower case, unlike the other counted keys: 1 gives "fouthtaskCount1".
    /// </summary>
    public static string FourthTaskCount(int count) => $"fouthtaskCount{count}";
}
