/*
 * Wires a level's sequences to the scene and starts their steps. SetUpAnimationManager must run
 * first: it gives each target its sequence and hooks the steps' callbacks, so that play requests
 * and drops come back through OnAnimationPlayed, while button clicks go straight to
 * OnAnimationStarted. The base class then runs the step and, when its clip ends, may arm and play
 * the next. Record saves each start, and LoadAnimationSaveData puts saved steps back without
 * playing them.
 */
namespace Zenu_Common;

/// <summary>Owns a level's animation sequences. Ids that match nothing are ignored.</summary>
public sealed partial class AnimationManager : SequencePlayer
{
    public List<Animations> Animations = [];

    /// <summary>
    /// Call once for a level: a second call would add each listener again, and one click would
    /// start its step twice.
    /// </summary>
    public void SetUpAnimationManager()
    {
        foreach (var sequence in Animations)
        {
            foreach (var step in sequence.AnimationTypes)
                SetUpStep(sequence, step);
            if (sequence.AnimationsControllerScript is { } target)
            {
                target.Animations = sequence;
                BaseLevelManager.OnZoomShotFullyOpened += target.OnZoomShotFullyOpened;
            }
        }
    }

    /// <param name="animationTypeUniqueID">-1 for the step whose id is the sequence's current index.</param>
    /// <param name="PlayNow">False leaves the start to the target's next play request.</param>
    public void PlayAnimation(int animationUniqueID, int animationTypeUniqueID, bool PlayNow)
    {
        if (FindAnimations(animationUniqueID) is not { } sequence)
            return;
        // The current index is matched against step ids here, not list positions: with
        // CurrentIndex 2 the step with id 2 is wanted, and without one nothing plays.
        if (FindAnimationTypes(animationUniqueID, animationTypeUniqueID == -1 ? sequence.CurrentIndex : animationTypeUniqueID) is not { } step)
            return;

        if (PlayNow)
            PlayAnimation(sequence, step);
        else
            step.CanPlay = true;
    }

    /// <summary>
    /// With order on, only the step at CurrentIndex is on offer; with it off, any step not yet done
    /// is.
    /// </summary>
    public void SetFollowOrder(int animationUniqueID, bool newValue) => FindAnimations(animationUniqueID)?.FollowOrder = newValue;

    public void SetCanPlay(int sequence, int step, bool newValue) => FindAnimationTypes(sequence, step)?.CanPlay = newValue;

    public void SetCanDragDrop(int sequence, int step, bool newValue) => FindAnimationTypes(sequence, step)?.CanDragDrop = newValue;

    public void SetCanClick(int sequence, int step, bool newValue) => FindAnimationTypes(sequence, step)?.CanClick = newValue;

    public void SetCanShowText(int sequence, int step, bool newValue) => FindAnimationTypes(sequence, step)?.CanShowText = newValue;

    public void SetCanShowMultipleText(int sequence, int step, bool newValue) => FindAnimationTypes(sequence, step)?.ShowMultipleText = newValue;

    // The finds loop by hand: routines ask them every few frames, and a lambda that captures the key would allocate each time.
    public Animations? FindAnimations(int uniqueID)
    {
        foreach (var sequence in Animations)
        {
            if (sequence.UniqueID == uniqueID)
                return sequence;
        }
        return null;
    }

    public Animations? FindAnimations(string AnimName)
    {
        foreach (var sequence in Animations)
        {
            if (sequence.Name == AnimName)
                return sequence;
        }
        return null;
    }

    public AnimationType? FindAnimationTypes(int sequence, int step) => StepOf(FindAnimations(sequence), step);

    public AnimationType? FindAnimationTypes(string sequence, string step) => StepOf(FindAnimations(sequence), step);

    public AnimationType? FindAnimationTypes(int sequence, string step) => StepOf(FindAnimations(sequence), step);

    public AnimationType? FindAnimationTypes(string sequence, int step) => StepOf(FindAnimations(sequence), step);

    /// <summary>
    /// Gives a list position, not an id: with ids 5 and 7, step 7 gives 1. An unknown sequence and
    /// an unknown step both give -1.
    /// </summary>
    public int FindAnimationTypeIndex(int animationUniqueID, int animationTypeUniqueID) =>
        FindAnimations(animationUniqueID)?.AnimationTypes.FindIndex(step => step.UniqueID == animationTypeUniqueID) ?? -1;

    protected override void PlayAnimation(Animations sequence, AnimationType step, DroppedItem item = default)
    {
        // A finished sequence, perhaps one restored from the save, is not run again: the step is
        // only armed, and CurrentIndex and the record stay as they are.
        if (sequence.IsDone)
            step.Arm();
        else
            base.PlayAnimation(sequence, step, item);
    }

    protected override void OnDestroyed()
    {
        foreach (var sequence in Animations)
        {
            // The callbacks hold this manager and the level manager; clearing them stops a step
            // from calling either after this is destroyed.
            foreach (var step in sequence.AnimationTypes)
                (step.OnAnimationPlayed, step.OnShowText, step.OnShowTexts, step.OnShowTextHeld, step.OnShowTextRelased) = (null, null, null, null, null);
            if (sequence.AnimationsControllerScript is { } target)
                BaseLevelManager.OnZoomShotFullyOpened -= target.OnZoomShotFullyOpened;
        }
    }

    private static AnimationType? StepOf(Animations? sequence, int id)
    {
        // A null sequence counts as one without steps, so callers can pass a failed find straight
        // in.
        foreach (var step in sequence?.AnimationTypes ?? [])
        {
            if (step.UniqueID == id)
                return step;
        }
        return null;
    }

    private static AnimationType? StepOf(Animations? sequence, string name)
    {
        foreach (var step in sequence?.AnimationTypes ?? [])
        {
            if (step.Name == name)
                return step;
        }
        return null;
    }

    private void SetUpStep(Animations sequence, AnimationType step)
    {
        if (step.AnimationTriggerType == AnimationTriggerType.Clicking)
        {
            // CanClick is read at each click, so the button can be wired before its step is on
            // offer. FollowOrder is not looked at: arming a later click step lets it start early.
            step.TriggerButton?.OnClick.AddListener(() =>
            {
                if (step.CanClick && !sequence.IsDone)
                    OnAnimationStarted(sequence, step);
            });
        }

        step.OnAnimationPlayed += OnAnimationPlayed;
        step.OnShowText += BaseLevelManager.ShowAlphaText;
        step.OnShowTexts += BaseLevelManager.ShowAlphaText;
        step.OnShowTextHeld += BaseLevelManager.ShowAlphaTextHeld;
        step.OnShowTextRelased += BaseLevelManager.KeepAlphaText;
    }

    /// <summary>
    /// A null slot gives an empty item, and the base class passes an item on only for a DragDrop
    /// step.
    /// </summary>
    private void OnAnimationPlayed(Animations sequence, AnimationType step, InventorySlot? slot) =>
        PlayAnimation(sequence, step, DroppedItem.From(slot));
}
