namespace Zenu.Engine.Tests;

public class SoundTests : Stage
{
    private static readonly SoundClip Hum = new("hum", 1, () => [.. Enumerable.Repeat(.1f, SoundClip.SampleRate)]);

    [Fact]
    public void OneShotsOverlapAndASilencedOrSwitchedOffSourceIsQuiet()
    {
        var source = Root.Add(new SoundSource());
        source.PlayOneShot(Hum);
        source.PlayOneShot(Hum);
        // Each voice reads its samples in the background once the device first asks, and one may be ready before the other: ask
        // for nothing, which starts the reading, and wait until both have read; then both sound, which sums them.
        Mixer.Mix([]);
        Assert.True(SpinWait.SpinUntil(() => Mixer.Voices.All(voice => voice.Samples is { IsCompleted: true }), TimeSpan.FromSeconds(30)));
        Assert.Equal(MathF.Tanh(.2f), Level(), .001f);

        Mixer.SetDecibels(SoundGroup.SFX, -80);
        Assert.Equal(0, Level());
        Mixer.SetDecibels(SoundGroup.SFX, 0);
        source.Enabled = false;
        Assert.Equal((0, false), (Level(), source.IsPlaying));
    }

    [Fact]
    public void ALoopingClipPlaysOnUntilItsClipIsCleared()
    {
        var source = Root.Add(new SoundSource { Clip = Hum, Loop = true, Group = SoundGroup.Music });
        source.Play();
        Run(2.5f);
        Assert.True(source.IsPlaying);
        source.Clip = null;
        Assert.False(source.IsPlaying);
    }

    private static float Level()
    {
        var output = new float[1];
        Mixer.Mix(output);
        return output[0];
    }
}
