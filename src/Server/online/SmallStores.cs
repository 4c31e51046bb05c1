namespace Zenu.Server.Online;

/// <summary>The realtime tree, of which the game uses the referral credits: "referrals"/{device id}/"Coins".</summary>
public static class RealtimeStore
{
    public static string? Get(Sql sql, string path) => sql.Scalar<string>("SELECT value FROM realtime WHERE path = @p0", path);

    public static void Set(Sql sql, string path, string value) =>
        sql.Exec("INSERT INTO realtime (path, value) VALUES (@p0, @p1) ON CONFLICT(path) DO UPDATE SET value = @p1", path, value);

    /// <summary>Removes the node and everything below it.</summary>
    public static void Remove(Sql sql, string path) => sql.Exec("DELETE FROM realtime WHERE path = @p0 OR substr(path, 1, length(@p0) + 1) = @p0 || '/'", path);
}

/// <summary>Push messages waiting for the device of their token; a connected device gets them at once and they are dropped.</summary>
public static class PushStore
{
    public sealed record Push(long Seq, string Type, string? Body);

    public static long Add(Sql sql, string token, string type, string? body) =>
        sql.Scalar<long>("INSERT INTO pushes (token, type, body) VALUES (@p0, @p1, @p2) RETURNING seq", token, type, body);

    public static List<Push> Waiting(Sql sql, string token) => sql.Rows(
        "SELECT seq, type, body FROM pushes WHERE token = @p0 ORDER BY seq", row => new Push(row.GetInt64(0), row.GetString(1), row.IsDBNull(2) ? null : row.GetString(2)), token);

    public static void Delivered(Sql sql, long seq) => sql.Exec("DELETE FROM pushes WHERE seq = @p0", seq);
}

/// <summary>The usage reports: installs, starts, levels started and finished, progress in a level.</summary>
public static class TrackingStore
{
    public sealed record Report(string Kind, string Device, string Game, string Level, string Detail, string Country);

    public static void Add(Sql sql, Report report) => sql.Exec(
        "INSERT INTO tracking (kind, device, game, level, detail, country) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)",
        report.Kind, report.Device, report.Game, report.Level, report.Detail, report.Country);

    public static List<Report> Of(Sql sql, string device) => sql.Rows(
        "SELECT kind, device, game, level, detail, country FROM tracking WHERE device = @p0 ORDER BY seq",
        row => new Report(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5)), device);
}
