using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The level's one line of remarks, which fades in and out. There is no queue: a new text replaces the old.</summary>
public sealed class AlphaTextManager : Component
{
    public Node AlphaTextObject = null!;

    /// <summary>The node whose opacity is the fade.</summary>
    public Node TextCanvasGroup = null!;

    public LocalizeText AlphaText = null!;
    public bool IsShowingText;

    public float ShowHideTime { get; set; } = 1;

    public float Duration { get; set; } = 1;

    private const float LetGoSeconds = .2f;
    private bool _held;

    public void ShowAlphaText(string key)
    {
        _held = false;
        AlphaText.LocalizationKey = key;
        Restart(IsShowingText ? HideText() : ShowHideText());
    }

    public void ShowAlphaTextHeld(string key)
    {
        _held = true;
        AlphaText.LocalizationKey = key;
        Restart(IsShowingText ? [] : ShowText());
    }

    public void ShowAlphaTextOnce(string key)
    {
        if (!IsShowingText)
            ShowAlphaText(key);
    }

    /// <summary>A remark fades after its time; a name shown while something is held goes at once when it is let go, so that it never
    /// hangs over what the player turns to next.</summary>
    public void HideAlphaText()
    {
        if (IsShowingText)
            Restart(_held ? LetGo() : HideText());
    }

    /// <summary>
    /// A remark shown while a piece was pressed stays for its time once the press ends, as a remark shown by a click does: a quick
    /// click must not lose it half faded in. A name held over a carried item goes at once instead (<see cref="HideAlphaText"/>).
    /// </summary>
    public void KeepAlphaText()
    {
        if (!IsShowingText || !_held)
            return;
        _held = false;
        Restart(Keep());
    }

    private IEnumerable<Wait> Keep()
    {
        var from = TextCanvasGroup.Opacity;
        if (from < 1)
            yield return Wait.For(Fade(from, 1, Duration * (1 - from)));
        yield return Wait.Seconds(ShowHideTime);
        yield return Wait.For(Fade(1, 0));
        SetTextState(false);
    }

    private IEnumerable<Wait> LetGo()
    {
        var from = TextCanvasGroup.Opacity;
        for (var elapsed = 0f; elapsed < LetGoSeconds; elapsed += Time.Delta)
        {
            TextCanvasGroup.Opacity = float.Lerp(from, 0, elapsed / LetGoSeconds);
            yield return Wait.Frame;
        }
        SetTextState(false);
        _held = false;
    }

    public void SetTextState(bool showing)
    {
        AlphaTextObject.SetActive(showing);
        IsShowingText = showing;
    }

    private void Restart(IEnumerable<Wait> steps)
    {
        StopAllRoutines();
        StartRoutine(steps);
    }

    private IEnumerable<Wait> ShowHideText() => ShowText().Concat(HideText());

    private IEnumerable<Wait> ShowText()
    {
        SetTextState(true);
        yield return Wait.For(Fade(0, 1));
    }

    private IEnumerable<Wait> HideText()
    {
        SetTextState(true);
        TextCanvasGroup.Opacity = 1;
        yield return Wait.Seconds(ShowHideTime);
        yield return Wait.For(Fade(1, 0));
        SetTextState(false);
    }

    private IEnumerable<Wait> Fade(float from, float to) => Fade(from, to, Duration);

    private IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            TextCanvasGroup.Opacity = float.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        TextCanvasGroup.Opacity = to;
    }
}
