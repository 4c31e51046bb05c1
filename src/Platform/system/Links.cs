using System.ComponentModel;
using System.Diagnostics;

namespace Zenu.Platform;

public interface ILinkOpener
{
    /// <summary>Hands a web or mail link to the player's own program for it.</summary>
    /// <returns>False when the link was refused or nothing could open it.</returns>
    bool Open(string? link);
}

/// <summary>
/// Links come from servers and save files too, so only web and mail addresses get through: never a file or a command. A link that
/// is refused, or that nothing could open, is reported: the buttons that open links do nothing else that a player would see.
/// </summary>
public sealed class SafeLinkOpener(Func<Uri, bool> launch, Action<string>? report = null) : ILinkOpener
{
    /// <summary>Opens the link in the player's browser or mail program; refuses anything but an absolute web or mail address.</summary>
    public static bool LaunchInBrowser(Uri link)
    {
        if (LaunchCommand(link, OperatingSystem.IsWindows(), OperatingSystem.IsMacOS()) is not { } command)
            return false;
        try
        {
            using var process = Process.Start(command);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// How a link is handed on, or null for a link that must not be. Off Windows the desktop's opener gets the address as
    /// its one argument, with no shell to read it; on Windows the system's handler for the checked scheme opens it.
    /// </summary>
    public static ProcessStartInfo? LaunchCommand(Uri link, bool windows, bool mac)
    {
        if (!IsAllowed(link))
            return null;
        if (windows)
            return new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true };
        var command = new ProcessStartInfo(mac ? "open" : "xdg-open") { UseShellExecute = false };
        command.ArgumentList.Add(link.AbsoluteUri);
        return command;
    }

    public bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !IsAllowed(address))
        {
            report?.Invoke($"A link that is not a web or mail address was not opened: {link}");
            return false;
        }

        if (launch(address))
            return true;
        report?.Invoke($"Nothing could open the link {address.AbsoluteUri}");
        return false;
    }

    private static bool IsAllowed(Uri link) => link.IsAbsoluteUri && link.Scheme is "http" or "https" or "mailto";
}
