/*
 * Describes what a player can buy inside a level, so that one payment path can serve all of it. An
 * entry names its coin cost, the charge used instead in counter mode, and optional extras: a
 * question, paid flags, analytics. BasePrice, Price, BalanceIn and ChargeTo hide the choice of
 * economy: in coin mode they use Coins, otherwise the enum type of Counter picks hints, videos or
 * skips. Callers therefore need not know which mode is on.
 */
using Korvel_Brackle;
using UTF;
using static Korvel_Brackle.DeductHintCountID;
using static Korvel_Brackle.DeductSkipCountID;
using static Korvel_Brackle.DeductVideoCountID;
using static Korvel_Brackle.PopPageID;
using Coins = Korvel_Brackle.DeductGoldCoinCountID;
using Panel = Korvel_Brackle.PopUpPageID;

namespace Zenu_Common;

/// <summary>Something a player can pay for inside a level, and how it is paid in either economy.</summary>
/// <param name="Counter">The hint, video or skip charge that stands in for the coins in counter mode.</param>
/// <param name="Question">The confirmation in each economy; without one the click pays at once.</param>
internal sealed record Aid(Coins Coins, Enum Counter, (Panel Coins, PopPageID Counter)? Question = null)
{
    /// <summary>
    /// Without Flags, a second hint in the same level is paid for again.
    /// </summary>
    public static readonly Aid LevelHint = new(Coins.LEVEL_HINT, SHOW_HINT, (Panel.LEVEL_HINT, CONFIRMATION_PANEL_HINT))
    {
        MayGoUnasked = true,
        CountsAsHint = true,
    };

    /// <summary>
    /// Has no flags and no analytics, and its question is always asked, since MayGoUnasked stays
    /// false.
    /// </summary>
    public static readonly Aid LevelVideo = new(Coins.LEVEL_VIDEO, SHOW_VIDEO, (Panel.LEVEL_VIDEO_PAY, CONFIRMATION_PANEL_WALKTHROUGH_PAY));

    /// <summary>
    /// Flags point to the puzzle skip entries of the save data, so a skip is remembered once paid.
    /// It reports both by chapter and by global level.
    /// </summary>
    public static readonly Aid PuzzleSkip = new(Coins.PUZZLE_SKIP, SHOW_PUZZLE_SKIP, (Panel.PUZZLE_SKIP, CONFIRMATION_PANEL_PUZZLE_SKIP))
    {
        Flags = data => data.PuzzleSkip,
        NeedSkipPanel = CONFIRMATION_PANEL_PUZZLE_SKIP_NEED_SKIP,
        Analytics = UtilityClass.AnalyticsLevelPuzzleSkipEvent,
        CoinAnalytics = UtilityClass.AnalyticsPuzzleSkip,
    };

    /// <summary>
    /// Remembered as paid, unlike the level hint, and its question can be switched off by the
    /// player.
    /// </summary>
    public static readonly Aid PuzzleHint =
        new(Coins.PUZZLE_HINT, SHOW_PUZZLE_HINT, (Panel.PUZZLE_HINT, CONFIRMATION_PANEL_PUZZLE_PAID_HINT))
        {
            MayGoUnasked = true,
            Flags = data => data.PuzzlePaidHint,
            Analytics = UtilityClass.AnalyticsLevelPuzzlePaidHintEvent,
        };

    public static readonly Aid PuzzleVideo =
        new(Coins.PUZZLE_VIDEO, SHOW_PUZZLE_VIDEO, (Panel.PUZZLE_VIDEO_PAY, CONFIRMATION_PANEL_PUZZLE_VIDEO_PAY))
        {
            Flags = data => data.PuzzleVideo,
            Analytics = UtilityClass.AnalyticsLevelPuzzleVideoEvent,
            CoinAnalytics = UtilityClass.AnalyticsPuzzleVideo,
        };

    /// <summary>
    /// No question, so the click pays at once; no flags either, so running out of moves again costs
    /// again.
    /// </summary>
    public static readonly Aid PuzzleMoves =
        new(Coins.PUZZLE_OUT_OF_MOVES_USE_COINS, SHOW_PUZZLE_OUT_OF_MOVES_USE_HINT) { CountsAsHint = true };

    public static readonly Aid SolvingSkip = new(Coins.SOLVING_SKIP, SHOW_SOLVING_SKIP, (Panel.SOLVING_SKIP, CONFIRMATION_PANEL_SOLVING_SKIP))
    {
        Flags = data => data.SolvingSkip,
        NeedSkipPanel = CONFIRMATION_PANEL_SOLVING_SKIP_NEED_SKIP,
        Analytics = UtilityClass.AnalyticsLevelSolvingSkipEvent,
    };

    /// <summary>
    /// Counts as a hint, yet keeps its question even for a player who has switched hint
    /// confirmations off.
    /// </summary>
    public static readonly Aid MiniGameHint =
        new(Coins.MINI_GAME_HINT, SHOW_MINI_GAME_HINT, (Panel.MINI_GAME_HINT, CONFIRMATION_PANEL_MINI_GAME_PAID_HINT))
        {
            CountsAsHint = true,
            Flags = data => data.MiniGamePaidHint,
            Analytics = UtilityClass.AnalyticsLevelMiniGamePaidHintEvent,
        };

