namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>
/// The river run's numbers, in canvas units of the run's stage (y up). Rocks come down four lanes 220 apart,
/// one every <see cref="SpawnGap"/> seconds, in a fixed lane order; a rock takes about 3.4 s from its lane's head to the
/// boat, and has passed the boat's row 1.2 s after it reaches it, so the boat has most of a second to slip into a lane
/// that neither the passing rock nor the next one uses: time enough for a hand on a mouse.
/// </summary>
public static class River
{
    public const float RunSeconds = 14, SpawnGap = 2f;

    /// <summary>Seconds between the run's start and its clock: the boat can be steered, no rock comes yet.</summary>
    public const float LeadIn = 2.5f;

    /// <summary>The sea that takes the presses steering the boat: the whole stage.</summary>
    public static readonly Vector2 SeaSize = new(1920, 1080);

    /// <summary>The heads of the four lanes, left to right: the controller's children 0 to 3.</summary>
    public static readonly Vector2[] SpawnPoints = [new(-330, 380), new(-110, 380), new(110, 380), new(330, 380)];

    /// <summary>The boat's row, and its start in the third lane; it steers between the outer lanes.</summary>
    public static readonly Vector2 BoatStart = new(110, -300);

    public const float MaxLeft = -330, MaxRight = 330, LaneGap = 220;

    /// <summary>Pixels a second; the boat crosses one lane in under a third of a second.</summary>
    public const int BoatSpeed = 700;

    /// <summary>Where the steering heads for: never passed, whatever the limits.</summary>
    public const float SteerEdge = 1000;

    /// <summary>The boat's collider, and the lower edge where rocks leave the river.</summary>
    public static readonly Vector2 BoatSize = new(90, 120);

    public const float FinishRow = -470;

    /// <summary>A kind of rock: its speed down the river, how fast it grows, how large it gets, its radius at scale 1.</summary>
    public readonly record struct RockKind(string Art, float Speed, float Growth, float TargetScale, float Radius, float StartScale);

    /// <summary>The templates, used in turn: a boulder, a snag of branches and a flat slab, all of one speed so that no rock catches up another.</summary>
    public static readonly RockKind[] Rocks =
    [
        new("rock-boulder", 200, .35f, 1, 60, .45f),
        new("rock-snag", 200, .35f, 1, 56, .45f),
        new("rock-slab", 200, .35f, 1, 62, .45f),
    ];
}
