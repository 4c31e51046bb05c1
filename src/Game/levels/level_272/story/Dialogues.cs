namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The lines over the opening and the final cut-scene: an entry started by the cut-scene's own event with its index, whose
/// end fires its trigger so that the cut-scene moves on. The story saves the cut-scene's flags; this player saves none.
/// </summary>
public sealed class CutSceneWithDialog : Dialoguemanager;

/// <summary>One short conversation in a room: the third room's, the fourth's, the secret door's, the book's.</summary>
public sealed class DialogScript : SingleDialogue;

/// <summary>Passes the cut-scene's events on to the story.</summary>
public sealed class CutSeneEnd : Component
{
    public LevelManager_272 levelManager = null!;

    public void StartingCutSceneEnd() => levelManager.StartingCutsceneCompleted();

    public void LevelCompleted() => levelManager.Level12Completed();
}
