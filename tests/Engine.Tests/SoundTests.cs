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
        Assert.True(SpinWait.SpinUntil(() => Level() != 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(MathF.Tanh(.2f), Level(), .001);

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
