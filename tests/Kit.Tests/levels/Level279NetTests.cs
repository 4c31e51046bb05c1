/*
 * Tests the net in the boathouse, which holds two click targets: the gloves give a remark and
 * leave the search shut, while the rest opens it. The search counts clicks on empty ground as
 * misses, but not within a short grace time after opening.
 */
using Zenu.Scenes.Levels.Level279;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's net on the boathouse wall, clicked as the blind player clicked it.</summary>
public sealed class Level279NetTests
{
    [Fact]
    public void The_gloves_under_the_net_answer_for_themselves_and_a_click_just_after_the_nets_search_opens_is_no_miss()
    {
        using var game = Level279Game.Start();
        var runner = Level279Game.ToBoathouse(game);
        runner.GoTo("bg1");
        runner.Settle();
        game.Click("bg1/net-gloves");
        game.Step(2);
        Assert.Equal($"{Boathouse.Name}_Net_Gloves", game.RemarkKey());
        Assert.False(game.Sees("ho-lockers Game"));

        game.Click("bg1/net-lockers");
        game.Until(() => game.Sees("ho-lockers Game"), 5, "the net's search");
        var blocker = game.Find("ho-lockers Game").GetBelow<HiddenGameClickBlocker>()!;
        game.World.MakeCurrent();
        // Scans a 60-unit grid, x from 60 to 1800 and y from 60 to 960, column by column, for the
        // first point where the blocker itself is hit, not a thing to find.
        var empty = Enumerable.Range(1, 30).SelectMany(static x => Enumerable.Range(1, 16).Select(y => new Vector2(x * 60, y * 60)))
            .First(point => Input.HitTest(point) == blocker.Node);
        game.Click(empty);
        Assert.Equal(0, blocker.TouchCount);
        game.Wait(HiddenGameClickBlocker.OpeningGraceSeconds + .2f);
        game.Click(empty);
        Assert.Equal(1, blocker.TouchCount);
    }
}
