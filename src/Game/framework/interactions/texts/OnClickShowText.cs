namespace Zenu_Common;

/// <summary>Shows a remark when its object is pressed; it stays for its time after the press.</summary>
public sealed class OnClickShowText : Component, IPressHandler, IReleaseHandler
{
    public BaseLevelManager levelManager = null!;

    public bool CanShowText { get; set; }

    public string HintText { get; set; } = "";

    public void OnPress(PointerEvent pointer)
    {
        if (CanShowText)
            levelManager.ShowAlphaTextHeld(HintText);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (CanShowText)
            levelManager.KeepAlphaText();
    }
}

/// <summary>Shows one of several remarks, drawn at random, when its object is pressed.</summary>
public sealed class OnClickShowMultipleTexts : Component, IPressHandler, IReleaseHandler
{
    public BaseLevelManager? BaseLevelManager;
    public List<string> AlphaTexts = [];

    public bool CanShowText { get; set; }

    public void OnPress(PointerEvent pointer)
    {
        if (CanShowText && AlphaTexts.Count > 0)
            BaseLevelManager?.ShowAlphaTextHeld(Rng.Pick(AlphaTexts));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (CanShowText)
            BaseLevelManager?.KeepAlphaText();
    }
}
