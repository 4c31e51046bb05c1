namespace Zenu_Common.Families;

/// <summary>What a rule list reads and does: the clues' and the bag's state, and the hint pop-up.</summary>
public interface IHintTarget
{
    bool IsDone(int clue);

    /// <summary>The level has the clue: a router may name clues of places a level leaves out.</summary>
    bool Has(int clue) => true;

    /// <summary>Every piece of the bag item has been collected.</summary>
    bool HasAllOf(int item);

    /// <summary>The bag item stands in a bag slot.</summary>
    bool IsInBag(int item);

    /// <summary>The story flag is saved.</summary>
    bool HasFlag(string flag);

    /// <summary>The index of the background shown now.</summary>
    int Background { get; }

    /// <summary>The first open clue from the background's own on, in order; null when every one is done.</summary>
    int? FirstOpenFrom(int background);

    /// <summary>Shows a clue's hint; a redirect leads to another view first.</summary>
    void Show(int clue, bool redirect);
}
