using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

/// <summary>
/// Level 268, the holiday flat: a rented flat by the sea, booked for a stay that begins with a check-in on the host's laptop.
/// The builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script saves
/// and restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class HolidayFlat
{
    public const string Scene = "Zenu_268", Name = "Zenu_L268";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_268", Number: 268, Music: "sounds/music-calm",
        Hints: () => new HintManager_268());

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly (int Id, string Name)[] ItemNames =
    [
        (0, "flat-key"), (23, "iris"), (24, "pupil"), (Cassette, "cassette"), (SmallKey, "small-key"), (StoreKey, "store-key"),
        (BeachBag, "beach-bag"), (Towel, "towel"), (56, "magnifier"), (57, "flask"), (58, "compass"), (60, "spyglass"),
        (WindingKey, "winding-key"), (Hearts, "hearts"), (Mints, "mints"), (Stars, "stars"), (Floats, "floats"),
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _hall = null!, _lab = null!, _kitchen = null!, _tvRoom = null!, _storeRoom = null!;

    private HolidayFlat(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new HolidayFlat(level).Build());

    private HintManager_268 Router => (HintManager_268)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _hall = _level.Background("bg0");
        _lab = _level.Background("bg1");
        _kitchen = _level.Background("bg2");
        _tvRoom = _level.Background("bg3");
        _storeRoom = _level.Background("bg4");

        BuildScript();
        BuildHall();
        BuildSuitcase();
        BuildLab();
        BuildMaze();
        BuildKitchen();
        BuildTvRoom();
        BuildGlobe();
        // Before the store room's back door, so that the hint button leads to the case before the way out.
        BuildTackleCase();
        BuildStoreRoom();
        BuildGuestBook();
        BuildKit();
        _hall.Exit("doorway", to: _lab, clue: 70);
        _lab.Exit("back-to-hall", to: _hall);
        _lab.Exit("lab-door-open", to: _kitchen, clue: 71);
        _kitchen.Exit("back-to-lab", to: _lab);
        _kitchen.Exit("to-tv-room", to: _tvRoom, clue: 73);
        _tvRoom.Exit("back-to-kitchen", to: _kitchen);
        _tvRoom.Exit("to-store-room", to: _storeRoom, clue: 74);
        _storeRoom.Exit("back-to-tv-room", to: _tvRoom);
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    /// <summary>Lets the steps of a sequence be worked in any order, each once it is allowed.</summary>
    private void AnyOrder(int sequence) => _level.Frame.Animations.Animations.Find(each => each.UniqueID == sequence)!.FollowOrder = false;

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
