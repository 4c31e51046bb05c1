namespace Zenu_Common.Zenu_Level_278;

/// <summary>The story flags of level 278, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string CorrectOption = "CorrectOption", WrongOption = "WrongOption";
    public const string OpeningSeen = "StartingCutsceneCompleted", FinalCutscene = "FinalCutsceneShow";
    public const string TalkStarted = "BG3TextNotCompleted", TalkEnded = "BG3TextCompleted";
    public const string FirstHidden = "BG1_HiddenCompleted", SecondHidden = "BG2_HiddenCompleted";
    public const string OpenersOne = "bgehiddencount", OpenersTwo = "bgehiddencount1", OpenersOn = "HiddenEnablefun";
    public const string RopeLadder = "RopeLadderDraged", RopeLadderDone = "RopeLadderDragCompleted";
    public const string HookRope = "RopewithHookDraged", HookRopeDone = "RopewithHookDragCompleted";
    public const string Bamboo = "BamboosLadderDraged", BambooDone = "BamboosLadderDragCompleted";
    public const string DoorOpened = "BG1DoorOpened", SecondRope = "EnbleRope2";
    public const string BoxClue = "BG2BoxclueViewed", BoxSolved = "BG2BoxSolvingCompleted";
    public const string Cupboard = "BG3_CuboardSolvingCompleted", Puzzle = "BG3_PuzzleCompleted", Radio = "Bg3_RadioSolvingCompleted";
    public const string ZoomOne = "offzoom1true", ZoomTwo = "offzoom2true", FlipClue = "BG4_SolvingClueViewed";
    public const string FirstTask = "FirstTaskCompleted", SecondTask = "SecondTaskCompleted";
    public const string LastTaskOne = "lasktasktrue1", LastTaskTwo = "lasktasktrue2";

    /// <summary>Saved by the scene when a solving's side hint has been seen: the wheels, the radio, the box sliders.</summary>
    public const string WheelHint = "WheelSolvingsidehint", RadioHint = "RadioSolvingSidehint", BoxHint = "MoveSolvingSidePanel";

    /// <summary>Saved by the scene for each find of the first (nine) and the second (seven) hidden-object game.</summary>
    public static string FirstFind(int find) => $"BG1_Object{find + 1}Colleted";

    public static string SecondFind(int find) => $"BG2_Object{find + 1}Colleted";
}
