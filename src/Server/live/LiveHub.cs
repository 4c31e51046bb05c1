using Microsoft.AspNetCore.SignalR;
using Zenu.Server.Online;

namespace Zenu.Server.Live;

/// <summary>
/// The one long-lived connection of a game: document listeners, which get the whole result at once and again after every
/// change, and the push messages of the device's token. It is opened with the player's secret.
/// </summary>
public sealed class LiveHub(Backend backend) : Hub
{
    public const string Path = "/live";

    private string Player => Context.Items["player"] as string ?? throw new HubException("The connection names no player's secret.");

    public override Task OnConnectedAsync()
    {
        var http = Context.GetHttpContext();
        var player = http is null ? null : backend.Database.Run(sql =>
        {
            try
            {
                return Backend.Caller(http, sql);
            }
            catch (Refusal)
            {
                return null;
            }
        });
        if (player is null)
        {
            Context.Abort();
            return Task.CompletedTask;
        }
        Context.Items["player"] = player;
        return base.OnConnectedAsync();
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        backend.Live.Forget(Context.ConnectionId);
        return base.OnDisconnectedAsync(exception);
    }

    /// <summary>Starts listening to a collection of the player's own; the answer is the listener's id.</summary>
    public async Task<string> Listen(string collection)
    {
        IReadOnlyList<string> owners;
        try
        {
            owners = DocumentStore.Owners(collection);
        }
        catch (Refusal refusal)
        {
            throw new HubException(refusal.Message);
        }
        if (!owners.Contains(Player))
            throw new HubException("Only its own player may listen to a collection.");
        var listener = backend.Live.Listen(Context.ConnectionId, collection);
        await backend.Live.Send(backend, listener);
        return listener.Id;
    }

    public void Unlisten(string listener) => backend.Live.Unlisten(Context.ConnectionId, listener);

    /// <summary>Takes the device's push messages from now on, and those that wait for it; only the player's own registered token.</summary>
    public async Task ReceivePushes(string token)
    {
        if (token.Length is 0 or > Form.TextLimit)
            throw new HubException("A push token is between 1 and 200 characters.");
        // A token can be asked for by any player who wants to push to its device; reading its messages is its owner's alone.
        if (backend.Database.Run(sql => PlayerStore.PushToken(sql, Player)) != token)
            throw new HubException("A connection receives only the pushes of its own player's registered token.");
        backend.Live.Receive(Context.ConnectionId, token);
        await backend.Live.Deliver(backend, token);
    }
}
