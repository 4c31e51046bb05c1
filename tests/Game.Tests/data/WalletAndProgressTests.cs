/*
 * Checks the player's coins, keys and level progress through the game's manager, and that they
 * survive in the save. A test typically sets the current level, changes the wallet or the level,
 * and then restarts the game or loads the record to see what was kept. Level 261 is the first of
 * chapter 13, so the chapter's arrays are indexed by level minus 261, while the coins spent are
 * indexed by level minus one over all levels.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Data;

public sealed class WalletAndProgressTests
{
    [Theory]
    [InlineData(DeductGoldCoinCountID.PUZZLE_SKIP, 10, true, 0)]
    [InlineData(DeductGoldCoinCountID.PUZZLE_SKIP, 9, false, 9)]
    [InlineData(DeductGoldCoinCountID.LEVEL_SKIP, 3, true, 3)]
    [InlineData((DeductGoldCoinCountID)99, 0, true, 0)]
    public void AChargeTakesItsPriceOrNothing(DeductGoldCoinCountID action, int gold, bool paid, int left)
    {
        using var game = Start();
        Manager.SetCurrentLevel(261);
        // The delay of -1 adds the coins without a page update, as the next test shows, so only
        // the charge is counted.
        Manager.AddGoldCoinCount(gold, -1);
        var updates = 0;
        Manager.OnUIUpdate += () => updates++;

        Assert.Equal(paid, Manager.DeductGoldCoinCount(action));

        Assert.Equal((paid ? 1 : 0, gold - left), (updates, Manager.levelData.GoldCoinsSpent[260]));
        game.Restart();
        Assert.Equal(left, Saved.GoldCoinCount);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(-1, 0)]
    public void AnAdditionSavesAtOnceAndTellsThePagesLater(int delay, int expectedUpdates)
    {
        using var game = Start();
        var updates = 0;
        Manager.OnUIUpdate += () => updates++;

        Manager.AddGoldCoinCount(10, delay);

        Assert.Equal(10, RecordFile.Load<GameData>(DataManager.saveFileName).GoldCoinCount);
        // The two waits bracket the delay of 2 s: nothing has been raised at 1.95 s, and one
        // update by 2.05 s.
        game.Wait(1.95f);
        Assert.Equal(0, updates);
        game.Wait(0.1f);
        Assert.Equal(expectedUpdates, updates);
    }

    [Fact]
    public void KeysUnlockALevel()
    {
        using var game = Start();
        (Saved.currentLevelForPurchase, Saved.KeyCount, Chapter13.LevelState[5]) = (266, 1, 2);
        var unlocked = false;
        Manager.OnLevelUnlocked += () => unlocked = true;

        Assert.False(Manager.DeductKeys());
        Manager.AddKeyCount(1, -1);
        Assert.True(Manager.DeductKeys());
        Manager.EnableLevel();

        Assert.Equal((0, 1, true), (Saved.KeyCount, Chapter13.LevelState[5], unlocked));
    }

    [Fact]
    public void OpeningAndCompletingALevelIsKept()
    {
        using var game = Start();
        Manager.SetCurrentLevel(261);
        Manager.SetCurrentLevelOnOpen(261);
        Assert.Equal(4, Chapter13.LevelState[0]);

        Manager.OnCoinUsed(5);
        Manager.OnHintUsed();
        Chapter13.LevelState[7] = 2;
        Manager.UpdateLevelStateOnComplete();
        game.Restart();

        // Completing turns the opened state 4 into 3, moves the chapter on to 262 and changes the
        // waiting slot 7 from 2 to 1. The 5 coins and one hint add up to 6.
        Assert.Equal((3, 262, 6, 1), (Chapter13.LevelState[0], Chapter13.CurrentLevel, Chapter13.HintSpent[0], Chapter13.LevelState[7]));
        Assert.Equal(1, Manager.GetTotalLevelsCompleted());
        Assert.Equal(722 + 4019, Manager.GetTotalLevelsCount());
    }

    [Theory]
    [InlineData(280, 1)]
    [InlineData(1015, 0)]
    public void LevelsAtAndBeyondTheChaptersEndAreSafe(int level, int completed)
    {
        using var game = Start();
        Manager.SetCurrentLevel(level);

        // Unlike a charge, this removal does not look at the balance, so an empty wallet goes to
        // -1.
        Manager.RemoveGoldCoinCount(1, 0);
        Manager.SetCurrentLevelOnOpen(level);
        Manager.UpdateLevelStateOnComplete();

        Assert.Equal((completed, -1), (Manager.GetTotalChapterLevelsCompleted(), Saved.GoldCoinCount));
    }

    [Fact]
    public void ACloudCopyIsMergedPastItsBrokenChapters()
    {
        using var game = Start();
        Chapter13.LevelCompleted[1] = 3;
        var copy = new LevelData();
        // One entry is too short for this chapter; the merge must still reach Zenu13 after it.
        copy[EnumLevelCategory.Zenu2].LevelCompleted = [3];
        copy[EnumLevelCategory.Zenu13].LevelCompleted = [3, .. new int[19]];

        UtilityClass.ChangeZenuLevelState(copy);

        // The merge keeps both sides: the first level comes from the copy, the second from the
        // local record.
        Assert.Equal([3, 3, 0], Chapter13.LevelCompleted[..3]);
        Assert.Equal(2, Manager.GetTotalChapterLevelsCompleted());
    }
}
