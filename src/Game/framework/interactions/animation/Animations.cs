namespace Zenu_Common;

/// <summary>A sequence of steps that change the scene.</summary>
public sealed class Animations
{
    public string Name = "";
    public int UniqueID = -1;

    /// <summary>The number of step starts so far; in follow order also the index of the next step.</summary>
    public int CurrentIndex;

    public Animator Animator = null!;
    public bool FollowOrder;
    public bool IsDone;
    public List<AnimationType> AnimationTypes = [];
    public AnimationController? AnimationsControllerScript;

    public bool HasStartedAll => CurrentIndex >= AnimationTypes.Count;

    /// <summary>The first step on offer that passes the test. In follow order only the next step is on offer.</summary>
    public AnimationType? FirstOpen(Func<AnimationType, bool> test) => IsDone
        ? null
        : AnimationTypes.Where((step, index) => !step.IsDone && (!FollowOrder || index == CurrentIndex)).FirstOrDefault(test);

    /// <summary>The step that takes a dropped item. Every armed step that refuses it on the way is told so.</summary>
    public AnimationType? OfferDrop(Func<AnimationType, bool> accepts) => FirstOpen(step => step.CanDragDrop && CanPlayAnimationOnDrop(step, accepts));

    /// <summary>Arms the step after a finished one, if that asks for it.</summary>
    public AnimationType? ArmStepAfter(AnimationType finished)
    {
        if (IsDone || finished.DoNextOnComplete != DoNextOnComplete.CanDoNextAnim)
            return null;
        var next = AnimationTypes.ElementAtOrDefault(AnimationTypes.IndexOf(finished) + 1);
        next?.Arm();
        return next;
    }

    public void ShowEndPose(AnimationType? step)
    {
        if (step?.AnimationClip is { } clip)
            Animator.JumpToEnd(clip.Name);
    }

    private static bool CanPlayAnimationOnDrop(AnimationType step, Func<AnimationType, bool> accepts)
    {
        if (accepts(step))
            return true;
        DebugText.Info("Dropped Wrong Object");
        step.OnDroppedWrong.Invoke();
        return false;
    }
}
