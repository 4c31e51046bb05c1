using Zenu.Scenes.Levels.Level264;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The Star Lantern's seven boards in a bare room of cupboards, one board in each, so that they are played in a scene by
/// themselves: the close-ups as the level's own would hold them, the board drawings and texts as the level has them.
/// </summary>
internal static class Level264Boards
{
    public const string Scene = "Lantern Boards";
    private const int DrawerSequence = 10;

    public static readonly LevelSetup Setup = new(Scene, "Zenu_L264", "kit/lantern-boards", Number: 264);

    /// <summary>The hosts as the boards made them, by the cupboard that holds them.</summary>
    public static readonly Dictionary<string, Component> Hosts = [];

    public static readonly Dictionary<string, string> Texts = new()
    {
        ["Zenu_L264_Lamps_Rule"] = "Each button lights one more lamp in its column. Past the top, the column goes dark.",
        ["Zenu_L264_Lamps_Solution"] = "Light 3, 1, 4 and 2 lamps, left to right: the fish in the four cats' bowls.",
        ["Zenu_L264_Books_Rule"] = "Choose a book, then the one beside it, and they change places.",
        ["Zenu_L264_Books_Solution"] = "Spell the banner's word along the shelf: C A S T L E.",
        ["Zenu_L264_Cards_Rule"] = "Turn two cards: an animal and what it eats stay face up. A wrong pair turns them all back.",
        ["Zenu_L264_Cards_Solution"] = "Cat and fish, dog and bone, rabbit and carrot, monkey and banana.",
        ["Zenu_L264_Paths_Rule"] = "Each button moves its toy one stop along its path.",
        ["Zenu_L264_Paths_Solution"] = "As the postcard shows: the car at the well, the boat by the rock, the balloon at the rainbow.",
        ["Zenu_L264_Pins_Rule"] = "Press the pins in the right order. A wrong pin drops them all.",
        ["Zenu_L264_Pins_Solution"] = "Count up the dots: one, two, three, four, five.",
        ["Zenu_L264_Clock_Rule"] = "One key turns the long hand back, the other turns the short hand on.",
        ["Zenu_L264_Clock_Solution"] = "Five past eleven, as on the train ticket: the long hand on one, the short hand on eleven.",
        ["Zenu_L264_Lamps_Asleep"] = "The cat's lamps stay dark. Something is missing.",
        ["Zenu_L264_Books_Asleep"] = "Six lettered books. What should they spell?",
        ["Zenu_L264_Paths_Asleep"] = "Three toys on painted tracks. Where should each one stop?",
        ["Zenu_L264_Clock_Asleep"] = "The keys turn the hands, but to what time?",
    };

    /// <summary>Every board by its recorded solution, each after its cupboard's latch.</summary>
    public static readonly Walkthrough Walk = new Walkthrough(Scene)
        .View("lamps", "room").View("books", "room").View("cards", "room").View("paths", "room").View("pins", "room")
        .View("clock", "room").View("lighthouse", "room")
        .Click("lamps", "latch").CatLamps("lamps")
        .Click("books", "latch").BookShelf("books")
        .Click("cards", "latch").KeyBoxCards("cards")
        .Click("paths", "latch").ToyPaths("paths")
        .Click("pins", "latch").TrapdoorPins("pins")
        .Click("clock", "latch").AtticClock("clock")
        .Click("lighthouse", "latch").LaserBoard("lighthouse");

    public static GameDriver Start() => new(new GameOptions { Start = _ => Launch() });

    private static void Launch()
    {
        var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        foreach (var _ in data.LoadLocalizationFromResources("1"))
            break;
        LocalizationManager.MergeDictionaries(Texts);
        DataManager.Instance.gameData.CurrentLevelCategory = Setup.Chapter;
        SceneLoader.Register(Scene, root => Level.Build(root, Setup, Build));
        SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => root.AddChild("Menu"));
        SceneLoader.Load(Scene);
    }

    private static void Build(Level level)
    {
        var room = level.Background("room");
        Func<CloseUp, Component>[] boards =
        [
            StarLantern.CatLamps, StarLantern.BookShelf, StarLantern.KeyBoxCards, StarLantern.ToyPaths,
            StarLantern.TrapdoorPins, StarLantern.AtticClock, StarLantern.LaserBoard,
        ];
        string[] cupboards = ["lamps", "books", "cards", "paths", "pins", "clock", "lighthouse"];
        foreach (var (index, cupboard) in cupboards.Index())
        {
            var closeUp = room.CloseUp(cupboard, id: index);
            Hosts[cupboard] = boards[index](closeUp);

            // The latch and the drawer are the cupboard's own steps, as a close-up of the level has beside its board: the
            // latch lets the board open, as the story does once the board's clue is found; the drawer stays shut here (the
            // level's story opens such a door on the win), so that the cupboard is never emptied and closed for good.
            closeUp.Click("latch", sequence: index, step: 0).Fades("latch");
            closeUp.Click("drawer", sequence: DrawerSequence + index, step: 0).Waits();
            if (Hosts[cupboard] is SolvingManager solving)
                level.Manager.Node.Add(new CupboardRules { Level = level.Manager, Host = solving, Latch = index });
        }
    }
}

/// <summary>The story's part in the test room: a lifted latch lets its board open, also after a reload.</summary>
internal sealed class CupboardRules : Component
{
    public BaseLevelManager Level = null!;
    public SolvingManager Host = null!;
    public int Latch;

    protected override void OnUpdate()
    {
        if (Level.AnimationManager.FindAnimationTypes(Latch, 0) is { IsDone: true })
            Host.CanShowSolvingCanvas = true;
    }
}
