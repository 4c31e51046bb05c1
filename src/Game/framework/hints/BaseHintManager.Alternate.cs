/*
 * Lets a clue hand over to another target, with a guide pop-up on the way. ShowNewHint picks the
 * target and stores the clue it came from, the entry's index and IsNewHint; AlternateEntry turns
 * the stored state back into an entry, and DrawAlternate either shows that entry's guide or goes
 * on to the clue. ResetGuide clears the stored state once the guide has closed.
 */
using Korvel_Brackle;

namespace Zenu_Common;

// The alternate hint order, with its guide pop-up.
public partial class BaseHintManager
{
    private const float GuideStartScale = .1f;

    public bool IsAlternateHint;
    public List<HintOrderConfiguration> dynamicOrderList = [];

    public Node InterChangePopUpCanvas = null!;
    public Node ShowPopUpHintGameObject = null!;
    public Node ShowImageHintGameObject = null!;
    public Node ShowTextHintGameObject = null!;
    public LocalizeText ShowPopUpHintText = null!;
    public Image ShowPopUpImageSprite = null!;
    public Button? BtnClosePopup;

    /// <summary>Whether the guide pop-up grows out of the hint button and shrinks back into it.</summary>
    public bool IsTranstion = true;

    public float MovingDuration = .5f;

    /// <summary>The clue that led to the alternate target.</summary>
    public HintClueObjects? PreviousHint { get; set; }

    public bool IsNewHint { get; set; }
    public int NewHintIndex { get; set; }

    /// <summary>
    /// Null unless a redirect is pending in the alternate order, and also when the index lies
    /// outside the list.
    /// </summary>
    private HintOrderConfiguration? AlternateEntry => IsNewHint && IsAlternateHint ? dynamicOrderList.ElementAtOrDefault(NewHintIndex) : null;

    /// <summary>
    /// Takes the first listed entry that exists, whose CheckHintID is not done and whose target
    /// exists and is not yet opened. If none fits, or the alternate order is off, the clue itself
    /// is shown.
    /// </summary>
    public virtual void ShowNewHint(HintClueObjects nextHintClue)
    {
        foreach (var index in nextHintClue.HintOrderConfigShowingID)
        {
            if (!IsAlternateHint || dynamicOrderList.ElementAtOrDefault(index) is not { } entry || IsDone(entry.CheckHintID))
                continue;
            if (GetHintClueObject(entry.RedirectID) is not { IsOpenedZS: false } target)
                continue;

            (PreviousHint, IsNewHint, NewHintIndex) = (nextHintClue, true, index);
            ShowPopUpHint(target);
            return;
        }

        ShowPopUpHint(nextHintClue);
    }

    private void DrawAlternate(HintOrderConfiguration entry, HintClueObjects clue)
    {
        // Cleared first, so AlternateEntry gives null from here on, while NewHintIndex is kept for
        // the call below.
        IsNewHint = false;
        // The stage moves on before it is tested, so an entry that was at GuideShown steps past it
        // and goes to the clue. An entry at a later stage stays as it is.
        if (entry.HintInterchangeId is HintOrderConfiguration.NotShown or HintOrderConfiguration.GuideShown)
            AddHintInterCustomHintHints(NewHintIndex, ++entry.HintInterchangeId);

        if (entry.HintInterchangeId == HintOrderConfiguration.GuideShown)
        {
            ShowGuide(entry);
            return;
        }

        IsRedirect = true;
        ChangeBGIfNeeded(clue);
        OnShowHintTypeBG(clue);
    }

    private void ShowGuide(HintOrderConfiguration entry)
    {
        foreach (var node in (Node[])[InterChangePopUpCanvas, ShowTextHintGameObject, ShowImageHintGameObject, ShowPopUpHintGameObject])
            node.SetActive(true);
        ShowPopUpHintText.LocalizationKey = entry.ShowHintMessage;
        ShowPopUpImageSprite.Sprite = entry.HintGuideImage;
        ShowHintPopupAnimation();
    }

    private void ShowHintPopupAnimation()
    {
        var panel = ShowPopUpHintGameObject.Scaled(IsTranstion ? GuideStartScale : 1);
        if (!IsTranstion)
            return;

        // The panel is placed on the button before the move starts, so that it seems to grow out
        // of it.
        panel.Position = HintButton.Node.Position;
        MoveGuide(GuideOpensSound, Vector2.Zero, scale: 1);
    }

    private void DeactivateHintDisplay()
    {
        // With the transition on, the reset waits for the movement to end, as it turns off the
        // very node being animated.
        if (IsTranstion)
            MoveGuide(GuideClosesSound, HintButton.Node.Position, scale: 0).OnComplete(ResetGuide);
        else
            ResetGuide();
    }

    private Tween MoveGuide(int sound, Vector2 position, float scale)
    {
        AudioManager?.StartPlayingAudio(sound);
        // A close during the opening takes over from the running tweens. Both new ones last
        // MovingDuration, so the end of the returned move also marks the end of the scaling.
        ShowPopUpHintGameObject.KillTweens();
        ShowPopUpHintGameObject.ScaleTo(scale, MovingDuration);
        return ShowPopUpHintGameObject.MoveTo(position, MovingDuration);
    }

    private void ResetGuide()
    {
        ShowPopUpHintGameObject.SetActive(false);
        InterChangePopUpCanvas.SetActive(false);
        (PreviousHint, IsShowingHint, IsNewHint, NewHintIndex) = (null, false, false, 0);
    }
}
