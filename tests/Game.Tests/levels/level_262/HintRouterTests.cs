/*
 * Checks which clue the hint router leads to from a given state of progress. Each test sets up a
 * Bench, marks clues done with Complete or Report, sets the background, lock or inventory, and
 * then calls one of the router's entry points. The answer is read from bench.Asked, the router's
 * Guide, where -1 means that no clue was asked for, or from the router's own clue objects.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Game.Tests.Levels.Level262;

public class HintRouterTests
{
    [Fact]
    public void TheStallClosesOnlyWhenBothItsStepsAreDone()
    {
        using var bench = new Bench();
        var router = bench.Router;
        // Clues 1 and 2 are the steps and clue 0 is the stall itself. After the first step the
        // router selects 0 but must not count it as done.
        Report(bench, 1);
        Assert.Equal(0, router.SelectedHint?.UniqueID);
        Assert.False(router.IsDone(0));

        Report(bench, 2);
        Assert.True(router.IsDone(0));
        Assert.True(router.GetHintClueObject(0)!.IsClose);
    }

    [Theory]
    [InlineData(Clues.Loft, true)]
    [InlineData(Clues.Yard, false)]
    public void TheLastLoftStepFinishesTheTowerDoorOnlyInTheLoft(int background, bool done)
    {
        using var bench = new Bench();
        // Everything but clue 50 is done beforehand, so the background is the only difference
        // between the two cases.
        foreach (var clue in new[] { 51, 52, 53, 56, 59, 62, 63, 66, 69 })
            Complete(bench, clue);
        bench.Level.CurrentBGIndex = background;
        Report(bench, 50);
        Assert.Equal(done, bench.Router.IsDone(31));
    }

    /// <summary>
    /// The note is unread in both cases. With 5 and 6 done the lock hint is redirected to clue 0;
    /// once 0, 3, 7, 10 and 16 are done too, nothing is asked for.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6 }, false, 0, true)]
    [InlineData(new[] { 5, 6, 0, 3, 7, 10, 16 }, false, -1, false)]
    public void TheLockHintFollowsTheNotesTrailUntilTheNoteIsRead(int[] done, bool noteRead, int shown, bool redirect)
    {
        using var bench = new Bench();
        foreach (var clue in done)
            Complete(bench, clue);
        bench.Lock.IsAllCluesViewed = noteRead;
        bench.Asked.BeforeRequest();
        var lockClue = bench.Router.GetHintClueObject(20)!;
        lockClue.SolvingHintID = 0;
        bench.Router.ZoomShotHintTypeSolving(lockClue);
        Assert.Equal((shown, redirect), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    [Fact]
    public void WithTheWheelsRightTheHintPointsAtTheLockButton()
    {
        using var bench = new Bench();
        bench.Lock.IsAllCluesViewed = true;
        var lockClue = bench.Router.GetHintClueObject(20)!;
        lockClue.SolvingHintID = 0;
        bench.Router.ZoomShotHintTypeSolving(lockClue);
        Assert.True(bench.Router.HintGameObject.ActiveSelf);
        // The pointer is placed on the button itself, and no clue is requested as well.
        Assert.True(Vector2.Distance(bench.Lock.LockButton!.Node.Position, bench.Router.HintGameObject.Position) < 1e-3f);
        Assert.Equal(-1, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 12)]
    public void DiggingBeforeTheShovelLeadsToTheStall(bool shovelTaken, int shown)
    {
        using var bench = new Bench();
        // The player holds item 0 in both cases, so the answer turns on clue 2 alone: undone leads
        // to clue 0, done leads to the dig, clue 12.
        bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = 0, CurrentCount = 1, InventorySlot = new InventorySlot() });
        if (shovelTaken)
            Complete(bench, 2);
        var dig = bench.Router.GetHintClueObject(12)!;
        (dig.HintType, dig.InventoryObjectUniqueID) = (HintType.Inventory, 0);
        bench.Router.ZoomShotHintTypeInventory(dig);
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// The done lists walk the trail forward. In the loft, 27 leads to 28, then 27, 28 and 1 lead
    /// to 7, and with 7 done as well nothing is left to show.
    /// </summary>
    [Theory]
    [InlineData(Clues.Fair, new[] { 21, 27 }, 28)]
    [InlineData(Clues.Yard, new[] { 24, 25, 1 }, 7)]
    [InlineData(Clues.Loft, new[] { 27 }, 28)]
    [InlineData(Clues.Loft, new[] { 27, 28, 1 }, 7)]
    [InlineData(Clues.Loft, new[] { 27, 28, 1, 7 }, -1)]
    public void TheBackgroundRulesLeadBackToTheSquare(int background, int[] done, int shown)
    {
        using var bench = new Bench();
        // For the loft cases its own clues are completed too; otherwise the router could find a
        // hint there and never look further.
        var loft = background == Clues.Loft ? Clues.ByBackground[Clues.Loft].Select(static clue => clue.Id) : [];
        foreach (var clue in done.Concat(loft))
            Complete(bench, clue);
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void ReopeningAfterTheLockKeepsTheShutterLeadingToItsHandle()
    {
        // Clue 20 is already in the save when the router starts, so the link from 18 to 21 has to
        // be restored on opening, not by solving the lock.
        using var bench = new Bench(completedClues: [20]);
        Assert.Equal(21, bench.Router.GetHintClueObject(18)!.NextHintID);
    }

    private static void Complete(Bench bench, int clue) => bench.Router.CompleteGivenHints(clue);

    /// <summary>
    /// Goes through the router's solved event with the clue flagged as its last step, whereas
    /// Complete marks a clue done directly. The flag has to be set before the call.
    /// </summary>
    private static void Report(Bench bench, int clue)
    {
        var found = bench.Router.GetHintClueObject(clue)!;
        found.IsLast = true;
        bench.Router.OnHintObjectSolved(clue);
    }
}
