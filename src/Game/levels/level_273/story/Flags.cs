namespace Zenu_Common.Zenu_Level_273;

/// <summary>The story flags of level 273, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string HiddenGame = "HiddeGameCompleted", Bowl = "BowlWithWaterCollect";
    public const string GreenPiece = "GreenPieceDrag", BluePiece = "BluePieceDrag", TwoPieces = "TwoPieceDrag";
    public const string StartingDialogueEnded = "PlayStartingDialogue_ended", EndCutscene = "EndCutsceneStarted";
    public const string TaskOneHalf = "TaskOneHalfCompleted", TaskTwoHalf = "TaskTwoHalfCompleted";
    public const string TaskOne = "TaskOneCompleted", TaskTwo = "TaskTwoCompleted";

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string NumberSolving = "NumberSolving", ColorSolving = "ColorSolving", CirclerSolving = "CirclerSolving", StickSolving = "StickSolving";

    /// <summary>The hidden-object finds, saved by the scene: "image1" to "image6", three of each set.</summary>
    public static string Find(int find) => $"image{find + 1}";
}
