namespace Zenu_Common.Families;

/// <summary>
/// The rules of one puzzle board, apart from its pictures: what a host's reset and paid skip need of it. Moves are the
/// family's own; a move that wins leaves <see cref="IsSolved"/> true and changes nothing more by itself.
/// </summary>
public interface IPuzzleCore
{
    bool IsSolved { get; }

    /// <summary>Back to the board's start: every piece home, nothing held or moving.</summary>
    void Reset();

    /// <summary>Every piece on its target; <see cref="IsSolved"/> is true afterwards. A paid skip and a restore use it.</summary>
    void SolveAll();
}
