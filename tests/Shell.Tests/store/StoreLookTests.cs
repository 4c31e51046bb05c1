namespace Zenu.Shell.Tests.Store;

/// <summary>Every page and panel of the store, pictured as a player sees it, in English, Arabic and Thai.</summary>
public sealed class StoreLookTests
{
    [Theory]
    [InlineData("ENGLISH")]
    [InlineData("ARABIC")]
    [InlineData("THAI")]
    public void Every_store_page_is_pictured(string language)
    {
        using var game = StoreGame.AtMenu(wallet =>
        {
            (wallet.GoldCoinCount, wallet.SilverCoinCount, wallet.KeyCount, wallet.SilverKeyCount, wallet.TotalStarCount) = (40, 650, 6, 35, 50);
            wallet.currentLang = language;
        });
        game.OpenStore();
        game.Picture($"store-gold-{language}");
        foreach (var tab in new[] { "Hint", "Skip", "Video", "Earned" })
        {
            game.Click($"Store Page/{tab} Tab");
            game.Step(2);
            game.Picture($"store-{tab.ToLowerInvariant()}-{language}");
        }
        game.Click("Store Page/Gold Tab");
        game.Click("Store Page/Converter");
        game.Find("Converter Page/Stepper");
        game.Wait(.5f);
        game.Picture($"store-converter-{language}");
        game.Click("Converter Page/Close");
        game.Click("Store Page/Free Spin");
        game.Find("Free Spin Wheel/Spin");
        game.Wait(.5f);
        game.Picture($"wheel-free-{language}");
        game.Click("Free Spin Wheel/Close");
        game.Click("Store Page/Spin Wheel");
        game.Find("Spin Wheel/Side");
        game.Wait(.5f);
        game.Picture($"wheel-store-{language}");
        game.Click("Spin Wheel/Close");
        game.Click("Store Page/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        game.Wait(.5f);
        game.Picture($"piggy-{language}");
    }
}
