namespace Zenu_Common.Zenu_Level_266;

/// <summary>
/// The lines over the opening and closing cut-scenes: an ended entry fires its trigger on the cut-scene and makes the next
/// entry current, and the eighth ends the level. The story saves the text flags; this player saves none.
/// </summary>
public sealed class CutsceneDilogue : Dialoguemanager
{
    public CutsceneDilogue() => Options = new DialogueOptions { PlaysInSequence = true, EndsLevelAfter = Story.Entries };
}

/// <summary>One short conversation in the scene, heard once a visit.</summary>
public sealed class DilogueScript : SingleDialogue;

/// <summary>Passes the cut-scene's events on to the story.</summary>
public sealed class CutSceneEnd : Component
{
    public LevelManager_266 levelManager = null!;

    public void CutSceneCompleted() => levelManager.StartDialogueCompleted();

    public void FinalCutSceneShow() => levelManager.FinalCutScneShow2fun();
}
