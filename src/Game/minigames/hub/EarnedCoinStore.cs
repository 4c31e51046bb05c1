using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The store panel over a coin-earning game: the star total, and help for the game in return for a watched advert. The reward
/// reaches the game once, even when the advert ends after the panel was closed, for as long as the game's scene is open.
/// </summary>
public sealed class EarnedCoinStore : Component
{
    public const int RewardCode = 16;
    private const float ThrobberSeconds = 3;

    public EarnCoinManager earnCoinManager = null!;
    public Text starsCountText = null!;
    public Node? starCountObj, homeObj, LoadingThrobber;
    public List<Button> WatchAdsBtns = [];
    public List<Node> ShowObjects = [];

    private bool _listening;

    private static DataManager Data => DataManager.Instance;

    public void AddWatchAds()
    {
        ShowLoadingThrobber();
        Data.gameData.RewardedAdID = RewardCode;
        RewardedAdManager.Instance?.ShowRewardedAdsCorLevels();
        MediationRewardedAdsManager.Instance?.ShowRewarded();
        RewardedAdsVendor.Instance?.ShowAd();
        AltAdsManager.Instance?.ShowRewardedAd();
    }

    public void GiveWatchAdsReward()
    {
        earnCoinManager.GiveHintsWatchAds?.Invoke();
        earnCoinManager.EarnedCoins10Objs.SetActive(false);
        earnCoinManager.OutOfMovesObj.SetActive(false);
    }

    public void UpdateUI() => starsCountText.Value = $"{Data.gameData.TotalStarCount}";

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        After(ThrobberSeconds, () => LoadingThrobber?.SetActive(false));
    }

    public void EnableShowObject(int index)
    {
        if (index - 1 < 0 || index - 1 >= ShowObjects.Count)
        {
            Log.Error("Index out of range.");
            return;
        }
        ShowObjects.ForEach(shown => shown.SetActive(false));
        ShowObjects[index - 1].SetActive(true);
    }

    public static void RopeObjects(Node shown, bool active) => shown.SetActive(active);

    /// <summary>From the game's start to its end, whether the panel is open or not: its manager calls it when it is made.</summary>
    public void Listen()
    {
        if (_listening)
            return;
        WatchAdsBtns.ForEach(button => button.OnClick.AddListener(AddWatchAds));
        Data.GiveEarnedCoinsRewardWatchAds += GiveWatchAdsReward;
        _listening = true;
    }

    protected override void OnEnabled()
    {
        Data.OnUIUpdate += UpdateUI;
        UpdateUI();
        if (UtilityData.dailyPuzzleState > 12)
        {
            starCountObj?.SetActive(false);
            homeObj?.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateUI;
    }

    public void StopListening()
    {
        if (_listening && DataManager.Instance is { } data)
            data.GiveEarnedCoinsRewardWatchAds -= GiveWatchAdsReward;
        _listening = false;
    }
}
