namespace Zenu.Scenes.Promotion;

/// <summary>The promotion's own scene: the new-release panel, opened over the main menu.</summary>
public static class PromotionScenes
{
    public static void Register() => SceneLoader.Register(NewReleaseView.SceneName, root => NewReleaseView.Build(root.Stretched(), shown: true));
}
