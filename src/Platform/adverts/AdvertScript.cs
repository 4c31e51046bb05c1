using System.Globalization;

namespace Zenu.Platform;

/// <summary>How one network answers for one kind of advert. Set per network and kind, for trying out what goes wrong.</summary>
/// <param name="StartDelay">From the start call to the network's ready report.</param>
/// <param name="LoadDelay">From a load call to its answer.</param>
/// <param name="Watch">How long an advert runs before its reward is earned.</param>
public sealed record AdvertBehaviour(
    TimeSpan StartDelay,
    TimeSpan LoadDelay,
    TimeSpan Watch,
    bool NoFill = false,
    bool Offline = false,
    bool Silent = false,
    bool ShowFails = false,
    bool Skipped = false)
{
    public static readonly AdvertBehaviour Default = new(TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5));
}

/// <summary>
/// Reads the behaviours from settings named <c>ZENU_ADSIM_&lt;NETWORK&gt;</c> (the whole network) and
/// <c>ZENU_ADSIM_&lt;NETWORK&gt;_&lt;KIND&gt;</c>, each a comma list of <c>start=s</c>, <c>load=s</c>, <c>watch=s</c>,
/// <c>nofill</c>, <c>offline</c>, <c>silent</c> (never answers), <c>showfail</c> and <c>skip</c>.
/// For example <c>ZENU_ADSIM_MEDIATION_REWARDED=nofill</c> or <c>ZENU_ADSIM_FIRST=start=3,load=0.2</c>.
/// </summary>
public static class AdvertScript
{
    public static AdvertBehaviour Read(Settings settings, AdvertNetwork network, AdvertKind kind)
    {
        var name = "ZENU_ADSIM_" + NameOf(network);
        var behaviour = Apply(AdvertBehaviour.Default, settings.Get(name, ""));
        return Apply(behaviour, settings.Get(name + "_" + NameOf(kind), ""));
    }

    /// <summary>Whether a network is switched on: <c>ZENU_ADS_&lt;NETWORK&gt;</c> is "on" or "off".</summary>
    public static bool IsOn(Settings settings, string network, bool fallback) =>
        settings.Get("ZENU_ADS_" + network, fallback ? "on" : "off").Trim().ToLowerInvariant() is "on" or "1" or "true";

    private static AdvertBehaviour Apply(AdvertBehaviour behaviour, string script)
    {
        foreach (var entry in script.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (key, value) = entry.IndexOf('=') is var at and > 0 ? (entry[..at], entry[(at + 1)..]) : (entry, "");
            behaviour = key.ToLowerInvariant() switch
            {
                "start" => behaviour with { StartDelay = Seconds(value, behaviour.StartDelay) },
                "load" => behaviour with { LoadDelay = Seconds(value, behaviour.LoadDelay) },
                "watch" => behaviour with { Watch = Seconds(value, behaviour.Watch) },
                "nofill" => behaviour with { NoFill = true },
                "offline" => behaviour with { Offline = true },
                "silent" => behaviour with { Silent = true },
                "showfail" => behaviour with { ShowFails = true },
                "skip" => behaviour with { Skipped = true },
                _ => behaviour,
            };
        }
        return behaviour;
    }

    private static TimeSpan Seconds(string text, TimeSpan fallback) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? TimeSpan.FromSeconds(seconds)
            : fallback;

    private static string NameOf(AdvertNetwork network) => network.ToString().ToUpperInvariant();

    private static string NameOf(AdvertKind kind) => kind switch
    {
        AdvertKind.RewardedInterstitial => "REWARDED_INTERSTITIAL",
        AdvertKind.AppOpen => "APP_OPEN",
        _ => kind.ToString().ToUpperInvariant(),
    };
}
