namespace Zenu.Driver;

/// <summary>
/// A level's walkthrough as a player would write it down: where each view is, how the backgrounds connect, and the moves in order.
/// Every move names the place where it happens, so that a runner can get there from wherever a relaunch has left it.
/// </summary>
/// <param name="Scene">The level's scene.</param>
public sealed record Walkthrough(string Scene)
{
    public List<WalkMove> Moves { get; } = [];

    /// <summary>Views by name: the place that holds each one and the piece that opens it.</summary>
    public Dictionary<string, (string Outer, string Hotspot)> Views { get; } = [];

    /// <summary>Exits by the pair of backgrounds that they join.</summary>
    public Dictionary<(string From, string To), string> Exits { get; } = [];

    /// <summary>Texts that, when shown in a panel, are closed by clicking the node of that name first.</summary>
    public List<string> Dismissals { get; } = [];

    public Walkthrough View(string name, string outer, string? hotspot = null)
    {
        Views[name] = (outer, hotspot ?? name);
        return this;
    }

    public Walkthrough Exit(string from, string to, string hotspot)
    {
        Exits[(from, to)] = hotspot;
        return this;
    }

    /// <summary>Clicks a piece of a place: a pickup, a switch, a remark.</summary>
    public Walkthrough Click(string place, string piece) => Add(new WalkMove(WalkMove.Kind.Click, place, piece));

    /// <summary>Drags a bag item onto a piece of a place.</summary>
    public Walkthrough Use(string item, string place, string on) => Add(new WalkMove(WalkMove.Kind.Use, place, on, item));

    /// <summary>Opens a view and waits until it has grown.</summary>
    public Walkthrough Open(string view) => Add(new WalkMove(WalkMove.Kind.Open, view, ""));

    /// <summary>Taps a bag item, which opens its panel, and closes the panel again.</summary>
    public Walkthrough Read(string item) => Add(new WalkMove(WalkMove.Kind.Read, "", "", item));

    /// <summary>Sets a combination lock's wheels, from 0 up, and presses its open button. The hint runner plays it too.</summary>
    public Walkthrough Dial(string place, string lockPiece, string combination)
    {
        var move = new WalkMove(WalkMove.Kind.Dial, place, lockPiece, combination);
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>Plays a tile puzzle's recorded solution: a click on each tile in turn. The hint runner plays it too; the skipping runner pays instead.</summary>
    public Walkthrough Solve(string place, string host, params int[] tiles)
    {
        var move = new WalkMove(WalkMove.Kind.Solve, place, host, string.Join(",", tiles));
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>
    /// Plays a solving whose board is worked by clicking its buttons by name, in turn. The hint runner plays it too; the skipping
    /// runner pays instead.
    /// </summary>
    public Walkthrough Choose(string place, string host, params string[] buttons)
    {
        var move = new WalkMove(WalkMove.Kind.Choose, place, host, string.Join(",", buttons));
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>
    /// Opens a hidden-object game by its hotspot, finds every object, and takes the collect panel; an entry "a>b" drags the piece
    /// a onto the piece b instead. The hint runner plays it too.
    /// </summary>
    public Walkthrough Search(string place, string hotspot, string game, params string[] objects)
    {
        var move = new WalkMove(WalkMove.Kind.Search, place, hotspot, $"{game}:{string.Join(",", objects)}");
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>Opens a full-screen tile puzzle by its hotspot and plays its recorded solution; the skipping runner pays instead.</summary>
    public Walkthrough Puzzle(string place, string hotspot, string host, params int[] tiles)
    {
        var move = new WalkMove(WalkMove.Kind.Puzzle, place, hotspot, $"{host}:{string.Join(",", tiles)}");
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>
    /// Works a puzzle that a view draws itself by clicking its pieces in turn (a click with a "/" names a node anywhere, such as a
    /// button of a board that the first click opened; "from>to" drags one piece onto another). The hint runner plays it when a hint points at <paramref name="piece"/>;
    /// the skipping runner pays the puzzle's skip instead, after the first click if only that shows the skip.
    /// </summary>
    public Walkthrough Presses(string place, string piece, params string[] clicks)
    {
        var move = new WalkMove(WalkMove.Kind.Presses, place, piece, string.Join(",", clicks));
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>
    /// Plays a board drawn in a close-up by dragging: each path presses its first piece, glides over the others and lets go
    /// (a path of one piece is a click). The hint runner plays it too; the skipping runner pays the host's skip instead.
    /// </summary>
    public Walkthrough Drags(string place, string host, params string[] paths)
    {
        var move = new WalkMove(WalkMove.Kind.Drags, place, host, string.Join(";", paths));
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>
    /// Works a puzzle of pieces turned round by dragging: each turn drags its piece round its pivot by so many degrees,
    /// counter-clockwise, gripped that far from the pivot (screen units). The hint runner plays it when a hint points at
    /// <paramref name="piece"/>; the skipping runner pays instead.
    /// </summary>
    public Walkthrough Rotates(string place, string piece, params (string Piece, float Degrees, float Grip)[] turns)
    {
        static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var move = new WalkMove(WalkMove.Kind.Rotates, place, piece, string.Join(",", turns.Select(turn => $"{turn.Piece}:{Text(turn.Degrees)}:{Text(turn.Grip)}")));
        Solutions.Add(move);
        return Add(move);
    }

    /// <summary>How to answer a story choice whenever it is asked: "A" or "B".</summary>
    public Walkthrough Answer(string choice, string option)
    {
        Answers[choice] = option;
        return this;
    }

    public Dictionary<string, string> Answers { get; } = [];

    /// <summary>The recorded solutions of locks and puzzles, which a hint may lead to.</summary>
    public List<WalkMove> Solutions { get; } = [];

    /// <summary>Clicks a node wherever it shows: a panel's close button, a dialogue's continue.</summary>
    public Walkthrough Press(string node) => Add(new WalkMove(WalkMove.Kind.Press, "", node));

    private Walkthrough Add(WalkMove move)
    {
        Moves.Add(move);
        return this;
    }
}

/// <summary>One move of a walkthrough.</summary>
public sealed record WalkMove(WalkMove.Kind What, string Place, string Target, string Item = "")
{
    public enum Kind { Click, Use, Open, Read, Press, Dial, Solve, Search, Puzzle, Presses, Drags, Rotates, Choose }

    public override string ToString() => What switch
    {
        Kind.Use => $"use {Item} on {Place}/{Target}",
        Kind.Open => $"open {Place}",
        Kind.Read => $"read {Item} from the bag",
        Kind.Press => $"press {Target}",
        Kind.Dial => $"dial {Item} on {Place}/{Target}",
        Kind.Solve => $"solve {Place}/{Target} by {Item}",
        Kind.Choose => $"choose {Item} on {Place}/{Target}",
        Kind.Search => $"search {Item} from {Place}/{Target}",
        Kind.Puzzle => $"puzzle {Item} from {Place}/{Target}",
        Kind.Drags => $"drag {Item} on {Place}/{Target}",
        _ => $"click {Place}/{Target}",
    };
}
