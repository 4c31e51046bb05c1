using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// Four tiles on a ring of four places: press one, then a neighbour round the ring, and the two glide past each other;
/// tiles across the ring do not change places. With every tile on its place the solving completes half a second after the
/// exchange that put the last one there ends. Closing the view, even mid-exchange, puts an unsolved ring back home and free.
/// </summary>
public sealed class SwapSolving_274() : SolvingLogic<SwapBoard>(new SwapBoard(Boards.RingTargets, canSwap: SwapBoard.RoundARing(4)) { SwapSeconds = .5f })
{
    public const int PressSound = 0, ExchangeSound = 1;

    /// <summary>The tiles by their start place, and the four places of the ring.</summary>
    public Node?[] Solving1 = [], OriginalPosition = [];

    public AudioManager? audioClip;

    private readonly List<Tween> _glides = [];
    private DelayedCall? _landing;

    public bool isanimating => Core.IsMoving || IsWon;

    /// <summary>The tile picked first, if any.</summary>
    public int? firstid => Core.Held;

    protected override void OnCreated() => WinDelay = .5f;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (tile, button) in Solving1.Index())
            button?.Get<Button>()?.OnClick.AddListener(() => ButtonClick1(tile));
        Show();
    }

    /// <summary>A press on a tile.</summary>
    public void ButtonClick1(int tile)
    {
        audioClip?.StartPlayingAudio(PressSound);
        if (!CanPlay)
            return;
        if (Core.Pick(tile) == SwapResult.Swapped)
            Glide(Core.LastSwap);
        Show();
    }

    /// <summary>The win test, run as every exchange ends.</summary>
    public void CheckFun() => CheckWin();

    public void Won() => SolvingManager.OnSolvingCompleted.Invoke();

    public void resetfun()
    {
        StopMotions();
        Core.Close();
        Show();
    }

    protected override void OnEnabled() => resetfun();

    protected override void OnDisabled() => resetfun();

    protected override void StopMotions()
    {
        _landing?.Cancel();
        foreach (var glide in _glides)
            glide.Kill();
        _glides.Clear();
    }

    protected override void Show()
    {
        for (var tile = 0; tile < Core.Pieces; tile++)
        {
            if (Solving1.ElementAtOrDefault(tile) is not { } node)
                continue;
            if (!Core.IsMoving && OriginalPosition.ElementAtOrDefault(Core.PlaceOf(tile)) is { } place)
                node.Position = place.Position;
            node.Scale = new Vector2(Core.Held == tile ? 1.08f : 1);
        }
    }

    private void Glide((int First, int Second) swap)
    {
        audioClip?.StartPlayingAudio(ExchangeSound);
        foreach (var tile in new[] { swap.First, swap.Second })
        {
            if (Solving1.ElementAtOrDefault(tile) is { } node && OriginalPosition.ElementAtOrDefault(Core.PlaceOf(tile)) is { } place)
                _glides.Add(node.MoveTo(place.Position, Core.SwapSeconds).Eased(Ease.InOutSine));
        }

        _landing = After(Core.SwapSeconds, () =>
        {
            _glides.Clear();
            Core.Settle();
            CheckFun();
        });
    }
}
