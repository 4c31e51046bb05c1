/*
 * Takes the sanctum from the plugs through the pedestal puzzles to the three keys and the ending.
 * Plugs must go in by number, and Plugs holds how far the player has come. Solved puzzles permit
 * an animation step and open the panel or close-up where it belongs, while the last key plays the
 * door and completes the third task.
 */
namespace Zenu_Common.Zenu_Level_261;

// The Quillock Sanctum: the plugs, the pedestal and the height blocks, the three keys and the end.
public sealed partial class LevelManager_261
{
    public const int PlugSequence = 35, PedestalSequence = 36, SunNicheSequence = 37, SerpentNicheSequence = 41;
    public const int DoorSequence = 42, DoorOpensStep = 3;
    public const int AnimalPedestalZoom = 31, SunNichePanel = 9, SerpentNichePanel = 10;
    public const int PlugsClue = 135, FirstPlugClue = 136, PedestalClue = 140;
    public const int WrongPlugClip = 1, ThirdTaskSteps = 10;

    public void OnClickPlug(int index)
    {
        // A plug out of turn only makes a sound and flies back; nothing is saved and the expected
        // number stays the same.
        if (index != Plugs.Expected)
        {
            PlugAudioManager?.StartPlayingAudio(WrongPlugClip);
            PlugSolving.PlugFlight.FlyAndReturn(
                PlugsInGround.ElementAtOrDefault(index), AttachingPlugs.ElementAtOrDefault(index), AttachedPlugs,
                ShadowOfPlugs.ElementAtOrDefault(index));
            return;
        }

        PlugInteractionState.ElementAtOrDefault(index)?.SetInteractionState();
        Play(PlugSequence, index);
        BaseHintManager.CompleteGivenHints(FirstPlugClue + index);
        // Plug 3 is the last and has no follower to point to. For index 0 the next hint becomes
        // 136 + 0 + 1 = 137.
        if (index < 3)
            BaseHintManager.GetHintClueObject(PlugsClue)?.NextHintID = FirstPlugClue + index + 1;
        // Pressing comes before saving, because PlugClickIndex reads the advanced count: plug 0 is
        // saved as one plug in.
        Plugs.Press(index);
        Save(Flags.PlugsIn(PlugClickIndex));
    }

    public void BG4_PlugFixed()
    {
        Save(Flags.PlugsFixed);
        AllowPlay(PedestalSequence, 0);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(AnimalPedestalZoom);
        BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(PedestalClue);
    }

    /// <summary>
    /// Step 0 is permitted, not played; the replay's Allow line for AnimalsSolved gives the same
    /// permission on a later start.
    /// </summary>
    public void BG4_OrderClickingSolvingCompleted()
    {
        AllowPlay(SunNicheSequence, 0);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(SunNichePanel);
        CloseZoom();
    }

    public void BG4_OnHeightOrderSolvingComplete()
    {
        AllowPlay(SerpentNicheSequence, 0);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(SerpentNichePanel);
        CloseZoom();
    }

    public void KeyOneInserted() => InsertKey(Flags.KeyOne, 0);

    public void KeyTwoInserted() => InsertKey(Flags.KeyTwo, 1);

    public void KeyThreeInserted() => InsertKey(Flags.KeyThree, 2);

    public void BG4_AllKeyInserted()
    {
        if (!Array.TrueForAll(isKeyUsed, static inserted => inserted))
            return;
        BG4_MainDorInteraction.SetInteractionState();
        Save(Flags.AllKeys);
        PlayUnlessDone(DoorSequence, DoorOpensStep);
        CloseZoom();
        ThirdTaskComplete();
    }

    public void FirstTaskComplete()
    {
        Save(Flags.FirstTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1);
    }

    public void SecondTaskComplete()
    {
        Save(Flags.SecondTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2);
    }

    /// <summary>
    /// Progress is advanced by ten separate calls. The replay line for this task only shows it
    /// completed and leaves the progress alone.
    /// </summary>
    public void ThirdTaskComplete()
    {
        Save(Flags.ThirdTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1);
        for (var step = 0; step < ThirdTaskSteps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    public void endingingCutscene()
    {
        // Saved before the scene is shown, so a restart during the ending brings the cutscene up
        // again through the replay.
        Save(Flags.CutScene);
        NodeSwitches.Hide([.. BaseLevelManager.BGs]);
        cutscene?.SetActive(true);
    }

    private void InsertKey(string flag, int key)
    {
        Save(flag);
        isKeyUsed[key] = true;
    }
}
