/*
 * Carries clicks on the hosts' paid buttons to the game manager, and its results back to the host
 * that asked. WireHostButtons adds listeners that send the host's id. RouteResultsToHosts
 * subscribes to the manager's events, looks the id up in the list for that kind of host and calls
 * the host found. Wire runs both once GameManager is set, because listeners and subscriptions need
 * it at once.
 */
namespace Zenu_Common;

// A host's paid buttons go to the game manager with the host's id; what the player then bought comes back by that id.
public sealed partial class MainContainerLevelManager
{
    /// <summary>
    /// Find returns the first match, so an id has to be unique among hosts of one kind; two kinds
    /// may share an id because their lists are separate. Null comes back when nothing matches.
    /// </summary>
    public PuzzleManager? FindPuzzleManager(int id) => PuzzleManagers.Find(host => host.PuzzleUniqueID == id);
    public SolvingManager? FindSolvingManager(int id) => SolvingManagers.Find(host => host.SolvingUniqueID == id);
    public MiniGameManager? FindMiniGameManager(int id) => MiniGameManagers.Find(host => host.MiniGameUniqueID == id);
    public HiddenGameManager? FindHiddenGameManager(int id) => HiddenGameManagers.Find(host => host.HiddenGameUniqueID == id);

    /// <summary>
    /// Not attached by WireHostButtons; whoever handles the hint click calls this with the host's
    /// id.
    /// </summary>
    public void OnClickHiddenGameHintButton(int hiddenGameID) => GameManager.OnClickHiddenGameHintButton(hiddenGameID);

    /// <summary>
    /// A null button is passed over, so a host may lack one without breaking the wiring of the
    /// rest.
    /// </summary>
    private static void On(Button? button, Action click) => button?.OnClick.AddListener(click);

    private void WireHostButtons()
    {
        PuzzleManagers.ForEach(WirePuzzle);
        MiniGameManagers.ForEach(WireMiniGame);
        SolvingManagers.ForEach(host => On(host.SkipButton, () => GameManager.OnClickSolvingSkip(host.SolvingUniqueID)));
        HiddenGameManagers.ForEach(host => On(host.SkipButton, () => GameManager.OnClickHiddenGameSkip(host.HiddenGameUniqueID)));
    }

    private void WirePuzzle(PuzzleManager host)
    {
        On(host.CoinButton, OnClickStoreButton);
        // The method group binds to the current GameManager here, at wiring and not at the click,
        // so the manager must exist first.
        Sell(host.SkipButton, GameManager.OnClickPuzzleSkip);
        Sell(host.PaidHintButton, GameManager.OnClickPuzzlePaidHint);
        Sell(host.WalkthroughButton, GameManager.OnClickPuzzleVideo);
        Sell(host.EasyModeButton, GameManager.OnClickPuzzleEasy);
        Sell(host.MediumModeButton, GameManager.OnClickPuzzleMedium);
        // Sends the same request as the ordinary skip, so question, price and payment are shared.
        Sell(host.OutOfMovesSkipButton, GameManager.OnClickPuzzleSkip);
        Sell(host.OutOfMovesBuyWithHintButton, GameManager.OnClickPuzzleOutOfMovesUseHint);
        Sell(host.OutOfMovesBuyWithAdsButton, GameManager.OnClickPuzzleOutOfMovesWatchAds);
        Sell(host.ChallengeAcceptButton, GameManager.OnClickPuzzleChallengeAccept);
        host.WalkthroughButton?.Node.SetActive(false);

        // The id is read at the click, so one assigned after wiring still counts.
        void Sell(Button? button, Action<int> request) => On(button, () => request(host.PuzzleUniqueID));
    }

    private void WireMiniGame(MiniGameManager host)
    {
        On(host.CoinButton, OnClickStoreButton);
        Sell(host.PaidHintButton, GameManager.OnClickMiniGamePaidHint);
        // A mini-game can show several skip buttons; they send one and the same request.
        foreach (var skip in host.SkipButtons)
            Sell(skip, GameManager.OnClickMiniGameSkip);
        // The lambda adds the sprite, read at the click, because the buy request takes more than
        // an id.
        Sell(host.BuyObjectButton, id => GameManager.OnClickMiniGameBuy(id, host.BuyObjectSprite));
        Sell(host.OutOfMovesBuyWithHintButton, GameManager.OnClickMiniGameOutOfMovesUseHint);
        Sell(host.OutOfMovesBuyWithAdsButton, GameManager.OnClickMiniGameOutOfMovesWatchAds);

        void Sell(Button? button, Action<int> request) => On(button, () => request(host.MiniGameUniqueID));
    }

    private void RouteResultsToHosts()
    {
        // Assigned and not added: this is a question with one answer, not an event. An id without
        // a puzzle gives a null link to check.
        GameManager.HasPuzzleVideo = id => WebLink.IsValid(FindPuzzleManager(id)?.PuzzleWalkthroughLink);
        // Here and below, a result whose host is not found is dropped without an error.
        GameManager.OnPuzzleSkip += id => FindPuzzleManager(id)?.PuzzleSkip();
        GameManager.OnPuzzlePaidHint += id => FindPuzzleManager(id)?.PuzzlePaidHint();
        GameManager.OnPuzzleVideo += id => FindPuzzleManager(id)?.PuzzleWalkthrough();
        GameManager.OnPuzzleEasy += id => FindPuzzleManager(id)?.PuzzleEasyMode();
        GameManager.OnPuzzleMedium += id => FindPuzzleManager(id)?.PuzzleMediumMode();
        GameManager.OnPuzzleOutOfMovesUseHint += id => FindPuzzleManager(id)?.PuzzleOutOfMovesUseHint();
        GameManager.OnPuzzleOutOfMovesWatchAds += id => FindPuzzleManager(id)?.PuzzleOutOfMovesWatchAd();
        GameManager.OnPuzzleChallengeAccept += id => FindPuzzleManager(id)?.OnPuzzleChallengeAccept();
        GameManager.OnSolvingSkip += id => FindSolvingManager(id)?.SolvingSkip();
        GameManager.OnMiniGamePaidHint += id => FindMiniGameManager(id)?.MiniGamePaidHint();
        GameManager.OnMiniGameSkip += id => FindMiniGameManager(id)?.MiniGameSkip();
        GameManager.OnMiniGameBuy += id => FindMiniGameManager(id)?.MiniGameBuyObject();
        GameManager.OnMiniGameOutOfMovesUseHint += id => FindMiniGameManager(id)?.MiniGameOutOfMovesUseHint();
        GameManager.OnMiniGameOutOfMovesWatchAds += id => FindMiniGameManager(id)?.MiniGameOutOfMovesWatchAd();
        // The hint goes to the host's hint manager, and a host without one ignores it.
        GameManager.OnHiddenGameHint += id => FindHiddenGameManager(id)?.BaseHiddenGameHintManager?.OnHint();
        GameManager.OnHiddenGameSkip += id => FindHiddenGameManager(id)?.HiddenGameSkip();
    }
}
