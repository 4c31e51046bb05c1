/*
 * Opens close-ups from a hotspot or by id, and holds the transition helpers that closing shares.
 * The OpenNew calls forget the outer close-ups and pass on to AddNew, which finds the view, waits
 * out a delay if given one and enters OnZoomShotButtonClicked. That closes an open inner panel,
 * swaps the views and either grows the new one, ending in OnGrown, or opens it at once. Both ways
 * have to end with SetInTransition(false), or the close button stays shut.
 */
namespace Zenu_Common;

public partial class ZoomShotManager
{
    public Action? OnZoomShotOpening;
    public Action? OnZoomShotOpenNew;

    private readonly ViewMotion _motion = new();

    public float ZoomShotAnimationDuration { get; set; } = .4f;
    public Ease ZoomShotAnimationType { get; set; } = Ease.InOutSine;
    public bool CanPlayOpenCloseAnimation { get; set; } = true;

    public void OpenNewZoomShot(int zoomShotUniqueID)
    {
        ForgetOuterZoomShots();
        AddNewZoomShot(zoomShotUniqueID);
    }

    public void OpenNewZoomShot(int zoomShotUniqueID, bool CanPlayAnim) => OpenNewZoomShot(zoomShotUniqueID, 0, CanPlayAnim);

    public void OpenNewZoomShot(int zoomShotUniqueID, float delayTime, bool CanPlayAnim = true)
    {
        ForgetOuterZoomShots();
        AddNewZoomShot(zoomShotUniqueID, delayTime, CanPlayAnim);
    }

    /// <summary>Like <see cref="OpenNewZoomShot(int)"/>, but a stacking manager comes back to the open close-up afterwards.</summary>
    public void AddNewZoomShot(int zoomShotUniqueID)
    {
        if (FindOrReport(zoomShotUniqueID) is { } zoomShot)
            OnZoomShotButtonClicked(zoomShot);
    }

    public void AddNewZoomShot(int zoomShotUniqueID, bool CanPlayAnim) => AddNewZoomShot(zoomShotUniqueID, 0, CanPlayAnim);

    public void AddNewZoomShot(int zoomShotUniqueID, float delayTime, bool CanPlayAnim = true)
    {
        if (FindOrReport(zoomShotUniqueID) is not { } zoomShot)
            return;

        BaseLevelManager.SetInTransition(true);
        After(delayTime, () =>
        {
            // Checked after the delay, since CanClick may have changed meanwhile.
            // OnZoomShotButtonClicked returns early for a view that can't be clicked, which would
            // leave the transition flag set, so that case clears it here.
            if (zoomShot.CanClick)
                Animated(CanPlayAnim, () => OnZoomShotButtonClicked(zoomShot));
            else
                BaseLevelManager.SetInTransition(false);
        });
    }

    /// <summary>Makes the next close return to the background.</summary>
    protected virtual void ForgetOuterZoomShots() { }

    protected virtual void OnZoomShotButtonClicked(ZoomShots zoomShot)
    {
        if (!zoomShot.CanClick)
            return;

        if (BaseLevelManager.IsInInnerPanel)
            BaseLevelManager.InnerPanelManager.CloseCurrentInnerPanel();
        // Has to come before Show, which overwrites OpenedZoomShot; the old view would otherwise
        // stay active along with the new one.
        OpenedZoomShot?.SetZoomShotState(false);

        Show(zoomShot);
        BaseLevelManager.SetIsInZoomShot(true);
        OpenClickedZoomShot(zoomShot);

        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayZoomShotOpenSound();
        else
            ZoomShotAudioManager?.StartPlayingAudio(0);
    }

    private protected void Show(ZoomShots zoomShot)
    {
        OpenedZoomShot = zoomShot;
        // A move still running, such as the last view's shrink, would go on posing the frame that
        // the new view now uses.
        _motion.Settle(MovingParts(zoomShot));
        zoomShot.SetZoomShotState(true);
        ZoomShotFramePanel.SetFramePanelState(true);
    }

    /// <summary>
    /// Keeps the level's flag and the close button's gate opposite: while a transition runs, the
    /// button does nothing.
    /// </summary>
    private protected void SetInTransition(bool running)
    {
        BaseLevelManager.SetInTransition(running);
        ZoomShotFramePanel.canClick = !running;
    }

    private void OpenClickedZoomShot(ZoomShots zoomShot)
    {
        if (CanPlayOpenCloseAnimation)
        {
            SetInTransition(true);
            var hotspot = zoomShot.TriggerButton.Node.Position;
            _motion.Grow(MovingParts(zoomShot), hotspot, ZoomShotAnimationDuration, ZoomShotAnimationType, () => OnGrown(zoomShot));
            OnZoomShotOpening?.Invoke();
            return;
        }

        OnZoomShotOpenNew?.Invoke();
        // No completion callback follows without motion, so the transition ends here.
        SetInTransition(false);
        zoomShot.OnZoomShotOpened.Invoke();
        BaseLevelManager.OnZoomShotFullyOpened?.Invoke();
    }

    private void OnGrown(ZoomShots zoomShot)
    {
        SetInTransition(false);
        BaseLevelManager.OnZoomShotFullyOpened?.Invoke();
        // Comes before OnZoomShotOpened, so its listeners find the clue already marked as seen and
        // its close-ups clickable.
        zoomShot.RevealClue(BaseLevelManager, SaveManager.LevelData.JSONZoomClickEnable);
        zoomShot.OnZoomShotOpened.Invoke();

        // Ends here without a hint manager, without a selected hint, or when that hint is already
        // marked.
        if (BaseLevelManager.BaseHintManager?.SelectedHint is not { IsOpenedZS: false } clue)
            return;
        clue.IsOpenedZS = true;
        // The saved id lets LoadZoomShotSaveData set IsOpenedZS again; the level is written only
        // if the id is new to the list.
        if (SaveManager.LevelData.JSONNewHintShown.AddOnce(clue.UniqueID))
            BaseLevelManager.SaveLevel();
    }

    /// <summary>
    /// The close-up's own node comes first because ViewMotion ties its tween to the first node. The
    /// ground joins in only where the frame has one.
    /// </summary>
    private Node[] MovingParts(ZoomShots zoomShot) => ZoomShotFramePanel.ground is { } ground
        ? [zoomShot.ZoomShotObject, ZoomShotFramePanel.framePanel, ground]
        : [zoomShot.ZoomShotObject, ZoomShotFramePanel.framePanel];

    /// <summary>
    /// The flag has to hold only while the transition starts, as the choice between moving and not
    /// moving is made then; a move already begun runs on. Afterwards the flag is set to true, not
    /// back to its earlier value.
    /// </summary>
    private void Animated(bool animated, Action transition)
    {
        CanPlayOpenCloseAnimation = animated;
        transition();
        CanPlayOpenCloseAnimation = true;
    }

    /// <summary>
    /// An unknown id gives a debug text and null, and the callers then open nothing.
    /// </summary>
    private ZoomShots? FindOrReport(int id)
    {
        var zoomShot = FindZoomShot(id);
        if (zoomShot is null)
            BaseZenuCommonClass.ShowDebugText("NEW ZOOM SHOT VALUE IS NULL");
        return zoomShot;
    }
}
