using UTF;

namespace Korvel_Brackle;

/// <summary>The shell's hub of saved state, one for the whole run. This file is its life cycle; its operations are beside it.</summary>
public sealed partial class DataManager : BaseDataManager
{
    public bool IsCreditPageActivated;

    /// <summary>A developer's read-out of the address being downloaded.</summary>
    public Text? urlShowText;

    /// <summary>Null until the first one is created, which the shell sees to before anything else runs.</summary>
    public static DataManager Instance => Singleton<DataManager>.Instance!;

    /// <summary>False for the duplicate that a second load of its scene creates.</summary>
    private bool IsLive { get; set; }

    public void UrlValue(string link) => urlShowText?.Value = link;

    protected override void OnCreated()
    {
        IsLive = Singleton<DataManager>.Claim(this);
        if (!IsLive)
            return;

        LoadGameData();
        LoadLevelData();
        LoadVersionData();
        LoadUserData();
        LoadChatData();
        StartLoadOnlyImagesBundle();
    }

    protected override void OnEnabled()
    {
        if (!IsLive)
            return;
        Device.DeepLinks.LinkActivated += Instance_LinkActivated;
        UrlShow += UrlValue;
    }

    protected override void OnStart()
    {
        if (IsLive)
            StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && Screen.IsLandscape && IsLive)
            EscapeGame();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Log.Info($"Brightness: {Screen.Brightness}");
    }

    protected override void OnDisabled()
    {
        Device.DeepLinks.LinkActivated -= Instance_LinkActivated;
        UrlShow -= UrlValue;
    }

    protected override void OnQuit()
    {
        if (!IsLive)
            return;
        gameData.isPlayerInLevel = 0;
        gameData.ischeckUpdate = false;
        gameData.linkText = UtilityData.defaultPromotionImgUrl;
        gameData.RewardedAdID = 0;
        gameData.lastLevelCompletedTime = 0;
        UtilityData.ClearOnQuit();
        SaveGameData();
    }

    protected override void OnDestroyed()
    {
        UtilityData.isStart = false;
        if (IsLive)
            SaveGameData();
    }
}
