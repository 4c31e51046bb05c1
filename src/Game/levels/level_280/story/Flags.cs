namespace Zenu_Common.Zenu_Level_280;

/// <summary>The story flags of level 280, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string EndCutscene = "ShowEndCutscene", Opening = "Starttxt", TaskShown = "isTaskShowned";
    public const string Cutter = "CutterCollect", CarBackDoor = "PlayAni";
    public const string BG1Solved = "BG1SolvingCompleted", RotateSolved = "BG3RotateSolvingCompleted";
    public const string NumberSolved = "BG3NumberSolvingCompleted", DragSolved = "BG3DragSolvingCompleted";
    public const string LatchSolved = "BG6LatchSolvingCompleted", GearsSolved = "BG6SolvingCompleted";
    public const string Gate = "GateOpen", BG3Door = "BG3DoorOpen", BG5Door = "BG5DoorOpen", Bridge = "BridgeOpen";
    public const string BG4Search = "BG4HiddenGameCompleted", BG6Search = "BG6HiddenGameCompleted";
    public const string BG2Puzzle = "BG2PuzzleCompleted", BG5Puzzle = "BG5PuzzleCompleted";
    public const string SteelDoor = "SteelDoorOpen", LeversFree = "LeverAllDrag", HiddenBox = "HiddenBoxDoorOpen";
    public const string PiecesPlaced = "BG5PuzzlePieceDrag", NumberClue = "NumberClueViewed", PaperClue = "PaperClueViewed";
    public const string Lever = "ClickLever";

    /// <summary>The three levers of the steel door and the two pieces of the fifth background's puzzle, one flag a part.</summary>
    public static readonly string[] Levers = ["Lever1Click", "Lever2Click", "Lever3Click"];

    public static readonly string[] Pieces = ["BG5PuzzlePieceDrag1", "BG5PuzzlePieceDrag2"];

    public static readonly string[] Tasks = ["Task1Completed", "Task2Completed", "Task3Completed", "Task4Completed"];

    /// <summary>
    /// Saved by the hint router when it shows a solving's paid hint, by the solving's hint id: the first background's
    /// solving, the third's three, the sixth's latch and the gears.
    /// </summary>
    public static readonly string[] PaidHints = ["BG1Solving", "BG3Solving", "BG3NumberSolving", "BG3DragSolving", "BG6LatchSolving", "BG3LeverSolving"];

    /// <summary>The finds of the two searches, saved by the scene: five and five, three and three.</summary>
    public static readonly string[][] FirstSearch = [["image", "image1", "image2", "image3", "image4"], ["image5", "image6", "image7", "image8", "image9"]];

    public static readonly string[][] SecondSearch = [["1image", "1image1", "1image2"], ["1image3", "1image4", "1image5"]];

    public static string Started(int dialogue) => $"{dialogue}Started";

    public static string Ended(int dialogue) => $"{dialogue}Ended";
}
