using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262;

// Rebuilding the scene from the saved flags, as the story's lines of the level's replay, in the story's order. Each line
// puts back the state its handler left, without saving, closing or opening anything. The boards and the steps that follow
// them declare their own lines where the scene builds them.
public sealed partial class LevelManager_262 : IRestoredStory
{
    public const int HiddenObjects = 6;

    /// <summary>The ending's last line was heard, but the level did not get to its end: it ends once the container listens.</summary>
    public void Resumed()
    {
        if (BaseLevelManager.HasFlag(Flags.LevelComplete) || BaseLevelManager.HasFlag(Flags.EndingTalkEnded))
            StartRoutine(EndOnceWired());
        if (!cuton)
            startcutsean();
    }

    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.LockHint, () => BaseNumberSolving.IsSideHintViewed = true)
            .On(Flags.BaublesHint, () => SolvingManager?.ShowSolvingSideHint())
            .On(Flags.GearsHint, () => SolvingManager3?.ShowSolvingSideHint());
        for (var find = 0; find < HiddenObjects; find++)
            replay.On(Flags.HiddenObject + find, RestoreFind(find));
        replay
            .On(Flags.HiddenGameDone, RestoreHiddenGame)
            .On(Flags.NoteRead, () => BaseNumberSolving.ClueViewed(0))
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1))
            .On(Flags.OpeningSeen, () =>
            {
                cuton = true;
                skipTwoButton?.SetActive(true);
                skiponeButton?.SetActive(false);
            })
            .On(Flags.YardTalkDone, () => BG2enterdiaon = true)

            // The player takes no second start while an entry plays, so only the first unfinished talk comes back.
            .OnWithout(Flags.YardTalkStarted, Flags.YardTalkEnded, () => PlayTalk(YardTalk))
            .OnWithout(Flags.SquareTalkStarted, Flags.SquareTalkEnded, () => PlayTalk(SquareTalk))
            .OnWithout(Flags.LoftTalkStarted, Flags.LoftTalkEnded, () => PlayTalk(LoftTalk))
            .On(Flags.Ending, () => NodeSwitches.Show(EndCutsceneOn, Shot8))
            .OnAll([Flags.Ending, Flags.EndingTalkEnded], () => NodeSwitches.Hide(EndCutsceneOn, Shot8))

            // Quit while Elda spoke: her last words come again, and their end ends the level.
            .When(static saved => saved.Contains(Flags.Ending) && !saved.Contains(Flags.EndingTalkEnded) && !saved.Contains(Flags.LevelComplete),
                () => PlayTalk(EndingTalk));
    }

    private Action RestoreFind(int find) => () =>
    {
        hiddenGameManager?.LoadOnObjectCollected(find);
        hiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(find)?.IsCompleted = true;
    };

    /// <summary>The pendulum bob back into the bag, unless it is there already, and the search's clue done.</summary>
    private void RestoreHiddenGame()
    {
        if (Bag.FindInventoryObject(PendulumBobItem) is not { IsAllCollected: true })
            Bag.AddInventoryObjectToSlot(PendulumBobItem, 0);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
    }

    // A level played without a container ends at once.
    private IEnumerable<Wait> EndOnceWired()
    {
        yield return Wait.Until(() => BaseLevelManager.MainContainerLevelManager is not { IsWired: false });
        OnLevelCompleted();
    }
}
