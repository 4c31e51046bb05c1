namespace Zenu_Common;

// The pointer belongs to the view it was drawn on: once another background, close-up or panel is on show, it goes.
public partial class BaseHintManager
{
    private (int Background, object? CloseUp, object? Panel)? _drawnOn;

    private (int, object?, object?) ViewOnShow =>
        (BaseLevelManager.CurrentBGIndex, BaseLevelManager.ZoomShotManager?.OpenedZoomShot, BaseLevelManager.InnerPanelManager?.OpenedInnerPanel);

    protected override void OnLateUpdate()
    {
        if (HintGameObject is not { IsActive: true })
        {
            _drawnOn = null;
            return;
        }

        var view = ViewOnShow;
        _drawnOn ??= view;
        if (_drawnOn != view)
            HideHintGameObject();
    }
}
