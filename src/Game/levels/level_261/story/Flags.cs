/*
 * Holds the strings under which the level's progress is written to the save, so that the scripts
 * share one spelling. The text itself is the key: changing a value here cuts it off from games
 * already saved with the old one. Some puzzle components carry the same text in a literal of their
 * own, and the two have to be changed together.
 */
namespace Zenu_Common.Zenu_Level_261;

/// <summary>The story flags of level 261, as its save holds them. Some keep the spelling of older saves.</summary>
public static class Flags
{
    public const string StartingText = "ShowStartingText";
    public const string BatteryCollected = "OnBatteryCollected";
    public const string EyePushed = "OnEyePushed";
    /// <summary>
    /// PageLooping saves this the first time the last page is reached; isBookClueViewed keeps later
    /// readings from saving it again.
    /// </summary>
    public const string BookClueViewed = "BookClueViewed";
    /// <summary>
    /// Equals the SaveString of DiffNumberSolving. The component saves it at the win and
    /// BG1_DiffNumberSolvingComplete saves it too, so both must keep the same text.
    /// </summary>
    public const string DiffNumberSolved = "BG1_DiffNumberSolvingComplete";
    public const string SwordPiece = "SwordPiece";
    public const string SwordCollected = "SwordCollected";
    public const string ColourClueViewed = "BG1_ColorSolvingClueViewed";
    public const string ColourSolved = "BG1_ColorSolvingComplete";
    /// <summary>
    /// This and the next flag stand for clues 0 and 1 of the chest lock, which are reported to it
    /// separately.
    /// </summary>
    public const string ChestFirstClueViewed = "BG1_BoxNumberSolving_1st_ClueViewed";
    public const string ChestSecondClueViewed = "BG1_BoxNumberSolving_2nd_ClueViewed";
    public const string ChestSolved = "BG1_BoxNumberSolvingComplete";
    public const string BallPlaced = "OnSolvingBallDragged";
    /// <summary>
    /// Equals RotateSolvingManager_L261.SaveFlag, which that class hands to its base;
    /// OnRotateSolvingComplete does not save it itself.
    /// </summary>
    public const string DialSolved = "BG1_OnRotateSolvingComplete";
    /// <summary>
    /// Saved by OpenSideGate, 1.3 seconds after OnRotateSolvingComplete runs, so a game left in
    /// between does not hold it yet.
    /// </summary>
    public const string SideGateOpened = "BG1_SideGateOpened";
    public const string Gear1Fixed = "BG1_Gear1Fixed", Gear2Fixed = "BG1_Gear2Fixed", LeverFixed = "BG1_LeverFixed";
    public const string GateOpened = "GateFullyOpened";
    public const string RedSword = "OnRedSwordFixed", BlueSword = "OnBlueSwordFixed", YellowSword = "OnYellowSwordFixed", GreenSword = "OnGreenSwordFixed";
    /// <summary>
    /// The spelling is part of the save key and has to stay as it is.
    /// </summary>
    public const string AllSwords = "AllSowrdFixed";
    public const string AltarLever = "BG2_OnLeverDragged";
    public const string FirstEye = "OnFirstEyeFixed", SecondEye = "OnSecondEyeFixed", ThirdEye = "OnThirdEyeFixed";
    public const string SnakeText = "SnakeScaringText";
    public const string SymbolSolved = "BG3_OnSolvingCompleted";
    public const string WheelTurned = "BG3_LeverRotated";
    public const string RockMoved = "RockMove", DrumMoved = "DrumMove", BottleMoved = "BottleMove";
    public const string HeightClueViewed = "BG3_HeightSolvingClueViewed";
    public const string BoardSolved = "BG3_PuzzleCompleted";
    public const string HiddenObjectsFound = "HiddenObjectCompleted";
    public const string HiddenObject = "H";
    public const string RatText = "RatInteractionText", QuillockText = "QuillockInteractionText";
    public const string PlugsFixed = "BG4_PlugFixed";
    /// <summary>
    /// Equals the SaveString of BG4_OrderClickSolving, which ButtonLock.Save writes when that lock
    /// is won or skipped.
    /// </summary>
    public const string AnimalsSolved = "BG4_OrderClickSolvingComplete";
    public const string HeightSolved = "BG4_HeightOrderSolvingComplete";
    public const string KeyOne = "KeyOneInserted", KeyTwo = "KeyTwoInserted", KeyThree = "KeyThreeInserted";
    public const string AllKeys = "BG4_AllKeyInserted";
    public const string ColourHint = "BG1_ColorSolvingHintShown", ChestHint = "BG1_NumberSolvingHintShown";
    public const string MoonHint = "BG1_DiffSolvingHintShown", DialHint = "BG1_RotateSolvingHintShown";
    public const string SymbolHint = "BG3_SymbolRotateSolvingHintShown", AnimalsHint = "BG4_OrderClickingSolvingHintShown";
    public const string HeightHint = "BG4_HeightOrderSolvingHintShown";
    public const string FirstTaskShown = "FirstTaskShown";
    public const string FirstTask = "FirstTaskComplete", SecondTask = "SecondTaskComplete", ThirdTask = "ThirdTaskComplete";
    public const string CutScene = "CutSceneStartedPlaying";

    /// <summary>The flag saved when plugs are in: "1" after the first ... "4" after the fourth.</summary>
    public static string PlugsIn(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
