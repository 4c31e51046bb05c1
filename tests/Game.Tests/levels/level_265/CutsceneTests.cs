/*
 * Checks the timing of the two opening texts by advancing a headless game's clock and reading
 * which text is active. A helper builds a fresh trigger per test and counts its end event, so the
 * tests can tell one raise from two.
 */
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Game.Tests.Levels.Level265;

public class CutsceneTests
{
    [Fact]
    public void TheOpeningTextsLastElevenAndFiveAndAHalfSecondsThenTheEndIsRaisedOnce()
    {
        using var bench = new Bench();
        var (relay, ends) = Relay(bench);
        relay.ShowStartingText();
        // Stops at 10.9 s, then 11.1 s, bracketing the first change; the later stops at 16.4 s and
        // 16.7 s bracket the end at 11 + 5.5 = 16.5 s.
        bench.Run(10.9f);
        Assert.True(relay.StartingTextObj!.ActiveSelf);
        bench.Run(.2f);
        Assert.False(relay.StartingTextObj.ActiveSelf);
        Assert.True(relay.Starting2TextObj!.ActiveSelf);
        bench.Run(5.3f);
        Assert.Equal(0, ends());
        bench.Run(.3f);
        Assert.False(relay.Starting2TextObj.ActiveSelf);
        Assert.Equal(1, ends());
        // Six more seconds outlast either text, so a repeated end would show up as a count of 2.
        bench.Run(6);
        Assert.Equal(1, ends());
    }

    [Fact]
    public void TheSecondTextAloneHidesTheFirstAtOnce()
    {
        using var bench = new Bench();
        var (relay, ends) = Relay(bench);
        relay.StartingTextObj!.SetActive(true);
        relay.Show2ndStartingText();
        Assert.False(relay.StartingTextObj.ActiveSelf);
        bench.Run(5.6f);
        Assert.Equal(1, ends());
    }

    /// <summary>
    /// The count comes back as a function because the listener raises the captured local later; a
    /// plain int would stay at 0.
    /// </summary>
    private static (CutsceneTrigger Relay, Func<int> Ends) Relay(Bench bench)
    {
        var relay = bench.Node("Opening").Add(new CutsceneTrigger
        {
            StartingTextObj = bench.Node("text 1").Hidden(),
            Starting2TextObj = bench.Node("text 2").Hidden(),
        });
        var ends = 0;
        relay.onStartCutsceneEnd.AddListener(() => ends++);
        return (relay, () => ends);
    }
}
