using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>What names a level: its scene, its save name, its chapter and number, and the folder of its art.</summary>
/// <param name="Music">The clip that the backgrounds play, ducked to half while a view or a page is open.</param>
/// <param name="Zoom">The backgrounds zoom between 1 and 2 by the wheel or a pinch, instead of swelling behind an open close-up.</param>
/// <param name="Hints">Makes the level's own hint router, which decides where the hint button leads; by default the framework's.
/// The kit's guide still draws the first step of the way that the player can take now.</param>
public sealed record LevelSetup(
    string Scene, string Name, string ArtFolder, int Number, EnumLevelCategory Chapter = EnumLevelCategory.Zenu13,
    string Music = "sounds/music-mystery", bool Zoom = false, Func<NewBaseHintManager>? Hints = null);

/// <summary>
/// Builds one level scene from its blocks. A level reads like its walkthrough:
/// <code>
/// var yard = level.Background("yard");
/// var chest = yard.CloseUp("chest", id: 11, clue: 2);
/// var key = yard.Pickup("key", item: 6, clue: 1);
/// chest.Use(key, on: "lock", sequence: 5, step: 0, clue: 3).Swings("lid").Then(script.OnChestOpened);
/// </code>
/// Each call makes the scene objects, the framework's records, the wiring and the hint clue. When the builder returns, the kit
/// checks the whole scene and throws a <see cref="LevelException"/> that names every missing art id, text key, clue or reference.
/// </summary>
public sealed partial class Level
{
    private readonly List<Background> _backgrounds = [];
    private readonly Dictionary<int, Item> _items = [];
    private readonly List<string> _problems = [];

    private Level(Node root, LevelSetup setup)
    {
        Setup = setup;
        // The in-level wallet keeps its paid flags by the level's place in its chapter, from 1; a number outside the chapter is taken as that place.
        var inChapter = UTF.UtilityClass.GetCurrentLevelNumberFromCategory(setup.Chapter, setup.Number);
        Frame = new Frame(root, setup.Name, inChapter > 0 ? inChapter : setup.Number, setup.Hints?.Invoke());
        Clues = new ClueBook(this);
        Drops = new DropFeedback(this);
    }

    public LevelSetup Setup { get; }

    /// <summary>The framework's managers, for a script that needs more than the blocks give.</summary>
    public BaseLevelManager Manager => Frame.Level;

    public IReadOnlyList<Background> Backgrounds => _backgrounds;

    internal Frame Frame { get; }

    internal ClueBook Clues { get; }

    internal DropFeedback Drops { get; }

    /// <summary>Registers the level's scene. The builder runs at every load of the scene.</summary>
    public static void Register(LevelSetup setup, Action<Level> build) =>
        SceneLoader.Register(new SceneDefinition(setup.Scene, root => Build(root, setup, build), () => PrepareOpening(setup)));

    /// <summary>
    /// While the loading page shows, the pictures of the background that the level opens at are decoded on another thread: its
    /// first frame would otherwise decode them one after another. A level's backgrounds are its art folder's bg0, bg1 and on,
    /// in the order it declares them; it opens at the one its record was left in.
    /// </summary>
    private static Operation? PrepareOpening(LevelSetup setup)
    {
        // The level's record is in its chapter's folder, which the setup names; without the game's data there is no record.
        var saved = DataManager.Instance is null ? 0 : Zenu_Common.SaveManager.SavedBackground(setup.Chapter.ToString(), setup.Name);
        var opening = Assets.TryArt($"{setup.ArtFolder}/bg{saved}") ?? Assets.TryArt($"{setup.ArtFolder}/bg0");
        return opening?.PreloadShown() is { IsCompleted: false } decoding ? Operation.From(decoding) : null;
    }

    /// <summary>Builds the level into a scene's root; throws if the scene does not pass its checks.</summary>
    public static Level Build(Node root, LevelSetup setup, Action<Level> build)
    {
        var level = new Level(root, setup);
        build(level);
        level.Finish();
        return level;
    }

    /// <summary>A background and its exits. The first one declared is where the level starts.</summary>
    public Background Background(string art)
    {
        var background = new Background(this, art, _backgrounds.Count);
        _backgrounds.Add(background);
        return background;
    }

    /// <summary>The level's bag items, numbered in the order of their names, each shown with its text.</summary>
    public void Items(IEnumerable<string> names, Func<int, string> textKey)
    {
        foreach (var (id, name) in names.Index())
            Item(id, name, textKey(id));
    }

    /// <summary>A bag item. Pickups name it by id; it is made on first use, with its name as its text key's end.</summary>
    public Item Item(int id, string? name = null, string? textKey = null)
    {
        if (!_items.TryGetValue(id, out var item))
            _items[id] = item = new Item(this, id, name ?? $"item {id}", textKey);
        return item;
    }

    internal string ArtPath(string art) => $"{Setup.ArtFolder}/{art}";

    /// <summary>Text keys of a level start with its own prefix.</summary>
    internal string TextKey(string name) => $"{Setup.Name}_{name}";

    internal void Problem(string problem) => _problems.Add(problem);

    internal Artwork? TryArt(string art)
    {
        var artwork = Assets.TryArt(ArtPath(art));
        if (artwork is null)
            Problem($"there is no artwork \"{ArtPath(art)}\"");
        return artwork;
    }
}

/// <summary>Thrown when a level's scene is built wrong; lists every problem found.</summary>
public sealed class LevelException(string level, IEnumerable<string> problems)
    : Exception($"The level \"{level}\" is not built right:\n  " + string.Join("\n  ", problems))
{
    public IReadOnlyList<string> Problems { get; } = [.. problems];
}
