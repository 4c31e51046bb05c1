namespace Zenu.Engine;

/// <summary>One baked drawing: a backdrop and the pieces cut out of it. Loading it reads geometry only.</summary>
public sealed class Artwork
{
    private readonly Dictionary<string, ArtPiece> _pieces;

    public Artwork(string name, IAssetSource source)
    {
        (Name, Source) = (name, source);
        var bytes = source.Read(name + ArtLayout.Extension) ?? throw new AssetException($"There is no artwork \"{name}\".");
        Root = new ArtPiece(ArtLayout.FromBytes(bytes), parent: null, SpriteOf);
        Pieces = [.. Root.Subtree().Where(piece => piece.Id != "")];
        Sprites = [.. Root.Subtree().Select(piece => piece.Sprite).OfType<Sprite>()];
        _pieces = Pieces.ToDictionary(piece => piece.Id);
    }

    public string Name { get; }

    public Vector2 Size => Root.Size;

    /// <summary>What has no id and lies behind the pieces, as large as the artwork; null when there is nothing of the kind.</summary>
    public Sprite? Backdrop => Root.Sprite;

    /// <summary>The backdrop as a piece; the outermost pieces are its children.</summary>
    public ArtPiece Root { get; }

    /// <summary>Every piece, at any depth, in drawing order.</summary>
    public IReadOnlyList<ArtPiece> Pieces { get; }

    internal IReadOnlyList<Sprite> Sprites { get; }

    internal IAssetSource Source { get; }

    public ArtPiece this[string id] => TryPiece(id) ?? throw new AssetException($"The artwork \"{Name}\" has no piece \"{id}\".");

    public ArtPiece? TryPiece(string id) => _pieces.GetValueOrDefault(id);

    public bool Has(string id) => _pieces.ContainsKey(id);

    /// <summary>Builds the whole drawing in the middle of a node. The new node shows the backdrop and is named after the file.</summary>
    public Node Place(Node parent) => Root.Place(parent, Name[(Name.LastIndexOf('/') + 1)..], origin: Vector2.Zero);

    /// <summary>Fetches and decodes its pixels on other threads.</summary>
    public Task Preload() => Task.Run(() => Parallel.ForEach(Sprites, sprite => sprite.Preload()));

    /// <summary>
    /// Where a GPU draws, fetches and decodes one after another on another thread the pixels of the pieces that show when it
    /// is placed, so that the first frame that shows it finds them decoded and only uploads them. A processor's drawing decodes
    /// each as it goes, and nothing is done ahead for it.
    /// </summary>
    public Task PreloadShown()
    {
        if (!PictureDecoder.IsOn)
            return Task.CompletedTask;
        var shown = Shown(Root).Select(piece => piece.Sprite).OfType<Sprite>().Distinct().ToList();
        return Task.Run(() => shown.ForEach(sprite => sprite.Preload()));

        static IEnumerable<ArtPiece> Shown(ArtPiece piece) => piece.StartsHidden ? [] : piece.Layers.SelectMany(Shown).Prepend(piece);
    }

    /// <summary>Frees its pixels; they come back when next drawn. Call on the thread that draws.</summary>
    public void Unload()
    {
        foreach (var sprite in Sprites)
            sprite.Unload();
    }

    public override string ToString() => Name;

    private Sprite? SpriteOf(ArtLayout piece) => piece.Picture == ""
        ? null
        : new Sprite(piece.Id == "" ? Name : piece.Id, piece.Box.Size, () => Source.Read(ArtLayout.PicturePath(Name, piece.Picture)))
        {
            Border = piece.Border,
        };
}
