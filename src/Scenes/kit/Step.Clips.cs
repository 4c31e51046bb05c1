namespace Zenu.Scenes.Kit;

// The generated clips. Each adds to the step's clip, so a step may slide one piece and fade another.
public sealed partial class Step
{
    /// <summary>Moves a piece by an offset in canvas units.</summary>
    public Step Slides(string piece, float x, float y, float seconds = DefaultSeconds)
    {
        var node = Place.Piece(piece);
        var from = node.AnchoredPosition;
        Clip.Move(node, from, from + new Vector2(x, y), end: Long(seconds));
        return this;
    }

    /// <summary>Turns a piece about its pivot (the SVG's data-pivot) by an angle, counter-clockwise.</summary>
    public Step Swings(string piece, float degrees = 100, float seconds = DefaultSeconds)
    {
        var node = Place.Piece(piece);
        var from = node.Rotation;
        Clip.Rotate(node, from, from + degrees, end: Long(seconds), ease: Ease.OutBack);
        return this;
    }

    /// <summary>Fades a piece out and hides it; with <paramref name="inward"/>, shows it and fades it in.</summary>
    public Step Fades(string piece, bool inward = false, float seconds = DefaultSeconds)
    {
        var node = Place.Piece(piece);
        if (inward)
            Clip.SetActive(node, true).Fade(node, 0, 1, end: Long(seconds));
        else
            Clip.Fade(node, 1, 0, end: Long(seconds)).SetActive(node, false, at: Long(seconds));
        return this;
    }

    /// <summary>Puts one piece in the place of another, half-way through.</summary>
    public Step Swaps(string piece, string with, float seconds = DefaultSeconds)
    {
        var (before, after) = (Place.Piece(piece), Place.Piece(with));
        Clip.Fade(before, 1, 0, end: Long(seconds) / 2).SetActive(before, false, at: Long(seconds) / 2)
            .SetActive(after, true, at: Long(seconds) / 2).Fade(after, 0, 1, start: Long(seconds) / 2, end: Long(seconds));
        return this;
    }

    private float Long(float seconds)
    {
        if (seconds > Clip.Length)
            Place.Level.Problem($"step {Record.TriggerName} asks for {seconds} s in a clip of {Clip.Length} s; give the step a longer clip");
        return seconds;
    }
}
