namespace Korvel_Brackle;

/// <summary>Shows its object only while the player has adverts: a no-ads offer, say, that goes once bought.</summary>
public sealed class NoAdsImageChanger : Component
{
    public Node? noAdsImg;

    protected override void OnEnabled()
    {
        DataManager.Instance?.OnUIUpdate += ChangeUi;
        ChangeUi();
    }

    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= ChangeUi;

    public void ChangeUi() => noAdsImg?.SetActive(DataManager.Instance?.gameData.noAds != true);
}
