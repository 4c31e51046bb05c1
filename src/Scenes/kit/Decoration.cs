namespace Zenu.Scenes.Kit;

public abstract partial class Place
{
    /// <summary>Makes a piece shake, punch or blink when clicked, with a sound: scenery that answers the pointer.</summary>
    public Place ClickEffect(string piece, InteractionType effect = InteractionType.DoPunchScale, float seconds = .5f)
    {
        var node = Piece(piece);
        var button = ButtonOn(node);
        node.Add(new ObjectClickEffects
        {
            objectTriggerButton = button,
            objectInteractionType = effect,
            animationDuration = seconds,
            endVectorValue = new Vector3(.15f, .15f, 8),
            canAnimate = true,
            AudioManager = node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        return this;
    }

    /// <summary>Keeps a piece gently pulsing, to draw the eye.</summary>
    public Place Glitter(string piece)
    {
        var node = Piece(piece);
        node.Add(new Glitter());
        return this;
    }
}

/// <summary>A slow pulse of a piece's size and a faint glow behind it.</summary>
internal sealed class Glitter : Component
{
    private float _time;

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        Node.Emphasis = 1 + .05f * MathF.Sin(_time * 3);
    }
}
