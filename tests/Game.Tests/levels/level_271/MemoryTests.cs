/*
 * Checks the tile-matching board of level 271 on a bench scene, driving it by tile presses and by
 * the time the bench runs. Open builds a fresh bench, board and eight tiles; the two tests that
 * call it take over the bench and dispose it. The layout test reads only the static board data and
 * needs no scene.
 */
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

public sealed class MemoryTests
{
    /// <summary>
    /// Tiles 0 and 1 get id 0, tiles 2 and 3 id 1, up to tiles 6 and 7 with id 3, so a test picks a
    /// pair or a miss by number.
    /// </summary>
    private static (Bench271 Bench, Zenu_Common.Zenu_Level_271.Swipe Board, SwapTile[] Tiles) Open()
    {
        var bench = new Bench271();
        var host = bench.Solving("memory");
        var board = host.Node.Add(new Zenu_Common.Zenu_Level_271.Swipe { SolvingManager = host });
        SwapTile[] tiles = [.. Enumerable.Range(0, 8).Select(tile => bench.Node($"tile {tile}").Add(new SwapTile
        {
            id = tile / 2,
            manager = board,
            answerFrame = bench.Node($"face {tile}").Hidden(),
            defaultFrame = bench.Node($"back {tile}"),
        }))];
        bench.Game.Step();
        return (bench, board, tiles);
    }

    private static bool FaceUp(SwapTile tile) => tile.answerFrame!.IsActive;

    /// <summary>The box's layout can be won: eight tiles, each of the four pictures on exactly two of them.</summary>
    [Fact]
    public void The_tin_box_holds_four_pictures_each_on_two_tiles()
    {
        Assert.Equal(Zenu_Common.Zenu_Level_271.Swipe.TilesToWin, Boards.MemoryTiles.Length);
        Assert.All(Boards.MemoryTiles.CountBy(static picture => picture), static count => Assert.Equal(2, count.Value));
        Assert.Equal([0, 1, 2, 3], Boards.MemoryTiles.Distinct().Order());
    }

    [Fact]
    public void Four_pairs_complete_at_once_on_the_eighth_tile_and_a_tile_already_up_ignores_its_press()
    {
        var (bench, board, tiles) = Open();
        using var _ = bench;
        foreach (var tile in tiles[..6])
            tile.MakeTurnTile();
        tiles[0].MakeTurnTile();
        Assert.Equal(6, board.swapTiles.Count);

        tiles[6].MakeTurnTile();
        bench.Run(.55f);
        Assert.True(FaceUp(tiles[6]));
        Assert.Equal(0, bench.Completions);
        // No time runs between this press and the count, so completion cannot depend on the last
        // tile's flip ending.
        tiles[7].MakeTurnTile();
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_miss_turns_every_tile_down_after_the_wait_even_after_a_third_press_in_it()
    {
        var (bench, board, tiles) = Open();
        using var _ = bench;
        // The ids are 0, 0, 1 and 2: one pair, then a miss. Tile 3, pressed during the wait, has
        // id 1 and would match tile 2, yet it rescues neither that tile nor the finished pair.
        foreach (var tile in new[] { tiles[0], tiles[1], tiles[2], tiles[4] })
            tile.MakeTurnTile();
        bench.Run(.4f);
        tiles[3].MakeTurnTile();
        Assert.Equal(5, board.swapTiles.Count);

        bench.Run(.1f);
        Assert.True(new[] { 0, 1, 2, 4 }.All(tile => FaceUp(tiles[tile])));

        // The third press was still flipping when the wait ran out: it stops face down too.
        bench.Run(.6f);
        Assert.True(tiles.All(tile => !FaceUp(tile) && !tile.isSelected));
        Assert.Empty(board.swapTiles);
        Assert.Equal(0, bench.Completions);
    }
}
