/*
 * Gives static code short access to the platform services without holding any itself. Each
 * property looks up PlatformServices in the current world again, so after a change of world the
 * same expression reaches the new world's services.
 */
namespace Korvel_Brackle;

/// <summary>The platform services of the current world.</summary>
public static class Device
{
    public static Settings Settings => Services.Settings;
    public static IStorage Storage => Services.Storage;
    public static IPreferences Preferences => Services.Preferences;
    public static IDeviceInfo Info => Services.Info;
    public static IClock Clock => Services.Clock;
    public static IHttp Http => Services.Http;
    public static INetwork Network => Services.Network;
    public static IAnalytics Analytics => Services.Analytics;
    public static ILinkOpener Links => Services.Links;
    public static ILiveLink Live => Services.Live;
    public static IDeepLinks DeepLinks => Services.DeepLinks;
    public static IClipboard Clipboard => Services.Clipboard;
    public static IShareSheet Share => Services.Share;
    public static IVibration Vibration => Services.Vibration;

    /// <summary>
    /// Nothing is cached here, so a service kept in a variable still belongs to the world it was
    /// read in.
    /// </summary>
    private static PlatformServices Services => World.Current.Service<PlatformServices>();
}
