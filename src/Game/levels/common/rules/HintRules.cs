namespace Zenu_Common.Families;

/// <summary>
/// A router's rule lists run against its hint manager. <c>Run</c> tries the rules from the top and the first
/// that applies decides. Every pop-up goes through the manager's own gate, so a rule that shows a done clue sends the
/// request round once more, and a request that meets the same done clue twice ends on the first open clue in order.
/// </summary>
public sealed class HintRules(BaseHintManager hints) : IHintTarget
{
    /// <returns>Whether a rule applied; false leaves the request to the caller's fallback.</returns>
    public bool Run(params ReadOnlySpan<HintRule> rules) => Run(this, rules);

    /// <summary>Runs rules against any target; the first that applies acts.</summary>
    public static bool Run(IHintTarget target, params ReadOnlySpan<HintRule> rules)
    {
        foreach (var rule in rules)
        {
            if (!rule.Applies(target))
                continue;
            rule.Act(target);
            return true;
        }

        return false;
    }

    public bool IsDone(int clue) => hints.IsDone(clue);

    public bool Has(int clue) => hints.GetHintClueObject(clue) is not null;

    public bool AllDone(params int[] clues) => Array.TrueForAll(clues, hints.IsDone);

    public bool HasAllOf(int item) => Inventory.FindInventoryObject(item) is { IsAllCollected: true };

    public bool IsInBag(int item) => Inventory.FindInventoryObject(item) is { IsInBag: true };

    public bool HasFlag(string flag) => hints.BaseLevelManager.HasFlag(flag);

    public int Background => hints.BaseLevelManager.CurrentBGIndex;

    public int? FirstOpenFrom(int background) => hints.GetCurrentHintInOrder(background)?.UniqueID;

    public void Show(int clue, bool redirect)
    {
        if (redirect)
            hints.ShowPopUpHint(hints.GetHintClueObject(clue), true);
        else
            hints.ShowPopUpHint(hints.GetHintClueObject(clue));
    }

    /// <summary>
    /// Takes the current clue in order as the one to draw, when there is one. On a background with every clue done
    /// there is none, and the rules that follow must still run.
    /// </summary>
    public void NoteCurrentClue()
    {
        if (hints.GetCurrentHintInOrder() is { } current)
            hints.HintIndex = current.UniqueID;
    }

    public void Select(int clue) => hints.SelectedHint = hints.GetHintClueObject(clue);

    /// <summary>Selects a view's clue; once every listed clue inside is done, completes it and leads the hint to its close button.</summary>
    public void SelectAndClose(int view, params int[] inside)
    {
        Select(view);
        if (!AllDone(inside))
            return;
        hints.CompleteGivenHints(view);
        Close(view);
    }

    public void Close(int clue) => hints.GetHintClueObject(clue)?.IsClose = true;

    public void SetNext(int clue, int next) => hints.GetHintClueObject(clue)?.NextHintID = next;

    private InventoryObjectManager Inventory => hints.BaseLevelManager.InventoryObjectManager;
}
