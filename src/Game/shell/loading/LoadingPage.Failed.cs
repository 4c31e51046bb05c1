using UTF;

namespace Korvel_Brackle;

// A level whose scene will not open. Its load has already taken the menu and this page down with it, so the game goes back to
// the menu, whose page takes the opening up again: a kept download is deleted and fetched afresh once, and after that, or for a
// level that comes with the game, the page stays up with Refresh and Home. The player is never left with an empty screen.
public sealed partial class LoadingPage
{
    private static readonly WorldLocal<(int Level, int Road)?> NotOpened = new();
    private static readonly WorldLocal<Dictionary<int, int>> TimesNotOpened = new(() => []);

    /// <summary>Called by the menu as it starts: takes up a level's opening that failed on the way in, if one did.</summary>
    public void ResumeFailedOpening()
    {
        if (NotOpened.Value is not var (level, road))
            return;
        NotOpened.Value = null;
        LevelNumber = level;
        if (road == UtilityData.LOADLEVELONLINEID && TimesNotOpened.Value[level] == 1)
        {
            showLoadingPage(road);
            return;
        }
        LoadingPageGameObject.SetActive(true);
        Remember(road);
        GiveUp();
    }

    /// <summary>Runs once the load has failed, also when it has ended this page; a cancelled load is no failure.</summary>
    private void LevelNotOpened(int level, int road, string? key, Exception? error)
    {
        if (error is OperationCanceledException)
            return;
        Log.Error($"Level {level} did not open: {error?.Message}");
        if (key is not null && ContentSystem.ForgetKept(key))
            Log.Info($"Level {level} will be fetched again.");
        if (!Node.IsDestroyed)
            return;
        TimesNotOpened.Value[level] = TimesNotOpened.Value.GetValueOrDefault(level) + 1;
        NotOpened.Value = (level, road);
        SceneLoader.Load(UtilityData.newMainMenuSceneName);
    }
}
