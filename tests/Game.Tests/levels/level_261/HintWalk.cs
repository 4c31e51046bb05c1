/*
 * Plays the level by pressing the hint button and doing whatever it leads to. Follow clears the
 * last request and presses the router's button; the router calls back through IHintGuide, where
 * Approach notes the clue to go for, and Follow then reaches it, or presses the target under the
 * pointer if no clue was noted. Open and Act carry out the steps, and AfterSolved adds the changes
 * of view that a solved puzzle brings. The walk keeps its own open views and remaining item uses
 * and copies them to the bench's level, which must stay in step.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.OrderClickSolving;

namespace Zenu.Game.Tests.Levels.Level261;

/// <summary>
/// A player who does only what the hint button shows, on the level's clue list instead of its pictures. It stands
/// in for the scene's guide: views count as done once all in them is done, and a wanted clue that cannot be done yet
/// is approached through the first step it still waits for (for an item not in the bag, where the item comes from).
/// It fails when a hint leads to nothing that can be done.
/// </summary>
internal sealed class HintWalk : ClueWalk, IHintGuide
{
    /// <summary>
    /// Indexed by background: the way back from 1 and from 2 leads to 0, and from 3 to 2. Buttons
    /// are made for 1 to 3, so entry 0 only fills the place.
    /// </summary>
    private static readonly int[] WayBack = [0, 0, 0, 2];

    /// <summary>
    /// Null means that the guide was not called during this press; a value whose Clue is null means
    /// that it was called without a wanted clue. Follow turns to the pointer in both cases.
    /// </summary>
    private (HintClueObjects? Clue, bool Elsewhere)? _wanted;
    private int _asked = -1;

    public HintWalk(Bench bench)
        : base(bench)
    {
        // A lock button or board is a target bound to the id of the clue it solves, so pressing
        // what the pointer shows completes that clue without playing the puzzle itself.
        Router = new HintManager_261
        {
            BaseLevelManager = bench.Level,
            HintGameObject = bench.Node("pointer").Hidden(),
            DiffSolvingCustomManager = new DiffNumberSolving(),
            ColorSolving = new BaseNumberSolving { LockButton = Target("colour lock button", () => Solve(13)) },
            BG1_NumberSolving = new BaseNumberSolving { LockButton = Target("chest lock button", () => Solve(69)) },
            OrderClickCustomSolving = new BG4_OrderClickSolving(),
            PuzzleButton = Target("skull board", () => Solve(128)).Node,
            Guide = this,
        };
        Router.DiffSolvingCustomManager.LockButton = Target("moon lock button", () => Solve(55));
        Router.OrderClickCustomSolving.LockButton = Target("animal lock button", () => Solve(141));
        (Router.P, Router.G, Router.F, Router.Plug) = (PlugTarget(0), PlugTarget(1), PlugTarget(2), PlugTarget(3));
        Router.ExtraButtons.AddRange(Enumerable.Range(1, 3).Select(bg => Target($"back from {bg}", () => GoTo(WayBack[bg]))));
        Router.HintClueObjects = Clues.Build(_ => null);
        Router.HintBGStartIndex = Clues.BackgroundStarts;
        Hang(Router, items: 26);
    }

    public HintManager_261 Router { get; }

    protected override BaseHintManager Hints => Router;

    protected override IEnumerable<Clue> All => Clues.All;

    /// <summary>The clue that the last request ended on before the guide took over; -1 for none.</summary>
    public int LastAsked => _asked;

    public bool IsFinished => Router.HintClueObjects.TrueForAll(static clue => clue.IsCompleted);

    /// <summary>Presses the hint button and does what it shows.</summary>
    public void Follow()
    {
        // Must be cleared before the press, or a press that never reaches the guide would repeat
        // the previous step.
        _wanted = null;
        Bench.Level.HideHintGameObject();
        Router.OnClickHintButton();
        if (_wanted is { Clue: { } clue })
        {
            // The asked id is added only when the step differs from the clue the router wanted,
            // which shows detours in the failure message.
            Trail.Add($"{clue.UniqueID} {clue.Name}{(clue.UniqueID == _asked ? "" : $" (asked {_asked})")}");
            Reach(Clues.Get(clue.UniqueID));
            return;
        }

        PressPointedTarget("the hint showed nothing");
    }

    void IHintGuide.BeforeRequest()
    {
        MarkViews();
        // The puzzles here have no scene to set their viewed flags, so these are derived from the
        // finished clues before the router reads them. The chest needs both 34 and 35.
        Router.ColorSolving.IsAllCluesViewed = Done(42);
        Router.BG1_NumberSolving.IsAllCluesViewed = Done(34) && Done(35);
        Router.DiffSolvingCustomManager.isAllClueViewed = Done(43);
    }

    (HintClueObjects Clue, bool IsElsewhere)? IHintGuide.Approach(HintClueObjects? wanted)
    {
        _asked = wanted?.UniqueID ?? -1;
        // The id -1 stands for a missing step, so a wanted clue without any approach ends up as a
        // null Clue and is reported as stuck just below.
        _wanted = (wanted is null ? null : Router.GetHintClueObject(Approach(Clues.Get(wanted.UniqueID), [])?.Id ?? -1), Router.IsRedirect);
        if (wanted is not null && _wanted.Value.Clue is null)
            throw Stuck($"the hint showed {wanted.UniqueID} ({wanted.Name}), and nothing leads there");
        // The router gets no step to show, because Follow acts on the noted clue once the button
        // call has returned.
        return null;
    }

    /// <summary>What the story script does to the views when a solving is solved.</summary>
    private void AfterSolved(int clue)
    {
        // Solving 13, 55, 69 or 128 closes the view on top. A plug moves the switchboard clue 135
        // on to the next plug, so 136 sets its next hint to 137 and 138 sets it to 139; the last
        // plug opens view 140 instead and selects its clue.
        switch (clue)
        {
            case 13 or 55 or 69 or 128: CloseTop(); break;
            case 103: GoTo(Clues.Crypt, evenIfThere: true); break;
            case 133: GoTo(Clues.Sanctum, evenIfThere: true); Open(131); break;
            case >= 136 and <= 138: Router.GetHintClueObject(135)!.NextHintID = clue + 1; break;
            case 139: Open(140); Router.SelectedHint = Router.GetHintClueObject(140); break;
            case 141: GoTo(Clues.Sanctum, evenIfThere: true); Open(142); break;
        }
    }

    private void CloseTop()
    {
        if (OpenViews.Count == 0)
            return;
        OpenViews.RemoveAt(OpenViews.Count - 1);
        // Closing the upper of two views leaves the player in a zoom shot; only the last one to
        // close clears the flag.
        Bench.Level.SetIsInZoomShot(OpenViews.Count > 0);
    }

    protected override Clue Get(int clue) => Clues.Get(clue);

    protected override IEnumerable<Clue> Inside(int view) => Clues.Inside(view);

    protected override Clue SourceOf(int item) => Clues.SourceOf(item);

    protected override void Open(int view)
    {
        // An inner panel replaces all open views, while a zoom shot is laid on top of them.
        if (Clues.InnerPanels.ContainsKey(view))
        {
            OpenViews.Clear();
            Bench.Level.SetIsInZoomShot(false);
            Bench.Level.SetIsInInnerPanel(true);
        }
        else
        {
            Bench.Level.SetIsInZoomShot(true);
        }

        OpenViews.Add(view);
        Click(view);
        // A view with clues inside is finished through them. An empty one has nothing to wait for,
        // so its hints are completed on opening; the hidden object game is also played and closed
        // at once.
        if (Clues.Inside(view).Any())
            return;
        Router.CompleteGivenHints(view);
        if (view != Clues.HiddenObjectGame)
            return;
        Act(Clues.Get(view));
        CloseTop();
    }

    protected override void Act(Clue clue)
    {
        if (clue.Kind == ClueKind.Pickup || clue.Id == Clues.HiddenObjectGame)
            Collect(clue.Id == Clues.HiddenObjectGame ? Clues.CrankItem : clue.Item);
        if (clue.Kind == ClueKind.Use)
            Uses[clue.Item]--;
        if (clue.Kind == ClueKind.Way)
            GoTo(clue.Id == 59 ? Clues.Hall : clue.Id == 67 ? Clues.Crypt : Clues.Sanctum);
        // Runs after the counts above have changed, so an item whose last use was just spent
        // leaves the bag (-1) before the clue is clicked. Items with uses left share slot 0, as
        // their position does not matter to the walk.
        foreach (var item in Bench.Level.InventoryObjectManager.InventoryObject)
            item.InventorySlot.CurrentSlotIndex = Uses.GetValueOrDefault(item.UniqueID) > 0 ? 0 : -1;
        Click(clue.Id);
        AfterSolved(clue.Id);
    }

    private void Collect(int item)
    {
        Uses[item] = Uses.GetValueOrDefault(item) + UsesPerPickup(item);
        Bench.Level.InventoryObjectManager.FindInventoryObject(item)!.CurrentCount++;
    }

    /// <summary>
    /// Shares the uses of an item among its pickups: three uses and one pickup give 3, three uses
    /// and three pickups give 1. The division rounds down, and Max keeps an item without a Pickup
    /// clue from dividing by zero.
    /// </summary>
    private static int UsesPerPickup(int item) =>
        Clues.All.Count(clue => clue.Kind == ClueKind.Use && clue.Item == item) / Math.Max(1, Clues.All.Count(clue => clue.Kind == ClueKind.Pickup && clue.Item == item));

    private Node PlugTarget(int plug) => Target($"plug {plug}", () => Solve(136 + plug)).Node;
}
