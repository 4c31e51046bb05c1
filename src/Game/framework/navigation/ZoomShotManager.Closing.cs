/*
 * Closes the open close-up, at once or after a delay, shrinking or not. The public calls check
 * that one is open and end in the overridable CloseOpenedZoomShot, which the close button reaches
 * directly after its own gate. The end of the shrink, or the path without motion, then leads to
 * OnClosed, which hides the view, leaves the zoom state and ends the transition. The CloseAll
 * calls drop the outer close-ups first, so that the close returns to the background.
 */
namespace Zenu_Common;

public partial class ZoomShotManager
{
    public Action? OnZoomShotClosing;
    public Action? OnZoomShotCloseNow;

    public void CloseCurrentZoomShot(bool CanPlayAnim = true)
    {
        // With no close-up open this passes false, so the transition flag is not left set for a
        // close that will not come.
        SetInTransition(BaseLevelManager.IsInZoomShot);
        if (BaseLevelManager.IsInZoomShot)
            Animated(CanPlayAnim, CloseOpenedZoomShot);
    }

    /// <summary>
    /// Closes the close-up open now once the delay is over. One that was closed meanwhile stays closed, and the close-up that the
    /// player has opened since is left alone.
    /// </summary>
    public void CloseCurrentZoomShot(float delayTime, bool CanPlayAnim = true)
    {
        SetInTransition(BaseLevelManager.IsInZoomShot);
        if (!BaseLevelManager.IsInZoomShot)
            return;
        var asked = OpenedZoomShot;
        After(delayTime, () =>
        {
            if (OpenedZoomShot == asked)
                CloseCurrentZoomShot(CanPlayAnim);
        });
    }

    public void CloseAllZoomShots(bool CanPlayAnim = true)
    {
        ForgetOuterZoomShots();
        CloseCurrentZoomShot(CanPlayAnim);
    }

    public void CloseAllZoomShots(float delayTime, bool CanPlayAnim = true)
    {
        // The outer close-ups are dropped now, not when the delay ends.
        ForgetOuterZoomShots();
        CloseCurrentZoomShot(delayTime, CanPlayAnim);
    }

    protected virtual void CloseOpenedZoomShot()
    {
        if (OpenedZoomShot is not { } zoomShot)
            return;

        SetInTransition(true);
        if (CanPlayOpenCloseAnimation)
        {
            var origin = zoomShot.OriginTransformPosition;
            _motion.Shrink(MovingParts(zoomShot), origin, ZoomShotAnimationDuration, ZoomShotAnimationType, () => OnClosed(zoomShot));
            OnZoomShotClosing?.Invoke();
            return;
        }

        // Stops a grow that may still run and would go on posing the shared frame after the view
        // is hidden.
        _motion.Settle(MovingParts(zoomShot));
        OnZoomShotCloseNow?.Invoke();
        OnClosed(zoomShot);
    }

    /// <summary>
    /// Listeners of OnZoomShotClosed run while the view is still active and still the
    /// OpenedZoomShot, which is why the field is cleared last. The level's zoom state is left
    /// alone, because a swap to an outer close-up also comes through here; OnClosed clears it.
    /// </summary>
    private protected void Hide(ZoomShots zoomShot)
    {
        ZoomShotFramePanel.SetFramePanelState(false);
        zoomShot.OnZoomShotClosed.Invoke();
        zoomShot.SetZoomShotState(false);
        zoomShot.ReleasePictures();
        OpenedZoomShot = null;
    }

    private void OnClosed(ZoomShots zoomShot)
    {
        Hide(zoomShot);
        BaseLevelManager.SetIsInZoomShot(false);
        SetInTransition(false);
    }

    private void OnZoomShotCloseButtonClicked()
    {
        if (!BaseLevelManager.IsInZoomShot || !ZoomShotFramePanel.canClick)
            return;

        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayZoomShotCloseSound();
        else
            ZoomShotAudioManager?.StartPlayingAudio(1);
        CloseOpenedZoomShot();
    }
}
