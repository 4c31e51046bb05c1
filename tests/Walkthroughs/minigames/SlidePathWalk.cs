using Zenu_Common.Earned_Coins.P11;
using SlideController = Zenu_Common.Earned_Coins.P11.GameManager;

namespace Zenu.Walkthroughs;

/// <summary>The slide-path puzzle by the pointer: each stored move made on its tile, a drag into the cell beside it or a tap to turn it.</summary>
public static class SlidePathWalk
{
    public const string Side = "Slide Path Game/Side";

    public static MainManager SlidePath(this GameDriver game) => game.Find<MainManager>();

    public static SlideController SlideLevel(this GameDriver game) => game.SlidePath().Live ?? throw new InvalidOperationException("no slide-path level is laid out");

    /// <summary>From its card; the first level's how-to-play is closed by its Play button.</summary>
    public static void OpenSlidePath(this GameDriver game, Action<string>? look = null)
    {
        game.OpenGameCard(6, ready: () => game.SlidePath().Live is not null);
        game.CloseHowToPlayOfSlidePath(look);
    }

    public static void CloseHowToPlayOfSlidePath(this GameDriver game, Action<string>? look = null)
    {
        game.Step();
        if (!game.Sees("How To Play/Body/HowToPlay"))
            return;
        game.Wait(.4f);
        look?.Invoke("slide-path-how-to-play");
        game.Click("How To Play/Body/Buttons/Play");
        game.Until(() => !game.Sees("How To Play"), 5);
    }

    /// <summary>The screen point of a cell's middle on the live board.</summary>
    public static Vector2 CellPoint(this GameDriver game, int col, int row)
    {
        var level = game.SlideLevel();
        game.World.MakeCurrent();
        return Camera.Of(level.tiles).WorldToScreen(level.tiles.ToWorld(level.CellCenter(col, row)));
    }

    /// <summary>One move by the pointer, then a wait until the board takes presses again or the ball rolls.</summary>
    public static void PlaySlideMove(this GameDriver game, SlideMove move)
    {
        var level = game.SlideLevel();
        game.Until(() => level.allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        var from = game.CellPoint(move.Col, move.Row);
        if (move.Slide == SlideMove.Turn)
            game.Click(from);
        else
        {
            var (dc, dr) = SlideTile.Step(move.Slide);
            game.Drag(from, game.CellPoint(move.Col + dc, move.Row + dr));
        }
        game.Until(() => level.AcceptsInput && !level.allTiles.Any(tile => tile.rotating) || level.ball.move || level.goalAchieved, 5);
    }

    /// <summary>The level on show, by its stored moves, to the shell's win panel.</summary>
    public static void SolveSlidePath(this GameDriver game)
    {
        var level = game.SlideLevel();
        foreach (var move in level.Level.Solution)
            game.PlaySlideMove(move);
        game.Until(() => level.goalAchieved, 20);
        game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
    }
}
