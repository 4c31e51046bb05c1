using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>The level scene's binding that asks its level manager for the best-times pop-up when the scene has started.</summary>
public sealed class LeaderboardBinding : Component
{
    protected override void OnStart() => SceneLoader.Find<BaseLevelManager>()?.OnShowLeaderboard();
}
