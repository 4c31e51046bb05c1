/*
 * Sells and grants the aids of a single puzzle: skip, hint, video, more moves and a challenge with
 * a stake. A click stores the puzzle's id and starts the request; the Yes methods charge, and the
 * Show methods raise the event that carries the id to the host. Answers and advert payouts bring
 * no id with them, so these steps all read the stored one.
 */
using Korvel_Brackle;

namespace Zenu_Common;

// A confirmation applies to the puzzle that was clicked last. The events carry its id.
public sealed partial class ZenuGameManager
{
    private const int PuzzleMovesAdvert = 10;

    /// <summary>
    /// Shared by all the steps between click and result, so a click on another puzzle redirects an
    /// answer still to come. It is 0 until the first click, while paid flags are indexed by id - 1:
    /// ids start at 1, and a click must come before an answer that pays for good.
    /// </summary>
    private int _playingPuzzleID;

    public event Action<int>? OnPuzzleSkip;
    public event Action<int>? OnPuzzlePaidHint;
    public event Action<int>? OnPuzzleVideo;
    public event Action<int>? OnPuzzleEasy;
    public event Action<int>? OnPuzzleMedium;
    public event Action<int>? OnPuzzleOutOfMovesUseHint;
    public event Action<int>? OnPuzzleOutOfMovesWatchAds;
    public event Action<int>? OnPuzzleChallengeAccept;

    /// <summary>Whether the puzzle of an id has a video to sell.</summary>
    public Predicate<int> HasPuzzleVideo { get; set; } = _ => false;

    /// <summary>
    /// The assignment is an argument, so it is done before Request runs, and a grant made at once
    /// already sees the new id.
    /// </summary>
    public void OnClickPuzzleSkip(int puzzleID) => Request(Aid.PuzzleSkip, _playingPuzzleID = puzzleID, ShowPuzzleSkip, OnPuzzleSkipYes);
    public void OnPuzzleSkipYes() => PayForGood(Aid.PuzzleSkip, _playingPuzzleID, ShowPuzzleSkip);
    public void ShowPuzzleSkip() => Grant(Aid.PuzzleSkip, OnPuzzleSkip, _playingPuzzleID);
    public int ShowPuzzleSkipCoinValue() => Aid.PuzzleSkip.BasePrice;

    public void OnClickPuzzlePaidHint(int puzzleID) =>
        Request(Aid.PuzzleHint, _playingPuzzleID = puzzleID, ShowPuzzlePaidHint, OnPuzzlePaidHintYes);

    public void OnPuzzlePaidHintYes() => PayForGood(Aid.PuzzleHint, _playingPuzzleID, ShowPuzzlePaidHint);
    public void ShowPuzzlePaidHint() => Grant(Aid.PuzzleHint, OnPuzzlePaidHint, _playingPuzzleID);
    public int ShowPuzzlePaidHintCoinValue() => Aid.PuzzleHint.BasePrice;

    /// <summary>
    /// Even a free or bought video goes through a panel first; the answer calls ShowPuzzleVideo,
    /// which charges nothing.
    /// </summary>
    public void OnClickPuzzleVideo(int puzzleID) => Request(Aid.PuzzleVideo, _playingPuzzleID = puzzleID,
        () => ShowPopUp(PopUpPageID.PUZZLE_VIDEO_PAID, PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO), OnPuzzleVideoPayYes);

    public void OnPuzzleVideoPayYes()
    {
        // Asked before the charge, so a puzzle without a video costs nothing. Until a host sets
        // the predicate, it answers false and no video can be bought.
        if (HasPuzzleVideo(_playingPuzzleID))
            PayForGood(Aid.PuzzleVideo, _playingPuzzleID, ShowPuzzleVideo);
    }

    public void ShowPuzzleVideo() => Grant(Aid.PuzzleVideo, OnPuzzleVideo, _playingPuzzleID);
    public int ShowPuzzleVideoPayCoinValue() => Aid.PuzzleVideo.BasePrice;

    public void OnClickPuzzleOutOfMovesUseHint(int puzzleID) =>
        Request(Aid.PuzzleMoves, _playingPuzzleID = puzzleID, ShowPuzzleOutOfMovesUseHint, OnPuzzleOutOfMovesUseHintYes);

    /// <summary>
    /// PayFor sets no flag, so this purchase is not remembered for the puzzle.
    /// </summary>
    public void OnPuzzleOutOfMovesUseHintYes() => PayFor(Aid.PuzzleMoves, ShowPuzzleOutOfMovesUseHint);
    public void ShowPuzzleOutOfMovesUseHint() => Grant(Aid.PuzzleMoves, OnPuzzleOutOfMovesUseHint, _playingPuzzleID);

    public void OnClickPuzzleOutOfMovesWatchAds(int puzzleID)
    {
        _playingPuzzleID = puzzleID;
        WatchAdvertFor(PuzzleMovesAdvert, ShowPuzzleOutOfMovesWatchAds);
    }

    public void ShowPuzzleOutOfMovesWatchAds() => OnPuzzleOutOfMovesWatchAds?.Invoke(_playingPuzzleID);

    public void OnClickPuzzleChallengeAccept(int puzzleID)
    {
        _playingPuzzleID = puzzleID;
        // There is no question and no paid flag here: accepting charges the stake at once, and
        // does so again on the next accept.
        if (Data.IsFreeForNow)
            ShowPuzzleChallengeAccept();
        else
            OnPuzzleChallengeAcceptYes();
    }

    /// <summary>The stake is paid in coins, whatever the economy.</summary>
    public void OnPuzzleChallengeAcceptYes()
    {
        // CoinPrices has no tier for this id, so the stake stays at its base cost however many
        // levels are completed.
        if (ZenuDataManager.DeductGoldCoinCount(DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS))
        {
            ShowPuzzleChallengeAccept();
            return;
        }
        RedirectStore(StorePageID.Coin);
        ShowPopUp(PopUpPageID.NOT_ENOUGH_GOLD_COINS);
    }

    public void ShowPuzzleChallengeAccept() => OnPuzzleChallengeAccept?.Invoke(_playingPuzzleID);

    // The easier modes are not on sale: a click only chooses the puzzle.
    public void OnClickPuzzleEasy(int puzzleID) => _playingPuzzleID = puzzleID;
    public void OnClickPuzzleMedium(int puzzleID) => _playingPuzzleID = puzzleID;
    public void ShowPuzzleEasy() => OnPuzzleEasy?.Invoke(_playingPuzzleID);
    public void ShowPuzzleMedium() => OnPuzzleMedium?.Invoke(_playingPuzzleID);
}
