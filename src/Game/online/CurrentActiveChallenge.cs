namespace Korvel_Brackle;

/// <summary>The friend challenge that is being played.</summary>
public static class CurrentActiveChallenge
{
    private static readonly WorldLocal<bool> Playing = new();

    public static bool IsInChallenge { get => Playing.Value; set => Playing.Value = value; }
}
