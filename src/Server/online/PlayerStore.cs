using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Zenu.Server.Online;

/// <summary>A player as the backend keeps them.</summary>
public sealed record Player(string Id, string Name, int Avatar, string UserId, int Stars, int Levels, string Country, string State,
    string City, int Visibility)
{
    internal const string Columns = "id, name, avatar, user_id, stars, levels, country, state, city, visibility";

    internal static Player Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetString(3),
        row.GetInt32(4), row.GetInt32(5), row.GetString(6), row.GetString(7), row.GetString(8), row.GetInt32(9));

    /// <summary>The place fields as others may see them: empty while the player hides them.</summary>
    public (string Country, string State, string City) Place => Visibility == 0 ? ("", "", "") : (Country, State, City);
}

/// <summary>Players, their secrets, the devices bound to them and their push tokens.</summary>
public static class PlayerStore
{
    private const string IdLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static (string Id, string Secret) Add(Sql sql, string userId, string name)
    {
        var secret = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
        string id;
        do
            id = RandomNumberGenerator.GetString(IdLetters, 8);
        while (sql.Scalar<long>("SELECT COUNT(*) FROM players WHERE id = @p0", id) > 0);
        sql.Exec("INSERT INTO players (id, secret, user_id, name) VALUES (@p0, @p1, @p2, @p3)", id, secret, userId, name);
        return (id, secret);
    }

    public static Player? Find(Sql sql, string id) =>
        sql.Rows($"SELECT {Player.Columns} FROM players WHERE id = @p0", Player.Read, id).FirstOrDefault();

    public static string? OwnerOfSecret(Sql sql, string secret) => sql.Scalar<string>("SELECT id FROM players WHERE secret = @p0", secret);

    public static bool Update(Sql sql, string id, string userId, string name, int avatar, int stars, int levels) =>
        sql.Exec("UPDATE players SET user_id = @p1, name = @p2, avatar = @p3, stars = @p4, levels = @p5 WHERE id = @p0",
            id, userId, name, avatar, stars, levels) == 1;

    /// <summary>Sets one of the player's own numbers or texts by column name; the names come from the routes, never from a request.</summary>
    public static bool Set(Sql sql, string id, string column, object value) =>
        sql.Exec($"UPDATE players SET {column} = @p1 WHERE id = @p0", id, value) == 1;

    public static int Number(Sql sql, string id, string column) => sql.Scalar<int>($"SELECT {column} FROM players WHERE id = @p0", id);

    public static (string Player, string Secret)? OfDevice(Sql sql, string deviceId) => sql.Rows(
        "SELECT p.id, p.secret FROM devices d JOIN players p ON p.id = d.player_id WHERE d.device_id = @p0",
        row => (row.GetString(0), row.GetString(1)), deviceId).Cast<(string, string)?>().FirstOrDefault();

    public static void BindDevice(Sql sql, string id, string deviceId) =>
        sql.Exec("INSERT INTO devices (device_id, player_id) VALUES (@p0, @p1) ON CONFLICT(device_id) DO UPDATE SET player_id = @p1", deviceId, id);

    public static string PushToken(Sql sql, string id) => sql.Scalar<string>("SELECT push_token FROM players WHERE id = @p0", id) ?? "";

    /// <summary>The player and all that hangs on them: device bindings, push token, friendships, requests both ways and inbox documents.</summary>
    public static bool Delete(Sql sql, string id)
    {
        sql.Exec("DELETE FROM friend_requests WHERE sender = @p0 OR receiver = @p0", id);
        sql.Exec("DELETE FROM documents WHERE collection LIKE @p0 OR (collection LIKE 'ZenuFriendRequest/%' AND json_extract(body, '$.SenderPlayerID') = @p1)",
            DocumentStore.OwnedPrefix(id), id);
        return sql.Exec("DELETE FROM players WHERE id = @p0", id) == 1;
    }
}
