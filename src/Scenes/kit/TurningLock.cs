namespace Zenu.Scenes.Kit;

/// <summary>
/// A lock made of pieces of the drawing: each click turns one piece to its next face, by a turn of the piece or by showing the
/// face's own piece. When every piece shows its winning face, the lock's opening step is armed; that step is what the save
/// keeps, so after a reload a played opening puts the pieces on their winning faces and the lock stays still.
/// </summary>
internal sealed class TurningLock
{
    private const float TurnSeconds = .25f;
    private readonly Place _place;
    private readonly Node[] _pieces;
    private readonly string[][]? _faces;
    private readonly float _degrees;
    private readonly int _count;
    private readonly int[] _start, _win;
    private readonly Func<bool> _live;
    private readonly string _deadText;
    private readonly string _flag;
    private int[] _state;

    private TurningLock(Place place, Node[] pieces, string[][]? faces, float degrees, int count, int[] start, int[] win, Func<bool>? live, string deadText)
    {
        _flag = $"{place.Level.Setup.Name}_{place.ArtName}_turned_";
        (_place, _pieces, _faces, _degrees, _count, _start, _win) = (place, pieces, faces, degrees, count, start, win);
        (_live, _deadText, _state) = (live ?? (() => true), deadText, [.. start]);
        foreach (var (index, piece) in pieces.Index())
            ButtonOf(place, piece).OnClick.AddListener(() => Turn(index));
        Show(animate: false);
    }

    /// <summary>Called once every piece shows its winning face.</summary>
    public Action? Solved { get; set; }

    public bool IsSolved
    {
        get;
        private set
        {
            field = value;
            if (value)
                Puzzle?.Solved();
        }
    }

    /// <summary>The hint clue and paid skip that the kit gives the lock.</summary>
    public DrawnPuzzle? Puzzle { get; set; }

    /// <summary>Pieces that turn by <paramref name="degrees"/> a face, counter-clockwise.</summary>
    public static TurningLock Turning(Place place, string[] pieces, float degrees, int faces, int[] start, int[] win, Func<bool>? live = null, string deadText = "") =>
        new(place, [.. pieces.Select(place.Piece)], null, degrees, faces, start, win, live, deadText);

    /// <summary>Pieces that show one of their face pieces at a time; a click anywhere on the piece turns it.</summary>
    public static TurningLock Faced(Place place, string[] pieces, string[][] faces, int[] start, int[] win, Func<bool>? live = null, string deadText = "") =>
        new(place, [.. pieces.Select(place.Piece)], faces, 0, faces[0].Length, start, win, live, deadText);

    /// <summary>Puts the pieces on their winning faces for good, as after the opening.</summary>
    public void Settle()
    {
        IsSolved = true;
        _state = [.. _win];
        Show(animate: false);
    }

    /// <summary>Puts the pieces back where the save last had them: a reload keeps the player's turns.</summary>
    public void Load()
    {
        if (IsSolved || SaveManager.LevelData.customSave.FirstOrDefault(flag => flag.StartsWith(_flag, StringComparison.Ordinal)) is not { } saved)
            return;
        var faces = saved[_flag.Length..].Split('.');
        if (faces.Length == _state.Length && faces.All(face => int.TryParse(face, out _)))
            _state = [.. faces.Select(int.Parse)];
        Show(animate: false);
        if (!_state.SequenceEqual(_win))
            return;
        IsSolved = true;
        Solved?.Invoke();
    }

    /// <summary>Turns every piece to its winning face, as a paid skip does.</summary>
    public void SolveNow()
    {
        if (IsSolved)
            return;
        var manager = _place.Level.Manager;
        manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _state));
        _state = [.. _win];
        manager.AddCustomStringToSaveData(_flag + string.Join('.', _state));
        Show(animate: true);
        IsSolved = true;
        Solved?.Invoke();
    }

    public void Reset()
    {
        if (IsSolved)
            return;
        _state = [.. _start];
        Show(animate: false);
    }

    private void Turn(int index)
    {
        if (IsSolved)
            return;
        if (!_live())
        {
            if (_deadText.Length > 0)
                _place.Level.Manager.ShowAlphaText(_deadText);
            return;
        }

        var manager = _place.Level.Manager;
        manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _state));
        _state[index] = (_state[index] + 1) % _count;
        manager.AddCustomStringToSaveData(_flag + string.Join('.', _state));
        Sounds.Click(_place);
        Show(animate: true, only: index);
        if (!_state.SequenceEqual(_win))
            return;
        IsSolved = true;
        Solved?.Invoke();
    }

    private void Show(bool animate, int only = -1)
    {
        foreach (var (index, piece) in _pieces.Index())
        {
            if (only >= 0 && index != only)
                continue;
            if (_faces is null)
            {
                var angle = _state[index] * _degrees;
                if (animate)
                    piece.RotateTo(angle, TurnSeconds);
                else
                    piece.Rotation = angle;
                continue;
            }

            foreach (var (face, name) in _faces[index].Index())
                _place.Piece(name).SetActive(face == _state[index]);
        }
    }

    /// <summary>Makes a drawn piece take the pointer in its outline.</summary>
    public static Button ButtonOf(Place place, Node piece)
    {
        if (piece.Get<Button>() is { } existing)
            return existing;
        TakesHits(place, piece);
        return piece.Add<Button>();
    }

    /// <summary>Makes a drawn piece take the pointer in its outline, for a handler of its own.</summary>
    public static void TakesHits(Place place, Node piece)
    {
        if (Assets.TryArt($"{place.Level.Setup.ArtFolder}/{place.ArtName}")?.TryPiece(piece.Name) is { } art)
            art.TakeHits(piece, outlined: true);
        else
            piece.EnsureTakesHits();
    }
}
