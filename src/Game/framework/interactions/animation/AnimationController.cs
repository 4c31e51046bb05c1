namespace Zenu_Common;

/// <summary>The scene object that a managed sequence belongs to: it takes drops, gives the not-yet remark and keeps the end poses.</summary>
public sealed class AnimationController : Component, IPressHandler, IReleaseHandler, IDropHandler
{
    /// <summary>The target asks its sequence to play whenever it is enabled.</summary>
    public bool IsBG;

    public Animations? Animations { get; set; }

    /// <summary>
    /// The remark a press here gives: an open step of this piece's own, when a sequence in any order is worked on several pieces;
    /// else a later step of this piece with a remark of its own, since the step on offer is worked on another piece and its words
    /// would speak of that one; else the sequence's first open step with a remark.
    /// </summary>
    private AnimationType? StepWithText =>
        Animations?.FirstOpen(step => step.CanShowText && step.Target == Node)
        ?? (Animations is { IsDone: false } ? Animations.AnimationTypes.Find(step => !step.IsDone && step.CanShowText && step.Target == Node) : null)
        ?? Animations?.FirstOpen(static step => step.CanShowText);

    public void OnZoomShotFullyOpened()
    {
        if (Node.IsActive)
            PlayAnimation();
    }

    public void SetAnimationEndState(AnimationType step)
    {
        if (Node.IsActive)
            Animations?.ShowEndPose(step);
    }

    public void PlayAnimation()
    {
        if (Animations?.FirstOpen(static step => step.CanPlay) is { } step)
            step.OnAnimationPlayed?.Invoke(Animations, step, null);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (StepWithText is { } step)
            step.OnShowTextHeld?.Invoke(step.PickPressText());
    }

    public void OnRelease(PointerEvent pointer) => StepWithText?.OnShowTextRelased?.Invoke();

    /// <summary>
    /// One piece may hold several sequences (a drop and the automatic step that follows it). The first of them answers the drop
    /// for all: the one that takes the item plays, and only when none does is the drop refused, once.
    /// </summary>
    public void OnDrop(PointerEvent pointer)
    {
        var controllers = Node.Components.OfType<AnimationController>().Where(static controller => controller.IsRunning && controller.Animations is not null).ToList();
        if (controllers.Count == 0 || controllers[0] != this)
            return;
        var here = controllers.Select(static controller => controller.Animations!).Distinct().ToList();
        if (DroppedItem.Match(here, pointer, Node) is var (sequence, step, slot))
            step.OnAnimationPlayed?.Invoke(sequence, step, slot);
    }

    protected override void OnEnabled()
    {
        if (Animations is null)
            return;
        // A clip playing now is newer than the end poses of the steps done before it: showing them would cut it short, as when
        // a step's own clip shows its hidden target and fades it in.
        if (Animations.Animator.Current is null)
        {
            foreach (var step in Animations.AnimationTypes.Where(static step => step.IsDone))
                SetAnimationEndState(step);
        }
        if (IsBG)
            PlayAnimation();
    }
}
