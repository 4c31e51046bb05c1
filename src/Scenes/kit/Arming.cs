namespace Zenu.Scenes.Kit;

/// <summary>
/// Steps that wait on more than the step before them: a gate of several marks, or another step and a pause. The rule arms
/// the step when it holds; after a reload the same rules arm again what the save says is due, since arming is not saved.
/// Those rules are lines of the level's replay, run once in its order.
/// </summary>
internal sealed class Arming : Component
{
    private Recovery _recovery = null!;
    private BaseLevelManager _manager = null!;

    public static Arming In(Level level)
    {
        var arming = level.Manager.Node.Add<Arming>();
        (arming._manager, arming._recovery) = (level.Manager, level.Recovery);
        return arming;
    }

    /// <summary>Arms step <paramref name="step"/> of a sequence (a click, a drop, or plays an automatic one) once the gate opens.</summary>
    public void When(Gate gate, int sequence, int step)
    {
        gate.Then(() => Arm(sequence, step));
        _recovery.Add(() => gate.IsOpen, () => Arm(sequence, step));
    }

    /// <summary>Plays an automatic step a while after another has started.</summary>
    public void After(int sequence, int step, float seconds, int nextSequence, int nextStep, Step trigger)
    {
        trigger.Then(() => Later(seconds, () => Arm(nextSequence, nextStep), block: seconds > 0));
        _recovery.Add(() => IsDone(sequence, step), () => Arm(nextSequence, nextStep));
    }

    /// <summary>
    /// Something that every start does after the save has been read that is no restore: a passing motion started with each visit.
    /// What a start puts back is declared on its step, gate or board (Step.Replays, Gate.Replays, Level.Board, Level.Replay).
    /// </summary>
    public void OnEveryStart(Action act) => _recovery.Add(() => true, act);

    public bool IsDone(int sequence, int step) => _manager.AnimationManager.FindAnimationTypes(sequence, step) is { IsDone: true };

    /// <summary>Runs something a while from now; a passing effect, not saved. With <paramref name="block"/> the player watches meanwhile.</summary>
    public void Later(float seconds, Action act, bool block = false) => StartRoutine(Waiting(seconds, act, block));

    /// <summary>Runs each frame of an ending in turn, <paramref name="frameSeconds"/> apart, then the end.</summary>
    public void StartEnding(IEnumerable<Action> frames, float frameSeconds, Action end) => StartRoutine(Frames(frames, frameSeconds, end));

    private static IEnumerable<Wait> Frames(IEnumerable<Action> frames, float frameSeconds, Action end)
    {
        foreach (var frame in frames)
        {
            frame();
            yield return Wait.Seconds(frameSeconds);
        }

        end();
    }

    private IEnumerable<Wait> Waiting(float seconds, Action act, bool block)
    {
        // A step that ends meanwhile lifts the shared blocker, so it is held up again through the wait.
        const float Slice = .05f;
        for (var waited = 0f; waited < seconds; waited += Slice)
        {
            if (block)
                _manager.SetAnimationCanvasState(true);
            yield return Wait.Seconds(Math.Min(Slice, seconds - waited));
        }

        if (block)
            _manager.SetAnimationCanvasState(false);
        act();
    }

    /// <summary>Arms a step now: lets a click or a drop through, or plays an automatic one.</summary>
    public void Arm(int sequence, int step)
    {
        var animations = _manager.AnimationManager;
        if (animations.FindAnimationTypes(sequence, step) is not { IsDone: false } found)
            return;
        // A click armed here is worked by the next press, so its not-yet remark must not answer that press as well.
        if (found.AnimationTriggerType == AnimationTriggerType.Automatic)
            animations.PlayAnimation(sequence, step, true);
        else
            found.Arm();
    }
}
