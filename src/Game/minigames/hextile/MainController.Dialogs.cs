namespace Zenu_Common.HexTile;

/// <summary>The hex tile puzzle's pause dialog and replay question, and the back key over them and over the pages.</summary>
public sealed partial class MainController
{
    private bool DialogShown => pauseDialog.ActiveSelf || replayDialog?.ActiveSelf == true;

    /// <summary>The back key closes the pause dialog, and leads from the level page back to the worlds.</summary>
    public bool CloseViewOnBack()
    {
        if (Pages?.levelPage.ActiveSelf == true)
        {
            Pages.Fade(Pages.ShowWorlds);
            return true;
        }
        if (replayDialog?.ActiveSelf == true)
        {
            AnswerReplay(false);
            return true;
        }
        if (!pauseDialog.ActiveSelf)
            return false;
        Pause(false);
        return true;
    }

    public void Pause(bool paused)
    {
        pauseDialog.SetActive(paused);
        PauseTimer = DialogShown || Board.IsSolved || _awaitingCollect;
    }

    /// <summary>The replay button: the clock stops while the player is asked.</summary>
    public void AskReplay()
    {
        if (!canPlay || DialogShown)
            return;
        replayDialog?.SetActive(true);
        PauseTimer = true;
    }

    /// <summary>Yes starts the level afresh, clock and moves from nothing; no goes back to the board as it was.</summary>
    public void AnswerReplay(bool yes)
    {
        replayDialog?.SetActive(false);
        if (!yes)
        {
            Pause(pauseDialog.ActiveSelf);
            return;
        }
        Play(ReplayClip);
        Play();
    }

    /// <summary>Every piece back in the tray; the clock goes on.</summary>
    public void Replay()
    {
        Pause(false);
        canPlay = true;
        foreach (var piece in _pieces.Where(piece => Board.PlaceOf(piece.id) is not null))
        {
            Board.Lift(piece.id);
            SendToTray(piece);
        }
        resetMove();
        Play(ReplayClip);
    }
}
