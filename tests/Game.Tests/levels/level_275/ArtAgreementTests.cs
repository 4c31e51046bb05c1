using System.Text.RegularExpressions;
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Game.Tests.Levels.Level275;

/// <summary>
/// The level's drawings name the pieces its boards play: a copper piece on every pipe square and none on a rock, a stone and a
/// hoof print for each stepping stone, a log for each signed log, a figure and a place for each carved animal.
/// </summary>
public sealed partial class ArtAgreementTests
{
    [GeneratedRegex("id=\"([a-z0-9-]+)\"")]
    private static partial Regex Id();

    private static HashSet<string> Ids(string view)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var file = Path.Combine(folder.FullName, "assets", "levels", "level_275", view);
            if (File.Exists(file))
                return [.. Id().Matches(File.ReadAllText(file)).Select(static match => match.Groups[1].Value)];
        }

        throw new FileNotFoundException($"The level's drawing {view} was not found above the test's folder.");
    }

    [Fact]
    public void The_pipe_drawing_has_a_piece_on_every_pipe_square_and_none_on_a_rock()
    {
        var board = Boards.Pipes();
        var ids = Ids("puzzle-pipes.svg");
        for (var cell = 0; cell < Boards.PipeRows.Length * Boards.PipeColumns; cell++)
            Assert.True(ids.Contains($"pipe-{cell}") == (board.CellAt(cell).Kind == PipeKind.Pipe), $"square {cell} is drawn wrong");
        Assert.Subset(ids, new HashSet<string> { "coin", "joined", "arrow-up", "arrow-down", "arrow-left", "arrow-right" });
    }

    public static TheoryData<string, string[]> Parts => new()
    {
        { "zs04.svg", [.. Boards.StoneOrder.SelectMany(static stone => (string[])[$"stone-{stone}", $"print-{stone}"])] },
        { "zs05.svg", [.. Boards.LogOrder.Select(static log => $"log-{log}")] },
        { "zs12.svg", [.. Boards.StatueTargets.Index().SelectMany(static place => (string[])[$"statue-{place.Index}", $"socket-{place.Index}"])] },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Each_board_in_a_close_up_draws_its_parts(string view, string[] parts) => Assert.Subset(Ids(view), parts.ToHashSet());
}
