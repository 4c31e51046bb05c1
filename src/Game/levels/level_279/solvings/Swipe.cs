using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_279;

/// <summary>
/// The fourteen face-down tiles of the net locker, seven pairs of river things. Tiles turn one at a time; a pair stays face
/// up, and a wrong second tile turns every tile face down again, the pairs found so far too, 0.62 s later. Seven pairs in a
/// row solve the board at once.
/// </summary>
public sealed class Swipe() : SolvingLogic<PairPicking>(Board())
{
    public const int TurnSound = 0;
    public const float TurnBackSeconds = .62f;

    /// <summary>The pair of each tile, as they lie in the locker, row by row.</summary>
    public static readonly int[] TileIds = [0, 3, 5, 1, 6, 2, 4, 3, 0, 6, 1, 5, 2, 4];

    public static readonly string[] PairArt = ["pair-anchor", "pair-fish", "pair-crow", "pair-lantern", "pair-oar", "pair-seashell", "pair-knot"];

    public SwapTile[] Tiles = [];
    public AudioManager? AudioManager;

    /// <summary>Every tile turned up since the last turn-back, in turning order.</summary>
    public readonly List<SwapTile> swapTiles = [];

    private DelayedCall? _turnBack;

    public bool IsTurningBack => _turnBack is { IsPending: true };

    /// <summary>A tile has been tapped face down: it is judged at once, before it has turned.</summary>
    public void CheckPare(SwapTile tile)
    {
        AudioManager?.StartPlayingAudio(TurnSound);
        swapTiles.Add(tile);
        switch (Core.Pick(Array.IndexOf(Tiles, tile)))
        {
            case PickResult.Wrong when !IsTurningBack:
                _turnBack = After(TurnBackSeconds, ResetAllTiles);
                break;
            case PickResult.Matched:
                CheckWin();
                break;
        }
    }

    public bool CanTurn => CanPlay;

    /// <summary>Every tile face down at once, nothing held.</summary>
    public void ResetAllTiles()
    {
        _turnBack?.Cancel();
        foreach (var tile in Tiles)
            tile.BaskToReset();
        swapTiles.Clear();
        Core.Reset();
    }

    public void RestartFun() => ResetGame();

    public void SkipFun() => SkipGame();

    protected override void OnCreated()
    {
        WinDelay = 0;
        foreach (var (index, tile) in Tiles.Index())
            (tile.id, tile.manager) = (TileIds[index], this);
    }

    protected override void OnDisabled() => ResetAllTiles();

    protected override void StopMotions() => ResetAllTiles();

    /// <summary>Matched tiles face up, the rest face down.</summary>
    protected override void Show()
    {
        foreach (var (index, tile) in Tiles.Index())
        {
            if (Core.IsDone(index))
                tile.ShowFace();
            else if (!tile.isSelected)
                tile.BaskToReset();
        }
    }

    private static PairPicking Board() => PairPicking.FromKeys(TileIds);
}

/// <summary>A tile of the locker: tapped face down, it is judged and turns to show its face.</summary>
public sealed class SwapTile : Component, IPressHandler
{
    /// <summary>Each half of the turn; the whole turn is over well before a missed pair turns back.</summary>
    public float rotationDuration = .2f;

    public int id;
    public Sprite? answerFrame, defaultFrame;
    public Image? image;
    public bool isSelected;
    public Swipe manager = null!;

    private Routine? _turn;

    public void OnPress(PointerEvent pointer) => MakeTurnTile();

    public void MakeTurnTile()
    {
        if (isSelected || !manager.CanTurn)
            return;
        isSelected = true;
        manager.CheckPare(this);
        _turn?.Stop();
        _turn = StartRoutine(Turn(answerFrame));
    }

    /// <summary>Face down at once, any turn under way stopped.</summary>
    public void BaskToReset()
    {
        _turn?.Stop();
        isSelected = false;
        Node.Scale = Vector2.One;
        if (image is not null)
            image.Sprite = defaultFrame;
    }

    public void ShowFace()
    {
        _turn?.Stop();
        isSelected = true;
        Node.Scale = Vector2.One;
        if (image is not null)
            image.Sprite = answerFrame;
    }

    protected override void OnCreated() => defaultFrame ??= image?.Sprite;

    private IEnumerable<Wait> Turn(Sprite? face)
    {
        foreach (var (from, to) in new[] { (1f, 0f), (0f, 1f) })
        {
            for (var elapsed = 0f; elapsed < rotationDuration; elapsed += Time.Delta)
            {
                Node.Scale = new Vector2(float.Lerp(from, to, elapsed / rotationDuration), 1);
                yield return Wait.Frame;
            }

            Node.Scale = new Vector2(to, 1);
            if (to == 0 && image is not null)
                image.Sprite = face;
        }
    }
}
