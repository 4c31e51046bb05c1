namespace Korvel_Brackle;

/// <summary>The friend challenge being played, for the run of the game; never saved.</summary>
public static class CurrentActiveChallenge
{
    private static readonly WorldLocal<bool> Playing = new();
    private static readonly WorldLocal<ChallengeFriends?> Current = new();
    private static readonly WorldLocal<bool> Retrying = new();

    public static bool IsInChallenge { get => Playing.Value; set => Playing.Value = value; }

    public static ChallengeFriends? CurrentChallenge { get => Current.Value; set => Current.Value = value; }

    /// <summary>The level is being played again from the result page after a first try.</summary>
    public static bool IsRetry { get => Retrying.Value; set => Retrying.Value = value; }

    public static void Clear() => (IsInChallenge, CurrentChallenge, IsRetry) = (false, null, false);
}
