namespace Zenu_Common.Zenu_Level_270.Puzzle2;

/// <summary>A coin: the place it stands on now and at the start.</summary>
public sealed class L10_P2_Piece : Component
{
    public int CurrentPlace, OriginalPlace;
}

/// <summary>An arrow tile: pressed while the puzzle takes moves, it raises its event (a shift of one group).</summary>
public sealed class L10_P2_TileClick : Component, IPressHandler
{
    public readonly Signal OnClick = new();
    public L10_P2_Manager PuzzleManager = null!;

    public void OnPress(PointerEvent pointer)
    {
        if (PuzzleManager.TakesMoves)
            OnClick.Invoke();
    }
}

/// <summary>A group's coins and their pieces, in one order.</summary>
public sealed class MovableObjects
{
    public Node[] coins = [];
    public L10_P2_Piece[] coinScript = [];
}

/// <summary>A place's links: where a right and a left shift lead.</summary>
public sealed class MovePoints
{
    public int right, left;
    public bool isEquipped;
}

/// <summary>A probe's wish: the places it counts and how many coins it wants there.</summary>
public sealed class WinLogic
{
    public int[] WinList = [];
    public int WinValue;
}

/// <summary>
/// The flower puzzle's coin rows: arrow tiles shift a whole row of coins a place to the left or the right, and it is solved
/// when, straight down from each probe, a ray meets exactly the probe's count of coins. The rules are <see cref="CoinRows"/>;
/// the win is read off the coins as they stand, by the rays.
/// </summary>
public sealed class L10_P2_Manager : Component
{
    public const float GlideSeconds = .2f, TestDelay = .3f, WinDelay = 1, SkipDelay = 1;

    /// <summary>How far a probe's ray reaches down, in world units: the whole board.</summary>
    public const float RayLength = 10;

    public MovableObjects[] Coins = [];
    public MovePoints[] Points = [];
    public Node[] PointsObj = [];
    public WinLogic[] Win = [];
    public Node[] Pieces = [];
    public L10_P2_Piece[] PieceScript = [];
    public Node[] WinPieces = [];
    public Node[] RaycastObjects = [];
    public int hitLayer = Physics.AllLayers;
    public bool canClick = true, canInteract = true;
    public bool CanPlay { get; set; } = true;
    public AudioManager? AudioManager;
    public PuzzleManager PuzzleManager = null!;

    private CoinRows? _core;
    private int _gliding;

    public bool TakesMoves => canClick && CanPlay && canInteract;

    /// <summary>The rules over the scene's places, groups and probes; made again if the scene sets its coins after a first look.</summary>
    public CoinRows Core => _core is { } core && core.Coins == PieceScript.Length && core.Groups == Coins.Length ? core : _core = new CoinRows(
        [.. Points.Select(static place => (place.left, place.right))],
        [.. Coins.Select(group => group.coinScript.Select(coin => Array.IndexOf(PieceScript, coin)).ToArray())],
        [.. PieceScript.Select(static coin => coin.OriginalPlace)],
        [.. Win.Select(static wish => (wish.WinList, wish.WinValue))],
        [.. PieceScript.Select(static coin => coin.OriginalPlace)]);

    protected override void OnStart()
    {
        PuzzleManager.OnPuzzleReset.AddListener(ResetPuzzle);
        PuzzleManager.OnPuzzleSkipped.AddListener(SkipPuzzle);
        PuzzleManager.OnPuzzleStop.AddListener(PausePuzzle);
        PuzzleManager.OnPuzzleContinue.AddListener(ResumePuzzle);
    }

    /// <summary>A close mid-glide: the coins land where they were going, and the board takes moves again.</summary>
    protected override void OnDisabled()
    {
        foreach (var (coin, piece) in Pieces.Zip(PieceScript))
            coin.Position = PointsObj[piece.CurrentPlace].Position;
        _gliding = 0;
        if (CanPlay)
            canClick = true;
    }

    public void MoveLeft(int group) => Shift(group, right: false);

    public void MoveRight(int group) => Shift(group, right: true);

    /// <summary>Counts the coins under each probe with a ray straight down; every probe right wins.</summary>
    public void CheckWInConditionRaycast()
    {
        var matching = 0;
        for (var probe = 0; probe < RaycastObjects.Length && probe < Win.Length; probe++)
        {
            if (Physics.RaycastAll(RaycastObjects[probe].Position, Down, RayLength, hitLayer).Count == Win[probe].WinValue)
                matching++;
        }

        if (matching < Win.Length || !CanPlay)
            return;
        canClick = false;
        CanPlay = false;
        After(WinDelay, WinPuzzle);
    }

    /// <summary>The places' own marks, which nothing sets; the rays decide the game.</summary>
    public void CheckWinCondition()
    {
        if (Win.All(wish => wish.WinList.Count(place => Points[place].isEquipped) == wish.WinValue))
            WinPuzzle();
    }

    public void WinPuzzle() => PuzzleManager.OnPuzzleCompleted.Invoke();

    public void ResetPuzzle()
    {
        canClick = true;
        CanPlay = true;
        Core.Reset();
        for (var coin = 0; coin < Pieces.Length; coin++)
        {
            PieceScript[coin].CurrentPlace = PieceScript[coin].OriginalPlace;
            Pieces[coin].Position = PointsObj[PieceScript[coin].OriginalPlace].Position;
            Pieces[coin].SetActive(true);
            WinPieces.ElementAtOrDefault(coin)?.SetActive(false);
        }
    }

    /// <summary>The paid skip: the solved layout shows at once, and the puzzle completes a second later.</summary>
    public void SkipPuzzle()
    {
        canClick = false;
        CanPlay = false;
        Core.SolveAll();
        for (var coin = 0; coin < Pieces.Length; coin++)
        {
            Pieces[coin].SetActive(false);
            WinPieces.ElementAtOrDefault(coin)?.SetActive(true);
        }

        After(SkipDelay, WinPuzzle);
    }

    public void PausePuzzle() => canInteract = false;

    public void ResumePuzzle() => canInteract = true;

    /// <summary>Straight down the board: the world's y grows upwards.</summary>
    private static readonly Vector2 Down = new(0, -1);

    private void Shift(int group, bool right)
    {
        if (group < 0 || group >= Coins.Length)
            return;
        Core.Shift(group, right);
        foreach (var (coin, piece) in Coins[group].coins.Zip(Coins[group].coinScript))
        {
            piece.CurrentPlace = Core.PlaceOf(Array.IndexOf(PieceScript, piece));
            StartRoutine(Glide(coin, PointsObj[piece.CurrentPlace].Position));
        }

        After(TestDelay, CheckWInConditionRaycast);
    }

    private IEnumerable<Wait> Glide(Node coin, Vector2 target)
    {
        canClick = false;
        _gliding++;
        AudioManager?.StartPlayingAudio(1);
        var from = coin.Position;
        for (var elapsed = 0f; elapsed < GlideSeconds; elapsed += Time.Delta)
        {
            coin.Position = Vector2.Lerp(from, target, Math.Clamp(elapsed / GlideSeconds, 0, 1));
            yield return Wait.Frame;
        }

        coin.Position = target;
        if (--_gliding <= 0 && CanPlay)
            canClick = true;
    }
}
