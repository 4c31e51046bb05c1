/*
 * Sells and shows the aids that belong to a whole level: a hint, a walkthrough and a skip of the
 * level. A click grants the aid or leads to a question, and the player's yes comes back to OnHint,
 * OnWalkthrough or ShowLevelSkip, which charge before they grant. Hints take the common paying
 * road, the walkthrough keeps its own paid mark for the level, and the skip is taken straight from
 * the skip counter.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

public sealed partial class ZenuGameManager
{
    public event Action? OnLevelHint;
    public event Action? OnLevelSkip;

    public void OnClickHintButton() => Request(Aid.LevelHint, hostID: 0, ShowHint, OnHint);

    public void OnHint() => PayFor(Aid.LevelHint, ShowHint);

    public void ShowHint()
    {
        OnLevelHint?.Invoke();
        Tally(Aid.LevelHint);
    }

    public void OnClickLevelWalkthroughButton()
    {
        // A free or bought walkthrough still gets a panel; the link opens when the answer calls
        // ShowLevelWalkthrough.
        if (Data.IsFreeForNow || Data.LevelWalkthrough[LevelIndex] > 0)
            ShowPopUp(PopUpPageID.LEVEL_VIDEO_PAID, PopPageID.CONFIRMATION_PANEL_WALKTHROUGH);
        else
            AskToPay(Aid.LevelVideo, OnWalkthrough);
    }

    public void OnWalkthrough()
    {
        // The link is tested before Pay runs, so a level without a valid link costs nothing.
        if (!WebLink.IsValid(LevelWalkthroughLink()) || !Pay(Aid.LevelVideo))
            return;
        Data.LevelWalkthrough[LevelIndex] = 1;
        ZenuDataManager.SaveGameData();
        ShowLevelWalkthrough();
    }

    public void ShowLevelWalkthrough() => WebLink.Open(LevelWalkthroughLink());

    public void OnClickLevelSkip()
    {
        if (Data.IsFreeForNow)
            OnLevelSkip?.Invoke();
        else
            ShowPopUp(PopPageID.CONFIRMATION_PANEL_LEVEL_SKIP);
    }

    /// <summary>A whole level is paid in skips, whatever the economy.</summary>
    public void ShowLevelSkip()
    {
        if (ZenuDataManager.DeductSkipCount(DeductSkipCountID.SHOW_SKIP))
        {
            OnLevelSkip?.Invoke();
            return;
        }
        RedirectStore(StorePageID.Skip);
        ShowPopUp(PopPageID.NOT_ENOUGH_COINS);
    }

    /// <summary>An advert has paid towards a skip: try the charge again.</summary>
    public void OnNeedSkipAdWatched(int kind)
    {
        // The order is a contract with the sender: 0 retries the puzzle, 1 the mini game, 2 the
        // solving, 3 the hidden game. Another value does nothing.
        Action[] skips = [OnPuzzleSkipYes, OnMiniGameSkipYes, OnSolvingSkipYes, OnHiddenGameSkipYes];
        skips.ElementAtOrDefault(kind)?.Invoke();
    }

    public int ShowWalkthroughPayCoinValue() => Aid.LevelVideo.BasePrice;
    public int ShowLevelSkipCoinValue() => BaseZenuCommonClass.LEVEL_SKIP_COUNT;

    private static string? LevelWalkthroughLink()
    {
        if (DataManager.Instance?.gameData is not { } game)
            return null;
        var number = UtilityClass.GetCurrentLevelNumberForWalkThrough(game.CurrentLevelCategory, game.CurrentLevel);
        Log.Info($"Level{number}");
        return WalkthroughLink.GetLink(number, game.CurrentLevelCategory);
    }
}
