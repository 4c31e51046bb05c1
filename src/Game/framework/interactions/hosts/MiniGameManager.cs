/*
 * Drives a mini-game through opening, pausing, hints, losing and closing by raising signals that
 * the game's logic acts on. While a game is open and not lost, it passes the shell's stop and
 * continue events on to that logic; SetLost and FollowPauses keep this in step with the lose
 * panel. Ways back from a loss go through MiniGameLosePanelClosed, which resumes the link.
 * MiniGameClose cuts it.
 */
namespace Zenu_Common;

/// <summary>The frame of a full-screen game that can be lost.</summary>
public sealed partial class MiniGameManager : FullScreenHost, IMiniGameManager
{
    private const float DeliverySeconds = 1;

    public void MiniGameOpen()
    {
        Announce("Open Mini Game {0}", OnMiniGameOpened);
        EnterStage();
        SetLost(false);
    }

    public void MiniGameClose(bool IsCompleted)
    {
        // Closing raises the reset signal too, so the logic is told to reset on each close, won or
        // not, before OnMiniGameClosed.
        Announce("Close Mini Game {0}", OnMiniGameReset);
        OnMiniGameClosed.Invoke();
        MiniGameLoseCanvas.SetActive(false);
        LeaveStage(IsCompleted);
        // Comes last so that the shell's pages can no longer pause or resume a game that has left
        // the stage.
        FollowPauses(false);
    }

    public void MiniGameStop() => Announce("On Mini Game {0} Stop", OnMiniGameStop);

    public void MiniGameContinue() => Announce("On Mini Game {0} Continue", OnMiniGameContinue);

    public void MiniGameSkip()
    {
        IsSkipped = true;
        MiniGameLoseCanvas.SetActive(false);
        RemoveAllListeners();
        Announce("Mini Game {0} Skipped", OnMiniGameSkipped);
        // Stays up after this method, which does not close the stage itself. EnterStage hides it
        // at the next opening.
        FullBlockCanvas.SetActive(true);
    }

    public void MiniGamePaidHint() => ShowHint("Mini Game {0} Paid Hint", OnMiniGamePaidHint, PaidHintPanel);

    public void MiniGameFreeHint() => ShowHint("Show Mini Game {0} Free Hint", OnMiniGameFreeHint, FreeHintPanel);

    public void MiniGameCloseHintPanel()
    {
        Trace("Close Mini Game {0} Hint Panel");
        // Undoes the MiniGameStop that ShowHint made before it opened the panel.
        MiniGameContinue();
        ShowHintPanel(null);
    }

    public void MiniGameLosePanelOpened()
    {
        Announce("Show Mini Game {0} Lose Panel", OnMiniGameLosePanelOpened);
        SetLost(true);
    }

    public void MiniGameLosePanelClosed()
    {
        Trace("Close Mini Game {0} Lose Panel");
        SetLost(false);
    }

    public void MiniGameReset()
    {
        PlayOn("Reset Mini Game {0}", OnMiniGameReset);
        // PlayOn has already raised the reset, so the 1.5 seconds of blocked input cover the time
        // in which the pieces move back.
        BlockBriefly();
    }

    public void MiniGameOutOfMovesUseHint() => PlayOn("On Mini Game {0} Out Of Moves Use Hint", OnMiniGameOutOfMovesUseHint);

    public void MiniGameOutOfMovesWatchAd() => PlayOn("On Mini Game {0} Out Of Moves Watch Ad", OnMiniGameOutOfMovesWatchAd);

    public void MiniGameBuyObject()
    {
        Trace("Mini Game {0} Buy Objects");
        MiniGameLosePanelClosed();
        // The lose panel closes at once, but the logic hears of the purchase one second later.
        After(DeliverySeconds, OnMiniGameObjectsBought);
    }

    public void OnMiniGameObjectsBought() => OnMiniGameBuyObjects.Invoke();

    public void MiniGameCompleted() => GiveCompletionReward(BaseZenuCommonClass.MINI_GAME_COMPLETE_REWARD_VALUE);

    public void Debug_OpenMiniGameForTesting()
    {
        DebugStage(true, "Open Mini Game {0}");
        MiniGameLoseCanvas.SetActive(false);
    }

    public void Debug_CloseMiniGameForTesting()
    {
        DebugStage(false, "Close Mini Game {0}");
        MiniGameLoseCanvas.SetActive(false);
    }

    public void Debug_ShowFreeHintForTesting() => DebugHint(FreeHintPanel, "Show Mini Game {0} Free Hint");

    public void Debug_ShowPaidHintForTesting() => DebugHint(PaidHintPanel, "Show Mini Game {0} Paid Hint");

    public void Debug_HideHintForTesting() => DebugHint(null, "Close Mini Game {0} Hint Panel");

    private void ShowHint(string trace, Signal shown, Node panel)
    {
        MiniGameStop();
        Announce(trace, shown);
        ShowHintPanel(panel);
    }

    private void PlayOn(string trace, Signal way)
    {
        // The logic hears the signal first, so it can reset or add moves before the lose panel
        // goes and the shell's pauses are followed again.
        Announce(trace, way);
        MiniGameLosePanelClosed();
    }

    /// <summary>The shell's pages neither pause nor resume a lost game.</summary>
    private void SetLost(bool lost)
    {
        MiniGameLoseCanvas.SetActive(lost);
        FollowPauses(!lost);
    }

    // Never subscribed twice: a subscription left over from a reset would set a lost game going again behind its lose panel.
    private void FollowPauses(bool follow)
    {
        // These are the shell's events, not the host's signals of the same name. Removing a
        // handler that was not attached does nothing, so this also works on the first opening.
        // Without a GameManager nothing is attached.
        GameManager?.OnMiniGameContinue -= MiniGameContinue;
        GameManager?.OnMiniGameStop -= MiniGameStop;
        if (!follow)
            return;
        GameManager?.OnMiniGameContinue += MiniGameContinue;
        GameManager?.OnMiniGameStop += MiniGameStop;
    }
}
