namespace Korvel_Brackle;

/// <summary>
/// A full-screen advert of our own networks: it covers the game, takes every click, counts down in real time and can be
/// closed early for no reward. It stops the game while it is up and puts time and sound back before the network reports
/// the reward and the close.
/// </summary>
public sealed class AdvertPlaceholder : Component
{
    private const float EarlyEndAfter = 1;

    public Text? countdownText;
    public Text? captionText;
    public Button? closeEarlyBtn;

    /// <summary>The close button's caption: a rewarded advert warns that closing early pays nothing.</summary>
    public LocalizeText? closeCaption;

    /// <summary>Counts the advert's length down, full at the start.</summary>
    public Image? progressFill;

    /// <summary>The dark screen under the card, which takes every click; it fades for a moment after the advert closes.</summary>
    public Image? dimmer;

    private AdvertShowing? _showing;
    private float _elapsed;
    private float _savedScale = 1;
    private bool _savedSoundPause;

    public AdvertShowing? Showing => _showing;

    /// <summary>
    /// The advert on screen that holds the game still, if any. The game goes on once it closes: what would set it going
    /// meanwhile (a network reporting the show, a page closing under the advert) only says how to leave it afterwards.
    /// </summary>
    public static AdvertPlaceholder? Holding =>
        AdvertLayer.Instance?.Current is { IsDestroyed: false, _showing.IsOver: false } shown ? shown : null;

    /// <summary>Time, and sound unless told otherwise, go on when the advert closes, whatever they were when it opened.</summary>
    public void ResumeAfter(bool sound = true)
    {
        _savedScale = 1;
        if (sound)
            _savedSoundPause = false;
    }

    public float Remaining => _showing is null ? 0 : MathF.Max(0, (float)_showing.Length.TotalSeconds - _elapsed);

    public void Begin(AdvertShowing showing)
    {
        _showing = showing;
        (_savedScale, _savedSoundPause) = (Time.Scale, Mixer.Paused);
        Time.Scale = 0;
        Mixer.Paused = true;
        closeEarlyBtn?.OnClick.AddListener(CloseEarly);
        closeCaption?.LocalizationKey = showing.Rewarded ? "Zenu_C_AdvertCloseEarly" : "Zenu_C_AdvertClose";
        Refresh();
    }

    public void CloseEarly() => End(watched: false);

    protected override void OnUpdate()
    {
        if (_showing is null || _showing.IsOver)
            return;
        _elapsed += Time.RealDelta;
        if (_showing.EndsEarly && _elapsed >= EarlyEndAfter)
            End(watched: false);
        else if (Remaining <= 0)
            End(watched: true);
        else
            Refresh();
    }

    private void Refresh()
    {
        var seconds = (int)MathF.Ceiling(Remaining);
        countdownText?.Value = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The bar fills as the advert runs, so that it stands nearly full when the count reaches its last second.
        progressFill?.FillAmount = _showing is null || _showing.Length <= TimeSpan.Zero ? 1 : 1 - Remaining / (float)_showing.Length.TotalSeconds;
        captionText?.Value = LocalizationManager.Localize(_showing?.Rewarded == true ? "Zenu_C_AdvertRewardIn" : "Zenu_C_AdvertEndsIn");
    }

    private void End(bool watched)
    {
        if (_showing is not { IsOver: false } showing)
            return;
        Time.Scale = _savedScale;
        Mixer.Paused = _savedSoundPause;
        if (dimmer is null)
        {
            Node.Destroy();
        }
        else
        {
            ClosedAdvertGuard.Leave(Node, dimmer);
            Destroy();
        }
        showing.Finish(watched);
    }
}
