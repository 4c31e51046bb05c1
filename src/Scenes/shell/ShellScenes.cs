/*
 * Gives the scene loader one build method for each shell scene, keyed by its scene name, then
 * registers the shell's templates.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu.Scenes.Shell;

/// <summary>The shell's scenes, and the templates that other scenes take from it.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        SceneLoader.Register(UtilityData.BrackleAnimationPage, IntroScene.Build);
        SceneLoader.Register(UtilityData.newMainMenuSceneName, MainMenuScene.Build);
        SceneLoader.Register(UtilityData.popSceneName, PopUpScene.Build);
        SceneLoader.Register(LoadingPage.CreditsScene, CreditsScene.Build);
        SceneLoader.Register(CongratulationScene.Name, CongratulationScene.Build);
        SceneLoader.Register(ReloadScene.Name, ReloadScene.Build);
        SceneLoader.Register(DocStoreChatManager.SceneName, ChatScene.Build);
        // Puts the pop-up page and the loading page under their resource paths, from which other
        // scenes build them.
        ShellTemplates.Register();
    }
}
