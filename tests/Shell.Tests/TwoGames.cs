namespace Zenu.Shell.Tests;

/// <summary>What tests of several games on one server share: making friends on the server, and stepping the games together.</summary>
internal static class TwoGames
{
    public static void Befriend(GameDriver any, string one, string other) => any.Platform.Server.Backend.Database.Run(sql =>
    {
        Zenu.Server.Online.FriendStore.Befriend(sql, one, other);
        return true;
    });

    /// <summary>Steps both games until the condition holds for the one that is looked at.</summary>
    public static void Until(GameDriver looked, GameDriver other, Func<bool> condition, string what)
    {
        for (var frame = 0; frame < 1800; frame++)
        {
            other.Step();
            looked.Step();
            if (condition())
                return;
        }
        throw new TimeoutException(what);
    }
}
