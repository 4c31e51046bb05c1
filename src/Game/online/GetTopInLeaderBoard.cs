namespace Korvel_Brackle;

/// <summary>The pop-up with a level's three best players.</summary>
public sealed class GetTopInLeaderBoard : Component
{
    /// <summary>There is no leaderboard service yet, so nothing is found and nothing opens.</summary>
    public void Loadtop3Player() { }
}
