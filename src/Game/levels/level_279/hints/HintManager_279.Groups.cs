namespace Zenu_Common.Zenu_Level_279;

// The clues that stand for a close-up or a panel, and the clues inside them.
public sealed partial class HintManager_279
{
    /// <summary>A closing group: once every member is done, the parent is closed and done. First match first.</summary>
    public static readonly (int Parent, int[] Members)[] Closing =
    [
        (9, [10, 11, 12]),
        (47, [48, 49, 50, 51, 52, 53, 54]),
        (31, [52, 53, 54, 58]),
        (33, [34, 35]),
        (38, [40, 41]),
        (70, [71, 72]),
        (91, [93, 94]),
        (105, [106, 107]),
        (115, [116, 117]),
        (120, [121, 122, 123, 124, 125, 126]),
        (127, [128, 129, 130]),
        (135, [137, 138]),
    ];

    /// <summary>A selecting group: a member done makes the parent the selected clue, nothing more.</summary>
    public static readonly (int Parent, int[] Members)[] Selecting =
    [
        (15, [16, 17, 18, 19, 20]),
        (22, [23, 24, 25, 26]),
        (43, [44, 45]),
        (96, [97, 98, 99]),
        (142, [143, 144, 145, 146, 147, 148]),
    ];

    /// <summary>The lock's opening leads the hints on into the boat's locker: its clue, then the clue after it.</summary>
    public const int LockDone = 166, LockerClue = 135, LockerNext = 137;

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (parent, members) in Closing)
        {
            if (AllDone(members))
                GetHintClueObject(parent)?.IsClose = true;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Closing.FirstOrDefault(group => group.Members.Contains(id)) is { Members: not null } closing)
        {
            Select(closing.Parent);
            if (!AllDone(closing.Members))
                return;
            GetHintClueObject(closing.Parent)?.IsClose = true;
            CompleteGivenHints(closing.Parent);
        }
        else if (Selecting.FirstOrDefault(group => group.Members.Contains(id)) is { Members: not null } selecting)
            Select(selecting.Parent);
        else if (id == LockDone)
            Select(LockerClue)?.NextHintID = LockerNext;
    }
}
