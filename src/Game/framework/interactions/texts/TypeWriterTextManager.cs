/*
 * Runs one routine per enabling: it looks up the text, reveals it at a letter each .1 seconds,
 * rests, then raises OnCompleted; enabling again restarts from an empty text.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Types a text letter by letter each time it is enabled.</summary>
public sealed class TypeWriterTextManager : Component
{
    private const float LetterSeconds = .1f, RestSeconds = .15f;

    public string LocalizationKey = "";
    public string TextValue = "";
    public Text Text = null!;
    public readonly Signal OnCompleted = new();
    public AudioManager AudioManager = null!;

    protected override void OnEnabled()
    {
        StopAllRoutines();
        StartRoutine(StartShowingText());
    }

    private IEnumerable<Wait> StartShowingText()
    {
        if (LocalizationKey != "")
            TextValue = LocalizationManager.Localize(LocalizationKey);
        Text.Value = "";
        for (var i = 0; i < TextValue.Length; i++)
        {
            // The sound starts on every second letter, so five letters start it at 0, 2 and 4. An
            // empty text skips the loop but still completes.
            if (i % 2 == 0)
                AudioManager.StartPlayingAudio(0);
            yield return Wait.Seconds(LetterSeconds);
            Text.Value = TextValue[..(i + 1)];
        }

        AudioManager.StopPlayingAudio();
        yield return Wait.Seconds(RestSeconds);
        OnCompleted.Invoke();
    }
}
