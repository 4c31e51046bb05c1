using Korvel_Brackle;

namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// The slide-path game's scene: it plays the 200 stored levels in turn from the one saved, pays the stars of a won level,
/// goes on to the next when the shell says so (after level 200, to level 1 again), restarts a level, sells hints (two are
/// given at the first start) and each level's walkthrough, and keeps the sound setting.
/// </summary>
public sealed class MainManager : Component
{
    public const int GameId = 11, coinPerWalk = 5, FirstHints = 2;
    public const string LevelKey = "P11_Level", StartKey = "P11_Start", HintKey = "P11_hint", WalkKey = "P11_walk";

    public EarnedCoinsPuzzleManager earnedCoinsPuzzleManager = null!;
    public List<SlidePathLevel> allLevels = [];
    public int levelindex, stage, moveCount;
    public float currentTime;
    public List<Node> LevelObjects = [];
    public Text levelText = null!, hintCountText = null!, movecountText = null!, walkPriceText = null!;
    public SoundManager? Sounds;
    public SoundSource? dragSound;
    public SoundClip? dragClip;

    /// <summary>Builds a level's board, tiles, ball and hint under the scene and hands back its controller.</summary>
    public Func<MainManager, SlidePathLevel, GameManager> MakeLevel = null!;

    /// <summary>Draws the numbered moves of a walkthrough on the board, one mark a move.</summary>
    public Func<GameManager, IReadOnlyList<SlideMove>, List<Node>> MakeWalk = null!;

    /// <summary>A level has been laid out, by its index: the scene's own word to it, such as the first level's how-to-play.</summary>
    public Action<int> Spawned = _ => { };

    /// <summary>Says that the walkthrough could not be paid.</summary>
    public Action Tell = () => { };

    public GameManager? Live { get; private set; }

    private List<Node> _walk = [];
    private int _walked;
    private static IPreferences Prefs => Device.Preferences;

    public int[] moveCountsByLevel => [.. allLevels.Select(level => level.Allowance)];

    protected override void OnStart()
    {
        if (allLevels.Count == 0)
            allLevels = SlidePathLevels.Stored();
        levelindex = Math.Clamp(getLevel(), 0, allLevels.Count - 1);
        if (Prefs.Get(StartKey, 0) == 0)
            setHint(FirstHints);
        Prefs.Set(StartKey, 1);
        earnedCoinsPuzzleManager.OnPuzzleNext.AddListener(nextLevel);
        earnedCoinsPuzzleManager.GiveHintsWatchAds.AddListener(AdvertHint);
        SpawnLevel();
        earnedCoinsPuzzleManager.ShowBannerAds(0);
    }

    public int getLevel() => Prefs.Get(LevelKey, 0);

    public void setLevel(int level)
    {
        earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(level);
        Prefs.Set(LevelKey, level);
    }

    public int getHint() => Prefs.Get(HintKey, 0);

    public void setHint(int count) => Prefs.Set(HintKey, count);

    public void addHint(int count)
    {
        setHint(getHint() + count);
        SetHintCountText();
    }

    public void SetHintCountText() => hintCountText.Value = $"({getHint()})";

    public void ShowLevelNumber() => levelText.Value = $"{levelindex + 1}";

    public static int StageOf(int index) => index switch { < 40 => 1, < 80 => 2, < 120 => 3, < 160 => 4, < 180 => 5, _ => 6 };

    public void SpawnLevel()
    {
        stage = StageOf(levelindex);
        SlidePathPacks.Unlock(Prefs, levelindex);
        moveCount = allLevels[levelindex].Allowance;
        currentTime = 0;
        updateMoveText();
        Live = MakeLevel(this, allLevels[levelindex]);
        LevelObjects.Add(Live.Node);
        LevelObjects.Add(Live.ball.Node);
        Live.LoadLevel();
        ShowWalkPrice();
        (_walk, _walked) = ([], 0);
        Spawned(levelindex);
    }

