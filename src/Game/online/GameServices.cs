namespace Korvel_Brackle;

/// <summary>The player's account at the game services. There is no service to sign in to yet, so every player is a guest.</summary>
public static class GameServices
{
    public static bool IsSignedIn => false;

    public static string UserName => "Guest";

    public static string? UserId => null;

    /// <summary>Calls back with whether the player is signed in now.</summary>
    public static void SignIn(Action<bool> done) => done(IsSignedIn);
}
