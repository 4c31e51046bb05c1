namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>The overlay shown while the game goes home from a coin-earning game or a downloaded one loads.</summary>
    public Node? MiniGameLoading;

    public void EnableMiniGameLoading() => MiniGameLoading?.SetActive(true);

    public void DisbleMiniGameLoading() => MiniGameLoading?.SetActive(false);
}
