namespace Zenu_Common.Zenu_Level_262;

/// <summary>The story flags of level 262, as its save holds them. Some keep the spelling of older saves.</summary>
public static class Flags
{
    public const string OpeningSeen = "cutotrue";
    public const string NoteRead = "clueviwed";
    public const string TaskShown = "ShowStartTask";
    public const string FirstTask = "OnTask1Completed", SecondTask = "twoTask1Completed", ThirdTask = "threeTask1Completed";
    public const string LevelComplete = "onlevelcomplete";
    public const string HiddenGameDone = "Hidden Game Completed";
    public const string YardTalkDone = "BG2enterdiaoff";
    public const string Ending = "EndCutscene";

    /// <summary>The paid solution hints, saved by the scene: the shutter lock, the bauble rack, the clock works.</summary>
    public const string LockHint = "NumberSolving1", BaublesHint = "customSolving2", GearsHint = "customSolving3";

    /// <summary>One per hidden object found, with its index.</summary>
    public const string HiddenObject = "b";

    /// <summary>Saved by the bauble rack when it is cleared or skipped; nothing reads it.</summary>
    public const string BaublesCleared = "ADD SOLVING COMPLETE SAVE STRING HERE";

    /// <summary>The dialogue player's start and end strings of entries 8 to 11, spelled as saved.</summary>
    public const string SquareTalkStarted = "9Stared", SquareTalkEnded = "9Ended";
    public const string YardTalkStarted = "10Stared", YardTalkEnded = "10Ended";
    public const string LoftTalkStarted = "11Started", LoftTalkEnded = "11Ended";
    public const string EndingTalkEnded = "8Ended";
}
