/*
 * Checks how Manager.LoadSavedImage keeps pictures in the FullPromotionImg folder. Each test has
 * the game's own server answer with a small picture, asks for it by name and then looks at the
 * callback and at the stored files.
 */
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class PictureCacheTests
{
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=");

    [Theory]
    [InlineData("../Preferences.json")]
    [InlineData("nested/poster.png")]
    [InlineData("..")]
    [InlineData("")]
    public void APictureNameThatIsNotAPlainFileNameIsRefused(string name)
    {
        // The server has a good picture ready, so a missing answer must come from the name and not
        // from a failed download.
        using var game = Start(prepare: platform => platform.Server.Faults.Replace("/web/poster.png", Png));
        var answered = false;
        Manager.LoadSavedImage(name, game.Platform.Server.Address + "/web/poster.png", _ => answered = true);
        game.Wait(1);

        Assert.False(answered);
        Assert.Empty(game.Platform.Storage.FilesIn("FullPromotionImg"));
    }

    [Fact]
    public void APictureIsFetchedOnceKeptAndThenServedOffline()
    {
        using var game = Start(prepare: platform => platform.Server.Faults.Replace("/web/poster.png", Png));
        var answers = 0;
        Manager.LoadSavedImage("poster.png", game.Platform.Server.Address + "/web/poster.png", _ => answers++);
        game.Until(() => answers == 1);
        Assert.True(game.Platform.Storage.Exists("FullPromotionImg/poster.png"));

        game.Platform.Offline = true;
        Manager.LoadSavedImage("poster.png", game.Platform.Server.Address + "/web/poster.png", _ => answers++);
        // No step or wait comes before this check, so the kept picture has to be answered within
        // the call itself, and without the server.
        Assert.Equal(2, answers);
    }
}
