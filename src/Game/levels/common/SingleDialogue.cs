namespace Zenu_Common;

/// <summary>
/// One short conversation in the scene, heard once a visit. Its end is raised as the full text's end and again as the
/// animation's, so the story's handlers for it take a repeated call.
/// </summary>
public abstract class SingleDialogue : Dialoguemanager
{
    public readonly Signal onFullTextComplete = new(), onAnimationEnd = new();

    protected SingleDialogue() => Options = new DialogueOptions { PlaysOnce = true };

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
