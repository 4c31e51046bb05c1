namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The ladder board's rules: a token walks a numbered track of squares by the number on a pressed button, each button
/// once a round. A walk ending at a ladder's foot is followed by a climb to its top; past the last square the track goes
/// on at square 0. Squares with a zone react when the token comes to rest.
/// </summary>
public sealed class LadderTrack(int squares, int[] buttons)
{
    /// <summary>The start, before the first square.</summary>
    public const int Start = -1;

    /// <summary>The ladders, foot to top.</summary>
    public static readonly IReadOnlyDictionary<int, int> Ladders = new Dictionary<int, int> { [2] = 3, [9] = 22, [10] = 14, [25] = 26 };

    private readonly bool[] _used = new bool[buttons.Length];

    public int Squares => squares;

    public int Square { get; private set; } = Start;

    /// <summary>A walk or a climb is under way, the paid hint is open, or the game is won: presses and zones do nothing.</summary>
    public bool IsBusy => Walking || Paused || IsWon;

    public bool Walking { get; private set; }

    public bool Paused { get; set; }

    public bool IsWon { get; private set; }

    /// <summary>Paid to be skipped: the win is on its way.</summary>
    public bool IsSkipped { get; private set; }

    public bool IsUsed(int button) => _used[button];

    public int NumberOf(int button) => buttons[button];

    /// <summary>Presses a button.</summary>
    /// <returns>The squares walked one by one and the ladder's top when the walk ends at a foot; null when the press does nothing.</returns>
    public (List<int> Steps, int? Climb)? Press(int button)
    {
        if (IsBusy || button < 0 || button >= buttons.Length || _used[button])
            return null;
        _used[button] = true;
        Walking = true;
        var target = (Square + buttons[button]) % squares;
        List<int> steps = [];
        for (var square = Square; square != target;)
        {
            square = (square + 1) % squares;
            steps.Add(square);
        }

        Square = Ladders.TryGetValue(target, out var top) ? top : target;
        return (steps, Ladders.ContainsKey(target) ? top : null);
    }

    /// <summary>The token has come to rest after its walk (and climb).</summary>
    public void Rest() => Walking = false;

    /// <summary>A zone has sent the token home: every button can be pressed again.</summary>
    public void Restart()
    {
        Square = Start;
        Array.Clear(_used);
        Walking = false;
    }

    /// <summary>The token has reached the winning zone, or the game is skipped there.</summary>
    public void Win() => IsWon = true;

    /// <summary>The skip's climb to the last square.</summary>
    public void ClimbHome()
    {
        IsSkipped = true;
        Square = squares - 1;
        Walking = true;
    }
}
