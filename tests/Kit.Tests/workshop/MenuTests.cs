using UTF;
using Zenu.Scenes.Levels.Level261;

namespace Zenu.Kit.Tests.Workshop;

/// <summary>The framework's own start menu, which opens a level by itself: from the build list or from content.</summary>
public sealed class MenuTests
{
    private const string Menu = "Zenu Main Menu";

    private static GameDriver Start(string? key) => new(new GameOptions
    {
        Start = world =>
        {
            var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
            foreach (var _ in data.LoadLocalizationFromResources("1"))
                break;
            LocalizationManager.MergeDictionaries(Workshop.Texts);
            SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => DeveloperMenu.Build(root, key));
            Workshop.Register();
            Ruin.Register();
            SceneLoader.Load(BaseZenuCommonClass.ZenuMainMenuSceneName);
        },
    });

    public static TheoryData<string, string?, string> Loads => new()
    {
        // The game's build list has the main menu at index 1.
        { "the scene at build index 1", null, UtilityData.newMainMenuSceneName },
        // The built-in level needs no bundle, so its download size is 0 and the scene load follows at once.
        { "a level already on the device", UtilityClass.GetZenuAddressableKeyForLevel(261), Ruin.Scene },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void The_load_button_opens(string what, string? key, string scene)
    {
        using var game = Start(key);
        game.UntilScene(BaseZenuCommonClass.ZenuMainMenuSceneName);
        game.Wait(.5f);
        if (key is null)
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "developer-menu.png"));
        game.Click($"{Menu}/Buttons/Load");
        game.UntilScene(scene, 10);
        Assert.False(SceneLoader.IsLoaded(BaseZenuCommonClass.ZenuMainMenuSceneName), what);
    }

    [Fact]
    public void A_key_that_names_no_content_leaves_the_menu_open_to_try_again()
    {
        // The template scene is not in this build's catalogue.
        using var game = Start(ZenuMainMenu.SceneTemplateKey);
        game.UntilScene(BaseZenuCommonClass.ZenuMainMenuSceneName);
        for (var press = 0; press < 2; press++)
        {
            game.Click($"{Menu}/Buttons/Load");
            game.Wait(1);
            Assert.True(game.CanReach($"{Menu}/Buttons/Load"));
            Assert.False(SceneLoader.IsLoaded(Workshop.Scene));
        }
    }
}
