using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277;

/// <summary>The level's boards as data: the mushrooms, the hammer's tiles, the pattern, the ring, the circus and the wires.</summary>
public static class Boards
{
    /// <summary>The mushrooms, pressed smallest first; the row shows them from the left in this order of size.</summary>
    public const int MushroomCount = 5;

    public static readonly int[] MushroomsFromLeft = [2, 4, 0, 3, 1];

    /// <summary>The hammer's seven tiles from the left, by their place in the order the clue plays.</summary>
    public static readonly int[] HammerTilesFromLeft = [3, 0, 5, 1, 6, 2, 4];

    /// <summary>The pattern board: nine points, three rows of three from the top left; the wanted marks draw a V.</summary>
    public const int PencilPoints = 9;

    public static readonly int[] PencilPattern = [0, 2, 3, 5, 7];

    /// <summary>The colour lock's code, the triangle lock's and the four drawers'.</summary>
    public const string ColourCode = "3142", TriangleCode = "526", DrawerCode = "7394";

    /// <summary>Six places round the ring, the push place at the bottom (0); a left turn moves a ball one place anticlockwise.</summary>
    public const int RingPlaces = 6, PushPlace = 0;

    /// <summary>The six balls: start place and turn to leave (the number painted on each).</summary>
    public static readonly (int Start, int Turn)[] Balls = [(0, 3), (1, 0), (2, 4), (3, 1), (4, 5), (5, 2)];

    public static RingExit BallRing() => new(
        left: [.. Enumerable.Range(0, RingPlaces).Select(static place => (place + RingPlaces - 1) % RingPlaces)],
        right: [.. Enumerable.Range(0, RingPlaces).Select(static place => (place + 1) % RingPlaces)],
        PushPlace,
        starts: [.. Balls.Select(static ball => ball.Start)],
        turns: [.. Balls.Select(static ball => ball.Turn)]);

    /// <summary>
    /// The circus: seven stands, a ring of six round the middle stand (6). Each stand's paths, in the order a tapped animal
    /// tries them: round the ring one way, the other way, then across the middle.
    /// </summary>
    public static readonly int[][] CircusPaths =
    [
        [1, 5, 6], [2, 0, 6], [3, 1, 6], [4, 2, 6], [5, 3, 6], [0, 4, 6], [0, 1, 2, 3, 4, 5],
    ];

    /// <summary>The five animals: start stand and own stand (its colour on the stand).</summary>
    public static readonly (int Start, int Win)[] CircusAnimals = [(0, 2), (1, 0), (2, 4), (4, 1), (6, 3)];

    public static PlaceSlide CircusBoard() => new(
        [.. CircusPaths.Select(static paths => paths.Select(static (to, index) => new PlacePath(to, index)).ToArray())],
        starts: [.. CircusAnimals.Select(static animal => animal.Start)],
        wins: [.. CircusAnimals.Select(static animal => animal.Win)],
        winCount: CircusAnimals.Length);

    /// <summary>The electric network's wires: ten posts, the stroke starts on post 0.</summary>
    public static readonly (int From, int To)[] Wires = [(0, 1), (1, 2), (2, 3), (3, 4), (0, 3), (5, 6), (6, 7), (7, 8), (8, 9), (6, 9)];

    /// <summary>The posts under the fuse's four slots, and the fuse's position at the start.</summary>
    public static readonly int[] FuseSlots = [2, 4, 5, 7];

    public const int FuseStart = 2, Posts = 10;

    public static StrokeNetwork ElectricNetwork() => new(
        [.. Enumerable.Range(0, Posts).Select(static post => Wires.Where(wire => wire.From == post).Select(static wire => wire.To)
            .Concat(Wires.Where(wire => wire.To == post).Select(static wire => wire.From)).ToArray())],
        start: 0, FuseSlots, FuseStart);
}
