namespace Zenu.Platform;

/// <summary>
/// The one way a file that cannot be read is set aside: renamed with <see cref="Suffix"/>, so that it starts afresh. A copy
/// kept before is never replaced: the second is kept as <c>name.2.bad</c>, the third as <c>name.3.bad</c>, and so on.
/// </summary>
public static class DamagedFile
{
    public const string Suffix = ".bad";

    /// <summary>Enough for any player; past it the file is not kept and the caller hears why.</summary>
    private const int MostCopies = 1000;

    /// <summary>Keeps the file as its damaged copy and reports that in one line; a failure to move it is reported too.</summary>
    public static void KeepAside(IStorage storage, string path, string reason, Action<string>? report)
    {
        try
        {
            var kept = KeepAside(storage, path);
            report?.Invoke($"{path} could not be read and is kept as {kept}: {OneLine(reason)}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"{path} could not be read ({OneLine(reason)}) nor kept aside: {failure.Message}");
        }
    }

    /// <summary>
    /// A parser's reason may quote the damaged bytes themselves, line breaks and all: the log line keeps none of their control
    /// characters, so that one damaged file is one line.
    /// </summary>
    public static string OneLine(string reason) => string.Concat(reason.Select(letter => char.IsControl(letter) ? ' ' : letter));

    /// <summary>Moves the file to the first name of a kept copy that is free, and answers that name.</summary>
    /// <exception cref="IOException">The file could not be moved.</exception>
    public static string KeepAside(IStorage storage, string path)
    {
        for (var copy = 1; copy <= MostCopies; copy++)
        {
            var kept = NameOf(path, copy);
            if (storage.Exists(kept))
                continue;
            try
            {
                storage.Move(path, kept);
                return kept;
            }
            catch (IOException) when (storage.Exists(kept) && storage.Exists(path))
            {
                // Another copy took the name in the meantime: try the next.
            }
        }
        throw new IOException($"{MostCopies} damaged copies of {path} are kept already.");
    }

    /// <summary>The name of the nth copy kept of a file, from 1.</summary>
    public static string NameOf(string path, int copy) => copy == 1 ? path + Suffix : $"{path}.{copy}{Suffix}";
}
