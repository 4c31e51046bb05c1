namespace Zenu.Scenes.Kit;

/// <summary>
/// A row of tiles that each show an arrow; a click turns a tile and its right-hand neighbour a quarter. It is solved when every
/// arrow points up. The board is made by undoing clicks from the solved state, so it is solvable by construction, and the
/// solution is those clicks.
/// </summary>
public sealed class TilePuzzle
{
    private readonly int[] _start;

    public TilePuzzle(int tiles, params int[] scramble)
    {
        Turns = new int[tiles];
        foreach (var tile in scramble)
            Click(tile, quarters: 3);
        _start = [.. Turns];
        Solution = scramble;
    }

    /// <summary>Each tile's quarter turns away from upright.</summary>
    public int[] Turns { get; private set; }

    /// <summary>The clicks that solve the board from its start.</summary>
    public IReadOnlyList<int> Solution { get; }

    public bool IsSolved => Turns.All(turns => turns == 0);

    public void Click(int tile, int quarters = 1)
    {
        foreach (var turned in (int[])[tile, (tile + 1) % Turns.Length])
            Turns[turned] = (Turns[turned] + quarters) % 4;
    }

    public void Reset() => Turns = [.. _start];

    public void SolveAll() => Array.Clear(Turns);
}
