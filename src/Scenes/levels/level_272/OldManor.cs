using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

/// <summary>
/// Level 272, the old manor: Great-aunt Edda's house on the hill, shut since she died. The builder reads like the
/// walkthrough, place by place; each partial file holds one place. The level's own script saves and restores the story;
/// the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class OldManor
{
    public const string Scene = "Zenu_272", Name = "Zenu_L272";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_272", Number: 272, Music: "sounds/music-calm",
        Hints: () => new HintManager_272());

    public const int Crowbar = LevelManager_272.CrowBarItem, Axe = LevelManager_272.AxeItem, Matchbox = LevelManager_272.BoxItem, Piece = 10,
        NurseryKey = LevelManager_272.HiddenGameReward;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _garden = null!, _hall = null!, _library = null!, _nursery = null!, _study = null!, _attic = null!;

    private OldManor(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new OldManor(level).Build());

    private HintManager_272 Router => (HintManager_272)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Item(Crowbar, "crowbar", Key($"Item_{Crowbar}"));
        _level.Item(Axe, "axe", Key($"Item_{Axe}"));
        _level.Item(Matchbox, "matchbox", Key($"Item_{Matchbox}"));
        _level.Item(Piece, "piece", Key($"Item_{Piece}"));
        _level.Item(NurseryKey, "nursery-key", Key($"Item_{NurseryKey}"));
        _level.Item(Knob, "knob", Key($"Item_{Knob}"));
        _level.Item(Lighter, "lighter", Key($"Item_{Lighter}"));
        _level.Item(Teddy, "teddy", Key($"Item_{Teddy}"));
        _level.Item(Top, "top", Key($"Item_{Top}"));
        _level.Item(Train, "train", Key($"Item_{Train}"));
        foreach (var (coin, item) in CoinItems.Index())
            _level.Item(item, $"coin-{coin}", Key($"Item_{item}"));
        _level.Item(Doll, "doll", Key($"Item_{Doll}"));
        _level.Item(StudyKey, "study-key", Key($"Item_{StudyKey}"));
        _level.Item(SecondPiece, "piece-2", Key($"Item_{SecondPiece}"));
        _level.Item(AtticKey, "attic-key", Key($"Item_{AtticKey}"));
        _level.Item(Note, "note", Key($"Item_{Note}"));
        _level.Item(Screw, "screw", Key($"Item_{Screw}"));
        _level.Item(Book, "book", Key($"Item_{Book}"));
        _garden = _level.Background("bg0");
        _hall = _level.Background("bg1");
        _library = _level.Background("bg2");
        _nursery = _level.Background("bg3");
        _study = _level.Background("bg4");
        _attic = _level.Background("bg5");

        BuildScript();
        BuildGarden();
        BuildHall();
        BuildLibrary();
        BuildNursery();
        BuildStudy();
        BuildAttic();
        BuildBag();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>Runs a handler each time its node is pressed, beside whatever else answers the press.</summary>
    private sealed class Pressed : Component, IPressHandler
    {
        public Action Handler = () => { };

        public void OnPress(PointerEvent pointer) => Handler();
    }

    /// <summary>Runs a handler each time its node is shown.</summary>
    private sealed class WhenShown : Component
    {
        public Action Shown = () => { };

        protected override void OnEnabled() => Shown();
    }
}
