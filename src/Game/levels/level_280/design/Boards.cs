using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>The boards of level 280 as data, where the game draws them itself.</summary>
public static class Boards
{
    /// <summary>The circles' marks, in degrees: each circle is turned a quarter at a time.</summary>
    public static readonly float[] CircleTargets = [270, 180, 90];

    /// <summary>The five gears' marks, fixed by the old machine.</summary>
    public static readonly float[] GearTargets = [-90, -90, 90, -180, -90];

    /// <summary>The two dials, turned 30 degrees a press.</summary>
    public static readonly float[] DialTargets = [90, -180];

    /// <summary>The latch knob's poses, a quarter each, and the pose that opens it.</summary>
    public static readonly float[] LatchPoses = [-90, -180, 90, 0];

    public const float LatchOpen = 90;

    /// <summary>The numbers of the button panel, pressed in this order.</summary>
    public static readonly int[] ButtonOrder = [2, 9, 4, 3];

    /// <summary>
    /// The slide's graph: a column of three over a row of four (points 3 to 6) over a column of two; its tiles start
    /// on 0, 4 and 8 and belong on 3, 5 and 7 (right, down three times, left, up).
    /// </summary>
    public static readonly GraphNode[] SlidePoints =
    [
        new(-1, -1, -1, 1), new(-1, -1, 0, 2), new(-1, -1, 1, 4),
        new(-1, 4, -1, -1), new(3, 5, 2, -1), new(4, 6, -1, 7), new(5, -1, -1, -1),
        new(-1, -1, 5, 8), new(-1, -1, 7, -1),
    ];

    public static readonly (int Start, int Win)[] SlideTiles = [(0, 3), (4, 5), (8, 7)];

    public static readonly int[] SlideTrain = [3, 4, 5, 6];

    public static GraphStep SlideBoard() => new(SlidePoints, SlideTiles, SlideTrain);

    /// <summary>
    /// The card track: the entry, then six stops one after another (points 1 to 6); each push moves every card on the
    /// track one stop on. The card pushed first travels furthest.
    /// </summary>
    public static PushTrack CardTrack() => new(
        next: [1, 2, 3, 4, 5, 6, -1],
        stops: [false, true, true, true, true, true, true],
        entry: 0,
        targets: [3, 6, 1, 4, 2, 5])
    { CardsNeeded = 6 };

    /// <summary>The disc's nine angles, one for each piece.</summary>
    public static readonly float[] DiscAngles = [-180, -130, -90, -50, -10, 35, 75, 95, 140];

    public const float DiscSnap = 5;
}
