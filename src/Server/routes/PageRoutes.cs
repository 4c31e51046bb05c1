/*
 * Serves four fixed pages whose bodies are the constants below. MapPages wraps each body in the
 * shared frame through HtmlPage.Of while the routes are being mapped, so the mark-up is built once
 * and later requests get the same result. No request data reaches these pages.
 */
namespace Zenu.Server;

/// <summary>The pages behind the game's links.</summary>
internal static class PageRoutes
{
    /// <summary>
    /// HtmlPage.Of encodes only the title and inserts the body as it stands, so this text must be
    /// valid mark-up, with characters such as &amp; and &lt; already escaped.
    /// </summary>
    private const string Privacy = """
        <h2>What stays with you</h2>
        <p>Your progress, your settings and a random device id are kept in the game's data folder. Deleting that folder deletes them.</p>
        <h2>What the server sees</h2>
        <p>The game asks its server for the date, for news and for the levels you download. Unless you have chosen another one,
        that server runs on your own computer and nothing leaves it.</p>
        <h2>Play statistics</h2>
        <p>Events such as starting a level or using a hint are written to a file in the data folder, which each run replaces.</p>
        """;

    private const string Terms = """
        <p>Zenu is yours to play for your own enjoyment.</p>
        <p>Coins, keys, hints and stars belong to the game: they have no value outside it and cannot be exchanged for money.</p>
        <p>The game comes as it is. Keep a copy of your data folder if your progress matters to you.</p>
        """;

    private const string Games = """
        <p>Korvel Brackle makes stories to search through. <em>Still Marshing</em> is the one you have; the others are not out
        for this computer yet.</p>
        """;

    private const string Social = "<p>Thank you for looking us up! This copy of the game is not linked to a community page.</p>";

    public static void MapPages(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Web + "/AppPrivacyPolicy.html", HtmlPage.Of("Privacy policy", Privacy).ExecuteAsync);
        routes.MapGet(Routes.Web + "/Termsofuse.html", HtmlPage.Of("Terms of use", Terms).ExecuteAsync);
        // The optional segment lets both /games and /games/x match; its value is not read, so the
        // page is the same for either.
        routes.MapGet(Routes.Web + "/games/{game?}", HtmlPage.Of("Our games", Games).ExecuteAsync);
        routes.MapGet(Routes.Web + "/social/{network}", HtmlPage.Of("Keep in touch", Social).ExecuteAsync);
    }
}
