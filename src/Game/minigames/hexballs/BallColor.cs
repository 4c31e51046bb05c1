namespace Zenu_Common.HexBalls;

/// <summary>
/// One ball: its colour, the cell it holds once it lies on the board, and whether the top holds it. A ball is made once and
/// may be used again after it has popped or dropped.
/// </summary>
public sealed class BallColor(int id, int color)
{
    public int Id { get; } = id;
    public int Color { get; set; } = color;
    public BallCell Cell { get; set; }

    /// <summary>The ball counts as held by the top of the board; the search for floating balls anchors to these.</summary>
    public bool isTopConnected;

    public int GetBallColor() => Color;

    public override string ToString() => $"ball {Id} ({Color}) at {Cell}";
}
