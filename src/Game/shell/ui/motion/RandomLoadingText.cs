/*
 * On each enabling, draws one index and uses it for both arrays: the localization key goes to the
 * localized text, and the English tip is returned and written to the plain text.
 */
namespace Korvel_Brackle;

/// <summary>Shows a random tip each time it becomes visible.</summary>
public sealed class RandomLoadingText : Component
{
    public Text text = null!;
    public LocalizedText loadingLocalizedText = null!;

    public string[] loadingText =
    [
        "Every level has a hint button you can utilize if you get stuck",
        "There are levels of medium and challenging puzzles",
        "Some levels offer dynamic game play that twists and turns",
        "Purchase the item from the Armory and use it wherever you like",
        "Pick carefully because not all objects are identical",
        "Watch the puzzle walkthrough video whenever you stuck  in puzzle",
        "Click the hint button for assistance with the puzzle",
        "Play prudently since someone is looking out for you",
        "Use the coins to skip and avoid the timing",
        "In the challenging game stages, use the special features",
    ];

    /// <summary>
    /// Runs parallel to loadingText, so a tip added there needs a key here at the same index; a
    /// shorter array would throw when a late tip is drawn. Keys may repeat.
    /// </summary>
    public string[] loadingTextLocalize =
        ["Text_115", "Text_116", "Text_116", "Text_115", "Text_115", "Text_120", "Text_121", "Text_121", "Text_123", "Text_123"];

    public string GetRandomString()
    {
        var index = GetRandomInteger(loadingText.Length);
        loadingLocalizedText.LocalizationKey = loadingTextLocalize[index];
        return loadingText[index];
    }

    /// <summary>
    /// The result is used as an index, so it has to stay below total.
    /// </summary>
    public int GetRandomInteger(int total) => Rng.Range(0, total);

    protected override void OnEnabled() => text.Value = GetRandomString();
}
