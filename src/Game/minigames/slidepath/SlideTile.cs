namespace Zenu_Common.Earned_Coins.P11;

public enum SlideTileKind { Start, Goal, Track, Block }

/// <summary>
/// One tile of the slide-path board: the start or goal of the ball, a piece of track, or a plain block. Its track ends on
/// the edges in <see cref="Edges"/> (up 1, right 2, down 4, left 8); a start or goal has one end, a track two.
/// </summary>
public sealed record SlideTile(SlideTileKind Kind, int Edges, bool isFixed, bool isRotatable, bool Star)
{
    public const int Up = 1, Right = 2, Down = 4, Left = 8;

    /// <summary>A quarter turn clockwise: up goes right, right goes down.</summary>
    public SlideTile Turned() => this with { Edges = ((Edges << 1) | (Edges >> 3)) & 15 };

    public static int Opposite(int edge) => ((edge << 2) | (edge >> 2)) & 15;

    public static (int Col, int Row) Step(int edge) => edge switch { Up => (0, -1), Right => (1, 0), Down => (0, 1), _ => (-1, 0) };

    /// <summary>As stored: the kind's letter, the ends as a hex digit, then f for fixed, r for turnable, * for a star.</summary>
    public override string ToString() =>
        $"{"SGTB"[(int)Kind]}{Edges:x}{(isFixed ? "f" : "")}{(isRotatable ? "r" : "")}{(Star ? "*" : "")}";

    public static SlideTile? Parse(string text) => text == "." ? null : new(
        (SlideTileKind)"SGTB".IndexOf(text[0]), Convert.ToInt32(text[1..2], 16), text.Contains('f'), text.Contains('r'), text.Contains('*'));
}
