namespace Zenu.Scenes.Kit;

/// <summary>
/// A board that one of the framework's hosts frames, done for good once its flag is saved: what puzzles, solvings and
/// mini-games share.
/// </summary>
/// <typeparam name="TSelf">The block itself, so that <see cref="Then"/> chains.</typeparam>
public abstract class HostedBoard<TSelf> where TSelf : HostedBoard<TSelf>
{
    private protected HostedBoard(Level level, string flag) => (Level, Flag) = (level, flag);

    /// <summary>Saved the moment it is solved.</summary>
    public string Flag { get; }

    internal Clue Clue { get; private protected set; } = null!;

    internal Level Level { get; }

    /// <summary>The host's completion, raised after the celebration, or at once for a skip.</summary>
    private protected abstract Signal Completed { get; }

    /// <summary>Runs when it is won or skipped; not again on restore, where the flag tells.</summary>
    public TSelf Then(Action handler)
    {
        Completed.AddListener(handler);
        return (TSelf)this;
    }
}

/// <summary>A hosted board that a piece of its view opens; the piece stays while the board is still to be done.</summary>
public abstract class OpenedBoard<TSelf> : HostedBoard<TSelf> where TSelf : OpenedBoard<TSelf>
{
    private protected OpenedBoard(Level level, string flag) : base(level, flag) { }

    internal Button Hotspot { get; private set; } = null!;

    internal bool IsDone => Level.Manager.HasFlag(Flag);

    internal void Restore() => Hotspot.Node.SetActive(!IsDone);

    /// <summary>Makes the opening piece, which opens the host while the board is not done, and its hint clue.</summary>
    private protected void OpenedBy(Place place, string hotspot, int? clue, Signal closed, Action open)
    {
        var opener = Hotspot = place.ButtonOn(place.Piece(hotspot));
        closed.AddListener(() => opener.Node.SetActive(!IsDone));
        opener.OnClick.AddListener(() =>
        {
            if (!IsDone)
                open();
        });
        Clue = Level.Clues.Add(clue, place, place, place is Background ? HintType.BG : HintType.DirectCollect, opener.Node, completesOnAct: true);
    }
}
