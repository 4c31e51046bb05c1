/*
 * Plays the menu's spin wheel and piggy bank and compares the wallet before and after each reward.
 * The wheel test spins until its twelve spins are gone, finds each stop from the positions of the
 * sector nodes and looks its prize up in the Prizes table. The piggy tests set a star count, then
 * read which tiers are open and what collecting one leaves in the wallet.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The store wheel pays aids by the sector it stops on; the piggy bank pays its tiers once each.</summary>
public sealed class StoreWheelTests
{
    /// <summary>Hints, skips and videos won on each sector, counter-clockwise from the pointer at rest.</summary>
    private static readonly (int Hints, int Skips, int Videos)[] Prizes =
    [
        (0, 2, 1), (5, 0, 0), (7, 0, 0), (4, 0, 0), (0, 0, 0), (0, 0, 0), (0, 0, 2), (0, 5, 0),
    ];

    [Fact]
    public void Each_stop_pays_its_sector_and_spends_one_spin_and_the_slot_machine_waits_for_its_collect()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.SpinCount = 12);
        game.Click("Menu Buttons/Spin Wheel");
        var seen = new HashSet<int>();
        for (var spin = 0; spin < 12; spin++)
        {
            // Read before the press, because the check after the stop compares differences: a stop
            // on index 7 must add five skips and take one spin.
            var (hints, skips, videos, spins) = (StoreGame.Wallet.HintCount, StoreGame.Wallet.SkipCount, StoreGame.Wallet.VideoCount, StoreGame.Wallet.SpinCount);
            game.Click("Spin Wheel/Spin");
            game.Until(() => !game.Find<SpinWheel>().IsSpinning, 10);
            var sector = SectorUnderPointer(game);
            seen.Add(sector);
            if (sector == 0)
            {
                // Index 0 brings up the slot machine, and its spin is spent only with Collect.
                // Until then the count must stand still and a press on Spin must not start the
                // wheel.
                game.Find("Slot Machine/Collect");
                Assert.Equal(spins, StoreGame.Wallet.SpinCount);
                game.Click("Spin Wheel/Spin");
                Assert.False(game.Find<SpinWheel>().IsSpinning);
                game.Click("Slot Machine/Collect");
            }
            Assert.Equal((hints + Prizes[sector].Hints, skips + Prizes[sector].Skips, videos + Prizes[sector].Videos, spins - 1),
                (StoreGame.Wallet.HintCount, StoreGame.Wallet.SkipCount, StoreGame.Wallet.VideoCount, StoreGame.Wallet.SpinCount));
            // The next press has to wait until the prize displays of this stop have gone.
            game.Until(() => !game.Sees("Slot Machine") && !game.Sees("Gift Box") && !game.Sees("Hint 7") && !game.Sees("Hint 4")
                && !game.Sees("Video 2") && !game.Sees("Skip 5"), 10);
        }
        // Keeps a lucky run from passing with little proved: without index 0 the slot machine
        // branch would never have run.
        Assert.True(seen.Count >= 4 && seen.Contains(0), $"only sectors {string.Join(", ", seen)} came up");
        // The wallet began with twelve spins and the loop used them all; with none left the Spin
        // button goes away.
        game.Until(() => !game.Sees("Spin Wheel/Spin"), 10);
    }

    [Fact]
    public void Piggy_tiers_unlock_at_their_stars_and_each_free_reward_is_collected_once()
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.TotalStarCount, wallet.HintCount, wallet.SkipCount) = (104, 0, 0));
        game.Click("Menu Buttons/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        // Reads the Collect button of all six tiers, so it is used only before a tier is
        // collected; after that the button is gone and the test asks Sees instead.
        bool[] Open() => [.. Enumerable.Range(1, 6).Select(tier => game.Find($"Piggy Bank/Tier {tier}/Collect").Get<Button>()!.Interactable)];
        Assert.Equal([true, true, true, true, false, false], Open());
        Assert.Equal("104 / 105", game.TextOf("Piggy Bank/Tier 5/Stars"));

        // The page is already open, so InvokeUIUpdate has to follow the change for the tiers to
        // show the new count.
        StoreGame.Wallet.TotalStarCount = 105;
        DataManager.Instance.InvokeUIUpdate();
        Assert.Equal([true, true, true, true, true, true], Open());
        game.Click("Piggy Bank/Tier 5/Collect");
        // Tier 5 is marked by the fifth of the six characters.
        Assert.Equal((1, 1, "000010"), (StoreGame.Wallet.HintCount, StoreGame.Wallet.SkipCount, StoreGame.Wallet.PiggyBankFreeReward1));
        Assert.False(game.Sees("Piggy Bank/Tier 5/Collect"));

        game.Click("Piggy Bank/Close");
        game.Click("Menu Buttons/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        Assert.False(game.Sees("Piggy Bank/Tier 5/Collect"));
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(30, 2)]
    [InlineData(45, 3)]
    [InlineData(75, 4)]
    [InlineData(105, 6)]
    public void The_tiers_open_at_12_30_45_75_and_105_stars(int stars, int open)
    {
        using var game = StoreGame.AtMenu(wallet => wallet.TotalStarCount = stars);
        game.Click("Menu Buttons/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        // Tiers 5 and 6 share the threshold of 105, so the count of open tiers goes from 4
        // straight to 6.
        Assert.Equal(open, Enumerable.Range(1, 6).Count(tier => game.Sees($"Piggy Bank/Tier {tier}/Star")));
    }

    /// <summary>The counter-clockwise index of the sector that stands highest.</summary>
    private static int SectorUnderPointer(GameDriver game)
    {
        var wheel = game.Find("Spin Wheel/Wheel");
        var top = wheel.Children.Where(child => child.Name.StartsWith("Sector", StringComparison.Ordinal)).MaxBy(sector => sector.Position.Y)!;
        // Sector names run the opposite way to Prizes, so the number is mirrored: Sector 3 gives
        // (8 - 3) % 8 = 5. The remainder turns the 8 that Sector 0 gives into 0, which keeps the
        // result inside the eight-entry table.
        return (8 - int.Parse(top.Name["Sector ".Length..], System.Globalization.CultureInfo.InvariantCulture)) % 8;
    }
}
