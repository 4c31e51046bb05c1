namespace Korvel_Brackle;

/// <summary>Why saves fail, as the player is told it.</summary>
public enum SaveFailureCause { DiskFull, ReadOnly, Other }

/// <summary>
/// How the saves' failures are answered. Each record's first failure is logged, and again after it has saved once more;
/// the player is told once for each cause until any save succeeds again. A failed record is written again at its next save.
/// </summary>
public static class SaveTrouble
{
    private sealed class State
    {
        public readonly HashSet<string> Failing = new(StringComparer.Ordinal);
        public readonly HashSet<SaveFailureCause> Told = [];
        public SaveFailureCause? ToTell;
    }

    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>The text key of each cause's line under the notice's title.</summary>
    public static string KeyOf(SaveFailureCause cause) => cause switch
    {
        SaveFailureCause.DiskFull => "Zenu_C_SaveFailed_Full",
        SaveFailureCause.ReadOnly => "Zenu_C_SaveFailed_ReadOnly",
        _ => "Zenu_C_SaveFailed_Other",
    };

    /// <summary>The cause that the player has yet to be told of, once: null when there is none.</summary>
    public static SaveFailureCause? TakeNews()
    {
        var state = Current.Value;
        var news = state.ToTell;
        state.ToTell = null;
        return news;
    }

    /// <summary>How a write of a record ended; a null failure is a success.</summary>
    public static void Ended(string path, string title, Exception? failure)
    {
        var state = Current.Value;
        if (failure is null)
        {
            state.Failing.Remove(path);
            state.Told.Clear();
            return;
        }
        if (state.Failing.Add(path))
            Log.Error($"Failed To Save {title} ({path}) ERROR : {failure.Message}");
        var cause = CauseOf(failure);
        if (state.Told.Add(cause))
            state.ToTell = cause;
    }

    /// <summary>A full disk and a folder that refuses writes by their system error numbers, on Linux, Windows and macOS alike.</summary>
    public static SaveFailureCause CauseOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => SaveFailureCause.ReadOnly,
        IOException { HResult: 28 or 112 or 39 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => SaveFailureCause.DiskFull,
        IOException { HResult: 30 or 13 or 19 or unchecked((int)0x80070013) } => SaveFailureCause.ReadOnly,
        IOException io when io.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase) => SaveFailureCause.DiskFull,
        IOException io when io.Message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase) => SaveFailureCause.ReadOnly,
        _ => SaveFailureCause.Other,
    };
}
