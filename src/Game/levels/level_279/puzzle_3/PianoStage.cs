namespace Zenu_Common.Level_19.Puzzle_03.Stillmarsh;

/// <summary>
/// The music box's working parts on its puzzle screen, as the tune lays them out: the keys on their physics layer, the
/// slider with its stops, the roll with its notes and the time line. The scene hangs its pictures on them.
/// </summary>
public sealed record PianoStage(Manager Manager, PianoButtons[] Keys, Dragger Slider, MovingParent Roll, MovingPieace[] Notes, TimeLine Line)
{
    public static readonly Vector2 KeySize = new(140, 70), SliderSize = new(130, 110);

    /// <param name="view">The puzzle's drawing; every part is placed on it.</param>
    /// <param name="dress">Hangs a picture on a part by its name: "key-2", "key-2-lit", "slider", "note-3", "note-3-glow", "marker".</param>
    public static PianoStage Build(PuzzleManager host, Node view, Action<Node, string> dress, AudioManager? slideSound = null, AudioManager? tones = null)
    {
        var keys = Melody.Columns.Select((x, key) =>
        {
            var node = Part(view, $"key-{key}", new Vector2(x, Melody.KeyRow), KeySize, dress);
            node.Add(new BoxCollider());
            var lit = Part(node, $"key-{key}-lit", Vector2.Zero, KeySize, dress);
            lit.SetActive(false);
            return node.Add(new PianoButtons { lit = lit });
        }).ToArray();

        var stops = Melody.Columns.Select((x, stop) => view.AddChild($"Stop {stop}").At(x, Melody.StopRow)).ToArray();
        var roll = view.AddChild("Roll").At(0, Melody.RollStart);
        var notes = Melody.Notes.Select((_, note) =>
        {
            var node = Part(roll, $"note-{note}", Melody.NoteAt(note), new Vector2(90, 60), dress);
            var glow = Part(node, $"note-{note}-glow", Vector2.Zero, new Vector2(90, 60), dress);
            return node.Add(new MovingPieace { glow = glow, key = Melody.Notes[note] });
        }).ToArray();

        var start = view.AddChild("Line Start").At(-560, -300);
        var end = view.AddChild("Line End").At(-560, 300);
        var marker = Part(view, "marker", start.LocalPosition, new Vector2(60, 60), dress);
        var line = view.Add(new TimeLine { startPoint = start, endPoint = end, movingPieace = marker, audiomanager = tones });

        // The rail, from the first stop to the last, takes the pointer under the slider: pressed anywhere, the slider comes.
        var rail = view.AddChild("Rail").At(0, Melody.StopRow).Sized(Melody.Columns[^1] - Melody.Columns[0] + KeySize.X, SliderSize.Y);
        rail.Add(new BoxCollider());

        var slider = Part(view, "slider", stops[Melody.StartStop].LocalPosition, SliderSize, dress);
        slider.Add(new BoxCollider());
        var manager = view.Add(new Manager { PuzzleManager3 = host, audiomanager = slideSound, timeLine = line });
        var dragger = slider.Add(new Dragger { Points = stops, manager = manager, index = Melody.StartStop, minY = Melody.StopRow, maxY = Melody.StopRow });
        var moving = roll.Add(new MovingParent { manager = manager });
        (manager.allpianoButtons, manager.movingparent, manager.dragger) = (keys, moving, dragger);
        foreach (var grip in keys.Select(static key => key.Node).Append(rail))
            grip.Add(new SliderGrip { slider = dragger });
        return new PianoStage(manager, keys, dragger, moving, notes, line);
    }

    private static Node Part(Node parent, string name, Vector2 at, Vector2 size, Action<Node, string> dress)
    {
        var node = parent.AddChild(name).At(at).Sized(size);
        dress(node, name);
        return node;
    }
}
