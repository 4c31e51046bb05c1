namespace Zenu_Common.HexBalls;

/// <summary>A cell of the ball grid: rows count down from the top row, and every odd row sits half a column to the right.</summary>
public readonly record struct BallCell(int Col, int Row)
{
    /// <summary>The six cells that touch this one.</summary>
    public BallCell[] Neighbours()
    {
        var shift = (Row & 1) == 1 ? 0 : -1;
        return
        [
            new(Col - 1, Row), new(Col + 1, Row),
            new(Col + shift, Row - 1), new(Col + shift + 1, Row - 1),
            new(Col + shift, Row + 1), new(Col + shift + 1, Row + 1),
        ];
    }
}
