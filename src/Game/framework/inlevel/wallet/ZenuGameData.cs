namespace Zenu_Common;

/// <summary>A chapter's in-level wallet and its record of the aids already paid for.</summary>
public sealed class ZenuGameData
{
    /// <summary>One level's paid flags of one kind: the host with id k owns character k - 1.</summary>
    public const string NothingPaid = "0000000000";

    public int GoldCoinCount = 50;
    public int SilverCoinCount;
    public int SilverKeyCount;
    public int HintCount = 10;
    public int VideoCount = 1;
    public int SkipCount = 1;
    public float MusicVolume = 1;
    public float SFXVolume = 1;
    public bool IsVoiceOverOn = true;
    public bool NeedHintConfirmation = true;
    public bool IsFreeForNow;

    // One entry for each level of the chapter.
    public int[] LevelWalkthrough = [];
    public string[] BGHint = [];
    public string[] PuzzlePaidHint = [];
    public string[] PuzzleVideo = [];
    public string[] PuzzleSkip = [];
    public string[] PuzzleEasy = [];
    public string[] PuzzleMedium = [];
    public string[] MiniGamePaidHint = [];
    public string[] MiniGameSkip = [];
    public string[] SolvingSkip = [];
    public string[] HiddenGameSkip = [];

    public int numTotalLevels;

    /// <summary>The level's number in its chapter, from 1.</summary>
    public int CurrentLevel = 1;

    /// <summary>Gives every array one entry a level, and blanks the entries that are malformed.</summary>
    public void Repair()
    {
        if (LevelWalkthrough?.Length != numTotalLevels)
            LevelWalkthrough = new int[numTotalLevels];
        ChangeFlags(flags => flags?.Length == numTotalLevels ? flags : new string[numTotalLevels]);
        ChangeFlags(flags => Array.ConvertAll(flags!, entry => entry?.Length == NothingPaid.Length ? entry : NothingPaid));
    }

    internal void CreateMissingArrays()
    {
        LevelWalkthrough ??= new int[numTotalLevels];
        ChangeFlags(flags => flags ?? new string[numTotalLevels]);
    }

    private void ChangeFlags(Func<string[]?, string[]> change)
    {
        BGHint = change(BGHint);
        PuzzlePaidHint = change(PuzzlePaidHint);
        PuzzleVideo = change(PuzzleVideo);
        PuzzleSkip = change(PuzzleSkip);
        PuzzleEasy = change(PuzzleEasy);
        PuzzleMedium = change(PuzzleMedium);
        MiniGamePaidHint = change(MiniGamePaidHint);
        MiniGameSkip = change(MiniGameSkip);
        SolvingSkip = change(SolvingSkip);
        HiddenGameSkip = change(HiddenGameSkip);
    }
}
