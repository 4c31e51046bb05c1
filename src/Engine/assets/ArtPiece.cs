namespace Zenu.Engine;

/// <summary>An element cut out of an <see cref="Artwork"/>. Places are in canvas units, y up, from the middle of the artwork.</summary>
public sealed class ArtPiece
{
    private const string OverlayName = "(overlay)";

    private readonly ArtLayout _layout;

    internal ArtPiece(ArtLayout layout, ArtPiece? parent, Func<ArtLayout, Sprite?> spriteOf)
    {
        (_layout, Parent, Sprite) = (layout, parent, spriteOf(layout));
        Layers = [.. layout.Children.Select(child => new ArtPiece(child, this, spriteOf))];
    }

    public string Id => _layout.Id;

    /// <summary>Its own picture, without its children. Null for an area and for a group of pieces only.</summary>
    public Sprite? Sprite { get; }

    public Vector2 Center => Box.Center;

    public Vector2 Size => Box.Size;

    /// <summary>The picture's rectangle, with room for shadows and glows; that of its content where it has no picture.</summary>
    public Rect Box => _layout.Box;

    /// <summary>The tight rectangle around its solid shapes and those of the children that start shown.</summary>
    public Rect HitBox => _layout.HitBox;

    /// <summary>A convex outline around the same shapes as <see cref="HitBox"/>.</summary>
    public ReadOnlySpan<Vector2> Outline => _layout.Outline;

    /// <summary>The point that it turns about, and where its node stands.</summary>
    public Vector2 Pivot => _layout.Pivot;

    public bool StartsHidden => _layout.Hidden;

    public ArtPiece? Parent { get; }

    /// <summary>The pieces directly inside it, back to front.</summary>
    public IEnumerable<ArtPiece> Children => Layers.Where(layer => layer.Id != "");

    /// <summary>The children, and the unnamed pictures that lie between and in front of them.</summary>
    internal ArtPiece[] Layers { get; }

    /// <summary>
    /// Builds its node and those of its children, at its place in the artwork as seen from the middle of <paramref name="parent"/>.
    /// Each is named by its id and has an <see cref="Image"/> if it has a picture. None takes hits until told to, and then in its
    /// <see cref="HitBox"/>.
    /// </summary>
    public Node Place(Node parent) => Place(parent, Id, origin: Vector2.Zero);

    /// <summary>Makes a node built by <see cref="Place(Node)"/> take hits in the <see cref="HitBox"/>, with or without a picture.</summary>
    /// <param name="outlined">Use the closer <see cref="Outline"/>, for slanted things that lie close together.</param>
    public Surface TakeHits(Node node, bool outlined = false)
    {
        var surface = node.Get<Surface>() ?? node.Add<HitArea>();
        (surface.TakesHits, surface.HitPadding) = (true, HitPadding);
        surface.HitShape = outlined ? point => Geometry.Encloses(Outline, point + Pivot) : null;
        return surface;
    }

    public override string ToString() => Id;

    internal IEnumerable<ArtPiece> Subtree() => Layers.SelectMany(layer => layer.Subtree()).Prepend(this);

    internal Node Place(Node parent, string name, Vector2 origin)
    {
        var node = parent.AddChild(name, active: !StartsHidden);
        node.Pivot = (Pivot - Box.Min) / Size;
        node.Sized(Size).At(Pivot - origin);
        if (Sprite is not null)
        {
            var image = node.Add<Image>();
            (image.Sprite, image.HitPadding) = (Sprite, HitPadding);
        }
        foreach (var layer in Layers)
            layer.Place(node, layer.Id == "" ? OverlayName : layer.Id, Center);
        return node;
    }

    private Insets HitPadding => new(Box.Min.X - HitBox.Min.X, HitBox.Max.Y - Box.Max.Y, HitBox.Max.X - Box.Max.X, Box.Min.Y - HitBox.Min.Y);
}
