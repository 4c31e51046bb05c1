/*
 * Checks the clue list of the level as data, then the router that turns a press of the hint button
 * into a clue. The first test proves that ids, background ranges, items and views agree with each
 * other, which the walk relies on when it looks clues up by number. The other two drive the router
 * through HintWalk, once over the whole level and once with a single clue left open.
 */
using Zenu_Common.Zenu_Level_261;

namespace Zenu.Game.Tests.Levels.Level261;

public class HintRouterTests
{
    [Fact]
    public void TheClueListHasEveryIdOnceAndEachStepCanBeReached()
    {
        Assert.Equal(Enumerable.Range(0, 159), Clues.All.Select(clue => clue.Id).Order());
        // The starts are positions in the list, not ids, so each is translated to the id found
        // there. The last one, 159, is the end of the list and has no clue, so it is compared as
        // it is.
        Assert.Equal([0, 85, 98, 130, 159], Clues.BackgroundStarts.Select(start => start < Clues.All.Length ? Clues.All[start].Id : start));
        Assert.All(Clues.All, clue =>
        {
            // Nothing is asserted on the result; an unknown id can fail the test only through an
            // exception from Clues.Get.
            Assert.All(clue.Needs, need => Clues.Get(need));
            if (clue.In >= 0)
                Assert.Equal(ClueKind.View, Clues.Get(clue.In).Kind);
            if (clue.Kind == ClueKind.Use)
                Assert.NotNull(Clues.SourceOf(clue.Item));
        });
        Assert.Equal(26, Clues.All.Where(clue => clue.Item >= 0).Select(clue => clue.Item).Distinct().Count());
        var views = Clues.All.Where(clue => clue.Kind == ClueKind.View).Select(clue => clue.Id).Order();
        // Concat keeps duplicates, so a view listed both as zoom shot and as inner panel would
        // fail here, as would a view listed in neither.
        Assert.Equal(views, Clues.ZoomShots.Keys.Concat(Clues.InnerPanels.Keys).Append(Clues.HiddenObjectGame).Order());
        Assert.Equal(Enumerable.Range(0, 32), Clues.ZoomShots.Values.Order());
        Assert.Equal(Enumerable.Range(0, 11), Clues.InnerPanels.Values.Order());
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheWholeLevelWithoutLoopingOrMisleading()
    {
        using var bench = new Bench();
        var walk = new HintWalk(bench);
        var sinceProgress = 0;
        var done = 0;
        while (!walk.IsFinished)
        {
            walk.Follow();
            var nowDone = walk.Router.HintClueObjects.Count(clue => clue.IsCompleted);
            // The count starts again whenever a press completes a clue. Eleven fruitless presses
            // in a row are allowed, and the twelfth fails with the trail of the last steps.
            sinceProgress = nowDone > done ? 0 : sinceProgress + 1;
            done = nowDone;
            Assert.True(sinceProgress < 12, $"The hints went round without progress: {string.Join(" | ", walk.Trail.TakeLast(12))}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARuleThatNamesADoneClueEndsOnTheFirstOpenClueInsteadOfGoingRound(int background)
    {
        using var bench = new Bench();
        var walk = new HintWalk(bench);
        foreach (var clue in walk.Router.HintClueObjects.Where(static clue => clue.UniqueID != 130))
            clue.IsCompleted = true;
        bench.Level.CurrentBGIndex = background;

        // The button is pressed directly instead of through Follow, so the request is recorded but
        // not carried out. On background 1 no clue is asked for, which reads as -1.
        walk.Router.OnClickHintButton();
        Assert.Equal(background == 1 ? -1 : 130, walk.LastAsked);
    }
}
