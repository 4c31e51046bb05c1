/*
 * Passes text to ShowDebugText with a fixed colour and a number that rises from 0 for Info to 2
 * for Error.
 */
namespace Zenu_Common;

/// <summary>The interactions' lines for the framework's developer log.</summary>
internal static class DebugText
{
    public static void Info(string text) => BaseZenuCommonClass.ShowDebugText(text, "#FFFFFF", 0);

    public static void Warning(string text) => BaseZenuCommonClass.ShowDebugText(text, "#FFFF00", 1);

    public static void Error(string text) => BaseZenuCommonClass.ShowDebugText(text, "#FF0000", 2);
}
