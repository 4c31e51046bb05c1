/*
 * Drives the advert simulator without a game. Time moves only when a test calls Pass, which shifts
 * the clock and pumps once, and answers reach the callbacks through the pump. The usual path is to
 * initialize a network, load an advert, show it, subscribe, pump, and compare the shared event
 * list with the expected order. The stage keeps the last advert presented, so the test decides
 * when and how it ends.
 */
namespace Zenu.Game.Tests.Adverts;

/// <summary>The stand-in networks on their own: a stage that the test ends by hand, and a clock that the test moves.</summary>
public sealed class AdvertNetworkTests
{
    private readonly TestClock _clock = new();
    private readonly List<string> _events = [];
    private readonly Stage _stage = new();

    private AdvertSimulator Simulator(params (string Name, string Value)[] settings)
    {
        var values = settings.ToDictionary(pair => pair.Name, pair => pair.Value);
        // A setting that the test doesn't name reads as null.
        return new AdvertSimulator(new Settings(values.GetValueOrDefault), _clock, () => true) { Stage = _stage };
    }

    /// <summary>
    /// The clock must move before the pump, or answers that fall due in this step would wait for
    /// the next one.
    /// </summary>
    private void Pass(AdvertSimulator simulator, double seconds)
    {
        _clock.Now += TimeSpan.FromSeconds(seconds);
        simulator.Pump();
    }

    /// <summary>
    /// Gives the start one second and the load two, then expects the advert to be there. A load
    /// scripted to take longer, such as load=3, ends in the exception.
    /// </summary>
    private FirstNetworkAdvert LoadedAdvert(AdvertSimulator simulator, AdvertKind kind)
    {
        simulator.First.Initialize(() => { });
        Pass(simulator, 1);
        FirstNetworkAdvert? loaded = null;
        simulator.First.Load(kind, "unit", (advert, _) => loaded = advert);
        Pass(simulator, 2);
        return loaded ?? throw new InvalidOperationException("nothing loaded");
    }

    private void Subscribe(FirstNetworkAdvert advert)
    {
        advert.OnAdFullScreenContentOpened += () => _events.Add("opened");
        advert.OnAdImpressionRecorded += () => _events.Add("impression");
        advert.OnAdPaid += () => _events.Add("paid");
        advert.OnAdFullScreenContentClosed += () => _events.Add("closed");
        advert.OnAdFullScreenContentFailed += error => _events.Add("failed: " + error.Message);
    }

    [Fact]
    public void Pumping_every_frame_allocates_nothing_until_an_answer_is_due()
    {
        var simulator = Simulator(("ZENU_ADSIM_FIRST_REWARDED", "load=3"));
        simulator.First.Initialize(() => { });
        Pass(simulator, 1);
        var loaded = false;
        simulator.First.Load(AdvertKind.Rewarded, "unit", (advert, _) => loaded = advert is not null);
        Pass(simulator, 1);

        // The clock stands still at 1 second of a 3 second load, so none of the 100 pumps has an
        // answer to give. The count covers this thread alone, so tests on other threads don't add
        // to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            simulator.Pump();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, simulator.Pending);

        // Takes the load to 4 seconds, past its 3, to show that the answer was waiting and not
        // lost.
        Pass(simulator, 3);
        Assert.True(loaded);
    }

    [Theory]
    [InlineData(true, "opened impression paid reward closed")]
    [InlineData(false, "opened impression paid closed")]
    public void AShowReportsInLaterFramesInOrderAndRewardsOnlyAWatchToTheEnd(bool watched, string expected)
    {
        var simulator = Simulator();
        var advert = LoadedAdvert(simulator, AdvertKind.Rewarded);

        // Shown before the handlers are attached on purpose: the reports come with later pumps, so
        // none is missed.
        advert.Show(() => _events.Add("reward"));
        Assert.False(advert.CanShowAd());
        Subscribe(advert);
        Assert.Empty(_events);
        simulator.Pump();
        _stage.Shown!.Finish(watched);
        // The second finish must change nothing. In the row with watched false, the advert ends
        // unwatched and this later true must not bring a reward.
        _stage.Shown.Finish(true);
        simulator.Pump();

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void OnlyOneFullScreenAdvertAtATimeAndEachShowsOnce()
    {
        var simulator = Simulator();
        var first = LoadedAdvert(simulator, AdvertKind.Interstitial);
        var second = LoadedAdvert(simulator, AdvertKind.Interstitial);

        first.Show();
        // Only the second advert is listened to, so the one event expected is its refusal.
        Subscribe(second);
        second.Show();
        // Showing the first again must not displace it or end it.
        first.Show();
        simulator.Pump();

        Assert.Equal(["failed: Another advert is already on screen"], _events);
        Assert.Same(first.Advert, simulator.Showing?.Advert);
    }

    [Theory]
    [InlineData("nofill", "No fill")]
    [InlineData("offline", "Dns")]
    public void ScriptedFaultsAnswerTheLoadWithTheirError(string fault, string message)
    {
        var simulator = Simulator(("ZENU_ADSIM_FIRST_REWARDED", fault + ",load=3"));
        simulator.First.Initialize(() => { });
        Pass(simulator, 1);
        AdvertError? failure = null;
        simulator.First.Load(AdvertKind.Rewarded, "unit", (_, error) => failure = error);

        // The scripted load takes 3 seconds: no answer at 2.9, the error by 3.1. So a fault also
        // keeps to the load time.
        Pass(simulator, 2.9);
        Assert.Null(failure);
        Pass(simulator, 0.2);

        Assert.Contains(message, failure?.Message);
        Assert.NotEmpty(failure!.Domain);
        Assert.NotEmpty(failure.ResponseInfo);
    }

    [Fact]
    public void ASilentNetworkNeverAnswersAndAShowFailureGivesOnlyTheFailure()
    {
        // A setting for the whole network silences even its start, while the one below with a kind
        // in its name touches that kind.
        var silent = Simulator(("ZENU_ADSIM_FIRST", "silent"));
        var ready = false;
        silent.First.Initialize(() => ready = true);
        Pass(silent, 60);
        Assert.False(ready);

        var failing = Simulator(("ZENU_ADSIM_FIRST_INTERSTITIAL", "showfail"));
        var advert = LoadedAdvert(failing, AdvertKind.Interstitial);
        advert.Show();
        Subscribe(advert);
        failing.Pump();
        // No opened or closed event may come with the failure, and the stage must never have been
        // given the advert.
        Assert.Equal(["failed: The advert could not be shown"], _events);
        Assert.Null(_stage.Shown);
    }

    [Fact]
    public void TheMediationNetworkServesARewardedLoadAskedBeforeItsStart()
    {
        var simulator = Simulator();
        simulator.Mediation.RewardedAvailable += () => _events.Add("available");
        // Asked before Init, so the request has to be kept until the network has started. The
        // first Pass covers the start and the second the load.
        simulator.Mediation.LoadRewardedVideo();
        simulator.Mediation.Init("4e7a19c3d");
        Pass(simulator, 1);
        Pass(simulator, 1.5);

        Assert.Equal(["available"], _events);
        Assert.True(simulator.Mediation.IsRewardedVideoAvailable());
    }

    private sealed class Stage : IAdvertStage
    {
        public AdvertShowing? Shown { get; private set; }

        public void Present(AdvertShowing showing) => Shown = showing;
    }
}
