using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Walkthroughs;

/// <summary>The ball game by the pointer: each recorded press a click on its wheel's gear and then on the arrow of its side.</summary>
public static class GateBucketWalk
{
    public const string Game = "Gear Game", Side = Game + "/Side", Card = Game + "/Start Card";

    public static ZenuBallBinManager GateGame(this GameDriver game) => game.Find<ZenuBallBinManager>();

    public static void OpenGateGame(this GameDriver game) =>
        game.OpenGameCard(3, ready: () => game.GateGame() is { stageManagers.Count: > 0 } top && top.Current.Board is { canPlay: true });

    /// <summary>The start card's button, when the stage on show waits behind its card.</summary>
    public static void StartGateStage(this GameDriver game)
    {
        if (game.Sees(Card))
            game.Click(Card + "/Start");
    }

    public static Node WheelNode(this GameDriver game, int wheel) =>
        game.Find($"{Game}/Board/Stage {game.GateGame().stageIndex + 1}/Wheels/Wheel {wheel + 1}");

    /// <summary>Chooses a wheel and presses one of the arrows, by clicks.</summary>
    public static void OpenGate(this GameDriver game, int wheel, bool left)
    {
        game.Click(game.CenterOf(game.WheelNode(wheel)));
        game.Click($"{Side}/{(left ? "Left" : "Right")}");
    }

    /// <summary>The stage on show, by its recorded presses, each made once the stage's clock has come to its time, to the win panel.</summary>
    public static void SolveGateStage(this GameDriver game)
    {
        game.StartGateStage();
        var board = game.GateGame().Current.Board;
        foreach (var press in board.Data.Solution)
        {
            game.Until(() => board.Clock >= press.Time && !board.isMoving, 30);
            game.OpenGate(press.Wheel, press.Left);
        }
        game.Until(() => board.IsWon, 30);
        game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
    }
}
