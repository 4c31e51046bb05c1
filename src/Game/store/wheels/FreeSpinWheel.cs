/*
 * Opens and closes the free wheel and carries a spin from the press to the prize. RotateWheel
 * plays a free spin and RotateWheel1 one bought with an advert; both go through Spin, which draws
 * the target angle and starts _turn. OnUpdate then drives the turn each frame until Drive reports
 * its end, and GiveAwardByAngle pays. While _turn.IsStarted is true, no new spin starts and the
 * page refuses to close.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The free wheel: free spins for gold coins, a countdown to the next refill once they run out, and an extra spin for an advert.</summary>
public sealed partial class FreeSpinWheel : Component
{
    private const float RareProbability = .0001f;
    private static readonly float[] _sectorsAngles = [45, 90, 135, 225, 270, 360];
    private static readonly float[] _rareAngles = [180, 315];

    public Node Wheel = null!;
    public Button SpinWheelButton = null!;
    public Text? SpinWheelText, SilverCoinText, SilverKeyText, GoldCoinText, GoldKeyText;
    public TextImageChanger? textImageChanger;
    public Button? CloseButton, watchAds, SpinBtn;
    public CollectEffect? GoldCoinCollectEffect;
    public SoundSource? SpinWheelManager;
    public Node? SpinOverCountdown, LoadingThrobber, KeyObj, SlowInternetPopUpObj, NoInternetPopDownObj;
    public Text? SpinOverCountdownText;
    public Text[] FreeSpintexts = [];
    public Node[] CurrentStateTexts = [];
    /// <summary>
    /// Not the same as isTimerOver: while this is true, OnLateUpdate leaves the countdown alone
    /// altogether.
    /// </summary>
    public bool TimerOver;

    private readonly WheelTurn _turn = new();
    private bool _isSetUp;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public bool IsSpinning => _turn.IsStarted;

    public void OpenFreeSpinWheel() => OpenFreeSpinWheelCallBack(null);

    /// <summary>
    /// The callback, if given, gets true only when the wheel was shown. Offline it is called at
    /// once with false; otherwise it waits for the speed check.
    /// </summary>
    public void OpenFreeSpinWheelCallBack(Action<bool>? callback)
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            OpenNoInternetPopUp();
            callback?.Invoke(false);
            return;
        }
        Data.CheckInternetSpeedGood(isGood =>
        {
            if (isGood)
            {
                Log.Info("Open Spin Wheel");
                Node.SetActive(true);
            }
            else
            {
                OpenNoInternetPopUp();
            }
            callback?.Invoke(isGood);
        });
    }

    public void CloseSpinWheel()
    {
        // The prize is paid from OnUpdate when the turn ends, so the page has to stay active until
        // then.
        if (!_turn.IsStarted)
            Node.SetActive(false);
    }

    /// <summary>Spins from the free count; does nothing while a spin runs or without a spin left.</summary>
    public void RotateWheel()
    {
        if (_turn.IsStarted || Game.FreeSpinCount < 1)
            return;
        // The last free spin needs a connection, as the refill countdown that follows asks the
        // server. Only being offline stops the spin: the speed check's answer merely decides on a
        // pop-up, and Spin is called without waiting for it.
        if (Game.FreeSpinCount == 1)
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                OpenNoInternetPopUp();
                return;
            }
            Data.CheckInternetSpeedGood(isGood =>
            {
                if (!isGood)
                    OpenNoInternetPopUp();
            });
        }
        Spin();
    }

    /// <summary>The extra spin that an advert paid for.</summary>
    public void RotateWheel1()
    {
        // FreeSpinBought is only read here. It is cleared in OnGoldCoinCollectEffect after the
        // prize, so a spin broken off before its award remains bought.
        if (_turn.IsStarted || !Game.FreeSpinBought)
            return;
        Spin();
    }

    public static float GetRandomAngle()
    {
        var u = Rng.Value;
        // If Rng.Value is even over 0 to 1, the two rare angles share one spin in 10,000, and each
        // of the six common ones comes up in about 16.7 percent of spins.
        return u < RareProbability ? _rareAngles[Rng.Range(0, _rareAngles.Length)] : _sectorsAngles[Rng.Range(0, _sectorsAngles.Length)];
    }

    public void OpenNoInternetPopUp() => NoInternetPopDownObj?.SetActive(true);

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj?.SetActive(true);

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    protected override void OnEnabled()
    {
        if (DataManager.Instance is null)
            return;
        Subscribe(true);
        if (!_isSetUp)
            SetUp();
        // Comes after Subscribe and SetUp, so that the labels and buttons start from current data.
        UpdateUI();
        CountAsStorePage(true);
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is not null)
            Subscribe(false);
        CountAsStorePage(false);
    }

    protected override void OnUpdate()
    {
        if (_turn.Drive(Time.Delta, Wheel, SpinWheelButton))
            GiveAwardByAngle();
    }

    /// <summary>
    /// Counts and saves the spin for the achievements at the start, but leaves FreeSpinCount alone;
    /// OnSlot lowers it together with paying the prize.
    /// </summary>
    private void Spin()
    {
        Game.achievementData.FreeSpinWheelCount += 1;
        Data.SaveGameData();
        AchievementManager.Instance?.CommonAchievements_47();
        var target = GetRandomAngle();
        Log.Info("Random : " + target);
        _turn.Begin(target);
        SpinWheelButton.Interactable = false;
        SpinWheelManager?.Play();
    }

    private void SetUp()
    {
        _isSetUp = true;
        CloseButton?.OnClick.AddListener(CloseSpinWheel);
        SpinWheelButton.OnClick.AddListener(RotateWheel);
        watchAds?.OnClick.AddListener(() => { ShowAdsForSpinWheel(); ShowLoadingThrobber(); });
        SpinBtn?.OnClick.AddListener(SpinWatchunc);
        // A bought spin may be left from an earlier visit, and its button is offered again here
        // once the free spins are used up.
        if (Game.FreeSpinCount < 1 && Game.FreeSpinBought)
            SpinBtn?.Node.SetActive(true);
        CheckEnableWatchAds();
        KeyObj?.SetActive(Game.KeyCount > 0);
    }

    /// <summary>
    /// Uses the store's Toggle, so enabling the page again cannot double a handler. WatchAdSpin
    /// brings up the button for the extra spin.
    /// </summary>
    private void Subscribe(bool on)
    {
        var data = Data;
        StorePage.Toggle(ref data.OnUIUpdate, UpdateUI, on);
        StorePage.Toggle(ref data.RewardedIntertitialAdsClosed, HideLoadingThrobber, on);
        StorePage.Toggle(ref data.InternetSlowPopUp, OpenSlowInternetPopUp, on);
        StorePage.Toggle(ref data.NoInternetPopUp, OpenNoInternetPopUp, on);
        StorePage.Toggle(ref data.WatchAdSpin, EnableSpinBtn, on);
    }
}
