namespace Zenu_Common.Zenu_Level_273;

/// <summary>The answers of the level's solvings, as the scene's clues show them.</summary>
public static class Boards
{
    /// <summary>Rings, outermost first: the step each starts on and the one it must show (steps of 60 degrees), and which way its button turns it.</summary>
    public static readonly (int Start, int Target, bool Clockwise)[] Rings = [(2, 0, true), (5, 3, false), (1, 4, true)];

    public const int RingSteps = 6;

    public const float RingStepDegrees = 60;

    /// <summary>The number slots: how many numbers each cycles through, and the one it must show (the glasses on the shelf: 3, 1, 4, 2).</summary>
    public static readonly (int Numbers, int Target)[] Slots = [(6, 3), (6, 1), (6, 4), (6, 2)];

    /// <summary>The colour pieces (red, yellow, green, blue): the quarter turns from their start in which each fits its hole.</summary>
    public static readonly int[] ColourFits = [1, 0, 3, 2];

    /// <summary>The sticks of the fence: eight, each on its own mark.</summary>
    public const int Sticks = 8;
}
