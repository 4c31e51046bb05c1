namespace Zenu_Common.Zenu_Level_263;

/// <summary>
/// One rule of a hint list: the clue it shows, whether as a redirect (the view changes to it) or in place, and when it
/// applies. Plain <see cref="HintRules.R"/> and <see cref="HintRules.P"/> apply while their own clue is open.
/// </summary>
public sealed record HintRule(int Clue, bool IsRedirect, Func<BaseHintManager, bool> Applies)
{
    /// <summary>While the clue is open and every one of <paramref name="done"/> is completed.</summary>
    public HintRule After(params int[] done) => this with { Applies = hints => hints.IsOpen(Clue) && Array.TrueForAll(done, hints.IsDone) };

    /// <summary>While <paramref name="open"/> is open, whatever the state of the clue itself.</summary>
    public HintRule If(int open) => this with { Applies = hints => hints.IsOpen(open) };

    /// <summary>While any of <paramref name="open"/> is open, whatever the state of the clue itself.</summary>
    public HintRule IfAny(params int[] open) => this with { Applies = hints => Array.Exists(open, hints.IsOpen) };

    /// <summary>While the bag item has been collected whole and the clue is open.</summary>
    public HintRule WithBag(int item) => this with
    {
        Applies = hints => hints.BaseLevelManager.InventoryObjectManager.FindInventoryObject(item) is { IsAllCollected: true } && hints.IsOpen(Clue),
    };

    /// <summary>Whenever the condition holds, whatever the state of the clue itself.</summary>
    public HintRule When(Func<BaseHintManager, bool> holds) => this with { Applies = holds };
}

/// <summary>The rule notation of the level's hint lists.</summary>
public static class HintRules
{
    /// <summary>Shows the clue as a redirect while it is open.</summary>
    public static HintRule R(int clue) => new(clue, true, hints => hints.IsOpen(clue));

    /// <summary>Shows the clue in place while it is open.</summary>
    public static HintRule P(int clue) => new(clue, false, hints => hints.IsOpen(clue));

    public static bool IsOpen(this BaseHintManager hints, int clue) => hints.GetHintClueObject(clue) is { IsCompleted: false };

    /// <summary>Shows the clue of the first rule that applies; false when none does.</summary>
    public static bool ShowFirst(this BaseHintManager hints, params IEnumerable<HintRule>[] lists)
    {
        foreach (var rule in lists.SelectMany(static list => list))
        {
            if (!rule.Applies(hints))
                continue;
            hints.ShowPopUpHint(hints.GetHintClueObject(rule.Clue), rule.IsRedirect);
            return true;
        }

        return false;
    }
}
