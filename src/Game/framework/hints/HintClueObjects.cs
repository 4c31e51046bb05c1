namespace Zenu_Common;

public enum HintType { Nothing, BG, ZoomShot, Inventory, InnerPanel, DirectCollect, Solving, Custom }

/// <summary>One step of a level as the hint button knows it. Every id in it is another clue's <see cref="UniqueID"/> unless named otherwise.</summary>
public sealed class HintClueObjects
{
    public string Name = "";
    public int UniqueID;

    /// <summary>Where the hint points. A click on it selects the clue.</summary>
    public Button? Button;

    /// <summary>Where the hint points when a click on the target must not count, as on a drop target.</summary>
    public Node? Target;

    public HintType HintType;
    public int InventoryObjectUniqueID = -1;

    /// <summary>The index of the object to find; read by hidden-object games only.</summary>
    public int DirectCollectID = -1;

    /// <summary>Shown instead while the needed item has not been collected; -1 for the next clue in order.</summary>
    public int RedirectHintID = -1;

    /// <summary>Which of the level's locks or puzzles this is.</summary>
    public int SolvingHintID = -1;

    /// <summary>How often a clue with <see cref="HasNewSolvingHint"/> has been shown, less one.</summary>
    public int CustomSolvingHintInterChnageId = -1;

    public bool CanClick = true;

    /// <summary>Its view has no more to offer: a hint there points at the close button.</summary>
    public bool IsClose;

    public bool IsCompleted;
    public bool IsShown;
    public bool IsFreeHint;

    public bool IsOpenedZS;
    public bool HasNewSolvingHint;

    /// <summary>Acting on this clue completes the clues in <see cref="OrderIDs"/>, and only those.</summary>
    public bool IsLast;

    public bool UseRedirectHints;
    public List<HintRedirectID> RedirectHints = [];
    public bool UseCustomRedirectHints;
    public List<CustomHintRedirectID> CustomRedirectHints = [];
    public bool HasNewHint;

    /// <summary>Indexes into <see cref="BaseHintManager.dynamicOrderList"/>.</summary>
    public List<int> HintOrderConfigShowingID = [];

    public int[] OrderIDs = [];

    /// <summary>What to hint while this clue is the selected one inside a view.</summary>
    public int NextHintID;

    /// <summary>What to select when this clue's view closes.</summary>
    public int BackHintID = -1;

    /// <summary>The node that the hint points at.</summary>
    public Node? Place => Target ?? Button?.Node;
}
