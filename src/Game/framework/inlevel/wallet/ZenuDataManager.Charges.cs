using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

// A charge is true when the balance sufficed and was taken; otherwise nothing changes.
public partial class ZenuDataManager
{
    /// <summary>The seconds after a change of balance at which the labels follow, when there is no shell.</summary>
    public const int LabelDelay = 1;

    private const int FromLevel = 0, FromPuzzle = 1, FromElsewhere = -1;

    // The amount charged, and where it was spent.
    public event Action<int, int>? OnHintCountUsed;
    public event Action<int, int>? OnVideoCountUsed;
    public event Action<int, int>? OnSkipCountUsed;

    public bool DeductGoldCoinCount(DeductGoldCoinCountID id)
    {
        if (id == DeductGoldCoinCountID.LEVEL_HINT)
            UtilityClass.AnalyticsHintCash();
        return Charge(GetGoldCoinCount(), CoinPrices.Of(id), RemoveGoldCoinCount);
    }

    public bool DeductHintCount(DeductHintCountID id) => Charge(GetHintCount(), DataManager.CostOf(id), RemoveHintCount, OnHintCountUsed,
        id switch { DeductHintCountID.SHOW_HINT => FromLevel, DeductHintCountID.SHOW_PUZZLE_HINT => FromPuzzle, _ => null });

    public bool DeductVideoCount(DeductVideoCountID id) => Charge(GetVideoCount(), DataManager.CostOf(id), RemoveVideoCount, OnVideoCountUsed,
        id switch { DeductVideoCountID.SHOW_VIDEO => FromLevel, DeductVideoCountID.SHOW_PUZZLE_VIDEO => FromPuzzle, _ => FromElsewhere });

    public bool DeductSkipCount(DeductSkipCountID id) => Charge(GetSkipCount(), DataManager.CostOf(id), RemoveSkipCount, OnSkipCountUsed,
        id == DeductSkipCountID.SHOW_PUZZLE_SKIP ? FromPuzzle : null);

    /// <summary>How many coins are missing for a skip at its base price.</summary>
    public int GetNeededGoldCoinSkipCount(DeductGoldCoinCountID id) =>
        (id >= DeductGoldCoinCountID.PUZZLE_SKIP ? DataManager.CostOf(id) : 0) - GetGoldCoinCount();

    public int GetNeededSkipCount(DeductSkipCountID id) => DataManager.CostOf(id) - GetSkipCount();

    private static bool Charge(int balance, int price, Action<int, int> remove, Action<int, int>? used = null, int? source = null)
    {
        if (balance < price)
            return false;
        remove(price, LabelDelay);
        if (source is { } where)
            used?.Invoke(price, where);
        return true;
    }
}
