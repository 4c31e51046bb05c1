namespace Zenu_Common.Zenu_Level_264;

// The books' record and the slide of two of them into each other's places.
public sealed partial class BooKSwapSol_264
{
    /// <summary>One book: its button, the place it stands on now, its start place and the place it must end on.</summary>
    public sealed class Solving
    {
        public Button? button;
        public int currenindex;
        public int id;
        public int Winindex;
    }

    private IEnumerable<Wait> Slide()
    {
        audioClip?.StartPlayingAudio(SwapSound);
        if (firstclick is not { } first || secondclick is not { } second)
        {
            CheckFun();
            yield break;
        }

        var (from, to) = (first.Position, second.Position);
        first.MoveTo(to, moveDuration);
        second.MoveTo(from, moveDuration);
        yield return Wait.Seconds(moveDuration);
        (first.Position, second.Position) = (to, from);
        CheckFun();
        DropPicks();
    }
}
