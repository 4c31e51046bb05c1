namespace Zenu.Scenes.Kit;

/// <summary>
/// A puzzle that the level draws and plays itself: wheels, tiles or buttons in a view's art, or a board of its own. The kit gives
/// it a hint clue on one of its pieces, which the hint button leads to while the puzzle can be worked and is not solved, and a
/// solving host whose skip button shows meanwhile (in the view's upper left corner, or low on the right of a board's own
/// screen): a paid skip runs the level's own solve. The level reports <see cref="Solved"/> when the player or the skip has solved it, and again on restore.
/// </summary>
public sealed class DrawnPuzzle
{
    private const float SkipSize = 170;
    private readonly Func<bool> _workable;
    private readonly Node _panel;

    internal DrawnPuzzle(Place place, string piece, int id, int? clue, Func<bool> workable, Action solve, Vector2? aim, Node? holder)
    {
        (Place, _workable) = (place, workable);
        var level = place.Level;
        var target = place.Piece(piece);
        if (aim is { } offset)
            target = target.AddChild($"{piece}-aim").At(offset.X, offset.Y);
        // A board of its own holds its skip; the music stays as it is there, since its host is no view that ducks it.
        _panel = holder is null
            ? place.Node.AddChild($"{piece}-skip", active: false).Anchored(Anchors.TopLeft).At(SkipSize, -SkipSize)
            : holder.AddChild($"{piece}-skip", active: false).Anchored(Anchors.BottomRight).At(-SkipSize, SkipSize);
        var skip = _panel.IconButton("Skip", Icon.Skip, SkipSize, Tone.Amber);
        Host = (holder ?? place.Node).AddChild($"{piece}-host").Add(new SolvingManager
        {
            BaseLevelManager = level.Manager,
            SolvingUniqueID = id,
            CanShowSolvingCanvas = holder is null,
            SolvingButtonPanel = _panel.AddChild("Buttons"),
            SkipButton = skip,
            FullBlockCanvas = _panel.AddChild("Block", active: false),
        });
        level.Frame.Container.SolvingManagers.Add(Host);
        Host.OnSolvingSkipped.AddListener(solve);
        Host.Node.Add(new EachFrame(Update));
        Clue = level.Clues.Add(clue, place, place, HintType.DirectCollect, target, completesOnAct: true);
        level.DrawnPuzzles.Add(this);
    }

    public Place Place { get; }

    public bool IsSolved { get; private set; }

    /// <summary>Whether the player can work it now: its clues are read and its parts are in place.</summary>
    public bool IsWorkable => !IsSolved && _workable();

    internal SolvingManager Host { get; }

    internal Clue Clue { get; }

    /// <summary>Marks it solved: its clue completes and its skip goes.</summary>
    public void Solved()
    {
        IsSolved = true;
        _panel.SetActive(false);
        Place.Level.Frame.Hints.CompleteGivenHints(Clue.Id);
    }

    /// <summary>
    /// Gives the puzzle a paid hint beside its skip, as solving <paramref name="solvingHint"/> of the level's router: the button asks the
    /// level's hint (paid as a level hint), whose router ends in <paramref name="shows"/> showing its paid hint, the level's drawing
    /// <paramref name="picture"/> on the solving-hint panel; the host wires the button when it starts. The puzzle's clue becomes the solving's.
    /// </summary>
    public DrawnPuzzle PaidHint(int solvingHint, string picture, SolvingManager shows)
    {
        var hint = _panel.IconButton("Hint", Icon.Hint, SkipSize, Tone.Blue).At(SkipSize * 1.2f, 0);
        shows.PaidHintButton = hint;
        shows.PaidHintPanelIndex = HintPictures.Drawn(Place.Level, picture);
        Clue.Record.HintType = HintType.Solving;
        Clue.Record.SolvingHintID = solvingHint;
        return this;
    }

    private void Update() => _panel.SetActive(IsWorkable && !Host.IsSkipped);
}

public abstract partial class Place
{
    /// <summary>
    /// A puzzle drawn in this view and played by the level: the hint button points at <paramref name="piece"/> while
    /// <paramref name="workable"/> holds, and a paid skip (solving host <paramref name="id"/>) runs <paramref name="solve"/>.
    /// </summary>
    /// <param name="aim">Where on the piece the pointer goes, from its middle in canvas units (y up): for a ring, a point on the ring.</param>
    /// <param name="holder">Where the skip shows when the puzzle opens a screen of its own from the piece; by default the view.</param>
    public DrawnPuzzle DrawnPuzzle(string piece, int id, int? clue, Func<bool> workable, Action solve, Vector2? aim = null, Node? holder = null) =>
        new(this, piece, id, clue, workable, solve, aim, holder);
}

/// <summary>Runs a handler every frame while its node is active.</summary>
internal sealed class EachFrame(Action handler) : Component
{
    protected override void OnUpdate() => handler();
}
