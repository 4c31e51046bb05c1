/*
 * Reaches a BackendServer's document routes for tests: Add, List and Delete build a request from
 * the collection's path, and Send puts on the secret, or no header for null, and passes it to the
 * server's own Send.
 */
using System.Text;

namespace Zenu.Server.Tests;

/// <summary>The document collections as the game reaches them.</summary>
public sealed class Documents(BackendServer server)
{
    /// <summary>
    /// Gives back the text alone, so a refusal shows only if the caller looks at it.
    /// </summary>
    public async Task<string> Add(string? secret, string collection, string json)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"{server.Address}/documents/{collection}") { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        return (await Send(request, secret)).Text;
    }

    public async Task<string> List(string? secret, string collection) =>
        (await Send(new HttpRequestMessage(HttpMethod.Get, $"{server.Address}/documents/{collection}"), secret)).Text;

    public async Task<BackendServer.Reply> Delete(string? secret, string collection, string id) =>
        await Send(new HttpRequestMessage(HttpMethod.Delete, $"{server.Address}/documents/{collection}/{id}"), secret);

    public async Task<BackendServer.Reply> Send(HttpRequestMessage request, string? secret)
    {
        if (secret is not null)
            request.Headers.Add(Online.Backend.SecretHeader, secret);
        return await server.Send(request);
    }
}
