namespace Zenu.Scenes.Kit;

/// <summary>
/// The target of a click step, pressed before the step is on offer (a later step of its sequence, or one a script arms): the
/// press says why nothing happens, with the step's not-yet remark or the kit's "Not yet. Something has to happen here first.",
/// unless the piece answers the press otherwise (it opens a close-up, another step of it works now, or a remark of its own shows).
/// </summary>
internal sealed class UnarmedRemark : Component, IPressHandler, IReleaseHandler
{
    private readonly List<(AnimationType Step, Func<string> Remark)> _steps = [];
    private Level _level = null!;
    private bool _spoke;

    public static void Add(Level level, Node target, AnimationType step, Func<string> remark)
    {
        var answer = target.Get<UnarmedRemark>() ?? target.Add(new UnarmedRemark { _level = level });
        answer._steps.Add((step, remark));
    }

    public void OnPress(PointerEvent pointer)
    {
        _spoke = false;
        if (_steps.Any(static own => own.Step.CanClick && !own.Step.IsDone) || AnswersOtherwise()
            || _steps.FirstOrDefault(static own => !own.Step.IsDone) is not { Step: not null } waiting)
            return;
        _level.Manager.ShowAlphaTextHeld(waiting.Remark());
        _spoke = true;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (_spoke)
            _level.Manager.KeepAlphaText();
        _spoke = false;
    }

    private bool AnswersOtherwise() =>
        Node.Get<EmptiedRemark>() is { Current: null }
        || Node.Components.OfType<OnClickShowText>().Any(static own => own.IsRunning && own.CanShowText)
        || Node.Components.OfType<AnimationController>().Any(static target =>
            target.IsRunning && target.Animations?.FirstOpen(static step => step.CanShowText) is not null)
        || _level.Frame.Animations.Animations.SelectMany(static sequence => sequence.AnimationTypes)
            .Any(step => step.TriggerButton?.Node == Node && !step.IsDone && step.CanClick);
}
