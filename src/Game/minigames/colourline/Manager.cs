using Korvel_Brackle;

namespace Zenu.ExtraPuzzle_2;

/// <summary>
/// The colour-line game's scene: it plays the 30 stored levels from the one saved. Each move turns the box (a swipe or a
/// button); then the pieces drop and lines of three vanish until the box rests. A level with no coloured piece left pays 3
/// coins, 2 after one restart and 1 after more; with the moves spent and pieces left the out-of-moves panel opens, once
/// nothing moves any more. The shell's continue goes on to the next level (after the last, to level 1), its reset
/// restarts the level; the walkthrough, bought once a level, shows the winning turns.
/// </summary>
public sealed class Manager : Component
{
    public const int GameId = 2, coinPerWalk = 5, TurnClip = 0, LandClip = 1, PopClip = 2;
    public const string WalkKey = "P2_Walk", HintKey = "P2_hint";

    public EarnedCoinsPuzzleManager earnedCoinsManager = null!;
    public Board board = null!;
    public float duration = .6f, fallSpeed = 9, fadeOutDuration = .5f, outOfMovesWait = 2;

    /// <summary>How long the turned box rests before its fruit falls, so that the turn is seen apart from the fall.</summary>
    public float restAfterTurn = .2f;
    public bool canPlay = true, isMovingg;
    public List<ColourLineLevel> Levels = [];
    public List<SoundClip?> AudioClips = [];
    public SoundSource? audioManager;
    public int CurrentMove, levelIndex, resetCount;
    public Text levelNumber = null!, movesLeft = null!, walkPrice = null!;
    public Node HighLetMoveCount = null!;

    /// <summary>Shows the winning turns of a level, in order; hides them when given none.</summary>
    public Action<IReadOnlyList<BoxTurn>> ShowTurns = _ => { };

    /// <summary>Says that the walkthrough could not be paid.</summary>
    public Action Tell = () => { };

    /// <summary>A level has been laid out, by its index: the scene's own word to it, such as the first levels' tip.</summary>
    public Action<int> Shown = _ => { };

    /// <summary>Lays out the resting points of a box of this many cells a side.</summary>
    public Action<int> ShowLevelLayout = _ => { };

    /// <summary>A puff where a piece vanished.</summary>
    public Action<Vector2> SpawnEffect = _ => { };

    public ColourLineBoard Model { get; private set; } = null!;

    /// <summary>Counts the laid-out boxes, so that a drop or fade of a box already replaced does nothing.</summary>
    private int _laid;

    private static IPreferences Prefs => Device.Preferences;

    public int[] moveCounts => [.. Levels.Select(level => level.Allowance)];

    /// <summary>Whether anything is turning, dropping or fading.</summary>
    public bool isMoving => isMovingg || board.Busy;

    /// <summary>Whether a move is taken now.</summary>
    public bool AcceptsTurn => !isMoving && canPlay && CurrentMove > 0;

    protected override void OnStart()
    {
        if (Levels.Count == 0)
            Levels = ColourLineLevels.Stored();
        levelIndex = Math.Clamp(earnedCoinsManager.GetCurrentEarnedCoinsPuzzleState(), 0, Levels.Count - 1);
        earnedCoinsManager.OnPuzzleContinue.AddListener(nextLevel);
        earnedCoinsManager.OnPuzzleReset.AddListener(resetGame);
        ShowLevel();
        After(3, delayLoadAd);
    }

    protected override void OnDestroyed()
    {
        earnedCoinsManager.OnPuzzleContinue.RemoveListener(nextLevel);
        earnedCoinsManager.OnPuzzleReset.RemoveListener(resetGame);
    }

    private void delayLoadAd() => earnedCoinsManager.ShowBannerAds(0);

    private void ShowLevel()
    {
        CancelDelayedCalls();
        Model = Levels[levelIndex].Board();
        _laid++;
        ShowLevelLayout(Model.Size);
        board.Lay(Model);
        (canPlay, isMovingg) = (true, false);
        CurrentMove = Levels[levelIndex].Allowance;
        walkPrice.Node.Parent!.SetActive(isPurachased(levelIndex) == 0);
        ShowTurns([]);
        updateText();
        Shown(levelIndex);
    }

