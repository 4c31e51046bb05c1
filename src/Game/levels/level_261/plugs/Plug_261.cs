namespace Zenu_Common.Zenu_Level_261.PlugSolving;

/// <summary>
/// Plugs taken in a fixed order, each playing its step of sequence 0. Level 261's switchboard uses the story script's
/// own plug handler, which also saves and moves the hints on; this one serves a board that needs neither.
/// </summary>
public sealed class Plug_261 : Component
{
    public const int PlugSequence = 0;

    public int ClickIndex;
    public List<Node?> PlugsInGround = [];
    public List<Node?> AttachingPlugs = [];
    public List<Node?> AttachedPlugs = [];
    public BaseLevelManager BaseLevelManager = null!;

    public void OnClickPlug(int index)
    {
        if (index == ClickIndex)
        {
            BaseLevelManager.AnimationManager.PlayAnimation(PlugSequence, index, true);
            ClickIndex++;
            return;
        }

        PlugFlight.FlyAndReturn(PlugsInGround[index], AttachingPlugs[index], AttachedPlugs[index]);
    }
}
