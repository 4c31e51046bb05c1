using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The invite page: shares the player's referral link, shows the player's coins, and, once coins from referred installs
/// have been picked up, the reward pop-up that grants them as gold.
/// </summary>
public sealed class ReferralUIManager : Component
{
    private const float FirstCheckSeconds = 4;

    public Button shareButton = null!, ClaimButton = null!;
    public Node ReceiveCoinInstallPopUp = null!;
    public Text silverCoinCount = null!, goldCoinCount = null!, numberOfReferredPerson = null!, rewardCoinCount = null!;
    public string myToken = "";
    public bool isProcessing;

    private DelayedCall? _firstCheck;

    private static DataManager Data => DataManager.Instance;

    protected override void OnCreated()
    {
        ClaimButton.OnClick.AddListener(ClaimPopUp);
        shareButton.OnClick.AddListener(ShareText);
    }

    protected override void OnEnabled()
    {
        Data.OnUIUpdate += ShowCoins;
        if (ReferralManager.Instance is { } referrals)
            referrals.OpenReferralPopUp.AddListener(EnablePopUpCheck);
        ShowCoins();
        myToken = Data.EncryptString(System.Text.Json.JsonSerializer.Serialize(new ReferralData(Device.Info.DeviceId, Data.userData.PlayerID)),
            UtilityData.key, UtilityData.iv) ?? "";
        _firstCheck = After(FirstCheckSeconds, EnablePopUpCheck);
    }

    protected override void OnDisabled()
    {
        Data.OnUIUpdate -= ShowCoins;
        ReferralManager.Instance?.OpenReferralPopUp.RemoveListener(EnablePopUpCheck);
        _firstCheck?.Cancel();
        ReceiveCoinInstallPopUp.SetActive(false);
    }

    public string OurLink() => UtilityData.ReferralLink + myToken;

    /// <summary>Opens the share sheet with the link; the first share also lets this game pick up coins from now on.</summary>
    public void ShareText()
    {
        if (isProcessing)
            return;
        Data.gameData.IsUserShareThroughLink = true;
        Data.SaveGameData();
        isProcessing = true;
        Sharing.Offer(new SharedContent("Let's join with us", "Let's join with us: " + OurLink()));
        isProcessing = false;
        Log.Info("The referral link went to the share sheet.");
    }

    /// <summary>Grants the coins picked up, if any, and shows how many friends they came from.</summary>
    public void EnablePopUpCheck()
    {
        if (ReferralManager.Instance is not { } referrals || referrals.Grant() is var coins && coins <= 0)
            return;
        var friends = coins / referrals.GetCoinValue;
        numberOfReferredPerson.Value = $"{friends}";
        rewardCoinCount.Value = $"{coins}";
        // Each friend who installed counts once towards the achievement of ten.
        for (var friend = 0; friend < friends; friend++)
            AchievementManager.Instance?.CommonAchievements_51();
        ClaimButton.Node.SetActive(true);
        ReceiveCoinInstallPopUp.SetActive(true);
        Data.InvokeUIUpdate();
    }

    public void ClaimPopUp()
    {
        ClaimButton.Node.SetActive(false);
        Data.InvokeOnGoldCoinCollect(UtilityData.REFERRAL_GIVE_COINS);
        ReceiveCoinInstallPopUp.SetActive(false);
        ShowCoins();
    }

    private void ShowCoins()
    {
        silverCoinCount.Value = $"{Data.gameData.SilverCoinCount}";
        goldCoinCount.Value = $"{Data.gameData.GoldCoinCount}";
    }
}
