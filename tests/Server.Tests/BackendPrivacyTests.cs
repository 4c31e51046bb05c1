/*
 * Checks that the secret sent with a request, not the device it claims, decides whose referral
 * coins a player reaches, and that a hidden place stays out of searches by place. The referral
 * tests bind devices to players first, then send through one helper that takes the secret and the
 * claimed device apart. The hiding test puts two players in one city and compares the search tabs.
 * xUnit makes a new instance for each test, so each runs against its own BackendServer, disposed
 * at its end.
 */
using System.Net;

namespace Zenu.Server.Tests;

/// <summary>What one player's secret does not open of another's: their referral coins, and a place they hide.</summary>
public sealed class BackendPrivacyTests : IDisposable
{
    private readonly BackendServer _server = new();

    /// <summary>
    /// Secret and claimed device are separate arguments so that a test can make them disagree; a
    /// null claim or body is left out of the request.
    /// </summary>
    private async Task<BackendServer.Reply> Referral(HttpMethod method, string device, string? secret, string? claimed, string? body = null)
    {
        // DELETE addresses the device's whole node, while GET and PUT address the Coins value
        // under it.
        var request = new HttpRequestMessage(method, $"{_server.Address}/realtime/referrals/{device}" + (method == HttpMethod.Delete ? "" : "/Coins"));
        if (body is not null)
            request.Content = new StringContent(body);
        if (claimed is not null)
            request.Headers.Add(Online.Backend.DeviceHeader, claimed);
        return await new Documents(_server).Send(request, secret);
    }

    [Fact]
    public async Task Referral_coins_are_read_and_taken_only_by_the_player_whose_device_it_is_whatever_a_device_header_claims()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        await _server.Post("addplayerdeviceid", ann.Secret, ("PlayerID", ann.Id), ("DeviceID", "anndevice1"));
        await _server.Post("addplayerdeviceid", ben.Secret, ("PlayerID", ben.Id), ("DeviceID", "bendevice1"));
        // Ben credits Ann from his own bound device, so that the refusals below have coins to
        // protect.
        Assert.Equal(HttpStatusCode.OK, (await Referral(HttpMethod.Put, "anndevice1", ben.Secret, "bendevice1", "10")).Status);

        foreach (var method in new[] { HttpMethod.Get, HttpMethod.Delete })
        {
            // Ben claims Ann's device here: another player's secret gives 403, and no secret at
            // all gives 401.
            Assert.Equal(HttpStatusCode.Forbidden, (await Referral(method, "anndevice1", ben.Secret, "anndevice1")).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await Referral(method, "anndevice1", null, "anndevice1")).Status);
        }
        // Still 10, so the two refused deletes in the loop removed nothing.
        Assert.Equal("10", (await Referral(HttpMethod.Get, "anndevice1", ann.Secret, "anndevice1")).Text);
        Assert.Equal(HttpStatusCode.OK, (await Referral(HttpMethod.Delete, "anndevice1", ann.Secret, "anndevice1")).Status);
        Assert.Equal("", (await Referral(HttpMethod.Get, "anndevice1", ann.Secret, "anndevice1")).Text);
    }

    [Fact]
    public async Task A_referral_credits_ten_once_for_each_device_bound_to_its_caller_whatever_figure_it_writes()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        var cat = await _server.Join("Cat");
        foreach (var (player, device) in new[] { (ann, "anndevice1"), (ben, "bendevice1"), (cat, "catdevice1") })
            await _server.Post("addplayerdeviceid", player.Secret, ("PlayerID", player.Id), ("DeviceID", device));

        // A figure read wrongly (or not at all) still credits ten; a second credit from the same device is refused.
        Assert.Equal(HttpStatusCode.OK, (await Referral(HttpMethod.Put, "anndevice1", ben.Secret, "bendevice1", "999")).Status);
        Assert.Equal(HttpStatusCode.Conflict, (await Referral(HttpMethod.Put, "anndevice1", ben.Secret, "bendevice1", "20")).Status);
        Assert.Equal(HttpStatusCode.OK, (await Referral(HttpMethod.Put, "anndevice1", cat.Secret, "catdevice1", "20")).Status);
        // Ten from Ben plus ten from Cat: Ben's written 999 is not stored, and his refused second
        // post adds nothing.
        Assert.Equal("20", (await Referral(HttpMethod.Get, "anndevice1", ann.Secret, "anndevice1")).Text);

        // No credit for a device the caller is not bound to, nor from the sharer to themself; a picked-up node is not credited again.
        Assert.Equal(HttpStatusCode.Forbidden, (await Referral(HttpMethod.Put, "anndevice1", cat.Secret, "bendevice1", "30")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Referral(HttpMethod.Put, "anndevice1", ann.Secret, "anndevice1", "500")).Status);
        Assert.Equal(HttpStatusCode.OK, (await Referral(HttpMethod.Delete, "anndevice1", ann.Secret, "anndevice1")).Status);
        // Deleting empties the coins but not the memory of who credited them, so Ben's device
        // still gets 409 and the node stays empty.
        Assert.Equal(HttpStatusCode.Conflict, (await Referral(HttpMethod.Put, "anndevice1", ben.Secret, "bendevice1", "10")).Status);
        Assert.Equal("", (await Referral(HttpMethod.Get, "anndevice1", ann.Secret, "anndevice1")).Text);
    }

    [Fact]
    public async Task A_player_who_hides_their_place_is_found_in_the_world_but_not_by_their_country_state_or_city()
    {
        var ann = await _server.Join("Ann", country: "Norway", state: "Vestland", city: "Bergen");
        // Both names match a search for "ann" and both players share a city, which leaves
        // visibility as the difference between them.
        var hidden = await _server.Join("Annika", country: "Norway", state: "Vestland", city: "Bergen");
        await _server.Post("updateplayerlocation", hidden.Secret, ("PlayerID", hidden.Id), ("PlayerCountry", "Norway"), ("PlayerState", "Vestland"),
            ("PlayerCity", "Bergen"), ("PlayerCountryVisibility", "0"));

        // Name and place stay the same in each search; SearchIndex alone changes, 0 for the world
        // and 1 to 3 for the place tabs.
        async Task<string> Find(int tab) => (await _server.Post("findplayer", ann.Secret, ("PlayerUserName", "ann"), ("SearchIndex", $"{tab}"),
            ("PlayerCountry", "Norway"), ("PlayerState", "Vestland"), ("PlayerCity", "Bergen"))).Text;
        Assert.Contains(hidden.Id, await Find(0));
        foreach (var tab in new[] { 1, 2, 3 })
        {
            var found = await Find(tab);
            Assert.DoesNotContain(hidden.Id, found);
            // Ann finding herself shows that the tab does return matches, so the hidden player is
            // not missing merely because the result is empty.
            Assert.Contains(ann.Id, found);
        }

        // The hidden player still has their own rank in their place.
        var rank = await _server.Post("getplayerfriendrank", hidden.Secret, ("PlayerID", hidden.Id), ("SearchBy", "10"),
            ("PlayerCountry", "Norway"), ("PlayerState", "Vestland"), ("PlayerCity", "Bergen"));
        Assert.Equal(HttpStatusCode.OK, rank.Status);
        // The status is not enough here: the body must not be the Error reply either.
        Assert.NotEqual(Online.Replies.Error, rank.Text);
    }

    public void Dispose() => _server.Dispose();
}
