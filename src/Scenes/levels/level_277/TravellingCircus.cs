using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Scenes.Levels.Level277;

/// <summary>
/// Level 277, the travelling circus: the mushroom glade with its old tree, the circus yard, the ringmaster's caravan and
/// the projection tent. The builder reads like the walkthrough, place by place; each partial file holds one place. The
/// level's own script saves and restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class TravellingCircus
{
    public const string Scene = "Zenu_277", Name = "Zenu_L277";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_277", Number: 277, Music: "sounds/music-calm",
        Hints: () => new HintManager_277());

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _glade = null!, _yard = null!, _caravan = null!, _tent = null!;

    private TravellingCircus(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new TravellingCircus(level).Build());

    private HintManager_277 Router => (HintManager_277)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _glade = _level.Background("bg0");
        _yard = _level.Background("bg1");
        _caravan = _level.Background("bg2");
        _tent = _level.Background("bg3");
        _glade.Exit("exit-circus", to: _yard);
        _yard.Exit("exit-glade", to: _glade);
        _yard.Exit("exit-caravan", to: _caravan);
        _yard.Exit("exit-tent", to: _tent);
        _caravan.Exit("exit-yard", to: _yard);
        _tent.Exit("exit-yard", to: _yard);

        BuildScript();
        BuildGlade();
        BuildYard();
        BuildEagle();
        BuildCaravan();
        BuildTent();
        BuildProps();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";
}
