namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The level's combinations, orders and boards, each with the clue drawn for it in the scene. The scene sets its solvings
/// from these, and the tests solve them by them.
/// </summary>
public static class Codes
{
    /// <summary>The toy cupboard's number lock: the number on the doll's name tag, "No. 5284" (also the lock's hint picture).</summary>
    public const string NumberLock = "5284";

    /// <summary>
    /// The animal cards, by button: 0 cat, 1 dog, 2 bone, 3 rabbit, 4 fish, 5 carrot, 6 monkey, 7 banana. Each animal goes
    /// with what it eats, as the feeding poster on the nursery wall shows; the pairs light the cat, the dog, the rabbit
    /// and the monkey eating.
    /// </summary>
    public static readonly (int First, int Second)[] AnimalPairs = [(0, 4), (1, 2), (6, 7), (3, 5)];

    /// <summary>The book spines' letters, left to right as they stand at first.</summary>
    public const string BookLetters = "LCTAES";

    /// <summary>The word the books must spell, painted on the toy castle's banner.</summary>
    public const string BookWord = "CASTLE";

    /// <summary>Each book's target place, by the place it starts on: where its letter stands in <see cref="BookWord"/>.</summary>
    public static readonly int[] BookTargets = [.. BookLetters.Select(static letter => BookWord.IndexOf(letter, StringComparison.Ordinal))];

    /// <summary>The cat toy's four lamp meters, left to right, four lamps each.</summary>
    public const int LampsPerMeter = 4;

    /// <summary>
    /// How many lamps each meter must light: the four painted cats on the toy's base, from the left, with 3, 1, 4 and 2
    /// fish in their bowls.
    /// </summary>
    public static readonly int[] LampsLit = [3, 1, 4, 2];

    /// <summary>The hint clue of each meter: the index of its highest lit lamp.</summary>
    public static readonly int[] LampTargets = [.. LampsLit.Select(static lit => lit - 1)];

    /// <summary>The clock's step: each press turns a hand by one hour mark.</summary>
    public const float ClockStepDegrees = 30;

    /// <summary>
    /// The hands' places at first, in hour marks counter-clockwise from twelve: the long hand on twelve, the short hand on
    /// three. The first button turns the long hand backwards, the second the short hand forwards.
    /// </summary>
    public static readonly int[] ClockStarts = [0, 9];

    /// <summary>
    /// Five past eleven, as on the ticket of the toy train pinned by the clock: the long hand on one (330 degrees) and the
    /// short hand on eleven (30 degrees).
    /// </summary>
    public static readonly int[] ClockTargets = [11, 1];

    /// <summary>
    /// The cupboard lock's five pins, left to right, carry 1, 5, 2, 4 and 3 dots; the note under the dancing doll says
    /// "count up". Pressed from one dot to five: pins 0, 2, 4, 3, 1.
    /// </summary>
    public static readonly int[] PinDots = [1, 5, 2, 4, 3];

    public static readonly int[] PinOrder = [0, 2, 4, 3, 1];

    /// <summary>
    /// The wooden box's three toys on their tracks, six stops each: the car among house, mill, bridge, well, tower and farm;
    /// the boat among pier, lighthouse, island, buoy, rock and cove; the balloon among cloud, sun, moon, star, rainbow and
    /// kite. The postcard in the box's lid shows the car at the well, the boat at the rock and the balloon at the rainbow.
    /// </summary>
    public const int PathStops = 6;

    public static readonly int[] PathStarts = [0, 1, 2];

    public static readonly int[] PathTargets = [3, 4, 4];

    /// <summary>
    /// The laser box: four loose lenses, each fitting the socket of its own shape (0 circle, 1 square, 2 triangle,
    /// 3 diamond), and on each placed lens a mirror with a glowing tail. A tap on a tail turns the mirror to its next
    /// waypoint; on its last one the glow goes out, and the four beams light when all four have reached it. The number of
    /// waypoints of each mirror's tail: the scratches round each socket.
    /// </summary>
    public static readonly int[] LaserSlotOfPiece = [0, 1, 2, 3];

    public static readonly int[] TailWaypoints = [2, 3, 1, 2];
}
