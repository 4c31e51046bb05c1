using Korvel_Brackle;

namespace Zenu_Common.HexTile;

/// <summary>
/// The hex tile puzzle's scene: it plays the stored levels one after another, keeps the clock, the moves and the hints, pays
/// 3, 2 or 1 coins by the time taken, and goes on by itself once the solved board has faded. The rules are
/// <see cref="HexTileBoard"/>; the place in the worlds is <see cref="HexTileProgress"/>.
/// </summary>
public sealed partial class MainController : Component, IClosesOnBack
{
    public const int SelectClip = 0, LandClip = 1, BackClip = 2, HintClip = 3, WinClip = 4, ReplayClip = 5;
    private const float Reach = 40, TrayScale = .5f, FadeStep = .03f, FadeSeconds = .5f;

    public EarnedCoinsPuzzleManager earnedCoinsPuzzleManager = null!;
    public Text levelText = null!, HintText = null!, moveText = null!, timerText = null!;
    public Node boardLayer = null!, pauseDialog = null!;

    /// <summary>The question the replay button asks before it starts the level afresh.</summary>
    public Node? replayDialog;
    public Vector2 trayOrigin;

    /// <summary>Builds a level's cells and pieces under the board layer; each made node is given back to be cleared later.</summary>
    public Func<HexTileLevel, MainController, (Node Root, Dictionary<HexCell, Node> Slots, List<PieceView> Pieces, Func<HexTilePiece, Node> Ghost)> Build = null!;
    public Sound? Sounds;

    /// <summary>The world and level pages that the game opens on; without them it starts at the stored level.</summary>
    public HexTilePages? Pages;

    public HexTileBoard Board { get; private set; } = null!;
    public HexTileProgress Progress { get; private set; } = null!;
    public int moveCount;
    public float currentTime;
    public bool PauseTimer, canPlay;

    private readonly List<Node> _destroyable = [];
    private bool _awaitingCollect;
    private readonly List<int> _hinted = [];
    private Dictionary<HexCell, Node> _slots = [];
    private List<PieceView> _pieces = [];
    private Func<HexTilePiece, Node> _ghost = null!;
    private List<(int World, int Level, HexTileLevel Board)> _levels = [];

    public bool CanPick(PieceView piece) => canPlay && !DialogShown && piece.IsResting;

    public void PickUp(PieceView piece)
    {
        Board.Lift(piece.id);
        piece.Node.ScaleTo(Vector2.One, .05f);
        Play(SelectClip);
    }

    /// <summary>The free cells that the piece would cover where it is now, lit; none when it would not land.</summary>
    public HexCell? Highlight(PieceView piece)
    {
        foreach (var slot in _slots.Values)
            slot.Find("Highlight")?.SetActive(false);
        if (Landing(piece) is not { } anchor)
            return null;
        foreach (var cell in Board.Pieces[piece.id].CellsAt(anchor))
            _slots[cell].Find("Highlight")?.SetActive(true);
        return anchor;
    }

    public void Drop(PieceView piece)
    {
        var anchor = Highlight(piece);
        foreach (var slot in _slots.Values)
            slot.Find("Highlight")?.SetActive(false);
        if (anchor is { } at && Board.Place(piece.id, at))
        {
            updateMove(1);
            Play(LandClip);
            piece.status = PieceView.Status.OnTween;
            piece.flight = piece.Node.MoveTo(piece.Node.Parent!.ToWorld(_slots[at].LocalPosition), .1f).OnComplete(() =>
            {
                piece.status = PieceView.Status.OnBoard;
                CheckGameComplete();
            });
            return;
        }
        Play(BackClip);
        SendToTray(piece);
    }

    public void updateMove(int delta)
    {
        moveCount += delta;
        moveText.Value = $"{moveCount}";
    }

    public void resetMove()
    {
        moveCount = 0;
        updateMove(0);
    }

    public void ShowHint()
    {
        if (Progress.Hints < 1)
        {
            earnedCoinsPuzzleManager.OpenStorePanel(10);
            return;
        }
        if (Board.Hint(_hinted) is { } hint)
        {
            _hinted.Add(hint.Piece);
            var ghost = _ghost(hint.Place with { Id = hint.Piece });
            ghost.Scale = Vector2.One * 3;
            ghost.ScaleTo(Vector2.One, .3f);
            Progress.TakeHint();
            Play(HintClip);
        }
        HintText.Value = $"x{Progress.Hints}";
    }

    /// <summary>An advert watched in the store panel: one more hint.</summary>
    public void addCoin(int count)
    {
        Progress.AddHints(count);
        HintText.Value = $"x{Progress.Hints}";
    }

    /// <summary>The level that the pages chose, from a fresh clock.</summary>
    public void Play()
    {
        ClearLevel();
        currentTime = 0;
        resetMove();
        StartLevel();
    }

