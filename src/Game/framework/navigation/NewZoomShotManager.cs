/*
 * Keeps the chain of opened close-ups on a stack whose top is the one on screen. A click pushes
 * the view before the base opens it. A close pops it and swaps to the one below without motion, or
 * falls back to the base close when none is left.
 */
namespace Zenu_Common;

/// <summary>Stacks close-ups that are opened from inside one another: closing one shows the one below it at once.</summary>
public class NewZoomShotManager : ZoomShotManager
{
    public readonly Stack<ZoomShots> QueuedZoomShot = new();

    protected override void ForgetOuterZoomShots() => QueuedZoomShot.Clear();

    protected override void OnZoomShotButtonClicked(ZoomShots zoomShot)
    {
        if (!zoomShot.CanClick)
            return;

        QueuedZoomShot.Push(zoomShot);
        base.OnZoomShotButtonClicked(zoomShot);
    }

    protected override void CloseOpenedZoomShot()
    {
        // With A and then B stacked, the first close pops B, peeks A and shows it. The second pops
        // A, the peek fails and the base close returns to the background.
        if (QueuedZoomShot.TryPop(out var closed) && QueuedZoomShot.TryPeek(out var previous))
            OpenPreviousZoomShot(previous, closed);
        else
            base.CloseOpenedZoomShot();
    }

    private void OpenPreviousZoomShot(ZoomShots previous, ZoomShots closed)
    {
        // Hide has to come first: it switches off the shared frame and clears OpenedZoomShot, both
        // of which Show then sets again.
        Hide(closed);
        Show(previous);
        previous.OnZoomShotOpened.Invoke();
        SetInTransition(false);
        BaseLevelManager.OnZoomShotFullyOpened?.Invoke();
    }
}
