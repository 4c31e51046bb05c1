namespace Zenu.Scenes.Kit;

/// <summary>
/// Keeps the strips that share the bottom of the screen clear of each other, of an open close-up and of the task phone:
/// while a close-up or an inner panel is open, each strip sinks below its frame; while the phone is up beside a strip, the
/// strip ends short of it; while a strip shows, the remark line rises above the highest of them. Each comes back to its own
/// place and width once the reason has gone.
/// </summary>
internal sealed class RemarkPlacing : Component
{
    public const float Gap = 16;

    private readonly List<(Node Strip, Vector2 Home, float Width)> _strips = [];
    private Vector2 _home;

    public Node Line { get; init; } = null!;

    /// <summary>The frames of close-ups and inner panels, which the strips keep out from under while they are open.</summary>
    public Node[] Frames { get; init; } = [];

    /// <summary>The task phone, which slides up at the bottom right over the strips' right ends.</summary>
    public Node? Phone { get; set; }

    /// <summary>Takes the strip where it stands now as its own place.</summary>
    public void KeepAbove(Node strip) => _strips.Add((strip, strip.AnchoredPosition, strip.Size.X));

    /// <summary>A strip of text at the bottom of the screen, hidden, kept in its place among the others.</summary>
    /// <param name="y">Its height above the bottom of the screen.</param>
    /// <param name="key">A text the strip shows, filled in the language of the moment each time it shows.</param>
    public (Node Strip, Text Text) AddStrip(Node parent, string name, Vector2 size, float y, string? key = null)
    {
        var strip = parent.AddChild(name, active: false).Anchored(Anchors.Bottom).At(0, y).Sized(size).OnLayer(Layers.Hud + 2);
        var plate = strip.Panel("Plate", size.X, size.Y, Skin.Pill).Node.Stretched();
        var text = plate.Value("Text", "", 0, 0, TextStyle.Body).Stretched(new Insets(60, 12));
        KeepAbove(strip);
        if (key is not null)
            strip.Add(new Localized { Text = text, Key = key });
        return (strip, text);
    }

    protected override void OnCreated() => _home = Line.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var lowest = _home.Y - Line.Size.Y * Line.Pivot.Y;
        // Runs every frame, so plain loops: filtered ones would allocate.
        foreach (var (strip, home, width) in _strips)
        {
            var shortWidth = WidthBesidePhone(strip, home, width);
            strip.Size = strip.Size with { X = shortWidth };
            strip.AnchoredPosition = new Vector2(home.X - (width - shortWidth) * strip.Pivot.X, home.Y - Sinking(strip, home));
            if (strip.IsActive)
                lowest = Math.Max(lowest, strip.AnchoredPosition.Y + strip.Size.Y * (1 - strip.Pivot.Y) + Gap);
        }
        Line.AnchoredPosition = _home with { Y = lowest + Line.Size.Y * Line.Pivot.Y };
    }

    // How wide the strip may be, its left end where it is at home, for its right end to stand a gap short of the phone.
    private float WidthBesidePhone(Node strip, Vector2 home, float width)
    {
        if (!strip.IsActive || Phone is not { IsActive: true } phone || strip.Parent is not { } parent)
            return width;
        var (own, beside) = (strip.WorldRect, phone.WorldRect);
        if (beside.Min.Y >= own.Max.Y || beside.Max.Y <= own.Min.Y)
            return width;
        var unitsPerWorld = 1 / parent.LocalToWorld.M11;
        var left = strip.AnchoredPosition.X - strip.Size.X * strip.Pivot.X;
        var room = left + (beside.Min.X - own.Min.X) * unitsPerWorld - Gap - (home.X - width * strip.Pivot.X);
        return Math.Clamp(room, width / 2, width);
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

    private sealed class Localized : Component
    {
        public Text Text = null!;
        public string Key = "";

        protected override void OnEnabled() => Text.Value = Korvel_Brackle.LocalizationManager.Localize(Key);
    }
}
