/*
 * Plays the bookshelf puzzle of level 264 with the pointer: two clicks pick two places, and the
 * books on them slide past each other if the pair may swap. Row builds six books on a
 * SolvingBench, PickPlaces clicks by current place, and Spelt reads the letters from left to
 * right. A book's id stays with it while currenindex changes with each swap, so most checks
 * compare the two. Time is advanced by hand, because slides and the completion after them take
 * time.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class BookSwapTests
{
    private const float Spacing = 120;

    /// <summary>
    /// Direction counts at the right end: 4 then 5 swaps while 5 then 4 does not, though 2 and 3
    /// swap either way round.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 2, true)]
    [InlineData(2, 4, false)]
    [InlineData(4, 5, true)]
    [InlineData(5, 4, false)]
    [InlineData(0, 5, false)]
    public void NeighboursSwapAndAnyOtherPairDropsBothPicks(int first, int second, bool swaps)
    {
        using var bench = new SolvingBench();
        var row = Row(bench);
        PickPlaces(bench, row, first, second);
        bench.Run(.7f);
        // An untouched row has currenindex equal to id, so the books where they differ are the
        // ones that moved. Picking 3 then 2 gives [2, 3] after sorting; a refused pair gives an
        // empty list.
        var moved = row.Solving1.Where(static book => book.currenindex != book.id).Select(static book => book.id).Order();
        Assert.Equal(swaps ? [Math.Min(first, second), Math.Max(first, second)] : [], moved);
        Assert.Null(row.FirstClick);
        Assert.False(row.isanimating);
        // Each book must also stand where its index says, so a slide that stopped short or a wrong
        // index would both fail here.
        Assert.All(row.Solving1, book => Assert.Equal(0, Vector2.Distance(row.OriginalPosition[book.currenindex].Position, book.button!.Node.Position), .001f));
    }

    [Fact]
    public void TheSwapThatSpellsTheWordCompletesASecondLaterAndClicksInThatSecondAreIgnored()
    {
        using var bench = new SolvingBench();
        var row = Row(bench);
        var swaps = SwapsToSolve();
        foreach (var (index, place) in swaps.Index())
        {
            Assert.Equal(0, bench.Completions);
            PickPlaces(bench, row, place, place + 1);
            // The wait lets a slide end before the next picks. It is left out after the last swap,
            // so the timing below starts at that swap.
            if (index < swaps.Count - 1)
                bench.Run(.6f);
        }

        bench.Run(.55f);
        // The slide has had its time by now, yet the row still counts as animating; that is what
        // keeps the click below from becoming a first pick.
        Assert.True(row.isanimating);
        bench.Click(row.Solving1[0].button!);
        Assert.Null(row.FirstClick);
        // Measured from the last swap, nothing has come at about 1.35 seconds and one completion
        // has come by about 1.65.
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
        Assert.Equal(Codes.BookWord, Spelt(row));
    }

    [Fact]
    public void ClosingDuringASlidePutsTheBooksBackAndLeavesTheRowWorking()
    {
        using var bench = new SolvingBench();
        var row = Row(bench);
        PickPlaces(bench, row, 0, 1);
        bench.Run(.2f);
        Assert.True(row.isanimating);
        // Switching the host's node off in mid-slide is the closing; switching it on again must
        // find no pick left and the old order of letters.
        row.SolvingManager.Node.SetActive(false);
        row.SolvingManager.Node.SetActive(true);
        Assert.False(row.isanimating);
        Assert.Null(row.FirstClick);
        Assert.Null(row.SecondClick);
        Assert.Equal(Codes.BookLetters, Spelt(row));

        PickPlaces(bench, row, 1, 2);
        bench.Run(.6f);
        // Read by book id: book 1 now stands on place 2 and book 2 on place 1. Books 0 and 1 being
        // back in order shows that the interrupted swap left nothing behind.
        Assert.Equal([0, 2, 1, 3, 4, 5], row.Solving1.Select(static book => book.currenindex));
    }

    [Fact]
    public void TheSkipShelvesEveryBookOnItsTargetAndCompletes()
    {
        using var bench = new SolvingBench();
        var row = Row(bench);
        // The skip is called with this slide still running, so it also has to settle books that
        // are on their way.
        PickPlaces(bench, row, 2, 3);
        bench.Run(.1f);
        row.SolvingManager.SolvingSkip();
        Assert.Equal(Codes.BookWord, Spelt(row));
        Assert.All(row.Solving1, book => Assert.Equal(0, Vector2.Distance(row.OriginalPosition[book.Winindex].Position, book.button!.Node.Position), .001f));
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    /// <summary>Neighbour swaps that sort the row, each named by the left place of the two.</summary>
    private static List<int> SwapsToSolve()
    {
        // Works on a copy, so that sorting leaves Codes.BookTargets as it is for the other tests.
        var targets = Codes.BookTargets.ToArray();
        var swaps = new List<int>();
        for (var pass = 0; pass < targets.Length; pass++)
        {
            for (var place = 0; place < targets.Length - 1; place++)
            {
                // A bubble sort that notes its swaps. Targets [2, 0, 1] swap at place 0 to [0, 2,
                // 1], then at place 1 to [0, 1, 2], which gives the list [0, 1].
                if (targets[place] <= targets[place + 1])
                    continue;
                (targets[place], targets[place + 1]) = (targets[place + 1], targets[place]);
                swaps.Add(place);
            }
        }

        return swaps;
    }

    /// <summary>
    /// The letter goes with the book's id and its position with currenindex. Single throws if a
    /// place holds no book or two, so a broken order cannot pass as a word.
    /// </summary>
    private static string Spelt(BooKSwapSol_264 row) =>
        new([.. Enumerable.Range(0, 6).Select(place => Codes.BookLetters[row.Solving1.Single(book => book.currenindex == place).id])]);

    private static void PickPlaces(SolvingBench bench, BooKSwapSol_264 row, int first, int second)
    {
        bench.Click(row.Solving1.Single(book => book.currenindex == first).button!);
        bench.Click(row.Solving1.Single(book => book.currenindex == second).button!);
    }

    private static BooKSwapSol_264 Row(SolvingBench bench)
    {
        var host = bench.Host("Bookshelf");
        var node = host.Node;
        var row = node.Add(new BooKSwapSol_264 { SolvingManager = host });
        foreach (var book in row.Solving1)
        {
            // Centres the six books around zero: id 0 stands at -300, id 2 at -60 and id 5 at 300.
            var x = (book.id - 2.5f) * Spacing;
            row.OriginalPosition.Add(node.AddChild($"place {book.id}").At(x, 0));
            book.button = bench.Piece(node, $"book {Codes.BookLetters[book.id]}", x, 0);
        }

        // The row was added before its places and buttons existed, so the node is switched off and
        // on to let the row start with all of them present.
        node.SetActive(false);
        node.SetActive(true);
        bench.Game.Step();
        return row;
    }
}
