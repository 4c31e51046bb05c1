/*
 * Restores hint progress into the clues and the alternate entries, and records new progress. The
 * Add methods save only when AddOnce reports a change, and shown hints go to separate hint data.
 * Loading looks ids up in the clue and entry lists, so these must be filled first.
 */
namespace Zenu_Common;

public partial class BaseHintManager
{
    public virtual void LoadFromSaveData()
    {
        var saved = SaveManager.LevelData;
        // Marks the clues in OrderIDs; the stored clue itself is marked only if it is listed
        // there.
        foreach (var id in saved.completedHints)
            CompleteGroupOf(GetHintClueObject(id));

        foreach (var steps in saved.JSONIntKeyIntValuesSolvingHintInterChange)
        {
            // The step never goes back: saved 0, 1, 2 and a current -1 give 2. Appending the
            // current value also keeps Max from throwing on an empty list.
            if (GetHintClueObject(steps.key) is { } clue)
                clue.CustomSolvingHintInterChnageId = steps.values.Append(clue.CustomSolvingHintInterChnageId).Max();
        }

        foreach (var steps in saved.JSONIntKeyIntValueHintInterChange)
        {
            // The last stored value is the entry's state; keys outside the list and empty value
            // lists are skipped.
            if (dynamicOrderList.HasIndex(steps.key) && steps.values is [.., var last])
                dynamicOrderList[steps.key].HintInterchangeId = last;
        }
    }

    public void AddCompletedHints(int hintID) => SaveIf(SaveManager.LevelData.completedHints.AddOnce(hintID));

    public void AddSolvinCustomHintHints(int HintID, int SolvingInterChangeID) =>
        SaveIf(SaveManager.LevelData.JSONIntKeyIntValuesSolvingHintInterChange.AddOnce(HintID, SolvingInterChangeID));

    public void AddHintInterCustomHintHints(int HintID, int SolvingInterChangeID) =>
        SaveIf(SaveManager.LevelData.JSONIntKeyIntValueHintInterChange.AddOnce(HintID, SolvingInterChangeID));

    public void AddShownHints(int hintID)
    {
        if (SaveManager.LevelHintData.JSONShownHint.EntryFor(BaseLevelManager.CurrentLevelName).values.AddOnce(hintID))
            SaveManager.SaveHintData(BaseLevelManager.GetFolderName());
    }

    private void SaveIf(bool changed)
    {
        if (changed)
            BaseLevelManager.SaveLevel();
    }
}
