using Zenu.Scenes.Levels.Level263;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The cellar jumble as a newcomer searches it: every find on the list is drawn where it lies.</summary>
public sealed class Level263JumbleTests
{
    [Fact]
    public void Every_find_of_the_jumble_is_drawn_where_it_can_be_clicked()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.What == WalkMove.Kind.Search), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg2");
        game.Click("bg2/jumble-heap");
        game.Step(2);
        foreach (var found in House.JumbleFinds)
        {
            // The find's own box, sampled with it and without it: a find drawn as nothing changes no pixel.
            var node = game.Find($"ho-jumble/{found}");
            game.CenterOf(node);
            var (changed, sampled) = DrawnFind.ChangedPixels(game, node);
            Assert.True(changed >= 6, $"{found} changes only {changed} of {sampled} pixels of its box: it is not drawn");
        }
    }
}
