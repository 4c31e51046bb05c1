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

    public void ShowAlphaText(string key)
    {
        AlphaText.LocalizationKey = key;
        Restart(IsShowingText ? HideText() : ShowHideText());
    }

    public void ShowAlphaTextHeld(string key)
    {
        AlphaText.LocalizationKey = key;
        Restart(IsShowingText ? [] : ShowText());
    }

    public void ShowAlphaTextOnce(string key)
    {
        if (!IsShowingText)
            ShowAlphaText(key);
    }

    public void HideAlphaText()
    {
        if (IsShowingText)
            Restart(HideText());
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

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < Duration; elapsed += Time.Delta)
        {
            TextCanvasGroup.Opacity = float.Lerp(from, to, elapsed / Duration);
            yield return Wait.Frame;
        }

        TextCanvasGroup.Opacity = to;
    }
}
