namespace Korvel_Brackle;

// The rewarded advert networks the store asks for adverts. None is connected yet: there is no manager, so nothing is shown or paid.

public sealed class RewardedAdManager : Component
{
    public static RewardedAdManager? Instance => null;

    public bool IsLoadingAd, IsShowingAd;
    public int showAdId;

    public void ShowRewardedAdsCor() { }
}

public sealed class RewardedAdManagerKeys : Component
{
    public static RewardedAdManagerKeys? Instance => null;

    public bool IsLoadingAd, IsShowingAd;
    public int showAdId;

    public void ShowRewardedAdsCor() { }
}

public sealed class MediationRewardedAdsManager : Component
{
    public static MediationRewardedAdsManager? Instance => null;

    public void ShowRewarded() { }
}

public sealed class RewardedAdsVendor : Component
{
    public static RewardedAdsVendor? Instance => null;

    public void ShowAd(Action? completed = null) { }
}

public sealed class AltAdsManager : Component
{
    public static AltAdsManager? Instance => null;

    public void ShowRewardedAd() { }
}
