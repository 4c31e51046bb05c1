/*
 * Draws the clue that a request has settled on. OnHint looks the clue up by HintIndex, resets the
 * zoom where needed, then takes one of three ways: the alternate entry, a solving hint shown in
 * steps, or plain drawing by HintType, which may first change the view. Handlers that point end in
 * DisplayHintAt, directly or through PointAt, and that call also marks the request as answered.
 */
namespace Zenu_Common;

public partial class BaseHintManager
{
    /// <summary>The pointer.</summary>
    public Node HintGameObject = null!;

    private Button ZoomShotCloseButton => BaseLevelManager.ZoomShotManager.ZoomShotFramePanel.closeButton;
    private Button InnerPanelCloseButton => BaseLevelManager.InnerPanelManager.InnerPanelFrame.closeButton;

    public void OnHint()
    {
        // Set even when no clue is found; Route reads it to hide the old pointer before a new
        // search.
        IsShowingHint = true;
        if (GetHintClueObject(HintIndex) is not { } clue)
            return;

        ZoomOutIfOutOfSight(clue);
        if (AlternateEntry is { } entry)
        {
            DrawAlternate(entry, clue);
        }
        else if (clue.HasNewSolvingHint && IsAlternateHint)
        {
            // The counter rises before it is stored and drawn, so a first showing turns -1 into 0
            // and OnShowHintTypeSolving already sees 0.
            AddSolvinCustomHintHints(clue.UniqueID, ++clue.CustomSolvingHintInterChnageId);
            OnShowHintTypeSolving(clue);
        }
        else
        {
            // The view changes before drawing, because Watch does not follow a target that is
            // covered at the moment of pointing.
            ChangeBGIfNeeded(clue);
            Draw(clue);
        }
    }

    public virtual void OnShowHintTypeBG(HintClueObjects currentHint) => PointAt(currentHint.Place);
    public virtual void OnShowHintTypeZoomShot(HintClueObjects currentHint) => PointAt(currentHint.Place);
    public virtual void OnShowHintTypeDirectCollect(HintClueObjects currentHint) => PointAt(currentHint.Place);
    public virtual void OnShowHintTypeInnerPanel(HintClueObjects currentHint) => PointAtBagSlot(currentHint);
    public virtual void OnShowHintTypeSolving(HintClueObjects currentHint) { }
    public virtual void OnShowHintTypeCustom(HintClueObjects currentHint) { }

    public virtual void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (PointAtBagSlot(currentHint))
            DisplayHandHint(currentHint);
    }

    /// <param name="position">In world units.</param>
    public void DisplayHintAt(Vector2 position)
    {
        // Forgets the earlier piece, which would otherwise hide this new pointer in OnLateUpdate
        // once it is covered.
        _pointedAt = null;
        // Keeps OnClickHintButton from making its fallback offer of no clue.
        _isAnswered = true;
        ShowHintGameObject();
        HintGameObject.Position = position;
    }

    public void PointAt(Node? target)
    {
        if (target is null)
            return;
        DisplayHintAt(target.ToWorld(target.Rect.Center));
        // Must follow DisplayHintAt, which clears the watched piece.
        Watch(target);
    }

    public void ShowZoomShotCloseButton() => PointAt(ZoomShotCloseButton.Node);
    public void ShowInnerPanelCloseButton() => PointAt(InnerPanelCloseButton.Node);
    public void ShowHintGameObject() => HintGameObject.SetActive(true);
    public void HideHintGameObject() => HintGameObject.SetActive(false);

    /// <summary>For a redirect, closes the open view or switches to the background whose range holds the clue.</summary>
    protected void ChangeBGIfNeeded(HintClueObjects clue)
    {
        if (!IsRedirect)
            return;

        IsRedirect = false;
        var level = BaseLevelManager;
        var index = HintClueObjects.IndexOf(clue);
        // The first start beyond the clue's index belongs to the next background, hence the minus
        // one: with starts 0, 4, 9, index 5 finds 9 at position 2 and gives background 1. No match
        // gives -2, which leaves only the closing of an open view.
        var background = Array.FindIndex(HintBGStartIndex, start => start > index) - 1;
        if (background >= 0 && background != level.CurrentBGIndex)
        {
            level.ChangeToBG(background, useEffect: false);
        }
        else if (level.IsInZoomShot)
        {
            level.RevertZenuScrollRectScale();
            level.ZoomShotManager.CloseAllZoomShots(CanPlayAnim: false);
        }
        else if (level.IsInInnerPanel)
        {
            level.RevertZenuScrollRectScale();
            level.InnerPanelManager.CloseCurrentInnerPanel(CanUseAnim: false);
        }
    }

    /// <summary>Whether a viewport point is clear of the screen's edges and of the controls in its corners.</summary>
    private static bool CheckIfInsideViewport(Vector2 point) => point.Y switch
    {
        < .05f or > .95f => false,
        <= .2f => point.X is > .25f and < .8f,
        < .8f => point.X is > .15f and < .95f,
        _ => point.X is >= .3f and <= .8f,
    };

    private void ZoomOutIfOutOfSight(HintClueObjects clue)
    {
        if (BaseLevelManager.IsInZoomShot || BaseLevelManager.IsInInnerPanel)
            return;
        // An inventory clue, or one without a place, counts as out of sight too.
        if (clue.HintType == HintType.Inventory || clue.Place is not { } place || !CheckIfInsideViewport(Camera.Main.WorldToViewport(place.Position)))
            BaseLevelManager.RevertZenuScrollRectScale();
    }

    private void Draw(HintClueObjects clue)
    {
        // HintType.Nothing matches no case and draws nothing.
        switch (clue.HintType)
        {
            case HintType.BG: OnShowHintTypeBG(clue); break;
            case HintType.ZoomShot: OnShowHintTypeZoomShot(clue); break;
            case HintType.Inventory: OnShowHintTypeInventory(clue); break;
            case HintType.InnerPanel: OnShowHintTypeInnerPanel(clue); break;
            case HintType.DirectCollect: OnShowHintTypeDirectCollect(clue); break;
            case HintType.Solving: OnShowHintTypeSolving(clue); break;
            case HintType.Custom: OnShowHintTypeCustom(clue); break;
        }
    }
}
