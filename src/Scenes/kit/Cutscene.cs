namespace Zenu.Scenes.Kit;

/// <summary>
/// A cut-scene: a full-screen drawing whose pieces a generated clip moves, with events at set times, over a canvas that blocks
/// the level. Playing saves "name_started", the end saves "name_seen" and runs the end handlers. A cut-scene that was started and
/// not seen plays again from the start on the next visit, events included, so its handlers must only save flags.
/// </summary>
public sealed class Cutscene
{
    private readonly List<Action> _ended = [];
    private int _sets;

    internal Cutscene(Level level, string art, float seconds)
    {
        (Level, Art) = (level, art);
        (Started, Seen) = (level.TextKey($"{art}_started"), level.TextKey($"{art}_seen"));
        Canvas = level.Frame.Root.AddChild($"{art} Cutscene", active: false).Stretched().OnLayer(Layers.Host + 5);
        level.HoldsClock(Canvas);
        Canvas.AddChild("Block").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        Scene = new HiddenScene(level, art, Canvas);
        Animator = Canvas.Add<Animator>();
        Clip = new AnimationClip(art, seconds);
        Clip.Event(seconds, End);
        Animator.Add(Clip);
        level.Cutscenes.Add(this);
    }

    public string Started { get; }

    public string Seen { get; }

    internal Level Level { get; }

    internal string Art { get; }

    internal Node Canvas { get; }

    internal HiddenScene Scene { get; }

    internal Animator Animator { get; }

    internal AnimationClip Clip { get; }

    /// <summary>Moves a piece by an offset between two times.</summary>
    public Cutscene Slides(string piece, float x, float y, float from = 0, float? to = null)
    {
        var node = Scene.Piece(piece);
        var start = node.AnchoredPosition;
        Clip.Move(node, start, start + new Vector2(x, y), from, to);
        return this;
    }

    /// <summary>Fades a piece in (or out) between two times.</summary>
    public Cutscene Fades(string piece, bool inward, float from = 0, float? to = null)
    {
        var node = Scene.Piece(piece);
        Clip.SetActive(node, true, from).Fade(node, inward ? 0 : 1, inward ? 1 : 0, from, to);
        return this;
    }

    /// <summary>Runs a handler when playback passes a time.</summary>
    public Cutscene At(float seconds, Action handler)
    {
        Clip.Event(seconds, handler);
        return this;
    }

    /// <summary>
    /// Holds the cut-scene at a time while lines are spoken over it (<see cref="Kit.CutsceneLines"/>); it goes on when they end.
    /// </summary>
    public Cutscene Says(float at, params (string Speaker, string Text)[] lines)
    {
        var said = Level.CutsceneLines();
        var set = said.Add(this, Level.TextKey($"{Art}_said_{_sets++}"), lines);
        Clip.Event(at, () => said.Play(set));
        return this;
    }

    /// <summary>Runs when it ends.</summary>
    public Cutscene OnEnded(Action handler)
    {
        _ended.Add(handler);
        return this;
    }

    /// <summary>Plays it, unless it has been seen.</summary>
    public void Play()
    {
        if (Level.Manager.HasFlag(Seen))
            return;
        Level.Manager.AddCustomStringToSaveData(Started);
        Canvas.SetActive(true);
        Animator.Play(Clip.Name);
    }

    /// <summary>Ends it at once, as its end would: saved as seen, the canvas hidden, the end handlers run. Nothing while it is not showing.</summary>
    public void Skip()
    {
        if (!Canvas.ActiveSelf)
            return;
        Level.LinesOverCutscenes?.EndShowing();
        Animator.Stop();
        End();
    }

    internal void Restore()
    {
        if (Level.Manager.HasFlag(Started) && !Level.Manager.HasFlag(Seen))
            Play();
    }

    private void End()
    {
        Level.Manager.AddCustomStringToSaveData(Seen);
        Canvas.SetActive(false);
        _ended.ForEach(handler => handler());
    }
}

public sealed partial class Level
{
    internal List<Cutscene> Cutscenes { get; } = [];

    /// <summary>A cut-scene of an artwork, <paramref name="seconds"/> long.</summary>
    public Cutscene Cutscene(string art, float seconds) => new(this, art, seconds);
}
