namespace Zenu_Common.Families;

/// <summary>What a pick on a <see cref="SwapBoard"/> did.</summary>
public enum SwapResult
{
    /// <summary>The first pick: it waits for a second.</summary>
    Held,

    /// <summary>The second pick: the two pieces change places, and the board is moving until <see cref="SwapBoard.Settle"/>.</summary>
    Swapped,

    /// <summary>A second pick that may not change places with the first: both picks are dropped.</summary>
    Refused,

    /// <summary>The first pick again, a pick while moving, or a solved board: nothing changed.</summary>
    Ignored,
}
