/*
 * Compares the level's drawings with the boards the game plays, so a change to one without the
 * other fails a test. A drawing is read as plain text from the assets folder, and a regular
 * expression collects its ids. The theory counts numbered ids under a prefix and compares that
 * count with one taken from the board, while the fact checks which statue looks the drawing leaves
 * visible.
 */
using System.Text.RegularExpressions;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>The level's drawings name the pieces its boards play: as many points, looks, studs, dials and tiles.</summary>
public sealed partial class ArtAgreementTests
{
    [GeneratedRegex("id=\"([a-z0-9-]+)\"")]
    private static partial Regex Id();

    /// <summary>
    /// Climbs from the test's output folder towards the root until a parent holds the drawing, so
    /// it does not depend on how deep the build output lies.
    /// </summary>
    private static string Drawing(string view)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var file = Path.Combine(folder.FullName, "assets", "levels", "level_276", view);
            if (File.Exists(file))
                return File.ReadAllText(file);
        }

        throw new FileNotFoundException($"The level's drawing {view} was not found above the test's folder.");
    }

    private static HashSet<string> Ids(string view) => [.. Id().Matches(Drawing(view)).Select(static match => match.Groups[1].Value)];

    /// <summary>
    /// Needs the prefix, one hyphen and digits only: "star-3" counts, "star-3-glow" does not. The
    /// ids come as a set, so a repeated id counts once.
    /// </summary>
    private static int Count(HashSet<string> ids, string prefix) => ids.Count(id => Regex.IsMatch(id, $"^{prefix}-\\d+$"));

    public static TheoryData<string, string, int> Pieces => new()
    {
        { "puzzle-stars.svg", "point", Boards.StarBoard().Points },
        { "puzzle-stars.svg", "star", Boards.StarBoard().Points },
        { "zs01.svg", "stud", Boards.GearTrack.Length },
        { "zs01.svg", "piece", Boards.GearPieces.Length },
        { "zs01.svg", "mark", Boards.GearPieces.Length },
        { "zs08.svg", "dial", new RotationChecker().TargetAngles.Count },
        { "puzzle-tiles.svg", "tile", Boards.TileStarts.Length },
        { "zs06.svg", "head", Boards.StatueParts[0].Looks },
        { "zs06.svg", "arms", Boards.StatueParts[1].Looks },
        { "zs06.svg", "shield", Boards.StatueParts[2].Looks },
        { "zs06.svg", "base", Boards.StatueParts[3].Looks },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_board_has_one_drawn_piece_for_each_of_its_own(string view, string prefix, int count) =>
        Assert.Equal(count, Count(Ids(view), prefix));

    [Fact]
    public void The_statue_is_drawn_in_its_starting_looks_and_none_starts_on_its_winning_one()
    {
        var drawing = Drawing("zs06.svg");
        foreach (var (part, (looks, start, win)) in new[] { "head", "arms", "shield", "base" }.Zip(Boards.StatueParts))
        {
            Assert.NotEqual(start, win);
            // Takes a look as shown when its group tag has an id and nothing more; a further
            // attribute in the tag makes the look count as not shown. The part names are zipped by
            // position, so they must keep the order of StatueParts.
            var shown = Enumerable.Range(0, looks).Where(look => Regex.IsMatch(drawing, $"<g id=\"{part}-{look}\">")).ToArray();
            Assert.Equal([start], shown);
        }
    }
}
