using Zenu.Scenes.Levels.Level273;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The tile tray shows its rule, the tile a player has picked and, for a while, the whole picture.</summary>
public sealed class Level273TileTests
{
    [Fact]
    public void The_tray_shows_its_rule_and_a_clicked_tile_stands_out_until_a_second_click_swaps_it()
    {
        using var game = OpenTray();
        Assert.True(game.SeesText("Click two tiles of the same row to swap them."), "the tray does not show its rule");
        var (first, second) = (game.Find($"{WellSide.TileHost}/tile-0"), game.Find($"{WellSide.TileHost}/tile-1"));
        game.Click(first);
        game.Step(2);
        Assert.True(first.Emphasis > 1, "the clicked tile does not stand out");
        game.Click(second);
        game.Step(2);
        Assert.Equal(1, first.Emphasis);
    }

    [Fact]
    public void The_whole_picture_stands_framed_a_while_before_the_tray_closes()
    {
        using var game = OpenTray();
        Level273Game.SwapTiles(game);
        game.Wait(Swap.WholeSeconds - .5f);
        Assert.True(game.Sees($"{WellSide.TileHost}/Back"), "the tray closed before its whole picture could be seen");
        Assert.True(game.Sees($"{WellSide.TileHost}/picture-whole"), "the whole picture has no frame");
        game.Until(() => !game.Sees($"{WellSide.TileHost}/Back"), 5, "the tile tray to close");
    }

    /// <summary>The level played straight to the tile tray, and the tray opened by a click on the table.</summary>
    private static GameDriver OpenTray()
    {
        var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg0", "tile-tray"));
        game.Until(() => game.CanReach($"{WellSide.TileHost}/Back"), 5, "the tile tray to open");
        return game;
    }
}
