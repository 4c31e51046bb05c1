/*
 * Each test plays the walkthrough up to a move, lets a bag item go on a view's piece through a
 * hand-built Use move, and reads the result from the level's AnimationManager.
 */
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's gears, lever and iron spike let go on their places as the room views and the housing draw them.</summary>
public sealed class Level261DropTests
{
    [Fact]
    public void Gears_and_lever_go_in_from_the_court_and_the_housing_in_one_drop()
    {
        var (game, runner) = PlayUntil("gear-drop-left");
        using var _ = game;
        (string Place, string Piece, string Item, int Sequence)[] drops =
            [("bg0", "gear-housing", "gear", 72), ("zs12", "axle-right", "gear", 73), ("bg0", "door-slot", "lever-handle", 74)];
        // One game runs through all three drops, so their order counts: gear is let go twice, for
        // step 72 and then 73, before lever-handle plays 74.
        foreach (var (place, piece, item, sequence) in drops)
        {
            runner.Play(new WalkMove(WalkMove.Kind.Use, place, piece, item));
            runner.Settle();
            // The pattern fails on null as well, so a step that cannot be found counts as not
            // played.
            Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(sequence, 0) is { IsDone: true },
                $"the {item} let go on {place}/{piece} did not go in");
        }
    }

    [Theory]
    [InlineData("bg2", "crumbled-alcove")]
    [InlineData("zs26", "rock")]
    public void The_spike_levers_the_rock_when_let_go_on_the_rock_or_the_alcove(string place, string piece)
    {
        var (game, runner) = PlayUntil("rock-drop");
        using var _ = game;
        runner.Play(new WalkMove(WalkMove.Kind.Use, place, piece, "spike"));
        runner.Settle();
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(87, 0) is { IsDone: true }, $"the spike let go on {place}/{piece} did nothing");
    }
}
