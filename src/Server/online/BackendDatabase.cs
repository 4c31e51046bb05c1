using Microsoft.Data.Sqlite;

namespace Zenu.Server.Online;

/// <summary>
/// The backend's one database file. Every request is one transaction, committed to the disk before it is answered: the
/// journal is written ahead and synced at each commit, so a server killed at any moment keeps all it has answered.
/// Transactions run one at a time; each is short.
/// </summary>
public sealed class BackendDatabase : IDisposable
{
    public const string FileName = "backend.db";

    private readonly string _connection;
    private readonly Lock _gate = new();

    public BackendDatabase(string folder)
    {
        System.IO.Directory.CreateDirectory(folder);
        Path = System.IO.Path.Combine(folder, FileName);
        _connection = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = true }.ToString();
        using (var connection = new SqliteConnection(_connection))
        {
            connection.Open();
            using var wal = connection.CreateCommand();
            wal.CommandText = "PRAGMA journal_mode=WAL";
            wal.ExecuteNonQuery();
        }
        Run(sql =>
        {
            foreach (var table in Schema.Tables.Concat(GameServiceStore.Tables).Concat(RatingStore.Tables))
                sql.Exec(table);
            return 0;
        });
    }

    public string Path { get; }

    /// <summary>Runs one transaction; it is committed when the work returns and rolled back when it throws.</summary>
    public T Run<T>(Func<Sql, T> work)
    {
        lock (_gate)
        {
            using var connection = new SqliteConnection(_connection);
            connection.Open();
            using (var pragma = connection.CreateCommand())
            {
                pragma.CommandText = "PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON";
                pragma.ExecuteNonQuery();
            }
            using var transaction = connection.BeginTransaction();
            var result = work(new Sql(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose() => SqliteConnection.ClearAllPools();
}

/// <summary>Statements of one transaction. Values go in as parameters only, named @p0, @p1... in the order given.</summary>
public sealed class Sql(SqliteConnection connection, SqliteTransaction transaction)
{
    public int Exec(string text, params object?[] values)
    {
        using var command = Command(text, values);
        return command.ExecuteNonQuery();
    }

    public T? Scalar<T>(string text, params object?[] values)
    {
        using var command = Command(text, values);
        var value = command.ExecuteScalar();
        return value is null or DBNull ? default : (T)Convert.ChangeType(value, typeof(T), System.Globalization.CultureInfo.InvariantCulture);
    }

    public List<T> Rows<T>(string text, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(text, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Command(string text, object?[] values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = text;
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"@p{index}", values[index] ?? DBNull.Value);
        return command;
    }
}
