using Zenu.Baker;

namespace Zenu.LevelArt.Tests;

/// <summary>Every view of the lake cabin level (271) bakes, on the full canvas, with its pictures.</summary>
public sealed class Level271ArtTests
{
    private const string Folder = "levels/level_271";

    [Fact]
    public void EveryViewBakesOnTheFullCanvas()
    {
        var bakery = Bakery.Shared;
        bakery.BakeAll([Folder]);

        var views = bakery.List(Folder).Where(path => path.EndsWith(ArtLayout.Extension, StringComparison.Ordinal)).ToList();
        Assert.True(views.Count >= 18, $"only {views.Count} views were found");
        foreach (var view in views)
        {
            var box = ArtLayout.FromBytes(bakery.Read(view)!).Box;
            Assert.True(box.Width == 1920 && box.Height == 1080, $"{view} is {box.Width}x{box.Height}");
        }
    }
}
