namespace Zenu.Scenes.Kit;

/// <summary>One background: a full-screen view with its pickups, steps, close-ups and exits.</summary>
public sealed partial class Background : Place
{
    private readonly List<CloseUp> _closeUps = [];
    private readonly List<(Node Piece, Background To)> _exits = [];
    private readonly List<Clue> _ways = [];

    internal Background(Level level, string art, int index)
        : base(level, art, Holder(level, art), index)
    {
        Index = index;
        var shown = level.Setup.Zoom ? Node.Parent! : Node;
        shown.SetActive(index == 0);
        CloseUpHolder = Frame.Window(level.Frame.CloseUps, $"{art} Close-ups", Frame.CloseUpWindow);
        CloseUpHolder.Parent!.SetActive(index == 0);
        level.Manager.BGs.Add(shown);
        if (level.Setup.Zoom)
        {
            var zoom = shown.Add(new ZenuScrollRect { Content = Node });
            level.Manager.ZenuScrollRects.Add(zoom);
            level.Manager.HasBGPinchZoom = true;
        }
        level.Manager.ZoomShots.Add(CloseUpHolder.Parent!);
        var music = Node.AddChild("Music").Add(new AudioManager { IsMusic = true, AudioClips = [Assets.Sound(level.Setup.Music)] });
        music.audioSource = music.Node.Add(new SoundSource { Clip = music.AudioClips[0], Loop = true, PlayOnEnable = true, Group = SoundGroup.Music });
        level.Manager.BGAudioManagers.Add(music);
    }

    public int Index { get; }

    /// <summary>What holds the drawing: the world, or a clipped view that zooms it.</summary>
    private static Node Holder(Level level, string art)
    {
        if (!level.Setup.Zoom)
            return level.Frame.World;
        var view = level.Frame.World.AddChild($"{art} View").Stretched();
        view.Add<Clip>();
        view.Add<HitArea>();
        return view;
    }

    internal Node CloseUpHolder { get; }

    internal IReadOnlyList<CloseUp> CloseUps => _closeUps;

    /// <summary>The clues of exits that a router names.</summary>
    internal IReadOnlyList<Clue> Ways => _ways;

    /// <summary>The exits and where they lead; an exit leads there while its piece is shown.</summary>
    internal IReadOnlyList<(Node Piece, Background To)> Exits => _exits;

    internal override SceneView? View => null;

    /// <summary>A close-up opened by a hotspot piece of this background (by default the piece named like the close-up's art).</summary>
    /// <param name="locked">Starts unclickable; a step or a clue view opens it.</param>
    public CloseUp CloseUp(string art, int id, int? clue = null, string? hotspot = null, bool locked = false)
    {
        var closeUp = new CloseUp(this, this, art, id, hotspot ?? art, clue, locked);
        _closeUps.Add(closeUp);
        return closeUp;
    }

    /// <summary>
    /// A piece that leads to another background. Exits need no clue: a hint for another background changes to it. A level's own
    /// router may name the way as a clue, done the first time the player takes it, or never done when the router shows it
    /// without testing it (<paramref name="completes"/> false).
    /// </summary>
    public Background Exit(string hotspot, Background to, int? clue = null, bool completes = true)
    {
        var piece = Piece(hotspot);
        var button = ButtonOn(piece);
        button.OnClick.AddListener(() => Level.Manager.ChangeToBG(to.Index));
        if (clue is not null)
        {
            var way = Level.Clues.Add(clue, this, this, HintType.BG, piece, completesOnAct: true);
            way.Record.Button = button;
            if (completes)
                button.OnClick.AddListener(() => Level.Frame.Hints.CompleteGivenHints(way.Id));
            _ways.Add(way);
        }
        _exits.Add((piece, to));
        Level.Frame.Hints.ExtraButtons.Add(button);
        return this;
    }

    internal void Add(CloseUp nested) => _closeUps.Add(nested);
}
