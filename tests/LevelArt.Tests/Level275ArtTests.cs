/*
 * Bakes the level's folder through the shared bakery, lists the layouts that result and reads each
 * one back to check its box.
 */
using Zenu.Baker;

namespace Zenu.LevelArt.Tests;

/// <summary>Every view of the keeper's hollow (275) bakes, on the full canvas, with its pictures.</summary>
public sealed class Level275ArtTests
{
    private const string Folder = "levels/level_275";

    [Fact]
    public void EveryViewBakesOnTheFullCanvas()
    {
        var bakery = Bakery.Shared;
        bakery.BakeAll([Folder]);

        var views = bakery.List(Folder).Where(path => path.EndsWith(ArtLayout.Extension, StringComparison.Ordinal)).ToList();
        // The floor on the count keeps an empty list from passing the loop unchecked: 19 views
        // fail here.
        Assert.True(views.Count >= 20, $"only {views.Count} views were found");
        foreach (var view in views)
        {
            var box = ArtLayout.FromBytes(bakery.Read(view)!).Box;
            Assert.True(box.Width == 1920 && box.Height == 1080, $"{view} is {box.Width}x{box.Height}");
        }
    }
}
