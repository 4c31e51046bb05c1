/*
 * Loads one advert placement and shows it once ready. Show starts a routine that requests a load
 * if none is ready, then checks adLoaded each frame; OnLoaded raises that flag and OnFailedToLoad
 * lowers it. Once the advert is handed to the network the routine ends, and the outcome arrives at
 * the subclass's OnFailure or OnComplete.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// What the second network's two managers share: a placement loaded through a listener, and a show that loads first and
/// waits up to 5 s for it. The caller's completion action runs however the attempt ends.
/// </summary>
public abstract class VendorAdvertManager : Component, IVendorLoadListener, IVendorShowListener
{
    private const float ShowWaitLimit = 5;

    public string _adUnitId = "";
    public bool adLoaded;
    public bool isShowingAd;
    public Action? onAdComplete;

    protected abstract AdvertKind Kind { get; }

    protected static DataManager? Data => DataManager.Instance;

    public bool IsAdLoaded() => adLoaded;

    protected void Load()
    {
        if (UtilityData.DisableVendorAds)
            return;
        Log.Info("Loading placement " + _adUnitId);
        // Lowered before the request, so that an answer arriving during the call is not
        // overwritten.
        adLoaded = false;
        Adverts.Vendor.Load(_adUnitId, Kind, this);
    }

    protected void Show(Action? completed, bool keepStored)
    {
        if (UtilityData.DisableVendorAds || isShowingAd)
            return;
        // With keepStored, the action of an earlier call stays and completed is ignored.
        if (!keepStored)
            onAdComplete = completed;
        StartRoutine(ShowWhenReady());
    }

    private IEnumerable<Wait> ShowWhenReady()
    {
        isShowingAd = true;
        if (!adLoaded)
            Load();
        // A failed load does not end the wait early. Frames of 0.5 s give ten checks, at 0 to 4.5.
        for (var timer = 0f; timer < ShowWaitLimit; timer += Time.Delta)
        {
            if (adLoaded)
            {
                Log.Info("Showing placement " + _adUnitId);
                UtilityClass.ResetLastAdSeenTime();
                Adverts.Vendor.Show(_adUnitId, this);
                yield break;
            }
            yield return Wait.Frame;
        }
        Log.Warning("The advert did not load in time: " + _adUnitId);
        isShowingAd = false;
        onAdComplete?.Invoke();
    }

    protected static void ReleasePause()
    {
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
    }

    public void OnLoaded(string placement)
    {
        if (placement == _adUnitId)
            adLoaded = true;
    }

    public void OnFailedToLoad(string placement, AdvertError error)
    {
        Log.Info($"Placement {placement} failed to load: {error.Code} {error.Message}");
        adLoaded = false;
    }

    public void OnStart(string placement) => Log.Info("Placement started: " + placement);

    public void OnClick(string placement) { }

    /// <summary>
    /// The routine has ended by now, so lowering isShowingAd and running onAdComplete falls to the
    /// overrides; while the flag is up, Show returns at once.
    /// </summary>
    public abstract void OnFailure(string placement, AdvertError error);

    public abstract void OnComplete(string placement, VendorShowResult result);
}
