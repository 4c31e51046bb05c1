namespace Zenu_Common;

/// <summary>What a scene knows beyond its clue list: which clues the player can act on right now, and how to get to them.</summary>
public interface IHintGuide
{
    /// <summary>Brings the clues' marks and the selection in line with the scene before a request is routed.</summary>
    void BeforeRequest();

    /// <summary>The clue to draw on the way to the wanted one, and whether the view must change to show it.</summary>
    /// <param name="wanted">Null when routing found nothing.</param>
    (HintClueObjects Clue, bool IsElsewhere)? Approach(HintClueObjects? wanted);
}
