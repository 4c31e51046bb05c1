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

    /// <summary>
    /// Makes a hanging piece sway about its pivot (the SVG's data-pivot) when clicked, there and back. It is a little animation of
    /// the piece's own: nothing of it is saved, it counts no progress, and it plays again at every click. While it plays the level
    /// holds its input, as for every step.
    /// </summary>
    public Place Sways(string piece, float degrees = 14, float seconds = 1.2f)
    {
        var node = Piece(piece);
        var rest = node.Rotation;
        var clip = new AnimationClip($"{piece} sway", seconds)
            .Rotate(node, rest, rest + degrees, 0, seconds * .25f, Ease.OutSine)
            .Rotate(node, rest + degrees, rest - degrees * .6f, seconds * .25f, seconds * .6f)
            .Rotate(node, rest - degrees * .6f, rest, seconds * .6f, seconds);
        var animator = node.AddChild("Sway").Add<Animator>();
        animator.Add(clip);
        Level.Frame.Graphics.AnimatorComponents.Add(animator);
        var target = node.Add(new OnPlayAnimation { BaseLevelManager = Level.Manager });
        target.Animations = new Animations { Name = $"{ArtName} {piece}", Animator = animator };
        target.Animations.AnimationTypes.Add(new AnimationType
        {
            Name = clip.Name,
            UniqueID = 0,
            AnimationTriggerType = AnimationTriggerType.Clicking,
            TriggerName = clip.Name,
            AnimationClip = clip,
        });
        ButtonOn(node).OnClick.AddListener(() => target.PlayAnimation(0));
        return this;
    }

    /// <summary>
    /// Sets a star twinkling on a piece and the piece gently pulsing, to draw the eye. It is the level's glitter: it shows when the
    /// glitter is unlocked for the level and the player's glitter setting is on, and follows the setting when it changes.
    /// </summary>
    public Place Glitter(string piece)
    {
        var node = Piece(piece);
        var sparkle = Star(node, "glitter", null);
        node.Add(new Glitter { Sparkle = sparkle });
        Level.Glitter().gameObjectList.Add(sparkle);
        return this;
    }

    /// <summary>
    /// Sets a small star twinkling on a piece for as long as the piece shows, whatever the glitter setting: the mark of an odd
    /// thing worth picking up, or of a place worth searching. <paramref name="at"/> is where on the piece, from its bottom left
    /// (0, 0) to its top right (1, 1); by default on the thing itself, a little above its middle.
    /// </summary>
    public Place Twinkles(string piece, Vector2? at = null)
    {
        Star(Piece(piece), "twinkle", at);
        return this;
    }

    /// <summary>A twinkling star on a node, beating out of step with the level's other stars.</summary>
    private Node Star(Node on, string name, Vector2? at)
    {
        var star = on.AddChild(name).Anchored(at ?? new Vector2(.5f, .58f), Anchors.Center).Sized(TwinkleSize, TwinkleSize);
        star.Add(new Image { Sprite = Theme.Sprite(Skin.Sparkle) });
        star.Add(new Twinkle { Phase = Level.Twinkles++ * 1.7f });
        return star;
    }

    private const float TwinkleSize = 120;
}

/// <summary>A star that swells, turns and fades in a slow beat.</summary>
internal sealed class Twinkle : Component
{
    private const float BeatsPerSecond = .45f;

    public float Phase;

    protected override void OnUpdate()
    {
        Phase += Time.Delta * BeatsPerSecond * MathF.Tau;
        var beat = MathF.Pow((MathF.Sin(Phase) + 1) / 2, 3);
        Node.Scale = new Vector2(.35f + .65f * beat);
        Node.Rotation = 25 * beat;
        Node.Require<Image>().Color = new Color(1, 1, 1, .25f + .75f * beat);
    }
}

/// <summary>A slow pulse of a piece's size while its glitter is shown.</summary>
internal sealed class Glitter : Component
{
    private float _time;

    public Node Sparkle = null!;

    protected override void OnUpdate()
    {
        if (!Sparkle.ActiveSelf)
        {
            Node.Emphasis = 1;
            return;
        }

        _time += Time.Delta;
        Node.Emphasis = 1 + .05f * MathF.Sin(_time * 3);
    }
}

public sealed partial class Level
{
    private Partical? _glitter;

    /// <summary>How many twinkling stars the level has set, so that each beats out of step with the others.</summary>
    internal int Twinkles { get; set; }

    /// <summary>The scene's glitter, hidden until the shell's settings say it shows.</summary>
    internal Partical Glitter() => _glitter ??= Frame.Root.AddChild("Glitter").Add(new Partical { active = true });
}
