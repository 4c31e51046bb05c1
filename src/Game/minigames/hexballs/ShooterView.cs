namespace Zenu_Common.HexBalls;

/// <summary>
/// A ball shooter on screen: every ball where the rules have it, the cannon turned to the aim, a dotted line along the path
/// that a shot would take and a ring on the cell where it would stop, bursts for popped balls and falls for dropped ones,
/// and a sound for each. It takes the pointer on the board: a press or a drag aims, a release shoots. The board's node has
/// its origin on the rules' origin, a world unit to <see cref="Screen.UnitsPerWorldUnit"/> canvas units.
/// </summary>
public sealed class ShooterView : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float Unit = Screen.UnitsPerWorldUnit, DotSpacing = .42f, MuzzleReach = 1.45f, PopSeconds = .28f, FallSeconds = .9f;

    public ShooterCore Rules = null!;
    public Node Board = null!, Cannon = null!, Aim = null!, Landing = null!, SpareSlot = null!, Effects = null!;
    public Func<int, Sprite?> BallSprite = null!;
    public Func<int, Color> BallTint = _ => Color.White;

    /// <summary>How far the board stands below its place, in world units, while it comes down.</summary>
    public Func<float> Drop = () => 0;

    public SoundSource? Sound;
    public Dictionary<ShotEventKind, SoundClip?> Clips = [];

    private readonly Dictionary<BallColor, Node> _balls = [];
    private readonly HashSet<BallColor> _shown = [];
    private readonly Dictionary<BallColor, int> _colors = [];
    private readonly List<Node> _dots = [];
    private readonly List<Node> _ghosts = [];
    private readonly List<Particles> _sparks = [];
    private float _aimShown = float.NaN;
    private int _pops;

    /// <summary>Where a point of the screen lies on the board, in world units.</summary>
    public Vector2 ToBoard(Vector2 screen) => Camera.Of(Board).ScreenToLocal(screen, Board) / Unit;

    /// <summary>The screen point of a point of the board.</summary>
    public Vector2 ToScreen(Vector2 board) => Camera.Of(Board).WorldToScreen(Board.Position + board);

    public Node? NodeOf(BallColor ball) => _balls.GetValueOrDefault(ball);

    public void OnPress(PointerEvent pointer) => Rules.AimAt(ToBoard(pointer.Position));

    public void OnDrag(PointerEvent pointer) => Rules.AimAt(ToBoard(pointer.Position));

    public void OnRelease(PointerEvent pointer) => Rules.Release(ToBoard(pointer.Position));

    /// <summary>One frame: the rules' time, each piece of their news shown and then told to the game, and every ball in place.</summary>
    public void Frame(float seconds, Action<ShotEvent> tell)
    {
        Rules.Update(seconds);
        var events = Rules.Events;
        for (var index = 0; index < events.Count; index++)
        {
            Show(events[index]);
            tell(events[index]);
        }
        events.Clear();
        Sync();
    }

    /// <summary>The rules' news as sounds and effects; the pops of one group come one after another.</summary>
    public void Show(ShotEvent news)
    {
        switch (news.Kind)
        {
            case ShotEventKind.Popped:
                Pop(news.Ball!);
                break;
            case ShotEventKind.Dropped:
                Fall(news.Ball!);
                break;
            case ShotEventKind.Landed:
                _pops = 0;
                Play(ShotEventKind.Landed);
                if (NodeOf(news.Ball!) is { } landed)
                    landed.PunchScale(new Vector2(.12f), .2f);
                break;
            default:
                Play(news.Kind);
                break;
        }
        _aimShown = float.NaN;
    }

    /// <summary>Every ball in its place, the cannon on its aim and the aim line, once a frame after the rules have run.</summary>
    public void Sync()
    {
        if (Input.PointerPosition is var pointer && float.IsFinite(pointer.X))
            Rules.AimAt(ToBoard(pointer));
        _shown.Clear();
        var drop = new Vector2(0, Drop());
        var balls = Rules.Board.Balls;
        for (var index = 0; index < balls.Count; index++)
            Place(balls[index], Rules.Board.Grid.CenterOf(balls[index].Cell) + drop);
        if (Rules.Flying is { } flight)
            Place(flight.Ball, flight.Position);
        if (Rules.Holder is { } holder)
            Place(holder, Rules.Cannon);
        if (Rules.Spare is { } spare)
            Place(spare, SpareSlot.LocalPosition / Unit);
        foreach (var (ball, node) in _balls)
            if (!_shown.Contains(ball) && node.ActiveSelf)
                node.SetActive(false);
        Cannon.Rotation = CannonAim.Rotation(Rules.AimAngle);
        ShowAim();
    }

    private void Place(BallColor ball, Vector2 at)
    {
        _shown.Add(ball);
        if (!_balls.TryGetValue(ball, out var node))
        {
            node = Board.AddChild($"Ball {ball.Id}").Sized(new Vector2(2 * Rules.Board.Grid.Radius * Unit + 4));
            node.Add(new Image { PreserveAspect = true });
            _balls[ball] = node;
        }
        // A ball taken again from a pool, or one whose colour was set, shows its colour now.
        if (_colors.GetValueOrDefault(ball, -1) != ball.Color && node.Get<Image>() is { } image)
        {
            image.Sprite = BallSprite(ball.Color);
            _colors[ball] = ball.Color;
        }
        if (!node.ActiveSelf)
        {
            node.SetActive(true);
            node.Scale = Vector2.One;
            node.Opacity = 1;
        }
        node.LocalPosition = at * Unit;
    }

    private void ShowAim()
    {
        var ready = Rules.Ready;
        Aim.SetActive(ready);
        Landing.SetActive(ready);
        if (!ready || Rules.AimAngle == _aimShown)
            return;
        _aimShown = Rules.AimAngle;
        var (path, cell, _) = Rules.Predict(Rules.AimAngle);
        var used = 0;
        // The line begins past the muzzle, so that the barrel stays clear.
        var carry = MuzzleReach;
        for (var leg = 1; leg < path.Count; leg++)
        {
            var (from, to) = (path[leg - 1], path[leg]);
            var length = Vector2.Distance(from, to);
            for (var along = carry; along < length; along += DotSpacing)
            {
                var dot = Dot(used++);
                dot.LocalPosition = Vector2.Lerp(from, to, along / length) * Unit;
                // The line fades towards its end, so that the near part, where the eye is, reads first.
                dot.Opacity = Math.Clamp(1.1f - used * .025f, .45f, 1);
            }
            carry = (carry - length) % DotSpacing;
            if (carry < 0)
                carry += DotSpacing;
        }
        for (var index = used; index < _dots.Count; index++)
            _dots[index].SetActive(false);
        Landing.LocalPosition = Rules.Board.Grid.CenterOf(cell) * Unit;
    }

    private Node Dot(int index)
    {
        while (_dots.Count <= index)
        {
            var dot = Aim.AddChild($"Dot {_dots.Count + 1}").Sized(new Vector2(32));
            dot.Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "aim-dot"), PreserveAspect = true });
            _dots.Add(dot);
        }
        _dots[index].SetActive(true);
        return _dots[index];
    }

    private void Pop(BallColor ball)
    {
        var at = Rules.Board.Grid.CenterOf(ball.Cell) + new Vector2(0, Drop());
        var ghost = Ghost(ball, at);
        ghost.ScaleTo(1.45f, PopSeconds).Eased(Ease.OutQuad);
        ghost.FadeTo(0, PopSeconds).OnComplete(() => ghost.SetActive(false));
        var sparks = Sparks();
        sparks.Node.LocalPosition = at * Unit;
        sparks.Color = BallTint(ball.Color);
        sparks.Emit(9);
        After(_pops++ * .035f, () => Play(ShotEventKind.Popped));
    }

    private void Fall(BallColor ball)
    {
        var from = Rules.Board.Grid.CenterOf(ball.Cell) + new Vector2(0, Drop());
        var ghost = Ghost(ball, from);
        var sideways = (ball.Id % 7 - 3) * .25f;
        Tween.Value(ghost, 0, 1, FallSeconds, t => ghost.LocalPosition = (from + new Vector2(sideways * t, 1.2f * t - 9 * t * t)) * Unit)
            .OnComplete(() => ghost.SetActive(false));
        ghost.FadeTo(0, FallSeconds).Eased(Ease.InQuad);
        if (_pops++ % 3 == 0)
            After(.05f + _pops * .02f, () => Play(ShotEventKind.Dropped));
    }

    /// <summary>A picture of a ball that is no longer on the board, for its pop or its fall.</summary>
    private Node Ghost(BallColor ball, Vector2 at)
    {
        var ghost = _ghosts.FirstOrDefault(node => !node.ActiveSelf);
        if (ghost is null)
        {
            ghost = Effects.AddChild($"Gone {_ghosts.Count + 1}").Sized(new Vector2(2 * Rules.Board.Grid.Radius * Unit + 4));
            ghost.Add(new Image { PreserveAspect = true });
            _ghosts.Add(ghost);
        }
        ghost.SetActive(true);
        ghost.Get<Image>()!.Sprite = BallSprite(ball.Color);
        ghost.Scale = Vector2.One;
        ghost.Opacity = 1;
        ghost.LocalPosition = at * Unit;
        return ghost;
    }

    private Particles Sparks()
    {
        var free = _sparks.FirstOrDefault(sparks => !sparks.IsPlaying);
        if (free is not null)
            return free;
        var node = Effects.AddChild($"Sparks {_sparks.Count + 1}").Sized(new Vector2(10));
        var made = node.Add(new Particles
        {
            Sprite = Assets.Sprite(ShooterArt.Pieces, "spark"),
            Rate = 0,
            Lifetime = .45f,
            StartSize = 26,
            Speed = 260,
            Gravity = new Vector2(0, -500),
            PlayOnEnable = false,
            Additive = true,
        });
        _sparks.Add(made);
        return made;
    }

    private void Play(ShotEventKind kind)
    {
        if (Clips.GetValueOrDefault(kind) is { } clip)
            Sound?.PlayOneShot(clip);
    }
}
