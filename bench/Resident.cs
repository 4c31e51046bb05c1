namespace Zenu.Bench;

/// <summary>This process's memory as the system counts it, in megabytes.</summary>
internal static class Resident
{
    public static double Now => Read("VmRSS:");

    private static double _setAside;

    /// <summary>
    /// The most held so far while the game ran: the system's peak, and before the last <see cref="SetAside{T}"/> the peak it
    /// had read then.
    /// </summary>
    public static double Peak => Math.Max(_setAside, Read("VmHWM:"));

    /// <summary>
    /// Runs the bench's own work beside the game, such as a bare loop drawing its own copies of a view's pictures, whose memory
    /// is not the game's: the peak is read before it, and the system's count of it starts again from what is held after it.
    /// </summary>
    public static T SetAside<T>(Func<T> work)
    {
        _setAside = Peak;
        var result = work();
        File.WriteAllText("/proc/self/clear_refs", "5");
        return result;
    }

    /// <summary>What the memory held is made of: anonymous (the heaps: native and managed), mapped files (code), shared.</summary>
    public static string Parts => $"{Read("RssAnon:"):0} MB anonymous, {Read("RssFile:"):0} MB of mapped files, {Read("RssShmem:"):0} MB shared";

    /// <summary>What stays once the collector has had its turn, so that two readings compare what is kept.</summary>
    public static double Kept()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Now;
    }

    private static double Read(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
    }
}
