/*
 * Checks the animal card puzzle, in which two clicked cards form a pair and a right pair lights
 * one of four pictures. Cards builds eight cards whose position in the objects list is their
 * identity, since clicks, objectState and firstClickIndex go by that index. Pair clicks two cards
 * in turn, and Results lines up the four pictures so that a test can look at them together. A
 * wrong pair clears all progress, which is why several tests find some pairs first.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class AnimalPairTests
{
    /// <summary>
    /// The rows cover all four pairs, two of them in both orders, so the order of the clicks must
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(4, 0, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(5, 3, 3)]
    [InlineData(6, 7, 4)]
    [InlineData(7, 6, 4)]
    public void EitherCardOfAPairFirstLightsItsPicture(int first, int second, int picture)
    {
        using var bench = new SolvingBench();
        var cards = Cards(bench);
        bench.Click(cards.objects[first]);
        bench.Click(cards.objects[second]);
        // Index counts from 0 while the pictures are numbered from 1, hence the + 1. Comparing
        // with a one-element list also proves that no other picture is lit.
        Assert.Equal([picture], Results(cards).Index().Where(static shown => shown.Item!.ActiveSelf).Select(static shown => shown.Index + 1));
        Assert.True(cards.objectState[first] && cards.objectState[second]);
        Assert.Equal(2, cards.objectState.Count(static matched => matched));
    }

    [Fact]
    public void AWrongPairAfterThreeTurnsEveryCardDownAndPutsOutThePicturesHalfASecondLater()
    {
        using var bench = new SolvingBench();
        var cards = Cards(bench);
        foreach (var (first, second) in new[] { (0, 4), (1, 2), (3, 5) })
            Pair(bench, cards, first, second);
        // Card 6 clicked twice counts as a wrong pair, since a card is not its own partner.
        bench.Click(cards.objects[6]);
        bench.Click(cards.objects[6]);
        // The cards turn down at once, shown by an alpha of 0, while the found pictures stay lit
        // until the half second is over.
        Assert.All(cards.objects, card => Assert.Equal(0, card.Node.Get<Image>()!.Color.A));
        Assert.True(cards.obj1!.ActiveSelf);
        bench.Run(.6f);
        Assert.All(Results(cards), picture => Assert.False(picture!.ActiveSelf));
        Assert.DoesNotContain(true, cards.objectState);
    }

    [Fact]
    public void AMatchedCardChangesNothingAndAWrongPartnerUndoesTheFoundPairs()
    {
        using var bench = new SolvingBench();
        var cards = Cards(bench);
        Pair(bench, cards, 1, 2);
        bench.Click(cards.objects[6]);
        // Card 1 is already matched, so its click is ignored and card 6 stays the open first card.
        // Card 3 then becomes the second card of a wrong pair.
        bench.Click(cards.objects[1]);
        Assert.Equal(6, cards.firstClickIndex);
        Assert.True(cards.obj2!.ActiveSelf);

        bench.Click(cards.objects[3]);
        bench.Run(.6f);
        Assert.False(cards.obj2.ActiveSelf);
        // -1 means that no first card is open, so the next click starts a new pair.
        Assert.Equal(-1, cards.firstClickIndex);
        Assert.DoesNotContain(true, cards.objectState);
    }

    [Fact]
    public void TheLastPairCompletesASecondLaterAndASkipDoesTheSame()
    {
        using var bench = new SolvingBench();
        var cards = Cards(bench);
        foreach (var (first, second) in AnimalSolving_264.validPairs)
            Pair(bench, cards, first, second);
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));

        // The skip gets its own bench, so the first solving's completion cannot be counted for it.
        using var skipped = new SolvingBench();
        var other = Cards(skipped);
        other.SolvingManager.SolvingSkip();
        Assert.All(Results(other), picture => Assert.True(picture!.ActiveSelf));
        Assert.Equal(1, skipped.CompletionsAfter(1.1f));
    }

    private static Node?[] Results(AnimalSolving_264 cards) => [cards.obj1, cards.obj2, cards.obj3, cards.obj4];

    private static void Pair(SolvingBench bench, AnimalSolving_264 cards, int first, int second)
    {
        bench.Click(cards.objects[first]);
        bench.Click(cards.objects[second]);
    }

    private static AnimalSolving_264 Cards(SolvingBench bench)
    {
        var host = bench.Host("Animal cards");
        var node = host.Node;
        var cards = node.Add(new AnimalSolving_264
        {
            SolvingManager = host,
            obj1 = node.AddChild("cat eating").Hidden(),
            obj2 = node.AddChild("dog eating").Hidden(),
            obj3 = node.AddChild("rabbit eating").Hidden(),
            obj4 = node.AddChild("monkey eating").Hidden(),
        });
        for (var card = 0; card < 8; card++)
            cards.objects.Add(bench.Piece(node, $"card {card}", card % 4 * 150 - 225, card / 4 * -150 + 75));
        bench.Game.Step();
        return cards;
    }
}
