namespace Zenu_Common.Zenu_Level_272;

/// <summary>The story flags of level 272, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string KnobCollected = "BG4KnobCollected", LighterCollect = "BG4LighterCollect";
    public const string StartingCutScene = "StartingCutSceneCompleted", FinalCutscene = "FinalCutseneshow";
    public const string Bg3TextCall = "BG3textcall", Bg3TextEnd = "BG3textEnd", Bg4TextCall = "BG4Textcall", Bg4TextEnd = "Bg4Textend";
    public const string SecretDoorText = "SecretDoorText", SecretDoorTextEnd = "SecretDoorTextEnd";
    public const string BookTextCalled = "BookTextCalled", BookTextEnd = "BookTextend";
    public const string Bg1DoorOpened = "Bg1DoorOpened", Bg2DoorOpened = "BG2DoorOpened";
    public const string IwSolvingCompleted = "IwSolvingCompleted", IwSideHint = "IWsolvingSideHintViewed";
    public const string ZoomClueViewed = "BG3_ZoomClueViewed", ZoomSolvingCompleted = "BG3_ZoomSolvingCompleted", SkullSideHint = "SkullSolvingSideHintViewed";
    public const string HiddenCompleted = "HiddenCompleted", OrderClickSolvingCompleted = "OrderClickSolvingCompleted";
    public const string AllCoinsDraged = "AllCoinsDraged", SwapSolvingCompleted = "SwapSolvingCompleted", SwapSideHint = "SwapSolvingSideHint";
    public const string DrawClueViewed = "BG5_DrawClueViewed", DrawSolvingCompleted = "BG5_DrawSolvingCompleted", DrawSideHint = "BG5_NumberSolvingSideClue";
    public const string ScrollNumberSolvingCompleted = "Bg5_ScrollNumberSolvingCompleted", ScrollNumberClueViewed = "ScrollNumberSolvingClueViewed";
    public const string ScrollNumberSideHint = "ScrollNumberSolvingSideClue";
    public const string PuzzleCompleted = "PuzzleCompleted", ObjectCollecteBg6 = "ObjectCollecteBg6", ItsDoneCollected = "ItsDoneCollected";
    public const string MinigameCompleted = "MinigameCompleted";
    public const string FirstTask = "FirstTaskCompleted", SecondTask = "Secondtaskcompleted", ThirdTask = "ThirdTaskCompleted";

    /// <summary>Saved by the scene as the crowbar, the axe and the box go into the bag.</summary>
    public const string CrowBarCollect = "BG1CrowBarCollect", AxeCollect = "BG1AxeCollect", BoxCollect = "BG3BoxCollect";

    /// <summary>The four clues of the window lock, seen on the second background.</summary>
    public static readonly string[] WindowClues = ["BG2Clue1Viewed", "BG2Clue2Viewed", "BG2Clue3Viewed", "BG2Clue4Viewed"];

    /// <summary>The box used on the window, once, twice, three times.</summary>
    public static readonly string[] BoxUses = ["BG3IwobjctCount1", "BG3IwobjctCount2", "BG3IwobjctCount3"];

    /// <summary>The toys placed, one, two, three.</summary>
    public static readonly string[] ToysPlaced = ["BG4_Toy1Draged", "BG4_Toy2Draged", "BG4_Toy3Draged"];

    /// <summary>The puzzle pieces dragged in, one, two.</summary>
    public static readonly string[] PuzzlePieces = ["OnepieceDraged", "twopieceDraged"];

    public static string ToyDrag(int toy) => $"ToyDrag{toy}";

    public static string CoinDrag(int coin) => $"CoinDragCount{coin}";

    /// <summary>The hidden-object finds, saved by the scene: "Object1Colleted" to "Object10Colleted".</summary>
    public static string Find(int find) => $"Object{find + 1}Colleted";
}
