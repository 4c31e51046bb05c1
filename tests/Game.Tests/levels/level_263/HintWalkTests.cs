/*
 * Plays the whole house by pressing only the hint button, until the walk's last step is done.
 */
namespace Zenu.Game.Tests.Levels.Level263;

public class HintWalkTests
{
    [Fact]
    public void TheHintButtonAloneLeadsThroughTheWholeHouseWithoutLoopingOrMisleading()
    {
        using var bench = new Bench();
        var walk = new HintWalk(bench);
        var sinceProgress = 0;
        var done = 0;
        while (!walk.IsFinished)
        {
            walk.Follow();
            var nowDone = walk.Router.HintClueObjects.Count(static clue => clue.IsCompleted);
            // Presses that finish no clue are counted and any progress resets the count, so a
            // circle of hints fails at the twelfth instead of running forever.
            sinceProgress = nowDone > done ? 0 : sinceProgress + 1;
            done = nowDone;
            Assert.True(sinceProgress < 12, $"The hints went round without progress: {string.Join(" | ", walk.Trail.TakeLast(12))}");
        }

        Assert.All(walk.Router.HintClueObjects, clue => Assert.True(clue.IsCompleted, $"clue {clue.UniqueID} was never done"));
    }
}
