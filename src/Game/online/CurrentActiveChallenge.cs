/*
 * Holds the flag and the challenge in two separate WorldLocal values, so setting or clearing one
 * leaves the other as it was.
 */
namespace Korvel_Brackle;

/// <summary>The friend challenge that is being played.</summary>
public static class CurrentActiveChallenge
{
    private static readonly WorldLocal<bool> Playing = new();
    private static readonly WorldLocal<ChallengeFriends?> Current = new();

    public static bool IsInChallenge { get => Playing.Value; set => Playing.Value = value; }

    public static ChallengeFriends? CurrentChallenge { get => Current.Value; set => Current.Value = value; }
}
