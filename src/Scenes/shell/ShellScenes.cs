using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The shell's scenes.</summary>
public static class ShellScenes
{
    public static void Register() => SceneLoader.Register(ZenuGame.FirstScene, BuildIntro);

    private static void BuildIntro(Node root)
    {
        root.AddChild("Data Manager").Add(new DataManager());
        var logo = root.AddChild("Logo");
        logo.Value("Title", "Zenu", 900, 200, TextStyle.Title).At(0, 40);
        var version = logo.Value("Version", "", 400, 50, TextStyle.Body).At(0, -420);
        root.AddChild("Intro").Add(new BrackleAnimation { versionText = version });
    }
}
