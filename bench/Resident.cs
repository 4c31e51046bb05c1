namespace Zenu.Bench;

/// <summary>This process's memory as the system counts it, in megabytes.</summary>
internal static class Resident
{
    public static double Now => Read("VmRSS:");

    public static double Peak => Read("VmHWM:");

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
