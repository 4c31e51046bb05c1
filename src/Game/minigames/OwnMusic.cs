namespace Korvel_Brackle;

/// <summary>
/// On the root of a coin game that plays music of its own: the music playing under it (the main menu's) pauses while the game
/// is open, and goes on where it was once the game is left.
/// </summary>
public sealed class OwnMusic : Component
{
    private readonly List<SoundSource> _quieted = [];

    protected override void OnStart()
    {
        foreach (var other in SceneLoader.FindAll<SoundSource>())
        {
            if (other.Group != SoundGroup.Music || !other.IsPlaying || other.Node.IsWithin(Node))
                continue;
            other.Pause();
            _quieted.Add(other);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var source in _quieted)
        {
            if (!source.IsDestroyed)
                source.Resume();
        }
    }
}
