using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>One piece of the joystick board: its picture, which glides from node to node.</summary>
public sealed class L104_JoysticGame : Component
{
    /// <summary>The nodes of the board, by number; a node holding a piece has its picture as a child.</summary>
    public Node?[] place = [];

    public Node img = null!;
    public AudioManager? audioManager;
    public PuzzleWinManager puzzleWinManager = null!;

    /// <summary>The piece's number on the board.</summary>
    public int Index;

    public int currentPlace => puzzleWinManager.Core.NodeOf(Index);

    public bool ismoving => puzzleWinManager.Core.IsMoving(Index);

    public bool iswin => puzzleWinManager.Core.IsLocked(Index);

    public void upmove() => puzzleWinManager.Press([Index], SwipeDirection.Up);

    public void rightmove() => puzzleWinManager.Press([Index], SwipeDirection.Right);

    public void downmove() => puzzleWinManager.Press([Index], SwipeDirection.Down);

    public void leftmove() => puzzleWinManager.Press([Index], SwipeDirection.Left);

    /// <summary>Glides the picture to the node, then lands it there as the node's child.</summary>
    public IEnumerable<Wait> delayfun(int to, float seconds)
    {
        audioManager?.StartPlayingAudio(0);
        var (start, end) = (img.Position, place[to]!.Position);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            img.Position = Vector2.Lerp(start, end, Math.Clamp(elapsed / seconds, 0, 1));
            yield return Wait.Frame;
        }

        puzzleWinManager.Landed(Index);
    }

    /// <summary>Puts the picture on its node at once.</summary>
    public void Stand()
    {
        if (place.ElementAtOrDefault(currentPlace) is not { } node)
            return;
        img.SetParent(node, keepWorldPosition: false);
        img.LocalPosition = Vector2.Zero;
    }
}

/// <summary>An arrow button: every piece it lists goes one node its way.</summary>
public sealed class ClickfunDown : Component, IPressHandler
{
    public L104_JoysticGame[] moves = [];

    /// <summary>0 up, 1 right, 2 down, 3 left.</summary>
    public int side;

    public void OnPress(PointerEvent pointer)
    {
        if (moves.Length == 0 || Direction(side) is not { } direction)
            return;
        moves[0].puzzleWinManager.Press([.. moves.Select(static piece => piece.Index)], direction);
    }

    public static SwipeDirection? Direction(int side) => side switch
    {
        0 => SwipeDirection.Up,
        1 => SwipeDirection.Right,
        2 => SwipeDirection.Down,
        3 => SwipeDirection.Left,
        _ => null,
    };
}
