/*
 * Drives the bubble, colour and coin boards by calling their methods directly rather than through
 * the pointer. Each test builds a bench, puts one board on its host with Start, makes wrong moves
 * first and then solves it. Completion delays are checked with a pair of CompletionsAfter calls,
 * one ending just before the expected moment and one just after it.
 */
using Zenu_Common.Zenu_Level_266;
using Zenu_Common.Zenu_Level_266.DragSolving;
using Zenu_Common.Zenu_Level_266.puzzle;
using Zenu_Common.Zenu_Level_266.solving;

namespace Zenu.Game.Tests.Levels.Level266;

/// <summary>Level 266's three boards in their hosts, each host's completions counted.</summary>
public sealed class BoardTests
{
    /// <summary>
    /// Finds the first other bubble with the same pair value. Bubbles are told apart by their entry
    /// in Boards.Bubbles, so those entries must differ, and a bubble without a partner would give
    /// -1.
    /// </summary>
    private static int Partner(int bubble)
    {
        var pair = Boards.PairOf(Boards.Bubbles[bubble]);
        return Array.FindIndex(Boards.Bubbles, other => other != Boards.Bubbles[bubble] && Boards.PairOf(other) == pair);
    }

    /// <summary>
    /// The quarter second lets the bubble finish lighting before the next press; a press made
    /// sooner could meet a board that is still busy.
    /// </summary>
    private static void Press(Bench266Boards bench, L12_BubbleSolving bubbles, int bubble)
    {
        bubbles.bublesclik(bubble);
        bench.Run(.25f);
    }

    [Fact]
    public void Twelve_bubble_pairs_complete_half_a_second_after_the_last_and_one_wrong_pair_clears_the_board()
    {
        using var bench = new Bench266Boards();
        var host = bench.Solving("bubbles");
        var bubbles = bench.Start(host, new L12_BubbleSolving { SolvingManager = host, BaseLevelManager = bench.Level });
        Press(bench, bubbles, 0);
        Press(bench, bubbles, Partner(0));
        // Pressing one bubble twice counts as a wrong pair: the count is back at 0 although bubble
        // 0 and its partner had just matched.
        Press(bench, bubbles, 1);
        Press(bench, bubbles, 1);
        Assert.Equal(0, bubbles.countwin);
        Press(bench, bubbles, 2);
        Press(bench, bubbles, 3);
        Assert.Equal(0, bubbles.countwin);

        // Only the first group is walked, because Partner supplies the other half of each pair;
        // that yields the twelve matches asserted below.
        for (var bubble = 0; bubble < Boards.FirstGroup; bubble++)
        {
            Press(bench, bubbles, bubble);
            Press(bench, bubbles, Partner(bubble));
        }

        Assert.Equal(12, bubbles.countwin);

        // The last pair matched 0.05 s ago.
        Assert.Equal(0, bench.CompletionsAfter(.4f));
        // With the 0.05 s already gone, the two runs end 0.45 s and 0.55 s after the match, on
        // either side of the half second.
        Assert.Equal(1, bench.CompletionsAfter(.1f));
    }

    [Fact]
    public void A_bubble_board_closed_while_a_bubble_lights_takes_presses_when_it_opens_again()
    {
        using var bench = new Bench266Boards();
        var host = bench.Solving("bubbles");
        var bubbles = bench.Start(host, new L12_BubbleSolving { SolvingManager = host, BaseLevelManager = bench.Level });
        bubbles.bublesclik(0);
        bench.Run(.05f);
        // The host is hidden 0.05 s into the lighting and stays so for longer than a press
        // normally needs. If ismove stayed true after that, the board would refuse every later
        // press.
        host.Node.SetActive(false);
        bench.Run(.5f);
        host.Node.SetActive(true);
        Assert.False(bubbles.ismove);
        Press(bench, bubbles, 4);
        Press(bench, bubbles, Partner(4));
        Assert.Equal(1, bubbles.countwin);
    }

    [Fact]
    public void A_colour_piece_that_brushes_a_nail_goes_home_lets_go_and_can_be_placed_after()
    {
        using var bench = new Bench266Boards();
        var host = bench.Solving("colours");
        var colours = bench.Start(host, new ColorManager { SolvingManager = host, BaseLevelManager = bench.Level });
        Assert.True(colours.PickUp(0));
        // Touching a nail ends the drag by itself, so the release that follows finds nothing held
        // and places nothing.
        Assert.True(colours.TouchedFinish(0));
        Assert.False(colours.Released(0, 0));
        Assert.False(colours.Core.IsPlaced(0));
        Assert.Null(colours.Dragged);

        for (var piece = 0; piece < Boards.ColourSlots.Length; piece++)
        {
            // The neighbouring slot must be refused. The next line picks the same piece up again,
            // which also proves that a refused release lets go of it.
            Assert.False(colours.PickUp(piece) && colours.Released(piece, (piece + 1) % Boards.ColourSlots.Length));
            Assert.True(colours.PickUp(piece));
            Assert.True(colours.Released(piece, Boards.ColourSlots[piece]));
        }

        Assert.Equal(0, bench.CompletionsAfter(.45f));
        Assert.Equal(1, bench.CompletionsAfter(.1f));
    }

    [Fact]
    public void Coins_change_places_a_swap_and_its_reverse_undo_each_other_and_the_sorted_shelf_completes_after_a_second_and_a_half()
    {
        using var bench = new Bench266Boards();
        var host = bench.Puzzle("coins");
        var coins = bench.Start(host, new PuzzleWinManager { PuzzleManager = host, BaseLevelManager = bench.Level });
        Assert.False(coins.Dropped(0, null));
        // Dropping coin 0 on coin 1 and then 1 on 0 swaps them twice, so the places must equal the
        // starting ones. A drop on nothing (null) is refused and moves no coin.
        Assert.True(coins.Dropped(0, 1));
        Assert.True(coins.Dropped(1, 0));
        Assert.Equal(Boards.CoinStarts, Enumerable.Range(0, 6).Select(coins.PlaceOf));

        for (var place = 0; place < Boards.CoinTargets.Length; place++)
        {
            // CoinTargets is indexed by coin and holds places, so IndexOf gives the coin that
            // belongs here. If coin 4 belongs at place 0 and coin 2 stands there, Dropped(4, 2)
            // exchanges them. Places already settled stay so, since neither coin of a later swap
            // stands on one.
            var wanted = Array.IndexOf(Boards.CoinTargets, place);
            var standing = Enumerable.Range(0, 6).First(coin => coins.PlaceOf(coin) == place);
            if (standing != wanted)
                Assert.True(coins.Dropped(wanted, standing));
        }

        Assert.Equal(0, bench.CompletionsAfter(1.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }
}
