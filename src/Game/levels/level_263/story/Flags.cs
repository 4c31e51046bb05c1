/*
 * Holds the strings that LevelManager_263 adds to the save data and looks up again when it
 * rebuilds the house. Handlers pass them to Save, and Replay ties the same constants to the
 * actions that restore a step. A changed spelling would no longer match a save that holds the old
 * one, and that step would come back undone.
 */
namespace Zenu_Common.Zenu_Level_263;

/// <summary>The story flags of level 263, spelt as its saves hold them.</summary>
public static class Flags
{
    public const string Eye1 = "Eye1Panel", Eye2 = "Eye2Panel", Eye3 = "Eye3Panel";
    public const string GreenDoor = "Bg1_greendooropen", BrownDoor = "Bg1_browndooropen", KitchenDoor = "Bg2_dooropen";
    public const string StairCupboard = "Bg1_Solvingdooropen", HallClue = "clueviewed";
    public const string Pantry = "Bg3_Solvingdooropen", KitchenClue = "BG3_clueviewed";
    public const string ToyCupboard = "Bg4_cuboarddooropen", StatueClue = "BG4_clueviewed", HandCabinet = "Bg4_handcuboardopen";
    /// <summary>
    /// The place in the array is the number its handler passes: Paper(0) saves the first string.
    /// The length has to agree with LevelManager_263.Papers, the count of 3 that finishes the toy.
    /// </summary>
    public static readonly string[] Papers = ["BG4_papercollect1", "BG4_papercollect2", "BG4_papercollect3"];
    public const string DustbinDone = "ZoomButtonoff";
    public static readonly string[] Balls = ["BG4_balldrag1", "BG4_balldrag2"];
    public const string BallButton = "ballclick";
    public static readonly string[] Cubes = ["BG4_cubedrag1", "BG4_cubedrag2"];
    public const string CubeButton = "cubeclick";
    public static readonly string[] Tiles = ["BG4_Puzzlenuber2drag", "BG4_Puzzlenuber8drag"];
    public const string RingKnob = "puzzleclickbutton";
    public const string HandOpen = "BG4_dragtrue";
    public const string Cloth = "BG4_CLOTHDRAG", Wood = "BG4_WOODDRAG", Cube = "BG4_CUBEDRAG", Paper = "BG4_PAPERDRAG";
    public const string HandKey = "handkey";
    public const string HiddenObjects = "hiddenobject";
    public const string TaskShown = "taskshow";
    public const string FirstTask = "FisrtTaskCompleted", SecondTask = "secondTaskCompleted", ThirdTask = "ThirdTaskCompleted";
    public const string Ending = "EndingCutscene", FinalDialogue = "isPlayedFinalDia";
    public const string HallLockHint = "Solving1", PantryLockHint = "Solving2", StatueHint = "swapSolving";
    public const string OpeningEnded = "0Ended";
    /// <summary>
    /// The leading digit equals the dialogue entry, here 2 for EndingDialogue. A start without its
    /// end marks a dialogue that was cut short, which Replay starts again.
    /// </summary>
    public const string EndingStarted = "2Started", EndingEnded = "2Ended";
    public const string HousekeeperStarted = "3Started", HousekeeperEnded = "3Ended";
    public const string FarewellStarted = "4Started", FarewellEnded = "4Ended";

    /// <summary>The hidden-object finds "Image1" to "Image6": the first row's three, then the second's.</summary>
    public static string Find(int index) => $"Image{index + 1}";
}
