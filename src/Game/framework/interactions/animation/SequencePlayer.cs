namespace Zenu_Common;

/// <summary>The life of a step from its start to its follow-on, shared by everything that plays sequences.</summary>
public abstract class SequencePlayer : Component
{
    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>Whether a step blocks input, settles its hint clue and may open or close a view.</summary>
    protected virtual bool ActsOnLevel => true;

    protected virtual void PlayAnimation(Animations sequence, AnimationType step, DroppedItem item = default)
    {
        step.Arm();
        OnAnimationStarted(sequence, step, step.AnimationTriggerType == AnimationTriggerType.DragDrop ? item : default);
    }

    /// <summary>Called when a step has started and its handlers have run, before its item is taken.</summary>
    protected virtual void Record(Animations sequence, AnimationType step) { }

    protected void OnAnimationStarted(Animations sequence, AnimationType step, DroppedItem item = default)
    {
        if (ActsOnLevel)
        {
            HoldLevel(true);
            if (step.HintUniqueID != -1)
                BaseLevelManager.BaseHintManager?.OnHintObjectAnimation(step.HintUniqueID);
        }

        UpdateAnimations(sequence, step, item);
    }

    private void UpdateAnimations(Animations sequence, AnimationType step, DroppedItem item)
    {
        sequence.CurrentIndex++;
        sequence.Animator.SetTrigger(step.TriggerName);
        step.IsDone = true;
        // The step's handlers save their flags before the step itself is saved, and the item is taken after: a crash between
        // two of these writes leaves the step to be played again, never a saved step without its flags or a lost item.
        step.OnStarted.Invoke();
        Record(sequence, step);
        item.Taken?.Invoke();

        // Not a routine: a step that hides its own target must still end and lift the blocker.
        After(step.AnimationClip?.Length ?? 0, () => OnAnimationCompleted(sequence, step, item));
    }

    private void OnAnimationCompleted(Animations sequence, AnimationType step, DroppedItem item)
    {
        step.SetCompletedState();
        if (ActsOnLevel)
            HoldLevel(false);
        item.UsedUp?.Invoke();
        sequence.IsDone |= sequence.HasStartedAll;
        if (ActsOnLevel)
            BaseLevelManager.DoNextOnComplete(step.DoNextOnComplete, step.NextID, step.DelayTime);
        CheckDoOnNextComplete(sequence, step);
        step.OnCompleted.Invoke();
    }

    private void CheckDoOnNextComplete(Animations sequence, AnimationType finished)
    {
        if (sequence.ArmStepAfter(finished) is { AnimationTriggerType: AnimationTriggerType.Automatic } next)
            PlayAnimation(sequence, next);
    }

    private void HoldLevel(bool held)
    {
        BaseLevelManager.SetAnimationCanvasState(held);
        BaseLevelManager.SetCanShowHint(!held);
    }
}

/// <summary>What to tell the source of a dropped item when its step starts and when it ends.</summary>
public readonly record struct DroppedItem(Action? Taken, Action? UsedUp = null)
{
    public static DroppedItem From(InventorySlot? slot) =>
        slot is null ? default : new DroppedItem(slot.OnInventorySlotDropped, slot.OnAnimationProcessCompleted);

    /// <summary>The step of one of the sequences that takes the bag slot being dropped, with its sequence and the slot.</summary>
    internal static (Animations Sequence, AnimationType Step, InventorySlot Slot)? Match(IReadOnlyList<Animations> sequences, PointerEvent pointer, Node? at = null)
    {
        if (sequences.Count == 0)
            return null;
        if (pointer.Dragged?.Get<InventorySlot>() is not { InventoryObject: { } item } slot)
        {
            DebugText.Info("Dropped Item Does not have Inventory Item Script");
            return null;
        }

        return Animations.OfferDrop(sequences, step => step.InventoryUniqueID == item.UniqueID, at) is var (sequence, taker) ? (sequence, taker, slot) : null;
    }
}
