namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// How the 200 levels fall into the selection pages' packs, and what those pages remember of them: the four standard packs
/// of 40 hold levels 1 to 160 and the two turning packs of 20 the rest. A level's key is mode + pack + "_level-" + level
/// (1 when unlocked) with its best stars under the key + "stars"; a pack's key is mode + "_level_pack_" + pack, with
/// + "completed" and + "stars" beside it.
/// </summary>
public static class SlidePathPacks
{
    public const int StandartMode_maxLevels = 40, RotationMode_maxLevels = 20, StandartMode_maxPacks = 4, RotationMode_maxPacks = 2;

    /// <summary>The packs in the order the pack page lists them.</summary>
    public static readonly (string Mode, int Pack)[] All =
        [.. Enumerable.Range(1, StandartMode_maxPacks).Select(pack => (GameManager.STANDART_MODE, pack)),
         .. Enumerable.Range(1, RotationMode_maxPacks).Select(pack => (GameManager.ROTATION_MODE, pack))];

    public static int MaxLevels(string mode) => mode == GameManager.ROTATION_MODE ? RotationMode_maxLevels : StandartMode_maxLevels;

    public static int MaxPacks(string mode) => mode == GameManager.ROTATION_MODE ? RotationMode_maxPacks : StandartMode_maxPacks;

    private static int Standard => StandartMode_maxLevels * StandartMode_maxPacks;

    /// <summary>The pack and place of a level index (0 = level 1), both counted from 1.</summary>
    public static (string Mode, int Pack, int Level) Of(int index) => index < Standard
        ? (GameManager.STANDART_MODE, index / StandartMode_maxLevels + 1, index % StandartMode_maxLevels + 1)
        : (GameManager.ROTATION_MODE, (index - Standard) / RotationMode_maxLevels + 1, (index - Standard) % RotationMode_maxLevels + 1);

    public static int IndexOf(string mode, int pack, int level) =>
        (mode == GameManager.ROTATION_MODE ? Standard : 0) + (pack - 1) * MaxLevels(mode) + level - 1;

    public static string LevelKey(string mode, int pack, int level) => $"{mode}{pack}_level-{level}";

    public static string PackKey(string mode, int pack) => $"{mode}_level_pack_{pack}";

    /// <summary>
    /// Opens every level up to this one and their packs: the run of levels is played in order, so all before it were passed.
    /// Levels are opened in order too, so the walk back stops at the first one already open.
    /// </summary>
    public static void Unlock(IPreferences prefs, int index)
    {
        for (var passed = index; passed >= 0; passed--)
        {
            var (mode, pack, level) = Of(passed);
            if (prefs.Get(LevelKey(mode, pack, level), 0) == 1)
                return;
            prefs.Set(LevelKey(mode, pack, level), 1);
            if (prefs.Get(PackKey(mode, pack), 0) != 1)
                prefs.Set(PackKey(mode, pack), 1);
        }
    }

    /// <summary>A won level: its best stars kept, its pack's stars summed, the pack marked done at its last level, the next level opened.</summary>
    public static void Record(IPreferences prefs, int index, int stars, int levels)
    {
        var (mode, pack, level) = Of(index);
        var key = LevelKey(mode, pack, level);
        prefs.Set(key + "stars", Math.Max(stars, prefs.Get(key + "stars", 0)));
        var packKey = PackKey(mode, pack);
        prefs.Set(packKey + "stars", Enumerable.Range(1, MaxLevels(mode)).Sum(n => prefs.Get(LevelKey(mode, pack, n) + "stars", 0)));
        if (level == MaxLevels(mode))
            prefs.Set(packKey + "completed", 1);
        if (index + 1 < levels)
            Unlock(prefs, index + 1);
    }
}
