namespace Korvel_Brackle;

/// <summary>The one way a promotion opens a link: web addresses only, handed to the link service.</summary>
public static class PromotionLinks
{
    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("A promotion link that is not a web address was not opened.");
            return false;
        }
        return Device.Links.Open(address.AbsoluteUri);
    }
}
