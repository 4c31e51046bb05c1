namespace Zenu_Common.Zenu_Level_274;

/// <summary>The story flags of level 274, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string Lever = "LeverCollect", Stick = "StickCollect", Bag = "BagCollect", Paper = "PaperCollect";
    public const string Gear3 = "Gear3Collect", Hammer = "HammerCollect", Rope = "RopeCollect";
    public const string FirstLockClue = "BG1BaseNumberSolvingClue", FirstLock = "BG1BaseNumberSolving";
    public const string SecondLockClue1 = "BG4BaseNumberSolvingClue1", SecondLockClue2 = "BG4BaseNumberSolvingClue2", SecondLock = "BG4BaseNumberSolving";
    public const string Swap = "SwapSolvingBtn", Order = "OrderClickSolving";
    public const string WhiteStatue = "DragWhiteStatue", WhiteStatue2 = "DragWhiteStatue2", TwoStatues = "DragTwoStatue";
    public const string Butterflies = "BG5PuzzleCompleted", HiddenGame = "HiddenGameCompleted";
    public const string FirstDoor = "BG1DoorOpen", ThirdDoor = "BG3DoorOpen", Fuses = "BG2PuzzleCompleted";
    public const string AllFuses = "AllFuseDrag1", TaskShown = "isTaskShowned";
    public const string Task1 = "Task1Completed1", Task2 = "Task2Completed1", Task3 = "Task3Completed1", Ending = "EndingCutscene_fun";

    /// <summary>The three fuses dropped into the box, in any order.</summary>
    public static readonly string[] Fuse = ["Fuse1Drag", "Fuse2Drag", "Fuse3Drag"];

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string FirstLockHint = "BG1BaseNumberSol", OrderHint = "OrderSolving", SwapHint = "SwapSolving";
    public const string SecondLockHint = "BG4BaseNumberSol", PaperHint = "PaperSolving";

    /// <summary>The hidden-object finds, saved by the scene: "image1" to "image9", three to a set.</summary>
    public static string Find(int find) => $"image{find + 1}";
}
