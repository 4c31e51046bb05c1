namespace Zenu.Kit.Tests.Bench;

/// <summary>Pieces that a step uncovers end in full view.</summary>
public sealed class RevealTests
{
    /// <summary>
    /// The moon is hidden until the step after the chest's shows it and fades it in. Shown by that clip, the moon must not put the
    /// chest's end pose back over the clip, which would leave it shown but see-through.
    /// </summary>
    [Fact]
    public void A_piece_faded_in_by_the_step_after_another_ends_in_full_view()
    {
        using var game = Bench.Start("reveal", level =>
        {
            var yard = level.Background("yard");
            yard.Later("moon");
            yard.Click("chest", sequence: 3, step: 0).Hides("chest");
            yard.Auto("moon", sequence: 3, step: 1).Shows("moon").Fades("moon", inward: true);
        });
        var runner = Bench.Runner(game);
        game.Click("yard/chest");
        runner.Settle();
        game.Wait(1);
        Assert.Equal(1, game.Find("yard/moon").Opacity, 2);
    }
}
