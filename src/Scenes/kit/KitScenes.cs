namespace Zenu.Scenes.Kit;

/// <summary>What every level needs from the kit before its scene loads: the in-level game manager's template.</summary>
public static class KitScenes
{
    public static void Register() => Resources.Register(MainContainerLevelManager.GameManagerPath, GameManagerTemplate);

    /// <summary>
    /// The bridge to the shell, made at run time in every level scene, with the shell's HUD when the shell is running. Its own
    /// wallet, questions (one themed panel per question), settings page and store serve a level that runs without the shell,
    /// and stand in for the shell's pages that do not exist yet.
    /// </summary>
    private static readonly Template<ZenuGameManager> GameManagerTemplate = new("Zenu 1 Game Manager", node =>
    {
        node.Stretched();
        var wallet = node.Add<ZenuDataManager>();
        var manager = node.Add(new ZenuGameManager { ZenuDataManager = wallet });
        manager.PopUpPage = Questions.Build(node.AddChild("Questions", active: false).Stretched().OnLayer(Layers.PopUp), manager);
        manager.ZenuSettingsPage = FallbackPages.Settings(node, manager);
        manager.ZenuStorePage = FallbackPages.Store(node, manager);
        if (Korvel_Brackle.DataManager.Instance is not null)
            ShellHud.Build(node, manager);
        return manager;
    });
}
