namespace Zenu.Scenes.Kit;

/// <summary>
/// Keeps the strips that share the bottom of the screen clear of each other and of an open close-up: while a close-up or an
/// inner panel is open, each strip sinks below its frame; while a strip shows, the remark line rises above the highest of
/// them. Each comes back to its own place once the reason has gone.
/// </summary>
internal sealed class RemarkPlacing : Component
{
    public const float Gap = 16;

    private readonly List<(Node Strip, Vector2 Home)> _strips = [];
    private Vector2 _home;

    public Node Line { get; init; } = null!;

    /// <summary>The frames of close-ups and inner panels, which the strips keep out from under while they are open.</summary>
    public Node[] Frames { get; init; } = [];

    /// <summary>Takes the strip where it stands now as its own place.</summary>
    public void KeepAbove(Node strip) => _strips.Add((strip, strip.AnchoredPosition));

    protected override void OnCreated() => _home = Line.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var lowest = _home.Y - Line.Size.Y * Line.Pivot.Y;
        // Runs every frame, so plain loops: filtered ones would allocate.
        foreach (var (strip, home) in _strips)
        {
            strip.AnchoredPosition = home with { Y = home.Y - Sinking(strip, home) };
            if (strip.IsActive)
                lowest = Math.Max(lowest, strip.AnchoredPosition.Y + strip.Size.Y * (1 - strip.Pivot.Y) + Gap);
        }
        Line.AnchoredPosition = _home with { Y = lowest + Line.Size.Y * Line.Pivot.Y };
    }

    // How far the strip, at its own place, must go down for its top to stand a gap below every open frame.
    private float Sinking(Node strip, Vector2 home)
    {
        if (!strip.IsActive || strip.Parent is not { } parent)
            return 0;
        var unitsPerWorld = 1 / parent.LocalToWorld.M22;
        var top = home.Y + strip.Size.Y * (1 - strip.Pivot.Y);
        var sinking = 0f;
        foreach (var frame in Frames)
        {
            if (!frame.IsActive)
                continue;
            // The frame's bottom in the strip's units, measured from where the strip stands at this moment.
            var bottom = strip.AnchoredPosition.Y + (frame.WorldRect.Min.Y - strip.WorldRect.Max.Y) * unitsPerWorld + strip.Size.Y * (1 - strip.Pivot.Y);
            sinking = Math.Max(sinking, top - (bottom - Gap));
        }
        return sinking;
    }
}
