using UTF;

namespace Korvel_Brackle;

/// <summary>
/// Promotes our other games: fetches the promotion id document and the game lists, keeps the picture bundle, and chooses
/// which game a promotion tile shows next. One lives for the whole run.
/// </summary>
public sealed partial class AllPromotionManager : Component
{
    public const string FolderName = "AdvancedCustomSprites";
    public const string ListsFileName = "game_lists.xml";
    public const string BundleFileName = "fullpromotionImages";
    private const float StartDelay = 3;

    public string primaryUrl = UtilityData.PromotionListsPrimary;
    public string fallbackUrl = UtilityData.PromotionListsFallback;
    public string primaryUrlAnyTimeDownload = UtilityData.PromotionIdPrimary;
    public string fallbackUrlAnyTimeDownload = UtilityData.PromotionIdFallback;

    // The paths are set at once, so that a tile asked for before the start-up wait finds them.
    public string bundleDirectory = FolderName;
    public string localFilePath = FolderName + "/" + ListsFileName;
    public string localSpriteBundlePath = FolderName + "/" + BundleFileName;

    private bool _isLive;

    public static AllPromotionManager? Instance => Singleton<AllPromotionManager>.Instance;

    private static DataManager? Data => DataManager.Instance;

    protected override void OnCreated() => _isLive = Singleton<AllPromotionManager>.Claim(this);

    protected override void OnStart()
    {
        if (_isLive)
            StartRoutine(StartUp());
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(StartDelay);
        EnsureFolder();
        if (Data is { } data)
        {
            data.gameData.newAdvancedGamePromotion ??= new GamePromotion();
            data.gameData.newAdvancedGamePromotionDailyGift ??= new GamePromotion();
            data.gameData.newAdvancedGamePromotionOnlyNewReleaseDailyGift ??= new GamePromotion();
            UpdateNewRelease();
        }
        yield return Wait.For(NewPromotionSteps());
    }

    /// <summary>The new-promotion check and what follows it, again.</summary>
    public void OpenNewPromotion() => StartRoutine(NewPromotionSteps());

    private IEnumerable<Wait> NewPromotionSteps()
    {
        var isNew = false;
        yield return Wait.For(DownloadPromoOnly(primaryUrlAnyTimeDownload, fallbackUrlAnyTimeDownload, answer => isNew = answer));
        if (isNew)
            ResetBundle();
        else
            Log.Info("No new promotion available or failed to fetch XML.");
        StartLoadOnlyImagesBundle();
    }

    public void StartLoadOnlyImagesBundle()
    {
        if (Data is { } data)
            data.gameData.newAdvancedGamePromotion ??= new GamePromotion();
        LoadGameLists(loaded => Log.Info("Game lists " + (loaded ? "ready." : "unavailable.")));
    }

    private void EnsureFolder()
    {
        if (Device.Storage.FolderExists(bundleDirectory))
            return;
        Device.Storage.CreateFolder(bundleDirectory);
        Log.Info("Created directory: " + bundleDirectory);
    }
}
