using UTF;

namespace Korvel_Brackle;

public enum LevelState { UNLOCK_STATE = 1, LOCK_STATE, COMPLETED_STATE, CURRENTLY_PLAYING_STATE, RESUME_STATE }

/// <summary>One chapter of <see cref="LevelData"/>. After <see cref="Repair"/> every array has one entry per level.</summary>
public sealed class ChapterProgress(Chapter chapter)
{
    /// <summary>A global level number.</summary>
    public int CurrentLevel = chapter.FirstLevel;

    /// <summary>Values of <see cref="Korvel_Brackle.LevelState"/>.</summary>
    public int[] LevelState = [];

    /// <summary>3 once a level has been completed, whatever its slot shows later.</summary>
    public int[] LevelCompleted = [];

    public int[] LevelStars = [];
    public int[] HintSpent = [];
    public bool[] HintRewardGiven = [];
    public int[] LevelSilverCoin = [];
    public int[] LevelSilverKey = [];

    public Chapter Chapter => chapter;

    public int CompletedLevels => LevelCompleted.Take(chapter.NumTotalLevels).Count(mark => mark == UtilityData.COMPLETED_STATE);

    /// <summary>The array index of a global level; null for a level of another chapter.</summary>
    public int? SlotOf(int level) => chapter.Holds(level) ? level - chapter.FirstLevel : null;

    /// <summary>Replaces the arrays that have the wrong length and unlocks every locked level.</summary>
    public void Repair()
    {
        Fit(ref LevelState, UtilityData.UNLOCK_STATE);
        LevelState.AsSpan().Replace(UtilityData.LOCK_STATE, UtilityData.UNLOCK_STATE);
        if (LevelState[0] == 0)
            LevelState[0] = UtilityData.UNLOCK_STATE;

        Fit(ref LevelCompleted, 0);
        Fit(ref LevelStars, 0);
        Fit(ref HintSpent, 0);
        Fit(ref HintRewardGiven, false);
        Fit(ref LevelSilverCoin, 0);
        Fit(ref LevelSilverKey, 0);
    }

    private void Fit<T>(ref T[] entries, T blank)
    {
        if (entries.Length != chapter.NumTotalLevels)
            entries = [.. Enumerable.Repeat(blank, chapter.NumTotalLevels)];
    }
}
