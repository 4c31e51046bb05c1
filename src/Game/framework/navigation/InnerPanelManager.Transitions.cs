/*
 * Opens and closes the inner panels, one at a time in the shared frame. Opening closes zoom shots
 * and the previous panel, turns on the new one and ends in OnOpened; closing ends in
 * CloseOpenedInnerPanel. Delayed calls and CloseCurrentInnerPanel raise the transition state
 * first, and those two ends release it, so an override of OpenClickedInnerPanel or
 * CloseOpenedInnerPanel has to see to that release.
 */
namespace Zenu_Common;

public partial class InnerPanelManager
{
    public void OpenNewInnerPanel(int innerPanelUniqueID)
    {
        if (FindOrReport(innerPanelUniqueID) is { } panel)
            OnInnerPanelButtonClicked(panel);
    }

    public void OpenNewInnerPanel(int innerPanelUniqueID, bool CanUseAnim) => OpenNewInnerPanel(innerPanelUniqueID, 0, CanUseAnim);

    public void OpenNewInnerPanel(int innerPanelUniqueID, float delayTime, bool CanUseAnim = true)
    {
        if (FindOrReport(innerPanelUniqueID) is not { } panel)
            return;

        BaseLevelManager.SetInTransition(true);
        After(delayTime, () =>
        {
            // In these two cases the click handler returns before OnOpened, so the transition
            // raised above has to be ended here. Both are tested after the delay, as the state may
            // change meanwhile.
            if (!panel.CanClick || panel == OpenedInnerPanel)
                BaseLevelManager.SetInTransition(false);
            Animated(CanUseAnim, () => OnInnerPanelButtonClicked(panel));
        });
    }

    public void CloseCurrentInnerPanel(bool CanUseAnim = true)
    {
        SetInTransition(OpenedInnerPanel is not null);
        if (OpenedInnerPanel is { } panel)
            Animated(CanUseAnim, () => CloseOpenedInnerPanel(panel));
    }

    public void CloseCurrentInnerPanel(float delayTime)
    {
        SetInTransition(OpenedInnerPanel is not null);
        // The delayed call looks up the open panel again; if none is left by then, it just ends
        // the transition.
        if (OpenedInnerPanel is not null)
            After(delayTime, () => CloseCurrentInnerPanel());
    }

    protected virtual void CloseZoomShots() => BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot(0, CanPlayAnim: false);

    protected virtual void OpenClickedInnerPanel(InnerPanels panel) => OnOpened(panel);

    protected virtual void CloseOpenedInnerPanel(InnerPanels panel)
    {
        InnerPanelFrame.SetFrameState(false);
        // Listeners run while the panel is still on and still stored in OpenedInnerPanel.
        panel.OnInnerPanelClosed.Invoke();
        panel.SetInnerPanelState(false);
        OpenedInnerPanel = null;
        BaseLevelManager.SetIsInInnerPanel(false);
        SetInTransition(false);
    }

    private protected void OnOpened(InnerPanels panel)
    {
        // Released first: a step that the opening sets off keeps the hint button shut for its own length.
        SetInTransition(false);
        panel.OnInnerPanelOpened.Invoke();
        BaseLevelManager.OnZoomShotFullyOpened?.Invoke();
    }

    private protected void SetInTransition(bool running)
    {
        BaseLevelManager.SetInTransition(running);
        InnerPanelFrame.canClick = !running;
    }

    private void OnInnerPanelButtonClicked(InnerPanels panel)
    {
        if (!panel.CanClick)
            return;
        if (BaseLevelManager.IsInZoomShot)
            CloseZoomShots();
        if (panel == OpenedInnerPanel)
            return;
        // Closed without animation so that the close is over before the new panel is stored; one
        // that ended later would set OpenedInnerPanel back to null.
        if (OpenedInnerPanel is not null)
            CloseCurrentInnerPanel(CanUseAnim: false);
        if (panel.InnerPanelHintID != -1)
            BaseLevelManager.BaseHintManager?.OnHintObjectInnerPanel(panel.InnerPanelHintID);

        panel.SetInnerPanelState(true);
        InnerPanelFrame.SetFrameState(true);
        OpenedInnerPanel = panel;
        BaseLevelManager.SetIsInInnerPanel(true);
        OpenClickedInnerPanel(panel);
    }

    private void OnInnerPanelCloseButtonClicked()
    {
        if (OpenedInnerPanel is not { } panel || !InnerPanelFrame.canClick)
            return;

        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayInnerPanelCloseSound();
        else
            InnerPanelAudioManager?.StartPlayingAudio(0);
        CloseOpenedInnerPanel(panel);
    }

    private void Animated(bool animated, Action transition)
    {
        var before = CanPlayOpenCloseAnimation;
        CanPlayOpenCloseAnimation = animated;
        transition();
        // Put back as soon as the transition returns, so a delayed step cannot rely on reading the
        // flag later. Nested calls, as when an opening closes the previous panel, restore the
        // outer value.
        CanPlayOpenCloseAnimation = before;
    }

    private InnerPanels? FindOrReport(int id)
    {
        var panel = FindInnerPanel(id);
        if (panel is null)
            BaseZenuCommonClass.ShowDebugText("NEW INNER PANEL VALUE IS NULL");
        return panel;
    }
}
