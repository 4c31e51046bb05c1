using Zenu.ExtraPuzzle_2;
using ColourManager = Zenu.ExtraPuzzle_2.Manager;

namespace Zenu.Walkthroughs;

/// <summary>The colour-line puzzle by the pointer: each turn a swipe across the box (right for a quarter turn counter-clockwise) or a tap on it for a flip.</summary>
public static class ColourLineWalk
{
    public const string Game = "Colour Line Game", Side = Game + "/Side", Swipe = Game + "/Box Holder/Swipe Area";

    public static ColourManager ColourLine(this GameDriver game) => game.Find<ColourManager>();

    public static void OpenColourLine(this GameDriver game) => game.OpenGameCard(2, ready: () => game.ColourLine().AcceptsTurn);

    /// <summary>One turn by a swipe or a tap on the box, then a wait until the box rests.</summary>
    public static void TurnBox(this GameDriver game, BoxTurn turn)
    {
        var manager = game.ColourLine();
        var middle = game.CenterOf(game.Find(Swipe));
        var across = new Vector2(160, 0);
        if (turn == BoxTurn.Flip)
            game.Click(middle);
        else
            game.Drag(middle - (turn == BoxTurn.Left ? across : -across), middle + (turn == BoxTurn.Left ? across : -across));
        game.Step();
        game.Until(() => !manager.isMoving, 10);
    }

    /// <summary>The level on show, by its stored turns, to the shell's win panel.</summary>
    public static void SolveColourLine(this GameDriver game)
    {
        var manager = game.ColourLine();
        foreach (var turn in manager.Levels[manager.levelIndex].Solution)
            game.TurnBox(turn);
        game.Until(() => manager.Model.IsWon && !manager.canPlay, 5);
        game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
    }
}
