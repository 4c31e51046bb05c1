/*
 * Names the simulated advert networks and kinds, and builds the errors that AdvertSimulator posts
 * as answers. The enum member names are also data: AdvertScript builds setting names from them and
 * DomainOf builds error domains from the networks, so renaming a member changes those strings.
 */
namespace Zenu.Platform;

public enum AdvertNetwork { First, Vendor, Mediation, Regional }

public enum AdvertKind { Interstitial, Rewarded, RewardedInterstitial, AppOpen, Banner }

/// <summary>What a network reports when a start, a load or a show goes wrong.</summary>
public sealed record AdvertError(int Code, string Domain, string Message, string ResponseInfo)
{
    public static AdvertError NoFill(AdvertNetwork network) =>
        new(3, DomainOf(network), "No fill", "{\"mediation\":false,\"adapter\":\"none\",\"reason\":\"no advert for this request\"}");

    public static AdvertError Offline(AdvertNetwork network) =>
        new(2, DomainOf(network), "Dns lookup of the advert server failed", "{\"reason\":\"no connection\"}");

    public static AdvertError ShowFailed(AdvertNetwork network, string why) => new(1, DomainOf(network), why, "{}");

    public static AdvertError NotReady(AdvertNetwork network) => new(4, DomainOf(network), "The network has not been started", "{}");

    /// <summary>
    /// NoFill for First reads "adverts.first 3: No fill"; ResponseInfo is left out.
    /// </summary>
    public override string ToString() => $"{Domain} {Code}: {Message}";

    private static string DomainOf(AdvertNetwork network) => "adverts." + network.ToString().ToLowerInvariant();
}
