namespace Zenu_Common.Zenu_Level_266;

/// <summary>The ids the story names: sequences, views, bag items, clues, and the cut-scene player's entries by phase.</summary>
public static class Story
{
    public const int LockTwoSequence = 1, BubbleSequence = 6, DragSequence = 10, CoinSequence = 12, LockThreeSequence = 16;
    public const int TruckSequence = 17, BoxSequence = 18, BagSequence = 19, BagStep = 5;
    public const int CoinView = 22, TruckView = 26;
    public const int FirstAidItem = 5, HiddenGameReward = 32;
    public const int BagClue = 16, BubbleClue = 41, DragClue = 72, HiddenGameClue = 84, CoinClue = 114;

    public const int SpecialObjects = 7, BagThreshold = 6, Umbrella = 1, Sling = 2, Laser = 3, TrayObject = 4, ChairObject = 5;
    public const int FirstAids = 4, ThirdTaskSteps = 3, FourthTaskSteps = 4, TrayGroups = 3;

    public const float UmbrellaSeconds = 2.5f, CutsceneSeconds = 4, ChairSeconds = 2, ThirdTaskSeconds = 2, AfterCatSeconds = 4;

    /// <summary>The cut-scene player's eight entries, by phase: two open the level, one more after its first text, five close it.</summary>
    public const int Entries = 8, OpeningSecond = 2, ClosingFirst = 3, ClosingSecond = 5;

    /// <summary>The special cut-scenes' triggers on their animator.</summary>
    public const string SlingTrigger = "4", LaserTrigger = "7", TrayTrigger = "3", ChairTrigger = "6";
}
