namespace Zenu.Scenes.Kit;

/// <summary>The level's clock waits while the player reads or watches: it holds while any of its covers is on show.</summary>
internal sealed class ClockHold : Component
{
    private readonly List<Node> _covers = [];

    public TimerManager Timer { get; init; } = null!;

    public void Add(Node cover) => _covers.Add(cover);

    protected override void OnUpdate() => Timer.IsHeld = _covers.Exists(static cover => cover.IsActive);
}

public sealed partial class Level
{
    /// <summary>A dialogue or a cut-scene of the level's own: while it shows, the level's clock waits.</summary>
    public void HoldsClock(Node cover) => Frame.Clock.Add(cover);
}
