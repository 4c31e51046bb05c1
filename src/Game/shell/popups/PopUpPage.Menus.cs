/*
 * Answers the quit, rating, review and loading questions of the pop-up layer and opens its web
 * links. Closing takes one of three ways: Close hides the layer and raises OnPopUpPageClosed,
 * Dismiss does the same and then unloads the additive scene, and HideLayer hides without raising
 * the event. The plain link methods leave the layer open. The two exit methods near the end
 * request the promotion picture for the quit panels.
 */
using UTF;

namespace Korvel_Brackle;

// Answers that lead out of the game, to the cloud or to a link.
public sealed partial class PopUpPage
{
    public Image? gamePromotionImg, gamePromotionImgLevel;
    public Text? gameTypeText, gameTypeTextLevel;
    public Node? LinkCongratulationPageObj;

    public void QuitButtonYes() => App.Quit();
    public void QuitButtonNo() => Dismiss();

    public void ConfirmationLoadingCloudYes()
    {
        // The handler runs while the layer is still up. With no subscriber the call is skipped and
        // the layer closes all the same.
        Data.showConfirmationLoadingCloud?.Invoke();
        Data.InvokeUIUpdate();
        Close();
    }

    public void ConfirmationLoadingDeviceYes()
    {
        Data.showConfirmationLoadingDevice?.Invoke();
        Close();
    }

    public void RateUs()
    {
        Game.rateUs = 1;
        Device.Links.Open(UtilityData.rateUsUrl);
        Dismiss();
    }

    public void MayBeLater() => Dismiss();

    public void InAppReviewConfirmYes()
    {
        InAppReviewManager.instance?.RequestReview();
        Close();
    }

    public void InAppReviewConfirmNo() => HideLayer();
    public void CloseComingSoon() => HideLayer();

    public void Upgrade() => Device.Links.Open(UtilityData.rateUsUrl);
    public void FaceBookLink() => Device.Links.Open(UtilityData.FaceBookLinkText);
    public void WhatsAppLink() => Device.Links.Open(UtilityData.WhatsAppLinkText);
    public void TwitterLink() => Device.Links.Open(UtilityData.TwitterLinkText);
    public void InstaGramLink() => Device.Links.Open(UtilityData.InstagramLinkText);
    public void OpenFullPromotionDynamicUrl() => Device.Links.Open(UtilityData.currentNewAdvancedFullPromotionLink);
    public void OpenFullPromotionCongratulationsPageUrl() => Device.Links.Open(UtilityData.gameUrl);

    public void MoreGamesYes()
    {
        Device.Links.Open(UtilityData.moreGamesUrl);
        Close();
        UtilityClass.AnalyticsMoreGames();
    }

    public void PromotionGameYes()
    {
        Data.OpenPromotionGames?.Invoke();
        Close();
    }

    public void OpenExitPopUpForPromotion() => LoadPromotion(gamePromotionImg);
    public void OpenExitPopUpForPromotionLevel() => LoadPromotion(gamePromotionImgLevel);

    public void UpdateFullPromotionUI()
    {
        // Runs once from OnCreated and again as the callback given to FullPromotionTile.Load, so
        // the caption is rewritten after a load. A label that the scene left unassigned is
        // skipped.
        gameTypeText?.Value = FullPromotionTile.Caption;
        gameTypeTextLevel?.Value = FullPromotionTile.Caption;
    }

    /// <summary>
    /// Requests nothing while isInCongratulationPage is set. A null picture is passed on to the
    /// tile as it is.
    /// </summary>
    private void LoadPromotion(Image? picture)
    {
        if (!CongratulationPage.isInCongratulationPage)
            FullPromotionTile.Load(picture, UpdateFullPromotionUI);
    }

    /// <summary>Closes a panel that came with the additive scene; the back key is ignored until that scene is gone.</summary>
    private void Dismiss()
    {
        Close();
        UnAdditive();
    }
}
