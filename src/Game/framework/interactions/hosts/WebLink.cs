using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Walkthrough links come with downloaded content, so only web addresses are opened.</summary>
public static class WebLink
{
    public static bool IsValid(string? link) => Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static void Open(string? link)
    {
        if (IsValid(link))
            Device.Links.Open(link);
    }
}
