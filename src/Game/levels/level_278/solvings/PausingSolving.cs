using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>A close-up's board that takes no move while its host's paid hint is on show.</summary>
public abstract class PausingSolving<TCore>(TCore core) : SolvingLogic<TCore>(core) where TCore : IPuzzleCore
{
    /// <summary>Set while the paid hint's panel is open.</summary>
    public bool isPaused { get; private set; }

    public override bool CanPlay => base.CanPlay && !isPaused;

    public void PaidHintOpened() => isPaused = true;

    public void PaidHintClosed() => isPaused = false;

    protected override void OnStart()
    {
        base.OnStart();
        SolvingManager.OnSolvingStop.AddListener(PaidHintOpened);
        SolvingManager.OnSolvingContinue.AddListener(PaidHintClosed);
    }

    protected override void OnEnabled() => Show();
}
