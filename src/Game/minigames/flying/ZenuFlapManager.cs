using Korvel_Brackle;

namespace Zenu_Common.Earn_Coins_P6;

/// <summary>
/// The flying game's scene: the start button lets the bird go, a press anywhere lifts it, coins are paid through the bridge
/// as they are touched, and a hit opens the shell's restart panel, whose button makes a new run wait for its start. Two
/// layers of the background drift at their own speeds, and night turns to day and back with a flash. The rules are
/// <see cref="FlyingRun"/>.
/// </summary>
public sealed class ZenuFlapManager : Component, IPressHandler
{
    public const int JumpClip = 0, CoinClip = 1, HitClip = 2;
    private const float Unit = Screen.UnitsPerWorldUnit;

    public EarnedCoinsPuzzleManager earnCoinManager = null!;
    public const float CoinPartSeconds = .5f;

    /// <summary>Sparkles enough for coins caught close together: each lasts half a second, and coins come seconds apart.</summary>
    public const int coinPartPoolCount = 3;

    public Node Bird = null!, tapButton = null!, Things = null!, Moon = null!;

    /// <summary>The overlays that the look turns behind: a bright flash into the day, a dusk into the night.</summary>
    public Node transitionToDay = null!, transitionToNight = null!;

    /// <summary>The sparkles of caught coins, used in turn.</summary>
    public List<Node> coinPartPool = [];

    /// <summary>The sparkle that the next caught coin takes.</summary>
    public int coinPartCurrentCount { get; private set; }

    /// <summary>The rules card, shown with the start button before every flight.</summary>
    public Node? FirstTip;
    public Text coinText = null!;

    /// <summary>The two layers of the background, three pieces each, side by side.</summary>
    public List<Node> paraBgs = [], paraBgs2 = [];

    /// <summary>Each background picture by its day and its night look.</summary>
    public List<(Image Image, Sprite? Day, Sprite? Night)> bgMeshs = [];

    public Func<FlyingObject, Node> MakeThing = null!;

    /// <summary>A post that hangs from the roof, and one that stands on the floor.</summary>
    public (Sprite? Up, Sprite? Down) PostSprites;
    public List<SoundClip?> AudioClips = [];
    public SoundClip? NightMusic, DayMusic;
    public SoundSource? audioManager, musicAudio;
    public float transitionDuration = .6f;
    public ulong? Seed;

    public FlyingRun Run { get; private set; } = null!;

    private readonly Dictionary<FlyingObject, Node> _things = [];
    private List<float> _startPositions = [], _startPositions2 = [];
    private float _length, _length2;
    private int _coinsShown;

    protected override void OnStart()
    {
        Run = new FlyingRun(Seed ?? (ulong)Rng.Range(1, int.MaxValue)) { DeveloperLog = Log.Info };
        _startPositions = [.. paraBgs.Select(piece => piece.LocalPosition.X)];
        _startPositions2 = [.. paraBgs2.Select(piece => piece.LocalPosition.X)];
        // The pieces overlap a little at their seams: a piece's place in the row is its step from the next, not its width.
        _length = _startPositions[1] - _startPositions[0];
        _length2 = _startPositions2[1] - _startPositions2[0];
        earnCoinManager.OnPuzzleReset.AddListener(resetGame);
        foreach (var thing in Run.coinPool.Concat(Run.obstaclePool))
        {
            var node = MakeThing(thing);
            node.SetActive(false);
            _things[thing] = node;
        }
        Look(night: true);
        PlayMusic(NightMusic);
        resetGame();
    }

    public void StartBird()
    {
        tapButton.SetActive(false);
        FirstTip?.SetActive(false);
        Run.StartBird();
    }

    public void resetGame()
    {
        Run.resetGame();
        tapButton.SetActive(true);
        FirstTip?.SetActive(true);
        Bird.Rotation = 0;
    }

    public void OnPress(PointerEvent pointer) => Run.Press();

