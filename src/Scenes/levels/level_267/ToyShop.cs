using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

/// <summary>
/// Level 267, the toy shop: its floor, its counter, the harbour behind it and the road out of town. The builder reads like
/// the walkthrough, place by place; each partial file holds one place. The level's own script saves and restores the
/// story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class ToyShop
{
    public const string Scene = "Zenu_267", Name = "Zenu_L267";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_267", Number: 267, Music: "sounds/music-calm",
        Hints: () => new HintManager_267());

    /// <summary>The six lost toys of the first task, by bag id; the tokens and the toy boat are the shop's own.</summary>
    public const int Top = 0, Robot = 1, Teddy = 2, Kite = 3, Bike = 4, Tokens = LevelManager_267.CoinReward, Boat = LevelManager_267.ShopReward;

    /// <summary>The fishing rod Pip dropped on the shop floor, and the tube of glue it hooks out of the harbour.</summary>
    public const int Rod = 6, Tube = LevelManager_267.Tube;

    public static readonly string[] ItemNames = ["top", "robot", "teddy", "kite", "bike"];

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _floor = null!, _counter = null!, _harbour = null!, _road = null!;

    private ToyShop(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new ToyShop(level).Build());

    private HintManager_267 Router => (HintManager_267)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(ItemNames, id => Key($"Item_{id}"));
        _floor = _level.Background("bg0");
        _counter = _level.Background("bg1");
        _harbour = _level.Background("bg2");
        _road = _level.Background("bg3");
        _floor.Exit("to-counter", to: _counter).Exit("to-harbour", to: _harbour);
        _counter.Exit("to-floor", to: _floor);
        _harbour.Exit("to-floor", to: _floor).Exit("to-road", to: _road);
        _road.Exit("to-harbour", to: _harbour);

        BuildScript();
        BuildBag();
        BuildFloor();
        BuildCounter();
        BuildHarbour();
        BuildRoad();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>A remark for a click on a piece that does nothing else, shown for its usual while, not only while held.</summary>
    private void Says(Place place, string piece, string textKey) => Says(place, piece, [textKey], () => textKey);

    /// <summary>A remark that follows the story: <paramref name="now"/> picks one of <paramref name="textKeys"/> at each click.</summary>
    private void Says(Place place, string piece, string[] textKeys, Func<string> now)
    {
        foreach (var textKey in textKeys)
            _level.CheckText(textKey);
        place.ButtonOn(place.Piece(piece)).OnClick.AddListener(() => _level.Manager.ShowAlphaText(now()));
    }
}
