namespace Zenu.Game.Tests.Levels.Level266;

/// <summary>Level 266's router on the bench: clues 0 to 114, each background's a range of thirty.</summary>
public sealed class HintTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, 13)]                     // clue 7 in order: the step before it
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 13, 36 }, 51)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 13, 36, 51 }, 7)]         // nothing turns it: the clue in order
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 22, 28 }, 43)] // the story has opened a step
    public void A_backgrounds_hint_goes_to_the_step_the_story_wants_first(int[] done, int shown)
    {
        using var bench = new Bench266(completedClues: done);
        bench.Level.BaseHintManager!.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void With_every_clue_done_a_hint_draws_nothing_and_the_router_does_not_fail()
    {
        using var bench = new Bench266(completedClues: Enumerable.Range(0, Bench266.Clues));
        bench.Level.BaseHintManager!.OnClickHintButton();
        Assert.Equal(-1, bench.Asked.Clue);
    }
}
