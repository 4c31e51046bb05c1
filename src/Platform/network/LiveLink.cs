using Microsoft.AspNetCore.SignalR.Client;

namespace Zenu.Platform;

/// <summary>
/// The one long-lived connection to the game's server: document listeners, which get a whole result at registration and
/// after every change, and the device's push messages. Its events come on a background thread.
/// </summary>
public interface ILiveLink
{
    ILiveSession Open(string address, IReadOnlyDictionary<string, string> headers);
}

public interface ILiveSession : IAsyncDisposable
{
    /// <summary>A listener's id and its whole result, as JSON: [{"id": ..., "fields": {...}}, ...].</summary>
    event Action<string, string>? Snapshot;

    /// <summary>A push message's type and body (none for some types).</summary>
    event Action<string, string?>? Push;

    /// <summary>The connection was lost or refused; listeners must be registered again on a new session.</summary>
    event Action<string>? Closed;

    Task Start();

    /// <summary>The new listener's id; its first result follows at once.</summary>
    Task<string> Listen(string collection);

    Task Unlisten(string listener);

    Task ReceivePushes(string token);
}

/// <summary>The connection over the server's hub.</summary>
public sealed class HubLink : ILiveLink
{
    public ILiveSession Open(string address, IReadOnlyDictionary<string, string> headers) => new Session(new HubConnectionBuilder()
        .WithUrl(address, options =>
        {
            foreach (var (name, value) in headers)
                options.Headers[name] = value;
        })
        .Build());

    private sealed class Session : ILiveSession
    {
        private readonly HubConnection _hub;

        public Session(HubConnection hub)
        {
            _hub = hub;
            _hub.On<string, string>("Snapshot", (listener, result) => Snapshot?.Invoke(listener, result));
            _hub.On<string, string?>("Push", (type, body) => Push?.Invoke(type, body));
            _hub.Closed += failure =>
            {
                Closed?.Invoke(failure?.Message ?? "closed");
                return Task.CompletedTask;
            };
        }

        public event Action<string, string>? Snapshot;
        public event Action<string, string?>? Push;
        public event Action<string>? Closed;

        public Task Start() => _hub.StartAsync();

        public Task<string> Listen(string collection) => _hub.InvokeAsync<string>("Listen", collection);

        public Task Unlisten(string listener) => _hub.InvokeAsync("Unlisten", listener);

        public Task ReceivePushes(string token) => _hub.InvokeAsync("ReceivePushes", token);

        public ValueTask DisposeAsync() => _hub.DisposeAsync();
    }
}
