namespace Zenu_Common;

/// <summary>What close-ups and inner panels have in common: pickups to count down, and a clue that the first look reveals.</summary>
public abstract class SceneView
{
    public string Name = "";
    public int UniqueID = -1;
    public bool CanClick;

    public bool IsHaveClue;

    /// <summary>The close-ups that the first look makes clickable.</summary>
    public List<int> TurnOnNewZooms = [];

    public InteractionState ClueViewedZS = new();

    public int NumberOfCollectableObjects;

    /// <summary>Applied when the view is finished.</summary>
    public InteractionState InteractionState = new();

    public DoNextOnComplete DoNextOnComplete;
    public int NextID = -1;
    public float DelayTime;

    public abstract void SetTriggerButtonState(bool enabled);

    /// <summary>Whether this view is the one open now.</summary>
    protected abstract bool IsOpenIn(BaseLevelManager level);

    internal void CountPickup(BaseLevelManager level, bool callOnNext)
    {
        if (NumberOfCollectableObjects-- == 1)
            Finish(level, callOnNext);
    }

    internal void Finish(BaseLevelManager level, bool callOnNext)
    {
        NumberOfCollectableObjects = 0;
        SetTriggerButtonState(false);
        InteractionState.SetInteractionState();
        // A view finished behind the player's back (a step that ran on after it was shut) closes nothing: the view open now is
        // another one, which the player has just opened.
        var closes = DoNextOnComplete is DoNextOnComplete.CloseZS or DoNextOnComplete.CloseIP;
        if (callOnNext && (!closes || IsOpenIn(level)))
            level.DoNextOnComplete(DoNextOnComplete, NextID, DelayTime);
    }

    /// <param name="seen">The saved list that holds an entry for each view of this kind whose clue was seen.</param>
    internal void RevealClue(BaseLevelManager level, List<JSONIntKeyListValue> seen)
    {
        if (!IsHaveClue)
            return;

        var turnedOn = seen.EntryFor(UniqueID).values;
        foreach (var id in TurnOnNewZooms)
        {
            if (level.ZoomShotManager.FindZoomShot(id) is not { CanClick: false } zoomShot)
                continue;
            zoomShot.CanClick = true;
            turnedOn.AddOnce(id);
        }

        level.SaveLevel();
        MarkClueSeen();
    }

    internal void ReplayClue(BaseLevelManager level, List<int> turnedOn)
    {
        foreach (var id in turnedOn.Except(SaveManager.LevelData.removeZoomShotClick))
            level.ZoomShotManager.FindZoomShot(id)?.CanClick = true;
        MarkClueSeen();
    }

    private void MarkClueSeen()
    {
        IsHaveClue = false;
        ClueViewedZS.SetInteractionState();
    }
}
