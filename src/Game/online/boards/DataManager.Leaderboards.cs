namespace Korvel_Brackle;

// The chapters' boards on the services side.
public sealed partial class DataManager
{
    /// <summary>Adds a time above one minute, names the services player after the account, then calls back; a failure only logs.</summary>
    public void AddScore(int score, string leaderboardId, Action? callback)
    {
        if (!LeaderboardScore.IsReported(score) || ServicesPlatform.Instance is not { } services)
            return;
        services.AddPlayerScore(leaderboardId, score, null, added =>
        {
            if (added is null)
            {
                Log.Warning("An error occurred while adding the score: the services did not take it.");
                return;
            }

            if (GameServices.IsSignedIn && services.PlayerName != GameServices.UserName)
                services.UpdatePlayerName(GameServices.UserName, _ => callback?.Invoke());
            else
                callback?.Invoke();
        });
    }

    /// <summary>The board's first page; null after a failure, which is logged.</summary>
    public void GetScoresPlayers(string leaderboardId, Action<ScoresResponse?> answered)
    {
        if (ServicesPlatform.Instance is not { } services)
        {
            answered(null);
            return;
        }

        services.GetScores(leaderboardId, page =>
        {
            if (page is null)
                Log.Warning("An error occurred while getting scores: the board could not be read.");
            answered(page);
        });
    }

    /// <summary>The services player's own entry; null when they have none or it could not be read.</summary>
    public void GetPlayerScore(string leaderboardId, Action<PlayerData?> answered)
    {
        if (ServicesPlatform.Instance is not { } services)
            answered(null);
        else
            services.GetPlayerScore(leaderboardId, answered);
    }

    /// <summary>Signs in anonymously when the services have no player yet, then reads the first page.</summary>
    public void AnonymousSignInGetScore(string leaderboardId, Action<ScoresResponse?> answered)
    {
        if (ServicesPlatform.Instance is not { } services)
        {
            answered(null);
            return;
        }

        if (services.IsSignedIn)
        {
            GetScoresPlayers(leaderboardId, answered);
            return;
        }

        services.SignInAnonymously(signedIn =>
        {
            if (!signedIn)
            {
                Log.Warning("Failed to retrieve player score: the anonymous sign-in was refused.");
                answered(null);
                return;
            }

            Log.Info("Successfully signed in anonymously.");
            GetScoresPlayers(leaderboardId, answered);
        });
    }

    /// <summary>The board prefix of the current chapter.</summary>
    public string GetLeaderboardID() => LeaderboardScore.Prefix(gameData.CurrentLevelCategory);
}
