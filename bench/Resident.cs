namespace Zenu.Bench;

/// <summary>This process's memory as the system counts it, in megabytes.</summary>
internal static class Resident
{
    public static double Now => Read("VmRSS:");

    public static double Peak => Read("VmHWM:");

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
