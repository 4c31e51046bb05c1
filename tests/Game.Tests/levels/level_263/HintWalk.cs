using Zenu_Common;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_263;
using Clues = Zenu_Common.Zenu_Level_263.Clues;

namespace Zenu.Game.Tests.Levels.Level263;

/// <summary>
/// A player who does only what the hint button shows, on the level's clue list instead of its pictures. It stands in for
/// the scene's guide: views count as done once all in them is done, and a wanted clue that cannot be done yet is approached
/// through the first step it still waits for (for an item not in the bag, where the item comes from; for a room not yet
/// open, the door into it). It fails when a hint leads to nothing that can be done.
/// </summary>
internal sealed class HintWalk : IHintGuide
{
    private const int NoView = -1;

    private readonly Bench _bench;
    private readonly Dictionary<Node, Action> _targets = [];
    private readonly Dictionary<int, int> _uses = [];
    private readonly List<int> _openViews = [];
    private HintClueObjects? _wanted;
    private bool _answered, _closeNext;

    public HintWalk(Bench bench)
    {
        _bench = bench;
        SaveManager.CreateChapterFolder(bench.Level.GetFolderName());
        Router = new HintManager_263
        {
            BaseLevelManager = bench.Level,
            HintGameObject = bench.Node("pointer").Hidden(),
            Solving1 = new BaseNumberSolving { NumberOfClues = [false], LockButton = Target("hall lock button", () => Solve(Clues.HallLock)) },
            Solving2 = new BaseNumberSolving { NumberOfClues = [false], LockButton = Target("pantry lock button", () => Solve(Clues.PantryLock)) },
            hiddenGameBtn = Target("jumble", () => Solve(Clues.HiddenGame)).Node,
            puzzleBtn = Target("ring knob", () => Solve(Clues.Ring)).Node,
            HintClueObjects = Clues.Build(_ => null),
            HintBGStartIndex = Clues.BackgroundStarts,
            Guide = this,
        };
        bench.Level.BaseHintManager = Router;
        bench.Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Target("close-up's close", CloseView);
        bench.Level.InnerPanelManager = new InnerPanelManager();
        bench.Level.InnerPanelManager.InnerPanelFrame.closeButton = Target("panel's close", CloseView);
        foreach (var item in Enumerable.Range(0, 33))
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot() });
    }

    public HintManager_263 Router { get; }

    public List<string> Trail { get; } = [];

    public bool IsFinished => Done(Clues.LastStep);

    /// <summary>Presses the hint button and does what it shows.</summary>
    public void Follow()
    {
        (_wanted, _answered, _closeNext) = (null, false, false);
        _bench.Level.HideHintGameObject();
        Router.OnClickHintButton();
        if (_closeNext)
        {
            Trail.Add("close");
            CloseView();
            return;
        }

        if (_wanted is { } clue)
        {
            Trail.Add($"{clue.UniqueID} {clue.Name}");
            Reach(Clues.Get(clue.UniqueID));
            return;
        }

        var pointer = Router.HintGameObject;
        var target = _targets.Keys.FirstOrDefault(node => pointer.ActiveSelf && Vector2.Distance(node.Position, pointer.Position) < .01f);
        if (target is null)
            throw Stuck(_answered ? "the hint led to a clue that nothing leads to" : "the hint showed nothing");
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
        Router.Solving1.IsAllCluesViewed = Done(7);
        Router.Solving2.IsAllCluesViewed = Done(47);
    }

    /// <summary>
    /// As the scene's guide: of the wanted clue and the open ones in order, the first that can be approached; inside a view
    /// only what is inside it or the source of the wanted clue's missing item, and else its close button.
    /// </summary>
    (HintClueObjects Clue, bool IsElsewhere)? IHintGuide.Approach(HintClueObjects? wanted)
    {
        _answered = true;
        var first = wanted is null ? null : Clues.Get(wanted.UniqueID);
        var candidates = Clues.All.Where(clue => !Done(clue.Id)).OrderBy(static clue => clue.Background).Prepend(first).OfType<Zenu_Common.Zenu_Level_261.Clue>();
        Zenu_Common.Zenu_Level_261.Clue? found;
        if (_openViews is [.., var open])
        {
            found = candidates.Where(clue => Within(clue, open)).Select(clue => Approach(clue, [])).FirstOrDefault(static clue => clue is not null);
            if (found is null && first is { Kind: ClueKind.Use } && _uses.GetValueOrDefault(first.Item) == 0)
                found = Approach(first, []);
        }
        else
        {
            found = candidates.Select(clue => Approach(clue, [])).FirstOrDefault(static clue => clue is not null);
        }

        _wanted = found is null ? null : Router.GetHintClueObject(found.Id);
        _closeNext = found is null && _openViews.Count > 0;
        return null;
    }

    private static bool Within(Zenu_Common.Zenu_Level_261.Clue clue, int view)
    {
        for (var at = clue.In; at != NoView; at = Clues.Get(at).In)
        {
            if (at == view)
                return true;
        }

        return false;
    }

    /// <summary>The first clue that can be done now on the way to the wanted one.</summary>
    private Zenu_Common.Zenu_Level_261.Clue? Approach(Zenu_Common.Zenu_Level_261.Clue wanted, HashSet<int> seen)
    {
        if (Done(wanted.Id) || !seen.Add(wanted.Id))
            return null;
        if (_openViews.Contains(wanted.Id))
            return Clues.Inside(wanted.Id).Select(inside => Approach(inside, seen)).FirstOrDefault(found => found is not null);
        if (!CanEnter(wanted.Background))
            return Approach(Clues.Get(Clues.WayIn[wanted.Background]), seen);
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

    private bool CanEnter(int background) => Clues.WayIn[background] is var door && (door < 0 || Done(door));

    private bool Enterable(int view) => Clues.Get(view).Needs.All(Done);

    /// <summary>Walks to the clue, opening the views that hold it, and acts on it.</summary>
    private void Reach(Zenu_Common.Zenu_Level_261.Clue clue)
    {
        if (Done(clue.Id))
            throw Stuck($"the hint showed {clue.Id}, which is done");
        if (clue.Needs.Where(need => !Done(need)).ToList() is [var missing, ..])
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) before {missing}");
        if (clue.Kind == ClueKind.Use && _uses.GetValueOrDefault(clue.Item) == 0)
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) without item {clue.Item} in the bag");
        if (!CanEnter(clue.Background))
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) in a room that is still shut");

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

    /// <summary>What the story script and the scene do when a step is done.</summary>
    private void AfterDone(int clue)
    {
        switch (clue)
        {
            case Clues.HallLock: Click(10); CloseTop(); break;
            case Clues.PantryLock: Click(50); CloseTop(); break;
            case 20 or 23 or 42: GoTo(_bench.Level.CurrentBGIndex, evenIfThere: true); break;
            case Clues.HiddenGame: CloseTop(); break;
            case 83:
                Click(84);
                Open(85);
                break;
            case Clues.Ring: CloseTop(); Router.SelectedHint = Router.GetHintClueObject(99); break;
            case Clues.Statues: CloseTop(); Click(114); break;
        }

        if (Clues.Gives.TryGetValue(clue, out var item))
            Collect(item);
    }

    private void CloseTop()
    {
        if (_openViews.Count == 0)
            return;
        _openViews.RemoveAt(_openViews.Count - 1);
        _bench.Level.SetIsInInnerPanel(false);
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
            if (_bench.Level.IsInInnerPanel)
                _openViews.Clear();
            _bench.Level.SetIsInInnerPanel(false);
            _bench.Level.SetIsInZoomShot(true);
        }

        _openViews.Add(view);
        Click(view);
        if (!Clues.Inside(view).Any())
            Router.CompleteGivenHints(view);
    }

    private void Act(Zenu_Common.Zenu_Level_261.Clue clue)
    {
        if (clue.Kind == ClueKind.Pickup)
            Collect(clue.Item);
        if (clue.Kind == ClueKind.Use)
            _uses[clue.Item]--;
        foreach (var item in _bench.Level.InventoryObjectManager.InventoryObject)
            item.InventorySlot.CurrentSlotIndex = _uses.GetValueOrDefault(item.UniqueID) > 0 ? 0 : -1;
        Click(clue.Id);
        AfterDone(clue.Id);

        // As in the scene, a view closes by itself once everything in it is done.
        while (_openViews is [.., var top] && Clues.Inside(top).Any() && Clues.Inside(top).All(inside => Done(inside.Id)))
        {
            Router.CompleteGivenHints(top);
            CloseTop();
        }
    }

    private void Collect(int item)
    {
        _uses[item] = _uses.GetValueOrDefault(item) + Clues.All.Count(clue => clue.Kind == ClueKind.Use && clue.Item == item);
        var record = _bench.Level.InventoryObjectManager.FindInventoryObject(item)!;
        record.CurrentCount++;
        record.IsAllCollected = true;
    }

    private void Solve(int clue)
    {
        if (!Clues.Get(clue).Needs.All(Done))
            throw Stuck($"the hint pointed at the button of {clue} too early");
        Reach(Clues.Get(clue));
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
        CloseTop();
        Router.OnCloseButtonClicked();
    }

    private Button Target(string name, Action act)
    {
        var button = _bench.Node(name, 30 * _targets.Count - 900, 500).Add<Button>();
        _targets[button.Node] = act;
        return button;
    }

    private Xunit.Sdk.XunitException Stuck(string why) =>
        new($"After {Trail.Count} hints {why}. Open views: [{string.Join(", ", _openViews)}], room {_bench.Level.CurrentBGIndex}. "
            + $"Last hints: {string.Join(" | ", Trail.TakeLast(8))}");
}
