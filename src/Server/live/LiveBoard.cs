/*
 * Keeps two in-memory tables, listeners by id and connections by device token, and sends over the
 * SignalR hub to the connections found there. After is the entry point once data has changed: it
 * sends fresh results to the listeners concerned, then the waiting pushes of the given tokens.
 * Both kinds of send read the database and go out under one semaphore. Attach has to supply the
 * hub first; until then After and Deliver do nothing.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.SignalR;
using Zenu.Server.Online;

namespace Zenu.Server.Live;

/// <summary>Who listens to what and which connection takes which device's pushes; sends after each committed change.</summary>
public sealed class LiveBoard
{
    public const string SnapshotMessage = "Snapshot";
    public const string PushMessage = "Push";

    public sealed record Listener(string Id, string Connection, string Collection);

    private readonly ConcurrentDictionary<string, Listener> _listeners = new();
    private readonly ConcurrentDictionary<string, string> _tokens = new();
    private readonly SemaphoreSlim _sending = new(1, 1);
    private IHubContext<LiveHub>? _hub;

    internal void Attach(IHubContext<LiveHub> hub) => _hub = hub;

    internal Listener Listen(string connection, string collection)
    {
        var listener = new Listener(Guid.NewGuid().ToString("N"), connection, collection);
        _listeners[listener.Id] = listener;
        return listener;
    }

    /// <summary>
    /// A connection can remove only its own listeners; an unknown or foreign id is ignored.
    /// </summary>
    internal void Unlisten(string connection, string id)
    {
        if (_listeners.TryGetValue(id, out var listener) && listener.Connection == connection)
            _listeners.TryRemove(id, out _);
    }

    /// <summary>
    /// A token belongs to the connection that registered it last, while one connection may hold
    /// several tokens.
    /// </summary>
    internal void Receive(string connection, string token) => _tokens[token] = connection;

    /// <summary>
    /// Entries may be removed during these loops, since a ConcurrentDictionary allows changes while
    /// it is enumerated.
    /// </summary>
    internal void Forget(string connection)
    {
        foreach (var listener in _listeners.Values.Where(listener => listener.Connection == connection))
            _listeners.TryRemove(listener.Id, out _);
        foreach (var (token, _) in _tokens.Where(pair => pair.Value == connection))
            _tokens.TryRemove(token, out _);
    }

    /// <summary>Sends the listeners of the changed collections (all, for null) their new results, and the waiting pushes.</summary>
    internal async Task After(Backend backend, IReadOnlySet<string>? changed, IEnumerable<string> pushed)
    {
        if (_hub is null)
            return;
        foreach (var listener in _listeners.Values.Where(listener => changed is null || changed.Contains(listener.Collection)))
            await Send(backend, listener);
        foreach (var token in pushed)
            await Deliver(backend, token);
    }

    /// <summary>The whole result, read and sent in turn with other sends, so that the newest result arrives last.</summary>
    internal async Task Send(Backend backend, Listener listener)
    {
        // Taken before the read, not just before the send: otherwise an older result could be read
        // first and sent after a newer one. The semaphore is not reentrant, so nothing inside may
        // call Send or Deliver.
        await _sending.WaitAsync();
        try
        {
            var documents = backend.Database.Run(sql => DocumentStore.List(sql, listener.Collection));
            // Fields are cloned because a JsonNode can have only one parent.
            var result = new JsonArray([.. documents.Select(document => new JsonObject { ["id"] = document.Id, ["fields"] = document.Fields.DeepClone() })]);
            await _hub!.Clients.Client(listener.Connection).SendAsync(SnapshotMessage, listener.Id, result.ToJsonString());
        }
        finally
        {
            _sending.Release();
        }
    }

    internal async Task Deliver(Backend backend, string token)
    {
        // Without a connection for the token, its pushes are left unmarked in the store.
        if (_hub is null || !_tokens.TryGetValue(token, out var connection))
            return;
        await _sending.WaitAsync();
        try
        {
            foreach (var push in backend.Database.Run(sql => PushStore.Waiting(sql, token)))
            {
                await _hub.Clients.Client(connection).SendAsync(PushMessage, push.Type, push.Body);
                // Marked one by one, and only after its send has completed. If the second of three
                // sends throws, the first is marked and the other two are still waiting for the
                // next Deliver.
                backend.Database.Run(sql =>
                {
                    PushStore.Delivered(sql, push.Seq);
                    return 0;
                });
            }
        }
        finally
        {
            _sending.Release();
        }
    }
}
