/*
 * Tests the puzzles that are solved by pressing tiles in an order: the animal pedestal, the moon
 * tiles and the CountedPresses core. They treat mistakes differently: the pedestal drops its
 * progress at the wrong press, whereas CountedPresses takes a full try of four and counts the
 * right places. For both puzzles the order alone does not open the lock; CheckLock has to be
 * called afterwards, and it clears the presses if they are not right.
 */
using Zenu_Common.Families;
using Zenu_Common;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.OrderClickSolving;

namespace Zenu.Game.Tests.Levels.Level261;

public class OrderClickTests
{
    /// <summary>
    /// After 0, 1 the wrong 3 throws the count back to 0, and a following 0, 1 brings it to 2
    /// again. The wrong press is not kept as the start of a new try.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 5, 5)]
    [InlineData(new[] { 0, 1, 3 }, 0, 0)]
    [InlineData(new[] { 0, 1, 3, 0, 1 }, 2, 2)]
    [InlineData(new[] { 1 }, 0, 0)]
    public void AWrongAnimalStartsTheOrderAgainAtOnce(int[] presses, int expectedNext, int right)
    {
        using var bench = new Bench();
        var pedestal = Pedestal(bench);
        foreach (var press in presses)
            pedestal.OnClickTile(press);
        Assert.Equal((expectedNext, right), (pedestal.Core.Index, pedestal.WinIndex));
        // The buttons need a moment to change size. Afterwards as many are enlarged as presses
        // stand right, so a reset must also shrink those pressed before.
        bench.Run(.3f);
        Assert.Equal(right, pedestal.ButtonsObj.Count(button => button!.Scale.X > 1));
    }

    /// <summary>
    /// A press is right when its number equals its place in the try. 0, 2, 1, 3 has places 0 and 3
    /// right, hence 2. A fifth press begins a new try: after 3, 1, 2, 0 the next 0 stands alone and
    /// counts 1. The last case fails its first four and solves with the second four.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 1, 3 }, 2, false)]
    [InlineData(new[] { 0, 1, 2, 3 }, 4, true)]
    [InlineData(new[] { 3, 1, 2, 0, 0 }, 1, false)]
    [InlineData(new[] { 1, 1, 1, 1, 0, 1, 2, 3 }, 4, true)]
    public void TheMoonTilesCountRightPlacesOverATryOfFour(int[] presses, int right, bool opens)
    {
        var order = new CountedPresses(4);
        foreach (var press in presses)
            order.Press(press);
        Assert.Equal((right, opens), (order.WinIndex, order.IsSolved));
    }

    [Fact]
    public void TheAnimalLockOpensAfterTheFrieze_sOrderAndTooEarlyItSaysSoAndStartsAgain()
    {
        using var bench = new Bench();
        var pedestal = Pedestal(bench);
        var completed = 0;
        pedestal.SolvingManager.OnSolvingCompleted.Wire(() => completed++);

        // Four right presses of five are not enough: the lock answers with the remark and the
        // count goes back to 0, so the full order has to be entered from its beginning.
        foreach (var press in Codes.AnimalOrder[..4])
            pedestal.OnClickTile(press);
        pedestal.CheckLock();
        Assert.Equal("Zenu_L261_Alpha_6", bench.LastRemark);
        Assert.Equal(0, pedestal.WinIndex);

        foreach (var press in Codes.AnimalOrder)
            pedestal.OnClickTile(press);
        Assert.True(pedestal.CheckLockHint());
        // The lock is tried twice on purpose; the event must still come only once. The images
        // change at once, before time runs.
        pedestal.CheckLock();
        pedestal.CheckLock();
        Assert.Contains(Flags.AnimalsSolved, bench.Flags);
        Assert.False(pedestal.LockImage!.ActiveSelf);
        Assert.True(pedestal.UnlockImage!.ActiveSelf);
        bench.Run(1.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TheMoonTilesAreDeadUntilTheBookIsReadAndOpenByTheBook_sOrder()
    {
        using var bench = new Bench();
        var story = new LevelManager_261();
        var moons = bench.Node("moons").Add(new DiffNumberSolving
        {
            baseLevelManager = bench.Level,
            LevelManager = story,
            SolvingManager = new SolvingManager(),
            LockImage = bench.Node("lock"),
            UnlockImage = bench.Node("open").Hidden(),
        });
        // Even the right order leaves the click count at 0 while the book is unread, so early
        // presses cannot add to a later try.
        foreach (var press in Codes.MoonOrder)
            moons.OnClickTile(press);
        Assert.Equal(0, moons.ClickIndex);

        // The story script and the puzzle hold separate flags for the clue, and the test sets both
        // before it presses again.
        story.isBookClueViewed = moons.isAllClueViewed = true;
        foreach (var press in (int[])[0, 2, 1, 3])
            moons.OnClickTile(press);
        // A full but wrong try is cleared by the lock, which lets the right order start at the
        // first place.
        moons.CheckLock();
        Assert.Equal(0, moons.ClickIndex);
        foreach (var press in Codes.MoonOrder)
            moons.OnClickTile(press);
        moons.CheckLock();
        Assert.Contains(Flags.DiffNumberSolved, bench.Flags);
        Assert.False(moons.CanPlay);
    }

    private static BG4_OrderClickSolving Pedestal(Bench bench)
    {
        var pedestal = bench.Node("pedestal").Add(new BG4_OrderClickSolving
        {
            AlphaTextKey = "Zenu_L261_Alpha_6",
            baseLevelManager = bench.Level,
            SolvingManager = new SolvingManager(),
            LockImage = bench.Node("lock"),
            UnlockImage = bench.Node("open").Hidden(),
        });
        // A button's position in this list is the number that OnClickTile takes, so the five must
        // be added in order.
        pedestal.ButtonsObj.AddRange(Enumerable.Range(0, 5).Select(i => bench.Node($"animal {i}")));
        return pedestal;
    }
}
