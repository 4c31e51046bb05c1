namespace Zenu.Kit.Tests.Workshop;

/// <summary>Starts the game straight into the workshop level, with the texts it needs, and gives its walkthrough.</summary>
internal static class WorkshopGame
{
    public static GameDriver Start() => new(new GameOptions { Start = _ => Launch() });

    public static void Launch()
    {
        var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        foreach (var _ in data.LoadLocalizationFromResources("1"))
            break;
        LocalizationManager.MergeDictionaries(Workshop.Texts);
        Workshop.Register();
        SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => root.AddChild("Menu"));
        SceneLoader.Load(Workshop.Scene);
    }

    public static WalkthroughRunner Runner(GameDriver game)
    {
        // The data manager reloads the common table as it starts; a level's own texts come on top, as its loading page would add them.
        return new WalkthroughRunner(game, Walk, () => LocalizationManager.MergeDictionaries(Workshop.Texts));
    }

    public static readonly Walkthrough Walk = new Walkthrough(Workshop.Scene)
        .View("chest", "yard").View("box", "chest").View("cabinet", "hall").View("switchbox", "yard").View("desk", "hall")
        .Exit("yard", "hall", "door").Exit("hall", "yard", "back")
        .Click("yard", "key")
        .Use("key", "chest", "lock")
        .Click("chest", "gear")
        .Click("box", "note")
        .Read("note")
        .Solve("switchbox", "board", 0, 1, 1)
        .Search("hall", "bookcase", "attic", "apple", "bell", "spyglass", "shawl>basket", "candle", "teapot")
        .Click("desk", "cloth").Click("desk", "drawer")
        .Choose("desk", "almanac", "Choice 0", "Choice 1", "Choice 0")
        .Puzzle("hall", "safe", "Puzzle 1", 0, 2, 2)
        .Click("hall", "lamp").Answer("keep", "A")
        .Dial("cabinet", "dial", "2741")
        .Click("cabinet", "oil")
        .Click("yard", "moon")
        .Use("gear", "hall", "clock")
        .Use("oil", "hall", "clock");
}
