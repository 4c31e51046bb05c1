using UTF;

namespace Korvel_Brackle;

/// <summary>
/// A milestone share and a leaderboard share, each a picture of the screen with the player's referral link. A desktop asks
/// no permission for the picture, which goes to the game's own folder.
/// </summary>
public sealed class LevelCompleteRewardShare : ScreenshotShare
{
    public Button? LeaderboardShareBtn;

    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>The leaderboard's share, counted by the chapter and the level's number in it.</summary>
    public void LeaderboardShare()
    {
        Game.IsUserShareThroughLink = true;
        UtilityClass.AnalyticsLevelCategoryLeaderboardShare((int)Game.CurrentLevelCategory,
            UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel));
        DataManager.Instance.SaveGameData();
        StartCapture();
    }

    protected override void OnStart()
    {
        Share?.OnClick.AddListener(AddScreenShot);
        LeaderboardShareBtn?.OnClick.AddListener(LeaderboardShare);
        GenerateTokenForUser();
    }
}
