/*
 * Keeps the numbers on the paid buttons up to date. PaidButtons pairs the labels of a button with
 * its aid and price; OnUIUpdate walks the pairs to write balances, then HideReduceCountBG walks
 * them again for the prices. The game manager's UI event starts the pass, and the host lists are
 * read anew each time.
 */
namespace Zenu_Common;

public sealed partial class MainContainerLevelManager
{
    public ValueCountButton HintCountButton = new();
    public ValueCountButton VideoCountButton = new();

    public void OnUIUpdate()
    {
        // Missing labels or a missing count text are skipped, so hosts need not fill in their
        // buttons.
        foreach (var (labels, aid, _) in PaidButtons())
            labels?.CountText?.Value = $"{aid.BalanceIn(GameManager.ZenuDataManager)}";
        HideReduceCountBG();
    }

    /// <summary>Writes the price badges.</summary>
    public void HideReduceCountBG()
    {
        var isFree = GameManager.ZenuDataManager.GetIsFreeForNow();
        foreach (var (labels, _, price) in PaidButtons())
        {
            // The two level buttons get a price regardless; a host's button needs ReduceCountText
            // as well. A price of 3 reads "-3", or "0" while aids are free.
            if (labels == HintCountButton || labels == VideoCountButton || labels?.ReduceCountText is not null)
                labels?.ReduceValueText?.Value = isFree ? "0" : $"-{price}";
        }
    }

    private static (ValueCountButton? Labels, Aid Aid, int Price) Priced(ValueCountButton? labels, Aid aid) => (labels, aid, aid.Price);

    /// <summary>
    /// Runs lazily, so prices are worked out during the walk. A new paid button needs an entry here
    /// to get both its balance and its price.
    /// </summary>
    private IEnumerable<(ValueCountButton? Labels, Aid Aid, int Price)> PaidButtons()
    {
        yield return Priced(HintCountButton, Aid.LevelHint);
        yield return Priced(VideoCountButton, Aid.LevelVideo);
        foreach (var host in PuzzleManagers)
        {
            yield return Priced(host.PuzzleHintText, Aid.PuzzleHint);
            yield return Priced(host.PuzzleVideoText, Aid.PuzzleVideo);
            yield return Priced(host.PuzzleSkipText, Aid.PuzzleSkip);
        }
        foreach (var host in MiniGameManagers)
        {
            yield return Priced(host.MiniGamePaidHintText, Aid.MiniGameHint);
            yield return Priced(host.MiniGameSkipText, Aid.MiniGameSkip);
            // The skip offered after a loss costs the same as the ordinary one.
            yield return Priced(host.MiniGameLoseSkipText, Aid.MiniGameSkip);
            yield return Priced(host.MiniGameMovesText, Aid.MiniGameMoves);
        }
        foreach (var host in SolvingManagers)
        {
            // Shows the level hint's balance but a price of its own, so Priced does not fit: a
            // fixed coin count in coin mode, otherwise the hint count times the veteran factor.
            yield return (host.SolvingHintText, Aid.LevelHint, BaseZenuCommonClass.UseOnlyCoins
                ? BaseZenuCommonClass.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT
                : BaseZenuCommonClass.LEVEL_SOLVING_HINT_COUNT * CoinPrices.VeteranFactor);
            yield return Priced(host.SolvingSkipText, Aid.SolvingSkip);
        }
        foreach (var host in HiddenGameManagers)
        {
            yield return Priced(host.HiddenGameHintText, Aid.HiddenGameHint);
            yield return Priced(host.HiddenGameSkipText, Aid.HiddenGameSkip);
        }
    }
}
