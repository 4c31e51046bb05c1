namespace Korvel_Brackle;

/// <summary>A friend's challenge to finish a level faster than they did.</summary>
public sealed class ChallengeFriends
{
    /// <summary>The challenger's time in seconds, the one to beat.</summary>
    public float TargetTimer;

    /// <summary>The challenger's picture; a challenge may come without one.</summary>
    public Sprite? ChallengerImage;
}
