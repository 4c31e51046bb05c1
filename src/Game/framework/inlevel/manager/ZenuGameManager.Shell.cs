/*
 * Connects the shell's data manager to this level for as long as the level lives. OnStart pairs
 * the shell's delegates with the methods that answer them, and OnDestroyed clears the whole list.
 * ZenuDataManager must be set before OnStart, and its BaseDataManager too if the shell's answers
 * are to arrive.
 */
namespace Zenu_Common;

// The player's answers in the shell's pop-ups, and the payouts of its adverts, arrive as events of its data manager.
public sealed partial class ZenuGameManager
{
    private readonly Subscriptions _shellEvents = new();

    protected override void OnStart()
    {
        // Comes before the shell test, so the labels are refreshed in a level that runs alone as
        // well.
        UpdateUI();
        if (ZenuDataManager.BaseDataManager is not { } shell)
            return;
        _shellEvents.Add(() => ref shell.OpenStorePage, OpenStorePage);
        _shellEvents.Add(() => ref shell.OnSettingsPageClosed, CloseSettingsPage);
        _shellEvents.Add(() => ref shell.OnStorePageClosed, CloseStorePage);
        _shellEvents.Add(() => ref shell.OnPopUpPageClosed, ClosePopUpPage);
        _shellEvents.Add(() => ref shell.OnHint, OnHint);
        // ShowLevelWalkthrough and ShowPuzzleVideo answer the panels of aids that are free or
        // bought and take no payment; OnWalkthrough and OnPuzzleVideoPayYes are the answers that
        // charge.
        _shellEvents.Add(() => ref shell.ShowLevelWalkthrough, ShowLevelWalkthrough);
        _shellEvents.Add(() => ref shell.OnWalkthrough, OnWalkthrough);
        _shellEvents.Add(() => ref shell.ShowLevelSkip, ShowLevelSkip);
        _shellEvents.Add(() => ref shell.OnPuzzleSkipYes, OnPuzzleSkipYes);
        _shellEvents.Add(() => ref shell.OnPuzzlePaidHintYes, OnPuzzlePaidHintYes);
        _shellEvents.Add(() => ref shell.ShowPuzzleVideo, ShowPuzzleVideo);
        _shellEvents.Add(() => ref shell.OnPuzzleVideoPayYes, OnPuzzleVideoPayYes);
        _shellEvents.Add(() => ref shell.OnSolvingSkipYes, OnSolvingSkipYes);
        _shellEvents.Add(() => ref shell.OnMiniGamePaidHintYes, OnMiniGamePaidHintYes);
        _shellEvents.Add(() => ref shell.OnMiniGameSkipYes, OnMiniGameSkipYes);
        _shellEvents.Add(() => ref shell.OnHiddenGameSkipYes, OnHiddenGameSkipYes);
        _shellEvents.Add(() => ref shell.OnHiddenGameHintYes, OnHiddenGameHintYes);
        _shellEvents.Add(() => ref shell.OnToggleNeedHint, SetNeedHintConfirmation);
        // The two out-of-moves adverts pay for the aid in full. The one for skips below only leads
        // to another try at the charge.
        _shellEvents.Add(() => ref shell.OnPuzzleOutOfMovesWatchAds, ShowPuzzleOutOfMovesWatchAds);
        _shellEvents.Add(() => ref shell.OnMiniGameOutOfMovesWatchAds, ShowMiniGameOutOfMovesWatchAds);
        _shellEvents.Add(() => ref shell.OnNeedSkipAdWatched, OnNeedSkipAdWatched);
    }

    /// <summary>
    /// A handler left in the shell's delegates would keep this level in memory and still be called
    /// after its end.
    /// </summary>
    protected override void OnDestroyed() => _shellEvents.Clear();
}
