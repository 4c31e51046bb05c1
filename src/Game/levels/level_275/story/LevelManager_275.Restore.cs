using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275;

// The saved flags put back as a table in the story's order, saving nothing. The shutter, the compartment and the deer's
// steps need no line: the framework brings back their animations and views.
public sealed partial class LevelManager_275 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.StonesHint, nubersolving.ShowSolvingSideHint)
            .On(Flags.LogsHint, Woodsolving.ShowSolvingSideHint)
            .On(Flags.LockHint, BG1BaseNumberSolving.ShowSideHintClue)
            .On(Flags.StatuesHint, swapsolving.ShowSolvingSideHint)
            .On(Flags.StandSteps, () => Animations.SetCanDragDrop(StandSequence, 0, true));
        ReplayBag(replay);
        replay.On(Flags.HandUsed, () => isHandUsed = true);
        ReplayGame(replay, 0, hidenGameManager, HiddenGameHintManager, Flags.HiddenGame, HiddenGameReward, Hiddenbutton, HiddenGameClue);
        ReplayGame(replay, 1, hidenGameManager1, HiddenGameHintManager1, Flags.HiddenGameOne, HiddenGameOneReward, Hiddenbuttonone, HiddenGameOneClue);
        ReplayGame(replay, 2, hidenGameManager2, HiddenGameHintManager2, Flags.HiddenGameTwo, HiddenGameTwoReward, Hiddenbuttontwo, HiddenGameTwoClue);
        replay
            .On(Flags.StonesClue, StonesClueSeen)
            .On(Flags.LogsClue, LogsClueSeen)
            .On(Flags.LockClue, () => baseNumberSolving1.IsAllCluesViewed = true)
            .On(Flags.Stones, StonesDone)
            .On(Flags.Logs, LogsDone)
            .On(Flags.Lock, LockDone)
            .On(Flags.Statues, StatuesDone)
            .On(Flags.Cotton, () => box[0] = true)
            .On(Flags.CottonWrap, () => box[1] = true)
            .On(Flags.Box, DressingUsed)
            .On(Flags.Pipes, () =>
            {
                Select(PipesSelect, PipesNext);
                replay.PlayUnlessDone(PipesSequence, 0);
                puzz1?.SetActive(false);
                BaseHintManager.CompleteGivenHints(PipesClue);
            })
            .On(Flags.TaskShown, () => isTaskShowned = true)
            .On(Flags.Task1, () => Tasks.ShowTaskCompleted(0, NextOpenTask(0)))
            .On(Flags.Task2, () => Tasks.ShowTaskCompleted(1, NextOpenTask(1)))
            .On(Flags.Task3, () => Tasks.ShowTaskCompleted(2, NextOpenTask(2)))
            .On(Flags.FinalCutscene, PlayFinalCutscene);
    }

    /// <summary>The deer cut-scene until the first task has been shown; the hand in the bag until it has been used.</summary>
    public void Resumed()
    {
        if (!isTaskShowned)
            cutseneee();
        if (!isHandUsed)
            hiddenObjectManager?.AddHiddenObjectToUI(Hand);
    }

    private void ReplayBag(FlagReplay replay)
    {
        for (var id = 0; id < SpecialObjects; id++)
        {
            var each = id;
            replay.On(SpecialBag.Found(id), () =>
            {
                hiddenObjectManager?.AddHiddenObjectToUI(each);
                bagOpenCount++;
                specialObjects[each].SetInteractionState();
            });
        }

        for (var id = 0; id < SpecialObjects; id++)
        {
            var each = id;
            replay.On(SpecialBag.Used(id), () => hiddenObjectManager?.RemoveHiddenObjectFromUI(each));
        }

        replay.On(SpecialBag.RightObjectDragged, DoorOpened);
    }

    /// <summary>
    /// A game's finds, then its reward. The first game's six are one set; the other two games have two sets of three, the
    /// place in the set first.
    /// </summary>
    private void ReplayGame(FlagReplay replay, int game, HiddenGameManager? manager, BaseHiddenGameHintManager? hints, string done, int reward, Node? opener, int clue)
    {
        var inSet = game == 0 ? Flags.FindsPerGame : Flags.FindsPerGame / 2;
        for (var find = 0; find < Flags.FindsPerGame; find++)
        {
            var each = find;
            replay.On(Flags.Find(game, find), () =>
            {
                manager?.LoadOnSplitObjectCollected(each % inSet, each / inSet);
                hints?.GetHintClueObject(each)?.IsCompleted = true;
            });
        }

        replay.On(done, () =>
        {
            if (Bag.FindInventoryObjectCollectable(reward, 0) is not { IsCollected: true })
                Bag.AddInventoryObjectToSlot(reward, 0);
            opener?.SetActive(false);
            BaseHintManager.CompleteGivenHints(clue);
        });
    }
}
