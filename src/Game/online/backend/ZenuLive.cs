using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using UTF;

namespace Korvel_Brackle;

/// <summary>A document of a collection: its id and its fields.</summary>
public sealed record LiveDocument(string Id, JsonObject Fields);

/// <summary>
/// The game's one connection to the server's live side, opened with the player's secret when first needed. Results and
/// pushes arrive on the main thread, in a later frame than the call that asked for them. Listeners and the push
/// subscription outlive the connection: when it is lost it is opened again, with a growing pause between attempts, and
/// every listener that was not stopped is registered anew and gets its whole result again.
/// </summary>
public sealed class ZenuLive : Component
{
    /// <summary>The pause before the first attempt to open a lost connection again; it doubles up to the longest.</summary>
    public const float FirstRetrySeconds = 1, LongestRetrySeconds = 16;

    private readonly ConcurrentQueue<Action> _arrived = new();
    private readonly List<Listening> _wanted = [];
    private readonly Dictionary<string, Listening> _listeners = [];
    private readonly Dictionary<string, string> _early = [];
    private ILiveSession? _session;
    private Operation? _opened;
    private string? _pushToken;
    private DelayedCall? _retry;
    private float _retrySeconds = FirstRetrySeconds;

    public static ZenuLive? Instance => Singleton<ZenuLive>.Instance;

    /// <summary>A push message's type and body.</summary>
    public readonly Signal<(string Type, string? Body)> PushArrived = new();

    /// <summary>Whether the connection is open now.</summary>
    public bool IsConnected => _opened is { IsDone: true, Error: null };

    /// <summary>
    /// Listens to a collection of the player's own until the handle is stopped, over this connection and every one that
    /// follows it; a failure is only logged.
    /// </summary>
    public Listening Listen(string collection, Action<IReadOnlyList<LiveDocument>> results)
    {
        var listening = new Listening(this, collection, results);
        _wanted.Add(listening);
        if (Session() is { } session && IsConnected)
            Register(listening, session);
        return listening;
    }

    /// <summary>Takes the device's pushes from now on, and those that waited for it, also after the connection comes back.</summary>
    public void ReceivePushes(string token)
    {
        _pushToken = token;
        if (Session() is { } session && IsConnected)
            TakePushes(session, token);
    }

    protected override void OnCreated() => Singleton<ZenuLive>.Claim(this);

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var arrived))
            arrived();
    }

    protected override void OnDestroyed() => Forget();

    /// <summary>Drops the connection, its listeners and its pushes, for a player who is no more; the next call opens a new one.</summary>
    public void Reset() => Forget();

    private ILiveSession? Session()
    {
        if (_session is not null)
            return _session;
        var secret = DataManager.Instance.userData.PlayerSecret;
        if (secret.Length == 0)
            return null;
        if (!UtilityClass.IsConnectedToInternet())
        {
            RetryLater();
            return null;
        }
        var session = Device.Live.Open(Device.Settings.Server + "/live", new Dictionary<string, string> { [BackendReply.SecretHeader] = secret });
        session.Snapshot += (id, json) => _arrived.Enqueue(() => Deliver(session, id, json));
        session.Push += (type, body) => _arrived.Enqueue(() =>
        {
            if (_session == session)
                PushArrived.Invoke((type, body));
        });
        session.Closed += reason => _arrived.Enqueue(() => Lost(session, reason));
        _session = session;
        var opened = Operation.From(session.Start());
        _opened = opened;
        opened.WhenDone(() =>
        {
            if (opened.Error is { } failure)
            {
                Lost(session, failure.Message);
                return;
            }
            if (_session != session)
                return;
            _retrySeconds = FirstRetrySeconds;
            foreach (var listening in _wanted.ToList())
                Register(listening, session);
            if (_pushToken is { } token)
                TakePushes(session, token);
        });
        return session;
    }

    private void Register(Listening listening, ILiveSession session)
    {
        if (listening.Session == session)
            return;
        listening.Session = session;
        Follow(session, session.Listen(listening.Collection), id =>
        {
            if (listening.IsStopped || listening.Session != session)
            {
                _ = session.Unlisten(id);
                return;
            }
            listening.Id = id;
            _listeners[id] = listening;
            if (_early.Remove(id, out var first))
                Deliver(session, id, first);
        }, "listen to " + listening.Collection.Split('/')[0]);
    }

    private void TakePushes(ILiveSession session, string token) =>
        Follow(session, session.ReceivePushes(token).ContinueWith(task => task.IsCompletedSuccessfully ? "" : throw task.Exception!.GetBaseException()), _ => { }, "receive pushes");

    /// <summary>Runs the call on the open connection; the result comes back on the main thread, unless the connection was lost meanwhile.</summary>
    private void Follow<T>(ILiveSession session, Task<T> call, Action<T> then, string what)
    {
        var result = Operation.From(call);
        result.WhenDone(() =>
        {
            if (_session != session)
                return;
            if (result.Error is { } failure)
                Log.Warning($"Could not {what}: {failure.Message}");
            else
                then(result.Result!);
        });
    }

    private void Deliver(ILiveSession session, string id, string json)
    {
        if (_session != session)
            return;
        if (!_listeners.TryGetValue(id, out var listening))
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
        listening.Results(documents);
    }

    private void Lost(ILiveSession session, string reason)
    {
        if (_session != session)
            return;
        Log.Warning("The live connection is lost: " + reason);
        Close();
        RetryLater();
    }

    /// <summary>Opens the connection again after a pause, if anything still listens.</summary>
    private void RetryLater()
    {
        if (_retry is not null || IsDestroyed || (_wanted.Count == 0 && _pushToken is null))
            return;
        var pause = _retrySeconds;
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
        _retry = AfterRealSeconds(pause, () =>
        {
            _retry = null;
            Session();
        });
    }

    private void Close()
    {
        _listeners.Clear();
        _early.Clear();
        foreach (var listening in _wanted)
            (listening.Session, listening.Id) = (null, null);
        if (_session is { } session)
            _ = session.DisposeAsync().AsTask();
        (_session, _opened) = (null, null);
    }

    private void Forget()
    {
        Close();
        _wanted.Clear();
        _pushToken = null;
        _retry?.Cancel();
        _retry = null;
        _retrySeconds = FirstRetrySeconds;
    }

    /// <summary>One listener; stopping it twice does nothing.</summary>
    public sealed class Listening(ZenuLive live, string collection, Action<IReadOnlyList<LiveDocument>> results)
    {
        internal readonly string Collection = collection;
        internal readonly Action<IReadOnlyList<LiveDocument>> Results = results;
        internal ILiveSession? Session;
        internal string? Id;

        public bool IsStopped { get; private set; }

        public void Stop()
        {
            IsStopped = true;
            live._wanted.Remove(this);
            if (Id is { } id && live._listeners.Remove(id))
                _ = live._session?.Unlisten(id);
            (Session, Id) = (null, null);
        }
    }
}
