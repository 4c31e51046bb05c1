using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>
/// The document collections on the game's server, reached with the player's secret: a player reads and empties their own
/// collections and leaves documents in other players'. Every answer comes in a later frame; a failure is the operation's error.
/// </summary>
public class DocumentDatabase
{
    private static string Address(string collection) => $"{Device.Settings.Server}/documents/{collection}";

    public virtual Operation<int> CountDocuments(string collection) => Then(List(collection), documents => documents.Count);

    public Operation<List<LiveDocument>> List(string collection) => Then(Send(new HttpCall(Address(collection))), reply =>
    {
        List<LiveDocument> documents = [];
        foreach (var node in JsonNode.Parse(reply)?.AsArray() ?? [])
        {
            if (node?["id"]?.GetValue<string>() is { } id && node["fields"] is JsonObject fields)
                documents.Add(new LiveDocument(id, fields));
        }
        return documents;
    });

    /// <summary>A new document under an id of the server's choosing, which is the answer.</summary>
    public Operation<string> Add(string collection, Dictionary<string, string> fields) => Send(new HttpCall(Address(collection)) { Form = fields });

    /// <summary>Sets the player's own seen flag on a chat message.</summary>
    public Operation<string> MarkSeen(string collection, string id) => Send(new HttpCall($"{Address(collection)}/{id}/seen") { Method = "PUT" });

    public Operation<string> Delete(string collection, string id) => Send(new HttpCall($"{Address(collection)}/{id}") { Method = "DELETE" });

    private static Operation<string> Send(HttpCall call)
    {
        var secret = DataManager.Instance.userData.PlayerSecret;
        var request = new WebRequest(call with { Headers = new Dictionary<string, string> { [BackendReply.SecretHeader] = secret } });
        var answer = new Operation<string>();
        request.WhenDone(result =>
        {
            request.Dispose();
            if (result.IsSuccess)
                answer.Complete(result.Text);
            else
                answer.Fail(new IOException($"The document database did not answer: {result.Error}"));
        });
        return answer;
    }

    private static Operation<TOut> Then<TIn, TOut>(Operation<TIn> first, Func<TIn, TOut> map)
    {
        var mapped = new Operation<TOut>();
        first.WhenDone(() =>
        {
            if (first.Error is { } failure)
                mapped.Fail(failure);
            else
            {
                try
                {
                    mapped.Complete(map(first.Result!));
                }
                catch (System.Text.Json.JsonException unreadable)
                {
                    mapped.Fail(unreadable);
                }
            }
        });
        return mapped;
    }
}
