/*
 * Clicks through the level's own settings and store pages after WithoutShell has cut the link to
 * the shell's game manager. One test follows the music slider into the saved data and then the
 * store, comparing the gold before and after; the other leaves by the Home button.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The level's own settings and store pages, used when the shell's HUD is not there.</summary>
public sealed class PagesTests
{
    /// <summary>The level as it runs without the shell's HUD, which would otherwise open the shell's pages.</summary>
    private static Playing WithoutShell()
    {
        var play = new Playing();
        play.Level.MainContainerLevelManager.GameManager.BaseGameManager = null;
        return play;
    }

    private static readonly string Looks = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    [Fact]
    public void Settings_sets_the_music_from_its_slider_and_leads_to_a_store_that_gives_nothing_away()
    {
        using var play = WithoutShell();
        var wallet = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager;
        var gold = wallet.GetGoldCoinCount();
        play.Game.Click("HUD/Settings");
        play.Game.Find("Level Settings/Body");
        play.Game.Wait(.5f);
        play.Game.Screenshot(Path.Combine(Looks, "fallback-settings.png"));

        var slider = play.Game.Find("Level Settings/Body/Sliders/Music/Slider");
        // Camera.Of is called from the test itself and not through the driver, so this game's
        // world is made current first.
        play.Game.World.MakeCurrent();
        // A quarter of the width left of the centre is a quarter of the way along the slider, so
        // the volume should be near .25; the range below allows .1 either way.
        play.Game.Click(Camera.Of(slider).WorldToScreen(slider.ToWorld(slider.Rect.Center - new Vector2(slider.Rect.Size.X / 4, 0))));
        Assert.InRange(wallet.GetMusicVolume(), .15f, .35f);
        Assert.Equal(wallet.GetMusicVolume(), RecordFile.Load<ZenuGameData>("Zenu13/Zenu13_GameData.json").MusicVolume, 3);

        play.Game.Click("Level Settings/Buttons/Store");
        Assert.False(play.Game.Sees("Level Settings/Body"));
        play.Game.Find("Level Store/Body");
        play.Game.Wait(.5f);
        play.Game.Screenshot(Path.Combine(Looks, "fallback-store.png"));
        // A button for buying or claiming anything would carry another name than Close and fail
        // here.
        Assert.DoesNotContain(play.Game.Visible("Level Store/Body").SelectMany(body => body.GetAllBelow<Button>()), button => button.Node.Name != "Close");
        play.Game.Click("Level Store/Close");
        Assert.False(play.Game.Sees("Level Store/Body"));
        Assert.Equal(gold, wallet.GetGoldCoinCount());
    }

    [Fact]
    public void Home_on_the_settings_page_leaves_for_the_main_menu()
    {
        using var play = WithoutShell();
        play.Game.Click("HUD/Settings");
        play.Game.Click("Level Settings/Buttons/Home");
        play.Game.Find("Menu");
        // The runner holds no level once the menu scene has replaced it.
        Assert.Null(play.Runner.State.Level);
    }
}
