namespace Zenu.Walkthroughs;

/// <summary>The names of the sounds that the game starts from the moment the ear is put to it, in the order they start.</summary>
public sealed class Ear
{
    private readonly HashSet<object> _voices = [];

    public List<string> Heard { get; } = [];

    public static Ear On(GameDriver game)
    {
        var ear = new Ear();
        game.World.MakeCurrent();
        ear._voices.UnionWith(Mixer.Voices);
        var before = game.AfterFrame;
        game.AfterFrame = () =>
        {
            before?.Invoke();
            ear.Listen();
        };
        return ear;
    }

    private void Listen()
    {
        foreach (var voice in Mixer.Voices)
        {
            if (_voices.Add(voice))
                Heard.Add(voice.Clip.Name);
        }
    }
}
