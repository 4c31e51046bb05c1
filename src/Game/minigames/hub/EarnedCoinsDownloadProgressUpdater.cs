/*
 * Shows and hides one game's download bar from events that the data manager raises for all games.
 * OnEnabled keeps the manager it subscribed to, and OnDisabled detaches from that same one.
 * Between the two, each event is matched against gameIndex before it touches the bar.
 */
namespace Korvel_Brackle;

/// <summary>A game card's download bar: shown with the download's share while its game comes, hidden when it ends.</summary>
public sealed class EarnedCoinsDownloadProgressUpdater : Component
{
    public int gameIndex;
    public Image progressImg = null!;
    public Node gameObj = null!;

    private DataManager? _data;

    protected override void OnEnabled()
    {
        _data = DataManager.Instance;
        if (_data is null)
            return;
        _data.MiniGamesProgressUpdater += UpdateProgress;
        _data.DownloadCompleted += DownloadCompleted;
    }

    protected override void OnDisabled()
    {
        if (_data is null)
            return;
        _data.MiniGamesProgressUpdater -= UpdateProgress;
        _data.DownloadCompleted -= DownloadCompleted;
        _data = null;
    }

    public void UpdateProgress(int id, float progress)
    {
        if (id != gameIndex)
            return;
        gameObj.SetActive(true);
        progressImg.FillAmount = progress;
    }

    public void DownloadCompleted(int gameId, bool status)
    {
        // The bar hides whichever value status has, since only the id is checked.
        if (gameId == gameIndex)
            gameObj.SetActive(false);
    }
}
