using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;

namespace Zenu_Common;

/// <summary>
/// The four figures that change places two at a time, gliding past each other. Before their order's clue has been seen a
/// pick says so and moves nothing. With each figure on its place (or the paid skip) the story's flag is saved, the solving
/// hides and completes 1.5 s later.
/// </summary>
public sealed class Swapsolving_268() : StatueSwap(new SwapBoard(Boards.StatueTargets, Boards.StatueStarts) { SwapSeconds = SwapSeconds }, .45f)
{
    public const string NotYetKey = "Zenu_L268_Alpha_78";

    /// <summary>The lift, the glide past each other and the settle of one exchange.</summary>
    public const float SwapSeconds = .25f + .2f + 1 + .1f + .25f;

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveFlag = Flags.Solving2Open;
        NotYet ??= ShowAlphaText;
    }

    /// <summary>The fading text that says the order is not known yet; also a click on the board itself before then.</summary>
    public void ShowAlphaText() => BaseLevelManager.ShowAlphaText(NotYetKey);

    public void OnPointerClick()
    {
        if (!bIsClueViewed)
            ShowAlphaText();
    }

    /// <summary>Raises the host's completion at once; the scene may call it.</summary>
    public void Win() => SolvingManager.OnSolvingCompleted.Invoke();
}
