namespace Zenu.Shell.Tests;

/// <summary>The interface sounds: one voice that every button and reward shares.</summary>
public sealed class SoundTests
{
    [Fact]
    public void A_button_clicks_and_a_collected_reward_rings_on_the_interface_voice()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        var audio = BaseAudioManager.Instance!;
        Assert.NotNull(audio.ButtonClick);

        game.Find("Welcome Bonus/Collect", 6);
        game.Click("Welcome Bonus/Collect");
        Assert.Same(audio.ButtonClick, audio.AudioSource.Clip);
        Assert.True(audio.AudioSource.IsPlaying);

        // The coins fly with their sound, which cuts off whatever the one voice still played.
        game.Wait(1.6f);
        Assert.Same(audio.CollectEffect, audio.AudioSource.Clip);
        Assert.True(audio.AudioSource.IsPlaying);

        game.Until(() => !game.Sees("Welcome Bonus"), 10);
        game.Click("Difficulty Panel/Beginner");
        Assert.Same(audio.ButtonClick, audio.AudioSource.Clip);
        Assert.Equal(SoundGroup.SFX, audio.AudioSource.Group);
    }
}
