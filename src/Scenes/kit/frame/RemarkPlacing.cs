namespace Zenu.Scenes.Kit;

/// <summary>
/// Keeps the remark line clear of the strips that share the bottom of the screen: while one shows, the remark rises above
/// the highest of them, and it comes back to its own place once they have gone.
/// </summary>
internal sealed class RemarkPlacing : Component
{
    public const float Gap = 16;

    private readonly List<Node> _strips = [];
    private Vector2 _home;

    public Node Line { get; init; } = null!;

    public void KeepAbove(Node strip) => _strips.Add(strip);

    protected override void OnCreated() => _home = Line.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var lowest = _home.Y - Line.Size.Y * Line.Pivot.Y;
        // Runs every frame, so a plain loop: a filtered one would allocate.
        foreach (var strip in _strips)
        {
            if (strip.IsActive)
                lowest = Math.Max(lowest, strip.AnchoredPosition.Y + strip.Size.Y * (1 - strip.Pivot.Y) + Gap);
        }
        Line.AnchoredPosition = _home with { Y = lowest + Line.Size.Y * Line.Pivot.Y };
    }
}
