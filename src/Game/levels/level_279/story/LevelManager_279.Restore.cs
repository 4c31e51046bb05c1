using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_279;

// The saved flags put back as a table in the story's order, saving nothing but the cut-scene and end flags a quit cut short.
public sealed partial class LevelManager_279 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.Cupboard, () => cupboard?.SetActive(true))
            .On(Flags.MiniGameEnd, () => Bgfalse?.SetActive(true))
            .On(Flags.DragArmed, () => dragsolvingManager.CanShowSolvingCanvas = true)
            .On(Flags.PairsHint, matchingSolvingManager.ShowSolvingSideHint)
            .On(Flags.HoistHint, clickandmovesolvingManager.ShowSolvingSideHint)
            .On(Flags.LockHint, () => BaseNumberSolving?.IsSideHintViewed = true)
            .On(Flags.StartTask, () => startingcutseen?.SetActive(false))
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.KeroseneTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1))
            .On(Flags.FuelTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1))
            .On(Flags.KeroseneCutscene, () => ShowCutscene(cutseenmanager3, animator3, "1"))
            .On(Flags.FuelCutscene, () => ShowCutscene(cutseenmanager, animator, "0"))

            // A quit in the pause between a task and its cut-scene would lose the cut-scene, and with it the way on.
            .OnWithout(Flags.KeroseneTask, Flags.KeroseneCutscene, kerosenlcutsence)
            .OnWithout(Flags.FuelTask, Flags.FuelCutscene, fuelcutseance);
        foreach (var (game, flag) in Flags.HiddenGames.Index())
            replay.On(flag, () => RestoreGame(game));
        foreach (var (game, finds) in Flags.Finds.Index())
        {
            foreach (var (find, flag) in finds.Index())
                replay.On(flag, () => RestoreFind(game, find));
        }

        replay
            .On(Flags.LockClue, () => BaseNumberSolving?.ClueViewed(0))
            .On(Flags.OptionA, () =>
            {
                isDynamicOptionSelected = true;
                optionA3rdBG?.SetActive(true);
            })
            .On(Flags.OptionB, ShowOptionB)
            .On(Flags.FourthA, () => optionA4thBG?.SetActive(true))
            .On(Flags.FourthB, () => optionB4thBG?.SetActive(true));
    }

    /// <summary>
    /// A river run won, or a level completed, before the quit: the level completes once, as soon as it can be heard. A run won
    /// whose closing scene was cut short plays that scene again, which completes the level at its end.
    /// </summary>
    public void Resumed()
    {
        if (!BaseLevelManager.HasFlag(Flags.MiniGameEnd) && !BaseLevelManager.HasFlag(Flags.LevelComplete))
            return;
        if (!BaseLevelManager.HasFlag(Flags.LevelComplete) && EndingReplay is { } ending)
        {
            ending();
            return;
        }

        save(Flags.LevelComplete);
        EndingResume.Complete(this, BaseLevelManager);
    }

    private void RestoreGame(int game)
    {
        var (rewards, clue) = GameRewards[game];
        foreach (var (item, piece) in rewards)
        {
            if (Bag.FindInventoryObjectCollectable(item, piece) is { IsCollected: false } pickup)
                Bag.AddInventoryObjectToSlot(pickup);
        }

        GameOpeners[game]?.SetActive(false);
        BaseHintManager.CompleteGivenHints(clue);
    }

    private void RestoreFind(int game, int find)
    {
        var set = Flags.SetSizes[game];
        if (set == 0)
            Games[game]?.LoadOnObjectCollected(find);
        else
            Games[game]?.LoadOnSplitObjectCollected(find % set, find / set);
        GameHints[game]?.GetHintClueObject(find)?.IsCompleted = true;
    }
}
