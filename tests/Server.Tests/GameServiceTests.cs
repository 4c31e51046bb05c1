/*
 * Drives the routes under /services with two kinds of proof: an account token, which SignIn gets
 * by name and password, and a pass, which is either anonymous or bought with a one-time code by
 * PassOf. Saves, achievements and boards are used with the account token, chapter boards with the
 * pass. The private Send builds each request from optional proof, form and body, and returns the
 * reply itself too, because tokens and descriptions come back in headers. Each test has its own
 * server, so names such as Ann start without an account.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Zenu.Server.Tests;

/// <summary>The game services: accounts by name and password, one-time codes, saved games, achievements and boards.</summary>
public sealed class GameServiceTests : IDisposable
{
    /// <summary>
    /// The same header names serve both ways: the server hands out a token under one, and the
    /// client sends it back under that name.
    /// </summary>
    private const string Account = "X-Zenu-Account", Pass = "X-Zenu-Pass";
    private readonly BackendServer _server = new();
    private readonly HttpClient _http = new();

    private async Task<(HttpStatusCode Status, string Text, HttpResponseMessage Reply)> Send(HttpMethod method, string path,
        (string Header, string Token)? proof = null, (string, string)[]? form = null, byte[]? body = null)
    {
        var request = new HttpRequestMessage(method, _server.Address + "/services" + path);
        if (form is not null)
            request.Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Item1, field.Item2)));
        // A body takes the place of a form if both are given.
        if (body is not null)
            request.Content = new ByteArrayContent(body);
        // The pattern does not match null, so a call without proof sends neither header.
        if (proof is var (header, token))
            request.Headers.Add(header, token);
        var reply = await _http.SendAsync(request);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync(), reply);
    }

    /// <summary>
    /// Makes the account if the name is new and opens it otherwise, so tests need no separate
    /// registration. The token is read from the reply's header.
    /// </summary>
    private async Task<string> SignIn(string name, string password = "lantern")
    {
        var (status, _, reply) = await Send(HttpMethod.Post, "/account/signin", form: [("name", name), ("password", password)]);
        Assert.Equal(HttpStatusCode.OK, status);
        return reply.Headers.GetValues(Account).Single();
    }

    /// <summary>
    /// Takes two steps, as a pass is not given for an account token directly: the account asks for
    /// a code, and the code, sent without any proof, is exchanged for the pass. A code works once,
    /// so each call asks for a new one.
    /// </summary>
    private async Task<string> PassOf(string accountToken)
    {
        var code = JsonNode.Parse((await Send(HttpMethod.Post, "/account/code", (Account, accountToken))).Text)!["code"]!.GetValue<string>();
        var (status, _, reply) = await Send(HttpMethod.Post, "/pass/code", form: [("code", code)]);
        Assert.Equal(HttpStatusCode.OK, status);
        return reply.Headers.GetValues(Pass).Single();
    }

    [Fact]
    public async Task An_account_is_made_by_its_first_sign_in_opened_again_by_its_password_in_any_case_and_refused_a_wrong_one()
    {
        var first = await SignIn("Ann Reed");
        var again = await SignIn("ann reed");
        // Signing in again gives a new token for the same account. The loop below shows that the
        // older token still works and that the name keeps its first spelling.
        Assert.NotEqual(first, again);
        // A wrong password is Forbidden and brings no token, while an unknown token, at the end of
        // this test, is Unauthorized.
        var (wrong, _, refused) = await Send(HttpMethod.Post, "/account/signin", form: [("name", "Ann Reed"), ("password", "guessed")]);
        Assert.Equal(HttpStatusCode.Forbidden, wrong);
        Assert.False(refused.Headers.Contains(Account));
        foreach (var token in new[] { first, again })
            Assert.Equal("Ann Reed", JsonNode.Parse((await Send(HttpMethod.Get, "/account", (Account, token))).Text)!["name"]!.GetValue<string>());

        // Refused before any account is made: an empty name, a name with bars, a name of 25
        // letters, and a password of 3.
        foreach (var (name, password) in new[] { ("", "lantern"), ("Ann|--|--|", "lantern"), (new string('a', 25), "lantern"), ("Ben", "abc") })
            Assert.Equal(HttpStatusCode.BadRequest, (await Send(HttpMethod.Post, "/account/signin", form: [("name", name), ("password", password)])).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Get, "/account", (Account, "made-up"))).Status);
    }

    [Fact]
    public async Task A_code_opens_one_pass_of_the_accounts_own_services_player_and_never_a_second()
    {
        var token = await SignIn("Ann");
        var code = JsonNode.Parse((await Send(HttpMethod.Post, "/account/code", (Account, token))).Text)!["code"]!.GetValue<string>();
        var (status, text, _) = await Send(HttpMethod.Post, "/pass/code", form: [("code", code)]);
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal("Ann", JsonNode.Parse(text)!["name"]!.GetValue<string>());
        // The code was used up by the exchange above, so it now fares like an empty one.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Post, "/pass/code", form: [("code", code)])).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Post, "/pass/code", form: [("code", "")])).Status);
        var player = JsonNode.Parse(text)!["player"]!.GetValue<string>();
        // A second pass needs a new code but must stand for the same player. The score is posted
        // because /me has no entry to show without one; its playerId is then compared with the id
        // from the first pass.
        var second = await PassOf(token);
        Assert.Equal(HttpStatusCode.OK, (await Send(HttpMethod.Post, "/chapter-boards/Rooftops_Level_5", (Pass, second), [("score", "61000")])).Status);
        var own = JsonNode.Parse((await Send(HttpMethod.Get, "/chapter-boards/Rooftops_Level_5/me", (Pass, second))).Text)!;
        Assert.Equal(player, own["playerId"]!.GetValue<string>());
    }

    [Fact]
    public async Task Saved_games_are_the_accounts_own_read_back_as_written_and_empty_before_the_first_write()
    {
        var ann = await SignIn("Ann");
        var ben = await SignIn("Ben");
        // A save that was never written is an empty text with status OK, not NotFound.
        var (status, empty, reply) = await Send(HttpMethod.Get, "/saves/LanternValeSavedFile", (Account, ann));
        Assert.Equal((HttpStatusCode.OK, ""), (status, empty));

        // Built by hand because Send has no way to add the description header, which must come
        // back with the save.
        var request = new HttpRequestMessage(HttpMethod.Put, _server.Address + "/services/saves/LanternValeSavedFile") { Content = new StringContent("{\"GoldCoinCount\":80}") };
        request.Headers.Add(Account, ann);
        request.Headers.Add("X-Zenu-Description", "Game Save Description");
        Assert.Equal(HttpStatusCode.OK, (await _http.SendAsync(request)).StatusCode);

        (status, var text, reply) = await Send(HttpMethod.Get, "/saves/LanternValeSavedFile", (Account, ann));
        Assert.Equal("{\"GoldCoinCount\":80}", text);
        Assert.Equal("Game Save Description", reply.Headers.GetValues("X-Zenu-Description").Single());
        // Ben asks for the same file name and gets nothing, since saves are kept apart by account.
        Assert.Equal("", (await Send(HttpMethod.Get, "/saves/LanternValeSavedFile", (Account, ben))).Text);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Put, "/saves/LanternValeSavedFile", body: [1, 2])).Status);
        // The escaped slash keeps the whole text in one path segment, so it arrives as a save's
        // name and is refused as one.
        Assert.Equal(HttpStatusCode.BadRequest, (await Send(HttpMethod.Get, "/saves/..%2Fbackend.db", (Account, ann))).Status);
        // That is 972,800 bytes, above what the server takes for one save.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Send(HttpMethod.Put, "/saves/Big", (Account, ann), body: new byte[950 * 1024])).Status);
        Assert.Contains("true", (await Send(HttpMethod.Delete, "/saves/LanternValeSavedFile", (Account, ann))).Text);
        // After the deletion the save reads as it did before the first write.
        Assert.Equal("", (await Send(HttpMethod.Get, "/saves/LanternValeSavedFile", (Account, ann))).Text);
    }

    [Fact]
    public async Task Achievements_are_kept_per_account_and_need_one()
    {
        var ann = await SignIn("Ann");
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Post, "/achievements/zenu.achievement.101", form: [("percent", "100")])).Status);
        // The account is valid here, so it is the percent above 100 that is refused.
        Assert.Equal(HttpStatusCode.BadRequest, (await Send(HttpMethod.Post, "/achievements/zenu.achievement.101", (Account, ann), [("percent", "101")])).Status);
        Assert.Equal(HttpStatusCode.OK, (await Send(HttpMethod.Post, "/achievements/zenu.achievement.101", (Account, ann), [("percent", "100")])).Status);
        var list = JsonNode.Parse((await Send(HttpMethod.Get, "/achievements", (Account, ann))).Text)!.AsArray();
        Assert.Equal("zenu.achievement.101", Assert.Single(list)!["id"]!.GetValue<string>());
        Assert.Empty(JsonNode.Parse((await Send(HttpMethod.Get, "/achievements", (Account, await SignIn("Ben")))).Text)!.AsArray());
    }

    /// <summary>
    /// The first array holds the opening scores of Ann, Ben and Cy; the others hold the expected
    /// names and scores. For lowest, Ann's 80000 is ignored and Cy's 62000 replaces 90000, which
    /// gives Cy, Ben, Ann. For highest, Ann's 1 is ignored and her 8 replaces 3, which gives Ben 9,
    /// Ann 8, Cy 5.
    /// </summary>
    [Theory]
    [InlineData("lowest", new[] { 70000, 65000, 90000 }, new[] { "Cy", "Ben", "Ann" }, new[] { 62000, 65000, 70000 })]
    [InlineData("highest", new[] { 3, 9, 5 }, new[] { "Ben", "Ann", "Cy" }, new[] { 9, 8, 5 })]
    public async Task A_board_keeps_each_players_better_score_and_ranks_from_one(string order, int[] firsts, string[] names, int[] scores)
    {
        string[] players = ["Ann", "Ben", "Cy"];
        var tokens = new List<string>();
        for (var index = 0; index < players.Length; index++)
        {
            tokens.Add(await SignIn(players[index]));
            Assert.Equal(HttpStatusCode.OK, (await Send(HttpMethod.Post, "/boards/zenu.board", (Account, tokens[^1]), [("score", $"{firsts[index]}"), ("order", order)])).Status);
        }
        // Ann tries worse and Cy better, whichever way the board counts.
        var worse = order == "lowest" ? 80000 : 1;
        var better = order == "lowest" ? 62000 : 8;
        await Send(HttpMethod.Post, "/boards/zenu.board", (Account, tokens[0]), [("score", $"{worse}"), ("order", order)]);
        // The better score is Cy's when the lowest wins but Ann's when the highest does, so there
        // one player posts both a worse and a better score.
        await Send(HttpMethod.Post, "/boards/zenu.board", (Account, tokens[order == "lowest" ? 2 : 0]), [("score", $"{better}"), ("order", order)]);

        // Read with Ben's token, so the own entry must be Ben's, wherever he stands.
        var board = JsonNode.Parse((await Send(HttpMethod.Get, "/boards/zenu.board?count=12", (Account, tokens[1]))).Text)!;
        var entries = board["entries"]!.AsArray();
        Assert.Equal(names, entries.Select(entry => entry!["playerName"]!.GetValue<string>()));
        Assert.Equal(scores, entries.Select(entry => (int)entry!["score"]!.GetValue<double>()));
        Assert.Equal([1, 2, 3], entries.Select(entry => entry!["rank"]!.GetValue<int>()));
        Assert.Equal("Ben", board["own"]!["playerName"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_chapter_board_ranks_from_zero_keeps_the_lowest_time_and_has_no_own_entry_for_a_newcomer()
    {
        // An anonymous pass needs no account or code. This guest posts no score, so /me answers
        // NotFound for them further down.
        var (status, _, reply) = await Send(HttpMethod.Post, "/pass/anonymous");
        var guest = reply.Headers.GetValues(Pass).Single();
        var ann = await PassOf(await SignIn("Ann"));
        await Send(HttpMethod.Post, "/chapter-boards/B_Level_5", (Pass, ann), [("score", "61000")]);
        // The later and slower time must not replace 61000, and it must not add a second row.
        await Send(HttpMethod.Post, "/chapter-boards/B_Level_5", (Pass, ann), [("score", "75000")]);
        Assert.Equal(HttpStatusCode.NotFound, (await Send(HttpMethod.Get, "/chapter-boards/B_Level_5/me", (Pass, guest))).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send(HttpMethod.Post, "/chapter-boards/B_Level_5", form: [("score", "1")])).Status);

        // The page is read without a pass, unlike posting a score or reading /me.
        var page = JsonNode.Parse((await Send(HttpMethod.Get, "/chapter-boards/B_Level_5")).Text)!;
        var entry = Assert.Single(page["results"]!.AsArray())!;
        // Chapter boards count ranks from 0, where the boards used with an account count from 1.
        Assert.Equal((0, 61000.0, "Ann"), (entry["rank"]!.GetValue<int>(), entry["score"]!.GetValue<double>(), entry["playerName"]!.GetValue<string>()));
        Assert.Equal(HttpStatusCode.OK, status);
    }

    [Fact]
    public async Task The_tile_board_keeps_the_highest_score_with_its_metadata_and_reads_at_most_250()
    {
        // Three guests post 100, 200 and 300 with avatars 0, 1 and 2, so the expected first row is
        // 300 with avatar 2. On this board the highest score leads, although the other chapter
        // board keeps the lowest.
        for (var player = 0; player < 3; player++)
        {
            var (_, _, reply) = await Send(HttpMethod.Post, "/pass/anonymous");
            var pass = reply.Headers.GetValues(Pass).Single();
            // The metadata goes out as JSON text in a form field and is read back below as an
            // object inside the row.
            await Send(HttpMethod.Post, "/chapter-boards/Tile_Match_MiniGame", (Pass, pass), [("score", $"{100 * (player + 1)}"), ("metadata", $"{{\"playerAvatar\":{player},\"country\":\"Peru\"}}")]);
        }
        var page = JsonNode.Parse((await Send(HttpMethod.Get, "/chapter-boards/Tile_Match_MiniGame?limit=999")).Text)!;
        // The limit asked for, 999, is lowered to 250 and not refused, and the page tells which
        // limit was used.
        Assert.Equal(250, page["limit"]!.GetValue<int>());
        var first = page["results"]!.AsArray()[0]!;
        Assert.Equal((300.0, 2), (first["score"]!.GetValue<double>(), first["metadata"]!["playerAvatar"]!.GetValue<int>()));
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }
}