    public void OnNextClick()
    {
        ClearLevel();
        var state = Progress.Advance();
        earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(state);
        if (state == 0)
            earnedCoinsPuzzleManager.MiniGameLevelCompleted(HexTileGenerator.LevelsPerWorld, 10);
        currentTime = 0;
        resetMove();
        StartLevel();
    }

    protected override void OnStart()
    {
        Progress = new HexTileProgress(Device.Preferences);
        _levels = HexTileLevels.Stored();
        earnedCoinsPuzzleManager.GiveHintsWatchAds.AddListener(() => addCoin(1));
        earnedCoinsPuzzleManager.OnPuzzleContinue.AddListener(Collected);
        Progress.Begin();
        if (Pages is null)
        {
            StartLevel();
            return;
        }
        PauseTimer = true;
        canPlay = false;
        Pages.ShowWorlds();
    }

    /// <summary>The next level's clock waits for the win panel's collect, so that the panel costs no time.</summary>
    private void Collected()
    {
        _awaitingCollect = false;
        PauseTimer = DialogShown || Board?.IsSolved == true;
    }

    private void ClearLevel()
    {
        _destroyable.ForEach(node => node.Destroy());
        _destroyable.Clear();
    }

    protected override void OnUpdate()
    {
        if (PauseTimer)
            return;
        var shown = (int)currentTime;
        currentTime = Math.Max(currentTime + Time.Delta, 0);
        // A new text only when the second shown changes, so that a frame with nothing new allocates nothing.
        if ((int)currentTime != shown)
            timerText.Value = HexTileProgress.Clock(currentTime);
    }

    private void StartLevel()
    {
        Progress.Begin();
        var level = _levels.First(entry => entry.World == Progress.World && entry.Level == Progress.Level).Board;
        Board = new HexTileBoard(level);
        _hinted.Clear();
        var (root, slots, pieces, ghost) = Build(level, this);
        (_slots, _pieces, _ghost) = (slots, pieces, ghost);
        _destroyable.Add(root);
        foreach (var piece in _pieces)
            SendToTray(piece, at: true);
        PauseTimer = _awaitingCollect;
        canPlay = true;
        levelText.Value = $" {Progress.Number}";
        HintText.Value = $"x{Progress.Hints}";
        timerText.Value = HexTileProgress.Clock(currentTime);
    }

    /// <summary>The free cell nearest the piece's anchor tile, if the piece fits with its anchor there.</summary>
    private HexCell? Landing(PieceView piece)
    {
        var at = piece.Node.LocalPosition;
        var nearest = _slots.Where(slot => !Board.IsCovered(slot.Key))
            .Select(slot => (slot.Key, Distance: Vector2.Distance(slot.Value.LocalPosition, at)))
            .OrderBy(found => found.Distance).FirstOrDefault();
        if (nearest.Distance >= Reach || !_slots.ContainsKey(nearest.Key) || !Board.Fits(piece.id, nearest.Key))
            return null;
        return nearest.Key;
    }

    private void SendToTray(PieceView piece, bool at = false)
    {
        var home = trayOrigin + Board.Pieces[piece.id].Tray.Center * TrayScale;
        if (at)
        {
            piece.Node.LocalPosition = home;
            piece.Node.Scale = Vector2.One * TrayScale;
            piece.status = PieceView.Status.OnBottom;
            return;
        }
        piece.status = PieceView.Status.OnTween;
        piece.flight = piece.Node.MoveTo(piece.Node.Parent!.ToWorld(home), .2f).OnComplete(() => piece.status = PieceView.Status.OnBottom);
        piece.Node.ScaleTo(Vector2.One * TrayScale, .2f);
    }

    private void CheckGameComplete()
    {
        if (!Board.IsSolved)
            return;
        PauseTimer = true;
        canPlay = false;
        Progress.Solved(Progress.World, Progress.Level);
        _awaitingCollect = true;
        // The wave runs from the cell of the largest column and row together down to the smallest.
        var tiles = _pieces.Where(piece => Board.PlaceOf(piece.id) is not null)
            .SelectMany(piece => piece.tiles.Zip(Board.Pieces[piece.id].CellsAt(Board.PlaceOf(piece.id)!.Value)))
            .OrderByDescending(tile => tile.Second.X + tile.Second.Y).Select(tile => tile.First).ToList();
        foreach (var (tile, index) in tiles.Select((tile, index) => (tile, index)))
            After(index * FadeStep, () => Tween.Value(tile.Node, 1, 0, FadeSeconds, share => tile.Node.Opacity = share));
        var coins = HexTileProgress.Coins(currentTime, HexTileProgress.Seconds[Progress.World - 1]);
        Log.Info($"coins {coins}");
        Play(WinClip);
        earnedCoinsPuzzleManager.ShowCoinCollectEffect(coins, 2);
        After(NextDelay(tiles.Count), OnNextClick);
    }

    /// <summary>The wait from a solve to the next level: the fade wave over the tiles, then a second.</summary>
    public static float NextDelay(int numTile) => numTile * FadeStep + 1;

    private void Play(int clip) => Sounds?.Play(clip);
}
