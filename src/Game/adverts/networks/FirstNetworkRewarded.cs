namespace Korvel_Brackle;

/// <summary>
/// What the first network's rewarded managers share: one held advert, a frame-stepped load that waits for its answer, and a
/// show that loads first when nothing is ready. The network answers in a later frame; every handler runs on the main thread.
/// </summary>
public abstract class FirstNetworkRewarded : Component
{
    protected bool _isLoadingAd;
    protected bool _isShowingAd;
    protected FirstNetworkAdvert? _heldAd;

    /// <summary>1 when a page asked for an advert while a load was in flight: the advert then shows when it arrives.</summary>
    public int showAdId;

    public bool IsLoadingAd => _isLoadingAd;

    public bool IsShowingAd => _isShowingAd;

    protected abstract AdvertKind Kind { get; }

    protected abstract string UnitId { get; }

    protected static DataManager? Data => DataManager.Instance;

    /// <summary>An advert is held and the network says it can show.</summary>
    protected bool IsHeldReady => _heldAd?.CanShowAd() == true;

    /// <summary>The show routine: loads when nothing can show, otherwise shows; then holds the busy flag 2 s longer.</summary>
    protected IEnumerable<Wait> ShowSteps(int loadId, Action beforeShow, Action reward, bool realTimeWait = false)
    {
        _isShowingAd = true;
        if (!IsHeldReady)
            yield return Wait.For(LoadSteps(loadId));
        else
        {
            beforeShow();
            var advert = _heldAd!;
            advert.Show(() => Adverts.Dispatch(reward));
        }
        yield return realTimeWait ? Wait.RealSeconds(2) : Wait.Seconds(2);
        _isShowingAd = false;
    }

    protected IEnumerable<Wait> LoadSteps(int id)
    {
        var context = new LoadContext(id);
        _heldAd?.Destroy();
        _heldAd = null;
        _isLoadingAd = true;
        Adverts.First.Load(Kind, UnitId, (advert, error) => Adverts.Dispatch(() => Answered(context, advert, error)));
        while (_isLoadingAd)
            yield return Wait.Frame;
        LoadEnded(context);
    }

    protected virtual void LoadEnded(LoadContext context) { }

    protected abstract void LoadFailed(AdvertError error);

    /// <summary>The advert arrived; it is held already. The request's id tells a load started by a show (1) from a plain one.</summary>
    protected abstract void LoadSucceeded(LoadContext context);

    protected abstract void FullScreenClosed();

    protected abstract void FullScreenFailed(AdvertError error);

    protected void StartLoad(int id) => StartRoutine(LoadSteps(id));

    private void Answered(LoadContext context, FirstNetworkAdvert? advert, AdvertError? error)
    {
        if (advert is null || error is not null)
        {
            context.Error = error ?? AdvertError.NoFill(AdvertNetwork.First);
            LoadFailed(context.Error);
        }
        else
        {
            _heldAd = advert;
            LoadSucceeded(context);
            advert.OnAdPaid += static () => { };
            advert.OnAdImpressionRecorded += static () => { };
            advert.OnAdClicked += static () => { };
            advert.OnAdFullScreenContentOpened += static () => { };
            advert.OnAdFullScreenContentClosed += () => Adverts.Dispatch(FullScreenClosed);
            advert.OnAdFullScreenContentFailed += failure => Adverts.Dispatch(() => FullScreenFailed(failure));
        }
        _isLoadingAd = false;
    }

    protected sealed class LoadContext(int id)
    {
        public int Id { get; } = id;

        public AdvertError? Error { get; set; }
    }
}
