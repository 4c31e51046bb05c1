/*
 * Keeps the latest button presses, at most as many as the order is long, and compares them with
 * the order after each one. Presses arrive by click, from the save through Load, or all at once
 * through SolveNow, and a match from any of them ends in Reached. The current list is also kept as
 * one custom string in the save, rewritten at each change. Matching does not set IsDone here: the
 * owner does, and from then on presses are ignored.
 */
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

/// <summary>
/// Buttons pressed in an order. Each press dips its button; once the last presses are the order, <see cref="Right"/> is called
/// (the lock's button then opens it).
/// </summary>
internal sealed class PressOrder
{
    private const float DipSeconds = .12f;
    private readonly List<int> _pressed = [];
    private readonly int[] _order;
    private readonly Func<bool> _live;
    private readonly Place _place;
    private readonly string _deadText;
    private readonly string _flag;

    public PressOrder(Place place, string[] buttons, int[] order, Func<bool>? live = null, string deadText = "")
    {
        (_place, _order, _live, _deadText) = (place, order, live ?? (() => true), deadText);
        // The level and place names keep this lock's entry apart from others; the pressed indexes
        // follow, joined by dots, as in 2.0.1.
        _flag = $"{place.Level.Setup.Name}_{place.ArtName}_pressed_";
        foreach (var (index, name) in buttons.Index())
        {
            var piece = place.Piece(name);
            TurningLock.ButtonOf(place, piece).OnClick.AddListener(() => Press(index, piece));
        }
    }

    public Action? Right { get; set; }

    /// <summary>The hint clue and paid skip that the kit gives the buttons.</summary>
    public DrawnPuzzle? Puzzle { get; set; }

    public bool IsDone
    {
        get;
        set
        {
            field = value;
            if (value)
                Puzzle?.Solved();
        }
    }

    /// <summary>Presses the order, as a paid skip does.</summary>
    public void SolveNow()
    {
        if (IsDone || IsRight)
            return;
        var manager = _place.Level.Manager;
        // The saved string contains the list itself, so it must be removed before the list
        // changes, while it can still be rebuilt.
        manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _pressed));
        _pressed.Clear();
        _pressed.AddRange(_order);
        manager.AddCustomStringToSaveData(_flag + string.Join('.', _pressed));
        Reached();
    }

    /// <summary>
    /// With the order 2, 0, 1, the presses 1, 2, 0, 1 match: the fourth press drops the leading 1.
    /// A wrong start therefore needs no reset.
    /// </summary>
    public bool IsRight => _pressed.Count >= _order.Length && _pressed.TakeLast(_order.Length).SequenceEqual(_order);

    /// <summary>Takes back the presses that the save holds.</summary>
    public void Load()
    {
        // Finds the entry by its prefix, as the presses after it are not known yet. Set Right and
        // Puzzle before calling this, since a saved match calls Reached at once.
        if (SaveManager.LevelData.customSave.FirstOrDefault(flag => flag.StartsWith(_flag, StringComparison.Ordinal)) is not { } saved)
            return;
        _pressed.Clear();
        _pressed.AddRange(saved[_flag.Length..].Split('.', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        if (IsRight && !IsDone)
            Reached();
    }

    private void Press(int index, Node piece)
    {
        if (IsDone)
            return;
        // A press while the lock is not live is neither recorded nor dipped; it only shows the
        // dead text, if there is one.
        if (!_live())
        {
            if (_deadText.Length > 0)
                _place.Level.Manager.ShowAlphaText(_deadText);
            return;
        }

        Sounds.Click(_place);
        piece.ScaleTo(.92f, DipSeconds).OnComplete(() => piece.ScaleTo(1, DipSeconds));
        var manager = _place.Level.Manager;
        manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _pressed));
        _pressed.Add(index);
        if (_pressed.Count > _order.Length)
            _pressed.RemoveAt(0);
        manager.AddCustomStringToSaveData(_flag + string.Join('.', _pressed));
        if (IsRight)
            Reached();
    }

    private void Reached()
    {
        Puzzle?.Solved();
        Right?.Invoke();
    }
}
