namespace Zenu_Common.Zenu_Level_271;

/// <summary>The story flags of level 271, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string FirstTask = "FirstTaskCompleted", SecondTask = "SecondTaskCompleted";
    public const string PFClueView = "PFClueView", SolPieceDrag = "SolPieceDrag", ClueViewBG2 = "ClueViewBG2", ClueViewBG3 = "ClueViewBG3";
    public const string WoodSolvingCompleted = "WoodSolvingCompleted", NumberSolCompletedBG2 = "NumberSolCompletedBG2";
    public const string MetalCubSolBG4 = "MetalCubSolBG4", MetalBoxSolBG4 = "MetalBoxSolBG4", BG3Puzzlecomplete = "BG3Puzzlecomplete";
    public const string SolPieceCompleteBG3 = "SolPieceCompleteBG3", GateOpenBG3 = "GateOpenBG3", DragtruepuzBG3 = "DragtruepuzBG3";
    public const string VolumeSolClue = "VolumeSolClue", BG3PieceWork = "BG3PieceWork";
    public const string ClueViewdigi = "ClueViewdigi", PieceDragBool = "PieceDragBool", hintShowDigi = "hintShowDigi";

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string swapsolving = "swapsolving", VolumeSol = "VolumeSol", SwipeSolvingBG4 = "SwipeSolvingBG4";
    public const string PiecesolvingBG3 = "PiecesolvingBG3", DigitalSol = "DigitalSol";

    /// <summary>Saved by the scene: the start sequence seen, the number locks' side hints, the lever, the hidden game's end, the level's end.</summary>
    public const string StartEnd = "StartEnd", Solving1 = "Solving1", Solving2 = "Solving2", BG2Piecesolving = "BG2Piecesolving";
    public const string Lever = "Lever", HiddenCompleted = "HiddenCompleted", GameComplete = "GameComplete";

    /// <summary>The end flag of dialogue 9, the last talk of the end sequence.</summary>
    public const string Dialogue9Ended = "9Ended";

    /// <summary>The eight objects of the second task, in task order.</summary>
    public static readonly string[] Objects =
        ["ObjectOne", "ObjectTwo", "Objectthree", "Objectfour", "Objectfive", "ObjectSix", "ObjectSeven", "ObjectEight"];

    /// <summary>The seven finds of the hidden-object game, as it saves them.</summary>
    public static readonly string[] Finds = ["Bag", "Box1", "Box2", "Teddy", "Tool", "puzpiece", "Solpiece"];

    /// <summary>The four pieces placed on the third background.</summary>
    public static string PieceDrag(int piece) => $"Piece{piece + 1}drag";

    /// <summary>The two steps of a glitter clue, background 1 or 2.</summary>
    public static string Glitter(int background, int step) => $"BG{background}_isGlitterOff_{step}";
}
