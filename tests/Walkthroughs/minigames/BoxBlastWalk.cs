using Zenu_Common.ZavuZived;
using BoxBlastManager = Zenu_Common.ZavuZived.Manager;

namespace Zenu.Walkthroughs;

/// <summary>The box-blast puzzle by drags: each stored swipe made on the box in its cell, as a finger would make it.</summary>
public static class BoxBlastWalk
{
    public static BoxBlastManager BoxBlast(this GameDriver game) => game.Find<BoxBlastManager>();

    /// <summary>From its card; a how-to-play panel, if the level has one, is closed by its Play button.</summary>
    public static void OpenBoxBlast(this GameDriver game, Action<string>? look = null)
    {
        game.OpenGameCard(7, ready: () => game.BoxBlast().HowToPlayShown || game.BoxBlast().canPlay);
        game.ClosePanelOfBoxBlast(look);
    }

    public static void ClosePanelOfBoxBlast(this GameDriver game, Action<string>? look = null)
    {
        var manager = game.BoxBlast();
        if (!manager.HowToPlayShown)
            return;
        game.Wait(.4f);
        look?.Invoke($"box-blast-panel-{Array.IndexOf(BoxBlastManager.HowToPlayLevels, manager.levelIndex) + 1}");
        game.Click("How To Play/Body/Buttons/Play");
        game.Until(() => manager.canPlay);
    }

    /// <summary>A drag from the middle of the box in a cell, by so many world units, in the few frames of a quick flick.</summary>
    public static void DragBox(this GameDriver game, int row, int col, Vector2 by)
    {
        var manager = game.BoxBlast();
        var node = manager.ViewOf(manager.Board.getBox(row, col) ?? throw new InvalidOperationException($"no box in ({row}, {col})"))!;
        var from = game.CenterOf(node);
        game.World.MakeCurrent();
        var camera = Camera.Of(node);
        var to = camera.WorldToScreen(camera.ScreenToWorld(from) + by);
        game.Drag(from, to);
    }

    /// <summary>One swipe, then a wait until the board takes swipes again or the level is over.</summary>
    public static void SwipeBox(this GameDriver game, BoxBlastMove move)
    {
        var by = move.Direction switch { Swipe.Right => new Vector2(.8f, 0), Swipe.Left => new Vector2(-.8f, 0), _ => new Vector2(0, -.8f) };
        game.DragBox(move.Row, move.Col, by);
        var manager = game.BoxBlast();
        game.Until(() => manager.isWin || manager.movingObjects == 0 && !manager.Board.Alive.Any(box => box.Crumbling is not null), 10);
    }

    /// <summary>The level on show, by its stored swipes, to its win panel.</summary>
    public static void SolveBoxBlast(this GameDriver game)
    {
        var manager = game.BoxBlast();
        foreach (var move in manager.boxMatrixDatas[manager.levelIndex].Solution)
            game.SwipeBox(move);
        game.Until(() => manager.isWin, 5);
        game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
    }
}
