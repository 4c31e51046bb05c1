/*
 * Decides which clue a hint request leads to, depending on whether a close-up, an inner panel or
 * the plain background is open. On a background it takes the first open clue in order; inside a
 * view it follows NextHintID from SelectedHint. TryRedirect may swap in another clue, and the rest
 * goes by HintType to ShowPopUpHint, which offers an open clue but selects a completed one and
 * routes again through ShowHint. A path that offers nothing leaves the request unanswered, and
 * OnClickHintButton then makes an offer with no clue.
 */
namespace Zenu_Common;

// Which clue a request leads to. Level routers override these steps with their own rules and fall back on them.
public partial class BaseHintManager
{
    public virtual void ShowHint()
    {
        if (BaseLevelManager.IsInZoomShot)
            ShowZoomShotHint();
        else if (BaseLevelManager.IsInInnerPanel)
            ShowInnerPanelHint();
        else
            ShowBGHint();
    }

    public virtual void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } next)
            return;

        HintIndex = next.UniqueID;
        if (!TryRedirect(next))
            ShowPopUpHint(next);
    }

    public virtual void ShowZoomShotHint()
    {
        var next = NextClueInView(ZoomShotCloseButton);
        // Null and HintType.Nothing match no case; null can also mean that NextClueInView has
        // already dealt with the request.
        switch (next?.HintType)
        {
            case HintType.BG: ZoomShotHintTypeBG(next); break;
            case HintType.ZoomShot: ZoomShotHintTypeZoomShot(next); break;
            case HintType.Inventory: ZoomShotHintTypeInventory(next); break;
            case HintType.InnerPanel: ZoomShotHintTypeInnerPanel(next); break;
            case HintType.DirectCollect: ZoomShotHintTypeDirectCollect(next); break;
            case HintType.Solving: ZoomShotHintTypeSolving(next); break;
            case HintType.Custom: ZoomShotHintTypeCustom(next); break;
        }
    }

    /// <summary>
    /// True marks a redirect, so that ChangeBGIfNeeded leaves the close-up before drawing. The
    /// one-argument calls below keep IsRedirect as it is.
    /// </summary>
    public virtual void ZoomShotHintTypeBG(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue, true);
    public virtual void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeInventory(HintClueObjects nextHintClue) => ShowItemOrItsSource(nextHintClue);
    public virtual void ZoomShotHintTypeInnerPanel(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeDirectCollect(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeSolving(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeCustom(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);

    public virtual void ShowInnerPanelHint()
    {
        var next = NextClueInView(InnerPanelCloseButton);
        switch (next?.HintType)
        {
            case HintType.BG: InnerPanelHintTypeBG(next); break;
            case HintType.ZoomShot: InnerPanelHintTypeZoomShot(next); break;
            case HintType.Inventory: InnerPanelHintTypeInventory(next); break;
            case HintType.InnerPanel: InnerPanelHintTypeInnerPanel(next); break;
            case HintType.DirectCollect: InnerPanelHintTypeDirectCollect(next); break;
            case HintType.Solving: InnerPanelHintTypeSolving(next); break;
            case HintType.Custom: InnerPanelHintTypeCustom(next); break;
        }
    }

    public virtual void InnerPanelHintTypeBG(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue, true);
    public virtual void InnerPanelHintTypeZoomShot(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeInventory(HintClueObjects nextHintClue) => ShowItemOrItsSource(nextHintClue);
    public virtual void InnerPanelHintTypeInnerPanel(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeDirectCollect(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeSolving(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeCustom(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);

    public virtual void ShowAutoRedirectHint(HintClueObjects nextHintClue)
    {
        // The first entry not done wins: with 3 done and 7 and 8 open, 7 is shown. An id without a
        // clue counts as not done, and ShowPopUpHint then gets null and offers nothing.
        if (nextHintClue.RedirectHints.Find(entry => !IsDone(entry.HintID)) is { } first)
            ShowPopUpHint(GetHintClueObject(first.HintID), first.IsRedirect);
        else
            ShowPopUpHint(nextHintClue);
    }

    public virtual void ShowAutoCustomRedirectHint(HintClueObjects nextHintClue)
    {
        // One clue is tested and another shown: with CheckHintID 4 and RedirectHintID 9, the hint
        // leads to clue 9 until 4 is done.
        if (nextHintClue.CustomRedirectHints.Find(entry => !IsDone(entry.CheckHintID)) is { } first)
            ShowPopUpHint(GetHintClueObject(first.RedirectHintID), first.IsRedirect);
        else
            ShowPopUpHint(nextHintClue);
    }

    /// <summary>The clue after the selected one; null when there is none, or the request has been dealt with here.</summary>
    private HintClueObjects? NextClueInView(Button closeButton)
    {
        if (SelectedHint is not { CanClick: true } selected)
            return null;
        if (selected.IsClose)
        {
            // The selected view is done, but the open one may not be: a guide knows what is still to do in it.
            if (Guide is not null)
                Offer(null);
            else
                DisplayHintAt(closeButton.Node.Position);
            // The request is answered by now; null only stops the caller from routing further.
            return null;
        }

        return GetHintClueObject(selected.NextHintID) is { } next && !TryRedirect(next) ? next : null;
    }

    /// <summary>
    /// True means that the request has been taken over, even if every redirect was done and the
    /// clue itself was shown. The order of the tests is their priority, and a flag whose list is
    /// empty does not count.
    /// </summary>
    private bool TryRedirect(HintClueObjects next)
    {
        if (next is { UseRedirectHints: true, RedirectHints.Count: > 0 })
            ShowAutoRedirectHint(next);
        else if (next is { UseCustomRedirectHints: true, CustomRedirectHints.Count: > 0 })
            ShowAutoCustomRedirectHint(next);
        else if (IsAlternateHint && next is { HasNewHint: true, HintOrderConfigShowingID.Count: > 0 })
            ShowNewHint(next);
        else
            return false;
        return true;
    }

    /// <summary>
    /// An item with a count above zero is hinted directly; otherwise the hint leads to its source.
    /// RedirectHintID -1 takes the first open clue from the current background on, any other value
    /// the clue with that id, both as redirects because the source may lie outside the open view.
    /// </summary>
    private void ShowItemOrItsSource(HintClueObjects clue)
    {
        if (ItemOf(clue) is { CurrentCount: > 0 })
            ShowPopUpHint(clue);
        else
            ShowPopUpHint(clue.RedirectHintID == -1 ? GetCurrentHintInOrder() : GetHintClueObject(clue.RedirectHintID), true);
    }
}
