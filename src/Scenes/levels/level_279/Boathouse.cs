using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

/// <summary>
/// Level 279, the boathouse: the jetty at dusk and the old boathouse on the river, whose one boat can still reach the
/// lighthouse before dark. Each partial file holds one place or one board; the builder reads like the walkthrough.
/// </summary>
public sealed partial class Boathouse
{
    public const string Scene = "Zenu_279", Name = Screens.Prefix;

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_279", Number: 279, Music: "sounds/music-calm",
        Hints: () => new HintManager_279());

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _jetty = null!, _boathouse = null!, _workshop = null!, _loft = null!, _landing = null!;

    private Boathouse(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, Build);

    /// <summary>Builds the scene on a level of its own, as a test bench does.</summary>
    public static void Build(Level level) => new Boathouse(level).Build();

    private HintManager_279 Router => (HintManager_279)_level.Frame.Hints;

    private void Build()
    {
        Screens.KeepTexts(_level);
        _jetty = _level.Background("bg0");
        _boathouse = _level.Background("bg1");
        _workshop = _level.Background("bg2");
        _loft = _level.Background("bg3");
        _landing = _level.Background("bg4");
        BuildScript();
        BuildBag();
        BuildFork();
        BuildJetty();
        BuildInside();
        BuildWorkshop();
        BuildLoft();
        BuildLanding();
        _boathouse.Exit("exit-jetty", to: _jetty).Exit("workshop-open", to: _workshop);
        _workshop.Exit("hatch-ladder", to: _loft);
        BuildTasks();
        BuildOpening();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
