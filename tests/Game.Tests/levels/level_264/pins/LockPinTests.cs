/*
 * Checks the cupboard lock, whose five pins must be pressed in the order 0 2 4 3 1. Each right pin
 * rises by targetValue and moves the lock to its next picture, while a wrong one shakes the lock
 * and drops all pins. Lock builds the solving and returns the pins' starting positions, against
 * which the rise is measured. Pictures pairs each stage with its field name, so a test can state
 * which one is showing.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class LockPinTests
{
    private const float Rise = 30;

    /// <summary>
    /// The second row presses pin 1 where 3 is due, which takes the index back to 0; the third
    /// presses 0 after that and is on the first stage again. Four right pins show obj4, yet the
    /// fifth shows obj2.
    /// </summary>
    [Theory]
    [InlineData("0 2 4 3 1", 5, "obj2")]
    [InlineData("0 2 4 1", 0, "moveableObject")]
    [InlineData("0 2 4 1 0", 1, "obj1")]
    [InlineData("0 2 4 3", 4, "obj4")]
    [InlineData("2", 0, "moveableObject")]
    public void RightPinsRiseAndMoveTheLockOnAndAWrongOneDropsThemAll(string presses, int index, string picture)
    {
        using var bench = new SolvingBench();
        var (pins, starts) = Lock(bench);
        foreach (var pin in presses.Split(' ').Select(int.Parse))
        {
            bench.Click(pins.buttons[pin]);
            // A wrong pin shakes the lock first; the pins drop once it is over.
            if (pins.IsShaking)
                bench.Game.Wait(Zenu_Common.WrongAnswer.Seconds + .05f);
        }

        Assert.Equal(index, pins.currentOrderIndex);
        // The index is also the number of raised pins, so they are the first that many of
        // PinOrder: at index 4 these are 0, 2, 4 and 3, and pin 1 must be down.
        var raised = Codes.PinOrder.Take(index).ToHashSet();
        foreach (var (pin, button) in pins.buttons.Index())
            Assert.Equal(starts[pin].Y + (raised.Contains(pin) ? Rise : 0), button.Node.LocalPosition.Y, .01f);
        Assert.Equal([picture], Pictures(pins).Where(static shown => shown.Node?.ActiveSelf == true).Select(static shown => shown.Name));
    }

    [Fact]
    public void TheFifthRightPinCompletesASecondLaterAndLaterClicksAreIgnored()
    {
        using var bench = new SolvingBench();
        var (pins, _) = Lock(bench);
        foreach (var pin in Codes.PinOrder)
            bench.Click(pins.buttons[pin]);
        Assert.True(pins.hasWon);
        // After the win a further press neither raises the index nor counts as a wrong pin that
        // would reset it.
        bench.Click(pins.buttons[1]);
        Assert.Equal(5, pins.currentOrderIndex);
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.4f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0 2")]
    public void ClosingMidwayStartsOverAndTheSkipOpensTheLockOnItsLastStage(string before)
    {
        using var bench = new SolvingBench();
        var (pins, _) = Lock(bench);
        // Empty parts are removed because int.Parse throws on them.
        foreach (var pin in before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
            bench.Click(pins.buttons[pin]);
        pins.SolvingManager.Node.SetActive(false);
        pins.SolvingManager.Node.SetActive(true);
        Assert.Equal(0, pins.currentOrderIndex);
        Assert.True(pins.moveableObject!.ActiveSelf);

        pins.SolvingManager.SolvingSkip();
        // A skip ends on obj5, whereas a solved lock ends on obj2; the two last stages must not be
        // mixed up.
        Assert.Equal(["obj5"], Pictures(pins).Where(static shown => shown.Node?.ActiveSelf == true).Select(static shown => shown.Name));
        Assert.Equal(1, bench.CompletionsAfter(1.1f));

        // Started over, it shows the start picture again, and a right order ends on its own last stage.
        pins.ResetSequence();
        Assert.True(pins.moveableObject.ActiveSelf);
        foreach (var pin in Codes.PinOrder)
            bench.Click(pins.buttons[pin]);
        Assert.Equal(["obj2"], Pictures(pins).Where(static shown => shown.Node?.ActiveSelf == true).Select(static shown => shown.Name));
    }

    private static (string Name, Node? Node)[] Pictures(LockPinSolving_264 pins) =>
        [("moveableObject", pins.moveableObject), ("obj1", pins.obj1), ("obj2", pins.obj2), ("obj3", pins.obj3), ("obj4", pins.obj4), ("obj5", pins.obj5)];

    private static (LockPinSolving_264 Pins, Vector2[] Starts) Lock(SolvingBench bench)
    {
        var host = bench.Host("Cupboard lock");
        var node = host.Node;
        var pins = node.Add(new LockPinSolving_264
        {
            SolvingManager = host,
            targetValue = Rise,
            moveableObject = node.AddChild("lock"),
            obj1 = node.AddChild("stage 1").Hidden(),
            obj2 = node.AddChild("stage 2").Hidden(),
            obj3 = node.AddChild("stage 3").Hidden(),
            obj4 = node.AddChild("stage 4").Hidden(),
            obj5 = node.AddChild("stage 5").Hidden(),
        });
        for (var pin = 0; pin < 5; pin++)
            pins.buttons.Add(bench.Piece(node, $"pin {pin}", 150 * pin - 300, -100));
        // The solving was added to the node before its buttons were in the list, so the node is
        // switched off and on once all five are there. The starting positions are read after that
        // and one frame, when the pins are at rest.
        node.SetActive(false);
        node.SetActive(true);
        bench.Game.Step();
        return (pins, [.. pins.buttons.Select(static pin => pin.Node.LocalPosition)]);
    }
}
