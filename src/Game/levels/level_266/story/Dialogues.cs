namespace Zenu_Common.Zenu_Level_266;

/// <summary>
/// The lines over the opening and closing cut-scenes: an ended entry fires its trigger on the cut-scene and makes the next
/// entry current, and the eighth ends the level. The story saves the text flags; this player saves none.
/// </summary>
public sealed class CutsceneDilogue : Dialoguemanager
{
    public CutsceneDilogue() => Options = new DialogueOptions { PlaysInSequence = true, EndsLevelAfter = Story.Entries };
}

/// <summary>
/// One short conversation in the scene, heard once a visit. Its end is raised as the full text's end and again as the
/// animation's, so the story's handlers for it take a repeated call.
/// </summary>
public sealed class DilogueScript : Dialoguemanager
{
    public readonly Signal onFullTextComplete = new(), onAnimationEnd = new();

    public DilogueScript() => Options = new DialogueOptions { PlaysOnce = true };

    /// <summary>The line texts of the first line, before the entry starts.</summary>
    public void Setup()
    {
        if (dialogueList.Count > 0)
            SetText();
    }

    public void Textcall()
    {
        Setup();
        EnableDialogue();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var entry in dialogueList)
        {
            entry.onTextCompleted.AddListener(() =>
            {
                onFullTextComplete.Invoke();
                onAnimationEnd.Invoke();
            });
        }
    }
}

/// <summary>Passes the cut-scene's events on to the story.</summary>
public sealed class CutSceneEnd : Component
{
    public LevelManager_266 levelManager = null!;

    public void CutSceneCompleted() => levelManager.StartDialogueCompleted();

    public void FinalCutSceneShow() => levelManager.FinalCutScneShow2fun();
}
