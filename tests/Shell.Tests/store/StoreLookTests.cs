namespace Zenu.Shell.Tests.Store;

/// <summary>Every page and panel of the store, pictured as a player sees it, in English, Arabic and Thai.</summary>
public sealed class StoreLookTests
{
    [Theory]
    [InlineData("english", 1)]
    [InlineData("arabic", 2)]
    [InlineData("thai", 24)]
    public void Every_store_page_and_panel_is_pictured_with_its_texts_whole(string language, int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.Click("Welcome Bonus/Collect");
        game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
        game.Click("Difficulty Panel/Beginner");
        game.Find("Daily Gift/Gold Track");
        game.Wait(1.2f);
        Look("daily-gift");
        game.Click("Daily Gift/Next");
        game.Wait(.3f);
        Look("daily-gift-2");
        game.Click("Daily Gift/Next");
        game.Wait(.3f);
        Look("daily-gift-3");
        game.Click("Daily Gift/Close");
        game.Until(() => !game.Sees("Daily Gift"));
        Look("menu");

        var wallet = DataManager.Instance.gameData;
        (wallet.GoldCoinCount, wallet.SilverCoinCount, wallet.KeyCount, wallet.SilverKeyCount, wallet.TotalStarCount) = (40, 650, 6, 35, 50);
        game.OpenStore();
        Look("store-gold");
        foreach (var tab in new[] { "Hint", "Skip", "Video", "Earned" })
        {
            game.Click($"Store Page/{tab} Tab");
            game.Step(2);
            Look($"store-{tab.ToLowerInvariant()}");
        }
        game.Click("Store Page/Donate");
        game.Wait(.3f);
        Look("store-sharing");
        game.Click("Sharing Panel/Close");

        game.Click("Store Page/Gold Tab");
        DataManager.Instance.OnSilverCoinAdWatched();
        game.Wait(.5f);
        Look("store-silver-reward");
        game.Click("Silver Coin Reward Panel/Collect");
        game.Until(() => !game.Sees("Silver Coin Reward Panel"), 10);

        game.Click("Store Page/Converter");
        game.Find("Converter Page/Stepper");
        game.Wait(.5f);
        Look("store-converter");
        game.Click("Converter Page/Close");
        game.Click("Store Page/Free Spin");
        game.Find("Free Spin Wheel/Spin");
        game.Wait(.5f);
        Look("wheel-free");
        wallet.FreeSpinCount = 0;
        DataManager.Instance.InvokeUIUpdate();
        game.Find("Free Spin Wheel/Countdown");
        game.Wait(1.5f);
        Look("wheel-free-countdown");
        game.Click("Free Spin Wheel/Close");
        game.Click("Store Page/Spin Wheel");
        game.Find("Spin Wheel/Side");
        game.Wait(.5f);
        Look("wheel-store");
        game.Click("Spin Wheel/Close");
        game.Click("Store Page/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        game.Wait(.5f);
        Look("piggy");
        game.Click("Piggy Bank/Close");
        game.Click("Store Page/Close");
        game.Click("Menu Buttons/Spin Wheel");
        game.Click("Spin Wheel/Counters/Keys");
        game.Find("Store Page/Key Panel");
        game.Wait(.3f);
        Look("store-keys");

        void Look(string view)
        {
            game.Picture($"{view}-{language}");
            game.NoTextProblems();
        }
    }
}
