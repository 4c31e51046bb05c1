using Zenu.Baker;

namespace Zenu.LevelArt.Tests;

/// <summary>The views drawn so far of the clock-maker's yard (276) bake, on the full canvas, with their pictures.</summary>
public sealed class Level276ArtTests
{
    private const string Folder = "levels/level_276";

    [Fact]
    public void EveryViewBakesOnTheFullCanvas()
    {
        var bakery = Bakery.Shared;
        bakery.BakeAll([Folder]);

        var views = bakery.List(Folder).Where(path => path.EndsWith(ArtLayout.Extension, StringComparison.Ordinal)).ToList();
        Assert.True(views.Count >= 23, $"only {views.Count} views were found");
        foreach (var view in views)
        {
            var box = ArtLayout.FromBytes(bakery.Read(view)!).Box;
            Assert.True(box.Width == 1920 && box.Height == 1080, $"{view} is {box.Width}x{box.Height}");
        }
    }
}
