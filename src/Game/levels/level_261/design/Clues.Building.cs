namespace Zenu_Common.Zenu_Level_261;

public static partial class Clues
{
    /// <summary>The hint router's clue objects, linked as <see cref="ClueObjects"/> tells.</summary>
    /// <param name="buttonOf">The scene's button that acts on the clue (that opens a view, for a view).</param>
    public static List<HintClueObjects> Build(Func<Clue, Button?> buttonOf) => ClueObjects.Build(All, Get, SourceOf, buttonOf);
}
