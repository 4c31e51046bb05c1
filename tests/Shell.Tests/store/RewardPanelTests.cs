/*
 * Checks that an advert pays once and on time, whatever the player does with the panel, the page
 * or the game afterwards. The wallet is credited as the advert pays, while panels, effects and
 * counters only show the amount later, so most tests compare the two separately. Relaunches, with
 * or without a kill, show what had been saved by then. Tests that press a tile also check the
 * advert code the wallet holds before the advert is watched.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>
/// What a watched advert pays, by its code. Where a tile asks for an advert the stand-in network shows it and it is watched to
/// its end; other cases raise the payout that the advert managers make for an advert watched to its end, then play on.
/// </summary>
public sealed class RewardPanelTests
{
    [Fact]
    public void The_gold_advert_opens_the_gifting_page_panel_whose_collect_pays_five_once()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.GoldCoinCount = 40);
        game.OpenStore();
        game.Click("Store Page/Earned Tab");
        game.Step(2);
        DataManager.Instance.OnGoldCoinAdWatched();
        // Credited and saved as the advert pays; the panel and the counter show it only when collected.
        Assert.Equal(45, StoreGame.Wallet.GoldCoinCount);
        Assert.Equal("40", game.TextOf("Gold Coin Reward Panel/Held/Count"));
        Assert.Equal("40", game.Count("Gold Counter"));
        game.Click("Gold Coin Reward Panel/Collect");
        Assert.Equal(45, StoreGame.Wallet.GoldCoinCount);
        Assert.False(game.Find("Gold Coin Reward Panel/Collect").Get<Button>()!.Interactable);
        // Presses the place of the button that has just been disabled; the balance must stay at 45
        // and not reach 50.
        game.Click(game.CenterOf(game.Find("Gold Coin Reward Panel/Collect")));
        game.Until(() => !game.Sees("Gold Coin Reward Panel"), 10);
        Assert.Equal(45, StoreGame.Wallet.GoldCoinCount);
        Assert.Equal("45", game.Count("Gold Counter"));
    }

    /// <summary>
    /// Each row is a code and what it pays: 5 gives five gold coins, 6 gives 25 silver coins, 7
    /// gives one key.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, 0)]
    [InlineData(6, 0, 25, 0)]
    [InlineData(7, 0, 0, 1)]
    public void With_no_page_to_open_a_panel_the_advert_is_still_paid(int code, int gold, int silver, int keys)
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.GoldCoinCount, wallet.SilverCoinCount, wallet.KeyCount) = (0, 0, 0));
        // The game is still in the menu, with no store page open to show a panel.
        Action grant = code switch { 5 => DataManager.Instance.OnGoldCoinAdWatched, 6 => DataManager.Instance.OnSilverCoinAdWatched, _ => DataManager.Instance.OnKeyDoubleAdWatched };
        grant();
        Assert.Equal((gold, silver, keys), (StoreGame.Wallet.GoldCoinCount, StoreGame.Wallet.SilverCoinCount, StoreGame.Wallet.KeyCount));
        // Killed with no time to save in between, so the amount survives only if the payout itself
        // has saved it.
        game.Relaunch(kill: true);
        game.UntilScene("NewMainMenu");
        Assert.Equal((gold, silver, keys), (StoreGame.Wallet.GoldCoinCount, StoreGame.Wallet.SilverCoinCount, StoreGame.Wallet.KeyCount));
    }

    [Fact]
    public void Closing_the_store_during_the_silver_panel_effect_pays_once_and_leaves_a_working_panel()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.SilverCoinCount = 0);
        game.OpenStore();
        DataManager.Instance.OnSilverCoinAdWatched();
        game.Click("Silver Coin Reward Panel/Collect");
        // Lands in the middle of the collect effect, so that the store closes on a panel that is
        // not yet done.
        game.Wait(.3f);
        game.Click("Store Page/Body/Close");
        game.Until(() => !game.Sees("Store Page"));
        // Gives a late end of the effect time to pay again; the total must still be 25.
        game.Wait(4);
        Assert.Equal(25, StoreGame.Wallet.SilverCoinCount);

        game.OpenStore();
        // The panel left behind must not be shown again, and the next advert must find a Collect
        // button that works: 25 + 25 = 50.
        Assert.False(game.Sees("Silver Coin Reward Panel"));
        DataManager.Instance.OnSilverCoinAdWatched();
        Assert.True(game.Find("Silver Coin Reward Panel/Collect").Get<Button>()!.Interactable);
        game.Click("Silver Coin Reward Panel/Collect");
        Assert.Equal(50, StoreGame.Wallet.SilverCoinCount);
    }

    /// <summary>
    /// Runs once with an ordinary quit and once with a kill, since the reward must not hang on code
    /// that runs as the game closes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_still_waiting_for_its_collect_is_paid_once_whenever_the_game_ends(bool crash)
    {
        using var game = StoreGame.AtMenu(wallet => wallet.KeyCount = 2);
        game.OpenStore();
        DataManager.Instance.OnKeyDoubleAdWatched();
        game.Find("Key Reward Panel/Collect");
        game.Relaunch(kill: crash);
        game.UntilScene("NewMainMenu");
        game.Step(2);
        Assert.Equal(3, StoreGame.Wallet.KeyCount);
        // The first start shows that the reward was kept, 2 + 1 = 3. The second shows that no
        // start pays it again.
        game.Relaunch(kill: crash);
        game.UntilScene("NewMainMenu");
        game.Step(2);
        Assert.Equal(3, StoreGame.Wallet.KeyCount);
    }

    [Fact]
    public void A_second_advert_while_its_panel_waits_is_paid_at_once_and_the_panel_pays_the_first()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.SilverCoinCount = 0);
        game.OpenStore();
        DataManager.Instance.OnSilverCoinAdWatched();
        DataManager.Instance.OnSilverCoinAdWatched();
        // Both are credited as they pay; the panel still shows the balance without the first, which it waits to collect.
        Assert.Equal(50, StoreGame.Wallet.SilverCoinCount);
        // The wallet holds 50 and the panel leaves out its own 25, so it shows 25.
        Assert.Equal("25", game.TextOf("Silver Coin Reward Panel/Held/Count"));
        game.Click("Silver Coin Reward Panel/Collect");
        Assert.Equal(50, StoreGame.Wallet.SilverCoinCount);
        game.Until(() => !game.Sees("Silver Coin Reward Panel"), 10);
        // Checks that collecting left nothing behind that the next start would pay once more.
        game.Relaunch(kill: true);
        game.UntilScene("NewMainMenu");
        game.Step(2);
        Assert.Equal(50, StoreGame.Wallet.SilverCoinCount);
    }

    [Fact]
    public void Every_fourth_video_advert_pays_a_walkthrough_and_the_tile_counts_down_to_it()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.VideoCount = 1);
        game.OpenStore();
        game.Click("Store Page/Video Tab");
        var fill = game.Find("Store Page/Video Panel/Progress/Bar/Fill").Get<Image>()!;
        // The list begins with the state before any advert, so four adverts give five entries.
        var shown = new List<(string, float)> { (game.TextOf("Store Page/Video Panel/Left/Count"), fill.FillAmount) };
        for (var advert = 0; advert < 4; advert++)
        {
            // The tile is pressed only when no throbber covers the page and an advert is ready.
            // Where there is no ads manager, the throbber alone decides.
            game.Until(() => !game.Sees("Loading Throbber") && (MediationRewardedAdsManager.Instance?.IsRewardedAvailable() ?? true), 10);
            game.Click("Store Page/Video Tile/Watch");
            Assert.Equal(3, StoreGame.Wallet.RewardedAdID);
            game.WatchAdvert();
            // The label and the bar are read after the effect has gone, when they have settled.
            game.Until(() => !game.Sees("Video Collect Effect"), 10);
            shown.Add((game.TextOf("Store Page/Video Panel/Left/Count"), fill.FillAmount));
        }
        // Each advert fills a quarter of the bar. The fourth pays the walkthrough, 1 + 1 = 2, and
        // sets the tile back to 4 left and an empty bar.
        Assert.Equal([("4", 0f), ("3", .25f), ("2", .5f), ("1", .75f), ("4", 0f)], shown);
        Assert.Equal(2, StoreGame.Wallet.VideoCount);
        Assert.Equal("2", game.Count("Video Counter"));
    }

    [Theory]
    [InlineData("Hint", 1, true)]
    [InlineData("Skip", 2, true)]
    [InlineData("Hint", 1, false)]
    [InlineData("Skip", 2, false)]
    public void A_hint_or_skip_advert_adds_one_and_flies_to_its_counter_and_closed_early_nothing(string aid, int code, bool toTheEnd)
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.HintCount, wallet.SkipCount) = (3, 3));
        game.OpenStore();
        game.Click($"Store Page/{aid} Tab");
        game.Click($"Store Page/{aid} Tile/Watch");
        Assert.Equal(code, StoreGame.Wallet.RewardedAdID);
        game.WatchAdvert(toTheEnd);
        // Both purses start at 3, so an advert watched to its end gives 4 and one closed early
        // leaves 3.
        var held = toTheEnd ? 4 : 3;
        Assert.Equal(held, code == 1 ? StoreGame.Wallet.HintCount : StoreGame.Wallet.SkipCount);
        // A paid advert must show its effect. For one closed early there is nothing to wait for,
        // so three seconds pass in which a wrong payout could appear.
        if (toTheEnd)
            game.Find($"{aid} Collect Effect");
        else
            game.Wait(3);
        game.Until(() => game.Count($"{aid} Counter") == $"{held}", 10);
        // Read again after the counter has caught up: the effect only shows the reward and must
        // not add it a second time.
        Assert.Equal(held, code == 1 ? StoreGame.Wallet.HintCount : StoreGame.Wallet.SkipCount);
    }

    [Fact]
    public void A_need_skip_advert_pays_five_coins_and_hands_the_skip_on()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.GoldCoinCount = 0);
        var kinds = new List<int>();
        DataManager.Instance.OnNeedSkipAdWatched += kinds.Add;
        // This count is static and outlives a single test, so it is set before use; the call must
        // take it from 0 to -1.
        UTF.UtilityData.WatchAdTimesCount = 0;
        DataManager.Instance.OnWatchAdNeedSkipCount(0);
        Assert.Equal((5, -1), (StoreGame.Wallet.GoldCoinCount, UTF.UtilityData.WatchAdTimesCount));
        // The listener must be called exactly once, with the kind that was passed in.
        Assert.Equal([0], kinds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_extra_spin_advert_shows_the_second_spin_button_which_plays_one_spin(bool regional)
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.FreeSpinCount, wallet.isInRussia) = (0, regional));
        game.Click("Menu Buttons/Free Spin");
        game.Find("Free Spin Wheel/Countdown");
        game.Click("Free Spin Wheel/Countdown/Watch");
        // The code is waited for, because it is not bound to be set at the moment of the press.
        game.Until(() => StoreGame.Wallet.RewardedAdID == 18, 10);
        Assert.Equal(regional ? AdvertNetwork.Regional : AdvertNetwork.First, game.WatchAdvert());
        var watch = game.Find("Free Spin Wheel/Countdown/Watch").Get<Button>()!;
        Assert.False(watch.Interactable, "a second advert would buy no second spin");
        // Taken before the extra spin, whose end is recognised by the rise in coins.
        var gold = StoreGame.Wallet.GoldCoinCount;
        game.Click("Free Spin Wheel/Extra Spin");
        Assert.False(game.Sees("Free Spin Wheel/Extra Spin"));
        game.Until(() => StoreGame.Wallet.GoldCoinCount > gold, 10);
        Assert.False(StoreGame.Wallet.FreeSpinBought);
        // The extra spin is taken off the count like any other, so it stands at -1 for a while
        // after the payout. It is back at 0 a few seconds later, and only then can another advert
        // be asked for.
        Assert.Equal(-1, StoreGame.Wallet.FreeSpinCount);
        game.Wait(4);
        Assert.Equal(0, StoreGame.Wallet.FreeSpinCount);
        Assert.True(watch.Interactable);
    }
}
