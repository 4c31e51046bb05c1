namespace Zenu_Common.Zenu_Level_276;

/// <summary>The story flags of level 276, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string Complete = "Complete", Opening = "chartext", FourthText = "FouthBGtext";
    public const string DoorSolving = "SolvingDoor", CageSolving = "CageSolvingBG3", CupboardSolving = "CubboardSolvingBG4";
    public const string Barrow = "woodBerow", HiddenGame = "HGcomplete", CircleArmed = "rotatesolBG4", InnerPuzzle = "InerPuz";
    public const string StatueClue = "ClueresBG3", StatueArmed = "sidecanViewBg3", Statue = "Sta", StatueComplete = "StaComplete";
    public const string Pillow = "Pillowremove", TurtleOne = "turtleremove1", TurtleTwo = "turtleremove2";
    public const string FirstTask = "FirstTaskCompleted", SecondTask = "SecondTaskCompleted", ThirdTask = "ThirdTaskCompleted";

    /// <summary>The first number lock's clue and the second's four.</summary>
    public const string LockOneClue = "ClueViewBG2";

    public static readonly string[] LockTwoClues = ["Clueview0", "Clueview1", "Clueview2", "Clueview3"];

    /// <summary>Saved by the scene when a number lock's side hint has been seen.</summary>
    public const string LockOneHint = "Solving1", LockTwoHint = "solving2";

    /// <summary>Saved by the hint router when it shows a solving's paid hint: the rotate solving, the statue, the circle.</summary>
    public const string RotateHint = "RotateBG11", StatueHint = "StatueBG33", CircleHint = "Solving33";

    /// <summary>The hidden-object finds, saved by the scene: three sets of three.</summary>
    public static readonly string[][] Finds = [["Cup", "Cat", "Flowerpot"], ["Gem", "Bucket", "Bowl"], ["Key", "Clock", "Object"]];

    public static string Started(int dialogue) => $"{dialogue}Started";

    public static string Ended(int dialogue) => $"{dialogue}Ended";
}
