namespace Korvel_Brackle;

/// <summary>
/// Puts the pause overlay up when the window is minimised during a level, so that the player comes back to a stopped game
/// with one of our other games on it. Only a picture that came opens the overlay.
/// </summary>
public sealed class PausePromotionHost : Component
{
    protected override void OnSuspendChanged(bool suspended)
    {
        if (!suspended || DataManager.Instance is not { } data || data.gameData.isPlayerInLevel != 1 || Adverts.Simulator.Showing is not null)
            return;
        if (data.canvasObj is { ActiveSelf: true } || data.GamePauseFullPromotionImg is not { } picture)
            return;
        data.UpdateDownloadedFullPromotionImage(picture, shown =>
        {
            if (!shown)
                return;
            data.UpdatePromotionGeneral();
            data.CallIfGamePaused();
        });
    }
}
