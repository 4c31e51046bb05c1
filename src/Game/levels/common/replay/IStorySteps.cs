namespace Zenu_Common.Families;

/// <summary>The animation steps a story restore puts back, by sequence and step id.</summary>
public interface IStorySteps
{
    /// <summary>The step has been played and put in its end state already; unknown steps count as done.</summary>
    bool IsDone(int sequence, int step);

    void Play(int sequence, int step);

    /// <summary>Lets the step play when the player next asks for it.</summary>
    void Allow(int sequence, int step);
}

/// <summary>The level's own animation sequences.</summary>
public sealed class AnimationSteps(AnimationManager animations) : IStorySteps
{
    public bool IsDone(int sequence, int step) => animations.FindAnimationTypes(sequence, step) is not { IsDone: false };

    public void Play(int sequence, int step) => animations.PlayAnimation(sequence, step, true);

    public void Allow(int sequence, int step) => animations.SetCanPlay(sequence, step, true);
}
