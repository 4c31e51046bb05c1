namespace Zenu.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The developer log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>A failure that the game expects and has handled.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>A fault in the game's code. Any such entry fails a test.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}", exception));

    /// <summary>Runs a callback of the game, so that a fault in it is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(LogEntry entry) => World.Current.LogSink?.Invoke(entry);
}
