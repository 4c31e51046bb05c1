namespace Zenu_Common.Zenu_Level_275.CutScene275;

/// <summary>The level's dialogue player: an entry shows its cut-scene's picture, and fires its trigger at the end unless "-1".</summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager;

/// <summary>Lets a cut-scene or a thing in the scene ask the level's player for an entry.</summary>
public sealed class Cutsenetrigger : Component
{
    public Dialoguemanager dialoguManager = null!;

    public void PlayDialogue(int id) => dialoguManager.PlayDialogue(id);
}

/// <summary>Passes on the end of a cut-scene's clip.</summary>
public sealed class CutseneFinish : CutsceneTrigger;
