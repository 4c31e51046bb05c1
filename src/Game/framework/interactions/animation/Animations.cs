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

    /// <summary>Raised when a dropped item found nothing here to refuse it or to wait for it: the sequence is done, or on offer is no drop.</summary>
    public readonly Signal OnDroppedUnwanted = new();

    /// <summary>
    /// The step that takes a dropped item. Otherwise the drop is answered once: a later step that wants this item is told it came
    /// too early; else every armed step that refused it is told so; else the sequence says nothing here wanted it.
    /// </summary>
    public AnimationType? OfferDrop(Func<AnimationType, bool> accepts) => OfferDrop([this], accepts)?.Step;

    /// <summary>
    /// The same for the sequences of one piece together: the first step of any of them that takes the item, else one answer for
    /// them all, the too-early remark before the refusals, and only when neither is given the first open sequence's own remark.
    /// Dropped on <paramref name="at"/>, the steps worked on that piece answer first, so that a sequence worked on several pieces
    /// does not speak of another piece; only when none of them takes or answers the item do the sequences' other steps.
    /// </summary>
    public static (Animations Sequence, AnimationType Step)? OfferDrop(IReadOnlyList<Animations> sequences, Func<AnimationType, bool> accepts, Node? at = null)
    {
        if (at is not null && Answer(sequences, accepts, step => step.Target == at, unwanted: false, out var here))
            return here;
        Answer(sequences, accepts, static _ => true, unwanted: true, out var taken);
        return taken;
    }

    /// <returns>Whether the steps that <paramref name="offered"/> lets in took the item or answered the drop.</returns>
    private static bool Answer(IReadOnlyList<Animations> sequences, Func<AnimationType, bool> accepts, Func<AnimationType, bool> offered, bool unwanted,
        out (Animations Sequence, AnimationType Step)? taken)
    {
        taken = null;
        var refusing = new List<AnimationType>();
        foreach (var sequence in sequences)
        {
            var taker = sequence.FirstOpen(step =>
            {
                if (!offered(step) || !step.CanDragDrop)
                    return false;
                if (accepts(step))
                    return true;
                refusing.Add(step);
                return false;
            });
            if (taker is not null)
            {
                taken = (sequence, taker);
                return true;
            }
        }

        if (sequences.SelectMany(static sequence => sequence.AnimationTypes)
            .FirstOrDefault(step => offered(step) && !step.IsDone && step.AnimationTriggerType == AnimationTriggerType.DragDrop && accepts(step)) is { } later)
            later.OnDroppedEarly.Invoke();
        else if (refusing.Count > 0)
            refusing.ForEach(static step => Refuse(step));
        else if (unwanted)
            (sequences.FirstOrDefault(static sequence => !sequence.IsDone) ?? sequences[0]).OnDroppedUnwanted.Invoke();
        else
            return false;
        return true;
    }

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

    private static void Refuse(AnimationType step)
    {
        DebugText.Info("Dropped Wrong Object");
        step.OnDroppedWrong.Invoke();
    }
}
