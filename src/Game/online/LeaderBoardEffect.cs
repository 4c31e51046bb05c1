namespace Korvel_Brackle;

/// <summary>The leaderboard of a finished level. A guest has no scores to load.</summary>
public sealed class LeaderBoardEffect : Component
{
    public bool CanShowLeaderBoard() => false;
}
