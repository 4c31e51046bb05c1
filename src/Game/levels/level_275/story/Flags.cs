namespace Zenu_Common.Zenu_Level_275;

/// <summary>The story flags of level 275, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string FinalCutscene = "cutseneeefinal", TaskShown = "taskshowfun";
    public const string Task1 = "Task1Completed", Task2 = "Task2Completed", Task3 = "Task3Completed";
    public const string Shutter = "BG1_shutter", Compartment = "hiddenopen", DeerSteps = "deertrips", StandSteps = "standtrips";
    public const string StonesClue = "nubersolvingclue", LogsClue = "woodsolvingclue", Stones = "nubersolving1", Logs = "woodsolving1";
    public const string LockClue = "Baseclue", Lock = "BG4BaseNumberSolving1", Statues = "BG2swapSolving1";
    public const string Cotton = "cotton", CottonWrap = "cottonwrap", Box = "boxxx", Pipes = "BG4_puzzle1open";
    public const string HandUsed = "Hand Used", CellarTaskShown = "cellartaskshown";

    /// <summary>The three hidden-object games' completions, saved by the games themselves.</summary>
    public const string HiddenGame = "hiddenobject", HiddenGameOne = "hiddenobjectone", HiddenGameTwo = "hiddenobjecttwo";

    /// <summary>Saved by the hint router when it shows a solving's paid hint; the side hint comes back with it.</summary>
    public const string StonesHint = "nuubersolvinggg", LogsHint = "woodsolvinggg", LockHint = "BG4BaseNumberSolvinggg", StatuesHint = "BG2swapsolving";

    public const int FindsPerGame = 6;

    /// <summary>The finds of the three games, saved by the scene as each is found: "Image1", "Imagee1", "Imageee1" and on to 6.</summary>
    public static string Find(int game, int find) => $"Imag{new string('e', game + 1)}{find + 1}";
}
