/*
 * Checks two boards of level 272, the line of coins and the box of pictures, each on its own host
 * in a Bench272. Coins and Pictures build a board with its nodes and step the game once before
 * handing it over. The tests then press coins or let pictures go, run time for the movement, and
 * compare the board's Core with the nodes on screen and the bench's completion count. Both boards
 * are also driven through their skip, and the tests cover what closing or resetting does to them.
 */
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

public sealed class BoardTests
{
    /// <summary>
    /// The places lie 100 units apart on one line. Coin n starts on place n, which lets the tests
    /// use one number for both until something moves.
    /// </summary>
    private static CoinSwap Coins(Bench272 bench)
    {
        var host = bench.Solving("coins");
        var coins = host.Node.Add(new CoinSwap
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            OriginalPosition = [.. Enumerable.Range(0, 6).Select(place => host.Node.AddChild($"place {place}").At(place * 100, 0))],
            Solving1 = [.. Enumerable.Range(0, 6).Select(coin => host.Node.AddChild($"coin {coin}"))],
            coinsoff = [host.Node.AddChild("coins shown")],
        });
        bench.Game.Step();
        return coins;
    }

    /// <summary>Presses a coin, then its neighbour, and lets the exchange end.</summary>
    private static void Exchange(Bench272 bench, CoinSwap coins, int first, int second)
    {
        coins.ButtonClick1(first);
        coins.ButtonClick1(second);
        // Outlasts the movement, so the next pair of presses does not fall into a running
        // exchange. The wait also passes when the board refuses the pair.
        bench.Run(.6f);
    }

    /// <summary>Adjacent exchanges that sort the line, by the coins standing on each pair of places.</summary>
    private static void Sort(Bench272 bench, CoinSwap coins)
    {
        // A bubble sort by target place. One pass carries the coin with the highest target to the
        // end, so six coins need at most five full passes and the sixth is spare.
        for (var pass = 0; pass < 6; pass++)
        {
            for (var place = 0; place < 5; place++)
            {
                // Presses name coins, not places, so the coins are read again at each step. If the
                // coins on places 0 and 1 have targets 4 and 1, they are exchanged because 4 is
                // greater than 1.
                var (left, right) = (coins.Core.PieceAt(place), coins.Core.PieceAt(place + 1));
                if (coins.Core.TargetOf(left) > coins.Core.TargetOf(right))
                    Exchange(bench, coins, left, right);
            }
        }
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(5, 4, true)]
    [InlineData(4, 5, true)]
    [InlineData(0, 2, false)]
    [InlineData(3, 0, false)]
    public void Coins_change_places_only_with_their_neighbour_on_the_line(int first, int second, bool swaps)
    {
        using var bench = new Bench272();
        var coins = Coins(bench);
        Exchange(bench, coins, first, second);
        Assert.Equal(swaps ? second : first, coins.Core.PieceAt(first));
        // A refused pair also lets go of the first coin, so the next press starts a new pick.
        Assert.Null(coins.Core.Held);
    }

    [Fact]
    public void The_coin_line_completes_once_as_the_exchange_that_solves_it_ends()
    {
        using var bench = new Bench272();
        var coins = Coins(bench);
        coins.ButtonClick1(0);
        coins.ButtonClick1(0);
        // Pressing the held coin again keeps it held and does not put it down.
        Assert.Equal(0, coins.Core.Held);

        Sort(bench, coins);
        Assert.True(coins.Core.IsSolved);
        bench.Run(.2f);
        Assert.Equal(1, bench.Completions);
        Assert.False(coins.coinsoff[0]!.IsActive);
        // Checking a solved line again must not complete the host a second time.
        coins.CheckFun();
        Assert.Equal(0, bench.CompletionsAfter(.6f));
        for (var coin = 0; coin < 6; coin++)
            Assert.True(Vector2.Distance(coins.OriginalPosition[Boards.CoinTargets[coin]]!.Position, coins.Solving1[coin]!.Position) < .01f);
    }

    [Fact]
    public void Closing_the_coins_in_the_middle_of_an_exchange_puts_them_home_and_takes_picks_again()
    {
        using var bench = new Bench272();
        var coins = Coins(bench);
        coins.ButtonClick1(0);
        coins.ButtonClick1(1);
        bench.Run(.2f);
        coins.SolvingManager.Node.SetActive(false);
        coins.SolvingManager.Node.SetActive(true);
        Assert.False(coins.isanimating);
        // The interrupted exchange is undone: coin 0 is back on place 0, and the presses below
        // work because no animation is left marked as running.
        Assert.Equal(0, coins.Core.PieceAt(0));
        Exchange(bench, coins, 1, 2);
        Assert.Equal(2, coins.Core.PieceAt(1));
    }

    [Fact]
    public void The_coins_skip_lays_them_out_and_completes_half_a_second_later()
    {
        using var bench = new Bench272();
        var coins = Coins(bench);
        coins.SolvingManager.OnSolvingSkipped.Invoke();
        // The two waits bracket the delay: nothing by .4 seconds, one completion by .6.
        Assert.Equal(0, bench.CompletionsAfter(.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.False(coins.coinsoff[0]!.IsActive);
    }

    private static (CheckWriteObjectPlace Box, ObjectPlaceBox[] Pictures) Pictures(Bench272 bench, bool firstOnly = false)
    {
        var host = bench.Solving("pictures");
        var box = host.Node.Add(new CheckWriteObjectPlace
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            skipPoints = [.. Enumerable.Range(0, 6).Select(place => host.Node.AddChild($"place {place}").At(place * 10, 0))],
            oldobj = [.. Enumerable.Range(0, 6).Select(place => host.Node.AddChild($"rest {place}").At(place * 10, -30))],
            OpenPhoto = [host.Node.AddChild("open photo")],
        });
        // The pictures are children of their resting nodes, so they can be made only after the box
        // has its oldobj list.
        box.skipobj = [.. Enumerable.Range(0, 6).Select(picture => box.oldobj[picture]!.AddChild($"picture {picture}"))];
        var pictures = box.skipobj.Select((node, picture) => node!.Add(new ObjectPlaceBox { Index = picture, targetedPoint = box.skipPoints[picture]!, place = box })).ToArray();
        bench.Game.Step();
        // With firstOnly the call is left out, and the test opens the sets itself through
        // Enablenextfun.
        if (!firstOnly)
            box.Enablefirstfun();
        return (box, pictures);
    }

    private static void LetGo(ObjectPlaceBox picture, float dx, float dy)
    {
        // Marks the drag directly instead of going through OnPress, so these releases do not test
        // whether the picture could be picked up. The offset is measured from the picture's own
        // target.
        picture.isDragging = true;
        picture.Node.Position = picture.targetedPoint.Position + new Vector2(dx, dy);
        picture.OnRelease(null!);
    }

    [Theory]
    [InlineData(.99f, 0, true)]
    [InlineData(.7f, .7f, true)]
    [InlineData(1.01f, 0, false)]
    [InlineData(0, -1.2f, false)]
    public void A_picture_let_go_within_one_unit_of_its_place_snaps_in_and_any_other_goes_back(float dx, float dy, bool snaps)
    {
        using var bench = new Bench272();
        var (box, pictures) = Pictures(bench);
        // The offset (.7, .7) is about .99 long and snaps in, so the straight distance decides; a
        // sum of both offsets would be 1.4 and too far.
        LetGo(pictures[0], dx, dy);
        Assert.Equal(snaps, box.Core.IsPlaced(0));
        Assert.Same(snaps ? box.skipPoints[0] : box.oldobj[0], pictures[0].Node.Parent);
        // In both outcomes the picture sits exactly on its new parent, with nothing left of the
        // drag offset.
        Assert.Equal(Vector2.Zero, pictures[0].Node.LocalPosition);
    }

    [Fact]
    public void The_second_set_waits_for_the_third_call_and_the_last_picture_completes_the_box()
    {
        using var bench = new Bench272();
        var (box, pictures) = Pictures(bench, firstOnly: true);
        for (var call = 0; call < 2; call++)
            box.Enablenextfun();
        Assert.True(box.CanDrag(0));
        Assert.False(box.CanDrag(3));
        box.Enablenextfun();
        Assert.True(box.CanDrag(3));

        foreach (var picture in pictures[..^1])
            LetGo(picture, 0, 0);
        // Five of six pictures in place are not enough, even with time to react.
        Assert.Equal(0, bench.CompletionsAfter(.2f));
        LetGo(pictures[^1], 0, 0);
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.False(box.OpenPhoto[0]!.IsActive);

        // The host's reset takes the pictures off and lets both sets be dragged.
        box.SolvingManager.OnSolvingReset.Invoke();
        // After a reset both sets are open at once, with no need for the three calls again.
        Assert.Equal(0, box.Core.Placed);
        Assert.True(box.CanDrag(0) && box.CanDrag(5));
        Assert.Same(box.oldobj[5], pictures[5].Node.Parent);
    }

    [Fact]
    public void Every_skip_of_the_box_completes_it_again_and_after_it_no_picture_is_dragged()
    {
        using var bench = new Bench272();
        var (box, pictures) = Pictures(bench);
        box.Skipfun();
        bench.Run(.1f);
        Assert.Equal(1, bench.Completions);
        box.Skipfun();
        bench.Run(.1f);
        Assert.Equal(2, bench.Completions);
        // The press goes through the normal pick-up path, which must refuse it after a skip.
        pictures[0].OnPress(null!);
        Assert.False(pictures[0].isDragging);
        Assert.All(Enumerable.Range(0, 6), picture => Assert.Same(box.skipPoints[picture], pictures[picture].Node.Parent));
    }
}
