namespace Zenu.Scenes.Kit;

/// <summary>
/// The hint pictures of a solving, drawn on cards of the solving-hint panel: the rule, shown free, and the solution (how often to
/// click each tile), the paid one; or a level's own drawing of an answer.
/// </summary>
internal static class HintPictures
{
    private const float Tile = 110, Gap = 16, PictureWidth = 760;

    public static int Rule(Level level, string piece)
    {
        var (index, card) = level.Frame.AddSolvingHint($"{piece} Rule", Frame.RulesTitle);
        var row = card.AddChild("Tiles").At(0, 70);
        // A click on the first tile has turned it and its right-hand neighbour.
        int[] turns = [1, 1, 0];
        foreach (var (tile, turned) in turns.Index())
            Arrow(row, tile, turns.Length, turned, null);
        row.Icon(Icon.Hand, 90).At(-(Tile + Gap) + 20, -80);
        card.Label("Text", Checked(level, "Zenu_Kit_TileRule"), 800, 120, TextStyle.Body).At(0, -120);
        return index;
    }

    public static int Solution(Level level, string piece, TilePuzzle puzzle)
    {
        var (index, card) = level.Frame.AddSolvingHint($"{piece} Solution");
        var row = card.AddChild("Tiles").At(0, 70);
        var count = puzzle.Turns.Length;
        foreach (var tile in Enumerable.Range(0, count))
            Arrow(row, tile, count, 0, puzzle.Solution.Count(click => click == tile) is var clicks and > 0 ? $"{clicks}" : null);
        card.Label("Text", Checked(level, "Zenu_Kit_TileSolution"), 800, 120, TextStyle.Body).At(0, -120);
        return index;
    }

    /// <summary>The rule of a page choice: a page picked, and a mark going onto it.</summary>
    public static int PageRule(Level level, string piece)
    {
        var (index, card) = level.Frame.AddSolvingHint($"{piece} Rule", Frame.RulesTitle);
        var row = card.AddChild("Pages").At(0, 70);
        Icon?[] marks = [Icon.Sun, null, Icon.Star];
        foreach (var (page, mark) in marks.Index())
            Page(row, page, marks.Length, mark);
        row.Icon(Icon.Hand, 90).At(20, -80);
        card.Label("Text", Checked(level, "Zenu_Kit_PageRule"), 800, 120, TextStyle.Body).At(0, -120);
        return index;
    }

    /// <summary>The solution of a page choice: every page with a mark, any mark.</summary>
    public static int PageSolution(Level level, string piece, int pages)
    {
        var (index, card) = level.Frame.AddSolvingHint($"{piece} Solution");
        var row = card.AddChild("Pages").At(0, 70);
        foreach (var page in Enumerable.Range(0, pages))
            Page(row, page, pages, page % 2 == 0 ? Icon.Sun : Icon.Star);
        card.Label("Text", Checked(level, "Zenu_Kit_PageSolution"), 800, 120, TextStyle.Body).At(0, -120);
        return index;
    }

    /// <summary>
    /// A picture that the level draws itself: the <c>hint</c> group of its art <paramref name="art"/> (1920 by 1080), shown whole on
    /// a card of the panel. A missing drawing is a problem of the level's build.
    /// </summary>
    public static int Drawn(Level level, string art)
    {
        var (index, card) = level.Frame.AddSolvingHint($"{art} Picture");
        if (Assets.TryArt(level.ArtPath(art))?.TryPiece("hint") is null)
        {
            level.Problem($"the hint picture \"{art}\" has no group \"hint\"");
            return index;
        }
        card.Picture("Picture", Assets.Sprite(level.ArtPath(art), "hint")).Sized(PictureWidth, PictureWidth * 9 / 16);
        return index;
    }

    private static void Page(Node row, int page, int count, Icon? mark)
    {
        var node = row.Panel($"Page {page}", Tile, Tile, Skin.Card).At((page - (count - 1) / 2f) * (Tile + Gap), 0).Node;
        node.Value("Number", $"{page + 1}", Tile, Tile * .5f, TextStyle.Title with { Size = 56 }).At(0, 20);
        if (mark is { } icon)
            node.Icon(icon, 40).At(0, -30);
    }

    private static string Checked(Level level, string key)
    {
        level.CheckText(key);
        return key;
    }

    private static void Arrow(Node row, int tile, int count, int quarters, string? clicks)
    {
        var x = (tile - (count - 1) / 2f) * (Tile + Gap);
        var node = row.Panel($"Tile {tile}", Tile, Tile, Skin.Card).At(x, 0).Node;
        node.Icon(Icon.Up, Tile * .7f).Node.Rotation = -90 * quarters;
        if (clicks is not null)
            node.Badge("Clicks", 52).Value = $"{clicks}\u00d7";
    }
}
