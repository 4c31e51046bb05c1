/*
 * Checks how a solving built on a press-order core works with its host, the save and the hint
 * router. Each test hangs a small solving under a host on a fresh bench, presses pins or calls the
 * host, and counts the host's completion events as game time is advanced.
 */
using Zenu_Common;
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class CoreLogicTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_or_a_paid_skip_saves_at_once_and_completes_the_host_after_the_delay(bool skip)
    {
        using var bench = new CoreBench(clues: 3);
        var (pins, completions) = NewPins(bench);
        if (skip)
        {
            pins.Host.SolvingSkip();
        }
        else
        {
            foreach (var pin in (int[])[2, 0, 1])
                pins.Press(pin);
        }

        // Solved state, save flag and clue are checked before any time passes, so leaving during
        // the delay loses no progress.
        Assert.True(pins.Core.IsSolved);
        Assert.Contains("PinsOpen", SaveManager.LevelData.customSave);
        Assert.True(bench.Hints.IsDone(1));
        // The two waits bracket the delay: no completion after 0.9 seconds, one after about 1.2.
        bench.Game.Wait(.9f);
        Assert.Equal(0, completions());
        bench.Game.Wait(.3f);
        Assert.Equal(1, completions());

        // Neither a press nor a skip on a solved board may raise the completion a second time.
        pins.Press(2);
        pins.Host.SolvingSkip();
        bench.Game.Wait(2);
        Assert.Equal(1, completions());
    }

    [Fact]
    public void A_reset_starts_the_order_again_and_a_saved_flag_restores_the_solved_board_silently()
    {
        using var bench = new CoreBench(clues: 3);
        var (pins, completions) = NewPins(bench);
        pins.Press(2);
        pins.Host.SolvingReset();
        Assert.Equal(0, pins.Core.Index);

        // The flag is put in the save by hand, so the second solving meets it as a reopened level
        // would.
        SaveManager.LevelData.customSave.Add("PinsOpen");
        var (again, completedAgain) = NewPins(bench);
        Assert.True(again.Restore());
        Assert.True(again.Core.IsSolved);
        again.Press(2);
        bench.Game.Wait(2);
        Assert.Equal(0, completedAgain());
        Assert.Equal(0, completions());
    }

    /// <summary>
    /// The count is returned as a function because the listener raises it later; a plain number
    /// would stay at zero. The bench needs at least two clues, since the solving completes clue 1.
    /// </summary>
    private static (Pins Pins, Func<int> Completions) NewPins(CoreBench bench)
    {
        var node = bench.Root.AddChild("Pins");
        var host = node.Add(new SolvingManager
        {
            BaseLevelManager = bench.Level,
            SolvingButtonPanel = node.AddChild("Buttons"),
            FullBlockCanvas = node.AddChild("Block").Hidden(),
        });
        var pins = node.Add(new Pins { BaseLevelManager = bench.Level, SolvingManager = host, SaveFlag = "PinsOpen", HintClue = 1 });
        var count = 0;
        host.OnSolvingCompleted.AddListener(() => count++);
        // Lets the added components start before a test uses them.
        bench.Game.Step();
        return (pins, () => count);
    }

    /// <summary>A level's solving as it wraps a core: a thin class with its own name.</summary>
    private sealed class Pins() : SolvingLogic<PressOrder>(new PressOrder(2, 0, 1))
    {
        public SolvingManager Host => SolvingManager;

        public void Press(int pin)
        {
            if (CanPlay)
                Core.Press(pin);
            CheckWin();
        }
    }
}
