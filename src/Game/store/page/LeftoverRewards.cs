namespace Korvel_Brackle;

/// <summary>Sits beside every store, so that the first scene of a run pays what a crash left waiting in a reward panel.</summary>
public sealed class LeftoverRewards : Component
{
    protected override void OnCreated() => PanelRewards.PayLeftovers(DataManager.Instance);
}
