namespace Zenu.ExtraPuzzle_2;

/// <summary>One colour-line level: its box at rest, the moves it allows, and the turns that win it.</summary>
public sealed record ColourLineLevel(int Size, int Allowance, List<int> Cells, List<BoxTurn> Solution)
{
    public ColourLineBoard Board() => new(Size, Cells);

    private static string Letter(BoxTurn turn) => turn switch { BoxTurn.Left => "L", BoxTurn.Right => "R", _ => "F" };

    /// <summary>As stored: size and allowance, the cells row by row (empty ".", a piece its colour, a block "#"), the winning turns.</summary>
    public override string ToString() =>
        $"{Size} {Allowance} | {string.Join(' ', Cells.Select(code => code switch { 0 => ".", < 0 => "#", _ => $"{code}" }))} | {string.Concat(Solution.Select(Letter))}";

    public static ColourLineLevel Parse(string line)
    {
        var parts = line.Split('|');
        var head = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        var cells = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell switch { "." => 0, "#" => -1, _ => int.Parse(cell) }).ToList();
        var turns = parts[2].Trim().Select(letter => letter switch
        {
            'L' => BoxTurn.Left,
            'R' => BoxTurn.Right,
            'F' => BoxTurn.Flip,
            _ => throw new InvalidDataException($"A colour-line turn is L, R or F, not '{letter}'."),
        }).ToList();
        if (cells.Count != head[0] * head[0])
            throw new InvalidDataException($"A colour-line level of size {head[0]} has {cells.Count} cells.");
        return new(head[0], head[1], cells, turns);
    }
}
