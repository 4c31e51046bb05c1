/*
 * Checks which clue the hint button of level 263 ends on, given the finished clues, the current
 * background, the open view and the bag. The router comes from StoryBench with plain clues, and a
 * Recorder takes the guide's place, so a press leaves a note of the wanted clue instead of a
 * pointer on a picture. Tests set up the state first, press once and read the last note.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Game.Tests.Levels.Level263;

public class RouterTests
{
    private static readonly int[] ChainA = [26, 28, 30, 35, 40, 45, 44, 51, 48, 54, 57, 61, 65, 27, 37, 83];

    /// <summary>
    /// Rooms start at clues 0, 26, 44 and 72, which tells the two kinds of row apart. In room 1
    /// with 26 and 28 done the answer is 27, the room's own first open clue; in room 2 the same
    /// save gives 30, which lies back in room 1.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 26, 28 }, 30, false)]
    [InlineData(1, new[] { 26, 28 }, 27, false)]
    [InlineData(1, new[] { 26, 28, 44, 45 }, 51, false)]
    [InlineData(3, new[] { 78 }, 72, false)]
    [InlineData(0, new[] { 78 }, 89, false)]
    [InlineData(2, new[] { 74, 76, 88 }, 94, false)]
    public void OnABackgroundTheRoomsOwnStepsComeFromTheBaseAndTheOthersFromTheRules(int background, int[] done, int shown, bool redirect)
    {
        using var bench = new Bench();
        var (router, asked) = Router(bench);
        Complete(router, done);
        bench.Level.CurrentBGIndex = background;
        router.OnClickHintButton();
        Assert.Equal((shown, redirect), asked[^1]);
    }

    [Fact]
    public void InTheRingPanelAPlacedTileComesBeforeAnythingElse()
    {
        using var bench = new Bench();
        var (router, asked) = Router(bench);
        Bag(bench, 25, collected: true);
        InView(bench, router, 100);
        router.OnClickHintButton();
        Assert.Equal((101, false), asked[^1]);
    }

    [Fact]
    public void InTheToyCupboardWithTheWholeRouteBehindItTheBaseDecides()
    {
        using var bench = new Bench();
        var (router, asked) = Router(bench);
        // With the whole route done no step of it can claim the press, so the answer is 86, the
        // clue that Router links to 85.
        Complete(router, ChainA);
        InView(bench, router, 85);
        router.OnClickHintButton();
        Assert.Equal(86, asked[^1].Clue);
    }

    [Fact]
    public void TheRingPanelsWayBackToADoneCupboardEndsOnAnOpenClueInsteadOfGoingRound()
    {
        using var bench = new Bench();
        var (router, asked) = Router(bench);
        Complete(router, [.. Enumerable.Range(0, StoryBench.Clues).Where(static clue => clue is not (86 or 87))]);
        // Clue 85 is done and now points to 100, the view that is open, so following links alone
        // would lead from one to the other and back. Only 86 and 87 are still open, and the press
        // has to end on the first of them.
        router.GetHintClueObject(85)!.NextHintID = 100;
        router.GetHintClueObject(100)!.HintType = HintType.ZoomShot;
        bench.Level.CurrentBGIndex = 3;
        InView(bench, router, 100);
        router.OnClickHintButton();
        Assert.Equal(86, asked[^1].Clue);
    }

    [Fact]
    public void ThePantryLocksPaidHintIsSavedAndShowsItsOwnPicture()
    {
        using var bench = new Bench();
        var (router, _) = Router(bench);
        var pictures = new[] { bench.Node("picture 0").Hidden(), bench.Node("picture 1").Hidden() };
        bench.Level.SolvingHintPanelManager = bench.Node("hint pictures").Add(new SolvingHintPanelManager { SolvingHintCanvas = bench.Node("canvas").Hidden(), SolvingHints = pictures });
        router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 49, SolvingHintID = HintManager_263.PantryLockHint });
        Assert.Contains(Flags.PantryLockHint, SaveManager.LevelData.customSave);
        Assert.True(router.Solving2.IsSideHintViewed);
        // The second picture alone must show, which proves that the hint's own number chooses it
        // and not its place as the first one asked for.
        Assert.Equal([false, true], pictures.Select(static picture => picture.ActiveSelf));
    }

    private static (HintManager_263 Router, List<(int Clue, bool Redirect)> Asked) Router(Bench bench)
    {
        SaveManager.CreateChapterFolder(bench.Level.GetFolderName());
        var router = StoryBench.Router(bench);
        router.Solving1 = new BaseNumberSolving { NumberOfClues = [false] };
        router.Solving2 = new BaseNumberSolving { NumberOfClues = [false] };
        // The plain clues carry no links or view types, so the two that the cupboard tests depend
        // on are added here.
        router.GetHintClueObject(85)!.NextHintID = 86;
        router.GetHintClueObject(86)!.HintType = HintType.ZoomShot;
        bench.Level.BaseHintManager = router;
        var guide = new Recorder(router);
        // The recorder reads the router's redirect mark at each request, so the router has to
        // exist before its guide.
        router.Guide = guide;
        return (router, guide.Asked);
    }

    private static void Complete(HintManager_263 router, IEnumerable<int> clues)
    {
        foreach (var clue in clues)
            router.GetHintClueObject(clue)!.IsCompleted = true;
    }

    private static void InView(Bench bench, HintManager_263 router, int clue)
    {
        bench.Level.SetIsInZoomShot(true);
        // The zoom flag says only that some view is open; the selected hint tells the router which
        // one.
        router.SelectedHint = router.GetHintClueObject(clue);
    }

    private static void Bag(Bench bench, int item, bool collected) =>
        bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, IsAllCollected = collected, InventorySlot = new InventorySlot() });

    /// <summary>Notes which clue each request ends on, and whether as a redirect, and draws nothing.</summary>
    private sealed class Recorder(BaseHintManager router) : IHintGuide
    {
        public List<(int Clue, bool Redirect)> Asked { get; } = [];

        public void BeforeRequest() { }

        public (HintClueObjects Clue, bool IsElsewhere)? Approach(HintClueObjects? wanted)
        {
            // A request without a wanted clue is noted as -1, a number no clue has.
            Asked.Add((wanted?.UniqueID ?? -1, router.IsRedirect));
            return null;
        }
    }
}
