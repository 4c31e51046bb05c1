/*
 * Walks from the HUD's settings button to the store and back out, checking at each stop that the
 * ivy patch is off and which of the level's two page flags is up. The one theory takes this route
 * twice, over the shell's pages and over the level's own, so both sets of pages must drive the
 * same flags.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Pieces of the level that rest while the settings or the store page is open over it.</summary>
public sealed class PageHookTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ivy_hides_under_the_settings_page_and_the_store_it_leads_to_and_comes_back_when_they_close(bool shell)
    {
        using var play = new Playing();
        // Without a base game manager the level opens its own pages, so the link is cut before the
        // first click.
        if (!shell)
            play.Level.MainContainerLevelManager.GameManager.BaseGameManager = null;
        var (settings, store) = shell ? ("Level Settings Page", "Store Page") : ("Level Settings", "Level Store");
        var ivy = play.Game.Find("yard/ivy-patch");
        Assert.True(play.Game.Sees("yard/ivy-patch"));

        play.Game.Click("HUD/Settings");
        play.Game.Find($"{settings}/Body");
        Assert.True(play.Level.IsInSettingsPage);
        Assert.False(ivy.ActiveSelf);
        play.Game.Wait(.5f);
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", $"ivy-under-settings-{shell}.png"));

        play.Game.Click($"{settings}/{(shell ? "Body/Leave" : "Buttons")}/Store");
        play.Game.Find($"{store}/Body");
        Assert.False(play.Level.IsInSettingsPage);
        Assert.True(play.Level.IsInStorePage);
        Assert.False(ivy.ActiveSelf);

        play.Game.Click($"{store}/{(shell ? "Body/" : "")}Close");
        play.Game.Until(() => !play.Game.Sees($"{store}/Body"));
        Assert.False(play.Level.IsInStorePage);
        // Closing the store must bring the ivy back directly; the route does not pass through
        // settings again.
        Assert.True(play.Game.Sees("yard/ivy-patch"));
    }
}
