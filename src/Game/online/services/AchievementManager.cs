using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The game's 115 achievements, each one of the game services. An unlock shows the pop-up, reports the achievement and,
/// once the services have taken the report, sets its flag; until then the rule fires again at its next chance.
/// </summary>
public sealed partial class AchievementManager : Component
{
    public const int Count = 115;
    private const float PopUpSeconds = 3;
    private const int FreeSpinsFor47 = 9, SilverCoinsFor46 = 999, InvitesFor51 = 9;

    /// <summary>The services' id of each achievement, by index (the number less one).</summary>
    public static readonly IReadOnlyList<string> acheivementIds = [.. Enumerable.Range(1, Count).Select(number => $"zenu.achievement.{number:000}")];

    /// <summary>Opening a level unlocks the achievement of a chapter whose every level is open: chapter index and achievement number.</summary>
    private static readonly (string Rule, int Chapter, int Achievement)[] AllOpenRules =
    [
        ("AchievementsZenu6_7", 5, 7), ("AchievementsZenu7_13", 6, 13), ("AchievementsZenu4_18", 3, 18), ("AchievementsZenu5_23", 4, 23),
        ("AchievementsZenu1_31", 0, 31), ("AchievementsZenu2_38", 1, 38), ("AchievementsZenu3_43", 2, 43), ("AchievementsZenu10_87", 9, 87),
        ("AchievementsZenu11_92", 10, 92), ("AchievementsZenu12_96", 11, 96), ("AchievementsZenu13_101", 12, 101),
        ("AchievementsZenu17_105", 16, 105), ("AchievementsZenu15_110", 14, 110), ("AchievementsZenu16_115", 15, 115),
    ];

    public Node? AchievementPopUp;
    public Text? achievementText;

    public static AchievementManager? Instance => Singleton<AchievementManager>.Instance;

    private static DataManager Data => DataManager.Instance;

    private static AchievementData Record => Data.gameData.achievementData ??= new AchievementData();

    /// <summary>The rules of a level's opening, in their order.</summary>
    public void CheckAllLevelsUnlocked()
    {
        foreach (var (_, chapter, achievement) in AllOpenRules)
        {
            if ((int)Data.gameData.CurrentLevelCategory == chapter && isAllUnlockedLevels((EnumLevelCategory)chapter) && !IsSet(achievement - 1))
                UnlockAcheivementById(achievement - 1);
        }
    }

    /// <summary>Every slot of the chapter is open: none of its level count is locked.</summary>
    public static bool isAllUnlockedLevels(EnumLevelCategory chapter)
    {
        var progress = Data.levelData[chapter];
        return progress.LevelState.Length == progress.Chapter.NumTotalLevels && progress.LevelState.All(state => state != UtilityData.LOCK_STATE);
    }

    /// <summary>Silver coins traded for gold: the thousandth unlocks #46.</summary>
    public void CommonAchievements_46(int silverCoins)
    {
        Record.SilverCoinCount += silverCoins;
        Data.SaveGameData();
        if (Record.SilverCoinCount > SilverCoinsFor46 && !IsSet(45))
            UnlockAcheivementById(45);
    }

    /// <summary>After a spin of the free wheel, which has counted it: the tenth unlocks #47.</summary>
    public void CommonAchievements_47()
    {
        if (Record.FreeSpinWheelCount > FreeSpinsFor47 && !IsSet(46))
            UnlockAcheivementById(46);
    }

    /// <summary>A friend's install reward received: the tenth unlocks #51.</summary>
    public void CommonAchievements_51()
    {
        Record.InviteFriendsCount++;
        Data.SaveGameData();
        if (Record.InviteFriendsCount > InvitesFor51 && !IsSet(50))
            UnlockAcheivementById(50);
    }

    public void UnlockAcheivementById(int index)
    {
        Data.AchievementUnlocked?.Invoke(index);
        UnlockAchievement(acheivementIds[index], reported =>
        {
            if (!reported)
                return;
            Record.allAchievements[index] = true;
            Data.SaveGameData();
        });
    }

    /// <summary>Reports the achievement as complete; calls back with whether the services took it.</summary>
    public void UnlockAchievement(string id, Action<bool>? done = null)
    {
        if (!GameServices.IsSignedIn || GameServices.Instance is not { } services)
        {
            Log.Warning("User not authenticated. Cannot unlock achievement.");
            done?.Invoke(false);
            return;
        }

        services.ReportProgress(id, 100, reported =>
        {
            Log.Info(reported ? "Achievement unlocked successfully." : "Failed to unlock achievement.");
            done?.Invoke(reported);
        });
    }

    /// <summary>Shows the index, as the pop-up always has: 100 for #101.</summary>
    public void ShowAchievementPopUp(int index)
    {
        if (AchievementPopUp is null)
            return;
        achievementText?.Value = $"{index}";
        AchievementPopUp.SetActive(true);
        StopAllRoutines();
        StartRoutine(HideAfterAWhile());
    }

    private IEnumerable<Wait> HideAfterAWhile()
    {
        yield return Wait.RealSeconds(PopUpSeconds);
        AchievementPopUp?.SetActive(false);
    }

    public bool IsSet(int index) => Record.allAchievements is { } flags && index < flags.Length && flags[index];

    protected override void OnCreated() => Singleton<AchievementManager>.Claim(this);

    protected override void OnStart()
    {
        if (DataManager.Instance is { } data)
            data.AchievementUnlocked += ShowAchievementPopUp;
    }

    protected override void OnDestroyed()
    {
        if (DataManager.Instance is { } data)
            data.AchievementUnlocked -= ShowAchievementPopUp;
    }
}
