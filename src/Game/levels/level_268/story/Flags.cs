namespace Zenu_Common.Zenu_Level_268;

/// <summary>The story flags of level 268, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string Cutscene = "cutsceneon", OpeningEnded = "1Ended", LapProcess = "BG3_LapProcess";
    public const string Solving1Open = "BG2_solving1open", Solving2Open = "BG3_solving2open", Solving3Open = "BG4_solving3open";
    public const string Puzzle1Open = "BG2_puzzle1open", Piece1Drag = "puzzlepiece1drag", Piece2Drag = "puzzlepiece2drag";
    public const string ClueViewed = "BG3_clueviewed", HiddenObject = "hiddenobject", SwapEnable = "BG3_SwapSolving_Enable";
    public const string InnerSnack = "BG3_innersnack", InnerLab1 = "Innerlab1", InnerLab2 = "Innerlab2";
    public const string OrangeDrops = "Orangesuitcase", BlueDrops = "bluesuitcase";
    public const string InnerSolving1 = "BG3_innersolving1", InnerSolving2 = "BG3_innersolving2";
    public const string TaskShown = "isTaskShowned", Door1 = "BG3open1", Door2 = "BG3open2";
    public const string LaptopClue1 = "LaptopFirstClueViewed", LaptopClue2 = "LaptopSecondClueViewed", LaptopReady = "CheckCanInteracLaptop";

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string BallHint = "Ballsolving", SwapHint = "swapsolving", HumanHint = "humansolving", SelectionHint = "selection", BookingHint = "Booking";

    /// <summary>The dialogue entries' own start and end flags: "2 ended" opens the level for good; 3 to 5 as the scene names them.</summary>
    public const string Dialogue2Ended = "2 ended";

    public static string DialogueStarted(int entry) => $"{entry} Started";

    public static string DialogueEnded(int entry) => $"{entry} ended";

    /// <summary>The swap solving's three clue views, "sclueview1" to "sclueview3".</summary>
    public static string SwapClue(int clue) => $"sclueview{clue + 1}";

    public static string Green(int item) => $"Greensuitcase{item + 1}";

    public static string Blue(int item) => $"Bluesuitcase{item + 1}";

    public static string Orange(int item) => $"orangesuitcase{item + 1}";

    public static string TaskShow(int part) => $"taskshow{part + 1}";

    /// <summary>The hidden-object finds, saved by the scene: "Image1" to "Image6", three of each set.</summary>
    public static string Find(int find) => $"Image{find + 1}";
}
