/*
 * Plays the two boards of level 267, the order lock and the tile picture, through their public
 * presses and their hosts' events. Lock and Tiles each build a bench, a host and a started board;
 * the lock's tests raise the host's opened event themselves, while Tiles raises it before
 * returning. Time passes only when a test calls Run, so the run lengths decide whether a press
 * lands during a blink or flip or after it.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_267;
using Zenu_Common.Zenu_Level_267.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level267;

public sealed class LockAndTileTests
{
    private static (GameBench Bench, Manager Lock, SolvingManager Host) Lock()
    {
        var bench = new GameBench();
        var host = bench.Solving("Order Lock");
        // The array order is the right order of presses, and each thing's mark is its child 0,
        // which the tests read back.
        var things = Enumerable.Range(0, 4).Select(thing =>
        {
            var node = bench.Node($"thing {thing}");
            node.Add(new Image());
            node.AddChild("mark").Hidden();
            return node;
        }).ToArray();
        return (bench, bench.Start(host, new Manager { ansOrderObjects = things, OrderClick = host }), host);
    }

    [Fact]
    public void The_lock_takes_presses_once_opened_and_a_wrong_one_blinks_red_four_times_in_0_8_s_then_clears_the_marks()
    {
        var (bench, lockOf, host) = Lock();
        using var _ = bench;
        var things = lockOf.ansOrderObjects;
        // The host has not been opened yet, so even the right first press must not move the index.
        lockOf.checkObject(things[0]);
        Assert.Equal(0, lockOf.solvingIndex);

        host.OnSolvingOpened.Invoke();
        lockOf.checkObject(things[0]);
        lockOf.checkObject(things[1]);
        // After things 0 and 1 the lock expects thing 2, so pressing thing 1 again is the wrong
        // press that starts the blink.
        lockOf.checkObject(things[1]);
        var image = things[1].Get<Image>()!;
        var reds = 0;
        var wasRed = false;
        // Sixty frames make one second, longer than the 0.8 s blink; only a change from not red to
        // red is counted.
        for (var frame = 0; frame < 60; frame++)
        {
            var red = image.Color == Manager.Red;
            reds += red && !wasRed ? 1 : 0;
            wasRed = red;
            // Thing 2 was the next in order, but this press comes about 0.17 s into the blink and
            // must leave the index at 0.
            if (frame == 10)
                lockOf.checkObject(things[2]);
            bench.Run(1 / 60f);
        }

        Assert.Equal(4, reds);
        Assert.False(lockOf.IsBlinking);
        Assert.Equal(0, lockOf.solvingIndex);
        Assert.All(things, thing => Assert.False(thing.Children[0].IsActive));

        foreach (var thing in things)
            lockOf.checkObject(thing);
        Assert.All(things, thing => Assert.True(thing.Children[0].IsActive));
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_skip_during_a_blink_stops_it_marks_everything_and_completes()
    {
        var (bench, lockOf, host) = Lock();
        using var _ = bench;
        host.OnSolvingOpened.Invoke();
        lockOf.checkObject(lockOf.ansOrderObjects[3]);
        bench.Run(.25f);
        host.OnSolvingSkipped.Invoke();
        Assert.Equal(1, bench.Completions);
        // This outlasts the rest of the blink, so one still running would show up as a lost mark
        // or a red image.
        bench.Run(1);
        Assert.All(lockOf.ansOrderObjects, thing => Assert.True(thing.Children[0].IsActive));
        Assert.Equal(Color.White, lockOf.ansOrderObjects[3].Get<Image>()!.Color);
    }

    private static (GameBench Bench, L7_P1_Manager Puzzle, PuzzleManager Host) Tiles()
    {
        var bench = new GameBench();
        var host = bench.Puzzle("Tile Picture");
        Node[] Row(string kind, bool shown) => [.. Enumerable.Range(0, L7_P1_Manager.Tiles).Select(tile => shown ? bench.Node($"{kind} {tile}") : bench.Node($"{kind} {tile}").Hidden())];
        // RandValue runs from 24 down to 0, which pairs tile 0 with place 24; the completion test
        // relies on this.
        var puzzle = bench.Start(host, new L7_P1_Manager
        {
            TilesObj = Row("tile", true),
            PiecesObj = Row("piece", false),
            YellowPieces = Row("cover", true),
            DummtPieces = Row("place", true),
            RandValue = [.. Enumerable.Range(0, L7_P1_Manager.Tiles).Reverse()],
            puzzleManager = host,
        });
        host.OnPuzzleOpened.Invoke();
        return (bench, puzzle, host);
    }

    [Fact]
    public void A_wrong_tile_takes_back_one_piece_and_a_press_during_the_flip_counts_as_wrong()
    {
        var (bench, puzzle, _) = Tiles();
        using var _ = bench;
        puzzle.TileClick(5);
        Assert.Equal(0, puzzle.ClickIndex);
        puzzle.TileClick(0);
        bench.Run(.15f);
        puzzle.TileClick(1);
        // Tile 1 is still turning, so the count is 1 and tile 2 is wrong: the count drops to 0,
        // then the finished flip raises it to 1 again and shows piece 1.
        puzzle.TileClick(2);
        bench.Run(.15f);

        // The early press took piece 0 back; the turned cover still moved the count on.
        Assert.Equal(1, puzzle.ClickIndex);
        Assert.Equal([false, true, false], puzzle.PiecesObj.Take(3).Select(static piece => piece.IsActive));
        Assert.True(puzzle.TilesObj[0].IsActive);

        puzzle.TileClick(7);
        bench.Run(.15f);
        Assert.Equal(0, puzzle.ClickIndex);
        Assert.False(puzzle.PiecesObj[0].IsActive);
    }

    [Fact]
    public void The_twenty_fifth_tile_completes_after_1_5_s_and_presses_while_paused_do_nothing()
    {
        var (bench, puzzle, host) = Tiles();
        using var _ = bench;
        host.OnPuzzleStop.Invoke();
        puzzle.TileClick(0);
        bench.Run(.15f);
        Assert.Equal(0, puzzle.ClickIndex);
        host.OnPuzzleContinue.Invoke();
        for (var tile = 0; tile < L7_P1_Manager.Tiles; tile++)
        {
            // Tiles are pressed in order with a pause for each flip, because the count moves on
            // only when the cover has turned.
            puzzle.TileClick(tile);
            bench.Run(.15f);
        }

        Assert.False(puzzle.CanPlay);
        // This ends 1.35 s after the last press, short of the 1.5 s delay; the next 0.3 s reach
        // 1.65 s and must bring the one completion.
        Assert.Equal(0, bench.CompletionsAfter(1.2f));
        Assert.All(puzzle.PiecesObj, static piece => Assert.True(piece.IsActive));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
        Assert.Equal(puzzle.DummtPieces[24].Position, puzzle.TilesObj[0].Position);
    }
}
