namespace Korvel_Brackle;

/// <summary>Throws the current level's downloaded files away and opens it afresh.</summary>
public sealed class ReloadAssets : Component
{
    private const float PauseSeconds = 1;

    public LoadingPage loadingPage = null!;

    protected override void OnStart()
    {
        DataManager.Instance.DeleteFiles(DataManager.Instance.gameData.CurrentLevel);
        After(PauseSeconds, loadingPage.OpenCurrentLevel);
    }
}
