/*
 * Tests FlagReplay, which turns the flags of a save back into story steps. A table of lines is
 * built by chained calls, and Run then goes through it with the flags that are set. Lines play or
 * allow a step of a sequence, or run an action under a condition on flags. The Steps double stands
 * in for the animations: it logs the calls and remembers which steps are done.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "RockMove" }, "play 44/0")]
    [InlineData(new[] { "RockMove", "DrumMove" }, "play 44/0 play 44/1")]
    [InlineData(new[] { "DrumMove", "Gate" }, "play 44/1 allow 2/0")]
    public void A_restore_plays_the_steps_of_the_saved_flags_in_table_order(string[] flags, string played)
    {
        var steps = new Steps();
        Table(steps).Run(flags);
        Assert.Equal(played, steps.Log.Trim());
    }

    [Fact]
    public void A_step_the_animations_restored_already_is_not_played_again()
    {
        // The initializer adds to the set the property already holds, so steps 0 and 1 count as
        // done before the run and only 2 is left to play.
        var steps = new Steps { Done = { (44, 0), (44, 1) } };
        Table(steps).Run(["RockMove", "DrumMove", "BottleMove"]);
        Assert.Equal("play 44/2", steps.Log.Trim());
    }

    /// <summary>
    /// The first line needs its first flag set and its second one absent; the other needs both a
    /// and b, so a alone does nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "10Stared" }, "dialogue")]
    [InlineData(new[] { "10Stared", "10Ended" }, "")]
    [InlineData(new[] { "a", "b" }, "both")]
    [InlineData(new[] { "a" }, "")]
    public void Lines_can_want_a_flag_without_another_or_several_flags(string[] flags, string done)
    {
        var log = "";
        new FlagReplay(new Steps())
            .OnWithout("10Stared", "10Ended", () => log += "dialogue")
            .OnAll(["a", "b"], () => log += "both")
            .Run(flags);
        Assert.Equal(done, log);
    }

    private static FlagReplay Table(Steps steps) => new FlagReplay(steps)
        .Play("RockMove", 44, 0)
        .Play("DrumMove", 44, 1)
        .Play("BottleMove", 44, 2)
        .Allow("Gate", 2, 0);

    private sealed class Steps : IStorySteps
    {
        public HashSet<(int, int)> Done { get; } = [];

        public string Log { get; private set; } = "";

        public bool IsDone(int sequence, int step) => Done.Contains((sequence, step));

        public void Play(int sequence, int step)
        {
            Log += $" play {sequence}/{step}";
            // A played step counts as done from here on, so IsDone answers for it as for a
            // restored one.
            Done.Add((sequence, step));
        }

        public void Allow(int sequence, int step) => Log += $" allow {sequence}/{step}";
    }
}
