using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The fence sticks: each follows the pointer from the press and snaps onto its mark when let go near it; a stick can be
/// lifted off again, which takes it off the count. The eighth stick in completes the host at once. Sticks seated stay
/// seated when the close-up is shut; only the host's reset takes them all out.
/// </summary>
public sealed class WoodSolvingManager() : SolvingLogic<SnapBoard>(new SnapBoard([.. Enumerable.Range(0, Boards.Sticks)]) { CanLift = true })
{
    public const int StickSound = 0;

    public AudioManager? audioManager;

    public int winCount => Core.Placed;

    /// <summary>A stick is taken up; from its mark, it leaves the count.</summary>
    public void Lifted(int stick)
    {
        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(StickSound);
        Core.Lift(stick);
    }

    /// <returns>Whether the stick snapped onto its mark (<paramref name="mark"/>, null for none); false sends it home.</returns>
    public bool Dropped(int stick, int? mark)
    {
        if (!CanPlay)
            return false;
        audioManager?.StartPlayingAudio(StickSound);
        if (!Core.Drop(stick, mark))
            return false;
        CheckWin();
        return true;
    }

    public void RestartSolving()
    {
        if (!IsWon)
            ResetGame();
    }

    protected override void OnStart()
    {
        WinDelay = 0;
        base.OnStart();
    }

    protected override void OnHostReset() => RestartSolving();
}
