namespace Zenu.Platform;

/// <summary>The one way a file that cannot be read is set aside: renamed with <see cref="Suffix"/>, so that it starts afresh.</summary>
public static class DamagedFile
{
    public const string Suffix = ".bad";

    /// <summary>Keeps the file as its damaged copy and reports that in one line; a failure to move it is reported too.</summary>
    public static void KeepAside(IStorage storage, string path, string reason, Action<string>? report)
    {
        try
        {
            storage.Move(path, path + Suffix);
            report?.Invoke($"{path} could not be read and is kept as {path}{Suffix}: {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"{path} could not be read ({reason}) nor kept aside: {failure.Message}");
        }
    }
}
