/*
 * Checks which clue the level 264 hint router offers and what a hint does once shown. The routing
 * tests fix the finished clues when the StoryBench is built, set the view and the selected clue,
 * press the hint button and read bench.Asked, which holds the clue and whether it was a redirect.
 * Where the router points at something instead, the position of HintGameObject is compared. The
 * remaining tests cover paid hints, completed views and their return after a restart. Select,
 * Next, Bag and AssertPointsAt hold the shared set-up and checks.
 */
using Zenu.Game.Tests.Levels.Level264.Story;
using Zenu_Common;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264.Hints;

public class RouterTests
{
    /// <summary>
    /// CloseUp and Panel each switch on a state of the level in Select; Background leaves both
    /// untouched.
    /// </summary>
    public enum Where { Background, CloseUp, Panel }

    /// <summary>The middle chain's test clues: with all of them done the chain M is exhausted.</summary>
    private static readonly int[] MiddleDone = [.. HintManager_264.ChainM.Select(static pair => pair.Test)];

    /// <summary>
    /// A bagItem of -1 means an empty bag, and a shown value of -1 means no clue was asked for.
    /// Clue 85 shows the pattern: with item 27 in the bag and 86 and 87 done it gives 88, with 88
    /// done too it gives nothing, and without the item it redirects to 52.
    /// </summary>
    [Theory]
    [InlineData(Where.CloseUp, 85, 27, new[] { 86, 87 }, 88, false)]
    [InlineData(Where.CloseUp, 85, 27, new[] { 86, 87, 88 }, -1, false)]
    [InlineData(Where.CloseUp, 85, -1, new int[0], 52, true)]
    [InlineData(Where.CloseUp, 45, -1, new[] { 2, 10 }, 12, true)]
    [InlineData(Where.CloseUp, 45, -1, new[] { 2 }, 7, true)]
    [InlineData(Where.CloseUp, 142, -1, new int[0], 53, true)]
    [InlineData(Where.CloseUp, 154, 29, new[] { 155 }, 156, false)]
    [InlineData(Where.CloseUp, 159, -1, new[] { 97, 80, 70 }, 90, false)]
    [InlineData(Where.CloseUp, 159, -1, new[] { 97, 80, 70, 92 }, 0, true)]
    [InlineData(Where.Panel, 38, 2, new[] { 39 }, 40, false)]
    [InlineData(Where.Panel, 38, -1, new int[0], 2, true)]
    [InlineData(Where.Panel, 38, -1, new[] { 2, 5 }, 7, true)]
    [InlineData(Where.Panel, 122, 22, new[] { 123, 124 }, 125, false)]
    [InlineData(Where.Panel, 148, 41, new int[0], 149, false)]
    public void InAViewTheSelectedCluesRulesDecide(Where where, int selected, int bagItem, int[] done, int shown, bool redirect)
    {
        using var bench = new StoryBench(completedClues: done);
        Bag(bench, bagItem);
        Select(bench, where, selected);
        bench.Router.OnClickHintButton();
        Assert.Equal((shown, redirect), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// The flag only matters for clue 122; the other two rows have one fixed list of finished clues
    /// each.
    /// </summary>
    [Theory]
    [InlineData(Where.CloseUp, 45, false)]
    [InlineData(Where.CloseUp, 142, false)]
    [InlineData(Where.Panel, 122, false)]
    [InlineData(Where.Panel, 122, true)]
    public void AnExhaustedChainLeavesTheViewToItsNextClue(Where where, int selected, bool afterTheCupboard)
    {
        // These lists finish every step the selected clue's rule would otherwise offer, so that
        // the router has to fall through to the next clue.
        var done = selected switch
        {
            45 => [2, 10, 12, 15, 19, 23, 28, 35, 38, 32],
            142 => [.. MiddleDone, 122, 129, 0, 1, 102, 127, 98, 132, 136, 138],
            _ => afterTheCupboard ? [.. MiddleDone, 128, 102, 96] : MiddleDone,
        };
        using var bench = new StoryBench(completedClues: done);
        Select(bench, where, selected);
        // Clue 160 is in none of the lists above, so being asked for it shows that the rule let go
        // and the view's own next clue was taken.
        Next(bench, selected, 160, HintType.ZoomShot);
        bench.Router.OnClickHintButton();
        Assert.Equal(160, bench.Asked.Clue);
    }

    [Fact]
    public void WithTheCupboardDoneButThePathBoxOpenThePanelLeadsToTheBox()
    {
        // Only 128 is added to the middle chain here. With 102 and 96 done as well, the same panel
        // goes on to its next clue, as the test above shows; without them it redirects to 101.
        using var bench = new StoryBench(completedClues: [.. MiddleDone, 128]);
        Select(bench, Where.Panel, 122);
        Next(bench, 122, 160, HintType.ZoomShot);
        bench.Router.OnClickHintButton();
        Assert.Equal((101, true), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// The first and last rows have the same clues done and differ only in the background: 1 leads
    /// to clue 100, while 0 leads to clue 2. Having 102 done as well moves the answer on to 46.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 100, false)]
    [InlineData(new[] { 102 }, 1, 46, false)]
    [InlineData(new int[0], 0, 2, false)]
    public void OnTheSecondBackgroundTheBookcaseComesOnceTheRoomIsDone(int[] alsoDone, int background, int shown, bool redirect)
    {
        using var bench = new StoryBench(completedClues: [.. HintManager_264.SecondRoomDone, .. alsoDone]);
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal((shown, redirect), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// The clue next in line is an inventory clue, but an earlier step is still open, so that step
    /// is shown as a redirect. For example, 21 is next with only 10 done, and the router goes to 2.
    /// </summary>
    [Theory]
    [InlineData(Where.CloseUp, 17, new int[0], 7)]
    [InlineData(Where.CloseUp, 21, new[] { 10 }, 2)]
    [InlineData(Where.CloseUp, 24, new int[0], 12)]
    [InlineData(Where.CloseUp, 94, new[] { 52, 62, 82, 57, 71, 79, 83 }, 101)]
    [InlineData(Where.CloseUp, 135, new[] { 102 }, 53)]
    [InlineData(Where.CloseUp, 145, new[] { 0 }, 1)]
    [InlineData(Where.Panel, 33, new[] { 10 }, 19)]
    [InlineData(Where.Panel, 42, new[] { 16 }, 2)]
    [InlineData(Where.Panel, 91, new[] { 57, 71 }, 76)]
    public void ABagItemThatIsNextWaitsForTheStepsBeforeIt(Where where, int next, int[] done, int shown)
    {
        using var bench = new StoryBench(completedClues: done);
        // Clue 163 serves as a neutral starting point; what is under test hangs on the clue that
        // Next links to it.
        Select(bench, where, 163);
        Next(bench, 163, next, HintType.Inventory);
        bench.Router.OnClickHintButton();
        Assert.Equal((shown, true), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// When the solving can open, its own clue 161 is shown without a redirect; otherwise the clue
    /// that leads to opening it is. The cat's solving gives 7 first and 58 once 7 is done. The lock
    /// pin's clue is shown although canOpen is false.
    /// </summary>
    [Theory]
    [InlineData(HintManager_264.CatHint, 1, new int[0], false, 7, true)]
    [InlineData(HintManager_264.CatHint, 1, new[] { 7 }, false, 58, true)]
    [InlineData(HintManager_264.CatHint, 1, new int[0], true, 161, false)]
    [InlineData(HintManager_264.BookHint, 2, new[] { 57 }, false, 71, true)]
    [InlineData(HintManager_264.BookHint, 2, new int[0], true, 161, false)]
    [InlineData(HintManager_264.OrderHint, 3, new int[0], false, 101, true)]
    [InlineData(HintManager_264.SecondOrderHint, 3, new int[0], false, 142, true)]
    [InlineData(HintManager_264.SecondOrderHint, 3, new int[0], true, 161, false)]
    [InlineData(HintManager_264.LockPinHint, 0, new int[0], false, 161, false)]
    [InlineData(HintManager_264.NumberLockHint, 0, new[] { 54 }, false, 7, true)]
    public void ASolvingThatIsNextIsShownOnceItCanOpenAndBeforeThatWhatOpensItIs(int solving, int host, int[] done, bool canOpen, int shown, bool redirect)
    {
        using var bench = new StoryBench(completedClues: done);
        // Has to be set before the button is pressed, as the router decides during the press.
        bench.Hosts[host].CanShowSolvingCanvas = canOpen;
        Select(bench, Where.CloseUp, 160);
        Next(bench, 160, 161, HintType.Solving).SolvingHintID = solving;
        bench.Router.OnClickHintButton();
        Assert.Equal((shown, redirect), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    [Fact]
    public void WithTheDollsNumberSeenAndTheWheelsRightTheHintPointsAtTheLocksButton()
    {
        using var bench = new StoryBench();
        // This is what separates the case from the number lock row above, which redirects to clue
        // 7.
        bench.Lock.ClueViewed(0);
        Select(bench, Where.CloseUp, 160);
        Next(bench, 160, 161, HintType.Solving).SolvingHintID = HintManager_264.NumberLockHint;
        bench.Router.OnClickHintButton();
        // No clue is asked for on this path; the router places the hint object on the lock's
        // button itself, so the position is the only trace.
        Assert.Equal(-1, bench.Asked.Clue);
        Assert.True(Vector2.Distance(bench.Lock.LockButton!.Node.Position, bench.Router.HintGameObject.Position) < 1e-3f);
    }

    [Theory]
    [InlineData(HintManager_264.LockPinHint, 0, Flags.LockPinHint)]
    [InlineData(HintManager_264.CatHint, 1, Flags.CatHint)]
    [InlineData(HintManager_264.BookHint, 2, Flags.BookHint)]
    [InlineData(HintManager_264.OrderHint, 3, Flags.OrderHint)]
    [InlineData(HintManager_264.AnimalHint, 4, Flags.AnimalHint)]
    public void APaidSolvingHintIsSavedShowsItsAnswerAndKeepsItAfterARestart(int solving, int host, string flag)
    {
        string[] saved;
        using (var bench = new StoryBench([Flags.OpeningEnded]))
        {
            bench.Open();
            bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 161, SolvingHintID = solving });
            Assert.True(bench.Hosts[host].SolvingSideHint!.ActiveSelf);
            // The same index picks the host and its answer picture, so a mix-up between solvings
            // would fail here.
            Assert.True(bench.Level.SolvingHintPanelManager.SolvingHints[host].ActiveSelf);
            saved = [.. bench.Flags];
        }

        Assert.Contains(flag, saved);
        using var reopened = new StoryBench(saved);
        reopened.Open();
        // After the restart only the host that was paid for shows its side hint; the other four of
        // the first five must stay dark.
        Assert.Equal(Enumerable.Range(0, 5).Select(index => index == host), reopened.Hosts[..5].Select(static other => other.SolvingSideHint!.ActiveSelf));
    }

    [Fact]
    public void TheNumberLocksPaidHintIsSavedAndShowsTheSixthPicture()
    {
        using var bench = new StoryBench();
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 161, SolvingHintID = HintManager_264.NumberLockHint });
        Assert.Contains(Flags.NumberLockHint, bench.Flags);
        Assert.True(bench.Lock.IsSideHintViewed);
        // Compares all eight pictures at once, so a second picture left on fails just as a missing
        // one does.
        Assert.Equal(Enumerable.Range(0, 8).Select(static picture => picture == HintManager_264.NumberLockPicture), bench.Level.SolvingHintPanelManager.SolvingHints.Select(static picture => picture.ActiveSelf));
    }

    /// <summary>
    /// View 111 holds clues 112 and 114. One of them is not enough, and the order in which they are
    /// finished makes no difference.
    /// </summary>
    [Theory]
    [InlineData(new[] { 112 }, false)]
    [InlineData(new[] { 112, 114 }, true)]
    [InlineData(new[] { 114, 112 }, true)]
    public void TheLastClueOfAViewCompletesItAndLeadsToItsCloseButton(int[] completed, bool viewDone)
    {
        using var bench = new StoryBench();
        foreach (var clue in completed)
        {
            // The clue is marked as done before the completion is reported, because the check for
            // a finished view has to count the clue that was just completed.
            bench.Router.CompleteGivenHints(clue);
            bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(clue)!);
        }

        // The selection goes back to the view in all three rows, also when the view is not
        // finished yet.
        Assert.Equal(111, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal((viewDone, viewDone), (bench.Router.IsDone(111), bench.Router.GetHintClueObject(111)!.IsClose));
    }

    [Fact]
    public void ACompletedViewAndTheStudyCupboardsNextClueAreRebuiltAfterARestart()
    {
        using (var bench = new StoryBench())
        {
            bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(96)!);
            // Finishing 96 selects its view, 93, and moves that view's next clue on to 97.
            Assert.Equal((93, 97), (bench.Router.SelectedHint?.UniqueID, bench.Router.GetHintClueObject(93)!.NextHintID));
        }

        // The links are not saved themselves but follow from the finished clues: 96 gives 93 its
        // next clue and 111 comes back as closed. Clue 60 alone does not close 58.
        using var reopened = new StoryBench(completedClues: [96, 112, 114, 111, 60]);
        Assert.Equal(97, reopened.Router.GetHintClueObject(93)!.NextHintID);
        Assert.True(reopened.Router.GetHintClueObject(111)!.IsClose);
        Assert.False(reopened.Router.GetHintClueObject(58)!.IsClose);
    }

    [Fact]
    public void TheSpecialBagsHintPointsAtItsButtonWhileShutAndAtTheThirdSlotWhenOpen()
    {
        using var bench = new StoryBench();
        bench.Node("Hints").Add(bench.Router);
        bench.Level.InventoryCanvasGameObject = bench.Node("Bag canvas");
        var clue = bench.Router.GetHintClueObject(HintManager_264.SpecialObjectClue)!;
        bench.Router.OnShowHintTypeCustom(clue);
        AssertPointsAt(bench, bench.Bags.OpenCloseBagButton.Node);

        // The same clue is asked for again with only this state changed, so the new target comes
        // from the bag being open.
        bench.Bags.IsOpen = true;
        bench.Router.OnShowHintTypeCustom(clue);
        Assert.Equal(bench.Special.BagSlotUI[HintManager_264.WantedSlot].Position, bench.Router.InitialPosition);
        // The hint object is compared with a small tolerance, unlike InitialPosition above, which
        // must equal the slot's position exactly.
        Assert.True(Vector2.Distance(bench.Router.InitialPosition, bench.Router.HintGameObject.Position) < 1e-3f);
        Assert.True(bench.Router.HandGameObject.ActiveSelf);
    }

    [Fact]
    public void TheHiddenGameAndTheLaserPuzzleArePointedAtAndTheClocksHintShowsItsAnswer()
    {
        using var bench = new StoryBench();
        bench.Router.OnShowHintTypeCustom(bench.Router.GetHintClueObject(HintManager_264.HiddenGameClue)!);
        AssertPointsAt(bench, bench.Router.HiddenBtn!);
        bench.Router.OnShowHintTypeCustom(bench.Router.GetHintClueObject(HintManager_264.LaserClue)!);
        AssertPointsAt(bench, bench.Router.Puzzle1!);
        bench.Router.OnShowHintTypeCustom(bench.Router.GetHintClueObject(HintManager_264.ClockClue)!);
        Assert.True(bench.Hosts[6].SolvingSideHint!.ActiveSelf);
    }

    [Fact]
    public void ARuleThatMeetsItsDoneClueTwiceEndsOnTheFirstOpenClueInsteadOfGoingRound()
    {
        // With both 100 and 46 done, the two answers this background gave in the earlier test are
        // used up. The router must still come to an end, and it does so on 54.
        using var bench = new StoryBench(completedClues: [.. HintManager_264.SecondRoomDone, 100, 46]);
        bench.Level.CurrentBGIndex = HintManager_264.SecondRoom;
        bench.Router.OnClickHintButton();
        Assert.Equal((54, true), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    [Fact]
    public void OnAFinishedLastBackgroundTheRequestShowsNothingAndKeepsTheLastClue()
    {
        using var bench = new StoryBench(completedClues: Enumerable.Range(0, StoryBench.Clues));
        bench.Level.CurrentBGIndex = StoryBench.Backgrounds.Length - 2;
        // Set to a known value first, so that the last check can tell a kept index from one that
        // was reset.
        bench.Router.HintIndex = 163;
        bench.Router.OnClickHintButton();
        Assert.Equal(-1, bench.Asked.Clue);
        Assert.Equal(163, bench.Router.HintIndex);
    }

    /// <summary>
    /// SelectedHint is assigned last, so the given clue stands whatever switching the view does to
    /// the selection.
    /// </summary>
    private static void Select(StoryBench bench, Where where, int clue)
    {
        if (where == Where.CloseUp)
            bench.Level.SetIsInZoomShot(true);
        else if (where == Where.Panel)
            bench.Level.SetIsInInnerPanel(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(clue);
    }

    /// <summary>
    /// Rewrites the link and the type on this bench's own clue objects and returns the next clue,
    /// so that a caller can also set its SolvingHintID.
    /// </summary>
    private static HintClueObjects Next(StoryBench bench, int selected, int next, HintType kind)
    {
        bench.Router.GetHintClueObject(selected)!.NextHintID = next;
        var clue = bench.Router.GetHintClueObject(next)!;
        clue.HintType = kind;
        return clue;
    }

    private static void Bag(StoryBench bench, int item)
    {
        // A negative item leaves the bag empty, which lets a row of test data say that nothing is
        // carried.
        if (item >= 0)
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot { CurrentSlotIndex = 0 } });
    }

    /// <summary>
    /// Compares with the middle of the target's rectangle in world space, since the node's own
    /// position need not be its centre.
    /// </summary>
    private static void AssertPointsAt(StoryBench bench, Node target) =>
        Assert.True(Vector2.Distance(target.ToWorld(target.Rect.Center), bench.Router.HintGameObject.Position) < 1e-3f);
}
