namespace Zenu_Common.Families;

/// <summary>A path from a place: the place at its other end and the waypoint a piece passes on its way there.</summary>
public readonly record struct PlacePath(int To, int Waypoint);

/// <summary>
/// Pieces on places joined by fixed paths, with places left free: a pressed piece takes the first path of its place whose far
/// end is free, one slide at a time. Each piece has its own winning place; the board is solved when <see cref="WinCount"/>
/// pieces stand on theirs.
/// </summary>
public sealed class PlaceSlide : IPuzzleCore
{
    private readonly PlacePath[][] _paths;
    private readonly int[] _starts, _wins, _at;

    /// <param name="paths">For each place, the paths that leave it, in the order they are tried.</param>
    public PlaceSlide(PlacePath[][] paths, int[] starts, int[] wins, int winCount)
    {
        (_paths, _starts, _wins, WinCount) = (paths, starts, wins, winCount);
        _at = [.. starts];
    }

    public int WinCount { get; }

    public int Pieces => _at.Length;

    public int Places => _paths.Length;

    /// <summary>A slide is under way: presses wait for <see cref="Arrive"/>.</summary>
    public bool IsMoving { get; private set; }

    public int OnWinPlaces => Enumerable.Range(0, Pieces).Count(IsHome);

    public bool IsSolved => OnWinPlaces >= WinCount;

    public int PlaceOf(int piece) => _at[piece];

    public int WinPlaceOf(int piece) => _wins[piece];

    public bool IsHome(int piece) => _at[piece] == _wins[piece];

    public bool IsTaken(int place) => Array.IndexOf(_at, place) >= 0;

    /// <summary>Slides the piece along the first path to a free place; null while another slides, or with no path free.</summary>
    public PlacePath? Press(int piece)
    {
        var paths = _paths[_at[piece]];
        var free = Array.FindIndex(paths, path => !IsTaken(path.To));
        if (IsMoving || free < 0)
            return null;
        var path = paths[free];
        _at[piece] = path.To;
        IsMoving = true;
        return path;
    }

    /// <summary>The slide's last motion has ended.</summary>
    public void Arrive() => IsMoving = false;

    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        IsMoving = false;
    }

    public void SolveAll()
    {
        _wins.CopyTo(_at, 0);
        IsMoving = false;
    }
}
