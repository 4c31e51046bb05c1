namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// The level's combinations and orders, each with the clue drawn for it in the scene. The scene sets its locks from
/// these, and the tests solve the puzzles by them.
/// </summary>
public static class Codes
{
    /// <summary>Colour lock: the book's page of the four keepers. Wheel faces are 0 red, 1 blue, 2 yellow, 3 green.</summary>
    public static readonly int[] ColourLock = [3, 0, 1, 2];

    /// <summary>Chest lock: "IV" and "II" inside the skull's cap, "VII" and "V" on the well's rim.</summary>
    public static readonly int[] ChestLock = [4, 2, 7, 5];

    /// <summary>Moon tiles, by button index: new moon, crescent, half moon, full moon (the book: from darkness into light).</summary>
    public static readonly int[] MoonOrder = [0, 1, 2, 3];

    /// <summary>Animal pedestal, by button index: rat, snake, owl, wolf, stag (the frieze round its rim).</summary>
    public static readonly int[] AnimalOrder = [0, 1, 2, 3, 4];

    /// <summary>Switchboard plugs: circle, square, triangle, star (the sockets' shapes, left to right).</summary>
    public static readonly int[] PlugOrder = [0, 1, 2, 3];

    /// <summary>Dial plate: each ring's sun must point at its notch, at 90 and 240 degrees.</summary>
    public static readonly int[] DialWinSlots = [3, 8];

    public static readonly float[] DialStartDegrees = [0, 120];

    /// <summary>Symbol door: snake, eye, skull under the arrows, as carved on the serpent's brow. The discs turn in quarters.</summary>
    public static readonly int[] SymbolWinSlots = [3, 6, 9];

    public static readonly float[] SymbolStartDegrees = [0, 90, 180];

    public const float SymbolSnapDegrees = 90;

    /// <summary>Height blocks' faces: 0 rock, 1 drum, 2 bottle.</summary>
    public static readonly int[] HeightStartFaces = [0, 2, 1];

    /// <summary>Bottle, drum, rock: three, two and one notch, as the carving behind them shows.</summary>
    public static readonly int[] HeightWinFaces = [2, 1, 0];

    public const int HeightFaceCount = 3;
}
