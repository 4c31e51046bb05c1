using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using static Zenu.Server.Online.Replies;

namespace Zenu.Server.Tests;

/// <summary>The server on its own, killed without warning in the middle of a burst of posts.</summary>
public sealed class BackendKillTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zenu-backend-" + Guid.NewGuid().ToString("N"));
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(20) };

    [Fact]
    public async Task A_kill_during_a_burst_of_200_posts_loses_none_that_were_answered()
    {
        var (server, address) = Start();
        var answered = new System.Collections.Concurrent.ConcurrentBag<string>();
        var started = 0;
        using var kill = new SemaphoreSlim(0);

        async Task Post(int index)
        {
            Interlocked.Increment(ref started);
            try
            {
                using var reply = await _http.PostAsync(address + "/web/tidewatch/new/addplayer.php",
                    new FormUrlEncodedContent([new("PlayerUserID", ""), new("PlayerUserName", $"Player {index:000000}")]));
                if (reply.StatusCode == HttpStatusCode.OK)
                    answered.Add(await reply.Content.ReadAsStringAsync());
                if (answered.Count == 80)
                    kill.Release();
            }
            catch (HttpRequestException)
            {
                // Cut off by the kill: never answered, so nothing was promised.
            }
        }

        var burst = Task.WhenAll(Enumerable.Range(0, 200).Select(index => Task.Run(() => Post(index))));
        Assert.True(await kill.WaitAsync(TimeSpan.FromSeconds(60)), "80 posts were answered");
        server.Kill();
        await server.WaitForExitAsync();
        await burst;
        var promised = answered.ToArray();
        Assert.InRange(promised.Length, 80, 199);

        // The data folder is what holds the players; the server comes back on whichever port is free.
        (var again, address) = Start();
        foreach (var id in promised)
        {
            var record = await (await _http.PostAsync(address + "/web/tidewatch/new/getplayer.php", new FormUrlEncodedContent([new("PlayerID", id)])))
                .Content.ReadAsStringAsync();
            Assert.NotEqual(NoSuchPlayer, record);
            Assert.StartsWith(id + FieldSeparator + "Player ", record);
        }
        again.Kill();
        await again.WaitForExitAsync();
    }

    /// <summary>
    /// The server on a free port. A port found free can be taken by another program before the server binds it, on a busy
    /// machine; the server then stops at once, and another port is tried.
    /// </summary>
    private (Process Server, string Address) Start()
    {
        var said = "";
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var address = FreeAddress();
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zenu.Server.dll")])
            {
                RedirectStandardOutput = true,
                Environment = { [Settings.ServerName] = address, [Settings.DataFolderName] = _folder },
            };
            var server = Process.Start(start)!;
            var line = server.StandardOutput.ReadLineAsync();
            if (line.Wait(TimeSpan.FromSeconds(60)) && line.Result?.StartsWith("Serving at", StringComparison.Ordinal) == true)
            {
                _ = server.StandardOutput.ReadToEndAsync();
                return (server, address);
            }
            said = line.IsCompleted ? line.Result ?? "nothing" : "nothing in a minute";
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
        throw new Xunit.Sdk.XunitException($"The server did not start; it last said: {said}");
    }

    private static string FreeAddress()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return $"http://127.0.0.1:{((IPEndPoint)socket.LocalEndpoint).Port}";
    }

    public void Dispose()
    {
        _http.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
