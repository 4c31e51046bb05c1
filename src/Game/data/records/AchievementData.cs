/*
 * Holds the earned flags and the running counts for achievements. It is saved inside GameData, so
 * its field names belong to that file format too.
 */
namespace Korvel_Brackle;

public sealed class AchievementData
{
    /// <summary>By achievement id: whether it is earned.</summary>
    public bool[] allAchievements = new bool[5000];

    public ZenuTimeSpanInit SingleDayCheckZenu6 = new();
    public List<int> SingleDayAddedLevels = [];
    public int SingleDayCount;
    public int DayCountDailyReward;
    public int FreeSpinWheelCount;
    public int SilverCoinCount;
    public int InviteFriendsCount;
    public int SpecialConditionForAchievement_26;
    public int SpecialConditionForAchievement_37;
}
