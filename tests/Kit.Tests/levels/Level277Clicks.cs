using Zenu.Scenes.Levels.Level277;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277 started for a test of what its things say, and a click that checks the remark it answers with.</summary>
internal static class Level277Clicks
{
    /// <summary>The level started with its texts, its opening played out.</summary>
    public static GameDriver Started()
    {
        var game = Level277Game.Start();
        game.Until(() => !game.Sees("Opening"), TravellingCircus.OpeningSeconds + 5, "the opening to end");
        return game;
    }

    /// <summary>Clicks the piece once the remark before has faded, and checks that it answers with the level's remark <paramref name="key"/>.</summary>
    public static void Answers(this GameDriver game, string piece, string key)
    {
        game.Until(() => game.RemarkKey() is null, 10, "the remark before to fade");
        game.Click(piece);
        Assert.True(game.RemarkKey() == $"Zenu_L277_{key}", $"{piece} said {game.RemarkKey() ?? "nothing"}, not {key}");
    }
}
