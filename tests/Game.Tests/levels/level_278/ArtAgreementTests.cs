/*
 * Reads the level's SVG drawings as plain text and checks the positions, colours, hidden flags and
 * piece counts in them against the values in Boards. A test loads a drawing with Drawing, usually
 * cuts one group out of it with Piece, and takes values from that text with Number or a regex. The
 * markup is never parsed as XML, so the order and spelling of the attributes matter as much as
 * their values. No state is kept between tests.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>
/// The level's drawings agree with the boards it plays: each board's pieces drawn where they start, and each clue drawn as
/// its lock reads it. A board changed without its drawing, or a drawing without its board, fails here.
/// </summary>
public sealed partial class ArtAgreementTests
{
    /// <summary>
    /// Group 1 is the bare id, which the counting test then filters by prefix.
    /// </summary>
    [GeneratedRegex("id=\"([a-z0-9-]+)\"")]
    private static partial Regex Id();

    /// <summary>
    /// Climbs from the folder the tests run in towards the root and reads the first match, so it
    /// works at whatever depth the build output lies below the assets folder.
    /// </summary>
    private static string Drawing(string view)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var file = Path.Combine(folder.FullName, "assets", "levels", "level_278", view);
            if (File.Exists(file))
                return File.ReadAllText(file);
        }

        throw new FileNotFoundException($"The level's drawing {view} was not found above the test's folder.");
    }

    /// <summary>The markup of the group with that id, up to the start of the next piece at its level.</summary>
    private static string Piece(string drawing, string id)
    {
        // The closing quote is part of the search, so "tile-1" does not find "tile-10".
        var start = drawing.IndexOf($"<g id=\"{id}\"", StringComparison.Ordinal);
        Assert.True(start >= 0, $"there is no piece \"{id}\"");
        // The search goes by text and not by nesting: a group with an id inside this one ends the
        // piece too. Starting at start + 1 steps over the piece's own tag, and the last group runs
        // to the end of the drawing.
        var end = drawing.IndexOf("<g id=\"", start + 1, StringComparison.Ordinal);
        return drawing[start..(end < 0 ? drawing.Length : end)];
    }

    /// <summary>
    /// A pattern that finds nothing leaves group 1 empty and float.Parse throws, so a missing
    /// attribute fails the test instead of reading as 0.
    /// </summary>
    private static float Number(string piece, string pattern) =>
        float.Parse(Regex.Match(piece, pattern).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The data-hidden attribute has to follow the id directly. A piece that is absent reads as not
    /// hidden.
    /// </summary>
    private static bool Hidden(string drawing, string id) => drawing.Contains($"<g id=\"{id}\" data-hidden=\"true\"", StringComparison.Ordinal);

    /// <summary>
    /// Each row is a drawing, an id prefix and the expected count. The arrow path counts one less
    /// because its last place has no tile.
    /// </summary>
    public static TheoryData<string, string, int> Pieces => new()
    {
        { "zs04.svg", "slider", Boards.SliderStarts.Length },
        { "zs04.svg", "notch", Boards.SliderStarts.Length * Boards.Notches },
        { "zs08.svg", "wheel", Boards.WheelStarts.Length },
        { "zs08.svg", "peg", Boards.Pegs },
        { "puzzle-arrows.svg", "tile", Boards.ArrowPath.Length - 1 },
    };

    /// <summary>
    /// The pattern allows only digits after the prefix, so a face such as "tile-3-bare" is not
    /// counted as a tile.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_board_has_one_drawn_piece_for_each_of_its_own(string view, string prefix, int count) =>
        Assert.Equal(count, Id().Matches(Drawing(view)).Count(match => Regex.IsMatch(match.Groups[1].Value, $"^{prefix}-\\d+$")));

    [Fact]
    public void The_sliders_and_the_wheels_are_drawn_on_the_places_they_start_on()
    {
        var lid = Drawing("zs04.svg");
        foreach (var (slider, notch) in Boards.SliderStarts.Index())
        {
            // Notches are numbered through all the grooves, so a slider's own notch is offset by
            // Boards.Notches for each slider before it.
            var at = Number(Piece(lid, $"notch-{slider * Boards.Notches + notch}"), "cy=\"([0-9.]+)\"");
            // The rect is placed by its top edge and the notch by its centre, so the edge must lie
            // 28 units above the notch.
            Assert.Equal(at - 28, Number(Piece(lid, $"slider-{slider}"), "<rect x=\"[0-9.]+\" y=\"([0-9.]+)\""));
        }

        var door = Drawing("zs08.svg");
        foreach (var (wheel, peg) in Boards.WheelStarts.Index())
            Assert.Equal(Number(Piece(door, $"peg-{peg}"), "cx=\"([0-9.]+)\""), Number(Piece(door, $"wheel-{wheel}"), "<circle cx=\"([0-9.]+)\""));
    }

    [Fact]
    public void The_keepers_note_shows_each_sliders_notch_by_the_height_of_its_stroke()
    {
        var note = Piece(Drawing("bg1.svg"), "box-note-open");
        // Every upward stroke in the group is read in markup order, which must be the order of the
        // sliders. A height of 6 gives notch 0, 15 gives 1 and 24 gives 2; an extra stroke would
        // make the sequences differ in length.
        var heights = Regex.Matches(note, "v-(\\d+)").Select(static match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.Equal(Boards.SliderWins, heights.Select(static height => (height - 6) / 9));
    }

    [Fact]
    public void The_radios_tiles_are_drawn_in_their_start_faces_and_the_postcard_shows_the_boat_they_must_make()
    {
        var radio = Drawing("zs10.svg");
        // Joining the rows makes the position in the string the tile's number, with '#' for a tile
        // that starts painted.
        var start = string.Concat(Boards.FlipStart);
        for (var tile = 0; tile < start.Length; tile++)
        {
            // Both faces are checked, so a tile must hide exactly the one it does not start with.
            Assert.Equal(start[tile] == '#', Hidden(radio, $"tile-{tile}-bare"));
            Assert.Equal(start[tile] != '#', Hidden(radio, $"tile-{tile}-painted"));
        }

        var card = Piece(Drawing("bg3.svg"), "postcard");
        // Only rects 12 wide count as squares. They stand 14 apart from (1486, 368), so x 1500 and
        // y 396 give column 1, row 2.
        var squares = Regex.Matches(card, "<rect x=\"(\\d+)\" y=\"(\\d+)\" width=\"12\"")
            .Select(static match => (Column: (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) - 1486) / 14, Row: (int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) - 368) / 14))
            .ToHashSet();
        var painted = Boards.FlipPicture.SelectMany(static (row, y) => row.Select((face, x) => (face, x, y))).Where(static cell => cell.face == '#')
            .Select(static cell => (Column: cell.x, Row: cell.y)).ToHashSet();
        // Pins the size of the picture itself, so a change to the boat must change this number as
        // well.
        Assert.Equal(21, painted.Count);
        Assert.True(painted.SetEquals(squares), "the postcard's squares are not the boat of the tiles");
    }

    [Fact]
    public void Each_arrow_points_at_the_tile_its_chain_goes_on_to()
    {
        var floor = Drawing("puzzle-arrows.svg");
        foreach (var (place, next) in Boards.ArrowTiles)
        {
            var turn = (int)Number(Piece(floor, $"tile-{place}"), "rotate\\((-?\\d+)\\)");
            // Places are numbered row by row and SVG turns clockwise: from 7 to 8 is right, 0;
            // from 8 to 7 is left, 180; a whole row on is down, 90. Any other difference is taken
            // as up, -90.
            var expected = (next - place) switch { 1 => 0, -1 => 180, Boards.ArrowSide => 90, _ => -90 };
            Assert.Equal(expected, turn);
        }

        Assert.DoesNotContain($"id=\"tile-{Boards.ArrowPath[^1]}\"", floor, StringComparison.Ordinal);
    }

    /// <summary>The sketch's colour for each kind of wheel: the metals by the gradient the door paints them with.</summary>
    private static string SketchColour(string wheelFill) => wheelFill switch
    {
        "url(#brass)" => "#c8a040",
        "url(#iron)" => "#4a4a50",
        "url(#copper)" => "#b86a3a",
        _ => wheelFill,
    };

    [Theory]
    [InlineData("bg2.svg", "sketch")]
    [InlineData("zs09.svg", "sketch-paper")]
    public void The_carpenters_sketch_shows_each_peg_with_the_colour_of_the_wheel_that_belongs_there(string view, string piece)
    {
        var door = Drawing("zs08.svg");
        // Indexed by wheel number. The circle of radius 58 carries the wheel's fill, and a
        // gradient is translated to the flat colour of the sketch.
        var colours = Enumerable.Range(0, Boards.WheelStarts.Length)
            .Select(wheel => SketchColour(Regex.Match(Piece(door, $"wheel-{wheel}"), "r=\"58\" fill=\"([^\"]+)\"").Groups[1].Value)).ToArray();
        // A peg left null here is one that no wheel belongs on.
        var wanted = new string?[Boards.Pegs];
        foreach (var (wheel, places) in Boards.WheelWins.Index())
        {
            foreach (var place in places)
                wanted[Boards.Peg(wheel, place)] = colours[wheel];
        }

        // Drawn row by row from the top left, a coloured disc for a wheel's peg and a bare ring for a free one; the pin is smaller
        // or drawn after them.
        var drawn = Regex.Matches(Piece(Drawing(view), piece), "<circle cx=\"\\d+\" cy=\"\\d+\" r=\"(\\d+)\" fill=\"([^\"]+)\"")
            .Select(static match => (Radius: int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), Fill: match.Groups[2].Value))
            .Where(static circle => circle.Radius > 8).Take(Boards.Pegs).ToArray();
        // Fails on too few circles before they are matched to pegs by their position in the
        // markup.
        Assert.Equal(Boards.Pegs, drawn.Length);
        foreach (var (peg, circle) in drawn.Index())
            Assert.True(wanted[peg] is { } colour ? circle.Fill == colour : circle.Fill is "none" or "#efe6cc", $"peg {peg} of {view} is drawn {circle.Fill}");
    }
}
