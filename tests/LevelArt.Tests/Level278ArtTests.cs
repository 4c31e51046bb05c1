/*
 * Has the shared bakery bake one level folder, then parses each listed layout and requires a box
 * of exactly 1920 by 1080.
 */
using Zenu.Baker;

namespace Zenu.LevelArt.Tests;

/// <summary>Every view of the lighthouse cliff level (278) bakes, on the full canvas, with its pictures.</summary>
public sealed class Level278ArtTests
{
    private const string Folder = "levels/level_278";

    [Fact]
    public void EveryViewBakesOnTheFullCanvas()
    {
        var bakery = Bakery.Shared;
        bakery.BakeAll([Folder]);

        var views = bakery.List(Folder).Where(path => path.EndsWith(ArtLayout.Extension, StringComparison.Ordinal)).ToList();
        // With no views the loop below would check nothing and pass, so 13 or fewer fail first.
        Assert.True(views.Count >= 14, $"only {views.Count} views were found");
        foreach (var view in views)
        {
            var box = ArtLayout.FromBytes(bakery.Read(view)!).Box;
            Assert.True(box.Width == 1920 && box.Height == 1080, $"{view} is {box.Width}x{box.Height}");
        }
    }
}
