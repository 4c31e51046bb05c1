namespace Zenu_Common.Zenu_Extra_3;

/// <summary>The pictures a stage is drawn with, by the names of the ball game's pieces.</summary>
public sealed record GateArt(Func<string, Sprite?> Piece, IReadOnlyList<string> ColourNames)
{
    public Sprite? Ball(int color) => Piece($"ball-{ColourNames[color]}");

    public Sprite? Bucket(int color) => Piece($"bucket-{ColourNames[color]}");
}
