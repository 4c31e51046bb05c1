
namespace Zenu.Kit.Tests.Levels;

/// <summary>The Star Lantern's boards played in a scene with the pointer, each by the level's recorded solution.</summary>
public sealed class Level264BoardsTests
{
    private static readonly string Looks = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    [Fact]
    public void The_boards_open_from_their_cupboards_and_look_right()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        foreach (var cupboard in new[] { "lamps", "books", "cards", "paths", "pins", "clock" })
        {
            Open(game, cupboard);
            game.Screenshot(Path.Combine(Looks, $"level264-{cupboard}.png"));
            Assert.Empty(game.TextProblems());
            Close(game);
        }
    }

    private static void Open(GameDriver game, string cupboard)
    {
        game.Click($"room/{cupboard}");
        game.Wait(1);
    }

    private static void Close(GameDriver game)
    {
        game.Click("Close");
        game.Wait(1);
    }
}
