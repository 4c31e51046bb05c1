using Zenu_Common.Zenu_Level_278;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 278 is exactly as long as its answer makes it: each of its steps counts once, and the last one makes 100%.</summary>
public sealed class Level278StepsTests
{
    public static TheoryData<bool, int> Answers => new() { { true, LevelManager_278.ShortTotal }, { false, LevelManager_278.LongTotal } };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_has_its_own_length_and_every_step_of_it_counts_once(bool right, int steps)
    {
        var script = right ? Level278Game.Right : Level278Game.Wrong;
        using var game = script.Start(null);
        var before = (Total: 0f, Done: 0);
        var last = script.PlayStraight(game, skipping: false, beforeLast: runner =>
            before = (runner.State.Level!.ProgressManager.totalObjectCount, Zenu_Common.SaveManager.LevelData.currentObjectCount));
        Assert.True(game.TryUntil(() => last.Ended, script.EndSeconds));
        Assert.Equal((steps, steps - 1), ((int)before.Total, before.Done));
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }
}
