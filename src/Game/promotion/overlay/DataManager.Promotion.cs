using UTF;

namespace Korvel_Brackle;

// The data manager's own promotion: the pause and congratulation overlays, with their picture bundle in "CustomSprites".
public sealed partial class DataManager
{
    public const string OverlayFolder = "CustomSprites";
    public const string OverlayDrawing = "promotion/overlay";

    /// <summary>Set in the scene: gates the counters of the new-release schedule.</summary>
    public Sprite? promoImg;

    /// <summary>Set in the scene: the new-release panel's poster.</summary>
    public Sprite? promoImgPoster;

    /// <summary>Set in the scene: the news page's picture.</summary>
    public Sprite? image1;

    public string bundleDirectory = OverlayFolder;
    public string localSpriteBundlePath = OverlayFolder + "/" + AllPromotionManager.BundleFileName;
    public bool isDownloading;
    public PictureBundle? loadedBundle;

    public Node? ParentCanvasObj;
    public Button? redirectLink, redirectLinkCongratulations, CloseBtn, CloseBtnCongratulations;
    public Image? GamePauseFullPromotionImg;
    public Text? gameTypeText;

    /// <summary>Run when the data manager is created: the folder, a bundle kept from an older version, the records, the buttons.</summary>
    public void StartLoadOnlyImagesBundle()
    {
        if (!Device.Storage.FolderExists(bundleDirectory))
        {
            Device.Storage.CreateFolder(bundleDirectory);
            Log.Info("Created directory: " + bundleDirectory);
        }
        localSpriteBundlePath = bundleDirectory + "/" + AllPromotionManager.BundleFileName;
        if (Device.Storage.Exists(localSpriteBundlePath) && !versionData.IsCurrentFullpromotion)
        {
            versionData.IsCurrentFullpromotion = true;
            SaveVersionData();
            Device.Storage.Delete(localSpriteBundlePath);
        }
        gameData.gamePromotion ??= new GamePromotion();
        gameData.gamePromotionWithOutNewReleaseGift ??= new GamePromotion();
        redirectLink?.OnClick.AddListener(RedirectLink);
        redirectLinkCongratulations?.OnClick.AddListener(RedirectLinkCongratulations);
        CloseBtn?.OnClick.AddListener(CloseGamePause);
        CloseBtnCongratulations?.OnClick.AddListener(CloseGamePauseCongratulations);
    }

    /// <summary>Opens the overlay that fits the scene and stops the game until it is closed.</summary>
    public void CallIfGamePaused()
    {
        Time.Scale = 0;
        Mixer.Paused = true;
        if (IsSceneLoaded(UtilityData.popSceneName))
            SceneLoader.Unload(UtilityData.popSceneName);
        if (IsSceneLoaded(UtilityData.congratulationPage))
        {
            canvasObjCongartulation?.SetActive(true);
            canvasObj?.SetActive(false);
            return;
        }
        canvasObjCongartulation?.SetActive(false);
        canvasObj?.SetActive(true);
        if (ParentCanvasObj is not null)
        {
            Log.Info(Screen.IsLandscape ? "Landscape Mode" : "Portrait Mode");
            ParentCanvasObj.Scale = Vector2.One * (Screen.IsLandscape ? 1 : 2);
        }
    }

    public void RedirectLink()
    {
        PromotionLinks.Open(UtilityData.currentFullPromotionLink);
        UtilityClass.FullPromotionName(UtilityData.currentGameName);
        CloseGamePause();
    }

    public void RedirectLinkCongratulations()
    {
        PromotionLinks.Open(UtilityData.currentFullPromotionLinkCongratualtionPage);
        CloseGamePauseCongratulations();
    }
}
