namespace Korvel_Brackle;

/// <summary>Puts the advert layer together: one node that outlives every scene, carrying all the advert managers, the consent form and the promotion manager.</summary>
public static class AdvertLayerParts
{
    /// <param name="placeholder">Draws a full-screen advert; without one every show fails.</param>
    /// <param name="consent">Draws the consent form.</param>
    /// <param name="banner">Draws the banner.</param>
    public static AdvertLayer AddTo(Node root, Template<AdvertPlaceholder>? placeholder, Template<ConsentFormPage>? consent, Template<BannerStrip>? banner = null)
    {
        var node = new Node("Adverts").Stretched();
        var layer = node.Add(new AdvertLayer { placeholderTemplate = placeholder, consentTemplate = consent, CreationOrder = -10 });
        node.Add(new AltAdsManager());
        node.Add(new RewardedAdManager());
        node.Add(new RewardedAdManagerKeys());
        node.Add(new RewardedIntertitialAds());
        node.Add(new RegionalRewardedAds());
        node.Add(new RegionalIntertitialAds());
        node.Add(new AppOpenAdController());
        node.Add(new InterstitialAdManager());
        node.Add(new IntertitialAdsVendor());
        node.Add(new RewardedAdsVendor());
        node.Add(new VendorAdsInitializer());
        node.Add(new MediationRewardedAdsManager());
        node.Add(new MediationInterstitialAdsManagerOld());
        node.Add(new BannerAdsManager());
        node.Add(new GDPRScript());
        node.Add(new AllPromotionManager());
        node.Add(new PausePromotionHost());
        banner?.Instantiate(node);
        node.SetParent(root, keepWorldPosition: false);
        return layer;
    }
}
