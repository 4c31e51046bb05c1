namespace Zenu_Common.HexTile;

/// <summary>
/// Where the hex tile puzzle stands, in the stored preferences: the world and the level within it, and the hints left. The
/// worlds are played one after another, and after the last level of the last the game begins again.
/// </summary>
public sealed class HexTileProgress(IPreferences preferences)
{
    public const string WorldKey = "world", LevelKey = "level", HintKey = "hint_10";
    public const int FirstHints = 2;

    /// <summary>The time budget of each world, in seconds.</summary>
    public static readonly int[] Seconds = [120, 180, 240, 300];

    public int World => Math.Max(preferences.Get(WorldKey, 0), 1);

    public int Level => preferences.Get(LevelKey, 0);

    public int Hints => preferences.Get(HintKey, 0);

    /// <summary>The level's number across the worlds: world 2 begins at 61.</summary>
    public int Number => Level + 60 * World - 60;

    /// <summary>The very first start gives level 1 and two hints.</summary>
    public void Begin()
    {
        if (Level == 0)
        {
            preferences.Set(LevelKey, 1);
            preferences.Set(HintKey, FirstHints);
        }
        if (preferences.Get(WorldKey, 0) == 0)
            preferences.Set(WorldKey, 1);
    }

    /// <summary>The highest level of a world that can be played; a world opens on its first.</summary>
    public int Unlocked(int world) => preferences.Get(UnlockedKey(world), 1);

    /// <summary>Solving the highest playable level opens the next; an older level opens nothing.</summary>
    public void Solved(int world, int level)
    {
        if (Unlocked(world) == level)
            preferences.Set(UnlockedKey(world), level + 1);
    }

    /// <summary>The world page's choice: the world to play next.</summary>
    public void ChooseWorld(int world) => preferences.Set(WorldKey, world);

    /// <summary>The level page's choice, within the world chosen.</summary>
    public void ChooseLevel(int level) => preferences.Set(LevelKey, level);

    public static string UnlockedKey(int world) => $"unlocked_level_world_{world}";

    public void AddHints(int count) => preferences.Set(HintKey, Hints + count);

    public bool TakeHint()
    {
        if (Hints < 1)
            return false;
        preferences.Set(HintKey, Hints - 1);
        return true;
    }

    /// <summary>3 coins within a quarter of the budget, 2 within half, else 1; the share is cut to a whole percent first.</summary>
    public static int Coins(float seconds, int budget)
    {
        var share = (int)(seconds / budget * 100);
        return share <= 25 ? 3 : share <= 50 ? 2 : 1;
    }

    /// <summary>On to the next level; returns the state the bridge keeps: the number just solved, or 0 after the very last.</summary>
    public int Advance()
    {
        var solved = Number;
        if (Level >= HexTileGenerator.LevelsPerWorld)
        {
            var last = World >= HexTileGenerator.Worlds;
            preferences.Set(LevelKey, 1);
            preferences.Set(WorldKey, last ? 1 : World + 1);
            return last ? 0 : solved;
        }
        preferences.Set(LevelKey, Level + 1);
        return solved;
    }

    public static string Clock(float seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)(seconds / 60), (int)(seconds % 60));
}
