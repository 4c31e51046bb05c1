/*
 * Exercises the server's SignalR hub with real client connections against a test server. Each test
 * joins players, builds a connection with one player's secret, subscribes its handlers and only
 * then starts the connection and invokes the hub. Handlers write what arrives into an unbounded
 * channel, and the test reads it back in order, so a message that comes before the test looks for
 * it is kept. Refusals by the hub surface as HubException from the invocation.
 */
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Zenu.Server.Live;

namespace Zenu.Server.Tests;

/// <summary>The live connection: whole results at registration and after every change, and pushes between devices.</summary>
public sealed class LiveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so each test has its own server and
    /// Dispose ends it.
    /// </summary>
    private readonly BackendServer _server = new();

    /// <summary>
    /// Builds the connection without starting it, so that callers can attach handlers first. A null
    /// secret leaves the header out altogether.
    /// </summary>
    private HubConnection Connect(string? secret) => new HubConnectionBuilder()
        .WithUrl(_server.Address + LiveHub.Path, options =>
        {
            if (secret is not null)
                options.Headers[Backend.SecretHeader] = secret;
        })
        .Build();

    /// <summary>
    /// Gives up after ten seconds with a cancellation, so a message that never comes fails the test
    /// instead of hanging it.
    /// </summary>
    private static async Task<T> Next<T>(Channel<T> channel) =>
        await channel.Reader.ReadAsync(new CancellationTokenSource(TimeSpan.FromSeconds(10)).Token);

    [Fact]
    public async Task A_listener_gets_the_whole_inbox_at_once_and_after_every_change_own_ones_too()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        var documents = new Documents(_server);
        var inbox = $"ZenuFriendRequest/{ben.Id}/Requests";
        // Added before Ben connects, so the first snapshot must already hold one request.
        await documents.Add(ann.Secret, inbox, $$"""{"SenderPlayerID":"{{ann.Id}}","RequestStatus":"Pending"}""");

        await using var live = Connect(ben.Secret);
        var results = Channel.CreateUnbounded<JsonArray>();
        live.On<string, string>(LiveBoard.SnapshotMessage, (_, json) => results.Writer.TryWrite(JsonNode.Parse(json)!.AsArray()));
        await live.StartAsync();
        await live.InvokeAsync<string>("Listen", inbox);

        var first = await Next(results);
        Assert.Single(first);
        var cat = await _server.Join("Cat");
        await documents.Add(cat.Secret, inbox, $$"""{"SenderPlayerID":"{{cat.Id}}","RequestStatus":"Pending"}""");
        Assert.Equal(2, (await Next(results)).Count);
        // Ben deletes Ann's request himself, and his own connection still gets a snapshot. The
        // counts run 1, 2, 1, and the one left must be Cat's.
        await documents.Delete(ben.Secret, inbox, (string)first[0]!["id"]!);
        var last = await Next(results);
        Assert.Equal(cat.Id, (string)last.Single()!["fields"]!["SenderPlayerID"]!);

        // Ben's connection may listen to his own inbox, not to Ann's.
        await Assert.ThrowsAsync<HubException>(() => live.InvokeAsync<string>("Listen", $"ZenuFriendRequest/{ann.Id}/Requests"));
    }

    [Fact]
    public async Task A_push_reaches_the_device_of_its_token_also_one_sent_while_it_was_away()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        // Sent before any player has registered the token and before any device is connected, so
        // the server has to keep it.
        await _server.Post("fcmnot", ann.Secret, ("TokenID", "ben-device"), ("Body", "Ann has sent you a friend request!."), ("Type", "FriendRequest"));

        // Binds the token to Ben. Without this step ReceivePushes would be refused, as it is for
        // an unregistered token.
        await _server.Post("adduser", ben.Secret, ("PlayerID", ben.Id), ("TokenID", "ben-device"));
        await using var live = Connect(ben.Secret);
        var pushes = Channel.CreateUnbounded<(string, string?)>();
        live.On<string, string?>(LiveBoard.PushMessage, (type, body) => pushes.Writer.TryWrite((type, body)));
        await live.StartAsync();
        await live.InvokeAsync("ReceivePushes", "ben-device");
        Assert.Equal(("FriendRequest", "Ann has sent you a friend request!."), await Next(pushes));

        // Leaves Body out, which must reach the handler as null; this time the device is
        // connected.
        await _server.Post("fcmnot", ann.Secret, ("TokenID", "ben-device"), ("Type", "Chat"));
        Assert.Equal(("Chat", (string?)null), await Next(pushes));
        Assert.Equal(System.Net.HttpStatusCode.Unauthorized, (await _server.Post("fcmnot", null, ("TokenID", "ben-device"), ("Type", "Chat"))).Status);
    }

    [Fact]
    public async Task A_player_who_asks_for_another_players_token_may_push_to_it_but_never_receive_its_pushes()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        await _server.Post("adduser", ben.Secret, ("PlayerID", ben.Id), ("TokenID", "ben-device"));
        var address = (await _server.Post("getplayertokenid", ann.Secret, ("PlayerID", ben.Id))).Text;
        Assert.NotEqual("ben-device", address);

        await using var live = Connect(ann.Secret);
        await live.StartAsync();
        // Ann is refused for Ben's real token, for the address she was told, and for a token that
        // belongs to nobody.
        await Assert.ThrowsAsync<HubException>(() => live.InvokeAsync("ReceivePushes", "ben-device"));
        await Assert.ThrowsAsync<HubException>(() => live.InvokeAsync("ReceivePushes", address));
        await Assert.ThrowsAsync<HubException>(() => live.InvokeAsync("ReceivePushes", "a-token-nobody-registered"));
    }

    [Fact]
    public async Task A_connection_without_a_secret_is_closed()
    {
        // The header is sent here, but with a value no player was given.
        await using var live = Connect("not-a-secret");
        var closed = new TaskCompletionSource();
        // Attached before the start, so a close that follows at once cannot be missed.
        live.Closed += _ =>
        {
            closed.TrySetResult();
            return Task.CompletedTask;
        };
        // Starting succeeds; the refusal shows only afterwards, as the connection closing.
        await live.StartAsync();
        await closed.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(HubConnectionState.Disconnected, live.State);
    }

    public void Dispose() => _server.Dispose();
}
