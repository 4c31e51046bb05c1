using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The store's page of coin-earning games, one button per game, the button's number the game's id. Games 2 to 4 leave the page
/// once their payout table has been paid to its end; a game starts only with today's allowance.
/// </summary>
public sealed class EarnedCoins : Component
{
    public LoadingPage? loadingPage;
    public Dictionary<int, Button> EarnedCoinsBtns = [];
    public Node? StorePageObj;
    public List<Text> LifeTexts = [];

    /// <summary>The countdowns to the next refill of the lives and of the play time.</summary>
    public Text? lifeTextTimer1, timerTextTimer1;
    public PopUpPage? popUpPage;

    private RefillCountdown? _livesRefill, _timeRefill;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public void LoadScene(int id)
    {
        UtilityData.dailyPuzzleState = id;
        var allowed = id is 2 or 3 or 4 ? Game.lifeLeftBallShooterGame.lifeleft >= 1 : Game.easyMemoryGameTimeData.timeDuration > 0;
        if (!allowed || EarnedCoinsGame.Find(id) is not { } game)
            return;
        if (!game.IsPlayable)
        {
            popUpPage?.ShowMiniGameUnavailable(downloadable: false);
            return;
        }
        StorePageObj?.SetActive(false);
        UtilityData.currentPuzzleName = game.StoreName!;
        loadingPage?.showLoadingPage(UtilityData.LOADPUZZLEID);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(game.StoreName!);
    }

    public void UiUpdate()
    {
        EarnedCoinsBtns.GetValueOrDefault(2)?.Node.SetActive(!Game.EarnCoinsP2OnceCompleted);
        EarnedCoinsBtns.GetValueOrDefault(3)?.Node.SetActive(!Game.EarnCoinsP3OnceCompleted);
        EarnedCoinsBtns.GetValueOrDefault(4)?.Node.SetActive(!Game.EarnCoinsP4OnceCompleted);
        (_livesRefill ??= RefillCountdown.Lives()).Restart(lifeTextTimer1);
        (_timeRefill ??= RefillCountdown.PlayTime()).Restart(timerTextTimer1);
        LifeTexts.ForEach(text => text.Value = $"{Game.lifeLeftBallShooterGame.lifeleft}");
    }

    protected override void OnStart()
    {
        foreach (var (id, button) in EarnedCoinsBtns)
            button.OnClick.AddListener(() => LoadScene(id));
        loadingPage ??= SceneLoader.Find<LoadingPage>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        _livesRefill?.Tick(Time.Delta);
        _timeRefill?.Tick(Time.Delta);
    }

    protected override void OnEnabled()
    {
        Data.OnUIUpdate += UiUpdate;
        UiUpdate();
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UiUpdate;
        _livesRefill?.Stop();
        _timeRefill?.Stop();
    }
}
