using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266.puzzle;

/// <summary>
/// The coins on the shelf: a coin dropped onto another changes places with it, and the board is won when every coin stands
/// on the place its mark asks for; the host completes 1.5 s later. The scene drags the coins and says which coin lies under
/// the one let go.
/// </summary>
public sealed class PuzzleWinManager() : PuzzleLogic<SwapBoard>(new SwapBoard(Boards.CoinTargets, Boards.CoinStarts))
{
    public const int SwapClip = 0;

    public AudioManager? audioManager;

    /// <summary>Shown on a win or a skip.</summary>
    public Node?[] winanim = [];

    /// <summary>The paid-hint panel is open; no coin is picked up meanwhile.</summary>
    public bool iswin { get; private set; }

    public override bool CanPlay => base.CanPlay && !iswin;

    public int PlaceOf(int coin) => Core.PlaceOf(coin);

    /// <summary>A coin let go over another (null for none): the two change places.</summary>
    /// <returns>Whether they did; false sends the dragged coin back to its place.</returns>
    public bool Dropped(int coin, int? onto)
    {
        if (!CanPlay || onto is not { } other || other == coin)
            return false;
        Core.Drop();
        if (Core.Pick(coin) != SwapResult.Held || Core.Pick(other) != SwapResult.Swapped)
            return false;
        Core.Settle();
        audioManager?.StartPlayingAudio(SwapClip);
        CheckWin();
        return true;
    }

    public void paidhintopen() => iswin = true;

    public void paidhintclose() => iswin = false;

    public void Resetfun()
    {
        iswin = false;
        Core.Close();
        ResetGame();
    }

    public void Skipfun() => SkipGame();

    protected override void OnStart()
    {
        WinDelay = 1.5f;
        base.OnStart();
    }

    protected override void OnHostReset() => Resetfun();

    protected override void OnWon() => NodeSwitches.Show(winanim);

    protected override void OnDisabled()
    {
        if (!IsWon)
            Core.Close();
    }
}
