/*
 * Posts ratings as form data and reads averages back over HTTP from a test server. A rating is
 * sent as a string of 50 digits, where the digit at the chapter's index counts and zero stands for
 * not rated. Ratings builds that string, Rate sends it and returns the status, and Average fetches
 * the result that both tests check.
 */
using System.Net;

namespace Zenu.Server.Tests;

/// <summary>The chapter ratings: a player's own 50 digits a range, and a chapter's average over those who rated it.</summary>
public sealed class RatingTests : IDisposable
{
    private const string Submit = "/web/tidewatch/chapter_rating/submit_chapter_rating1_50.php";
    private readonly BackendServer _server = new();

    /// <summary>
    /// Swaps one zero for the given digit: Ratings(3, '1') gives "0001" followed by 46 zeros. The
    /// chapter must lie in 0 to 49, or Remove throws.
    /// </summary>
    private static string Ratings(int chapter, char stars) => new string('0', 50).Remove(chapter, 1).Insert(chapter, $"{stars}");

    /// <summary>
    /// The signer and the rated player's id are separate, and the chapter is text, so that tests
    /// can send mismatched or malformed values.
    /// </summary>
    private async Task<HttpStatusCode> Rate(BackendServer.Member by, string playerId, string chapter, string ratings) =>
        (await _server.Send(_server.Form(Submit, by.Secret, ("user_id", playerId), ("chapter_id", chapter), ("ratings", ratings)))).Status;

    private async Task<double> Average(int chapter)
    {
        // A plain client without a secret: the average can be read by anyone.
        using var http = new HttpClient();
        var text = await http.GetStringAsync($"{_server.Address}/web/tidewatch/chapter_rating/get_avg_chapter_rating.php?chapter_id={chapter}");
        return System.Text.Json.Nodes.JsonNode.Parse(text)!["average"]!.GetValue<double>();
    }

    [Fact]
    public async Task The_average_leaves_out_players_who_did_not_rate_and_a_second_rating_replaces_the_first()
    {
        var (ann, ben, cy) = (await _server.Join("Ann"), await _server.Join("Ben"), await _server.Join("Cy"));
        Assert.Equal(0, await Average(12));
        Assert.Equal(HttpStatusCode.OK, await Rate(ann, ann.Id, "12", Ratings(12, '3')));
        Assert.Equal(HttpStatusCode.OK, await Rate(ann, ann.Id, "12", Ratings(12, '5')));
        Assert.Equal(HttpStatusCode.OK, await Rate(ben, ben.Id, "12", Ratings(12, '4')));
        Assert.Equal(HttpStatusCode.OK, await Rate(cy, cy.Id, "3", Ratings(3, '1')));
        // Ann's 5 replaces her 3, so (5 + 4) / 2 = 4.5. Keeping the 3 would give 4, and counting
        // Cy's zero would give 3.
        Assert.Equal(4.5, await Average(12));
        Assert.Equal(1, await Average(3));
    }

    /// <summary>
    /// Each case breaks one rule: another player's id, a chapter just past the last index 49, a
    /// string one digit short, and a chapter that is no number.
    /// </summary>
    [Theory]
    [InlineData("other", "12", 50, HttpStatusCode.Forbidden)]
    [InlineData("own", "50", 50, HttpStatusCode.BadRequest)]
    [InlineData("own", "12", 49, HttpStatusCode.BadRequest)]
    [InlineData("own", "twelve", 50, HttpStatusCode.BadRequest)]
    public async Task A_rating_for_another_player_or_out_of_shape_is_refused_and_changes_nothing(string whose, string chapter, int digits, HttpStatusCode status)
    {
        var (ann, ben) = (await _server.Join("Ann"), await _server.Join("Ben"));
        // Cutting to 49 digits still keeps the 5 at index 12, so only the length is wrong.
        var ratings = Ratings(12, '5')[..digits];
        Assert.Equal(status, await Rate(ann, whose == "own" ? ann.Id : ben.Id, chapter, ratings));
        Assert.Equal(0, await Average(12));
    }

    public void Dispose() => _server.Dispose();
}
