/*
 * Turns the saved flags back into the state of the scene. Replay registers an action for each flag
 * it handles, in story order, and the actions set objects, counters and drag permissions directly
 * or through the helpers that the live handlers use. They avoid the handlers that save, because
 * the flags are already in the save. Resumed then decides whether the opening must be shown, which
 * depends on what the replay has set.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_265;

// Rebuilding the scene from the saved flags, in the story's order. Each line puts back the state its handler left,
// without saving, closing or opening anything. A step to play is played only when it is not done already.
public sealed partial class LevelManager_265 : IRestoredStory
{
    /// <summary>
    /// The ninth find has clue 9 because clue 8 belongs to the picture that precedes it.
    /// </summary>
    public const int HiddenGameSplitSize = 3, LastFindClue = 9, PictureClue = 8;

    /// <summary>
    /// Needs the replay to have run first: without isStartingCutSceneShown set, a finished opening
    /// would be shown again.
    /// </summary>
    public void Resumed() => ShowStartingCutScene();

    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.OpeningComplete, () =>
            {
                StartingCutsceneObj?.SetActive(false);
                isStartingCutSceneShown = true;
            })
            .On(Flags.HiddenGameComplete, RestoreHiddenGameReward);
        // A foreach variable is new on each pass, so each action keeps its own index.
        foreach (var (index, flag) in Flags.HiddenFinds.Index())
            replay.On(flag, () => RestoreFind(replay, index));
        // The id is passed as an argument, so each returned action holds its own value and no copy
        // is needed.
        for (var id = 0; id < SpecialObjects; id++)
            replay.On(Flags.SpecialObject(id), RestoreSpecialObject(id));
        replay.On(Flags.AllSpecialObjects, AllSpecialObjectsCollected);
        for (var id = 0; id < SpecialObjects; id++)
        {
            // A for loop has one variable for all its passes. Without this copy the six actions
            // would share it and, run after the loop, would each ask to remove object 6.
            var used = id;
            replay.On(Flags.SpecialObjectUsed(id), () => hiddenObjectManager?.RemoveHiddenObjectFromUI(used));
        }

        // The filter and oil flags each set their own half of LevelEnd, and OnAll waits for both
        // before it shows the bonnet opener, as CheckVehichle does in play.
        replay
            .On(Flags.CorrectSpecialObject, CorrectSpecialObjectDragged)
            .On(Flags.RampsPlaced, RampInteractionState.SetInteractionState)
            .On(Flags.GlovesDragged, () => AllowDrops(1, 3))
            .On(Flags.FilterOut, () => AllowDrops(2))
            .On(Flags.TubDragged, () => AllowDrops(4))
            .On(Flags.OilOut, () => AllowDrops(5))
            .On(Flags.FilterChanged, () => LevelEnd[0] = true)
            .On(Flags.OilChanged, () => LevelEnd[1] = true)
            .OnAll([Flags.FilterChanged, Flags.OilChanged], ShowBonnetOpener)
            .On(Flags.FirstClueViewed, () => SymbolNumberSolving.ClueViewed(0))
            .On(Flags.BatteryCollected, () => Animations.SetCanShowText(BatterySequence, 1, true))
            .On(Flags.LighterCollected, LighterCollected)
            .On(Flags.SecondClueViewed, () => SymbolNumberSolving.ClueViewed(1))
            .Play(Flags.CorrectKnob, KnobSequence, CorrectKnobStep)
            .On(Flags.TubCollected, () => TubCollectingButton?.SetActive(false))
            .Allow(Flags.SymbolSolved, BonnetSequence, 0)
            .Play(Flags.PuzzleComplete, PuzzleSequence, 0)
            .On(Flags.SymbolHintShown, SymbolNumberSolving.ShowSideHintClue)
            .On(Flags.FirstTask, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => Tasks.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => Tasks.ShowTaskCompleted(2, -1))
            .On(Flags.DogFirstText, () => isDogBootTextShown = true)
            .On(Flags.AfterFood, () => isAfterFoodTextShown = true)
            .On(Flags.AfterBall, () => isAfterGivingBallTextShown = true)
            .On(Flags.SpecialText, () => isSpecialObjectTextObjShown = true)
            .On(Flags.EndingShown, () =>
            {
                // Done directly and not through ShowEndCutScene, which would save the flag again.
                StartingCutsceneObj?.SetActive(false);
                EndingCutSceneObj?.SetActive(true);
            });
    }

    private void RestoreHiddenGameReward()
    {
        // The pattern also holds when no collectable is found. An item already collected is not
        // moved a second time, but the button is hidden either way.
        if (BaseLevelManager.InventoryObjectManager.FindInventoryObjectCollectable(0, 0) is not { IsCollected: true })
        {
            BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(0, 0);
            BaseLevelManager.BaseHintManager?.CompleteGivenHints(HiddenGameClue);
        }

        HiddenGameButton?.SetActive(false);
    }

    /// <summary>
    /// What the hidden game's saved find at this place of <see cref="Flags.HiddenFinds"/> puts back: object n mod 3 of split
    /// n div 3 for "HB"n, with its hint clue (n, or 9 for the last); null for the picture between the eighth and the ninth.
    /// </summary>
    public static (int Object, int Split, int Clue)? HiddenFind(int index)
    {
        // The picture stands at index 8, after the eight finds HB0 to HB7.
        var picture = Array.IndexOf(Flags.HiddenFinds, "BGanim0");
        if (index == picture)
            return null;
        // Finds after the picture move down by one. Index 4 gives object 1 of split 1 with clue 4;
        // index 9 becomes find 8, which gives object 2 of split 2 with clue 9.
        var find = index < picture ? index : index - 1;
        return (find % HiddenGameSplitSize, find / HiddenGameSplitSize, find < picture ? find : LastFindClue);
    }

    private void RestoreFind(FlagReplay replay, int index)
    {
        // The pattern fails on null, which stands for the picture; past this block the three
        // values are set.
        if (HiddenFind(index) is not var (found, split, clue))
        {
            replay.PlayUnlessDone(HiddenGamePicture, 0);
            CompleteHiddenGameClue(PictureClue);
            return;
        }

        HiddenGameManager?.LoadOnSplitObjectCollected(found, split);
        CompleteHiddenGameClue(clue);
    }

    /// <summary>
    /// Marks the clue in the hidden game's own hint manager, not the level's. If any link is null,
    /// nothing is assigned.
    /// </summary>
    private void CompleteHiddenGameClue(int clue) =>
        HiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(clue)?.IsCompleted = true;

    /// <summary>
    /// Returns the action without running it. It repeats the lasting part of
    /// BG1_OnSpecialObjectCollect and leaves out the save, the timed picture and the check for the
    /// sixth find, which has its own flag.
    /// </summary>
    private Action RestoreSpecialObject(int id) => () =>
    {
        hiddenObjectManager?.AddHiddenObjectToUI(id);
        // The count is not saved itself; six replayed finds bring it back to the 6 that
        // ShowBagBack asks for.
        bagOpenCount++;
        specialObjects[id].SetInteractionState();
    };
}
