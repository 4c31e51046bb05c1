namespace Korvel_Brackle;

/// <summary>Runs an animation while a free spin is to be had, and holds it still otherwise.</summary>
public sealed class FreeSpinWheelAnimationCheck : Component
{
    public Animator? FreeSpinWheelAnimator;

    public void Refresh()
    {
        if (FreeSpinWheelAnimator is null)
            return;
        var game = DataManager.Instance.gameData;
        FreeSpinWheelAnimator.Speed = game.FreeSpinCount > 0 || game.FreeSpinBought ? 1 : 0;
    }

    protected override void OnEnabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= Refresh;
}
