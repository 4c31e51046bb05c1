namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The lives left and the countdowns to the next refill of the lives and of the play time, on an inset plate, over a line
/// that says what they are for here.
/// </summary>
internal static class RefillPlate
{
    /// <summary>The plate; with <paramref name="count"/> the number of lives stands before their line.</summary>
    public static (Text? Lives, Text LivesIn, Text TimeIn) Build(Node parent, float width, bool count)
    {
        var plate = parent.Panel("Refills", width, 156, Skin.Inset).Node;
        var style = TextStyle.Body with { Size = 26 };
        var lives = Line(plate, "Lives", Icon.Life, 46, "Zenu_MG_Refill_Lives", width, style, count ? 60 : 0);
        var livesCount = count ? lives.Value("Count", "5", 60, 44, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Left).At(100, 0) : null;
        var livesIn = Countdown(lives);
        var time = Line(plate, "Play Time", Icon.Timer, 0, "Zenu_MG_Refill_Time", width, style, 0);
        var timeIn = Countdown(time);
        plate.Label("Note", "Zenu_MG_Refill_Note", width - 80, 36, TextStyle.Body with { Size = 22 }).At(0, -48);
        return (livesCount, livesIn, timeIn);
    }

    private static Node Line(Node plate, string name, Icon icon, float y, string key, float width, TextStyle style, float indent)
    {
        var line = plate.AddChild(name).At(0, y).Sized(width - 40, 48);
        line.Icon(icon, 44).Anchored(Anchors.Left).At(40, 0);
        var captionWidth = width - 340 - indent;
        line.Label("Caption", key, captionWidth, 44, style.Left).Anchored(Anchors.Left).At(80 + indent + captionWidth / 2, 0);
        return line;
    }

    private static Text Countdown(Node line) =>
        line.Value("Countdown", "00:00:00", 160, 44, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Right).At(-90, 0);
}
