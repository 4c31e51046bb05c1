using Zenu_Common.Families;

namespace Zenu_Common.Stillmarsh.Level_19.Puzzle_2;

/// <summary>
/// The card track of level 279: each card waits on its own spur, and its start button sends it on into the track to the
/// first stop while every card already on the track runs on to its next stop. With six cards pushed, each on its own stop,
/// the puzzle completes at once. A loop of sound runs while cards run.
/// </summary>
public sealed class Manager() : PushTrackPuzzle(Track())
{
    /// <summary>Six spurs (points 0 to 5) join the track at point 12, which leads on to the stops 6 to 11.</summary>
    public static readonly int[] TrackNext = [12, 12, 12, 12, 12, 12, 7, 8, 9, 10, 11, -1, 6];

    public static readonly int[] CardTargets = [8, 11, 6, 9, 7, 10];

    public Card[] allCards = [];

    /// <summary>The track's points, by number.</summary>
    public Point[] points = [];

    public AudioManager? LoopAudioManager;

    protected override IReadOnlyList<Node> Cards => [.. allCards.Select(static card => card.Node)];

    protected override IReadOnlyList<Node> Points => [.. points.Select(static point => point.Node)];

    public void Pause() => canPlay = false;

    public void Resum() => canPlay = true;

    protected override void OnCreated() => WinDelay = 0;

    protected override void Pushed() => LoopAudioManager?.StartPlayingAudio(0);

    protected override void Halted() => LoopAudioManager?.StopPlayingAudio();

    protected override Vector2 RestOf(int card) => points[Core.PointOf(card)].Node.Position;

    private static PushTrack Track() =>
        new(TrackNext, [.. TrackNext.Select(static (_, point) => point is >= 6 and <= 11)], entries: [0, 1, 2, 3, 4, 5], targets: CardTargets) { CardsNeeded = 6 };
}

/// <summary>A card on its spur; its start button pushes it.</summary>
public sealed class Card : Component
{
    public int Index;
}

/// <summary>A point of the card track.</summary>
public sealed class Point : Component;

/// <summary>A card's start button: pressed it sinks to 0.8 of its size, released it comes back and pushes its card.</summary>
public sealed class startButton : Component, IPressHandler, IReleaseHandler
{
    public const float PressSeconds = .3f;

    public Manager manager = null!;
    public Card card = null!;
    public float scaleMultiply = .8f;

    private Vector2 _startScale = Vector2.One;

    public void OnPress(PointerEvent pointer) => Node.ScaleTo(_startScale * scaleMultiply, PressSeconds);

    public void OnRelease(PointerEvent pointer)
    {
        Node.ScaleTo(_startScale, PressSeconds);
        manager.Push(card.Index);
    }

    protected override void OnStart() => _startScale = Node.Scale;
}
