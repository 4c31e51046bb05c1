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

    /// <summary>The hidden-object finds, saved by the scene, three of each set: the glass, the cup, the box, then the other three.</summary>
    public static readonly string[] Finds = ["image1", "image2", "image3", "image4", "image5", "image6"];

    public static string Find(int find) => Finds[find];
}
