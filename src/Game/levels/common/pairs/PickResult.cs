namespace Zenu_Common.Families;

/// <summary>What a pick in a <see cref="PairPicking"/> did.</summary>
public enum PickResult
{
    /// <summary>The first of a pair: it waits for its partner.</summary>
    Held,

    /// <summary>The partner of the held piece: their group is done.</summary>
    Matched,

    /// <summary>A piece of another group: the held piece is let go, and with <see cref="PairPicking.WrongUndoesAll"/> every group too.</summary>
    Wrong,

    /// <summary>A piece of a done group, the held piece again, or a solved board: nothing changed.</summary>
    Ignored,
}

/// <summary>What picking the held piece a second time counts as.</summary>
public enum SamePiece
{
    /// <summary>Nothing happens; the piece stays held (its button is dead until the pair is made).</summary>
    Ignored,

    /// <summary>It counts as a wrong partner.</summary>
    Wrong,
}
