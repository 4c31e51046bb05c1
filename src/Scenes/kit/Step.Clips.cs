namespace Zenu.Scenes.Kit;

// The generated clips. Each adds to the step's clip, so a step may slide one piece and fade another.
public sealed partial class Step
{
    // Each clip lasts the whole step unless given seconds of its own.

    /// <summary>Moves a piece by an offset in canvas units.</summary>
    public Step Slides(string piece, float x, float y, float? seconds = null)
    {
        var node = Place.Piece(piece);
        var from = node.AnchoredPosition;
        Clip.Move(node, from, from + new Vector2(x, y), end: Long(seconds ?? Clip.Length));
        return this;
    }

    /// <summary>Turns a piece about its pivot (the SVG's data-pivot) by an angle, counter-clockwise.</summary>
    public Step Swings(string piece, float degrees = 100, float? seconds = null)
    {
        var node = Place.Piece(piece);
        var from = node.Rotation;
        Clip.Rotate(node, from, from + degrees, end: Long(seconds ?? Clip.Length), ease: Ease.OutBack);
        return this;
    }

    /// <summary>Fades a piece out and hides it; with <paramref name="inward"/>, shows it and fades it in.</summary>
    public Step Fades(string piece, bool inward = false, float? seconds = null)
    {
        var node = Place.Piece(piece);
        if (inward)
            Clip.SetActive(node, true).Fade(node, 0, 1, end: Long(seconds ?? Clip.Length));
        else
            Clip.Fade(node, 1, 0, end: Long(seconds ?? Clip.Length)).SetActive(node, false, at: Long(seconds ?? Clip.Length));
        return this;
    }

    /// <summary>Puts one piece in the place of another, half-way through.</summary>
    public Step Swaps(string piece, string with, float? seconds = null)
    {
        var (before, after) = (Place.Piece(piece), Place.Piece(with));
        Clip.Fade(before, 1, 0, end: Long(seconds ?? Clip.Length) / 2).SetActive(before, false, at: Long(seconds ?? Clip.Length) / 2)
            .SetActive(after, true, at: Long(seconds ?? Clip.Length) / 2).Fade(after, 0, 1, start: Long(seconds ?? Clip.Length) / 2, end: Long(seconds ?? Clip.Length));
        return this;
    }

    private float Long(float seconds)
    {
        if (seconds > Clip.Length)
            Place.Level.Problem($"step {Record.TriggerName} asks for {seconds} s in a clip of {Clip.Length} s; give the step a longer clip");
        return seconds;
    }
}
