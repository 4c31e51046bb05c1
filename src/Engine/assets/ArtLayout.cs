using System.Text;

namespace Zenu.Engine;

/// <summary>The baked geometry of one piece of an artwork and of those below it. Canvas units, y up, origin mid-canvas.</summary>
public sealed record ArtLayout
{
    public const string Extension = ".art";

    /// <summary>Empty for the backdrop and for the unnamed layers that lie in front of pieces.</summary>
    public string Id { get; init; } = "";

    /// <summary>Tells the piece's picture from the artwork's others; empty when it has no pixels.</summary>
    public string Picture { get; init; } = "";

    public Rect Box { get; init; }
    public Rect HitBox { get; init; }
    public Vector2 Pivot { get; init; }
    public Insets Border { get; init; }
    public bool Hidden { get; init; }
    public Vector2[] Outline { get; init; } = [];
    public ArtLayout[] Children { get; init; } = [];

    public static string PicturePath(string artwork, string picture) => $"{artwork}@{picture}.webp";

    public static ArtLayout FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return Read();

        float Number() => reader.ReadSingle();
        Vector2 Point() => new(Number(), Number());
        T[] Many<T>(Func<T> one) => [.. Enumerable.Range(0, reader.ReadUInt16()).Select(_ => one())];
        ArtLayout Read() => new()
        {
            Id = reader.ReadString(),
            Picture = reader.ReadString(),
            Hidden = reader.ReadBoolean(),
            Box = new Rect(Point(), Point()),
            HitBox = new Rect(Point(), Point()),
            Pivot = Point(),
            Border = new Insets(Number(), Number(), Number(), Number()),
            Outline = Many(Point),
            Children = Many(Read),
        };
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            Write(writer);
        return stream.ToArray();
    }

    /// <summary>This piece and all below it, in drawing order.</summary>
    public IEnumerable<ArtLayout> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    private void Write(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Picture);
        writer.Write(Hidden);
        Points(Box.Min, Box.Max, HitBox.Min, HitBox.Max, Pivot, new(Border.Left, Border.Top), new(Border.Right, Border.Bottom));
        writer.Write((ushort)Outline.Length);
        Points(Outline);
        writer.Write((ushort)Children.Length);
        foreach (var child in Children)
            child.Write(writer);

        void Points(params Vector2[] points)
        {
            foreach (var point in points)
            {
                writer.Write(point.X);
                writer.Write(point.Y);
            }
        }
    }
}
