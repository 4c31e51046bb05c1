using Zenu_Common.Families;

namespace Zenu.Scenes.Kit;

/// <summary>
/// Figures swapped two at a time on a solving frame of the close-up's own drawing: figure i is the piece "statue-i" and place p the
/// piece "socket-p"; a click on a figure picks it. While two figures glide past each other the level's blocker holds the pointer.
/// </summary>
internal static class SwapFigures
{
    public static T On<T>(SolvingFrame frame, int count, int hintClue) where T : StatueSwap, new()
    {
        var place = frame.Place;
        var level = place.Level;
        var board = frame.Host.Node.Add(new T
        {
            SolvingManager = frame.Host,
            BaseLevelManager = level.Manager,
            HintClue = hintClue,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
            Statues = [.. Enumerable.Range(0, count).Select(figure => place.Piece($"statue-{figure}"))],
            Points = [.. Enumerable.Range(0, count).Select(spot => place.Piece($"socket-{spot}"))],
        });
        for (var figure = 0; figure < count; figure++)
        {
            var each = figure;
            place.ButtonOn(place.Piece($"statue-{figure}")).OnClick.AddListener(() => board.OnStatueClicked(each));
        }

        level.HoldWhile(() => board.Node.IsActive && board.Core.IsMoving, () => board.IsWon);
        return board;
    }
}

public sealed partial class Level
{
    /// <summary>
    /// While a board's pieces move, the level's blocker holds the pointer; watched from the level, so a board closed mid-move lets
    /// go. A move that wins leaves the blocker to the win, which holds it until the board completes.
    /// </summary>
    public void HoldWhile(Func<bool> moving, Func<bool> won)
    {
        var held = false;
        Manager.Node.Add(new EachFrame(() =>
        {
            if (moving() == held)
                return;
            held = !held;
            if (held || !won())
                Manager.SetAnimationCanvasState(held);
        }));
    }
}
