namespace Zenu.Kit.Tests.Levels;

public class Level262LooksTests
{
    [Fact]
    public void TheSquareOpensWithTheOpening()
    {
        using var game = Level262Game.Start();
        game.UntilScene(Zenu.Scenes.Levels.Level262.FrostFair.Scene);
        Level262Game.LoadTexts();
        game.Wait(2);
        game.Screenshot("/tmp/l262-shot-open.png");
        game.Wait(4);
        game.Screenshot("/tmp/l262-shot-talk.png");
    }
}
