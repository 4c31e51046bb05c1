/*
 * Opens the safe's puzzle and checks, by world rectangles, how the coin and the number of the skip
 * price lie on the button.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The price on a puzzle's skip button, which is paid in gold coins.</summary>
public sealed class SkipPriceTests
{
    [Fact]
    public void The_skip_price_shows_a_gold_coin_beside_its_number_both_inside_the_price_on_the_button()
    {
        using var play = new Playing();
        PuzzleTests.OpenSafe(play);
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "puzzle-skip-price.png"));

        var (button, price) = (play.Game.Find("Puzzle 1/Skip"), play.Game.Find("Puzzle 1/Skip/Price"));
        var coin = play.Game.Find("Puzzle 1/Skip/Price/Coin");
        var number = play.Game.Find("Puzzle 1/Skip/Price/Count");
        // The price reads as a deduction, minus sign included, for a purse that would lose 10
        // coins.
        Assert.Equal("-10", play.Game.TextOf("Puzzle 1/Skip/Price"));
        Assert.True(coin.Get<Image>()!.Sprite is not null, "the coin has a picture");
        // Only the centres have to lie in the price, so a coin or number may reach a little past
        // its edge. The next check is stricter: the two rectangles may not overlap at all.
        Assert.True(price.WorldRect.Contains(coin.WorldRect.Center) && price.WorldRect.Contains(number.WorldRect.Center), "coin and number lie in the price");
        Assert.False(coin.WorldRect.Overlaps(number.WorldRect), "the coin covers the number");
        Assert.True(button.WorldRect.Overlaps(price.WorldRect), "the price sits on the button");
    }
}
