/*
 * Runs the page's side offers: rating stars, the review question, the milestone panel, the
 * last-level notice and two promotions of other games. Most steps only switch an optional node, so
 * a scene without that node skips them. The star animation leads to the review question, and
 * OnCreated starts the last-level check and both promotions. The tile promotion remembers its link
 * in currentLink, while the full promotion reads its link from UtilityData.
 */
using UTF;

namespace Korvel_Brackle;

// Ratings, the review prompt, milestones and the promotion of other games.
public sealed partial class CongratulationPage
{
    private const float FinalLevelAfter = 1, ThanksSeconds = 1;

    /// <summary>For the scene to wire what else should happen as the page opens.</summary>
    public readonly Signal Started = new();

    public Button? RateUsInternet, MoreGamesInternet, SubmitBtn, reviewYesBtn, reviewNoBtn;
    public Node[] allStars = [];
    public Node? ThankyouText, rateUsObj, FinalLevelObject, reviewObj, levelCompletedObj, CongratsTextObject;
    public Text? levelText, UserNameText;
    public SoundSource? musicCongratulationsPage;

    public List<ImageData> PromoImgListAndroid = [];
    public ImageData? CurrentImageData;
    public string? currentLink;
    public Button? GamePromotionButton, Link;
    public Image? GamePromotionImage, gamePromotionImg;
    public Node? GamePromotionObject, newReleasePanel;
    public Text? gameTypeText;

    public void RateUs()
    {
        Device.Links.Open(UtilityData.rateUsUrl);
        UtilityClass.AnalyticsRateUs();
    }

    /// <summary>
    /// Lights the first nodes up to the chosen number and darkens the rest, so 3 lights indexes 0
    /// to 2. The submit button appears only after such a choice.
    /// </summary>
    public void EnableObj(int stars)
    {
        SubmitBtn?.Node.SetActive(true);
        foreach (var (index, node) in allStars.Index())
            node.SetActive(index < stars);
    }

    public void Submit()
    {
        SubmitBtn?.Node.SetActive(false);
        ThankyouText?.SetActive(true);
        After(ThanksSeconds, delayOffRateUs);
    }

    public void delayOffRateUs() => rateUsObj?.SetActive(false);

    public void RateUsCustomListener() => After(FinalLevelAfter, DelayRateUsPopUpCheck);

    public void DelayRateUsPopUpCheck() => FinalLevelObject?.SetActive(ISLastLevel());

    /// <summary>
    /// Also decides in WireButtons whether the next-level button is shown.
    /// </summary>
    public bool ISLastLevel() => UtilityClass.CheckItIsLastLevelOfCategory(Game.CurrentLevelCategory, Data.levelData, Game.CurrentLevel);

    public void OnRewardCollectedCompleted() => CheckCanShowReviewInGamePopUp();

    /// <summary>
    /// The flag reads the other way round from its name: ShowReview sets it to true, and from then
    /// on the question stays hidden. Declining leaves it false, so the question returns on a later
    /// visit.
    /// </summary>
    public void CheckCanShowReviewInGamePopUp() => reviewObj?.SetActive(!Game.CanShowRateUs);

    public void ShowReview()
    {
        // The flag is saved before the review is requested, so the answer is kept whatever the
        // request does.
        Game.CanShowRateUs = true;
        Data.SaveGameData();
        HideReviewPopUp();
        InAppReviewManager.instance?.RequestReview();
    }

    public void HideReviewPopUp() => reviewObj?.SetActive(false);

    public void CheckLevelCompleted()
    {
        var total = Data.GetTotalLevelsCompleted();
        Log.Info($"completed: {total}");
        if (HandleLevelActions(total))
            OpenLevelCompleted();
        UserNameText?.Node.SetActive(GameServices.IsSignedIn);
        UserNameText?.Value = GameServices.UserName;
        levelText?.Value = $"{total}";
    }

    /// <summary>
    /// Totals of 25 and 75 are milestones by themselves and return true without calling
    /// Data.HandleLevelActions; for any other total that method decides.
    /// </summary>
    public bool HandleLevelActions(int count) => count is 25 or 75 || Data.HandleLevelActions(count);

    public void OpenLevelCompleted() => levelCompletedObj?.SetActive(true);

    public void SetCongratsPageForCategory() => CongratsTextObject?.SetActive(Game.CurrentLevelCategory != EnumLevelCategory.Zenu27);

    public void PlayMainMenuMusic()
    {
        // Matches only a source that exists and is silent, so a second call does not restart the
        // music.
        if (musicCongratulationsPage is { IsPlaying: false } music)
            music.Play();
    }

    public ImageData? GetRandomImageData() => PromoImgListAndroid.Count == 0 ? null : Rng.Pick(PromoImgListAndroid);

    public void SetImageForGamesPromotion()
    {
        // With no tiles in the list, the picture and link stay as they are. Otherwise both come
        // from the same tile, so the link that opens belongs to the picture shown.
        if (GetRandomImageData() is not { } tile)
            return;
        (CurrentImageData, currentLink) = (tile, tile.imageLink);
        GamePromotionImage?.Sprite = tile.imageSprite;
    }

    public void MoreGames() => popUpPage.ShowPopup(POPUPID.MORE_GAMES_CONFIRMATION_PANEL);

    /// <summary>
    /// Only asks for confirmation. The link itself opens when DataManager raises
    /// OpenPromotionGames, which OnCreated ties to OpenPromotionGame.
    /// </summary>
    public void RedirectToGameLink() => popUpPage.ShowPopup(POPUPID.PROMOTION_GAMES_CONFIRMATION_PANEL);

    public void OpenPromotionGame() => OpenLink(currentLink);

    public void OpenLink(string? url) => Device.Links.Open(url);

    public void StartFullPromotionDynamic()
    {
        Link?.OnClick.AddListener(OpenFullPromotionDynamicUrl);
        // The caption is set at once and again through the callback handed to Load, so it can
        // follow the tile that arrives.
        UpdateFullPromotionUI();
        OpenForPromotion();
    }

    public void OpenForPromotion() => FullPromotionTile.Load(gamePromotionImg, UpdateFullPromotionUI);

    public void UpdateFullPromotionUI() => gameTypeText?.Value = FullPromotionTile.Caption;

    /// <summary>
    /// The link is read at the click, not when the listener is added, so a promotion loaded in
    /// between opens its own address.
    /// </summary>
    public void OpenFullPromotionDynamicUrl() => OpenLink(UtilityData.currentNewAdvancedFullPromotionLink);

    public void LoadPopScene()
    {
        newReleasePanel?.SetActive(true);
        UtilityClass.AnalyticsNewRelease();
    }

    /// <summary>One promotion tile.</summary>
    public sealed record ImageData(string imageName, Sprite imageSprite, string imageLink);
}
