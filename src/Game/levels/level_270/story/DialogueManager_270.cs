namespace Zenu_Common.Zenu_Level_270;

/// <summary>
/// The level's dialogue player: each entry may show its cut-scene's object at its start and fire its trigger at its end. It
/// has no close button; skip stays as the scene shows it through all the lines.
/// </summary>
public sealed class DialogueManager_270 : Dialoguemanager;

/// <summary>
/// The cut-scenes' relay: their clips call it at their ends. The story reads its two marks before it starts a cut-scene, so
/// that one that has ended is never shown again.
/// </summary>
public sealed class cutseenTrigger_270 : Component
{
    public readonly Signal onCutsceneEnd = new();
    public LevelManager_270 levelManager = null!;

    /// <summary>The mini-game's start cut-scene has ended.</summary>
    public bool onCutsceneEnd1;

    /// <summary>The fish cut-scene has ended.</summary>
    public bool FishCutsceneEnd;

    public void OnCutscneEnded() => onCutsceneEnd.Invoke();

    /// <summary>The end of the mini-game's start cut-scene: the guns go from the bag for good.</summary>
    public void OffCutscene()
    {
        levelManager.save(Flags.CutsceneEnded);
        levelManager.BG3_RemoveAllBomb();
        onCutsceneEnd1 = true;
    }

    public void FishCutscene()
    {
        levelManager.save(Flags.FishCutscene);
        FishCutsceneEnd = true;
    }
}
