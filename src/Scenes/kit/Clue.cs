namespace Zenu.Scenes.Kit;

/// <summary>A hint clue and where it lives: the place it is acted on, and the view that holds that place.</summary>
internal sealed class Clue(HintClueObjects record, Place place, Place home, bool completesOnAct)
{
    public HintClueObjects Record { get; } = record;

    public int Id => Record.UniqueID;

    /// <summary>Where it is drawn: its own view for a close-up's clue is the place around it.</summary>
    public Place Home { get; } = home;

    /// <summary>For a close-up's clue, the close-up; otherwise the same as <see cref="Home"/>.</summary>
    public Place Place { get; } = place;

    public bool CompletesOnAct { get; } = completesOnAct;

    public bool IsAuthored { get; init; }

    /// <summary>Whether a block of a level's own (a board drawn in its close-up) can be acted on now; null for the kit's blocks.</summary>
    public Func<bool>? IsReady { get; set; }

    /// <summary>Drawn on the bag, which shows over every view.</summary>
    public bool Anywhere { get; set; }

    public int Background => Home.BackgroundIndex;
}

/// <summary>
/// The level's clues in the order of the walkthrough, grouped by background. Every clue completes itself (its own id is in its
/// <c>OrderIDs</c>); a close-up's clue completes when the close-up is emptied. Inside a view the clues chain by <c>NextHintID</c>;
/// none is marked as the view's last, since pointing at the close button is left to the guide, which knows when a view is done.
/// </summary>
internal sealed class ClueBook(Level level)
{
    /// <summary>Ids that the kit gives to clues an author did not number, and to its own pointers (close buttons).</summary>
    public const int FirstKitId = 100_000;

    private readonly List<Clue> _clues = [];
    private int _nextKitId = FirstKitId;

    public IReadOnlyList<Clue> All => _clues;

    public Clue Add(int? id, Place place, Place home, HintType type, Node target, bool completesOnAct)
    {
        var record = new HintClueObjects
        {
            Name = target.Name,
            UniqueID = id ?? _nextKitId++,
            HintType = type,
            Target = target,
            IsLast = completesOnAct,
            NextHintID = 0,
        };
        var clue = new Clue(record, place, home, completesOnAct) { IsAuthored = id is not null };
        _clues.Add(clue);
        return clue;
    }

    /// <summary>A clue that only points, never in the order: at an exit or a close button.</summary>
    public HintClueObjects Pointer(string name, Node target) =>
        new() { Name = name, UniqueID = _nextKitId++, HintType = HintType.BG, Target = target, IsCompleted = true, CanClick = false };

    /// <summary>Orders the clues by background, chains those of each view and hands them to the hint manager.</summary>
    public void Finish(BaseHintManager hints, IEnumerable<HintClueObjects> pointers)
    {
        var ordered = _clues.OrderBy(clue => clue.Background).ToList();
        foreach (var clue in ordered)
            clue.Record.OrderIDs = [clue.Id];
        foreach (var view in ordered.GroupBy(clue => clue.Home).Where(group => group.Key is not Background))
        {
            var inside = view.ToList();
            var own = view.Key.OwnClue;
            own?.Record.NextHintID = inside[0].Id;
            for (var i = 0; i < inside.Count; i++)
            {
                inside[i].Record.NextHintID = i + 1 < inside.Count ? inside[i + 1].Id : 0;
                inside[i].Record.BackHintID = own?.Id ?? -1;
            }
        }

        hints.HintClueObjects = [.. ordered.Select(clue => clue.Record), .. pointers];
        var starts = new int[level.Backgrounds.Count + 1];
        for (var background = 0; background <= level.Backgrounds.Count; background++)
            starts[background] = ordered.FindIndex(clue => clue.Background >= background) is var at and >= 0 ? at : ordered.Count;
        hints.HintBGStartIndex = starts;

        foreach (var duplicate in _clues.GroupBy(clue => clue.Id).Where(group => group.Count() > 1))
            level.Problem($"the clue id {duplicate.Key} is given {duplicate.Count()} times");
    }
}
