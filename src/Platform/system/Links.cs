using System.ComponentModel;
using System.Diagnostics;

namespace Zenu.Platform;

public interface ILinkOpener
{
    /// <summary>Hands a web or mail link to the player's own program for it.</summary>
    /// <returns>False when the link was refused or nothing could open it.</returns>
    bool Open(string? link);
}

/// <summary>Links come from servers and save files too, so only web and mail addresses get through: never a file or a command.</summary>
public sealed class SafeLinkOpener(Func<Uri, bool> launch) : ILinkOpener
{
    public static bool LaunchInBrowser(Uri link)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public bool Open(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" && launch(address);
}
