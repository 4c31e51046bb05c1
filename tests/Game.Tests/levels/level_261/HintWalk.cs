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
internal sealed class HintWalk : IHintGuide
{
    private const int NoView = -1;
    private static readonly int[] WayBack = [0, 0, 0, 2];

    private readonly Bench _bench;
    private readonly Dictionary<Node, Action> _targets = [];
    private readonly Dictionary<int, int> _uses = [];
    private readonly List<int> _openViews = [];
    private (HintClueObjects? Clue, bool Elsewhere)? _wanted;
    private int _asked = -1;

    public HintWalk(Bench bench)
    {
        _bench = bench;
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
        bench.Level.BaseHintManager = Router;
        bench.Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Target("close-up's close", CloseView);
        bench.Level.InnerPanelManager = new InnerPanelManager();
        bench.Level.InnerPanelManager.InnerPanelFrame.closeButton = Target("panel's close", CloseView);
        foreach (var item in Enumerable.Range(0, 26))
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot() });
    }

    public HintManager_261 Router { get; }

    public List<string> Trail { get; } = [];

    /// <summary>The clue that the last request ended on before the guide took over; -1 for none.</summary>
    public int LastAsked => _asked;

    public bool IsFinished => Router.HintClueObjects.TrueForAll(static clue => clue.IsCompleted);

    /// <summary>Presses the hint button and does what it shows.</summary>
    public void Follow()
    {
        _wanted = null;
        _bench.Level.HideHintGameObject();
        Router.OnClickHintButton();
        if (_wanted is { Clue: { } clue })
        {
            Trail.Add($"{clue.UniqueID} {clue.Name}{(clue.UniqueID == _asked ? "" : $" (asked {_asked})")}");
            Reach(Clues.Get(clue.UniqueID));
            return;
        }

        var pointer = Router.HintGameObject;
        var target = _targets.Keys.FirstOrDefault(node => pointer.ActiveSelf && Vector2.Distance(node.Position, pointer.Position) < .01f);
        if (target is null)
            throw Stuck("the hint showed nothing");
        Trail.Add($"pointed at {target.Name}");
        _targets[target]();
    }

    void IHintGuide.BeforeRequest()
    {
        foreach (var clue in Clues.All.Where(static clue => clue.Kind == ClueKind.View).Reverse())
        {
            if (Clues.Inside(clue.Id).Any() && Clues.Inside(clue.Id).All(inside => Done(inside.Id)))
                Router.GetHintClueObject(clue.Id)!.IsCompleted = true;
        }

        if (_openViews is [.., var open] && Router.SelectedHint?.UniqueID is var selected && selected != open
            && (selected is null || !_openViews.Contains(Clues.Get(selected.Value).In)))
            Router.SelectedHint = Router.GetHintClueObject(open);
        Router.ColorSolving.IsAllCluesViewed = Done(42);
        Router.BG1_NumberSolving.IsAllCluesViewed = Done(34) && Done(35);
        Router.DiffSolvingCustomManager.isAllClueViewed = Done(43);
    }

    (HintClueObjects Clue, bool IsElsewhere)? IHintGuide.Approach(HintClueObjects? wanted)
    {
        _asked = wanted?.UniqueID ?? -1;
        _wanted = (wanted is null ? null : Router.GetHintClueObject(Approach(Clues.Get(wanted.UniqueID), [])?.Id ?? -1), Router.IsRedirect);
        if (wanted is not null && _wanted.Value.Clue is null)
            throw Stuck($"the hint showed {wanted.UniqueID} ({wanted.Name}), and nothing leads there");
        return null;
    }

    /// <summary>The first clue that can be done now on the way to the wanted one.</summary>
    private Clue? Approach(Clue wanted, HashSet<int> seen)
    {
        if (Done(wanted.Id) || !seen.Add(wanted.Id))
            return null;
        if (_openViews.Contains(wanted.Id))
            return Clues.Inside(wanted.Id).Select(inside => Approach(inside, seen)).FirstOrDefault(found => found is not null);
        foreach (var need in wanted.Needs.Where(need => !Done(need)))
        {
            if (Approach(Clues.Get(need), seen) is { } first)
                return first;
        }

        if (wanted.Kind == ClueKind.Use && _uses.GetValueOrDefault(wanted.Item) == 0)
            return Approach(Clues.SourceOf(wanted.Item), seen);
        for (var view = wanted.In; view != NoView; view = Clues.Get(view).In)
        {
            if (!Enterable(view))
                return Approach(Clues.Get(view), seen);
        }

        return wanted.Needs.All(Done) ? wanted : null;
    }

    private bool Done(int clue) => Router.IsDone(clue);

    /// <summary>Walks to the clue, opening the views that hold it, and acts on it.</summary>
    private void Reach(Clue clue)
    {
        if (Done(clue.Id))
            throw Stuck($"the hint showed {clue.Id}, which is done");
        if (clue.Needs.Where(need => !Done(need)).ToList() is [var missing, ..])
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) before {missing}");
        if (clue.Kind == ClueKind.Use && _uses.GetValueOrDefault(clue.Item) == 0)
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) without item {clue.Item} in the bag");

        var path = new List<int>();
        for (var view = clue.In; view != NoView; view = Clues.Get(view).In)
            path.Insert(0, view);
        if (path.Where(view => !Enterable(view)).ToList() is [var closed, ..])
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) inside {closed}, which cannot be opened yet");
        GoTo(clue.Background);
        if (_openViews.Except(path).Any())
            GoTo(clue.Background, evenIfThere: true);
        foreach (var view in path.Where(view => !_openViews.Contains(view)))
            Open(view);

        if (clue.Kind == ClueKind.View)
            Open(clue.Id);
        else
            Act(clue);
    }

    private bool Enterable(int view) => Clues.Get(view).Needs.All(Done);

    /// <summary>What the story script does to the views when a solving is solved.</summary>
    private void AfterSolved(int clue)
    {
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
        if (_openViews.Count == 0)
            return;
        _openViews.RemoveAt(_openViews.Count - 1);
        _bench.Level.SetIsInZoomShot(_openViews.Count > 0);
    }

    private void Open(int view)
    {
        if (Clues.InnerPanels.ContainsKey(view))
        {
            _openViews.Clear();
            _bench.Level.SetIsInZoomShot(false);
            _bench.Level.SetIsInInnerPanel(true);
        }
        else
        {
            _bench.Level.SetIsInZoomShot(true);
        }

        _openViews.Add(view);
        Click(view);
        if (Clues.Inside(view).Any())
            return;
        Router.CompleteGivenHints(view);
        if (view != Clues.HiddenObjectGame)
            return;
        Act(Clues.Get(view));
        CloseTop();
    }

    private void Act(Clue clue)
    {
        if (clue.Kind == ClueKind.Pickup || clue.Id == Clues.HiddenObjectGame)
            Collect(clue.Id == Clues.HiddenObjectGame ? Clues.CrankItem : clue.Item);
        if (clue.Kind == ClueKind.Use)
            _uses[clue.Item]--;
        if (clue.Kind == ClueKind.Way)
            GoTo(clue.Id == 59 ? Clues.Hall : clue.Id == 67 ? Clues.Crypt : Clues.Sanctum);
        foreach (var item in _bench.Level.InventoryObjectManager.InventoryObject)
            item.InventorySlot.CurrentSlotIndex = _uses.GetValueOrDefault(item.UniqueID) > 0 ? 0 : -1;
        Click(clue.Id);
        AfterSolved(clue.Id);
    }

    private void Collect(int item)
    {
        _uses[item] = _uses.GetValueOrDefault(item) + UsesPerPickup(item);
        _bench.Level.InventoryObjectManager.FindInventoryObject(item)!.CurrentCount++;
    }

    private void Solve(int clue)
    {
        var solving = Clues.Get(clue);
        if (!solving.Needs.All(Done))
            throw Stuck($"the hint pointed at the button of {clue} ({solving.What}) too early");
        Reach(solving);
    }

    private void Click(int clue)
    {
        var hint = Router.GetHintClueObject(clue)!;
        Router.SelectedHint = hint;
        if (hint.IsLast)
            Router.CompleteGivenHints(clue);
        Router.OnObjectHintCompleted(hint);
    }

    private void GoTo(int background, bool evenIfThere = false)
    {
        if (_bench.Level.CurrentBGIndex == background && !evenIfThere)
            return;
        _openViews.Clear();
        _bench.Level.SetIsInZoomShot(false);
        _bench.Level.SetIsInInnerPanel(false);
        Router.SelectedHint = null;
        _bench.Level.CurrentBGIndex = background;
    }

    private void CloseView()
    {
        if (_openViews.Count == 0)
            throw Stuck("the hint pointed at a close button with no view open");
        _openViews.RemoveAt(_openViews.Count - 1);
        _bench.Level.SetIsInInnerPanel(false);
        _bench.Level.SetIsInZoomShot(_openViews.Count > 0);
        Router.OnCloseButtonClicked();
    }

    private static int UsesPerPickup(int item) =>
        Clues.All.Count(clue => clue.Kind == ClueKind.Use && clue.Item == item) / Math.Max(1, Clues.All.Count(clue => clue.Kind == ClueKind.Pickup && clue.Item == item));

    private Node PlugTarget(int plug) => Target($"plug {plug}", () => Solve(136 + plug)).Node;

    private Button Target(string name, Action act)
    {
        var button = _bench.Node(name, 30 * _targets.Count - 900, 500).Add<Button>();
        _targets[button.Node] = act;
        return button;
    }

    private Xunit.Sdk.XunitException Stuck(string why) =>
        new($"After {Trail.Count} hints {why}. Open views: [{string.Join(", ", _openViews)}], background {_bench.Level.CurrentBGIndex}. "
            + $"Last hints: {string.Join(" | ", Trail.TakeLast(6))}");
}
