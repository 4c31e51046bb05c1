namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into a level with its texts, as the loading page would, and what its walkthroughs share.</summary>
public static class LevelGame
{
    /// <param name="prepare">Sets what the player holds before the level opens: keys or coins for its skips.</param>
    public static GameDriver Start(LevelSetup setup, Action loadTexts, Action<GameData>? prepare = null) =>
        new(new GameOptions { Start = _ => Launch(setup, loadTexts, prepare) });

    public static void Launch(LevelSetup setup, Action loadTexts, Action<GameData>? prepare = null)
    {
        var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        foreach (var _ in data.LoadLocalizationFromResources("1"))
            break;
        loadTexts();
        var game = DataManager.Instance.gameData;
        game.CurrentLevelCategory = setup.Chapter;
        game.CurrentLevel = setup.Number;
        prepare?.Invoke(game);
        SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => root.AddChild("Menu"));
        SceneLoader.Load(setup.Scene);
    }

    /// <summary>The level's table as the loading page merges it, and in its asset form when its language document cannot be read.</summary>
    public static void LoadTexts(int number)
    {
        foreach (var _ in LocalizationManager.LoadDictionaryCoroutine(1, number))
            break;
        if (!LocalizationManager.DictionaryList.ContainsKey($"Zenu_L{number}_Task_0"))
            LoadAssetTexts(number);
    }

    /// <summary>The level's table in its asset form, as the loading page merges it from the downloaded sheet.</summary>
    public static void LoadAssetTexts(int number) =>
        LocalizationScriptableObject.Read(World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf($"Localization_Level_{number}")))?.MergeIntoActiveTable("1");

    /// <summary>Clicks each piece of one view in turn.</summary>
    public static Walkthrough Clicks(this Walkthrough walk, string place, params string[] pieces)
    {
        foreach (var piece in pieces)
            walk.Click(place, piece);
        return walk;
    }

    /// <summary>A walkthrough with this one's views and exits and none of its moves, for a level written in parts.</summary>
    public static Walkthrough Places(this Walkthrough walk)
    {
        var part = new Walkthrough(walk.Scene);
        foreach (var (name, view) in walk.Views)
            part.Views[name] = view;
        foreach (var (ends, exit) in walk.Exits)
            part.Exits[ends] = exit;
        foreach (var (choice, option) in walk.Answers)
            part.Answers[choice] = option;
        return part;
    }

    /// <summary>The parts one after another, on the first one's places: all their moves and recorded solutions.</summary>
    public static Walkthrough Joined(params Walkthrough[] parts)
    {
        var walk = parts[0].Places();
        foreach (var part in parts)
        {
            walk.Moves.AddRange(part.Moves);
            walk.Solutions.AddRange(part.Solutions);
        }

        return walk;
    }
}
