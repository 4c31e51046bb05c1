namespace Zenu_Common;

/// <summary>A clue that must be done first, and is shown until it is.</summary>
public sealed class HintRedirectID
{
    public int HintID = -1;
    public bool IsRedirect;
}

/// <summary>Shows one clue for as long as another is not done.</summary>
public sealed class CustomHintRedirectID
{
    public int CheckHintID = -1;
    public int RedirectHintID = -1;
    public bool IsRedirect;
}

/// <summary>An entry of the alternate hint order: first a picture of where to look, then the pointer on it, each paid once.</summary>
public sealed class HintOrderConfiguration
{
    public const int NotShown = -1, GuideShown = 0, TargetShown = 1;

    public int HintInterchangeId = NotShown;

    /// <summary>The entry applies while this clue is not done.</summary>
    public int CheckHintID = -1;

    public string ShowHintMessage = "";
    public Sprite? HintGuideImage;
    public int RedirectID = -1;
}
