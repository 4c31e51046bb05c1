namespace Zenu_Common;

/// <summary>A target that plays a sequence of its own. Nothing is saved: a level script restores the end poses from its flags.</summary>
public abstract class UnsavedSequence : SequencePlayer
{
    public Animations Animations = new();

    public void PlayAnimation(int animationTypeIndex)
    {
        if (Animations.AnimationTypes.ElementAtOrDefault(animationTypeIndex) is { } step)
            PlayAnimation(Animations, step);
    }

    public void SetAnimationEndState(int animationTypeIndex)
    {
        if (Node.IsActive)
            Animations.ShowEndPose(Animations.AnimationTypes.ElementAtOrDefault(animationTypeIndex));
    }
}

/// <summary>An unsaved sequence that takes items from the bag.</summary>
public sealed class OnPlayAnimation : UnsavedSequence, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        if (DroppedItem.Match([Animations], pointer) is var (_, step, slot))
            PlayAnimation(Animations, step, DroppedItem.From(slot));
    }
}
