/*
 * Handles requests for aid from solvings, mini-games and hidden-object games. A click stores the
 * host's id and gives Request the aid with two methods: one that shows the result and one that
 * pays first. The paying method hands the showing method on to PayFor or PayForGood, and the
 * showing method gives Grant the event that carries the id to the host. The stored ids link these
 * steps, so they must be set before the rest runs.
 */
namespace Zenu_Common;

// Aids in solvings, mini-games and hidden-object games. A confirmation applies to the host of its kind that was clicked last.
public sealed partial class ZenuGameManager
{
    private const int MiniGameMovesAdvert = 11;

    private int _playingSolvingID;
    /// <summary>
    /// Shared by hint, skip, moves and buying, so a click for any of them changes the host that the
    /// others apply to.
    /// </summary>
    private int _playingMiniGameID;
    private Sprite? _playingMiniGameBuyObjectSprite;
    private int _playingHiddenGameID;

    public event Action<int>? OnSolvingSkip;
    public event Action<int>? OnMiniGamePaidHint;
    public event Action<int>? OnMiniGameSkip;
    public event Action<int>? OnMiniGameBuy;
    public event Action<int>? OnMiniGameOutOfMovesUseHint;
    public event Action<int>? OnMiniGameOutOfMovesWatchAds;
    public event Action<int>? OnHiddenGameHint;
    public event Action<int>? OnHiddenGameSkip;

    /// <summary>
    /// The id is stored while the arguments are evaluated, before Request starts. A click on
    /// solving 7 thus gives Request 7, and both methods passed along read 7 as well, even if they
    /// run only after a question.
    /// </summary>
    public void OnClickSolvingSkip(int solvingID) =>
        Request(Aid.SolvingSkip, _playingSolvingID = solvingID, ShowSolvingSkip, OnSolvingSkipYes);

    /// <summary>
    /// PayForGood takes the host's id because this aid has flags to remember the host by.
    /// </summary>
    public void OnSolvingSkipYes() => PayForGood(Aid.SolvingSkip, _playingSolvingID, ShowSolvingSkip);
    public void ShowSolvingSkip() => Grant(Aid.SolvingSkip, OnSolvingSkip, _playingSolvingID);
    public int ShowSolvingSkipCoinValue() => Aid.SolvingSkip.BasePrice;

    /// <summary>
    /// Works like the solving skip: store the id, then request.
    /// </summary>
    public void OnClickMiniGamePaidHint(int miniGameID) =>
        Request(Aid.MiniGameHint, _playingMiniGameID = miniGameID, ShowMiniGamePaidHint, OnMiniGamePaidHintYes);

    public void OnMiniGamePaidHintYes() => PayForGood(Aid.MiniGameHint, _playingMiniGameID, ShowMiniGamePaidHint);
    public void ShowMiniGamePaidHint() => Grant(Aid.MiniGameHint, OnMiniGamePaidHint, _playingMiniGameID);
    public int ShowMiniGamePaidHintCoinValue() => Aid.MiniGameHint.BasePrice;

    public void OnClickMiniGameSkip(int miniGameID) =>
        Request(Aid.MiniGameSkip, _playingMiniGameID = miniGameID, ShowMiniGameSkip, OnMiniGameSkipYes);

    public void OnMiniGameSkipYes() => PayForGood(Aid.MiniGameSkip, _playingMiniGameID, ShowMiniGameSkip);
    public void ShowMiniGameSkip() => Grant(Aid.MiniGameSkip, OnMiniGameSkip, _playingMiniGameID);
    public int ShowMiniGameSkipCoinValue() => Aid.MiniGameSkip.BasePrice;

    /// <summary>
    /// MiniGameMoves has no question, but the paying method is still handed over to make the
    /// payment.
    /// </summary>
    public void OnClickMiniGameOutOfMovesUseHint(int miniGameID) =>
        Request(Aid.MiniGameMoves, _playingMiniGameID = miniGameID, ShowMiniGameOutOfMovesUseHint, OnMiniGameOutOfMovesUseHintYes);

    /// <summary>
    /// PayFor gets no id: the aid has no flags, so nothing is remembered for the host and more
    /// moves are paid for again.
    /// </summary>
    public void OnMiniGameOutOfMovesUseHintYes() => PayFor(Aid.MiniGameMoves, ShowMiniGameOutOfMovesUseHint);
    public void ShowMiniGameOutOfMovesUseHint() => Grant(Aid.MiniGameMoves, OnMiniGameOutOfMovesUseHint, _playingMiniGameID);

    public void OnClickMiniGameOutOfMovesWatchAds(int miniGameID)
    {
        // Stored before the advert starts, because the method that runs afterwards takes no id and
        // reads this field.
        _playingMiniGameID = miniGameID;
        WatchAdvertFor(MiniGameMovesAdvert, ShowMiniGameOutOfMovesWatchAds);
    }

    /// <summary>
    /// Raises the event directly and not through Grant, since an advert involves no aid or price.
    /// </summary>
    public void ShowMiniGameOutOfMovesWatchAds() => OnMiniGameOutOfMovesWatchAds?.Invoke(_playingMiniGameID);

    // The object is not on sale: a click only chooses it.
    public void OnClickMiniGameBuy(int miniGameID, Sprite? sprite) => (_playingMiniGameID, _playingMiniGameBuyObjectSprite) = (miniGameID, sprite);
    public void ShowMiniGameBuy() => OnMiniGameBuy?.Invoke(_playingMiniGameID);
    /// <summary>
    /// Null until a buy button is clicked, then the sprite of the latest click; the pop-up page
    /// reads it whichever question it shows.
    /// </summary>
    public Sprite? ShowMiniGameBuyObjectSprite() => _playingMiniGameBuyObjectSprite;

    public void OnClickHiddenGameHintButton(int hiddenGameID) =>
        Request(Aid.HiddenGameHint, _playingHiddenGameID = hiddenGameID, ShowHiddenGameHint, OnHiddenGameHintYes);

    /// <summary>
    /// Paid for on each use, as the aid has no flags.
    /// </summary>
    public void OnHiddenGameHintYes() => PayFor(Aid.HiddenGameHint, ShowHiddenGameHint);

    public void ShowHiddenGameHint()
    {
        Grant(Aid.HiddenGameHint, OnHiddenGameHint, _playingHiddenGameID);
        // Tracked here with the host's id, which PayFor is not given.
        Track(Aid.HiddenGameHint, _playingHiddenGameID);
    }

    public void OnClickHiddenGameSkip(int hiddenGameID) =>
        Request(Aid.HiddenGameSkip, _playingHiddenGameID = hiddenGameID, ShowHiddenGameSkip, OnHiddenGameSkipYes);

    /// <summary>
    /// Remembered per host, so it takes the id, unlike the hint above.
    /// </summary>
    public void OnHiddenGameSkipYes() => PayForGood(Aid.HiddenGameSkip, _playingHiddenGameID, ShowHiddenGameSkip);
    public void ShowHiddenGameSkip() => Grant(Aid.HiddenGameSkip, OnHiddenGameSkip, _playingHiddenGameID);
    public int ShowHiddenGameSkipCoinValue() => Aid.HiddenGameSkip.BasePrice;
}
