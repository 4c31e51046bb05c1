using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The five circles of the lantern board, a game for its own sake: each circle has a button for each way, and a press
/// carries every star of that circle one place along, gliding. Neighbouring circles share a place and pass stars between
/// them. With each circle's own places holding its colour the board shows its text and takes no more presses until a
/// reset. Nothing in the story waits for it.
/// </summary>
public sealed class L9_P1_Manager : Component
{
    public RingShift Board { get; private set; } = Boards.FiveCircles();

    /// <summary>The stars and the places, by index.</summary>
    public Node?[] allStars = [], places = [];

    public Node? winText;

    /// <summary>Drawn while the board stands solved: the stars shine in their rings.</summary>
    public Node? litGlow;

    /// <summary>Raised when a press brings every star home (not when a skip does, nor on a redraw).</summary>
    public Signal OnWon { get; } = new();
    public AudioManager? audioManager;
    public float moveSpeed = 900;
    public bool canPlay = true;

    public bool isMoving => Board.IsMoving;

    public bool IsSolved => Board.IsSolved;

    protected override void OnStart() => Show();

    /// <summary>A button: circle <c>code / 2</c>, forward for an even code and back for an odd one.</summary>
    public void Press(int code)
    {
        if (Board.IsMoving || !canPlay || code < 0 || code >= Board.Rings * 2)
            return;
        audioManager?.StartPlayingAudio(0);
        var moves = Board.Shift(code / 2, forward: code % 2 == 0);
        if (moves.Count == 0)
            return;
        var longest = 0f;
        foreach (var (star, from, to) in moves)
        {
            if (allStars.ElementAtOrDefault(star) is not { } node || places.ElementAtOrDefault(to) is not { } place)
                continue;
            var seconds = Vector2.Distance(places[from]?.Position ?? node.Position, place.Position) / moveSpeed;
            longest = MathF.Max(longest, seconds);
            node.MoveTo(place.Position, seconds);
        }

        After(longest, () =>
        {
            if (Board.Settle())
            {
                win();
                OnWon.Invoke();
            }

            Show();
        });
    }

    public bool winCheck() => Board.IsSolved;

    public void win()
    {
        canPlay = false;
        winText?.SetActive(true);
        litGlow?.SetActive(true);
    }

    public void resetGame()
    {
        CancelDelayedCalls();
        Board.Reset();
        canPlay = true;
        Show();
    }

    public void skipGame()
    {
        CancelDelayedCalls();
        Board.SolveAll();
        win();
        Show();
    }

    public void canplay(bool value) => canPlay = value;

    private void Show()
    {
        for (var star = 0; star < Board.Pieces; star++)
        {
            if (allStars.ElementAtOrDefault(star) is { } node && places.ElementAtOrDefault(Board.PlaceOf(star)) is { } place)
                node.Position = place.Position;
        }

        winText?.SetActive(!canPlay && Board.IsSolved);
        litGlow?.SetActive(!canPlay && Board.IsSolved);
    }
}
