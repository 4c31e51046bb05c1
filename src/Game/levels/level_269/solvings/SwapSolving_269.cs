using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The four statues on the camp's wall: two picked in turn change places, gliding past each other. Picks are taken only
/// once the totem that shows their order has been seen. With each statue on its place the solving hides and completes
/// 1.5 s later.
/// </summary>
public sealed class SwapSolving_269() : StatueSwap(new SwapBoard(Boards.StatueTargets, Boards.StatueStarts) { SwapSeconds = SwapSeconds }, .45f)
{
    /// <summary>The lift, the glide past each other and the settle of one exchange.</summary>
    public const float SwapSeconds = .25f + .2f + 1 + .1f + .25f;

    public void OnClueViewed()
    {
        bIsClueViewed = true;
        SolvingManager.CanShowSolvingCanvas = true;
    }
}
