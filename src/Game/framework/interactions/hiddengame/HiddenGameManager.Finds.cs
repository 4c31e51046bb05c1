/*
 * Handles single finds of a hidden-object game, both live and restored, with or without sets that
 * are searched one after another. A live find goes through Collect, which flies the object to its
 * slot and then runs CheckAllHiddenGameObjectCollected; a restored find just switches nodes and
 * counters, and the check waits for HiddenGameOpen. CurrentCount decides when the game is over,
 * while each set's collectCount decides when CurrentSplit moves on.
 */
namespace Zenu_Common;

public sealed partial class HiddenGameManager
{
    /// <summary>
    /// The two flight legs take .5 + .5 = 1 second, so work delayed by SettleSeconds (1.1) starts
    /// after the object has reached its slot.
    /// </summary>
    private const float FlightSeconds = .5f, SettleSeconds = 1.1f, ShowOffScale = 1.5f;
    private static readonly Vector2 ShowOffPosition = new(0, 1);

    public List<HiddenGameObjects> HiddenGameObjects = [];
    public int CurrentCount;
    public int MaxCount = 12;
    public bool HasSplits;
    public int CurrentSplit;
    public List<HiddenGameSplits> HiddenGameSplits = [];

    public void OnHiddenObjectCollected(int index)
    {
        if (HiddenGameObjects.ElementAtOrDefault(index) is { } found)
            Collect(found);
    }

    /// <param name="index">The object's place in the current set.</param>
    public void OnHiddenObjectSplitCollected(int index)
    {
        if (Members(CurrentSplit).ElementAtOrDefault(index) is not { } found)
            return;
        // The find is counted at once, but the next set waits for the flight to end. The delayed
        // call reads CurrentSplit when it fires, not now.
        if (CountTowards(CurrentSplit))
            After(SettleSeconds, OnCurrentSplitCompleted);
        Collect(found);
    }

    public void OnCurrentSplitCompleted() => MoveOnFrom(CurrentSplit);

    public void LoadOnObjectCollected(int index)
    {
        if (HiddenGameObjects.ElementAtOrDefault(index) is not { } found)
            return;
        found.SetFound(true);
        CurrentCount++;
    }

    /// <summary>Sets must be restored in their order.</summary>
    public void LoadOnSplitObjectCollected(int index, int splitIndex)
    {
        if (Members(splitIndex).ElementAtOrDefault(index) is not { } found)
            return;
        found.SetFound(true);
        // MoveOnFrom raises CurrentSplit by one instead of setting it to splitIndex + 1, so
        // restoring set 1 before set 0 would open the wrong set.
        if (CountTowards(splitIndex))
            MoveOnFrom(splitIndex);
        CurrentCount++;
    }

    public void HiddenGameReset()
    {
        HideHintGameObject();
        CurrentCount = CurrentSplit = 0;
        foreach (var hidden in HiddenGameObjects)
        {
            hidden.SetFound(false);
            if (HasSplits)
                hidden.SetWanted(false);
            else
                hidden.AlphaSlotObject.SetActive(true);
        }

        HiddenGameSplits.ForEach(static set => set.collectCount = 0);
        SetWanted(0, true);
    }

    /// <summary>
    /// A split out of range gives an empty sequence, so moving on from the last set wants nothing
    /// further. The object indices themselves are not checked and must lie within
    /// HiddenGameObjects.
    /// </summary>
    private IEnumerable<HiddenGameObjects> Members(int split) =>
        HiddenGameSplits.ElementAtOrDefault(split)?.HiddenGameObjectIndex.Select(index => HiddenGameObjects[index]) ?? [];

    /// <returns>Whether this find completes the set.</returns>
    private bool CountTowards(int split) => ++HiddenGameSplits[split].collectCount == HiddenGameSplits[split].HiddenGameObjectIndex.Count;

    private void MoveOnFrom(int split)
    {
        SetWanted(split, false);
        SetWanted(++CurrentSplit, true);
    }

    private void SetWanted(int split, bool wanted)
    {
        foreach (var member in Members(split))
            member.SetWanted(wanted);
    }

    private void Collect(HiddenGameObjects found)
    {
        var node = found.HiddenGameObject;
        // Disabled before the flight starts, so a second click on the moving object cannot count
        // it again.
        found.SetFindable(false);
        node.BringToFront();
        node.ScaleTo(node.Scale.X * ShowOffScale, FlightSeconds);
        // The slot's position is read when the second leg begins, not at the click. SetFound hides
        // the flying node and shows the slot entry on arrival.
        node.MoveTo(ShowOffPosition, FlightSeconds).Eased(Ease.InQuad).OnComplete(() =>
            node.MoveTo(found.SlotGameObject.Position, FlightSeconds).Eased(Ease.InQuad).OnComplete(() => found.SetFound(true)));

        CurrentCount++;
        AudioManager.StartPlayingAudio(FindClip);
        HideHintGameObject();
        After(SettleSeconds, CheckAllHiddenGameObjectCollected);
    }
}
