using Zenu_Common;
using Zenu_Common.Zenu_Level_261;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>
/// What the hint walks of the levels written as clue lists share: a player who does only what the hint button shows, on the
/// clue list instead of the pictures. The level's walk says how its views open, what acting on a clue does, and what its
/// story does after.
/// </summary>
internal abstract class ClueWalk(LevelBench bench)
{
    protected const int NoView = -1;

    protected readonly LevelBench Bench = bench;
    protected readonly Dictionary<Node, Action> Targets = [];
    protected readonly Dictionary<int, int> Uses = [];
    protected readonly List<int> OpenViews = [];

    public List<string> Trail { get; } = [];

    protected abstract BaseHintManager Hints { get; }

    protected abstract IEnumerable<Clue> All { get; }

    protected abstract Clue Get(int clue);

    protected abstract IEnumerable<Clue> Inside(int view);

    /// <summary>The pickup that puts the item in the bag.</summary>
    protected abstract Clue SourceOf(int item);

    protected abstract void Open(int view);

    protected abstract void Act(Clue clue);

    /// <summary>The door into the background while it is still shut; none where every background is open from the start.</summary>
    protected virtual Clue? ShutDoor(int background) => null;

    /// <summary>Makes the router the level's, the frames' close buttons the walk's own, and gives the bag its items' records.</summary>
    protected void Hang(BaseHintManager router, int items)
    {
        Bench.Level.BaseHintManager = router;
        Bench.Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Target("close-up's close", CloseView);
        Bench.Level.InnerPanelManager = new InnerPanelManager();
        Bench.Level.InnerPanelManager.InnerPanelFrame.closeButton = Target("panel's close", CloseView);
        foreach (var item in Enumerable.Range(0, items))
            Bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot() });
    }

    protected bool Done(int clue) => Hints.IsDone(clue);

    protected bool Enterable(int view) => Get(view).Needs.All(Done);

    /// <summary>Clicks whichever of the walk's own targets the hint pointer stands on.</summary>
    protected void PressPointedTarget(string otherwise)
    {
        var pointer = Hints.HintGameObject;
        var target = Targets.Keys.FirstOrDefault(node => pointer.ActiveSelf && Vector2.Distance(node.Position, pointer.Position) < .01f)
            ?? throw Stuck(otherwise);
        Trail.Add($"pointed at {target.Name}");
        Targets[target]();
    }

    /// <summary>As the scene's guide before a request: views whose contents are all done count as done, and an open view is selected.</summary>
    protected void MarkViews()
    {
        foreach (var clue in All.Where(static clue => clue.Kind == ClueKind.View).Reverse())
        {
            if (Inside(clue.Id).Any() && Inside(clue.Id).All(inside => Done(inside.Id)))
                Hints.GetHintClueObject(clue.Id)!.IsCompleted = true;
        }

        if (OpenViews is [.., var open] && Hints.SelectedHint?.UniqueID is var selected && selected != open
            && (selected is null || !OpenViews.Contains(Get(selected.Value).In)))
            Hints.SelectedHint = Hints.GetHintClueObject(open);
    }

    /// <summary>The first clue that can be done now on the way to the wanted one.</summary>
    protected Clue? Approach(Clue wanted, HashSet<int> seen)
    {
        if (Done(wanted.Id) || !seen.Add(wanted.Id))
            return null;
        if (OpenViews.Contains(wanted.Id))
            return Inside(wanted.Id).Select(inside => Approach(inside, seen)).FirstOrDefault(found => found is not null);
        if (ShutDoor(wanted.Background) is { } door)
            return Approach(door, seen);
        foreach (var need in wanted.Needs.Where(need => !Done(need)))
        {
            if (Approach(Get(need), seen) is { } first)
                return first;
        }

        if (wanted.Kind == ClueKind.Use && Uses.GetValueOrDefault(wanted.Item) == 0)
            return Approach(SourceOf(wanted.Item), seen);
        for (var view = wanted.In; view != NoView; view = Get(view).In)
        {
            if (!Enterable(view))
                return Approach(Get(view), seen);
        }

        return wanted.Needs.All(Done) ? wanted : null;
    }

    /// <summary>Walks to the clue, opening the views that hold it, and acts on it.</summary>
    protected void Reach(Clue clue)
    {
        if (Done(clue.Id))
            throw Stuck($"the hint showed {clue.Id}, which is done");
        if (clue.Needs.Where(need => !Done(need)).ToList() is [var missing, ..])
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) before {missing}");
        if (clue.Kind == ClueKind.Use && Uses.GetValueOrDefault(clue.Item) == 0)
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) without item {clue.Item} in the bag");
        if (ShutDoor(clue.Background) is not null)
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) in a room that is still shut");

        var path = new List<int>();
        for (var view = clue.In; view != NoView; view = Get(view).In)
            path.Insert(0, view);
        if (path.Where(view => !Enterable(view)).ToList() is [var closed, ..])
            throw Stuck($"the hint showed {clue.Id} ({clue.What}) inside {closed}, which cannot be opened yet");
        GoTo(clue.Background);
        if (OpenViews.Except(path).Any())
            GoTo(clue.Background, evenIfThere: true);
        foreach (var view in path.Where(view => !OpenViews.Contains(view)))
            Open(view);

        if (clue.Kind == ClueKind.View)
            Open(clue.Id);
        else
            Act(clue);
    }

    /// <summary>The button of a solving, pressed once everything it needs is done.</summary>
    protected void Solve(int clue)
    {
        var solving = Get(clue);
        if (!solving.Needs.All(Done))
            throw Stuck($"the hint pointed at the button of {clue} ({solving.What}) too early");
        Reach(solving);
    }

    protected void Click(int clue)
    {
        var hint = Hints.GetHintClueObject(clue)!;
        Hints.SelectedHint = hint;
        if (hint.IsLast)
            Hints.CompleteGivenHints(clue);
        Hints.OnObjectHintCompleted(hint);
    }

    protected void GoTo(int background, bool evenIfThere = false)
    {
        if (Bench.Level.CurrentBGIndex == background && !evenIfThere)
            return;
        OpenViews.Clear();
        Bench.Level.SetIsInZoomShot(false);
        Bench.Level.SetIsInInnerPanel(false);
        Hints.SelectedHint = null;
        Bench.Level.CurrentBGIndex = background;
    }

    /// <summary>The open view's close button.</summary>
    protected void CloseView()
    {
        if (OpenViews.Count == 0)
            throw Stuck("the hint pointed at a close button with no view open");
        OpenViews.RemoveAt(OpenViews.Count - 1);
        Bench.Level.SetIsInInnerPanel(false);
        Bench.Level.SetIsInZoomShot(OpenViews.Count > 0);
        Hints.OnCloseButtonClicked();
    }

    /// <summary>A button of the walk's own, which the hint pointer may stand on, and what clicking it does.</summary>
    protected Button Target(string name, Action act)
    {
        var button = Bench.Node(name, 30 * Targets.Count - 900, 500).Add<Button>();
        Targets[button.Node] = act;
        return button;
    }

    protected Xunit.Sdk.XunitException Stuck(string why) =>
        new($"After {Trail.Count} hints {why}. Open views: [{string.Join(", ", OpenViews)}], background {Bench.Level.CurrentBGIndex}. "
            + $"Last hints: {string.Join(" | ", Trail.TakeLast(8))}");
}
