/*
 * Starts a game directly in a level that the calling test builds through a callback. Start loads
 * the texts, registers a scene under the level's name and loads it, so the callback runs as part
 * of the game's start. Runner then wraps the started game in a WalkthroughRunner with an empty
 * walkthrough, for tests that need to settle or relaunch.
 */
namespace Zenu.Kit.Tests.Bench;

/// <summary>Tiny levels on the workshop's yard, each built for one behaviour, started straight into.</summary>
internal static class Bench
{
    public static GameDriver Start(string name, Action<Level> build, bool zoom = false, string artFolder = "kit/workshop", int number = 2, Func<NewBaseHintManager>? hints = null) => new(new GameOptions
    {
        Start = _ =>
        {
            var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
            // Only the first step of the load is taken before the loop ends.
            foreach (var step in data.LoadLocalizationFromResources("1"))
                break;
            // The bench texts join the loaded ones before the scene is built, because a build
            // stops on a text it cannot find.
            LocalizationManager.MergeDictionaries(Texts);
            var setup = new LevelSetup(name, name, artFolder, Number: number, Zoom: zoom, Hints: hints);
            SceneLoader.Register(name, root =>
            {
                DataManager.Instance.gameData.CurrentLevelCategory = setup.Chapter;
                Level.Build(root, setup, build);
            });
            SceneLoader.Load(name);
        },
    });

    public static WalkthroughRunner Runner(GameDriver game) => new(game, new Walkthrough(""), () => LocalizationManager.MergeDictionaries(Texts));

    /// <summary>
    /// Keys are the level's name and the piece's name, so "key" in the level "trio" needs
    /// "trio_key". A level without entries of its own, such as "pair", passes a textKey like
    /// "uses_key" instead.
    /// </summary>
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["trio_key"] = "Key",
        ["taken_key"] = "Key",
        ["taken_barrel"] = "Barrel",
        ["trio_barrel"] = "Barrel",
        ["trio_door"] = "Door",
        ["uses_key"] = "Key",
        ["broken_key"] = "Key",
        ["gate_key"] = "Key",
        ["bag_barrel"] = "Barrel",
        ["gate_barrel"] = "Barrel",
        ["broken_barrel"] = "Barrel",
        ["full_key"] = "Key",
        ["full_barrel"] = "Barrel",
        ["full_door"] = "Door",
        ["full_chest"] = "Chest",
        ["full_moon"] = "Moon",
        ["full_tag"] = "Tag",
        ["waits_key"] = "Key",
        ["waits_barrel"] = "Barrel",
        ["waits_not_yet"] = "Not yet: the door is barred.",
        ["waits_wrong"] = "That won't open the door.",
        ["worked_key"] = "Key",
        ["worked_barrel"] = "Barrel",
        ["worked_near"] = "The barrel belongs by the wall.",
    };
}
