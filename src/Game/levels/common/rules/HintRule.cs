namespace Zenu_Common.Families;

/// <summary>
/// One line of a router's rule list: a condition on the clues and the bag, and what to show when it holds.
/// <c>Redirect(40).After(35)</c> shows clue 40 as a redirect while it is open and clue 35 is done;
/// <c>Redirect(4).IfOpen(5)</c> shows clue 4 while clue 5 is open, whatever clue 4's own state;
/// <c>Show(101).WithItem(25)</c> shows clue 101 while it is open and bag item 25 is all collected.
/// </summary>
public sealed class HintRule
{
    private readonly Func<IHintTarget, bool> _own;
    private readonly Func<IHintTarget, bool> _also;
    private readonly Action<IHintTarget> _act;

    /// <summary>The clue the rule shows, when it shows one: a rule never applies to a clue the level does not have.</summary>
    private readonly int? _shown;

    private HintRule(Func<IHintTarget, bool> own, Func<IHintTarget, bool> also, Action<IHintTarget> act, int? shown = null) =>
        (_own, _also, _act, _shown) = (own, also, act, shown);

    /// <summary>The clue as a redirect pop-up, while it is open.</summary>
    public static HintRule Redirect(int clue) => new(target => !target.IsDone(clue), Always, target => target.Show(clue, true), clue);

    /// <summary>The clue as a plain pop-up, while it is open.</summary>
    public static HintRule Show(int clue) => new(target => !target.IsDone(clue), Always, target => target.Show(clue, false), clue);

    /// <summary>An action of the router's own that always applies: the base's operation, a marker on a button.</summary>
    public static HintRule Do(Action act) => new(Always, Always, _ => act());

    /// <summary>Ends the list without showing anything.</summary>
    public static HintRule Nothing() => Do(static () => { });

    /// <summary>The first open one of the clues as a plain pop-up; nothing when all are done. It always decides.</summary>
    public static HintRule FirstOpen(params int[] clues) => new(Always, Always, target =>
    {
        var first = Array.FindIndex(clues, clue => IsOpen(target, clue));
        if (first >= 0)
            target.Show(clues[first], false);
    });

    /// <summary>
    /// Leads to another background: its first open clue in order, as a redirect pop-up. It applies while that
    /// background (or one after it) still has an open clue.
    /// </summary>
    public static HintRule OpenBackground(int background) =>
        new(target => target.FirstOpenFrom(background) is not null, Always, target => target.Show(target.FirstOpenFrom(background)!.Value, true));

    /// <summary>Pairs read in order: the first whose test clue is open redirects to its shown clue.</summary>
    public static HintRule[] Chain(params (int Test, int Shown)[] pairs) =>
        [.. pairs.Select(static pair => Redirect(pair.Shown).IfOpen(pair.Test))];

    /// <summary>Also wants every listed clue done.</summary>
    public HintRule After(params int[] done) => And(target => Array.TrueForAll(done, target.IsDone));

    /// <summary>Applies while any of the listed clues is open, instead of testing its own clue.</summary>
    public HintRule IfOpen(params int[] clues) => new(target => Array.Exists(clues, clue => IsOpen(target, clue)), _also, _act, _shown);

    /// <summary>Applies without testing its own clue, which may be done already.</summary>
    public HintRule Anyway() => new(Always, _also, _act, _shown);

    /// <summary>Also wants the bag item all collected.</summary>
    public HintRule WithItem(int item) => And(target => target.HasAllOf(item));

    /// <summary>Also wants the bag item in a bag slot.</summary>
    public HintRule InBag(int item) => And(target => target.IsInBag(item));

    /// <summary>Also wants the story flag saved.</summary>
    public HintRule Flagged(string flag) => And(target => target.HasFlag(flag));

    /// <summary>Also wants the story flag not saved yet.</summary>
    public HintRule Unflagged(string flag) => And(target => !target.HasFlag(flag));

    /// <summary>Applies only while the background is shown.</summary>
    public HintRule On(int background) => And(target => target.Background == background);

    /// <summary>Also wants a test of the router's own: a lock's state, a solving that may show.</summary>
    public HintRule When(Func<bool> test) => And(_ => test());

    public bool Applies(IHintTarget target) => (_shown is not { } clue || target.Has(clue)) && _own(target) && _also(target);

    public void Act(IHintTarget target) => _act(target);

    private HintRule And(Func<IHintTarget, bool> test) => new(_own, target => _also(target) && test(target), _act, _shown);

    private static bool Always(IHintTarget target) => true;

    /// <summary>A clue the level has and has not done; one it does not have is never open.</summary>
    private static bool IsOpen(IHintTarget target, int clue) => target.Has(clue) && !target.IsDone(clue);
}
