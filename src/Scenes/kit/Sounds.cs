namespace Zenu.Scenes.Kit;

/// <summary>The level's one-shot sounds: each step plays its own as it starts.</summary>
internal static class Sounds
{
    public static void Play(Level level, string name)
    {
        var node = level.Manager.Node;
        var source = node.Get<SoundSource>() ?? node.Add(new SoundSource { Group = SoundGroup.SFX });
        source.PlayOneShot(Assets.TrySound($"sounds/{name}"));
    }

    public static void Click(Place place) => Play(place.Level, "click");

    /// <summary>Gives the step its sound.</summary>
    public static Step Sounding(this Step step, string name) => step.Then(() => Play(step.Place.Level, name));
}
