using LevelState = Zenu.Driver.LevelState;

namespace Zenu.Walkthroughs;

/// <summary>
/// Watches a level frame by frame as it is played and pictures each place the first time it shows and has settled: a
/// background, a close-up, an inner panel, a full-screen board or a hidden-object game. The picture is taken by whoever
/// watches: headless from the game's own drawing, or from the window.
/// </summary>
public sealed class PlaceCamera
{
    /// <summary>
    /// Frames a place stays before it is pictured: a view once the level has settled (or, should it never settle there, after
    /// ten seconds); a board, which holds the level busy while it is open, once it has had time to grow in.
    /// </summary>
    private const int SettledFrames = 20, BoardFrames = 60, LongestFrames = 600, BoardCheckFrames = 5;

    private readonly GameDriver _game;
    private readonly LevelState _state;
    private readonly Action<string> _picture;
    private readonly string _group;
    private readonly List<string> _boards;
    private readonly HashSet<string> _pictured = [];
    private string? _here, _board;
    private int _steady, _frame;
    private bool _boardsKnown;

    /// <param name="picture">Takes the picture of a place, given its name, e.g. "261-zs00".</param>
    public PlaceCamera(GameDriver game, LevelPlay level, Action<string> picture)
    {
        (_game, _picture, _group, _state) = (game, picture, level.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), new LevelState(game));
        _boards = [.. Boards(level.Whole).Concat(level.Boards).Distinct()];
        Places = [.. level.Whole.Views.Keys.Concat(level.Whole.Exits.Keys.SelectMany(exit => new[] { exit.From, exit.To })).Distinct()];
    }

    /// <summary>The places the walkthrough declares: its views and its backgrounds.</summary>
    public List<string> Places { get; }

    public IEnumerable<string> Pictured => _pictured;

    public void Frame()
    {
        var here = Here();
        (_steady, _here) = here == _here ? (_steady + 1, here) : (0, here);
        var ready = _board is not null ? _steady >= BoardFrames : (_steady >= SettledFrames && !_state.IsBusy) || _steady >= LongestFrames;
        if (here is null || _pictured.Contains(here) || !ready)
            return;
        _pictured.Add(here);
        _picture($"{_group}-{here}");
    }

    /// <summary>The innermost place on show: an open board, else the open view, else the background.</summary>
    private string? Here()
    {
        if (_state.Level is null)
            return null;
        if (_frame++ % BoardCheckFrames == 0)
        {
            // A board that shows from the start is part of its place, not opened from it.
            if (!_boardsKnown)
                _boards.RemoveAll(_game.Sees);
            _boardsKnown = true;
            _board = _boards.FirstOrDefault(_game.Sees);
        }

        return _board ?? _state.OpenViews.LastOrDefault() ?? (_state.Background is { Length: > 0 } background ? background : null);
    }

    /// <summary>The hidden-object games, tile puzzles and boards that the moves reach by their hosts.</summary>
    private static IEnumerable<string> Boards(Walkthrough walk) => walk.Moves.SelectMany(move => move.What switch
    {
        WalkMove.Kind.Search or WalkMove.Kind.Puzzle => [move.Item.Split(':')[0]],
        WalkMove.Kind.Presses => move.Item.Split(',').SelectMany(click => click.Split('>'))
            .Where(piece => piece.Contains('/', StringComparison.Ordinal)).Select(piece => piece.Split('/')[0]),
        _ => [],
    });
}
