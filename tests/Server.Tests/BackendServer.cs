/*
 * Starts a LocalServer for a test and talks to it over HTTP. The constructor returns only once the
 * server has started; Post then builds a request with Form and hands it to Send, which turns the
 * response into a Reply. Join chains three posts to make a ready player. Dispose stops the server
 * and deletes its folder, so the owner must call it.
 */
using System.Net;

namespace Zenu.Server.Tests;

/// <summary>A server of its own, in a fresh data folder, and a form client that names a secret or none.</summary>
public sealed class BackendServer : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zenu-backend-" + Guid.NewGuid().ToString("N"));
    private readonly HttpClient _http = new();

    public BackendServer(params (string Name, string Value)[] settings)
    {
        // A name given twice makes ToDictionary throw; a name not given is looked up as null.
        var values = settings.ToDictionary(setting => setting.Name, setting => setting.Value);
        Server = new LocalServer(new Settings(values.GetValueOrDefault).With(Settings.DataFolderName, _folder), new SystemClock());
        Server.Started.GetAwaiter().GetResult();
    }

    public LocalServer Server { get; }

    public string Address => Server.Address;

    public async Task<Reply> Post(string script, string? secret, params (string, string)[] fields) =>
        await Send(Form(script == "fcmnot" ? "/web/tidewatch/fcmnot.php" : $"/web/tidewatch/new/{script}.php", secret, fields));

    public HttpRequestMessage Form(string path, string? secret, params (string, string)[] fields)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Address + path)
        {
            Content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Item1, field.Item2))),
        };
        // For null no header is sent at all, which is how a caller without a secret is played.
        if (secret is not null)
            request.Headers.Add(Backend.SecretHeader, secret);
        return request;
    }

    public async Task<Reply> Send(HttpRequestMessage request)
    {
        using var response = await _http.SendAsync(request);
        // Without the header the secret is null, and more than one value makes Single throw. An
        // error status does not throw, so tests can compare it.
        var secret = response.Headers.TryGetValues(Backend.SecretHeader, out var values) ? values.Single() : null;
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(), secret);
    }

    /// <summary>A new player, named, with stars and levels and a place.</summary>
    public async Task<Member> Join(string name, int stars = 0, int levels = 0, string country = "", string state = "", string city = "")
    {
        var added = await Post("addplayer", null, ("PlayerUserID", ""), ("PlayerUserName", name));
        Assert.Equal(HttpStatusCode.OK, added.Status);
        var member = new Member(added.Text, added.Secret!);
        // The first post carried only a user id and a name, so avatar, stars and levels need this
        // one, sent with the secret just received.
        Assert.Equal("Successful", (await Post("updateplayer", member.Secret, ("PlayerID", member.Id), ("PlayerUserID", ""),
            ("PlayerUserName", name), ("PlayerAvatar", "2"), ("PlayerStarCount", $"{stars}"), ("PlayerLevelCount", $"{levels}"))).Text);
        await Post("updateplayerlocation", member.Secret, ("PlayerID", member.Id), ("PlayerCountry", country), ("PlayerState", state),
            ("PlayerCity", city), ("PlayerCountryVisibility", "1"));
        return member;
    }

    public void Dispose()
    {
        // The server goes before the folder, so that it no longer holds files there.
        Server.Dispose();
        _http.Dispose();
        try
        {
            // If this fails with an IOException, the folder is left behind and the test still
            // passes.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    public sealed record Reply(HttpStatusCode Status, string Text, string? Secret);

    public sealed record Member(string Id, string Secret);
}
