using System.Net;

namespace Zenu.Server;

/// <summary>The frame of every page that the game opens in a browser.</summary>
internal static class HtmlPage
{
    /// <param name="body">Mark-up; the caller encodes what came from outside.</param>
    public static IResult Of(string title, string body) => Results.Content(
        $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{WebUtility.HtmlEncode(title)}} - Zenu</title>
        <style>
          body { margin: 0; background: #24170e; color: #33230f; font: 18px/1.6 Georgia, serif; }
          main { max-width: 42em; margin: 3em auto; padding: 1.5em 2.5em; background: #f3e6c8;
                 border: 4px solid #b98d3e; border-radius: 12px; }
          h1, h2 { color: #6b3f16; }
        </style>
        <main>
        <h1>{{WebUtility.HtmlEncode(title)}}</h1>
        {{body}}
        </main>
        </html>
        """,
        "text/html; charset=utf-8");
}
