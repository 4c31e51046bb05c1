/*
 * Holds the strings under which the level's progress is saved. Handlers write them through
 * LevelManager_265.Save, and LevelManager_265.Replay ties many of them to the action that rebuilds
 * the scene. The text itself is the save format, so a changed value would no longer match a save
 * that holds the old one, while a constant's name can change freely.
 */
namespace Zenu_Common.Zenu_Level_265;

/// <summary>The story flags of level 265, as its save holds them. Some keep the spelling of older saves.</summary>
public static class Flags
{
    public const string OpeningComplete = "OnStartingCutSceneComplete", OpeningEnd = "StartCutSceneShown";
    public const string HiddenGameComplete = "HiddenGameComplete";

    /// <summary>The hidden game's finds in the order they are put back; "BGanim0" is the picture that follows the eighth.</summary>
    public static readonly string[] HiddenFinds = ["HB0", "HB1", "HB2", "HB3", "HB4", "HB5", "HB6", "HB7", "BGanim0", "HB8"];

    /// <summary>
    /// Each of these but RampsPlaced and TubCollected opens further drag-and-drop steps, both when
    /// it is saved and when it is replayed.
    /// </summary>
    public const string RampsPlaced = "RampsPlaced", GlovesDragged = "OnGlovesDragged", FilterOut = "OnFilterOut";
    public const string TubDragged = "OnTubDragged", OilOut = "OnOilOut", TubCollected = "TubCollected";
    public const string BatteryCollected = "OnCollectBattery", LighterCollected = "OnCollectLighter";
    public const string CorrectKnob = "CorrectKnobClicked";
    public const string FirstClueViewed = "OnSymbolSolving_1st_ClueViewed", SecondClueViewed = "OnSymbolSolving_2nd_ClueViewed";
    public const string SymbolSolved = "OnSymbolSolvingComplete", SymbolHintShown = "SymbolSolvingHintShown";
    /// <summary>
    /// The two may be saved in either order; the replay shows the bonnet opener when both are
    /// present.
    /// </summary>
    public const string FilterChanged = "CheckFilterChange", OilChanged = "CheckOilChange";
    public const string PuzzleComplete = "PuzzleComplete";
    public const string DogFirstText = "OnDogFirstTextShown", DogTexts = "DogBoot1stText";
    public const string AfterFood = "AfterGivingFood", AfterBall = "AfterGivingBallText", SpecialText = "SpecialObjectText";
    public const string FirstTask = "FirstTaskComplete", SecondTask = "SecondTaskComplete", ThirdTask = "ThirdTaskComplete";
    public const string AllSpecialObjects = "AllSpeialObjectsCollected", CorrectSpecialObject = "Correct Special Object Dragged";
    public const string EndingShown = "EndingCutSceneShown";

    /// <summary>
    /// Saving and replaying both build the key here, so they agree to the letter; id 0 gives
    /// "Special Object :0", with the space before the colon.
    /// </summary>
    public static string SpecialObject(int id) => $"Special Object :{id}";

    /// <summary>
    /// Kept apart from the found flag, so a replay can add an object to the bag and then take it
    /// out again.
    /// </summary>
    public static string SpecialObjectUsed(int id) => $"Special Object Used :{id}";
}
