using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// Six coins on a line: press one, then its neighbour, and the two glide past each other. With every coin on its place the
/// solving completes as the exchange that put the last one there ends; the skip lays them out and completes half a second later.
/// </summary>
public sealed class CoinSwap() : SolvingLogic<SwapBoard>(new SwapBoard(Boards.CoinTargets, canSwap: SwapBoard.OnALine) { SwapSeconds = .5f })
{
    public const int PressSound = 0, ExchangeSound = 1;

    /// <summary>The coins by their start place, and the places on the line.</summary>
    public Node?[] Solving1 = [], OriginalPosition = [];

    /// <summary>Hidden once the coins are solved.</summary>
    public Node?[] coinsoff = [];

    public AudioManager? audioClip;

    /// <summary>An exchange is under way.</summary>
    public bool isanimating => Core.IsMoving;

    protected override void OnCreated() => (WinDelay, SkipDelay) = (0, .5f);

    /// <summary>A press on a coin.</summary>
    public void ButtonClick1(int coin)
    {
        audioClip?.StartPlayingAudio(PressSound);
        if (!CanPlay || Core.Pick(coin) != SwapResult.Swapped)
            return;
        StartRoutine(SwapAndRotateCoroutine(Core.LastSwap));
    }

    /// <summary>The win test, run as every exchange ends.</summary>
    public void CheckFun()
    {
        if (!Core.IsSolved)
            return;
        foreach (var off in coinsoff)
            off?.SetActive(false);
        if (!isanimating)
            CheckWin();
    }

    public void Won() => SolvingManager.OnSolvingCompleted.Invoke();

    /// <summary>Every coin home and free, unless the line is solved.</summary>
    public void resetfun()
    {
        StopAllRoutines();
        Core.Close();
        Show();
    }

    public void Skipfun() => SkipGame();

    protected override void OnDisabled()
    {
        if (!IsWon)
            resetfun();
    }

    protected override void OnHostReset()
    {
        StopAllRoutines();
        ResetGame();
    }

    protected override void OnHostSkipped()
    {
        StopAllRoutines();
        SkipGame();
    }

    protected override void OnWon()
    {
        foreach (var off in coinsoff)
            off?.SetActive(false);
    }

    protected override void Show()
    {
        for (var coin = 0; coin < Core.Pieces; coin++)
        {
            if (Solving1.ElementAtOrDefault(coin) is { } node && OriginalPosition.ElementAtOrDefault(Core.PlaceOf(coin)) is { } place)
                node.Position = place.Position;
        }
    }

    private IEnumerable<Wait> SwapAndRotateCoroutine((int First, int Second) swap)
    {
        audioClip?.StartPlayingAudio(ExchangeSound);
        if (Solving1.ElementAtOrDefault(swap.First) is { } first && Solving1.ElementAtOrDefault(swap.Second) is { } second)
        {
            var (a, b) = (first.Position, second.Position);
            for (var elapsed = 0f; elapsed < Core.SwapSeconds; elapsed += Time.Delta)
            {
                var t = Math.Clamp(elapsed / Core.SwapSeconds, 0, 1);
                (first.Position, second.Position) = (Vector2.Lerp(a, b, t), Vector2.Lerp(b, a, t));
                yield return Wait.Frame;
            }
        }

        Core.Settle();
        Show();
        CheckFun();
    }
}
