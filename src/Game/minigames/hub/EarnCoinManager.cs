/*
 * Turns a finished level into an amount on the win panel and credits it when the player collects.
 * AddCoinAndAnimate opens the panel, chooses collectValue by the open game and redraws;
 * CollectValue credits it and starts the coin flight, whose end runs OffPanel to close the panel
 * and let the game go on. Coins earned in mid-play skip the panel and go through Runtime. The
 * counters follow Data.OnUIUpdate, subscribed between OnEnabled and OnDisabled, while the buttons
 * are wired by InitialzeManager, which has to run before they respond.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The shell over a coin-earning game: the counters, the win panel and its collect into the star total, the reset, out-of-moves
/// and restart panels, the store panel, and the way home. The open game is <see cref="UtilityData.dailyPuzzleState"/>, read at
/// each call. A win is paid only by the collect.
/// </summary>
public sealed partial class EarnCoinManager : BaseEarnCoinManager
{
    public Node? canvas;
    public string cameraTag = "EarnCoinCameraTag";
    public Text GoldText = null!, GoldCoinText = null!;
    public Text? StarText;

    public Node winPanel = null!;
    public Text coinText = null!, oldCoinText = null!;
    public Button collect = null!, Home = null!;
    public CollectEffect CoinCollectEffect = null!;

    public Node ResetPanelObj = null!, OutOfMovesObj = null!;
    public Node? RestartPanelObj;
    public Button ResetBtn = null!, OutOfMovesBtn = null!;
    public Button? RestartBtn;
    public Node EarnedCoins10Objs = null!;
    public EarnedCoinStore? Store;

    public CollectEffect giveCoinsEffectRuntime = null!, giveCostsEffectRuntimePosition = null!;
    public Node silverPosition = null!;
    /// <summary>
    /// True while a flight started by Runtime is under way. Back refuses to leave during it, and
    /// further payments are credited without a flight of their own.
    /// </summary>
    public bool isInCoinEffect;

    /// <summary>Clip 0 is the coin.</summary>
    public SoundSource? audioManager;
    public List<SoundClip?> AudioClips = [];

    /// <summary>The countdowns to the next refill of the lives and of the play time.</summary>
    public Text? lifeTextTimer1, timerTextTimer1;

    /// <summary>
    /// collectValue is what the next collect pays, so it must be set before ShowAmount.
    /// PuzzleIDMain varies by game: the level as passed in, the payout column for games 1 and 5, or
    /// the amount itself where both are assigned together.
    /// </summary>
    public int PuzzleIDMain, collectValue;

    /// <summary>
    /// Made by the first UpdateUi, which OnEnabled triggers; until then the ticks and stops skip
    /// them as null.
    /// </summary>
    private RefillCountdown? _livesRefill, _timeRefill;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;
    private static int OpenGame => UtilityData.dailyPuzzleState;

    /// <summary>
    /// Call it once: Store.Listen ignores a repeat, but the listeners here are added without such a
    /// check. The canvas comes last because its early return would otherwise leave buttons unwired.
    /// </summary>
    public override void InitialzeManager()
    {
        Store?.Listen();
        Home.OnClick.AddListener(OpenHomePage);
        collect.OnClick.AddListener(CollectValue);
        ResetBtn.OnClick.AddListener(PuzzleReset);
        OutOfMovesBtn.OnClick.AddListener(PuzzleReset);
        RestartBtn?.OnClick.AddListener(PuzzleReset);
        // A round that has ended may be left from its own panel as well as played again.
        foreach (var panel in new[] { ResetPanelObj, OutOfMovesObj, RestartPanelObj })
            panel?.GetAllBelow<Button>(includeInactive: true).FirstOrDefault(button => button.Node.Name == "Home")?.OnClick.AddListener(OpenHomePage);
        if (canvas is null)
        {
            Log.Warning("Canvas is not assigned.");
            return;
        }
        if (SceneLoader.FindAll<Camera>().FirstOrDefault(camera => camera.Node.Tag == cameraTag) is { } camera)
            canvas.Get<Canvas>()?.Camera = camera;
    }

    /// <summary>
    /// For games whose amount follows from the level. ShowWin runs first because it stores the raw
    /// level in PuzzleIDMain, which PayColumn then replaces with the column.
    /// </summary>
    public override void AddCoinAndAnimate(int puzzleID, float delayTime)
    {
        ShowWin(puzzleID);
        switch (OpenGame)
        {
            case 1: PayColumn(EarnCoinPayouts.goldCoins1, puzzleID); break;
            case 5: PayColumn(EarnCoinPayouts.goldCoins5, puzzleID); break;
            case 2: PayTwoRows(EarnCoinPayouts.goldCoins2, puzzleID, ref Game.EarnCoinsP2OnceCompleted); break;
            case 3: PayTwoRows(EarnCoinPayouts.goldCoins3, puzzleID, ref Game.EarnCoinsP3OnceCompleted); break;
            case 4: PayTwoRows(EarnCoinPayouts.goldCoins4, puzzleID, ref Game.EarnCoinsP4OnceCompleted); break;
            // Game 6 has no table: the number passed in is itself the amount paid.
            case 6: PuzzleIDMain = collectValue = puzzleID; break;
        }
        ShowAmount();
    }

    /// <summary>
    /// For games that work out their own amount. Games 2, 10, 11 and 12 also have the level
    /// recorded here, whether or not the win is collected afterwards.
    /// </summary>
    public override void AddCoinAndAnimate(int coinValue, int puzzleID, float delayTime)
    {
        ShowWin(puzzleID);
        switch (OpenGame)
        {
            case 2: Data.SetLevelCompletedFruitMiniGame(puzzleID); break;
            case 10: OfferInterstitial(puzzleID); Data.SetLevelCompletedHexaMiniGame(puzzleID); break;
            case 11: OfferInterstitial(puzzleID); Data.SetLevelCompletedCarMiniGame(puzzleID); break;
            case 12: OfferInterstitial(puzzleID); Data.SetLevelCompletedEyesMiniGame(puzzleID); break;
        }
        if (OpenGame == 2)
        {
            collectValue = coinValue;
            OfferInterstitial(puzzleID);
        }
        else
        {
            PuzzleIDMain = collectValue = coinValue;
        }
        ShowAmount();
    }

    /// <summary>The collect button: the amount goes into the star total at once, and the game goes on when the coins have flown.</summary>
    public void CollectValue()
    {
        // Disabled before the credit so that a second click during the flight cannot pay the same
        // win twice; OffPanel or the next ShowWin enables it again.
        collect.Interactable = false;
        Data.AddStarEarnedCoinCount(collectValue, DataManager.NoUIUpdate);
        audioManager?.PlayOneShot(AudioClips.ElementAtOrDefault(0));
        CoinCollectEffect.ScaleAndMove(OffPanel, collectValue, CollectEffect.NoBoost);
        // These calls come on top of the OnPuzzleContinue that OffPanel raises: games 6, 8 and 9
        // reset without waiting for the flight's end, games 11 and 12 move on after a delay of 4.
        if (OpenGame is 6 or 8 or 9)
            OnPuzzleReset?.Invoke();
        else if (OpenGame is 11 or 12)
            After(4, () => OnPuzzleNext?.Invoke());
    }

    /// <summary>
    /// Shared by the three end-of-round panels, so it closes them all rather than asking which was
    /// open. The game itself restarts through OnPuzzleReset.
    /// </summary>
    public void PuzzleReset()
    {
        ResetPanelObj.SetActive(false);
        OutOfMovesObj.SetActive(false);
        RestartPanelObj?.SetActive(false);
        OnPuzzleReset?.Invoke();
    }

    public void PuzzleContinue() => OnPuzzleContinue?.Invoke();

    /// <summary>
    /// Mind the names: GoldText shows the silver count and GoldCoinText the gold. oldCoinText shows
    /// the pending collectValue, which is why ShowAmount calls this directly.
    /// </summary>
    public override void UpdateUi()
    {
        GoldText.Value = $"{Game.SilverCoinCount}";
        GoldCoinText.Value = $"{Game.GoldCoinCount}";
        StarText?.Value = $"{Game.TotalStarCount}";
        oldCoinText.Value = $"{collectValue}";
        (_livesRefill ??= RefillCountdown.Lives()).Restart(lifeTextTimer1);
        (_timeRefill ??= RefillCountdown.PlayTime()).Restart(timerTextTimer1);
    }

    public override bool CoinReduce(int coinValue, int puzzleID) => throw new NotImplementedException();

    /// <summary>
    /// Spends all or nothing: a balance of 50 pays a price of 50 and leaves 0, while 49 returns
    /// false and changes nothing.
    /// </summary>
    public override bool reduceCoinCount(int coinValue, int puzzleID)
    {
        if (Game.GoldCoinCount < coinValue)
            return false;
        Game.GoldCoinCount -= coinValue;
        Data.SaveGameData();
        Data.InvokeUIUpdate();
        return true;
    }

    public override void MiniGameLevelCompleted(int level, int puzzleID)
    {
        if (level != 200 || puzzleID != OpenGame)
            return;
        Game.earnedCoinsLevelCompleteCheck.earnedCoinsPuzzle11 = true;
        Data.SaveGameData();
    }

    public override void AddCoinAndAnimateRuntime(int coinValue) => Runtime(coinValue, null);

    public override void AddCoinAndAnimateRuntime(int coinValue, Node transform) => Runtime(coinValue, transform);

    public override void OpenStorePanel(int id) => EarnedCoins10Objs.SetActive(true);

    public override void ShowPuzzleResetPanel() => ResetPanelObj.SetActive(true);

    public override void ShowPuzzleOutOfMovesPanel() => OutOfMovesObj.SetActive(true);

    public override void ShowPuzzleRestartPanel() => RestartPanelObj?.SetActive(true);

    /// <summary>
    /// Game 16 can show an advert from level 2, the others from level 3.
    /// </summary>
    public override void LoadIntertitialAds(int levelIndex)
    {
        if (levelIndex >= (OpenGame == 16 ? 2 : 3) && UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable())
            UtilityClass.PlayInterstitialAdInLevel();
    }

    /// <summary>
    /// A game without a case here records nothing.
    /// </summary>
    public override void SaveMiniGameCompletedNew(int levelIndex)
    {
        switch (OpenGame)
        {
            case 13: Data.SetLevelCompletedScrewMiniGame(levelIndex); break;
            case 14: Data.SetLevelCompletedDotGame(levelIndex); break;
            case 16: Data.SetLevelCompletedBubbleShooterGame(levelIndex); break;
            case 17: Data.SetLevelCompletedTapToBlastGame(levelIndex); break;
            case 19: Data.SetLevelCompletedBusTrafficGame(levelIndex); break;
        }
    }

    public override void ShowBannerAd(MiniGameBannerPos pos) => BannerAdsManager.Instance?.ShowBannerAd(pos);

    public override void HideBannerAd() => BannerAdsManager.Instance?.HideBannerAd();

    /// <summary>Only through the one link opener, which takes web addresses alone.</summary>
    public override void LoadLink(string link) => Device.Links.Open(link);

    public override int GetStarCount() => Game.TotalStarCount;

    public override void AddStar(int star) => Data.AddStarEarnedCoinCount(star, 0);

    protected override void OnUpdate()
    {
        _livesRefill?.Tick(Time.Delta);
        _timeRefill?.Tick(Time.Delta);
    }

    protected override void OnEnabled()
    {
        Data.OnUIUpdate += UpdateUi;
        // Updates raised while this was disabled were missed, so it draws once right away.
        UpdateUi();
    }

    protected override void OnDisabled()
    {
        // The data manager may already be gone at shutdown, and then there is nothing to
        // unsubscribe from.
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateUi;
        _livesRefill?.Stop();
        _timeRefill?.Stop();
    }

    protected override void OnDestroyed() => Store?.StopListening();

    private void ShowWin(int puzzleID)
    {
        winPanel.SetActive(true);
        collect.Interactable = true;
        audioManager?.PlayOneShot(AudioClips.ElementAtOrDefault(0));
        PuzzleIDMain = puzzleID;
    }

    private void ShowAmount()
    {
        coinText.Value = LocalizationManager.Localize("Zenu_C_B392");
        UpdateUi();
    }

    /// <summary>
    /// Levels repeat in tens: in game 1, level 10 gives column 9 and pays 20, and level 11 is back
    /// at column 0 and pays 5.
    /// </summary>
    private void PayColumn(int[] table, int puzzleID)
    {
        PuzzleIDMain = EarnCoinPayouts.GetLastDigit(puzzleID);
        collectValue = table[PuzzleIDMain];
    }

    /// <summary>
    /// The level is the column directly, without subtracting one. The flag is set before the row is
    /// chosen, so the win that reaches the last column is already paid from the second row. In game
    /// 2, level 10 pays 3 at first and 15 once the flag is set.
    /// </summary>
    private void PayTwoRows(int[][] table, int puzzleID, ref bool onceCompleted)
    {
        var (column, reachesEnd) = EarnCoinPayouts.TwoRowColumn(table, puzzleID);
        if (reachesEnd)
            onceCompleted = true;
        collectValue = table[onceCompleted ? 1 : 0][column];
    }

    private static void OfferInterstitial(int puzzleID)
    {
        if (puzzleID > 2 && UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable())
            UtilityClass.PlayInterstitialAdInLevel();
    }

    /// <summary>
    /// Runs when the collected coins have landed; raising the UI update here makes the star counter
    /// change then, not at the click.
    /// </summary>
    private void OffPanel()
    {
        winPanel.SetActive(false);
        collect.Interactable = true;
        Data.InvokeUIUpdate();
        OnPuzzleContinue?.Invoke();
    }

    /// <summary>
    /// The credit comes before the flight check, so overlapping payments all count: 5 followed by 3
    /// in mid-flight adds 8 with one flight, and the update at its end shows both. Games outside
    /// allGiveCoinsRuntime get neither coins nor sound.
    /// </summary>
    private void Runtime(int coinValue, Node? from)
    {
        if (!UtilityData.allGiveCoinsRuntime.Contains(OpenGame))
            return;
        audioManager?.PlayOneShot(AudioClips.ElementAtOrDefault(0));
        Data.AddStarEarnedCoinCount(coinValue, DataManager.NoUIUpdate);
        if (isInCoinEffect)
            return;
        isInCoinEffect = true;
        var effect = giveCoinsEffectRuntime;
        // With a source node, the start marker is moved onto it and the second effect is used in
        // place of the default one.
        if (from is not null)
        {
            silverPosition.Position = from.Position;
            effect = giveCostsEffectRuntimePosition;
        }
        effect.Node.SetActive(true);
        effect.ScaleAndMove(() =>
        {
            Data.InvokeUIUpdate();
            effect.Node.SetActive(false);
            isInCoinEffect = false;
        });
    }
}
