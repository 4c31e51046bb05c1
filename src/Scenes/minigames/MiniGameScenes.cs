/*
 * Registers the coin-earning games' scenes in one call by handing over to the Register method of
 * each scene class, so a new game must be added to this list to be registered with the rest.
 */
namespace Zenu.Scenes.MiniGames;

/// <summary>The coin-earning games that this build holds, and the shell's template over them.</summary>
public static class MiniGameScenes
{
    public static void Register()
    {
        EarnCoinTemplate.Register();
        MemoryScene.Register();
        HexMergeScene.Register();
        DownloadedGameScene.Register();
        MiniGameCongratulationScene.Register();
        HexTileScene.Register();
        BoxBlastScene.Register();
        BoxBlastEditorScene.Register();
        SlidePathScene.Register();
        ColourLineScene.Register();
        LevelShooterScene.Register();
        EndlessShooterScene.Register();
        FlyingScene.Register();
        GateBucketScene.Register();
    }
}
