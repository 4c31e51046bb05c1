namespace Korvel_Brackle;

/// <summary>The advert networks of the current world, made when first asked for.</summary>
public static class Adverts
{
    private static readonly WorldLocal<AdvertSimulator?> Networks = new();

    public static AdvertSimulator Simulator =>
        Networks.Value ??= new AdvertSimulator(Device.Settings, Device.Clock, () => Device.Network.IsReachable, Device.Preferences);

    public static FirstAdNetwork First => Simulator.First;

    public static MediationAdNetwork Mediation => Simulator.Mediation;

    public static VendorAdNetwork Vendor => Simulator.Vendor;

    public static RegionalAdNetwork Regional => Simulator.Regional;

    /// <summary>Runs an advert callback on the main thread in the next frame, wherever the network called from.</summary>
    public static void Dispatch(Action action) => AdvertDispatcher.Enqueue(action);
}
