namespace Zenu_Common.Zenu_Level_279;

/// <summary>The story flags of level 279, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string StartTask = "ShowStartTask", FirstTask = "OnTask1Completed";

    /// <summary>The second task done with kerosene (the lamp's way) or with fuel (the motor's way), and their cut-scenes.</summary>
    public const string KeroseneTask = "twoTask1Completed", KeroseneCutscene = "kerosenlcutsence";

    public const string FuelTask = "threeTask1Completed", FuelCutscene = "fuelcutseance";

    public static readonly string[] HiddenGames = ["HiddenObjectTrue1", "HiddenObjectTrue2", "HiddenObjectTrue3", "HiddenObjectTrue4"];

    public const string LockClue = "nuberlockclueviwed", LockHint = "NumberSolving1";
    public const string OptionA = "OptionA3rdBG", OptionB = "OptionB3rdBG", FourthA = "BG4optionA", FourthB = "BG4optionB";
    public const string Cupboard = "cupboardonbtn", MiniGameEnd = "MiniGamedialogue", LevelComplete = "onlevelcomplete";

    /// <summary>Saved by the hint router when it shows the memory tiles' paid hint, and by the scene for the other two solvings.</summary>
    public const string PairsHint = "matchingSolvingManager", DragArmed = "dragsolving", HoistHint = "clickandmove";

    /// <summary>The finds of the four hidden-object games, saved by the scene: ten, nine, six and six.</summary>
    public static readonly string[][] Finds =
    [
        [.. Enumerable.Range(1, 10).Select(static find => $"b{find}")],
        [.. Enumerable.Range(1, 9).Select(static find => $"h2b{find}")],
        [.. Enumerable.Range(1, 6).Select(static find => $"h3b{find}")],
        [.. Enumerable.Range(1, 6).Select(static find => $"h4b{find}")],
    ];

    /// <summary>How each game's objects are listed: in sets of this many, or all at once (0).</summary>
    public static readonly int[] SetSizes = [5, 3, 0, 3];
}
