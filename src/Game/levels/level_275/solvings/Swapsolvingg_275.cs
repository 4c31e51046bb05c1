using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275.SwapSolving275;

/// <summary>
/// The four carved animals on the stable beam: two picked in turn change places, gliding past each other. Picks are taken
/// once the burnt patterns under them have been seen. The two fawns are alike, so each may stand on either fawn's mark.
/// With every animal on a right mark the host completes at once, the beam still shown; the paid skip saves its flag, puts
/// each on its mark and completes 1.5 s later.
/// </summary>
public sealed class Swapsolvingg_275() : StatueSwap(
    new SwapBoard(Boards.StatueTargets, Boards.StatueStarts) { SecondTargets = Boards.StatueSecondPlaces, SwapSeconds = SwapSeconds }, .45f)
{
    public const string SkipFlag = "BG3_solving2open";
    public const float SkipSeconds = 1.5f;

    /// <summary>The lift, the glide past each other and the settle of one exchange.</summary>
    public const float SwapSeconds = .25f + .2f + 1 + .1f + .25f;

    private bool _skipped;

    protected override (bool OnHost, int Clip) Click => (false, 1);

    protected override int Glide => 2;

    protected override void OnCreated()
    {
        base.OnCreated();
        (WinDelay, SkipDelay) = (0, SkipSeconds);
    }

    public void OnClueViewed()
    {
        bIsClueViewed = true;
        SolvingManager.CanShowSolvingCanvas = true;
    }

    /// <summary>Raises the host's completion at once; the scene may call it.</summary>
    public void Win() => SolvingManager.OnSolvingCompleted.Invoke();

    protected override void OnHostSkipped()
    {
        BaseLevelManager.AddCustomStringToSaveData(SkipFlag);
        _skipped = true;
        base.OnHostSkipped();
    }

    /// <summary>Only the skip hides the beam; a won beam stays in view until the story closes it.</summary>
    protected override void OnWon()
    {
        if (_skipped)
            base.OnWon();
        _skipped = false;
    }
}
