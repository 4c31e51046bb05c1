using Zenu.Game.Tests.Levels.Common;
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
internal sealed class HintWalk : ClueWalk, IHintGuide
{
    private HintClueObjects? _wanted;
    private bool _answered, _closeNext;

    public HintWalk(Bench bench)
        : base(bench)
    {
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
        Hang(Router, items: 33);
    }

    public HintManager_263 Router { get; }

    protected override BaseHintManager Hints => Router;

    protected override IEnumerable<Zenu_Common.Zenu_Level_261.Clue> All => Clues.All;

    public bool IsFinished => Done(Clues.LastStep);

    /// <summary>Presses the hint button and does what it shows.</summary>
    public void Follow()
    {
        (_wanted, _answered, _closeNext) = (null, false, false);
        Bench.Level.HideHintGameObject();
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

        PressPointedTarget(_answered ? "the hint led to a clue that nothing leads to" : "the hint showed nothing");
    }

    void IHintGuide.BeforeRequest()
    {
        MarkViews();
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
        if (OpenViews is [.., var open])
        {
            found = candidates.Where(clue => Within(clue, open)).Select(clue => Approach(clue, [])).FirstOrDefault(static clue => clue is not null);
            if (found is null && first is { Kind: ClueKind.Use } && Uses.GetValueOrDefault(first.Item) == 0)
                found = Approach(first, []);
        }
        else
        {
            found = candidates.Select(clue => Approach(clue, [])).FirstOrDefault(static clue => clue is not null);
        }

        _wanted = found is null ? null : Router.GetHintClueObject(found.Id);
        _closeNext = found is null && OpenViews.Count > 0;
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

    protected override Zenu_Common.Zenu_Level_261.Clue? ShutDoor(int background) =>
        Clues.WayIn[background] is var door && door >= 0 && !Done(door) ? Clues.Get(door) : null;

    /// <summary>What the story script and the scene do when a step is done.</summary>
    private void AfterDone(int clue)
    {
        switch (clue)
        {
            case Clues.HallLock: Click(10); CloseTop(); break;
            case Clues.PantryLock: Click(50); CloseTop(); break;
            case 20 or 23 or 42: GoTo(Bench.Level.CurrentBGIndex, evenIfThere: true); break;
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
        if (OpenViews.Count == 0)
            return;
        OpenViews.RemoveAt(OpenViews.Count - 1);
        Bench.Level.SetIsInInnerPanel(false);
        Bench.Level.SetIsInZoomShot(OpenViews.Count > 0);
    }

    protected override Zenu_Common.Zenu_Level_261.Clue Get(int clue) => Clues.Get(clue);

    protected override IEnumerable<Zenu_Common.Zenu_Level_261.Clue> Inside(int view) => Clues.Inside(view);

    protected override Zenu_Common.Zenu_Level_261.Clue SourceOf(int item) => Clues.SourceOf(item);

    protected override void Open(int view)
    {
        if (Clues.InnerPanels.ContainsKey(view))
        {
            OpenViews.Clear();
            Bench.Level.SetIsInZoomShot(false);
            Bench.Level.SetIsInInnerPanel(true);
        }
        else
        {
            if (Bench.Level.IsInInnerPanel)
                OpenViews.Clear();
            Bench.Level.SetIsInInnerPanel(false);
            Bench.Level.SetIsInZoomShot(true);
        }

        OpenViews.Add(view);
        Click(view);
        if (!Clues.Inside(view).Any())
            Router.CompleteGivenHints(view);
    }

    protected override void Act(Zenu_Common.Zenu_Level_261.Clue clue)
    {
        if (clue.Kind == ClueKind.Pickup)
            Collect(clue.Item);
        if (clue.Kind == ClueKind.Use)
            Uses[clue.Item]--;
        foreach (var item in Bench.Level.InventoryObjectManager.InventoryObject)
            item.InventorySlot.CurrentSlotIndex = Uses.GetValueOrDefault(item.UniqueID) > 0 ? 0 : -1;
        Click(clue.Id);
        AfterDone(clue.Id);

        // As in the scene, a view closes by itself once everything in it is done.
        while (OpenViews is [.., var top] && Clues.Inside(top).Any() && Clues.Inside(top).All(inside => Done(inside.Id)))
        {
            Router.CompleteGivenHints(top);
            CloseTop();
        }
    }

    private void Collect(int item)
    {
        Uses[item] = Uses.GetValueOrDefault(item) + Clues.All.Count(clue => clue.Kind == ClueKind.Use && clue.Item == item);
        var record = Bench.Level.InventoryObjectManager.FindInventoryObject(item)!;
        record.CurrentCount++;
        record.IsAllCollected = true;
    }
}
