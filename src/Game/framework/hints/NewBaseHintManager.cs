namespace Zenu_Common;

/// <summary>The base of every level's router. Closing a nested view selects the clue of the view around it.</summary>
public class NewBaseHintManager : BaseHintManager
{
    public override void OnCloseButtonClicked()
    {
        var outer = GetHintClueObject(SelectedHint?.BackHintID ?? -1);
        base.OnCloseButtonClicked();
        SelectedHint = outer;
    }

    /// <summary>Whether every one of the clues is done; the words a level's rules are written in.</summary>
    protected bool AllDone(params int[] clues) => Array.TrueForAll(clues, IsDone);

    /// <summary>Makes the clue the selected one and gives it back; null when the list has no such clue.</summary>
    protected HintClueObjects? Select(int clue) => SelectedHint = GetHintClueObject(clue);
}
