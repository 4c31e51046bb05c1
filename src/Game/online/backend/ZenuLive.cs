using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using UTF;

namespace Korvel_Brackle;

/// <summary>A document of a collection: its id and its fields.</summary>
public sealed record LiveDocument(string Id, JsonObject Fields);

/// <summary>
/// The game's one connection to the server's live side, opened with the player's secret when first needed. Results and
/// pushes arrive on the main thread, in a later frame than the call that asked for them.
/// </summary>
public sealed class ZenuLive : Component
{
    private readonly ConcurrentQueue<Action> _arrived = new();
    private readonly Dictionary<string, Action<IReadOnlyList<LiveDocument>>> _listeners = [];
    private readonly Dictionary<string, string> _early = [];
    private ILiveSession? _session;
    private Operation? _opened;

    public static ZenuLive? Instance => Singleton<ZenuLive>.Instance;

    /// <summary>A push message's type and body.</summary>
    public readonly Signal<(string Type, string? Body)> PushArrived = new();

    /// <summary>Starts listening to a collection of the player's own. The handle stops it; a failure is only logged.</summary>
    public Listening Listen(string collection, Action<IReadOnlyList<LiveDocument>> results)
    {
        var listening = new Listening(this);
        if (Session() is not { } session)
            return listening;
        Follow(session.Listen(collection), id =>
        {
            if (listening.IsStopped)
            {
                _ = session.Unlisten(id);
                return;
            }
            listening.Id = id;
            _listeners[id] = results;
            if (_early.Remove(id, out var first))
                Deliver(id, first);
        }, "listen to " + collection.Split('/')[0]);
        return listening;
    }

    /// <summary>Takes the device's pushes from now on, and those that waited for it.</summary>
    public void ReceivePushes(string token)
    {
        if (Session() is { } session)
            Follow(session.ReceivePushes(token).ContinueWith(task => task.IsCompletedSuccessfully ? "" : throw task.Exception!.GetBaseException()), _ => { }, "receive pushes");
    }

    protected override void OnCreated() => Singleton<ZenuLive>.Claim(this);

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var arrived))
            arrived();
    }

    protected override void OnDestroyed() => Close();

    /// <summary>Drops the connection and its listeners, for a player who is no more; the next call opens a new one.</summary>
    public void Reset() => Close();

    private ILiveSession? Session()
    {
        if (_session is not null)
            return _session;
        var secret = DataManager.Instance.userData.PlayerSecret;
        if (secret.Length == 0 || !UtilityClass.IsConnectedToInternet())
            return null;
        var session = Device.Live.Open(Device.Settings.Server + "/live", new Dictionary<string, string> { [BackendReply.SecretHeader] = secret });
        session.Snapshot += (id, json) => _arrived.Enqueue(() => Deliver(id, json));
        session.Push += (type, body) => _arrived.Enqueue(() => PushArrived.Invoke((type, body)));
        session.Closed += reason => _arrived.Enqueue(() => Lost(session, reason));
        _session = session;
        _opened = Operation.From(session.Start());
        _opened.WhenDone(() =>
        {
            if (_opened?.Error is { } failure)
                Lost(session, failure.Message);
        });
        return session;
    }

    /// <summary>Runs the call once the connection is open; the result comes back on the main thread.</summary>
    private void Follow<T>(Task<T> call, Action<T> then, string what)
    {
        var opened = _opened!;
        opened.WhenDone(() =>
        {
            if (opened.Error is not null)
                return;
            var result = Operation.From(call);
            result.WhenDone(() =>
            {
                if (result.Error is { } failure)
                    Log.Warning($"Could not {what}: {failure.Message}");
                else
                    then(result.Result!);
            });
        });
    }

    private void Deliver(string id, string json)
    {
        if (!_listeners.TryGetValue(id, out var results))
        {
            _early[id] = json;
            return;
        }
        List<LiveDocument> documents = [];
        foreach (var node in JsonNode.Parse(json)?.AsArray() ?? [])
        {
            if (node?["id"]?.GetValue<string>() is { } documentId && node["fields"] is JsonObject fields)
                documents.Add(new LiveDocument(documentId, fields));
        }
        results(documents);
    }

    private void Lost(ILiveSession session, string reason)
    {
        if (_session != session)
            return;
        Log.Warning("The live connection is lost: " + reason);
        Close();
    }

    private void Close()
    {
        _listeners.Clear();
        _early.Clear();
        if (_session is { } session)
            _ = session.DisposeAsync().AsTask();
        (_session, _opened) = (null, null);
    }

    /// <summary>One listener; stopping it twice does nothing.</summary>
    public sealed class Listening(ZenuLive live)
    {
        internal string? Id;

        public bool IsStopped { get; private set; }

        public void Stop()
        {
            IsStopped = true;
            if (Id is { } id && live._listeners.Remove(id))
                _ = live._session?.Unlisten(id);
        }
    }
}
