namespace Zenu_Common.Zenu_Level_265;

/// <summary>
/// Called by the events in the cut-scene clips: the two opening texts, each for its time on the wall clock, then the end of
/// the opening; and the end of the ending. A wait whose scene is closed never resumes.
/// </summary>
public sealed class CutsceneTrigger : Component
{
    public const int FirstTextMilliseconds = 11000, SecondTextMilliseconds = 5500;

    public readonly Signal onStartCutsceneEnd = new(), onEndCutsceneComplete = new();
    public Node? StartingTextObj, Starting2TextObj;

    public void ShowStartingText()
    {
        StartingTextObj?.SetActive(true);
        AfterRealSeconds(FirstTextMilliseconds / 1000f, () =>
        {
            StartingTextObj?.SetActive(false);
            Show2ndStartingText();
        });
    }

    public void Show2ndStartingText()
    {
        StartingTextObj?.SetActive(false);
        Starting2TextObj?.SetActive(true);
        AfterRealSeconds(SecondTextMilliseconds / 1000f, () =>
        {
            Starting2TextObj?.SetActive(false);
            if (onStartCutsceneEnd.HasListeners)
                onStartCutsceneEnd.Invoke();
        });
    }

    public void LevelComplete()
    {
        if (onEndCutsceneComplete.HasListeners)
            onEndCutsceneComplete.Invoke();
    }
}

/// <summary>Hands the end of the ending cut-scene to the story.</summary>
public sealed class CutSceneTrigger275 : Component
{
    public LevelManager_265 LevelManager = null!;

    public void levelEnd() => LevelManager.OnLevelComplete();
}

/// <summary>
/// Level 265's dialogue player, with the player's usual options: each line lasts its clip, close takes skip's place at the
/// last line, entries are started by index and the music is left alone.
/// </summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager;
