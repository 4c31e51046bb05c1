using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261.PlugSolving;

/// <summary>
/// Plugs taken in a fixed order, each playing its step of sequence 0. Level 261's switchboard uses the story script's
/// own plug handler, which also saves and moves the hints on; this one serves a board that needs neither.
/// </summary>
public sealed class Plug_261 : Component
{
    public const int PlugSequence = 0;

    private PressOrder? _order;

    public List<Node?> PlugsInGround = [];
    public List<Node?> AttachingPlugs = [];
    public List<Node?> AttachedPlugs = [];
    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>The plugs in the ground, to be taken in their order; one out of turn leaves the order as it was.</summary>
    public PressOrder Order => _order ??= new([.. Enumerable.Range(0, PlugsInGround.Count)]);

    public void OnClickPlug(int index)
    {
        if (index == Order.Expected)
        {
            BaseLevelManager.AnimationManager.PlayAnimation(PlugSequence, index, true);
            Order.Press(index);
            return;
        }

        PlugFlight.FlyAndReturn(PlugsInGround[index], AttachingPlugs[index], AttachedPlugs[index]);
    }
}
