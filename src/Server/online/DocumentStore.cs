using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zenu.Server.Online;

/// <summary>
/// The document collections: a collection path names a top collection, a document in it and a sub-collection below it
/// ("ZenuFriendRequest/{player}/Requests"), and each document there is a JSON object under its own id.
/// </summary>
public static class DocumentStore
{
    public static readonly string[] TopCollections = ["ZenuPlayers", "ZenuPlayerChallenges", "ZenuChat", "ZenuFriendRequest"];

    public sealed record Document(string Id, JsonObject Fields);

    public static List<Document> List(Sql sql, string collection) => sql.Rows(
        "SELECT id, body FROM documents WHERE collection = @p0 ORDER BY seq",
        row => new Document(row.GetString(0), JsonNode.Parse(row.GetString(1))!.AsObject()), collection);

    public static JsonObject? Get(Sql sql, string collection, string id) => sql.Rows(
        "SELECT body FROM documents WHERE collection = @p0 AND id = @p1", row => JsonNode.Parse(row.GetString(0))!.AsObject(), collection, id).FirstOrDefault();

    public static string Add(Sql sql, string collection, JsonObject fields)
    {
        var id = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(10));
        Put(sql, collection, id, fields);
        return id;
    }

    public static void Put(Sql sql, string collection, string id, JsonObject fields) => sql.Exec(
        "INSERT INTO documents (collection, id, body, seq) VALUES (@p0, @p1, @p2, @p3) ON CONFLICT(collection, id) DO UPDATE SET body = @p2",
        collection, id, fields.ToJsonString(), sql.Next("documents"));

    public static bool Delete(Sql sql, string collection, string id) =>
        sql.Exec("DELETE FROM documents WHERE collection = @p0 AND id = @p1", collection, id) == 1;

    /// <summary>A LIKE pattern for every collection that belongs to the player alone.</summary>
    public static string OwnedPrefix(string player) => $"%/{player}/%";

    /// <summary>Checks a collection path and says whose it is: the players who may read it and take documents out.</summary>
    public static IReadOnlyList<string> Owners(string collection)
    {
        var parts = collection.Split('/');
        if (parts is not [var top, var document, var sub] || !TopCollections.Contains(top) || !Form.IsId(sub))
            throw Refusal.Malformed("A collection is a top collection, a document and a sub-collection.");
        // A chat is named by its two players' ids joined by "_".
        var owners = top == "ZenuChat" ? document.Split('_') : [document];
        if (owners.Length is 0 or > 2 || !owners.All(Form.IsId))
            throw Refusal.Malformed("The document of a collection is named by a player's id.");
        return owners;
    }

    public static JsonObject ParseFields(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject ?? throw Refusal.Malformed("A document is a JSON object.");
        }
        catch (JsonException failure)
        {
            throw Refusal.Malformed("A document is a JSON object: " + failure.Message);
        }
    }
}
