/*
 * Checks the moving hand: MakeHandMove draws a place in the list of free nooks and notes it in
 * randomGeneratedNumbers, while SetSloteBusy shortens that list until the hand is caught.
 */
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Game.Tests.Levels.Level263;

public class HandTests
{
    [Fact]
    public void TheHandNeverLandsOnTheListPlaceItWasDrawnOnLastAndTakesTheOnlyNookLeft()
    {
        using var bench = new Bench();
        var hand = Hand(bench, 5);
        hand.MakeHandMove();
        Assert.Empty(hand.randomGeneratedNumbers);

        hand.SetSloteBusy(1);
        hand.SetSloteBusy(2);
        for (var move = 0; move < 40; move++)
            hand.MakeHandMove();
        // Each draw is paired with the next. With nooks 1 and 2 blocked, three stay free, so draws
        // run from 0 to 2 as list places, where place 1 is nook 3.
        Assert.All(hand.randomGeneratedNumbers.Zip(hand.randomGeneratedNumbers.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(hand.randomGeneratedNumbers, index => Assert.InRange(index, 0, 2));

        hand.SetSloteBusy(3);
        hand.SetSloteBusy(4);
        hand.MakeHandMove();
        hand.MakeHandMove();
        // Only nook 0 is left, so the rule against repeats has to give way and place 0 is drawn
        // twice.
        Assert.Equal([0, 0], hand.randomGeneratedNumbers.TakeLast(2));
        bench.Run(.7f);
        Assert.Equal(hand.sloteInformations[0].point!.Position, hand.handObject!.Position);
    }

    [Fact]
    public void BlockingTheFourthOfFiveNooksCallsTheHandCaughtTwice()
    {
        using var bench = new Bench();
        var hand = Hand(bench, 5);
        var caught = 0;
        hand.onSolvingCompleted.AddListener(() => caught++);
        foreach (var nook in (int[])[1, 3, 4])
            hand.SetSloteBusy(nook);
        Assert.Equal(0, caught);
        hand.SetSloteBusy(2);
        // One blocking call raises the event twice, so a listener must bear a second call.
        Assert.Equal(2, caught);
    }

    private static HandKeySolving_263 Hand(Bench bench, int nooks)
    {
        var hand = bench.Node("hand").Add(new HandKeySolving_263
        {
            sloteInformations = [.. Enumerable.Range(0, nooks).Select(nook => new SloteInforClass { point = bench.Node($"nook {nook}", 100 * nook) })],
        });
        hand.handObject = hand.Node;
        hand.handImage = hand.Node.Add<Image>();
        return hand;
    }
}
