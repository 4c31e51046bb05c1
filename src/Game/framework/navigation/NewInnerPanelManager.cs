/*
 * Adds motion to the opening and closing of inner panels. Opening first settles the panel, then
 * either reports it open at once or grows it out of the node that OriginOf picks and reports it
 * from the completion callback. Closing makes the same choice and hands over to the base close
 * once the shrink has ended. Both directions share one ViewMotion, so a new move takes over from
 * one still running.
 */
namespace Zenu_Common;

/// <summary>Grows panels out of their bag slot or hotspot. The first look from the bag reveals a panel's clue.</summary>
public class NewInnerPanelManager : InnerPanelManager
{
    private readonly ViewMotion _motion = new();

    public float InnerPanelAnimationDuration { get; set; } = .4f;
    public Ease InnerPanelAnimationType { get; set; } = Ease.InOutSine;

    protected override void OnDestroyed() => Tween.KillAll();

    protected override void CloseZoomShots() => BaseLevelManager.ZoomShotManager.CloseAllZoomShots(0, CanPlayAnim: false);

    protected override void OpenClickedInnerPanel(InnerPanels panel)
    {
        _motion.Settle(panel.InnerPanel);
        if (OriginOf(panel) is not { } origin)
        {
            OnOpened(panel);
            return;
        }

        SetInTransition(true);
        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayInnerPanelOpenSound();
        else
            InnerPanelAudioManager?.StartPlayingAudio(1);

        _motion.Grow([panel.InnerPanel], origin.Position, InnerPanelAnimationDuration, InnerPanelAnimationType, () =>
        {
            OnOpened(panel);
            // An id of -1 means that no bag item is tied to the panel, so one that grew from its
            // hotspot leaves its clue unrevealed here.
            if (panel.InventoryObjectUniqueID != -1)
                panel.RevealClue(BaseLevelManager, SaveManager.LevelData.JSONInnerClickEnable);
        });
    }

    protected override void CloseOpenedInnerPanel(InnerPanels panel)
    {
        SetInTransition(true);
        // Needed even when no shrink follows: a grow still running would otherwise go on posing
        // the panel while it closes.
        _motion.Settle(panel.InnerPanel);
        if (OriginOf(panel) is { } origin)
            _motion.Shrink([panel.InnerPanel], origin.Position, InnerPanelAnimationDuration, InnerPanelAnimationType, Close);
        else
            Close();

        void Close() => base.CloseOpenedInnerPanel(panel);
    }

    /// <summary>Null when the panel is not to move.</summary>
    private Node? OriginOf(InnerPanels panel) => CanPlayOpenCloseAnimation && panel.ShowAnimation
        ? BaseLevelManager.InventoryObjectManager.FindInventoryObject(panel.InventoryObjectUniqueID)?.InventorySlot.Node ?? panel.TriggerButton?.Node
        : null;
}
