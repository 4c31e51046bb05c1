/*
 * Runs the replay and the hint rules against the game's own managers, set up by a CoreBench,
 * instead of against doubles. The first test restores a half-played sequence from save data and
 * then replays its flags, and the steps must not run twice. The second clicks the hint button with
 * a router whose rule keeps naming a clue that is done. Both benches are disposed when their test
 * ends.
 */
using Zenu_Common;
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class StoryCoreTests
{
    [Fact]
    public void A_reload_after_two_steps_of_a_sequence_plays_neither_again()
    {
        using var bench = new CoreBench();
        // The save has to name steps 0 and 1 before the load below, which sets the sequence's
        // index from it.
        SaveManager.LevelData.JSONCompletedAnimationTypesID.Add(new JSONIntKeyListValue { key = CoreBench.Sequence, values = [0, 1] });
        bench.Level.SaveLevel();
        bench.Animations.LoadAnimationSaveData();
        var sequence = bench.Animations.FindAnimations(CoreBench.Sequence)!;
        Assert.Equal(2, sequence.CurrentIndex);

        new FlagReplay(new AnimationSteps(bench.Animations))
            .Play("RockMove", CoreBench.Sequence, 0)
            .Play("DrumMove", CoreBench.Sequence, 1)
            .Run(["RockMove", "DrumMove"]);
        // The wait gives a step started by mistake time to run and move the index past 2.
        bench.Game.Wait(2);

        Assert.Equal((2, false), (sequence.CurrentIndex, sequence.IsDone));
        Assert.False(sequence.AnimationTypes[2].IsDone);
    }

    /// <summary>
    /// Of four clues, 3 is the first open one in the first row; in the second none is open and the
    /// index is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    [InlineData(new[] { 0, 1, 2, 3 }, -1)]
    public void A_rule_that_names_a_done_clue_twice_ends_on_the_first_open_clue_or_on_nothing(int[] done, int shown)
    {
        using var bench = new CoreBench(clues: 4);
        foreach (var clue in done)
            bench.Hints.GetHintClueObject(clue)!.IsCompleted = true;
        var router = new LoopingRouter(bench.Hints);
        bench.Level.BaseHintManager = router;

        router.OnClickHintButton();

        // One click asks the router twice: the rule answers with done clue 1 both times, and then
        // the search ends instead of going round again.
        Assert.Equal(2, router.Requests);
        Assert.Equal(shown, router.HintIndex);
    }

    /// <summary>A router whose background rule shows clue 1 without testing it, as some levels' rules do.</summary>
    private sealed class LoopingRouter : NewBaseHintManager
    {
        private readonly HintRules _rules;

        /// <summary>
        /// Takes over the managers and clue objects of the bench's own router, so that both look at
        /// the same clues, and starts with no clue chosen.
        /// </summary>
        public LoopingRouter(BaseHintManager from)
        {
            (BaseLevelManager, HintGameObject, HintClueObjects, HintBGStartIndex) = (from.BaseLevelManager, from.HintGameObject, from.HintClueObjects, from.HintBGStartIndex);
            HintIndex = -1;
            _rules = new HintRules(this);
        }

        public int Requests { get; private set; }

        public override void ShowBGHint()
        {
            Requests++;
            // Noted before the rules run, because they may change the current clue.
            _rules.NoteCurrentClue();
            _rules.Run(HintRule.Redirect(1).Anyway());
        }
    }
}
