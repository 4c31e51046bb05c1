namespace Zenu_Common;

public enum AnimationTriggerType { Automatic, Clicking, DragDrop }

/// <summary>One step of an animation sequence.</summary>
public sealed class AnimationType
{
    public string Name = "";
    public int UniqueID = -1;
    public AnimationTriggerType AnimationTriggerType;
    public string TriggerName = "";
    public AnimationClip? AnimationClip;
    public Button? TriggerButton;

    /// <summary>The piece it is worked on, when its sequence has several: a press there speaks for this step first.</summary>
    public Node? Target;
    public int InventoryUniqueID = -1;
    public string LocalizationText = "";
    public bool CanPlay, CanShowText, CanClick, CanDragDrop;

    /// <summary>The step has started.</summary>
    public bool IsDone;

    public bool ShowMultipleText;
    public List<string> MultipleLocalizationText = [];
    public InteractionState InteractionState = new();
    public readonly Signal OnStarted = new(), OnCompleted = new(), OnDroppedWrong = new();

    /// <summary>Raised when this step's own item is dropped on its target before the step is on offer.</summary>
    public readonly Signal OnDroppedEarly = new();
    public int HintUniqueID = -1;
    public DoNextOnComplete DoNextOnComplete;
    public int NextID = -1;
    public float DelayTime;

    public Action<Animations, AnimationType, InventorySlot?>? OnAnimationPlayed;
    public Action<string>? OnShowText, OnShowTexts, OnShowTextHeld;
    public Action? OnShowTextRelased;

    public string PickPressText() =>
        ShowMultipleText && MultipleLocalizationText.Count > 0 ? Rng.Pick(MultipleLocalizationText) : LocalizationText;

    /// <summary>
    /// Sets the switch of the step's own kind of trigger. A click's not-yet remark is over, since a press now works it; a drop
    /// keeps its remark, which says what it wants.
    /// </summary>
    public void Arm()
    {
        CanShowText &= AnimationTriggerType == AnimationTriggerType.DragDrop;
        CanPlay |= AnimationTriggerType == AnimationTriggerType.Automatic;
        CanClick |= AnimationTriggerType == AnimationTriggerType.Clicking;
        CanDragDrop |= AnimationTriggerType == AnimationTriggerType.DragDrop;
    }

    public void SetCompletedState()
    {
        InteractionState.SetInteractionState();
        CanPlay = CanShowText = CanClick = CanDragDrop = false;
    }
}
