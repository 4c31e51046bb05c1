using UTF;

namespace Korvel_Brackle;

// The main menu's plate of the player: picture and flag, name, stars, levels done of all, the world rank and its refresh.
// The counts follow the game whenever the menu is told to update, and the backend hears of each change.
public sealed partial class ZenuUserProfileManager
{
    public Text? MainMenuUserRankText, MainMenuUserStarCountText, MainMenuUserLevelCompletedText;
    public Image? MainMenuUserImage, MainMenuUserCountryImage;

    /// <summary>The gold count the backend was last told of by this menu: 0 with each new menu, so that its first look tells it.</summary>
    public int PlayerGoldCoinCount;

    private void FollowCounts()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate += UpdatePlayerGoldCoinCount;
        data.OnUIUpdate += CheckUpdateStarCount;
        data.OnUIUpdate += CheckUpdateLevelCount;
    }

    protected override void OnDestroyed()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate -= UpdatePlayerGoldCoinCount;
        data.OnUIUpdate -= CheckUpdateStarCount;
        data.OnUIUpdate -= CheckUpdateLevelCount;
    }

    /// <summary>Tells the backend of a gold count it has not heard from this menu, once a player has an id.</summary>
    public void UpdatePlayerGoldCoinCount()
    {
        if (User.PlayerID.Length == 0 || Data.gameData.GoldCoinCount == PlayerGoldCoinCount)
            return;
        PlayerGoldCoinCount = Data.gameData.GoldCoinCount;
        StartRoutine(UpdatePlayerGoldCoinCountInDB());
    }

    private IEnumerable<Wait> UpdatePlayerGoldCoinCountInDB()
    {
        using var request = BackendReply.Post(DatabaseLink.URLUpdatePlayerGoldCoinCountInDBLink, new()
        {
            ["PlayerID"] = User.PlayerID,
            ["PlayerGoldCoinCount"] = $"{PlayerGoldCoinCount}",
        });
        yield return Wait.For(request);
        BackendReply.Succeeded(request.Result, "Gold update");
    }

    public void CheckUpdateStarCount()
    {
        if (Data.gameData.TotalStarCount == PlayerStarCount)
            return;
        UpdatePlayerStarCount();
        StartRoutine(UpdatePlayerInDB());
        ShowMainMenuStrip();
        ProfileUserStarCountText?.Value = $"{PlayerStarCount}";
    }

    public void CheckUpdateLevelCount()
    {
        if (Data.GetTotalLevelsCompleted() == PlayerLevelCount)
            return;
        UpdatePlayerLevelCount();
        StartRoutine(UpdatePlayerInDB());
        ShowMainMenuStrip();
        ProfileUserLevelCompletedText?.Value = LevelsDone();
    }

    public void UpdatePlayerStarCount()
    {
        PlayerStarCount = User.PlayerStarCount = Data.gameData.TotalStarCount;
        Data.SaveUserData();
    }

    public void UpdatePlayerLevelCount()
    {
        PlayerLevelCount = User.PlayerLevelCount = Data.GetTotalLevelsCompleted();
        Data.SaveUserData();
    }

    /// <summary>Asks the backend again for the world rank; without a connection it says so, as the menu's other online buttons do.</summary>
    public void ClickMainMenuRefresh()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        if (User.PlayerID.Length > 0)
            StartRoutine(GetPlayerRankFromDB());
    }

    private string LevelsDone() => $"{PlayerLevelCount} / {Data.GetTotalLevelsCount()}";

    private void ShowMainMenuStrip()
    {
        MainMenuUserNameText?.Value = PlayerUserName.Length > 0 ? PlayerUserName : "-";
        MainMenuUserStarCountText?.Value = $"{PlayerStarCount}";
        MainMenuUserLevelCompletedText?.Value = LevelsDone();
        if (MainMenuUserImage is not null)
            ZenuUserProfileImages.Show(MainMenuUserImage, PlayerUserImageIndex);
        MainMenuUserRankText?.Value = RankText();
        if (MainMenuUserCountryImage is not null)
            ZenuWorldFlags.Show(MainMenuUserCountryImage, User.PlayerCountry);
    }

    /// <summary>Before the player has an online profile the plate shows the game's own counts, which the profile will take.</summary>
    private void ShowLocalCounts()
    {
        (PlayerStarCount, PlayerLevelCount) = (Data.gameData.TotalStarCount, Data.GetTotalLevelsCompleted());
        ShowMainMenuStrip();
    }
}
