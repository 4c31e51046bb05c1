/*
 * Changes the volumes, the switches and the language through the settings page and checks what the
 * rest of the game then reads. The volume and switch tests also relaunch the game and compare
 * again, so they cover saving as well as the change itself. Slide turns a share of the track into
 * a real drag on the screen.
 */
namespace Zenu.Shell.Tests;

/// <summary>The settings page, as a player uses it, and what a restart keeps of it.</summary>
public sealed class SettingsTests
{
    /// <summary>Drags a slider's knob to a share of its track.</summary>
    private static void Slide(GameDriver game, string slider, float share)
    {
        // Works in screen units: a track 400 wide at scale .5 spans 200, so its left edge is 100
        // left of the centre and a share of .5 lands on the centre. A share below 0 aims beyond
        // the left end, -.2 being 40 units past it.
        var track = game.Find($"{slider}/Track");
        var left = game.CenterOf(track) - new Vector2(track.Size.X / 2 * track.WorldScale.X, 0);
        var to = left + new Vector2(track.Size.X * track.WorldScale.X * share, 0);
        game.Drag(game.CenterOf(game.Find($"{slider}/Knob")), to);
    }

    /// <summary>
    /// Half volume is 20 · log10(.5) = -6.02 decibels. The drag past the left end is held at 0,
    /// which has no finite logarithm, so the mixer's floor of -60 is expected.
    /// </summary>
    [Theory]
    [InlineData(.5f, -6.02f)]
    [InlineData(-.2f, -60f)]
    public void Volumes_go_to_the_mixer_in_decibels_and_survive_a_restart(float share, float decibels)
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/Settings");
        game.Wait(.5f);
        Slide(game, "Music/Slider", share);
        Slide(game, "Sounds/Slider", share);
        var saved = DataManager.Instance.gameData.MusicVolume;
        // The drag may miss by .02. At half volume that is .48 to .52, or about -6.38 to -5.68
        // decibels, which is why the mixer checks below allow .4.
        Assert.InRange(saved, Math.Max(share, 0) - .02f, Math.Max(share, 0) + .02f);
        Assert.InRange(Mixer.GetDecibels(SoundGroup.Music), decibels - .4f, decibels + .4f);
        Assert.InRange(Mixer.GetDecibels(SoundGroup.SFX), decibels - .4f, decibels + .4f);

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // DataManager and Mixer are static, so the relaunched world is made current before they
        // are read.
        game.World.MakeCurrent();
        Assert.Equal(saved, DataManager.Instance.gameData.MusicVolume);
        Assert.InRange(Mixer.GetDecibels(SoundGroup.Music), decibels - .4f, decibels + .4f);
    }

    [Fact]
    public void The_two_switches_flip_what_levels_read_and_survive_a_restart()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/Settings");
        // The starting values are read and not assumed, so the test holds whatever the defaults
        // are.
        var (hint, voice) = (DataManager.Instance.GetNeedHintConfirmation(), DataManager.Instance.GetIsVoiceOverOn());
        game.Click("Hint Question/Switch");
        game.Click("Voice Over/Switch");
        Assert.Equal((!hint, !voice), (DataManager.Instance.GetNeedHintConfirmation(), DataManager.Instance.GetIsVoiceOverOn()));
        Assert.Equal(!hint, game.Sees("Hint Question/Switch/On"));

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Click("Menu Buttons/Settings");
        Assert.Equal((!hint, !voice), (DataManager.Instance.GetNeedHintConfirmation(), DataManager.Instance.GetIsVoiceOverOn()));
        Assert.Equal(!voice, game.Sees("Voice Over/Switch/On"));
    }

    [Fact]
    public void A_language_switch_in_the_settings_relabels_every_text()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Language");
        game.Click("Language Panel/Language 4");
        game.Click("Language Panel/Continue");
        game.Until(() => !game.Sees("Language Panel"));
        game.Wait(.3f);
        // The settings page and the menu behind it are both checked, as the switch has to reach
        // texts outside the open page.
        Assert.Equal("Einstellungen", game.TextOf("Settings Page/Ribbon/Title"));
        Assert.Equal("Spielen", game.TextOf("Current Chapter/Play"));
        Assert.Equal("Die Gezeitenwacht", game.TextOf("Current Chapter/Title"));
        Assert.Equal(4, DataManager.Instance.gameData.currentLanguage);
        game.Picture("settings-german");
        game.NoTextProblems();
    }
}
