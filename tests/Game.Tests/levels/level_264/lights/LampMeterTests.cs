/*
 * Checks the cat toy's lamp meters, where a button press lights one more lamp and the right level
 * on every meter solves the puzzle. Meters builds the solving with its lamps and buttons on a
 * bench host, the tests click the buttons, and Lit turns a meter into a string such as "**.." for
 * comparison. CompletionsAfter advances the bench and returns the completions of that stretch
 * alone, so successive calls do not add up.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class LampMeterTests
{
    /// <summary>
    /// With four lamps a meter has five states, so presses count modulo five: 5 presses give a dark
    /// meter and 6 give the same as 1.
    /// </summary>
    [Theory]
    [InlineData(0, "....")]
    [InlineData(1, "*...")]
    [InlineData(3, "***.")]
    [InlineData(4, "****")]
    [InlineData(5, "....")]
    [InlineData(6, "*...")]
    public void EachPressLightsOneLampMoreAndAPressPastTheLastDarkensTheMeter(int presses, string lamps)
    {
        using var bench = new SolvingBench();
        var (meters, buttons) = Meters(bench);
        for (var press = 0; press < presses; press++)
            bench.Click(buttons[1]);
        Assert.Equal(lamps, Lit(meters.AllLights[1]));
        // currentID is the index of the last lit lamp, not the number of lit ones: "***." gives 2,
        // and a dark meter gives -1, which is also what LastIndexOf returns when it finds no star.
        Assert.Equal(lamps.LastIndexOf('*'), meters.AllLights[1].currentID);
    }

    [Fact]
    public void TheLevelsOfTheClueCompleteASecondLaterOnceEvenWhenAPressFollows()
    {
        using var bench = new SolvingBench();
        var (meters, buttons) = Meters(bench);
        foreach (var (meter, lit) in Codes.LampsLit.Index())
        {
            for (var press = 0; press < lit; press++)
                bench.Click(buttons[meter]);
        }

        Assert.Equal(0, bench.CompletionsAfter(.5f));
        // Meter 0 is now one lamp past its answer, but the completion is already on its way and
        // must still arrive, at .5 + .6 = 1.1 seconds.
        bench.Click(buttons[0]);
        Assert.Equal("****", Lit(meters.AllLights[0]));
        Assert.Equal(1, bench.CompletionsAfter(.6f));
        // From four lit lamps, the first press darkens the meter and the next three bring it back
        // to three, the right level. A solved puzzle must not complete again for that.
        bench.Click(buttons[0]);
        bench.Click(buttons[0]);
        bench.Click(buttons[0]);
        bench.Click(buttons[0]);
        Assert.Equal(0, bench.CompletionsAfter(1.5f));
    }

    [Fact]
    public void ClosingDarkensEveryMeterAndTheSkipShowsTheAnswerAndCompletes()
    {
        using var bench = new SolvingBench();
        var (meters, buttons) = Meters(bench);
        bench.Click(buttons[0]);
        bench.Click(buttons[2]);
        // Switching the host's node off and on stands for closing and reopening the puzzle.
        meters.SolvingManager.Node.SetActive(false);
        meters.SolvingManager.Node.SetActive(true);
        Assert.All(meters.AllLights, meter => Assert.Equal("....", Lit(meter)));

        meters.SolvingManager.SolvingSkip();
        Assert.All(meters.AnsLight, lamp => Assert.True(lamp.ActiveSelf));
        Assert.Equal(Codes.LampTargets, meters.AllLights.Select(static meter => meter.currentID));
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
    }

    private static string Lit(CatSolving_264.LightGlow meter) => new([.. meter.allLightGameObjects.Select(static lamp => lamp.ActiveSelf ? '*' : '.')]);

    private static (CatSolving_264 Meters, Button[] Buttons) Meters(SolvingBench bench)
    {
        var host = bench.Host("Cat toy");
        var node = host.Node;
        var meters = Codes.LampTargets.Select((target, meter) => new CatSolving_264.LightGlow
        {
            winId = target,
            allLightGameObjects = [.. Enumerable.Range(0, Codes.LampsPerMeter).Select(lamp => node.AddChild($"lamp {meter} {lamp}").Hidden())],
        });
        var solving = node.Add(new CatSolving_264([.. meters]) { SolvingManager = host });
        solving.AnsLight.AddRange(Enumerable.Range(0, 10).Select(lamp => node.AddChild($"answer {lamp}").Hidden()));
        var buttons = Enumerable.Range(0, Codes.LampsLit.Length).Select(meter => bench.Piece(node, $"meter button {meter}", meter * 150 - 225, -200)).ToArray();
        // The loop variables are new in each round, so each listener keeps its own meter number.
        // The level is changed before buttonpress is called with the button's node.
        foreach (var (meter, button) in buttons.Index())
        {
            button.OnClick.AddListener(() => solving.ChangeLightValue(meter));
            button.OnClick.AddListener(() => solving.buttonpress(button.Node));
        }

        bench.Game.Step();
        return (solving, buttons);
    }
}
