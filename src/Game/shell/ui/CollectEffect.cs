/*
 * Plays a reward as an optional panel followed by icons that pop up, fly to a target and shrink
 * away. The public methods all pass through Begin, which closes a run still going, and then reach
 * Fly directly or after the panel's second. Fly counts finished tweens, and the last one calls
 * Finish, which resets the icons, hides the node and calls back. The New variants run on real
 * time, the others on game time.
 */
namespace Korvel_Brackle;

/// <summary>
/// The reward animation: an optional panel naming the reward, then icons that fly to its counter. It changes no saved state.
/// Every run calls back once, also when a new run or a closing page cuts it short.
/// </summary>
public sealed class CollectEffect : Component
{
    /// <summary>The scale at which the icons are seen; their nodes are sized for it.</summary>
    public const float IconScale = 0.15f;

    /// <summary>As the boosted amount: no multiplier applies.</summary>
    public const int NoBoost = -1;

    private const float PanelSeconds = 1;
    private const float IconStagger = 0.1f;
    private const float PopSeconds = 0.3f;
    private const float TakeOffAt = 0.5f;
    private const float FlightSeconds = 1;
    private const float TurnSeconds = 0.5f;
    /// <summary>
    /// Counted like TakeOffAt from the icon's own start. The flight ends at 0.5 + 1 = 1.5, so the
    /// icon rests 0.3 seconds at the target and is gone at 2.1.
    /// </summary>
    private const float ShrinkAt = 1.8f;

    public Node[] m_gameObject = [];
    public Node targetPosition = null!;
    public Text? CollectText;
    public Node? CollectFrame;
    public string LocalizationKey = "";
    public Text? OldCollectText;
    public Text? NewCollectText;

    /// <summary>
    /// Where the icons stand before their first flight. Taken once and kept, because Rewind puts
    /// them back here after every run.
    /// </summary>
    private Vector2[]? startPosition;
    private int animationsCompleted;
    private Action? _onComplete;
    /// <summary>
    /// The one pending delayed call, kept so that Rewind can cancel it when a run is cut short.
    /// </summary>
    private DelayedCall? _nextStep;

    public bool IsProcessing { get; set; }

    private string RewardName => LocalizationManager.Localize(LocalizationKey);

    public void ScaleAndMove(Action? onCompleteCallback)
    {
        Begin(onCompleteCallback);
        Fly(realTime: false);
    }

    public void ScaleAndMove(Action? onCompleteCallback, int collectValue) =>
        ShowPanel(onCompleteCallback, $"{collectValue} {RewardName}", realTime: false);

    public void ScaleAndMove(Action? onCompleteCallback, int collectValue, int newCountValue)
    {
        ShowPanel(onCompleteCallback, RewardName, realTime: false);
        OldCollectText?.Value = $"{collectValue}";
        // NoBoost leaves the second text untouched; it is not cleared.
        if (newCountValue != NoBoost)
            NewCollectText?.Value = $"{newCountValue}";
    }

    /// <summary>Plays also while the game stands still.</summary>
    public void ScaleAndMoveNew(Action? onCompleteCallback)
    {
        Begin(onCompleteCallback);
        Fly(realTime: true);
    }

    /// <inheritdoc cref="ScaleAndMoveNew(Action)"/>
    public void ScaleAndMoveNew(Action? onCompleteCallback, int collectValue) =>
        ShowPanel(onCompleteCallback, $"{collectValue} {RewardName}", realTime: true);

    public void DelayOff() => CollectFrame?.SetActive(false);

    public void PlayCollectEffectSound() => BaseAudioManager.Instance?.PlayCollectSound();

    public void PlayShowCollectPanelEffectSound() => BaseAudioManager.Instance?.PlayShowCollectPanelSound();

    protected override void OnDisabled()
    {
        // Finish clears IsProcessing before it hides the node, so a normal end stops here and does
        // not schedule a second Finish.
        if (!IsProcessing)
            return;
        // Has to come before the new delayed call is stored, since it cancels whatever _nextStep
        // holds.
        Rewind();

        // A frame later, so that nothing is called back into a scene that is being destroyed.
        _nextStep = AfterRealSeconds(0, Finish);
    }

    private void Begin(Action? onComplete)
    {
        // A loop, because the callback of the run being finished may itself start another, which
        // must end too before this one begins.
        while (IsProcessing)
            Finish();
        startPosition ??= [.. m_gameObject.Select(icon => icon.AnchoredPosition)];
        (_onComplete, IsProcessing) = (onComplete, true);
        Node.SetActive(true);
    }

    private void ShowPanel(Action? onComplete, string headline, bool realTime)
    {
        Begin(onComplete);
        CollectText?.Value = headline;
        CollectFrame?.SetActive(true);
        PlayShowCollectPanelEffectSound();
        _nextStep = realTime ? AfterRealSeconds(PanelSeconds, () => Fly(true)) : After(PanelSeconds, () => Fly(false));
    }

    private void Fly(bool realTime)
    {
        // On game time the panel goes as the icons appear, and the sound comes with the first
        // take-off. On real time the panel stays until Finish and no collect sound is played here.
        if (!realTime)
        {
            DelayOff();
            _nextStep = After(TakeOffAt, PlayCollectEffectSound);
        }

        foreach (var (index, icon) in m_gameObject.Index())
        {
            icon.Scale = Vector2.Zero;
            Play(icon.ScaleTo(IconScale, PopSeconds), at: 0, Ease.OutBack);
            Play(icon.MoveTo(targetPosition.Position, FlightSeconds), TakeOffAt, Ease.InBack).OnComplete(CountCompletion);
            Play(icon.RotateTo(0, TurnSeconds), TakeOffAt, Ease.Linear);
            Play(icon.ScaleTo(0, PopSeconds), ShrinkAt, Ease.OutBack).OnComplete(CountCompletion);

            // Each icon runs the same timetable 0.1 seconds after the one before: the third, index
            // 2, takes off at 0.2 + 0.5 = 0.7.
            Tween Play(Tween tween, float at, Ease ease) =>
                (realTime ? tween.InRealTime() : tween).Delayed(index * IconStagger + at).Eased(ease).Ambient();
        }
    }

    private void CountCompletion()
    {
        // Two tweens of each icon report here, the move and the final shrink, so three icons
        // finish on the sixth report.
        if (++animationsCompleted == 2 * m_gameObject.Length)
            Finish();
    }

    private void Finish()
    {
        // Copied and cleared before anything else, so that the callback runs once. It is called
        // last because it may start a new run, which the rewinding and hiding would otherwise
        // undo.
        var onComplete = _onComplete;
        (_onComplete, IsProcessing) = (null, false);
        Rewind();
        DelayOff();
        Node.SetActive(false);
        onComplete?.Invoke();
    }

    private void Rewind()
    {
        _nextStep?.Cancel();
        animationsCompleted = 0;
        // Before the first run there are no start positions, and the empty list makes the loop do
        // nothing.
        foreach (var (icon, start) in m_gameObject.Zip(startPosition ?? []))
        {
            // Tweens are stopped first; one still running would move the icon away from its start
            // again.
            icon.KillTweens();
            (icon.AnchoredPosition, icon.Scale) = (start, Vector2.Zero);
        }
    }
}
