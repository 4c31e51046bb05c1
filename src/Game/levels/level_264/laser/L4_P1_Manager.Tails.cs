namespace Zenu_Common.Zenu_Level_264_Puzzle1;

// A tap on a tail: the mirror turns to its next waypoint.
public sealed partial class L4_P1_Manager
{
    public const float StepSeconds = .3f;

    /// <summary>Moves the tail on to its next waypoint, if it has one left and the box takes moves now.</summary>
    public void StepTail(L4_P1_TailMovement tail)
    {
        if (!CanPlay || !Core.Click(tail.TailIndex))
            return;
        var waypoint = tail.points[Core.Position(tail.TailIndex) - 1];
        audioclips?.StartPlayingAudio(AttachSound);
        tail.Glide(waypoint, StepSeconds);
        if (!Core.Dials[tail.TailIndex].IsAtEnd)
            return;
        tail.TailGlow?.SetActive(false);
        CheckWinCondition();
    }
}
