using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Scenes.Levels.Level266;

/// <summary>
/// Level 266, after the flood: the flooded street with its bus shelter, the garden with Pepper in the pear tree, the porch
/// where the relief truck pulls up, and the relief tent on the green. The builder reads like the walkthrough, place by place;
/// each partial file holds one place. The level's own script saves and restores the story; the scene wires every hotspot,
/// step and host to its handlers.
/// </summary>
public sealed partial class AfterTheFlood
{
    public const string Scene = "Zenu_266", Name = "Zenu_L266";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_266", Number: 266, Music: "sounds/music-calm",
        Hints: () => new HintManager_266());

    /// <summary>The bag items by id: the first-aid kit, the boat hook, the blanket, the stamps and the chocolate from the larder.</summary>
    public const int FirstAid = Story.FirstAidItem, BoatHook = 7, Blanket = 20, Stamps = 24, Chocolate = Story.HiddenGameReward;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _street = null!, _garden = null!, _porch = null!, _tent = null!;

    private AfterTheFlood(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new AfterTheFlood(level).Build());

    private HintManager_266 Router => (HintManager_266)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in (ReadOnlySpan<(int, string)>)[(FirstAid, "first-aid"), (BoatHook, "boat-hook"), (Blanket, "blanket"), (Stamps, "stamps"), (Chocolate, "chocolate")])
            _level.Item(id, name, Key($"Item_{id}"));
        _street = _level.Background("bg0");
        _garden = _level.Background("bg1");
        _porch = _level.Background("bg2");
        _tent = _level.Background("bg3");
        _street.Exit("garden-gate", to: _garden);
        _garden.Exit("to-street", to: _street).Exit("to-porch", to: _porch);
        _porch.Exit("to-garden", to: _garden).Exit("to-tent", to: _tent);
        _tent.Exit("to-porch", to: _porch);

        BuildScript();
        BuildStreet();
        BuildGarden();
        BuildPorch();
        BuildTent();
        BuildProps();
        BuildSpecials();
        BuildSpecialBag();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>A click on a piece that says something, the text chosen at the moment of the click.</summary>
    private void Says(Place place, string piece, Func<string?> remark)
    {
        place.ButtonOn(place.Piece(piece)).OnClick.AddListener(() =>
        {
            if (remark() is { } key)
                _level.Manager.ShowAlphaText(key);
        });
    }

    /// <summary>A remark's key, checked against the text sheet when the level is built.</summary>
    private string Remark(string name)
    {
        var key = Key(name);
        _level.CheckText(key);
        return key;
    }

    private bool Saved(string flag) => _level.Manager.HasFlag(flag);
}
