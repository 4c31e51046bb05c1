/*
 * Shows one panel for both the opening and the closing line, by setting the localization keys of
 * the speaker and the text. It only shows and hides: TaskManager decides when, and attaches the
 * close button's action anew each time.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The line that a character speaks when a level begins, and the one at its end.</summary>
public sealed class StartEndTextPanel
{
    public Node StartEndGameObject = null!;
    public LocalizeText CharacterNameText = null!;
    public LocalizeText StartEndText = null!;
    public Button StartEndCloseButton = null!;

    public string StartCharNameLocalizationText = "";
    public string EndCharNameLocalizationText = "";
    public string StartLocalizationText = "";
    public string EndLocalizationText = "";

    public void ShowStartText() => Show(StartCharNameLocalizationText, StartLocalizationText);

    public void ShowEndText() => Show(EndCharNameLocalizationText, EndLocalizationText);

    public void HideStartEndText()
    {
        StartEndGameObject.SetActive(false);
        StartEndText.LocalizationKey = "";
    }

    /// <summary>
    /// Both lines use the same two text fields, so showing one replaces the other.
    /// </summary>
    private void Show(string speakerKey, string lineKey)
    {
        StartEndGameObject.SetActive(true);
        StartEndText.LocalizationKey = lineKey;
        CharacterNameText.LocalizationKey = speakerKey;
    }
}
