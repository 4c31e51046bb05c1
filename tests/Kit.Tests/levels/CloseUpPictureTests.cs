/*
 * Opens and closes the well's close-up twice, checking that its sprites are decoded while it is
 * open and drawn, and no longer decoded once it has closed. The second visit shows that freed
 * pictures can be decoded again.
 */
using Zenu.Scenes.Levels.Level261;

namespace Zenu.Kit.Tests.Levels;

/// <summary>A closed close-up lets go of its decoded pictures, so that a level's many close-ups never all sit in memory at once.</summary>
public sealed class CloseUpPictureTests
{
    private const string Close = "Close-up Frame/Close";

    [Fact]
    public void Closing_a_close_up_frees_its_pictures_and_opening_it_again_draws_them_anew()
    {
        using var game = RuinGame.Start();
        game.UntilScene(Ruin.Scene);
        var picture = Path.Combine(Path.GetTempPath(), $"zenu-close-up-{Environment.ProcessId}.png");
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("bg0/well");
            game.Until(() => game.Sees(Close));
            game.Wait(1);
            // Collected while the view is open, because the search starts from the opened
            // close-up; the same list is checked again after closing.
            var sprites = OpenSprites();
            game.Screenshot(picture);
            Assert.All(sprites, sprite => Assert.True(sprite.IsDecoded, $"{sprite} was drawn but is not decoded"));

            game.Click(Close);
            game.Until(() => !game.Sees(Close));
            Assert.DoesNotContain(sprites, sprite => sprite.IsDecoded);
        }
        File.Delete(picture);
    }

    /// <summary>
    /// Single demands exactly one open close-up, and the NotEmpty check keeps the callers' asserts
    /// from passing on an empty list.
    /// </summary>
    private static List<Sprite> OpenSprites()
    {
        var open = SceneLoader.FindAll<ZoomShotManager>().Select(manager => manager.OpenedZoomShot).OfType<ZoomShots>().Single();
        var sprites = open.ZoomShotObject.GetAllBelow<Image>().Where(image => image.Node.IsActive).Select(image => image.Sprite).OfType<Sprite>().Distinct().ToList();
        Assert.NotEmpty(sprites);
        return sprites;
    }
}
