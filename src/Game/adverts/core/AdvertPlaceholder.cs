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

    private AdvertSession? _session;
    private float _elapsed;
    private float _savedScale = 1;
    private bool _savedSoundPause;

    public AdvertSession? Session => _session;

    public float Remaining => _session is null ? 0 : MathF.Max(0, (float)_session.Length.TotalSeconds - _elapsed);

    public void Begin(AdvertSession session)
    {
        _session = session;
        (_savedScale, _savedSoundPause) = (Time.Scale, Mixer.Paused);
        Time.Scale = 0;
        Mixer.Paused = true;
        closeEarlyBtn?.OnClick.AddListener(CloseEarly);
        closeCaption?.LocalizationKey = session.Rewarded ? "Zenu_C_AdvertCloseEarly" : "Zenu_C_AdvertClose";
        Refresh();
    }

    public void CloseEarly() => End(watched: false);

    protected override void OnUpdate()
    {
        if (_session is null || _session.IsOver)
            return;
        _elapsed += Time.RealDelta;
        if (_session.EndsEarly && _elapsed >= EarlyEndAfter)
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
        progressFill?.FillAmount = _session is null || _session.Length <= TimeSpan.Zero ? 0 : Remaining / (float)_session.Length.TotalSeconds;
        captionText?.Value = LocalizationManager.Localize(_session?.Rewarded == true ? "Zenu_C_AdvertRewardIn" : "Zenu_C_AdvertEndsIn");
    }

    private void End(bool watched)
    {
        if (_session is not { IsOver: false } session)
            return;
        Time.Scale = _savedScale;
        Mixer.Paused = _savedSoundPause;
        Node.Destroy();
        session.Finish(watched);
    }
}
