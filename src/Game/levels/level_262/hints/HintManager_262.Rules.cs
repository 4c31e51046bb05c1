namespace Zenu_Common.Zenu_Level_;

// The few verbs the rules are written in.
public sealed partial class HintManager_262
{
    /// <summary>Selects the view's clue, and when all the listed ones are done, completes it and sends the hint to its close button.</summary>
    private void SelectAndClose(int view, params int[] inside)
    {
        Select(view);
        if (!AllDone(inside))
            return;
        CompleteGivenHints(view);
        SelectedHint?.IsClose = true;
    }

    private void SetNext(int clue, int next) => GetHintClueObject(clue)?.NextHintID = next;

    private void Show(int clue) => ShowPopUpHint(GetHintClueObject(clue));

    private void Show(HintClueObjects clue) => ShowPopUpHint(clue);

    private void Redirect(int clue) => ShowPopUpHint(GetHintClueObject(clue), true);
}
