using Korvel_Brackle;

namespace Zenu_Common.Earned_Coins.P11;

/// <summary>The puzzle's sounds, each played only while the sound setting is on.</summary>
public sealed class SoundManager : Component
{
    public SoundSource source = null!;
    public SoundClip? moveTileSound, star1Sound, star2Sound, star3Sound, pathCompletedSound, hintSound, scoreSound, goalSound;

    public void PlaySound(SoundClip? clip)
    {
        if (GameManager.soundEnabled(Device.Preferences) && clip is not null)
            source.PlayOneShot(clip);
    }
}
