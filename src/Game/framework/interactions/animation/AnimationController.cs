namespace Zenu_Common;

/// <summary>The scene object that a managed sequence belongs to: it takes drops, gives the not-yet remark and keeps the end poses.</summary>
public sealed class AnimationController : Component, IPressHandler, IReleaseHandler, IDropHandler
{
    /// <summary>The target asks its sequence to play whenever it is enabled.</summary>
    public bool IsBG;

    public Animations? Animations { get; set; }

    private AnimationType? StepWithText => Animations?.FirstOpen(static step => step.CanShowText);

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

    public void OnDrop(PointerEvent pointer)
    {
        if (DroppedItem.Match(Animations, pointer) is var (step, slot))
            step.OnAnimationPlayed?.Invoke(Animations!, step, slot);
    }

    protected override void OnEnabled()
    {
        if (Animations is null)
            return;
        foreach (var step in Animations.AnimationTypes.Where(static step => step.IsDone))
            SetAnimationEndState(step);
        if (IsBG)
            PlayAnimation();
    }
}
