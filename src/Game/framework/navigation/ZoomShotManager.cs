/*
 * Holds a level's close-ups and carries their state to and from the save. Setup wires the hotspots
 * and the shared close button, and loading replays the saved clickability, opened hints and seen
 * clues onto the views. During play, callers name a close-up by id to count its pickups, finish it
 * or switch its clicks, and a switch is also recorded in the saved lists.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Owns a level's close-ups. One is open at a time; opening another replaces it.</summary>
public partial class ZoomShotManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public List<ZoomShots> ZoomShots = [];
    public ZoomShotFramePanel ZoomShotFramePanel = new();

    /// <summary>Plays in a scene without the shared interface sounds: clip 0 opens, clip 1 closes.</summary>
    public AudioManager? ZoomShotAudioManager;

    public ZoomShots? OpenedZoomShot { get; set; }

    public void SetUpZoomShotManager()
    {
        foreach (var zoomShot in ZoomShots)
            zoomShot.TriggerButton.OnClick.AddListener(() => OnZoomShotButtonClicked(zoomShot));

        ZoomShotFramePanel.closeButton.OnClick.AddListener(OnZoomShotCloseButtonClicked);
        ZoomShotFramePanel.closeButton.Node.LocalPosition = BaseLevelManager.FolderName switch
        {
            EnumLevelCategory.Zenu7 => new(440, 280),
            EnumLevelCategory.Zenu11 => new(450, 310),
            EnumLevelCategory.Zenu43 => new(475, 325),
            _ => new(460, 300),
        };
    }

    public void LoadZoomShotSaveData()
    {
        var saved = SaveManager.LevelData;
        // Additions are applied before removals, so an id found in both lists ends up not
        // clickable.
        foreach (var id in saved.addZoomShotClick)
            FindZoomShot(id)?.CanClick = true;
        foreach (var id in saved.removeZoomShotClick)
            FindZoomShot(id)?.CanClick = false;
        foreach (var id in saved.JSONNewHintShown)
            BaseLevelManager.BaseHintManager?.GetHintClueObject(id)?.IsOpenedZS = true;
        // The replay turns on what a clue unlocked but skips ids in removeZoomShotClick: if the
        // clue of 3 unlocked 7 and 7 was removed later, 7 stays off.
        foreach (var seen in saved.JSONZoomClickEnable)
            FindZoomShot(seen.key)?.ReplayClue(BaseLevelManager, seen.values);
    }

    /// <summary>
    /// Returns the first match in list order, so a second close-up with the same id is out of
    /// reach; null when there is none.
    /// </summary>
    public ZoomShots? FindZoomShot(int uniqueID) => ZoomShots.Find(zoomShot => zoomShot.UniqueID == uniqueID);

    public ZoomShots? FindZoomShot(string zoomShotName) => ZoomShots.Find(zoomShot => zoomShot.Name == zoomShotName);

    public void AddClickToZoomShot(int zoomShotUniqueID) => SetClickable(zoomShotUniqueID, true);

    public void RemoveClickToZoomShot(int zoomShotUniqueID) => SetClickable(zoomShotUniqueID, false);

    /// <summary>One of the close-up's pickups was collected.</summary>
    public void OnZoomShotProcessed(int zoomShotUniqueID, bool CallOnNext) =>
        FindZoomShot(zoomShotUniqueID)?.CountPickup(BaseLevelManager, CallOnNext);

    /// <summary>
    /// Finishes the close-up whatever its pickup count, which Finish sets to 0.
    /// </summary>
    public void OnZoomShotCompleted(int zoomShotUniqueID) => FindZoomShot(zoomShotUniqueID)?.Finish(BaseLevelManager, callOnNext: true);

    protected override void OnDestroyed() => Tween.KillAll();

    private void SetClickable(int id, bool clickable)
    {
        FindZoomShot(id)?.CanClick = clickable;
        var saved = SaveManager.LevelData;
        // Turning 7 on puts it in addZoomShotClick and takes it out of removeZoomShotClick;
        // turning it off does the reverse.
        var (join, leave) = clickable ? (saved.addZoomShotClick, saved.removeZoomShotClick) : (saved.removeZoomShotClick, saved.addZoomShotClick);
        // The single | runs both sides. With || a successful add would skip the removal and leave
        // the id in both lists. Nothing is saved when neither list changed.
        if (join.AddOnce(id) | leave.Remove(id))
            BaseLevelManager.SaveLevel();
    }
}