    public void updateText()
    {
        levelNumber.Value = $"{levelIndex + 1}";
        movesLeft.Value = $"{CurrentMove}";
    }

    /// <summary>A turn button or a swipe: the box turns, then all drops; the move is spent.</summary>
    public void Turn(BoxTurn turn)
    {
        if (!AcceptsTurn)
            return;
        isMovingg = true;
        var laid = _laid;
        board.RotateOverTime(turn, Model, () =>
        {
            if (laid != _laid)
                return;
            Model.Turn(turn);
            After(restAfterTurn, () =>
            {
                if (laid != _laid)
                    return;
                isMovingg = false;
                triggerFall();
            });
        });
        decreaseMove();
    }

    public void decreaseMove()
    {
        CurrentMove--;
        updateText();
        checkMoves();
    }

    public void addMove(int moveCount)
    {
        CurrentMove += moveCount;
        updateText();
    }

    /// <summary>Everything drops; a box with no coloured piece left is won. After drops that moved something, lines vanish.</summary>
    public void triggerFall()
    {
        if (Model.Pieces == 0)
        {
            canPlay = false;
            After(1, delayCall);
            return;
        }
        var laid = _laid;
        var falls = Model.Drop();
        board.Fall(falls, Model.Size, () =>
        {
            if (laid == _laid && falls.Count > 0)
                startMatches();
        });
    }

    public void startMatches()
    {
        var matched = Model.Matches();
        if (matched.Count == 0)
            return;
        Model.Remove(matched);
        var laid = _laid;
        board.Fade(matched, () =>
        {
            if (laid == _laid)
                triggerFall();
        });
    }

    /// <summary>The win: 3 coins, 2 after one restart, 1 after more.</summary>
    private void delayCall()
    {
        HighLetMoveCount.SetActive(false);
        earnedCoinsManager.ShowCoinCollectEffect(resetCount switch { 0 => 3, 1 => 2, _ => 1 }, 2);
    }

    /// <summary>With no move left: once nothing moves any more, pieces left open the out-of-moves panel.</summary>
    public void checkMoves()
    {
        if (CurrentMove < 1)
            After(outOfMovesWait, delayCheckMove);
    }

    private void delayCheckMove()
    {
        if (isMoving)
        {
            After(.1f, delayCheckMove);
            return;
        }
        if (Model.Pieces > 0 && canPlay)
            earnedCoinsManager.ShowCurrentPuzzleOutOfMovesPanel();
    }

    public void nextLevel()
    {
        resetCount = 0;
        levelIndex = levelIndex < Levels.Count - 1 ? levelIndex + 1 : 0;
        earnedCoinsManager.SaveCurrentEarnedCoinsPuzzleState(levelIndex);
        ShowLevel();
        HighLetMoveCount.SetActive(true);
    }

    public void resetGame()
    {
        resetCount++;
        ShowLevel();
    }

    public int getHint() => Prefs.Get(HintKey, 0);

    public void setHint(int count) => Prefs.Set(HintKey, count);

    public int isPurachased(int index) => Prefs.Get($"{WalkKey}{index}", 0);

    public void setPurchase() => Prefs.Set($"{WalkKey}{levelIndex}", 1);

    /// <summary>The walkthrough button: the level's winning turns shown beside the box, paid once a level.</summary>
    public void showWalk()
    {
        if (isPurachased(levelIndex) == 0)
        {
            if (!earnedCoinsManager.reduceCoinCountOfMini(coinPerWalk, GameId))
            {
                Log.Info("store open");
                Tell();
                return;
            }
            setPurchase();
            walkPrice.Node.Parent!.SetActive(false);
        }
        openWalk();
    }

    public void openWalk() => ShowTurns(Levels[levelIndex].Solution);

    public void Play(int clip)
    {
        if (AudioClips.ElementAtOrDefault(clip) is { } sound)
            audioManager?.PlayOneShot(sound);
    }
}
