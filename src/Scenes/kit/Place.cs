namespace Zenu.Scenes.Kit;

/// <summary>A view that holds things: a background, a close-up or an inner panel. Its pieces come from its SVG by id.</summary>
public abstract partial class Place
{
    private readonly List<Pickup> _pickups = [];
    private readonly List<Step> _steps = [];

    private protected Place(Level level, string art, Node parent, int background)
    {
        (Level, ArtName, BackgroundIndex) = (level, art, background);
        Art = level.TryArt(art);
        Node = Art?.Place(parent) ?? parent.AddChild(art);
    }

    public Level Level { get; }

    public string ArtName { get; }

    /// <summary>The root of its drawing; its pieces are below it, named by their ids.</summary>
    public Node Node { get; }

    internal Artwork? Art { get; }

    internal int BackgroundIndex { get; }

    /// <summary>The close-up or panel that holds it; null for a background.</summary>
    internal abstract SceneView? View { get; }

    /// <summary>The clue of the view itself, which leads into it.</summary>
    internal Clue? OwnClue { get; private protected set; }

    internal Place? Outer { get; private protected init; }

    internal IReadOnlyList<Pickup> Pickups => _pickups;

    internal IReadOnlyList<Step> Steps => _steps;

    /// <summary>The node of a piece of this view's drawing. A missing one is reported when the scene is checked.</summary>
    public Node Piece(string id)
    {
        if (Node.Find(id) is { } found)
            return found;
        Level.Problem($"\"{Level.ArtPath(ArtName)}\" has no piece \"{id}\"");
        return Node.AddChild(id, active: false);
    }

    /// <summary>Pieces that the art draws in their later state, hidden until a step shows them.</summary>
    public Place Later(params string[] pieces)
    {
        foreach (var piece in pieces)
            Piece(piece).SetActive(false);
        return this;
    }

    /// <summary>A piece that the player collects into the bag. <paramref name="uses"/> is how often it can be used (1 or more).</summary>
    public Pickup Pickup(string piece, int item, int? clue = null, int uses = 1, int id = 0, string? textKey = null)
    {
        var pickup = new Pickup(this, Piece(piece), Level.Item(item, piece, textKey), id, uses, clue);
        _pickups.Add(pickup);
        return pickup;
    }

    /// <summary>A step in which the player drops a bag item on a piece.</summary>
    /// <param name="seconds">How long the step plays; its clips fill it unless told otherwise.</param>
    public Step Use(Pickup item, string on, int sequence, int step, int? clue = null, float seconds = Step.DefaultSeconds) =>
        Use(item.Item, on, sequence, step, clue, seconds);

    public Step Use(Item item, string on, int sequence, int step, int? clue = null, float seconds = Step.DefaultSeconds) =>
        AddStep(new Step(this, Piece(on), sequence, step, AnimationTriggerType.DragDrop, clue, seconds) { Item = item });

    /// <summary>A step in which the player clicks a piece.</summary>
    public Step Click(string on, int sequence, int step, int? clue = null, float seconds = Step.DefaultSeconds) =>
        AddStep(new Step(this, Piece(on), sequence, step, AnimationTriggerType.Clicking, clue, seconds));

    /// <summary>A step that plays by itself once armed (by the step before it, or by a script).</summary>
    public Step Auto(string on, int sequence, int step, float seconds = Step.DefaultSeconds) =>
        AddStep(new Step(this, Piece(on), sequence, step, AnimationTriggerType.Automatic, clue: null, seconds));

    /// <summary>A remark shown when the piece is pressed, and for its time after, as long as nothing else uses it.</summary>
    public Place Remark(string piece, string textKey) => Remark(piece, textKey, outlined: false);

    /// <summary>
    /// A drawn thing that a player would click but that plays no part: a press answers with its remark, and so does a bag item
    /// dropped on it. It takes the pointer in its drawn outline only, so that nothing beside it is covered.
    /// </summary>
    public Place Prop(string piece, string textKey) => Remark(piece, textKey, outlined: true);

    /// <summary>Once <paramref name="taken"/> is picked up, the piece's remark says this instead, also on a start after.</summary>
    public Place RemarkOnce(string piece, Pickup taken, string textKey)
    {
        Level.CheckText(textKey);
        if (Piece(piece).Get<OnClickShowText>() is not { } remark)
        {
            Level.Problem($"\"{piece}\" is given a later remark before a remark of its own");
            return this;
        }

        void Retell() => remark.HintText = textKey;
        taken.Then(Retell).Replays(Retell);
        return this;
    }

    private Place Remark(string piece, string textKey, bool outlined)
    {
        var node = Piece(piece);
        Level.CheckText(textKey);
        Art?.TryPiece(piece)?.TakeHits(node, outlined);
        node.Add(new OnClickShowText { levelManager = Level.Manager, CanShowText = true, HintText = textKey });
        return this;
    }

    private Step AddStep(Step step)
    {
        _steps.Add(step);
        return step;
    }

    /// <summary>Makes a piece take the pointer as a button, in its drawn outline.</summary>
    internal Button ButtonOn(Node node)
    {
        if (node.Get<Button>() is { } existing)
            return existing;
        if (Art?.TryPiece(node.Name) is { } piece)
            piece.TakeHits(node, outlined: true);
        else
            node.EnsureTakesHits();
        return node.Add<Button>();
    }
}
