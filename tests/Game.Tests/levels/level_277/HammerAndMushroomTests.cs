/*
 * Plays level 277's hammer tiles and mushroom row through the methods the scene calls on a click,
 * and checks their progress, visible nodes, flags and completions. Hammer() starts the tile board
 * on a solving host, and Play() turns a string of moves into pick-ups and strikes with time
 * between them. The mushroom test builds its own row in the same way. Both boards report through
 * their host, whose completions the bench counts after letting time run.
 */
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.EagleSolving;
using Zenu_Common.Zenu_Level_277.OrderClickSolving;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>The hammer's seven tiles and the mushroom row in their solving hosts.</summary>
public sealed class HammerAndMushroomTests
{
    private static (Bench277 Bench, L277_HammerSolvingManager Hammer) Hammer()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Solving("hammer");
        // Numbers are the tiles' own digits, shown by strikes, and WinNumbers those shown by the
        // clue and after a skip. Both sets start hidden, so a test can tell which of the two has
        // come up.
        var hammer = bench.Start(host, new L277_HammerSolvingManager
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            SaveFlag = "HammerSolvingComplete",
            Numbers = [.. Enumerable.Range(0, 7).Select(tile => bench.Node($"number {tile}").Hidden())],
            WinNumbers = [.. Enumerable.Range(0, 7).Select(tile => bench.Node($"clue number {tile}").Hidden())],
            Light = [.. Enumerable.Range(0, 3).Select(lamp => bench.Node($"lamp {lamp}").Hidden())],
            HammerObj = bench.Node("hammer"),
            AnimationBlockPanel = bench.Node("blocker").Hidden(),
        });
        hammer.canClick = true;
        return (bench, hammer);
    }

    /// <summary>Plays the moves: "H" picks the hammer up, a digit strikes that tile as the scene binds it.</summary>
    private static void Play(Bench277 bench, L277_HammerSolvingManager hammer, string moves)
    {
        foreach (var move in moves)
        {
            if (move == 'H')
            {
                hammer.HammerClickControl(true);
                continue;
            }

            // A strike is two calls, the number first and the tile after it. The second that
            // follows lets it finish before the next pick-up.
            hammer.OnClickNumber(move - '0');
            hammer.OnClickTile(move - '0');
            bench.Run(1);
        }
    }

    /// <summary>
    /// strikes is the expected ClickIndex. In H0123456 the hammer is down after the first strike,
    /// so the other six digits do nothing; in 0H0 the first digit comes without a hammer. A wrong
    /// order is judged at the seventh strike, not before: the index stays at 7 until the next
    /// strike starts a new series at 1, with just that tile's number showing.
    /// </summary>
    [Theory]
    [InlineData("H0H1H2H3H4H5H6", 7, "0123456", true)]
    [InlineData("H0123456", 1, "0", false)]
    [InlineData("0H0", 1, "0", false)]
    [InlineData("H0H1H3H2H4H5H6", 7, "0123456", false)]
    [InlineData("H0H1H3H2H4H5H6H5", 1, "5", false)]
    [InlineData("H0H1H3H2H4H5H6H0H1H2H3H4H5H6", 7, "0123456", true)]
    public void The_hammer_is_picked_up_for_each_strike_and_seven_right_strikes_in_one_series_win(string moves, int strikes, string numbers, bool won)
    {
        var (bench, hammer) = Hammer();
        using var _ = bench;
        Play(bench, hammer, moves);
        Assert.Equal(strikes, hammer.ClickIndex);
        Assert.False(hammer.isHammerClicked, "the hammer stayed up after the last strike");
        Assert.Equal(won ? 1 : 0, bench.CompletionsAfter(2.5f));
        Assert.Equal(won, bench.Flags.Contains("HammerSolvingComplete"));
        // Lists the visible numbers by tile and not by the order of striking, so a wrong series of
        // seven also reads 0123456.
        Assert.Equal(numbers, string.Concat(hammer.Numbers.Select((number, tile) => number!.IsActive ? (char)('0' + tile) : ' ')).Replace(" ", ""));
    }

    [Fact]
    public void The_clue_plays_three_times_only_each_lighting_a_lamp_and_saving_its_flag_and_holds_strikes_while_it_plays()
    {
        var (bench, hammer) = Hammer();
        using var _ = bench;
        for (var replay = 0; replay < 3; replay++)
        {
            hammer.ShowClue();
            // Tries a strike while the clue is running; it must not count. The four seconds after
            // it let the clue end before the next one is asked for.
            Play(bench, hammer, "H0");
            Assert.Equal(0, hammer.ClickIndex);
            bench.Run(4);
        }

        // The fourth request must change nothing: the index stays at 3, no fourth flag is saved,
        // and the strike below counts straight away because no clue is holding the board.
        hammer.ShowClue();
        Assert.Equal(3, hammer.ClueIndex);
        Assert.All(hammer.Light, lamp => Assert.True(lamp!.IsActive));
        Assert.Equal(["HammerSolvingClueIndex0", "HammerSolvingClueIndex1", "HammerSolvingClueIndex2"], bench.Flags.Where(static flag => flag.StartsWith("HammerSolvingClue", StringComparison.Ordinal)));
        Assert.All(hammer.WinNumbers, number => Assert.False(number!.IsActive));
        Play(bench, hammer, "H0");
        Assert.Equal(1, hammer.ClickIndex);
    }

    [Fact]
    public void A_reset_while_the_clue_plays_stops_it_and_gives_the_tiles_back()
    {
        var (bench, hammer) = Hammer();
        using var _ = bench;
        hammer.ShowClue();
        // Stops in the middle of the clue. After the reset four more seconds pass, long enough for
        // any leftover step of the clue to show a number or lock the tiles again.
        bench.Run(1.2f);
        hammer.SolvingManager.SolvingReset();
        bench.Run(4);
        Assert.True(hammer.canClick);
        Assert.All(hammer.WinNumbers, number => Assert.False(number!.IsActive));
        Play(bench, hammer, "H0");
        Assert.Equal(1, hammer.ClickIndex);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_reset_brings_back_a_hammer_that_a_strike_took_away_and_leaves_away_one_not_laid_by_the_bench_yet(bool striking, bool shown)
    {
        var (bench, hammer) = Hammer();
        using var _ = bench;
        // A hidden hammer is one that the player has not brought yet. The reset must leave it so,
        // and may show the hammer again only if a strike was what hid it.
        hammer.HammerObj!.SetActive(false);
        if (striking)
        {
            hammer.HammerObj.SetActive(true);
            hammer.HammerClickControl(true);
            hammer.OnClickNumber(0);
            // A tenth of a second into the strike the hammer object is away, which is the moment
            // the reset has to deal with.
            bench.Run(.1f);
            Assert.False(hammer.HammerObj.IsActive);
        }

        hammer.SolvingManager.SolvingReset();
        Assert.Equal(shown, hammer.HammerObj.IsActive);
    }

    [Fact]
    public void After_the_skip_the_clue_numbers_show_no_tile_can_be_struck_and_the_host_completes_once()
    {
        var (bench, hammer) = Hammer();
        using var _ = bench;
        Play(bench, hammer, "H0H1");
        hammer.SolvingManager.SolvingSkip();
        Assert.All(hammer.WinNumbers, number => Assert.True(number!.IsActive));
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
        // Read after the skip, so the test asks only that later strikes leave the index alone,
        // whatever the skip made of it.
        var strikes = hammer.ClickIndex;
        Play(bench, hammer, "H2H3");
        Assert.Equal(strikes, hammer.ClickIndex);
        Assert.All(hammer.Numbers, number => Assert.False(number!.IsActive));
        // Expects no further completion, the one from the skip having been counted above.
        Assert.Equal(0, bench.CompletionsAfter(3));
    }

    /// <summary>
    /// index is the number of caps pressed in the right order. After 0, 1 the next is 2, so
    /// pressing 3 sets it back to 0 and the row starts again from cap 0. Pressing 0 twice is also
    /// wrong, and the second press does not count as a new start.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 5, true)]
    [InlineData(new[] { 0, 0 }, 0, false)]
    [InlineData(new[] { 0, 1, 3 }, 0, false)]
    [InlineData(new[] { 0, 1, 3, 0, 1, 2, 3, 4 }, 5, true)]
    public void The_mushrooms_want_their_order_and_a_wrong_cap_shrinks_them_all_back(int[] presses, int index, bool won)
    {
        using var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Solving("mushrooms");
        var caps = bench.Node("caps");
        var row = bench.Start(host, new BG1_OrderClickSolving
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            TileParent = caps,
            Tiles = [.. Enumerable.Range(0, Boards.MushroomCount).Select(tile => caps.AddChild($"cap {tile}"))],
        });
        bench.Run(.5f);
        foreach (var tile in presses)
        {
            row.OnClickTile(tile);
            bench.Run(.4f);
        }

        Assert.Equal(index, row.ClickIndex);
        // Caps below the index stand at full width and the rest at Narrow. Widths are rounded to
        // two places because they come out of an animation; heights must stay exactly 1.
        Assert.Equal(Enumerable.Range(0, Boards.MushroomCount).Select(tile => tile < index ? 1 : BG1_OrderClickSolving.Narrow),
            row.Tiles.Select(static cap => MathF.Round(cap!.Scale.X, 2)));
        Assert.All(row.Tiles, cap => Assert.Equal(1, cap!.Scale.Y));
        Assert.Equal(won ? 1 : 0, bench.CompletionsAfter(1.5f));
        Assert.Equal(won, bench.Flags.Contains(Flags.Mushrooms));
        // Winning hides the whole row through its parent; an unsolved row stays visible.
        Assert.NotEqual(won, caps.IsActive);
    }
}
