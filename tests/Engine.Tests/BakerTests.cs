/*
 * Runs a Bakery over small drawings and text sheets and checks the layouts, pictures and text
 * tables it gives back. Each test writes its sources below Assets, builds a Bakery over Assets and
 * Cache, and judges the exception it throws, the files in the cache or what decoding the result of
 * Read shows. Tests of repeated bakes build a new Bakery for each round, so the folders on disk
 * carry the sources and the cache from one round to the next. Drawing, Write and CacheFiles are
 * the helpers that they share.
 */
using SkiaSharp;
using Zenu.Baker;

namespace Zenu.Engine.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no case sees the sources or
    /// the cache of another.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zenu-bake-");

    private string Assets => Path.Combine(_folder.FullName, "assets");

    private string Cache => Path.Combine(_folder.FullName, "cache");

    /// <summary>
    /// xUnit calls this after each case, a failed one included, so sources and cache go together.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The expected texts are parts of the message. The last one begins as the XML reader's own
    /// complaint does: the rect is never closed, so the reader meets the end tag of the group
    /// first. An element with an id is named with it, one without by its tag alone.
    /// </summary>
    [Theory]
    [InlineData("""<use href="#nothing"/>""", """yard.svg(3) <use>: #nothing is not defined.""")]
    [InlineData("""<g filter="url(#fog)"><rect width="9" height="9"/></g>""", """yard.svg(3) <g>: #fog is not defined.""")]
    [InlineData("""<path id="door" d="M0 0 L 5"/>""", """yard.svg(3) <path id="door">: d is not path data: L needs 2 number(s)""")]
    [InlineData("""<path d="M0 0 L 5 5 x"/>""", """yard.svg(3) <path>: d is not path data: "x" is neither a number nor a command""")]
    [InlineData("""<rect id="door" width="9" height="9"/><rect id="door" x="20" width="9" height="9"/>""", """<rect id="door">: another piece has this id.""")]
    [InlineData("""<rect id="door" width="9" height="9"></g>""", "yard.svg: The 'rect' start tag on line 3")]
    public void ABrokenDrawingIsAnErrorThatNamesFileAndElement(string body, string message)
    {
        Write("yard.svg", Drawing(body));
        var error = Assert.Throws<AssetException>(() => new Bakery(Assets, Cache).BakeAll([""]));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The first row splits at its commas into "Zenu_Quit", "Yes", " quit" and "Oui", which is 4
    /// cells under a header of 3. The second has no comma at all and gets the other message, which
    /// quotes the whole line.
    /// </summary>
    [Theory]
    [InlineData("Zenu_Quit,Yes, quit,Oui", "text/common/menu.csv, row \"Zenu_Quit\": 4 cells where the header has 3; quote a text that holds a comma.")]
    [InlineData("<<<<<<< HEAD", "text/common/menu.csv: the line \"<<<<<<< HEAD\" holds no texts.")]
    public void ATextSheetWithARowThatIsNoTextNamesIt(string line, string message)
    {
        Directory.CreateDirectory(Path.Combine(Assets, "text/common"));
        Write("text/common/menu.csv", $"Key,English,French\nZenu_Play,Play,Jouer\n{line}\n");
        var error = Assert.Throws<AssetException>(() => new Bakery(Assets, Cache).BakeAll([""]));
        // The whole message is compared, so the sheet's path must be given relative to the assets
        // and with forward slashes.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void ABakeShowsItsProgressAndLaterBakesRedoOnlyWhatChanged()
    {
        // Two pieces with ids of their own, so that the colour of the ball can change while the
        // door stays as it was.
        const string pieces = """<rect id="door" width="90" height="90" fill="#a05030"/><circle id="ball" cx="300" cy="300" r="40" fill="#3050a0"/>""";
        Write("yard.svg", Drawing(pieces));
        var progress = new List<float>();
        // The lock is there because a List cannot take additions from several threads at once,
        // should the bake report from more than one.
        new Bakery(Assets, Cache).BakeAll([""], share => { lock (progress) progress.Add(share); });
        var first = CacheFiles();
        // The highest share is checked and not the last one added, so the reports may arrive in
        // any order. It must reach exactly 1.
        Assert.Equal(1, progress.Max());
        // One report for each path that the Bakery lists, no more and no fewer.
        Assert.Equal(new Bakery(Assets, Cache).List("").Count, progress.Count);

        new Bakery(Assets, Cache).BakeAll([""]);
        // Only the paths are compared: a second bake of the same sources must neither add a file
        // nor drop one.
        Assert.Equal(first, CacheFiles());

        Write("yard.svg", Drawing(pieces.Replace("#3050a0", "#30a050")));
        new Bakery(Assets, Cache).BakeAll([""]);
        // Changed sources must lead to files under new paths. Files of the first bake that are
        // still there drop out through Except, so only the two additions count.
        var added = CacheFiles().Except(first).ToList();
        Assert.Equal(2, added.Count);
    }

    [Theory]
    [InlineData("yard/_defs.svg")]
    [InlineData("library/shapes.svg")]
    public void ALayoutIsCutAgainWhenADefinitionThatItUsesChanges(string definitions)
    {
        // Cached layouts are found by the texts they are read from, the definitions of their folders and the library's included.
        Write("yard/yard.svg", Drawing("""<use id="crate" href="#crate-shape"/>"""));
        // Rewrites the definitions, then reads the layout through a new Bakery. Nothing has called
        // BakeAll here, so Read itself must bring the layout up to date. yard.svg stays untouched
        // throughout, which leaves the definitions as the only reason for a new width.
        float CrateWidth(int width)
        {
            Write(definitions, $"""<svg xmlns="http://www.w3.org/2000/svg"><defs><g id="crate-shape"><rect width="{width}" height="40" fill="#a05030"/></g></defs></svg>""");
            var layout = ArtLayout.FromBytes(new Bakery(Assets, Cache).Read("yard/yard" + ArtLayout.Extension)!);
            return layout.Subtree().First(piece => piece.Id == "crate").Box.Width;
        }

        var narrow = CrateWidth(40);
        // Only the difference is fixed, 80 - 40 = 40, so whatever margin the box may have around
        // the shape cancels out.
        Assert.Equal(narrow + 40, CrateWidth(80), .5f);
        // Going back to the first definitions must bring back the first width and not the layout
        // that was made last.
        Assert.Equal(narrow, CrateWidth(40), .5f);
    }

    [Fact]
    public void ATextTableIsConvertedAgainWhenASheetChanges()
    {
        // Writes the sheet with the given French text and returns the converted table as text.
        // Single also demands that this one sheet yields exactly one output.
        string Table(string french)
        {
            Write("text/common/menu.csv", $"Key,ENGLISH,FRENCH\nZenu_Play,Play,{french}\n");
            var bakery = new Bakery(Assets, Cache);
            return System.Text.Encoding.UTF8.GetString(bakery.Read(bakery.List("text").Single())!);
        }

        Assert.Contains("Jouer", Table("Jouer"));
        Assert.Contains("Lancer", Table("Lancer"));
        // The first text again, after another one was baked: the result has to follow the sheet's
        // present content, not the latest entry in the cache.
        Assert.Contains("Jouer", Table("Jouer"));
    }

    [Fact]
    public void FoldersLookBakedOnlyWhileTheirSourcesAreAsTheyWereWhenLastBaked()
    {
        Write("yard/yard.svg", Drawing("""<rect id="door" width="90" height="90" fill="#a05030"/>"""));
        Write("library/shapes.svg", """<svg xmlns="http://www.w3.org/2000/svg"><defs/></svg>""");
        // Only this folder is asked about, yet the library's drawing is among the changes below: a
        // change there must count for any folder.
        string[] folders = ["yard"];
        Assert.False(new Bakery(Assets, Cache).LooksBaked(folders));

        // Bakes, remembers, and then asks a new Bakery, so the answer has to come from what was
        // left on disk and not from the memory of the one that baked.
        void Baked()
        {
            var bakery = new Bakery(Assets, Cache);
            bakery.BakeAll(folders);
            bakery.RememberBaked(folders);
            Assert.True(new Bakery(Assets, Cache).LooksBaked(folders));
        }

        Baked();
        // The order matters: the deletion needs the shed that the change before it wrote. The
        // cases are an edited drawing, a new one, a deleted one and an edited library. The space
        // at the end of the first makes that file one character longer than before, so its size
        // changes and not just its colour.
        foreach (var change in new Action[]
        {
            () => Write("yard/yard.svg", Drawing("""<rect id="door" width="90" height="90" fill="#30a050"/> """)),
            () => Write("yard/shed.svg", Drawing("""<rect id="shed" width="90" height="90" fill="#a05030"/>""")),
            () => File.Delete(Path.Combine(Assets, "yard/shed.svg")),
            () => Write("library/shapes.svg", """<svg xmlns="http://www.w3.org/2000/svg"><defs><g id="crate"/></defs></svg>"""),
        })
        {
            change();
            Assert.False(new Bakery(Assets, Cache).LooksBaked(folders));
            // Bakes the changed state, so that the next change is judged alone against a folder
            // that looks baked.
            Baked();
        }
    }

    /// <summary>
    /// The offsets count from the wall's left edge at x = 100, while the pattern repeats from x =
    /// 0. For "stripes" 100 is a multiple of 20, so red covers offsets 0 to 10, 20 to 30 and so on.
    /// For "wide" the tile is 40 long and 100 lies 20 into one, so the wall begins with the clear
    /// half: 0 to 20 is clear, 20 to 40 red, 40 to 60 clear, 60 to 80 red.
    /// </summary>
    [Theory]
    [InlineData("stripes", new[] { 5f, 25, 185 }, new[] { 15f, 35, 195 })]
    [InlineData("wide", new[] { 25f, 35, 65 }, new[] { 5f, 15, 45 })]
    public void APatternPaintedByAFilterShowsItsStripesWhereTheyLie(string pattern, float[] red, float[] clear)
    {
        // Stripes 10 wide every 20, drawn by a filter; "wide" is the same pattern at twice the size.
        Write("yard.svg", Drawing($"""
            <defs>
              <filter id="paint"><feFlood flood-color="#ff0000"/><feComposite in2="SourceGraphic" operator="in"/></filter>
              <pattern id="stripes" width="20" height="20" patternUnits="userSpaceOnUse"><rect width="10" height="20" filter="url(#paint)"/></pattern>
              <pattern id="wide" href="#stripes" patternTransform="scale(2)"/>
            </defs>
            <rect id="wall" x="100" y="100" width="200" height="100" fill="url(#{pattern})"/>
            """));
        var bakery = new Bakery(Assets, Cache);
        // The wall is the only thing that draws, so exactly one picture is expected.
        var picture = bakery.List("").Single(path => path.EndsWith(".webp", StringComparison.Ordinal));
        using var pixels = SKBitmap.Decode(bakery.Read(picture));
        // Pixels per unit: the picture spans the 200 units of the wall's width.
        var scale = pixels.Width / 200f;

        foreach (var (offsets, isRed) in new[] { (red, true), (clear, false) })
        {
            foreach (var x in offsets)
            {
                // The stripes run from top to bottom, so one row through the middle is enough.
                var colour = pixels.GetPixel((int)(x * scale), pixels.Height / 2);
                Assert.True(isRed ? colour.Alpha > 200 && colour.Red > 200 && colour.Green < 60 : colour.Alpha < 50, $"{x} units in: {colour}");
            }
        }
    }

    /// <summary>
    /// In a level's folder the file's name decides: zs04 and ip10 come out at half scale, while
    /// zsx, which has no digits after its letters, keeps the full one. The workshop drawings have
    /// ordinary names and get half scale from the data-view attribute of their root.
    /// </summary>
    [Theory]
    [InlineData("yard", "", 1f)]
    [InlineData("levels/level_261/bg0", "", 1f)]
    [InlineData("levels/level_261/zs04", "", .5f)]
    [InlineData("levels/level_261/ip10", "", .5f)]
    [InlineData("levels/level_261/zsx", "", 1f)]
    [InlineData("workshop/chest", " data-view=\"close-up\"", .5f)]
    [InlineData("workshop/letter", " data-view=\"panel\"", .5f)]
    public void CloseUpsAndPanelsBakeAtHalfTheScaleOfAFullView(string name, string root, float shown)
    {
        // Backdrop, a large piece, a small one (which gets twice the pixels), and one that sets its own scale.
        Write($"{name}.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080"{root}>
            <rect width="1920" height="1080" fill="#203040"/>
            <rect id="door" x="100" y="100" width="800" height="400" fill="#a05030"/>
            <rect id="key" x="1200" y="600" width="200" height="100" fill="#d0b040"/>
            <rect id="poster" x="1500" y="100" width="100" height="100" fill="#3050a0" data-scale="3"/>
            </svg>
            """);
        var bakery = new Bakery(Assets, Cache);
        var layout = ArtLayout.FromBytes(bakery.Read(name + ArtLayout.Extension)!);

        // With shown at .5 the door's 800 units become 400 pixels, the key's 200 units stay 200
        // pixels because its doubling cancels the half, and the poster's 100 units become 300, as
        // its own scale is not halved.
        foreach (var (piece, scale) in new[] { ("", shown), ("door", shown), ("key", 2 * shown), ("poster", 3) })
        {
            // The backdrop has no id and is looked up by the empty one; asking for a picture as
            // well passes over parts that draw nothing themselves.
            var part = layout.Subtree().First(part => part.Id == piece && part.Picture != "");
            using var image = SKBitmap.Decode(bakery.Read(ArtLayout.PicturePath(name, part.Picture)));
            var pixels = part.Box.Width * scale;
            // One pixel either way allows for rounding to whole pixels.
            Assert.True(Math.Abs(image.Width - pixels) <= 1, $"{name} {piece}: {image.Width} pixels wide, not {pixels}");
        }
    }

    [Theory]
    [InlineData("grain-wood", false)]
    [InlineData("grain-wood", true)]
    [InlineData("grain-wood-across", true)]
    [InlineData("grain-stone", false)]
    [InlineData("grain-stone", true)]
    [InlineData("grain-plaster", false)]
    [InlineData("grain-plaster", true)]
    public void AGrainRunsOnAcrossTheJoinsOfItsTile(string grain, bool across)
    {
        // The library's own grain over two tiles' length: where one tile meets the next, neighbouring lines of pixels must
        // differ no more than neighbours elsewhere do, or boards and walls show a line every tile.
        Directory.CreateDirectory(Path.Combine(Assets, "library"));
        // The real definitions are copied in, so a change to the library's materials is tested
        // here too.
        File.Copy(Path.Combine(SourceFolder.Locate(), "library/materials.svg"), Path.Combine(Assets, "library/materials.svg"));
        // The tile is 512 units long, so a square of 1024 has one joint in its middle. The plain
        // rect below gives the grain an opaque ground to be seen on.
        Write("yard.svg", Drawing($"""<g id="boards"><rect width="1024" height="1024" fill="#6b4526"/><rect width="1024" height="1024" fill="url(#{grain})"/></g>"""));
        var bakery = new Bakery(Assets, Cache);
        var picture = bakery.List("").Single(path => path.EndsWith(".webp", StringComparison.Ordinal));
        using var pixels = SKBitmap.Decode(bakery.Read(picture));
        var scale = pixels.Width / 1024f;

        // How far the line of pixels at `at` units differs from the next one, on average across the grain.
        double Step(int at)
        {
            var (line, total) = ((int)(at * scale), 0.0);
            for (var along = 0; along < pixels.Width; along++)
            {
                var (first, second) = across ? (pixels.GetPixel(line - 1, along), pixels.GetPixel(line, along)) : (pixels.GetPixel(along, line - 1), pixels.GetPixel(along, line));
                total += Math.Abs(first.Red - second.Red) + Math.Abs(first.Green - second.Green) + Math.Abs(first.Blue - second.Blue);
            }
            return total / pixels.Width;
        }

        // The places sampled keep well away from the joint at 512 and from the outer edges. The
        // strongest step among them is the measure.
        var elsewhere = new[] { 100, 200, 300, 400, 600, 700, 800, 900 }.Select(Step).Max();
        // The added 1 keeps a very even grain, whose steps are close to 0, from failing over a
        // tiny difference in colour.
        Assert.True(Step(512) < 2 * elsewhere + 1, $"the joint steps by {Step(512):0.0}, neighbours elsewhere by at most {elsewhere:0.0}");
    }

    /// <summary>
    /// The strays lie within the rect's 1000 to 1100 by 500 to 600, apart from the "M0 0" near the
    /// origin and the empty groups. The one with h40 does draw a line, but inside the rect, so the
    /// right box is the same in every case.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M1020 520"/>""")]
    [InlineData("""<path d="M1020 520M1030 530"/>""")]
    [InlineData("""<g transform="translate(10 10)"><path d="M0 0"/></g>""")]
    [InlineData("""<path d="M1020 520h40M1090 590"/>""")]
    [InlineData("""<circle cx="1050" cy="550" r="0"/>""")]
    [InlineData("""<rect x="1050" y="550" width="0" height="20"/>""")]
    [InlineData("""<polyline points="1050 550"/>""")]
    [InlineData("""<g transform="translate(10 10)"><g/></g>""")]
    public void WhatDrawsNothingLeavesAPiecesBoxWhereItsShapesAre(string stray)
    {
        // A scaled, stroked group as a prop placed in a room is; whatever it holds that draws nothing must not stretch the
        // box that the player's clicks are tested against out to some origin.
        Rect[] Boxes(string extra)
        {
            Write("yard.svg", Drawing($"""
                <g id="clock"><g transform="translate(1230 822) scale(.625) translate(-960 -1064)" stroke="#111">
                <rect x="1000" y="500" width="100" height="100" fill="#a05030"/>{extra}
                </g></g>
                """));
            var clock = ArtLayout.FromBytes(new Bakery(Assets, Cache).Read("yard" + ArtLayout.Extension)!).Subtree().First(piece => piece.Id == "clock");
            return [clock.Box, clock.HitBox];
        }

        Assert.Equal(Boxes(""), Boxes(stray));
    }

    /// <summary>
    /// The body begins on the third line of the text. The messages expected for broken drawings
    /// name that line, so adding or removing a line above it breaks them.
    /// </summary>
    private static string Drawing(string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
        <g id="all">
        {body}
        </g>
        </svg>
        """;

    /// <summary>
    /// Replaces a file that is already there and makes the folders on its path, so tests can name
    /// nested files directly.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(Assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Sorted, because the file system promises no order and the lists are compared item by item.
    /// Before the first bake there may be no folder, which counts as no files.
    /// </summary>
    private List<string> CacheFiles() =>
        Directory.Exists(Cache) ? [.. Directory.EnumerateFiles(Cache, "*", SearchOption.AllDirectories).Order()] : [];
}
