/*
 * Creates the achievement record only when the game data has none, so existing progress is kept.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckAchievementData() => gameData.achievementData ??= new AchievementData();
}
