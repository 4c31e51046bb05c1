using System.Security.Cryptography;

namespace Zenu.Server.Online;

/// <summary>
/// What another player is told of a device's push token: an address of its own that the push endpoint turns back into the
/// token. The token itself never leaves the server, so that nobody but its owner can present it.
/// </summary>
public static class PushAddresses
{
    public const string Table = "CREATE TABLE IF NOT EXISTS push_addresses (address TEXT PRIMARY KEY, player_id TEXT NOT NULL UNIQUE REFERENCES players(id) ON DELETE CASCADE)";

    private const string Prefix = "push-";

    /// <summary>The player's address, made at the first asking; empty while the player has no token to push to.</summary>
    public static string Of(Sql sql, string player)
    {
        if (PlayerStore.PushToken(sql, player).Length == 0)
            return "";
        if (sql.Scalar<string>("SELECT address FROM push_addresses WHERE player_id = @p0", player) is { } known)
            return known;
        var address = Prefix + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        sql.Exec("INSERT INTO push_addresses (address, player_id) VALUES (@p0, @p1)", address, player);
        return address;
    }

    /// <summary>The token behind an address; anything else is taken as a token as it stands.</summary>
    public static string TokenOf(Sql sql, string addressOrToken) =>
        addressOrToken.StartsWith(Prefix, StringComparison.Ordinal)
            ? sql.Scalar<string>("SELECT p.push_token FROM push_addresses a JOIN players p ON p.id = a.player_id WHERE a.address = @p0", addressOrToken) ?? ""
            : addressOrToken;
}
