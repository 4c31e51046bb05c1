namespace Zenu_Common.Zenu_Level_270;

/// <summary>The story flags of level 270, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string Clue = "clue", ClueViewed1 = "clueviewed1", ClueViewed2 = "clueviewed2";
    public const string HiddenObject = "HiddenObjectTrue", HiddenObject2 = "HiddenObjectTrue2";
    public const string ShowStartTask = "ShowStartTask", Task1 = "OnTask1Completed", Task2 = "twoTask1Completed", Task3 = "threeTask1Completed";
    public const string LevelComplete = "onlevelcomplete";
    public const string AllGuns = "allbombcollcted1", AllGunsEnded = "allbombcollctedEnded", CutsceneEnded = "OnCutscneEnded1";
    public const string BagObjects = "bagobjcollcted";
    public const string Fish = "fishcollcted", FishEnded = "fishcollctedEnded", FishCutscene = "FishCutscene";
    public const string TentRoom = "bg3startingcutseen", FourthRoom = "bg4startingcutseen";
    public const string PuzzleOne = "PuzzleOneCompleted", PuzzleTwo = "PuzzleTwoCompleted";

    /// <summary>Saved by the mini-game's handler; <see cref="MiniGameCompleted"/>, one letter apart, comes from the scene.</summary>
    public const string MinigameCompleted = "MinigameCompleted", MiniGameCompleted = "MiniGameCompleted", MiniGameOpen = "MiniGameOpen";

    public const string TentOpen = "tentopenzoom", Stone = "stone";
    public const string WoodDrag = "woodDragProcess";
    public const string NetDrag = "FishNetDrag", WormDrag = "WarmDrag", AllFish = "BG4_AllFishProcessDone", FishingButton = "BG4_AfterClickFishingBtn";
    public const string StarsDragged = "BG2_AfterAllStartDragged";

    /// <summary>The star solving's two flags: the first the script saves, the second the scene.</summary>
    public const string StarSolvingComplete = "StartSolvingComplete", StarSolvingCompleted = "StartSolvingCompleted";

    public const string NumberSolving1 = "NumberSolving1", NumberSolving2 = "NumberSolving2", EndCut = "2endcut";

    /// <summary>How many locks' side hints the story keeps: "NumberSolving1" and "NumberSolving2".</summary>
    public const int SideHints = 2;

    /// <summary>The three guns, in the order of their handlers.</summary>
    public static readonly string[] Guns = ["gun1", "gun2", "gun3"];

    /// <summary>The five things of the tent's bag: carpet, green cover, nail, pipe, the tent folded.</summary>
    public static readonly string[] BagThings = ["carpet", "Greencover", "nail", "pipe", "tentclosed"];

    /// <summary>The two hidden-object games' finds, saved by the scene: three sets of three, then a set of three and one of two.</summary>
    public static readonly string[] Finds = ["b1", "b2", "b3", "b4", "b5", "b6", "b7", "b8", "b9"];

    public static readonly string[] Images = ["image1", "image2", "image3", "image4", "image5"];

    /// <summary>A gathered wood piece.</summary>
    public static string WoodPiece(int piece) => $"{piece}IsCollect";

    /// <summary>A step of a multi-step drag record: its name, its step and "is Done".</summary>
    public static string Step(string name, int step) => Families.StepGroup.Flag(name, step);

    /// <summary>The dialogue entries' start and end flags, by entry.</summary>
    public static readonly (int Entry, string Start, string End)[] Dialogues =
    [
        (2, "1bgstarting", "1bgending"), (3, "tentstart", "tentend"), (4, "3rdBGstarting", "3rdending"), (5, "clueboardstart", "clueboardend"),
        (6, "fireitemstart", "fireitemend"), (7, "4thBGstarting", "4thBGending"), (8, "gamestart", "gameend"),
    ];
}
