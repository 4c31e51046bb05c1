/*
 * Checks the statue shelf, where clicking two statues one after the other makes them change
 * plinths. Clicks only bring a remark until OnClueViewed has been called, so the swapping tests
 * call it first. The shelf moves the statues over time and tells its host when each stands at
 * home; the host then hides and raises its completion event later.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_263.Solving_1;

namespace Zenu.Game.Tests.Levels.Level263;

public class StatueTests
{
    [Fact]
    public void BeforeTheMusicBoxIsSeenAStatueOnlySaysSo()
    {
        using var bench = new Bench();
        var (shelf, _) = Shelf(bench);
        // The list copies the positions now. A lazy query would be read only at the comparison,
        // after the click, and would match itself.
        var before = shelf.StatueObjects.Select(static statue => statue.Statue!.Node.Position).ToList();
        Click(shelf, 0);
        bench.Run(1);
        Assert.Equal(Customsolving.NotYetKey, bench.LastRemark);
        Assert.Equal(before, shelf.StatueObjects.Select(static statue => statue.Statue!.Node.Position));
        Assert.Null(shelf.prevSelected);
    }

    [Fact]
    public void TwoStatuesChangePlacesAndTheFirstStaysRaisedUntilTheSecondIsChosen()
    {
        using var bench = new Bench();
        var (shelf, _) = Shelf(bench);
        shelf.OnClueViewed();
        Click(shelf, 0);
        bench.Run(1);
        Assert.Equal(Customsolving.RaisedHeight, shelf.StatueObjects[0].Statue!.Node.LocalPosition.Y, .01f);
        // A second click on the raised statue neither lowers it nor counts as the other half of a
        // swap.
        Click(shelf, 0);
        Click(shelf, 2);
        bench.Run(2.5f);
        // Statue 0 stood on plinth 1 and statue 2 on plinth 3. They trade, so the first entry
        // becomes 3 and the third becomes 1, while statues 1 and 3 stay.
        Assert.Equal([3, 0, 1, 2], shelf.StatueObjects.Select(static statue => statue.CurrentIndex));
        Assert.Same(shelf.Points[3], shelf.StatueObjects[0].Statue!.Node.Parent);
        Assert.Equal(0, shelf.StatueObjects[0].Statue!.Node.LocalPosition.Length(), .01f);
        Assert.False(bench.Level.FullScreenCanvasGameObject.ActiveSelf);
    }

    [Fact]
    public void TheSwapThatSolvesItClosesTheShelfAtOnceAndCompletesLaterAndAReopenedShelfStartsOver()
    {
        using var bench = new Bench();
        var (shelf, host) = Shelf(bench);
        var completed = 0;
        host.OnSolvingCompleted.AddListener(() => completed++);
        shelf.OnClueViewed();
        Click(shelf, 0);
        Click(shelf, 1);
        bench.Run(1.9f);
        Assert.True(host.Node.ActiveSelf);
        // The first swap has put statues 0 and 1 home, so this pair finishes the puzzle; choosing
        // 3 before 2 shows that the order within a pair does not matter.
        Click(shelf, 3);
        Click(shelf, 2);
        bench.Run(1.9f);
        Assert.False(host.Node.ActiveSelf);
        Assert.Equal(0, completed);
        // The host is hidden by now, yet its event must still arrive.
        bench.Run(1.5f);
        Assert.Equal(1, completed);
        Assert.All(shelf.StatueObjects, statue => Assert.True(statue.IsHome));

        // Switching the shelf off and on counts as opening it again, which puts each statue back
        // on its ResetIndex.
        shelf.Node.SetActive(false);
        shelf.Node.SetActive(true);
        Assert.Equal([1, 0, 3, 2], shelf.StatueObjects.Select(static statue => statue.CurrentIndex));
    }

    private static void Click(Customsolving shelf, int statue) => shelf.StatueObjects[statue].Statue!.OnClick.Invoke();

    /// <summary>Four statues that start two by two on each other's plinths: (0 1) and (2 3) swapped solve it.</summary>
    private static (Customsolving Shelf, SolvingManager Host) Shelf(Bench bench)
    {
        var host = bench.Node("shelf host").Add(new SolvingManager { BaseLevelManager = bench.Level, SolvingButtonPanel = bench.Node("buttons") });
        var node = bench.Node("shelf");
        int[] starts = [1, 0, 3, 2];
        var statues = new List<Statues>();
        for (var statue = 0; statue < 4; statue++)
        {
            statues.Add(new Statues
            {
                ID = statue,
                WinIndex = statue,
                ResetIndex = starts[statue],
                CurrentIndex = starts[statue],
                Statue = bench.Node($"statue {statue}").Add<Button>(),
            });
        }

        var shelf = node.Add(new Customsolving(statues) { SolvingManager = host });
        for (var point = 0; point < 4; point++)
            shelf.Points.Add(bench.Node($"plinth {point}", 200 * point));

        // The shelf was added before it had any plinths. Switching it off and on makes it lay out
        // the statues now that the points are there.
        node.SetActive(false);
        node.SetActive(true);
        bench.Game.Step();
        return (shelf, host);
    }
}