    public static readonly Aid MiniGameSkip =
        new(Coins.MINI_GAME_SKIP, SHOW_MINI_GAME_SKIP, (Panel.MINI_GAME_SKIP, CONFIRMATION_PANEL_MINI_GAME_SKIP))
        {
            Flags = data => data.MiniGameSkip,
            NeedSkipPanel = CONFIRMATION_PANEL_MINI_GAME_SKIP_NEED_SKIP,
            Analytics = UtilityClass.AnalyticsLevelMiniGameSkipEvent,
        };

    /// <summary>
    /// Follows the same pattern as PuzzleMoves: paid at the click, and each time.
    /// </summary>
    public static readonly Aid MiniGameMoves =
        new(Coins.MINI_GAME_OUT_OF_MOVES_USE_COINS, SHOW_MINI_GAME_OUT_OF_MOVES_USE_HINT) { CountsAsHint = true };

    /// <summary>
    /// Has analytics but no flags, so it is charged per use and may go unasked.
    /// </summary>
    public static readonly Aid HiddenGameHint =
        new(Coins.HIDDEN_GAME_HINT, SHOW_HIDDEN_GAME_HINT, (Panel.HIDDEN_GAME_HINT, CONFIRMATION_PANEL_HIDDEN_GAME_HINT))
        {
            MayGoUnasked = true,
            CountsAsHint = true,
            Analytics = UtilityClass.AnalyticsLevelHiddenGamePaidHintEvent,
        };

    public static readonly Aid HiddenGameSkip =
        new(Coins.HIDDEN_GAME_SKIP, SHOW_HIDDEN_GAME_SKIP, (Panel.HIDDEN_GAME_SKIP, CONFIRMATION_PANEL_HIDDEN_GAME_SKIP))
        {
            Flags = data => data.HiddenGameSkip,
            NeedSkipPanel = CONFIRMATION_PANEL_HIDDEN_GAME_SKIP_NEED_SKIP,
            Analytics = UtilityClass.AnalyticsLevelHiddenGameSkipEvent,
        };

    /// <summary>The question is left out for a player who has switched hint confirmations off.</summary>
    public bool MayGoUnasked { get; init; }

    /// <summary>
    /// False unless an entry sets it; being called a hint is not enough, as PuzzleHint leaves it
    /// off.
    /// </summary>
    public bool CountsAsHint { get; init; }

    /// <summary>Where it is remembered as paid; without flags it is charged every time.</summary>
    public Func<ZenuGameData, string[]>? Flags { get; init; }

    /// <summary>
    /// Set on the four host skips and null on the other aids.
    /// </summary>
    public PopPageID? NeedSkipPanel { get; init; }

    /// <summary>Takes the chapter, the level's number in it and the host's id.</summary>
    public Action<int, int, int>? Analytics { get; init; }

    /// <summary>Takes the global level and the host's id.</summary>
    public Action<int, int>? CoinAnalytics { get; init; }

    /// <summary>
    /// Decided by the enum's type, not its value: any DeductVideoCountID leads to the video tab,
    /// and whatever is neither hint nor video leads to skips.
    /// </summary>
    public StorePageID CounterTab => Counter switch
    {
        DeductHintCountID => StorePageID.Hint,
        DeductVideoCountID => StorePageID.Video,
        _ => StorePageID.Skip,
    };

    /// <summary>The price before the player's progress raises it.</summary>
    public int BasePrice => BaseZenuCommonClass.UseOnlyCoins ? DataManager.CostOf(Coins) : Counter switch
    {
        DeductHintCountID hint => DataManager.CostOf(hint),
        DeductVideoCountID video => DataManager.CostOf(video),
        _ => DataManager.CostOf((DeductSkipCountID)Counter),
    };

    /// <summary>
    /// Progress raises the price only in coin mode; in counter mode this equals BasePrice.
    /// </summary>
    public int Price => BaseZenuCommonClass.UseOnlyCoins ? CoinPrices.Of(Coins) : BasePrice;

    /// <summary>
    /// The balance comes from the same purse that ChargeTo draws on. With a video counter that is
    /// the video count, or the gold coins in coin mode.
    /// </summary>
    public int BalanceIn(ZenuDataManager wallet) => BaseZenuCommonClass.UseOnlyCoins ? wallet.GetGoldCoinCount() : Counter switch
    {
        DeductHintCountID => wallet.GetHintCount(),
        DeductVideoCountID => wallet.GetVideoCount(),
        _ => wallet.GetSkipCount(),
    };

    /// <summary>
    /// Hands the wallet the id of the purchase and not an amount, and returns the wallet's own
    /// answer. New kinds of counter need an arm here and in the three switches above.
    /// </summary>
    public bool ChargeTo(ZenuDataManager wallet) => BaseZenuCommonClass.UseOnlyCoins ? wallet.DeductGoldCoinCount(Coins) : Counter switch
    {
        DeductHintCountID hint => wallet.DeductHintCount(hint),
        DeductVideoCountID video => wallet.DeductVideoCount(video),
        _ => wallet.DeductSkipCount((DeductSkipCountID)Counter),
    };
}
