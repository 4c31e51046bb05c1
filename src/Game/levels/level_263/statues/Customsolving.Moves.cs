/*
 * Lifts a clicked statue and, when it is the second of a pair, trades the two between plinths.
 * OnStatueClicked starts Raise, which runs Glide and, for a swap, goes on to Swap. Swap takes the
 * pair from prevSelected and nextSelected, parents each to the plinth the board gives it, and
 * hands over to CheckSolved.
 */
namespace Zenu_Common.Zenu_Level_263.Solving_1;

// The statues' moves, frame by frame: a lift, the glide of two lifted statues to each other's plinths, and the settling.
public sealed partial class Customsolving
{
    private IEnumerable<Wait> Raise(Statues statue, bool swap)
    {
        SetBlock(true);
        if (statue.Statue?.Node is { } node)
        {
            foreach (var wait in Glide(node, node.LocalPosition, new Vector2(0, RaisedHeight), RaiseSeconds))
                yield return wait;
        }

        yield return Wait.Seconds(RaiseSeconds);
        // A lone lift frees the input so that a second statue can be clicked; a swap keeps it
        // blocked up to CheckSolved.
        if (swap)
            yield return Wait.For(Swap());
        else
            SetBlock(false);
    }

    private IEnumerable<Wait> Swap()
    {
        yield return Wait.Frame;
        AudioManager?.StartPlayingAudio(SwapSound);
        if (prevSelected is not { Statue.Node: { } first } one || nextSelected is not { Statue.Node: { } second } other)
            yield break;
        // Both ends are read before the loop, because each frame moves the nodes they come from.
        var (from, to) = (first.Position, second.Position);
        for (var elapsed = 0f; elapsed < SwapSeconds; elapsed += Time.Delta)
        {
            var t = Math.Clamp(elapsed / SwapSeconds, 0, 1);
            first.Position = Vector2.Lerp(from, to, t);
            second.Position = Vector2.Lerp(to, from, t);
            yield return Wait.Frame;
        }

        foreach (var statue in (Statues[])[one, other])
        {
            statue.CurrentIndex = Core.PlaceOf(StatueObjects.IndexOf(statue));
            if (Points.ElementAtOrDefault(statue.CurrentIndex) is { } plinth)
                statue.Statue!.Node.SetParent(plinth, keepWorldPosition: false);
            // Reparenting drops the world position, so the lifted height is set again above the
            // new plinth.
            statue.Statue!.Node.LocalPosition = new Vector2(0, RaisedHeight);
        }

        yield return Wait.Seconds(SettlePause);
        var (firstStart, secondStart) = (first.LocalPosition, second.LocalPosition);
        for (var elapsed = 0f; elapsed < RaiseSeconds; elapsed += Time.Delta)
        {
            var t = Math.Clamp(elapsed / RaiseSeconds, 0, 1);
            first.LocalPosition = Vector2.Lerp(firstStart, Vector2.Zero, t);
            second.LocalPosition = Vector2.Lerp(secondStart, Vector2.Zero, t);
            yield return Wait.Frame;
        }

        first.LocalPosition = second.LocalPosition = Vector2.Zero;
        (prevSelected, nextSelected) = (null, null);
        yield return Wait.Frame;
        CheckSolved();
    }

    private static IEnumerable<Wait> Glide(Node node, Vector2 from, Vector2 to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            node.LocalPosition = Vector2.Lerp(from, to, Math.Clamp(elapsed / seconds, 0, 1));
            yield return Wait.Frame;
        }

        // Frames of 0.1 s over 0.25 s give t = 0, 0.4, 0.8 and stop short of 1, so the end is set
        // exactly.
        node.LocalPosition = to;
    }
}
