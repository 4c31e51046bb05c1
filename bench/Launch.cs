using System.Diagnostics;

namespace Zenu.Bench;

/// <summary>Starts a program and times it to a line that it writes, echoing what it writes when asked to.</summary>
internal static class Launch
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Seconds from the start of the program to the first of its lines that holds each mark, by mark; then it is ended. With no
    /// marks it runs to its end and must succeed.
    /// </summary>
    public static Dictionary<string, double> Until(ProcessStartInfo start, TimeSpan limit, bool echo, params string[] marks)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.RedirectStandardInput = true;
        var seen = new Dictionary<string, double>();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start");
        var lastMark = new TaskCompletionSource();
        void Read(object? sender, DataReceivedEventArgs line)
        {
            if (line.Data is null)
                return;
            if (echo)
                Console.WriteLine($"    | {line.Data}");
            lock (seen)
            {
                foreach (var mark in marks.Where(mark => line.Data.Contains(mark, StringComparison.Ordinal)))
                    seen.TryAdd(mark, clock.Elapsed.TotalSeconds);
                if (marks.Length > 0 && seen.Count == marks.Length)
                    lastMark.TrySetResult();
            }
        }
        process.OutputDataReceived += Read;
        process.ErrorDataReceived += Read;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var ended = Task.WhenAny(lastMark.Task, process.WaitForExitAsync(), Task.Delay(limit));
        // A build run by a program prints nothing while its output is not a terminal: the clock shows that it goes on.
        while (!ended.Wait(Tick))
        {
            if (echo)
                Console.WriteLine($"    | {clock.Elapsed.TotalSeconds:0} s");
        }
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (marks.Length == 0 && process.ExitCode != 0)
            throw new InvalidOperationException($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed (exit {process.ExitCode})");
        lock (seen)
        {
            var missing = marks.Except(seen.Keys).ToList();
            if (missing.Count > 0)
                throw new TimeoutException($"{start.FileName} {string.Join(' ', start.ArgumentList)} never wrote \"{missing[0]}\" (exit {process.ExitCode})");
            return seen;
        }
    }

    /// <summary>This bench once more, with the arguments, in a process of its own.</summary>
    public static ProcessStartInfo Self(params string[] arguments) => Dotnet(Path.Combine(AppContext.BaseDirectory, "Zenu.Bench.dll"), arguments);

    /// <summary>A program of this build, run by the dotnet host.</summary>
    public static ProcessStartInfo Dotnet(string assembly, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        start.ArgumentList.Add(assembly);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
