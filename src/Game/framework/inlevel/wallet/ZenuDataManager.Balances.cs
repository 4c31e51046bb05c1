/*
 * Reads and changes the balances of coins, keys, hints, videos and skips. The getters and the Add
 * methods work on the level's own record, ZenuGameData. The Remove methods hand the amount to the
 * shell's data manager when there is one, and otherwise subtract it from the record. Neither
 * direction checks a limit: the charging methods compare balance and price first, and another
 * caller of a Remove method must do the same.
 */
namespace Zenu_Common;

// Additions only ever touch the record: with a shell, rewards go through its HUD and come back by the mirror.
public partial class ZenuDataManager
{
    public int GetGoldCoinCount() => ZenuGameData.GoldCoinCount;
    public int GetSilverCoinCount() => ZenuGameData.SilverCoinCount;
    public int GetHintCount() => ZenuGameData.HintCount;
    public int GetVideoCount() => ZenuGameData.VideoCount;
    public int GetSkipCount() => ZenuGameData.SkipCount;

    public void AddCoins(int amount, int delaySeconds) => AddGoldCoinCount(amount, delaySeconds);
    /// <summary>
    /// The balances are passed by ref, so they must stay fields of the record; a property could not
    /// be passed this way.
    /// </summary>
    public void AddGoldCoinCount(int amount, int delaySeconds) => Add(ref ZenuGameData.GoldCoinCount, amount, delaySeconds);
    public void AddSilverCoinCount(int amount, int delaySeconds) => Add(ref ZenuGameData.SilverCoinCount, amount, delaySeconds);
    public void AddSilverKeyCount(int amount, int delaySeconds) => Add(ref ZenuGameData.SilverKeyCount, amount, delaySeconds);
    public void AddHintCount(int amount, int delaySeconds) => Add(ref ZenuGameData.HintCount, amount, delaySeconds);
    public void AddVideoCount(int amount, int delaySeconds) => Add(ref ZenuGameData.VideoCount, amount, delaySeconds);
    public void AddSkipCount(int amount, int delaySeconds) => Add(ref ZenuGameData.SkipCount, amount, delaySeconds);

    public void RemoveCoins(int amount, int delaySeconds) => RemoveGoldCoinCount(amount, delaySeconds);

    /// <summary>
    /// The shell is given a delay of 0, so delaySeconds has an effect only without a shell.
    /// </summary>
    public void RemoveGoldCoinCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.GoldCoinCount, shell => shell.RemoveGoldCoinCount(amount, 0), amount, delaySeconds);

    public void RemoveSilverCoinCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.SilverCoinCount, shell => shell.RemoveSilverCoinCount(amount, 0), amount, delaySeconds);

    public void RemoveSilverKeyCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.SilverKeyCount, shell => shell.RemoveSilverKeyCount(amount, 0), amount, delaySeconds);

    public void RemoveHintCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.HintCount, shell => shell.RemoveHintCount(amount, 0), amount, delaySeconds);

    public void RemoveVideoCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.VideoCount, shell => shell.RemoveVideoCount(amount, 0), amount, delaySeconds);

    public void RemoveSkipCount(int amount, int delaySeconds) =>
        Remove(ref ZenuGameData.SkipCount, shell => shell.RemoveSkipCount(amount, 0), amount, delaySeconds);

    private void Add(ref int balance, int amount, int delaySeconds)
    {
        // Store gets the new total, not the difference. The getters return it at once, while the
        // labels wait for delaySeconds.
        Store(ref balance, balance + amount);
        After(delaySeconds, UpdateUI);
    }

    private void Remove(ref int balance, Action<Korvel_Brackle.BaseDataManager> removeInShell, int amount, int delaySeconds)
    {
        // With a shell, the local balance is left alone here, because the record mirrors the
        // shell; taking the amount from both would make two writers of one total.
        if (BaseDataManager is { } shell)
            removeInShell(shell);
        else
            Add(ref balance, -amount, delaySeconds);
    }
}
