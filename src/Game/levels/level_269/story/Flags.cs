namespace Zenu_Common.Zenu_Level_269;

/// <summary>The story flags of level 269, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string SmokeRemove = "SmokeRemove", CarBackDoor1 = "CarBackDoor1";
    public const string HiddenGameCompleted = "HiddenGameCompleted", Bg1SolvingCompleted = "Bg1SolvingCompleted";
    public const string BG2SolvingClue = "BG2SolvingClue", Bg2SolvingCompleted = "Bg2SolvingCompleted";
    public const string BG2PuzzleCompleted = "BG2PuzzleCompleted", Bg3SolvingCompleted = "Bg3SolvingCompleted";
    public const string Bg4PuzzleCompleted = "Bg4PuzzleCompleted", CanFillCollect = "CanFillCollect";
    public const string TaskShown = "isTaskShowned", Task1 = "Task1Completed", Task2 = "Task2Completed", Task3 = "Task3Completed";

    /// <summary>Dialogue 2 opens the level after the cut-scene; dialogue 3 is the talk on the third background.</summary>
    public const string Dialogue2Started = "2Started", Dialogue2Ended = "2Ended", Dialogue3Started = "3Started", Dialogue3Ended = "3Ended";

    /// <summary>Saved by the scene when the third background's talk is asked for.</summary>
    public const string Bg3Dialogue = "Bg3Dialogue";

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string BG1Solving = "BG1Solving", BG2Solving = "BG2Solving", BG3Solving = "BG3Solving";

    /// <summary>The three smoke spots, "SmokeClick1" to "SmokeClick3".</summary>
    public static string Smoke(int spot) => $"SmokeClick{spot + 1}";

    /// <summary>The hidden-object finds, saved by the scene: "Image1" to "Image6", three of each set.</summary>
    public static string Find(int find) => $"Image{find + 1}";
}
