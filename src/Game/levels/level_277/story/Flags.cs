namespace Zenu_Common.Zenu_Level_277;

/// <summary>The story flags of level 277, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string OpeningSeen = "OnFirstCutSceneComplete", Mushrooms = "BG1_OrderClickSolvingComplete";
    public const string Eye = "BG1_OnEyeDragged", MouthOpen = "TreeMouthOpen", Coin = "BG1_OnCoinDragged";
    public const string TreeSkipped = "OnTreeProcessSkipped", TreeDone = "OnTreeProcessComplete", Key = "BG1_OnKeyDragged";
    public const string Hammer = "OnHammerDragged", Lever = "OnLeverDragged", Box = "BG2_OnBoxSolvingCompleted";
    public const string AllEaglePieces = "AllEagelePieceDragged", Eagle = "BG2_OnEagleSolvingComplete";
    public const string PencilClue = "OnPencilSolvingClueViewed", PencilFound = "OnPencilDragged";
    public const string ColourClue = "ColorNumberSolvingClue", Colour = "OnColorSolvingComplete", Triangle = "OnTriangleSolvingComplete";
    public const string PencilPlaced = "OnPencilDraggedForSolving", EraserPlaced = "OnEraserDraggedForSolving";
    public const string ToolsPlaced = "CheckObjectsDraggedforPencilSolving", Pencil = "OnPencilSolvingComplete";
    public const string FourDrawer = "On4DrawerSolvingComplete", BallRing = "OnBaLLPuzzleComplete", Circus = "CircusPuzzleComplete";
    public const string BoxMoved = "OnBoxMoved", Rake = "OnRakeDragged", Electric = "OnElectricPuzzleComplete", Projector = "ProjectorOn";
    public const string FirstTask = "FirstTaskComplete", SecondTask = "SecondTaskComplete", ThirdTask = "ThirdTaskComplete";
    public const string Ending = "ShowEndingCutScene";

    /// <summary>The tree's pieces save these of their own as they snap in (the scene gives them to the pieces).</summary>
    public const string EyePiece = "TreeEyeSet", ThornPiece = "TreeThornSet", CoinPiece = "TreeCoinSet";

    /// <summary>Saved by the hint router when it shows a solving's paid hint, in the order they are put back.</summary>
    public static readonly string[] SolvingHints = ["MushrromSolvingSideHint", "EagleSolvingSideHint", "HammerSolvingSideHint", "PencilSolvingSideHint"];

    /// <summary>Saved by the hint router when it shows a lock's side clue: the four drawers, the colours, the triangles.</summary>
    public static readonly string[] LockHints = ["4DrawerNumberSolvingSideHintClue", "ColorNumberSolvingSideHintClue", "TriangleNumberSolvingSideHintClue"];

    public static string HammerClue(int replay) => $"HammerSolvingClueIndex{replay}";

    public static string EaglePiece(int piece) => $"EagelePieceDragged{piece}";

    public static string TriangleClue(int clue) => $"OnTriangleSolvingClueViewed{clue}";

    public static string Ball(int ball) => $"OnBallDrag{ball}";
}