    protected override void OnUpdate()
    {
        if (Run is null)
            return;
        Run.Update(Time.Delta);
        for (var index = 0; index < Run.Events.Count; index++)
            Tell(Run.Events[index]);
        Run.Events.Clear();
        if (Run.coinCount != _coinsShown)
        {
            _coinsShown = Run.coinCount;
            coinText.Value = $"{_coinsShown}";
        }
        Bird.LocalPosition = Run.Bird * Unit;
        Bird.Rotation = Run.Frozen ? 0 : Math.Clamp(Run.VelocityY * 4, -60, 30);
        foreach (var (thing, node) in _things)
        {
            if (node.ActiveSelf != thing.Active)
                node.SetActive(thing.Active);
            if (thing.Active)
                node.LocalPosition = thing.Position * Unit;
        }
        Scroll(paraBgs, _startPositions, _length, Run.paraSpeeds);
        Scroll(paraBgs2, _startPositions2, _length2, Run.paraSpeeds2);
    }

    /// <summary>Each piece of a layer drifts left; one that has gone a whole step past the first place comes round to the third.</summary>
    private void Scroll(List<Node> pieces, List<float> starts, float length, float[] speeds)
    {
        for (var index = 0; index < pieces.Count; index++)
        {
            var piece = pieces[index];
            var speed = speeds[Math.Min(index, speeds.Length - 1)] * Run.parallaxSpeed + Run.mainParaSpeed;
            var at = piece.LocalPosition;
            at.X -= speed * Unit * Time.Delta;
            if (at.X < starts[0] - length)
                at.X += starts[^1] - (starts[0] - length);
            piece.LocalPosition = at;
        }
    }

    private void Tell(FlyingNews news)
    {
        switch (news.Kind)
        {
            case FlyingNewsKind.Jumped:
                Play(JumpClip);
                break;
            case FlyingNewsKind.Spawned when news.Thing!.objIdentity == ZenuFlapEnum.obstacle:
                _things[news.Thing].Get<Image>()?.Sprite = news.Thing.Position.Y > 0 ? PostSprites.Up : PostSprites.Down;
                break;
            case FlyingNewsKind.Coin:
                Play(CoinClip);
                var node = _things[news.Thing!];
                node.LocalPosition = news.Thing!.Position * Unit;
                earnCoinManager.GiveCoinsRuntime(1, node);
                Sparkle(node.LocalPosition);
                break;
            case FlyingNewsKind.Hit:
                Play(HitClip);
                Bird.ShakePosition(.3f, new Vector2(.15f));
                earnCoinManager.ShowCurrentPuzzleRestartPanel();
                break;
            case FlyingNewsKind.ToDay or FlyingNewsKind.ToNight:
                Turn(news.Kind == FlyingNewsKind.ToNight);
                break;
        }
    }

    /// <summary>The next sparkle of the pool where a coin was caught; it swells and fades in half a second.</summary>
    private void Sparkle(Vector2 at)
    {
        if (coinPartPool.Count == 0)
            return;
        if (coinPartCurrentCount >= coinPartPool.Count)
            coinPartCurrentCount = 0;
        var part = coinPartPool[coinPartCurrentCount++];
        part.KillTweens();
        part.LocalPosition = at;
        part.SetActive(true);
        part.Scale = new Vector2(.5f);
        part.Opacity = 1;
        part.ScaleTo(new Vector2(1.2f), CoinPartSeconds).Eased(Ease.OutQuad);
        part.FadeTo(0, CoinPartSeconds).Eased(Ease.InQuad).OnComplete(() => part.SetActive(false));
    }

    /// <summary>The direction's overlay over the screen, and behind it the other look and its music.</summary>
    private void Turn(bool night)
    {
        var overlay = night ? transitionToNight : transitionToDay;
        overlay.SetActive(true);
        overlay.Opacity = 0;
        overlay.FadeTo(.85f, transitionDuration / 2).OnComplete(() =>
        {
            Look(night);
            PlayMusic(night ? NightMusic : DayMusic);
            overlay.FadeTo(0, transitionDuration / 2).OnComplete(() => overlay.SetActive(false));
        });
    }

    private void Look(bool night)
    {
        foreach (var (image, day, dark) in bgMeshs)
            image.Sprite = night ? dark : day;
        Moon.SetActive(night);
    }

    private void PlayMusic(SoundClip? clip)
    {
        if (musicAudio is null || clip is null)
            return;
        musicAudio.Stop();
        musicAudio.Clip = clip;
        musicAudio.Loop = true;
        musicAudio.Play();
    }

    private void Play(int clip)
    {
        if (AudioClips.ElementAtOrDefault(clip) is { } sound)
            audioManager?.PlayOneShot(sound);
    }
}
