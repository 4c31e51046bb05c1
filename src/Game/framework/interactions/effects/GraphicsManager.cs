/*
 * Applies one on/off choice to a list of animators and a list of particle objects, each time
 * ShowGraphicalEffects is set.
 */
namespace Zenu_Common;

/// <summary>Switches a scene's optional motion on or off together.</summary>
public sealed class GraphicsManager : Component
{
    public List<Animator?> AnimatorComponents = [];
    public List<Node?> ParticleObjects = [];

    public bool ShowGraphicalEffects
    {
        get;
        set
        {
            field = value;
            SetGraphicalEffectsState();
        }
    }

    public void SetGraphicalEffectsState()
    {
        AnimatorComponents.ForEach(animator => animator?.Enabled = ShowGraphicalEffects);
        NodeSwitches.SetActive(ShowGraphicalEffects, [.. ParticleObjects]);
    }

    /// <summary>
    /// Enabling the component turns the effects on again, so an earlier choice of off does not
    /// outlast it.
    /// </summary>
    protected override void OnEnabled() => ShowGraphicalEffects = true;
}
