namespace Korvel_Brackle;

/// <summary>Exists only where there are game services to keep achievements.</summary>
public sealed class AchievementManager : Component
{
    public static AchievementManager? Instance => Singleton<AchievementManager>.Instance;

    /// <summary>The achievements for having every level of the current chapter open.</summary>
    public void CheckAllLevelsUnlocked() => Log.Info("Achievements need a signed-in player.");

    /// <summary>Silver coins traded for gold.</summary>
    public void CommonAchievements_46(int silverCoins) => Log.Info("Achievements need a signed-in player.");

    /// <summary>A spin of the free wheel.</summary>
    public void CommonAchievements_47() => Log.Info("Achievements need a signed-in player.");
}
