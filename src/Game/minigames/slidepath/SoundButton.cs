/*
 * Keeps the puzzle's sound setting in the device preferences, with the music and the two button
 * images following it. OnStart and ToggleSoundButton settle the setting first, then refresh the
 * images from it.
 */
using Korvel_Brackle;

namespace Zenu_Common.Earned_Coins.P11;

/// <summary>The sound button: turns the puzzle's sounds and music on and off, and shows which.</summary>
public sealed class SoundButton : Component
{
    public Node? soundButtonEnabled;
    public Node soundButtonDisabled = null!;
    public SoundSource? music;

    private static IPreferences Prefs => Device.Preferences;

    protected override void OnStart()
    {
        // Only a missing setting is written, so sound starts on, while an earlier choice to mute
        // survives a restart.
        if (!Prefs.Has(GameManager.SoundSettings))
            Prefs.Set(GameManager.SoundSettings, 1);
        LoadSoundButtonImage();
        if (GameManager.soundEnabled(Prefs))
            music?.Play();
    }

    public void ToggleSoundButton()
    {
        var on = !GameManager.soundEnabled(Prefs);
        Prefs.Set(GameManager.SoundSettings, on ? 1 : 0);
        if (on)
            music?.Play();
        else
            music?.Stop();
        LoadSoundButtonImage();
    }

    public void LoadSoundButtonImage()
    {
        var on = GameManager.soundEnabled(Prefs);
        soundButtonEnabled?.SetActive(on);
        soundButtonDisabled.SetActive(!on);
    }
}
