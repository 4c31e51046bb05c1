namespace Zenu_Common.Zenu_Level_262;

// Rebuilding the scene from the saved flags, in the story's order. Each step puts back the state its handler left,
// without saving, closing or opening anything.
public sealed partial class LevelManager_262
{
    public const int HiddenObjects = 6;
    private const float WiringPollSeconds = .05f;

    private void Restore()
    {
        var flags = new HashSet<string>(SaveManager.LevelData.customSave);
        if (flags.Count > 0)
        {
            RestoreHints(flags);
            RestoreFinds(flags);
            RestoreSolves();
            If(flags, Flags.NoteRead, () => BaseNumberSolving.ClueViewed(0));
            If(flags, Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1));
            If(flags, Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2));
            If(flags, Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1));
            RestoreStory(flags);
            RestoreEnding(flags);
        }

        if (!cuton)
            startcutsean();
    }

    private void RestoreHints(HashSet<string> flags)
    {
        if (flags.Contains(Flags.LockHint))
            BaseNumberSolving.IsSideHintViewed = true;
        If(flags, Flags.BaublesHint, () => SolvingManager?.ShowSolvingSideHint());
        If(flags, Flags.GearsHint, () => SolvingManager3?.ShowSolvingSideHint());
    }

    private void RestoreFinds(HashSet<string> flags)
    {
        for (var k = 0; k < HiddenObjects; k++)
        {
            if (!flags.Contains(Flags.HiddenObject + k))
                continue;
            hiddenGameManager?.LoadOnObjectCollected(k);
            hiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(k)?.IsCompleted = true;
        }

        if (!flags.Contains(Flags.HiddenGameDone))
            return;
        if (Bag.FindInventoryObject(PendulumBobItem) is not { IsAllCollected: true })
            Bag.AddInventoryObjectToSlot(PendulumBobItem, 0);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
    }

    /// <summary>
    /// The shutter lock, the bauble rack and the clock works leave no flag of their own: their hint clue, completed when they
    /// are solved, lets the step that follows them play, so that a quit before that step does not forget the solve.
    /// </summary>
    private void RestoreSolves()
    {
        foreach (var (clue, sequence) in (ReadOnlySpan<(int, int)>)[(LockClue, ShutterSequence), (BaubleClue, DrawerSequence), (GearClue, PendulumSequence)])
        {
            if (IsClueDone(clue))
                Allow(sequence, 0);
        }
    }

    private void RestoreStory(HashSet<string> flags)
    {
        if (flags.Contains(Flags.OpeningSeen))
        {
            cuton = true;
            skipTwoButton?.SetActive(true);
            skiponeButton?.SetActive(false);
        }

        BG2enterdiaon |= flags.Contains(Flags.YardTalkDone);
        if (Unfinished(flags, Flags.YardTalkStarted, Flags.YardTalkEnded))
            PlayTalk(YardTalk);
        if (Unfinished(flags, Flags.SquareTalkStarted, Flags.SquareTalkEnded))
            PlayTalk(SquareTalk);
        if (Unfinished(flags, Flags.LoftTalkStarted, Flags.LoftTalkEnded))
            PlayTalk(LoftTalk);
    }

    private void RestoreEnding(HashSet<string> flags)
    {
        if (flags.Contains(Flags.Ending))
        {
            NodeSwitches.Show(EndCutsceneOn, Shot8);
            if (flags.Contains(Flags.EndingTalkEnded))
                NodeSwitches.Hide(EndCutsceneOn, Shot8);
            // Quit while Elda spoke: her last words come again, and their end ends the level.
            else if (!flags.Contains(Flags.LevelComplete))
                PlayTalk(EndingTalk);
        }

        // The ending's last line was heard, but the level did not get to its end: end it, once the container listens.
        if (flags.Contains(Flags.LevelComplete) || flags.Contains(Flags.EndingTalkEnded))
            StartRoutine(EndOnceWired());
    }

    private IEnumerable<Wait> EndOnceWired()
    {
        while (BaseLevelManager.MainContainerLevelManager is { IsWired: false })
            yield return Wait.Seconds(WiringPollSeconds);
        OnLevelCompleted();
    }

    private bool IsClueDone(int clue) => BaseHintManager.IsDone(clue) || SaveManager.LevelData.completedHints.Contains(clue);

    private static bool Unfinished(HashSet<string> flags, string started, string ended) => flags.Contains(started) && !flags.Contains(ended);

    private static void If(HashSet<string> flags, string flag, Action restore)
    {
        if (flags.Contains(flag))
            restore();
    }
}