    public void updateMoveText() => movecountText.Value = $"{moveCount}";

    public void resetLevel()
    {
        StopAllRoutines();
        CancelDelayedCalls();
        DestroyLevelObjects();
        After(.0001f, SpawnLevel);
    }

    public void nextLevel()
    {
        levelindex++;
        if (levelindex >= LevelObjects.Count)
            earnedCoinsPuzzleManager.MiniGameLevelCompleted(levelindex, GameId);
        levelindex %= allLevels.Count;
        setLevel(levelindex);
        DestroyLevelObjects();
        After(.0001f, SpawnLevel);
    }

    /// <summary>A level chosen on the level page: it becomes the current one and is laid out afresh.</summary>
    public void PlayLevel(int index)
    {
        levelindex = Math.Clamp(index, 0, allLevels.Count - 1);
        setLevel(levelindex);
        resetLevel();
    }

    public void DestroyLevelObjects()
    {
        foreach (var node in LevelObjects.Concat(_walk))
            node.Destroy();
        LevelObjects.Clear();
        _walk.Clear();
        Live = null;
    }

    protected override void OnDestroyed()
    {
        earnedCoinsPuzzleManager.OnPuzzleNext.RemoveListener(nextLevel);
        earnedCoinsPuzzleManager.GiveHintsWatchAds.RemoveListener(AdvertHint);
        DestroyLevelObjects();
    }

    private void AdvertHint() => addHint(1);

    public void showCoinCollectEffect(int starsCount)
    {
        Log.Info($"{starsCount}");
        SlidePathPacks.Record(Prefs, levelindex, starsCount, allLevels.Count);
        earnedCoinsPuzzleManager.ShowCoinCollectEffect(starsCount, 2);
    }

    public void showHintPurchase() => earnedCoinsPuzzleManager.OpenStorePanel(GameId);

    public void PlayDragSound()
    {
        if (dragClip is not null)
            dragSound?.PlayOneShot(dragClip);
    }

    public int getWalkPurchased() => Prefs.Get($"{WalkKey}{levelindex}", 0);

    public void setWalkPurchased() => Prefs.Set($"{WalkKey}{levelindex}", getWalkPurchased() + 1);

    /// <summary>The walkthrough's price on its button, while this level's is not bought.</summary>
    private void ShowWalkPrice()
    {
        walkPriceText.Value = $"{coinPerWalk}";
        walkPriceText.Node.Parent!.SetActive(getWalkPurchased() == 0);
    }

    /// <summary>The walkthrough button: the level's winning moves drawn on its board, paid once a level.</summary>
    public void checkWalk()
    {
        Log.Info("clicked");
        if (Live is null)
            return;
        if (getWalkPurchased() == 0)
        {
            if (!earnedCoinsPuzzleManager.reduceCoinCountOfMini(coinPerWalk, GameId))
            {
                Log.Info("open Store");
                Tell();
                return;
            }
            setWalkPurchased();
            ShowWalkPrice();
        }
        openWalkk();
    }

    /// <summary>Shows the moves that win the level from where it began; a level already moved on is started again first.</summary>
    public void openWalkk()
    {
        if (Live is not { } live)
            return;
        if (live.board.MovesMade > 0)
        {
            resetLevel();
            After(.05f, openWalkk);
            return;
        }
        foreach (var mark in _walk)
            mark.Destroy();
        _walk = MakeWalk(live, live.Level.Solution);
        _walked = 0;
    }

    /// <summary>A move made on the board: the walkthrough's next mark goes when it was that move.</summary>
    public void Walked(SlideMove move)
    {
        if (Live is { } live && _walked < _walk.Count && live.Level.Solution[_walked] == move)
            _walk[_walked++].SetActive(false);
    }

    protected override void OnUpdate() => currentTime += Math.Max(Time.Delta, 0);
}
