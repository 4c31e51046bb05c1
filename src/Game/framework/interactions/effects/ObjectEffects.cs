/*
 * Turns an InteractionType into a tween on a node. ObjectClickEffects plays one effect per click
 * and refuses another until it completes, while ObjectVisualEffects starts its effect in OnStart
 * and mostly loops it. Both take their shakes and punches from the shared Shake method and add the
 * types it does not cover.
 */
namespace Zenu_Common;

/// <summary>
/// Animate takes these as plain numbers, so their order matters: 1 is DoShakeRotation and 6 is
/// DoPunchScale. A member put in between would shift the numbers callers pass.
/// </summary>
public enum InteractionType { Nothing, DoShakeRotation, DoShakeScale, DoShakePosition, DoFadeInFadeOut, DoScale, DoPunchScale }

public abstract class ObjectEffect : Component
{
    public InteractionType objectInteractionType;
    public float animationDuration;

    /// <summary>The strength of the effect: x and y for moves and scales, z for turns.</summary>
    public Vector3 endVectorValue;

    protected Vector2 Strength => new(endVectorValue.X, endVectorValue.Y);

    /// <summary>
    /// Gives null for a type it has no tween for, such as DoScale; callers take that as nothing to
    /// play.
    /// </summary>
    protected Tween? Shake(Node node, InteractionType type) => type switch
    {
        InteractionType.DoShakeRotation => node.ShakeRotation(animationDuration, endVectorValue.Z),
        InteractionType.DoShakeScale => node.ShakeScale(animationDuration, Strength),
        InteractionType.DoShakePosition => node.ShakePosition(animationDuration, Strength),
        InteractionType.DoPunchScale => node.PunchScale(Strength, animationDuration),
        _ => null,
    };

    protected override void OnDestroyed() => Tween.KillAll();
}

/// <summary>Makes a scene button shake, fade or punch when clicked.</summary>
public sealed class ObjectClickEffects : ObjectEffect
{
    public Button objectTriggerButton = null!;
    public bool canAnimate, isAnimating;
    public float fadeInValue = .5f, fadeOutValue = 1;
    public AudioManager? AudioManager;

    public void AddInteractionEffect()
    {
        // The type is read at each click, but the button's transition is settled here once, so a
        // later change to the fade leaves it on.
        objectTriggerButton.OnClick.AddListener(() => Animate((int)objectInteractionType));
        if (objectInteractionType == InteractionType.DoFadeInFadeOut)
            objectTriggerButton.Transition = false;
    }

    public void Animate(int interactionType)
    {
        if (!canAnimate || isAnimating)
            return;
        var (node, type) = (objectTriggerButton.Node, (InteractionType)interactionType);
        // Leaves before the sound and the lock when there is no effect. Otherwise isAnimating
        // would stay true, with no tween to clear it.
        if ((type == InteractionType.DoFadeInFadeOut ? Blink(node.Require<Image>()) : Shake(node, type)) is not { } effect)
            return;
        AudioManager?.StartPlayingAudio(0);
        isAnimating = true;
        effect.OnComplete(() => isAnimating = false);
    }

    protected override void OnStart() => AddInteractionEffect();

    /// <summary>
    /// Each fade takes half the duration: at .6 seconds, .3 down to fadeInValue and .3 to
    /// fadeOutValue. The image ends at fadeOutValue, whatever its opacity was before.
    /// </summary>
    private Sequence Blink(Image image) =>
        Tween.Sequence(image.Node).Then(image.FadeTo(fadeInValue, animationDuration / 2)).Then(image.FadeTo(fadeOutValue, animationDuration / 2));
}

/// <summary>Keeps its object shaking or pulsing.</summary>
public sealed class ObjectVisualEffects : ObjectEffect
{
    public Vector3 startVectorValue;

    /// <summary>
    /// A punch plays once, and the other handled types loop. DoScale spends the full duration each
    /// way, so 2 seconds give a cycle of 4. DoShakePosition and the fade do nothing here.
    /// </summary>
    public void Animate(int interactionType)
    {
        var type = (InteractionType)interactionType;
        _ = type switch
        {
            InteractionType.DoShakeRotation or InteractionType.DoShakeScale => Shake(Node, type)?.Looped(),
            InteractionType.DoPunchScale => Shake(Node, type),
            InteractionType.DoScale => Tween.Sequence(Node)
                .Then(Node.ScaleTo(Strength, animationDuration))
                .Then(Node.ScaleTo(new Vector2(startVectorValue.X, startVectorValue.Y), animationDuration))
                .Looped(),
            _ => null,
        };
    }

    protected override void OnStart() => Animate((int)objectInteractionType);
}
