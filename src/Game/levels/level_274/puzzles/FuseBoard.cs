using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// Fuses laid on a board of contacts, each contact wired to one lamp. A fuse let go stays only when every one of its pins
/// (two or more) sits on a free contact of its own; it then holds those contacts, and a lamp is lit while any of its
/// contacts is held. Solved when every lamp is lit. Lifting a fuse frees its contacts at once.
/// </summary>
public sealed class FuseBoard : IPuzzleCore
{
    private readonly Vector2[] _contacts;
    private readonly int[] _lampOf;
    private readonly Vector2[][] _pins;
    private readonly int[] _answers;
    private readonly int[]?[] _held;

    /// <param name="contacts">Each contact's place on the board.</param>
    /// <param name="lampOf">The lamp each contact is wired to.</param>
    /// <param name="lamps">How many lamps the board has.</param>
    /// <param name="pins">Each fuse's pins, as offsets from the fuse's own place.</param>
    /// <param name="answers">For the skip: the contact under each fuse's first pin in a solved board.</param>
    /// <param name="reach">How near its contact a pin must come to sit on it.</param>
    public FuseBoard(Vector2[] contacts, int[] lampOf, int lamps, Vector2[][] pins, int[] answers, float reach)
    {
        (_contacts, _lampOf, _pins, _answers, Reach) = (contacts, lampOf, pins, answers, reach);
        Lamps = lamps;
        _held = new int[]?[pins.Length];
    }

    /// <summary>The level's board, in grid steps (column, row): a pin sits on a contact within a quarter step of it.</summary>
    public static FuseBoard Level() => new(
        [.. Boards.FuseContacts.Select(static contact => new Vector2(contact.Column, contact.Row))],
        [.. Boards.FuseContacts.Select(static contact => contact.Lamp)], Boards.FuseLamps,
        [.. Boards.FusePins.Select(static pins => pins.Select(static pin => new Vector2(pin.Column, pin.Row)).ToArray())],
        Boards.FuseAnswers, .25f);

    public float Reach { get; }

    public int Lamps { get; }

    public int Fuses => _pins.Length;

    public bool IsSolved => Enumerable.Range(0, Lamps).All(IsLit);

    public bool IsLit(int lamp) => _held.Any(held => held?.Any(contact => _lampOf[contact] == lamp) == true);

    /// <summary>The contacts the fuse holds; empty when it is not on the board.</summary>
    public IReadOnlyList<int> ContactsOf(int fuse) => _held[fuse] ?? [];

    public bool IsHeld(int contact) => _held.Any(held => held?.Contains(contact) == true);

    /// <summary>Where the fuse lies on the board, from the contact under its first pin; null when it is off the board.</summary>
    public Vector2? PlaceOf(int fuse) => _held[fuse] is [var first, ..] ? _contacts[first] - _pins[fuse][0] : null;

    /// <summary>Where the fuse lies when it holds its answer's contacts.</summary>
    public Vector2 AnswerPlace(int fuse) => _contacts[_answers[fuse]] - _pins[fuse][0];

    /// <summary>Lets a fuse go with its own place at <paramref name="at"/>.</summary>
    /// <returns>Whether it stays: every pin on a free contact of its own. Otherwise it goes back and holds nothing.</returns>
    public bool Drop(int fuse, Vector2 at)
    {
        Lift(fuse);
        if (_pins[fuse].Length < 2)
            return false;
        var under = _pins[fuse].Select(pin => ContactNear(at + pin)).ToArray();
        if (Array.Exists(under, static contact => contact < 0) || under.Distinct().Count() < under.Length || under.Any(IsHeld))
            return false;
        _held[fuse] = under;
        return true;
    }

    /// <summary>Takes the fuse off the board: its contacts are free again.</summary>
    public void Lift(int fuse) => _held[fuse] = null;

    public void Reset() => Array.Clear(_held);

    public void SolveAll()
    {
        Reset();
        for (var fuse = 0; fuse < Fuses; fuse++)
            Drop(fuse, AnswerPlace(fuse));
    }

    private int ContactNear(Vector2 point)
    {
        for (var contact = 0; contact < _contacts.Length; contact++)
        {
            if (Vector2.Distance(_contacts[contact], point) < Reach)
                return contact;
        }

        return -1;
    }
}
