using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

// Rebuilding the rooms from the saved flags, as a table in the story's order, without saving, closing or opening anything.
// A step that the animations' own save already shows as done is not played again: playing it twice would run its sequence
// on past its end.
public sealed partial class LevelManager_264 : IRestoredStory
{
    public const int HiddenFinds = 6;

    public void Resumed()
    {
        if (EndingResume.Resume(this, BaseLevelManager, Flags.EndingEnded, Flags.LevelComplete))
            _completionAsked = true;
        if (!CutsceneOn)
            StartingCutscene();
        if (!isHandUsed)
            hiddenObjectManager?.AddHiddenObjectToUI(Hand);
    }

    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.LockPinHint, LockPinSolving.ShowSolvingSideHint)
            .On(Flags.CatHint, CatSolving.ShowSolvingSideHint)
            .On(Flags.BookHint, BookSolving.ShowSolvingSideHint)
            .On(Flags.OrderHint, OrderSolving.ShowSolvingSideHint)
            .On(Flags.AnimalHint, AnimalSolving.ShowSolvingSideHint)
            .On(Flags.NumberLockHint, Solving1.ShowSideHintClue)
            .Play(Flags.StudyDoor, StudyDoorSequence, 0).On(Flags.StudyDoor, () => CompleteHint(StudyDoorClue))
            .Allow(Flags.CatToyDoor, CatToyDoorSequence, 0).On(Flags.CatToyDoor, () => CompleteHint(CatToyDoorClue))
            .Play(Flags.LaserBoard, SecretDrawerSequence, 0).On(Flags.LaserBoard, () => CompleteHint(LaserClue))
            .Allow(Flags.LockCuboard, CupboardSequence, CupboardStep).On(Flags.LockCuboard, () => CompleteHint(CupboardClue))
            .Play(Flags.Dome, DomeSequence, 0)
            .Play(Flags.AtticDoor, AtticDoorSequence, 0)
            .Play(Flags.ClockOpened, ClockSequence, ClockStep).On(Flags.ClockOpened, () =>
            {
                ClockSol?.SetActive(false);
                CompleteHint(ClockSolvedClue);
            })
            .Allow(Flags.Globe, GlobeSequence, 0)
            .On(Flags.DollClue, () => Solving1.ClueViewed(0))
            .On(Flags.KeyBox, OpenKeyBox)
            .On(Flags.WoodenBox, OpenWoodenBox)
            .Allow(Flags.Lantern, LanternSequence, 0)
            .On(Flags.BookDoor, OpenBookDoor)
            .On(Flags.OrderClue, () => OrderSolving.CanShowSolvingCanvas = true)
            .On(Flags.CatClue, () => CatSolving.CanShowSolvingCanvas = true)
            .On(Flags.CastleBanner, () => BookSolving.CanShowSolvingCanvas = true)
            .On(Flags.DollDanceBox, () => LockCuboardClueInerHide[0] = true)
            .On(Flags.ClueSolving, () => LockCuboardClueInerHide[1] = true)
            .On(Flags.GlobeTurned, () =>
            {
                BookSolImage?.SetActive(false);
                BookSolving.CanShowSolvingCanvas = true;
                CompleteHint(GlobeClue);
            })
            .On(Flags.HiddenGame, RestoreHiddenGame)
            .On(Flags.GroundDoll, () => GroundZS[0] = true)
            .On(Flags.GroundSolved, () => GroundZS[1] = true)
            .On(Flags.GroundDone, () => GGroundZS?.SetActive(false))
            .On(Flags.TaskShown, () => isTaskShowned = true)
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1));
        for (var id = 0; id < SpecialObjects; id++)
            replay.On(Flags.SpecialObject(id), RestoreSpecialObject(id));
        for (var id = 0; id < SpecialObjects; id++)
        {
            var used = id;
            replay.On(Flags.SpecialObjectUsed(id), () => hiddenObjectManager?.RemoveHiddenObjectFromUI(used));
        }

        replay.On(Flags.CorrectSpecialObject, CorrectSpecialObjectDragged).On(Flags.HandUsed, () => isHandUsed = true);
        for (var find = 0; find < HiddenFinds; find++)
            replay.On(Flags.Find(find), RestoreFind(find));
        replay
            .On(Flags.OpeningEnded, () => CutsceneOn = true)
            .On(Flags.MiddleEnded, () => MiddleTextCompleted = true)
            .OnWithout(Flags.MiddleStarted, Flags.MiddleEnded, () =>
            {
                // Started again here, so a later call from the scene must not start it a second time.
                MiddleTextCompleted = true;
                PlayMiddle();
            })

            // An ending left before its last line plays again, also when the quit came before its first dialogue began; not
            // when the level's end was asked for already, as that end comes by itself.
            .When(static saved => !saved.Contains(Flags.EndingEnded) && !saved.Contains(Flags.LevelComplete) && (saved.Contains(Flags.EndingStarted) || saved.Contains(Flags.Ending)), PlayEnding)
            .On(Flags.EndingEnded, () => MiddleTextCompleted = true)
            .OnWithout(Flags.TubeStarted, Flags.TubeEnded, BG2_charactertext)
            .On(Flags.ClockClue, RestoreClockClue);
    }

    /// <summary>The curio cabinet's prism comes back into the bag, without its frame, unless it is there or was used.</summary>
    private void RestoreHiddenGame()
    {
        if (Bag.FindInventoryObjectCollectable(PrismItem, CabinetPrism) is not { IsCollected: true })
            Bag.AddInventoryObjectToSlot(PrismItem, CabinetPrism);
        HiddenGameDone();
    }

    private Action RestoreSpecialObject(int id) => () =>
    {
        hiddenObjectManager?.AddHiddenObjectToUI(id);
        bagOpenCount++;
        specialObjects[id].SetInteractionState();
    };

    private Action RestoreFind(int find) => () =>
    {
        HiddenGameManager?.LoadOnObjectCollected(find);
        HiddenGameHintManager?.GetHintClueObject(find)?.IsCompleted = true;
    };
}
