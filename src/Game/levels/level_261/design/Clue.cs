namespace Zenu_Common.Zenu_Level_261;

/// <summary>What a clue asks of the player.</summary>
public enum ClueKind
{
    /// <summary>Open a close-up or a panel; done when everything in it is done.</summary>
    View,

    /// <summary>Click something in a view: a lid, a rope, a page.</summary>
    Click,

    /// <summary>Pick up an item.</summary>
    Pickup,

    /// <summary>Use an item from the bag on something.</summary>
    Use,

    /// <summary>Solve a lock or a solving.</summary>
    Solve,

    /// <summary>Go to another background.</summary>
    Way,

    /// <summary>A step that the level's router points at itself: the skull board and the plugs.</summary>
    Custom,
}

/// <summary>One hint clue of the level.</summary>
/// <param name="In">The clue of the view that holds it; -1 on a background.</param>
/// <param name="Item">The bag item picked up or used; -1 for none.</param>
/// <param name="Solving">Which of the level's solvings a lock is; -1 for none.</param>
/// <param name="Needs">Clues that must be done before this one can be acted on.</param>
public sealed record Clue(int Id, int Background, ClueKind Kind, int In, int Item, int Solving, int[] Needs, string What)
{
    public HintType HintType => Kind switch
    {
        ClueKind.View => HintType.ZoomShot,
        ClueKind.Click or ClueKind.Pickup => HintType.DirectCollect,
        ClueKind.Use => HintType.Inventory,
        ClueKind.Solve => HintType.Solving,
        ClueKind.Way => HintType.BG,
        _ => HintType.Custom,
    };
}
