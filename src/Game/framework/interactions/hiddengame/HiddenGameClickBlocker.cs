namespace Zenu_Common;

/// <summary>The surface behind the hidden objects: it counts misses and makes a player who clicks at random wait.</summary>
public sealed class HiddenGameClickBlocker : Component, IClickHandler
{
    private const int AllowedMisses = 5, MissClip = 2;
    private const float PanDistance = 50, StarFadeSeconds = .25f, PauseSeconds = .1f;

    /// <summary>
    /// Clicks this soon after the game opens were meant for the scene it opened from (a player who clicks about to learn what
    /// things are has often clicked again before the search has grown), so they cost nothing.
    /// </summary>
    public const float OpeningGraceSeconds = 1;

    private float _openedAt = float.NegativeInfinity;

    public bool CanTouch = true;
    public bool ShowParticleEffect;
    public int TouchCount;
    public Node TooManyClickPanel = null!;
    public Text Text = null!;
    public float WaitTime = 5;
    public Particles? ClickEffect;
    public Image? Stars;
    public Text? CountText;
    public Tween? StarShowHide;
    public AudioManager? AudioManager;

    // The cursor must not give away which things are wanted.
    bool IClickHandler.InvitesClick => false;

    public void OnClick(PointerEvent pointer)
    {
        if (!CanTouch || Input.TouchCount > 1 || Vector2.Distance(pointer.Position, pointer.PressPosition) > PanDistance
            || Time.Now - _openedAt < OpeningGraceSeconds)
            return;
        TouchCount++;
        SetCountText();
        AudioManager?.StartPlayingAudio(MissClip);
        MarkMiss(pointer.WorldPosition);
        if (TouchCount < AllowedMisses)
            return;
        TouchCount = 0;
        OnTooManyClick();
    }

    public void SetCountText() => CountText?.Value = $"{AllowedMisses - TouchCount}";

    public void OnTooManyClick()
    {
        TooManyClickPanel.SetActive(true);
        StartRoutine(StartClickTimer());
    }

    public void CanTryAgain()
    {
        (TouchCount, CanTouch) = (0, true);
        SetCountText();
        TooManyClickPanel.SetActive(false);
    }

    // Closing the game ends the countdown, so reopening it must start a new one.
    protected override void OnEnabled()
    {
        _openedAt = Time.Now;
        if (!CanTouch)
            OnTooManyClick();
    }

    private IEnumerable<Wait> StartClickTimer()
    {
        CanTouch = false;
        for (var remaining = WaitTime; remaining > 0; remaining -= Time.Delta)
        {
            Text.Value = $"{(int)remaining + 1}";
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseSeconds);
        CanTryAgain();
    }

    private void MarkMiss(Vector2 point)
    {
        if (ShowParticleEffect && ClickEffect is { } burst)
        {
            burst.Stop(clear: true);
            burst.Node.Position = point;
            burst.Play();
        }
        else if (!ShowParticleEffect && Stars is { } stars)
        {
            StarShowHide?.Kill();
            (stars.Node.Position, stars.Alpha) = (point, 0);
            stars.Node.SetActive(true);
            StarShowHide = Tween.Sequence(stars.Node)
                .Then(stars.FadeTo(1, StarFadeSeconds))
                .Pause(PauseSeconds)
                .Then(stars.FadeTo(0, StarFadeSeconds))
                .Call(() => stars.Node.SetActive(false));
        }
    }
}
