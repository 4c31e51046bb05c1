/*
 * Rebuilds the level's state from the flags of a saved game by handing a FlagReplay a table that
 * pairs flags with what each one puts back. The entries set this manager's counters and switches,
 * unlock steps of the animation sequences, complete hints, and return items to the bag. Longer
 * cases go to helpers such as RestoreLights and RestoreCoinLine, which set the finished look
 * directly and do not go through the play methods. Resumed stands apart from the table: it reads
 * the flags itself to decide whether the opening is shown.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

// The saved flags put back as a table in the story's order, saving nothing.
public sealed partial class LevelManager_272 : IRestoredStory
{
    public const int FindsInSet = 3;

    /// <summary>The hidden game's finds by flag number: the object in its set, the set, and the clue of the game's hints.</summary>
    public static readonly (int Index, int Set, int Clue)[] Finds =
        [(0, 0, 0), (1, 0, 1), (2, 0, 2), (0, 1, 3), (1, 1, 4), (2, 1, 5), (0, 2, 6), (1, 2, 7), (2, 2, 8), (3, 2, 9)];

    /// <summary>
    /// No flag is read here; each entry names a flag and passes the action that belongs to it. A
    /// new flag needs its entry here, or a resumed game will not show its effect. Entries that
    /// write the same field depend on their order, as the counts below do.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.CrowBarCollect, () => ReAdd(CrowBarItem))
            .On(Flags.AxeCollect, () => ReAdd(AxeItem))
            .Play(Flags.Bg1DoorOpened, Bg1DoorSequence, 0)
            .Allow(Flags.Bg2DoorOpened, Bg2DoorSequence, 0)
            .On(Flags.BoxCollect, () => ReAdd(BoxItem));
        for (var clue = 0; clue < Flags.WindowClues.Length; clue++)
        {
            // The lambda needs a copy of its own: a for loop has one shared variable, so lambdas
            // run after the loop would all see its final value.
            var index = clue;
            replay.On(Flags.WindowClues[clue], () => BG3_IwSolving.ClueViewed(index));
        }

        // The toy counts are assigned, not added up. A save with all three placing flags sets
        // ToyCount to 1, 2 and then 3, so the highest must come last.
        replay
            .On(Flags.IwSideHint, () => BG3_IwSolving.ShowSideHintClue())
            .Allow(Flags.IwSolvingCompleted, WindowSequence, 0)
            .On(Flags.ZoomClueViewed, () => BG3_ZoomSolving.IsAllCluesViewed = true)
            .On(Flags.OrderClickSolvingCompleted, RestoreLights)
            .On(Flags.ToysPlaced[0], () => ToyCount = 1)
            .On(Flags.ToysPlaced[1], () => ToyCount = 2)
            .On(Flags.ToysPlaced[2], () => ToyCount = 3)
            .Allow(Flags.ToysPlaced[2], ToySequence, ToyStep);
        for (var toy = 0; toy < Toys; toy++)
        {
            var index = toy;
            replay.On(Flags.ToyDrag(toy), () => ToyDragCount[index] = true);
        }

        // Each drag flag fills only its own slot above; the toy step is opened by the entry that
        // takes the whole set of drag flags.
        replay
            .OnAll([.. Enumerable.Range(0, Toys).Select(Flags.ToyDrag)], () => Animations.SetCanPlay(ToySequence, ToyStep, true))
            .On(Flags.DrawClueViewed, () => BG5_DrawSolving.IsAllCluesViewed = true)
            .On(Flags.DrawSideHint, () => BG5_DrawSolving.ShowSideHintClue())
            .Play(Flags.DrawSolvingCompleted, DrawSequence, 0)
            .On(Flags.ScrollNumberSolvingCompleted, () => BaseHintManager.CompleteGivenHints(WheelClue))
            .Allow(Flags.ScrollNumberSolvingCompleted, WheelSequence, WheelStep)
            .On(Flags.PuzzlePieces[0], () => puzzlepiece = 1)
            .On(Flags.PuzzlePieces[1], () =>
            {
                // The count is set before JoystickReady is called, the state that two placed
                // pieces leave.
                puzzlepiece = 2;
                JoystickReady();
            })
            .On(Flags.PuzzleCompleted, () =>
            {
                puzzleopen?.SetActive(false);
                BaseHintManager.CompleteGivenHints(PuzzleClue);
                Animations.SetCanPlay(PuzzleSequence, PuzzleStep, true);
            })
            .On(Flags.HiddenCompleted, () =>
            {
                hiddenopenbutton?.SetActive(false);
                BaseHintManager.CompleteGivenHints(HiddenGameClue);
                // The reward is moved only while it is not fully collected, so a player who
                // already has it does not get it twice. A null from the search also passes this
                // test.
                if (Bag.FindInventoryObject(HiddenGameReward) is not { IsAllCollected: true })
                    Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
            });
        for (var find = 0; find < Finds.Length; find++)
        {
            // These three are declared inside the loop, so each lambda keeps its own values. For
            // find 4 the flag is "Object5Colleted" and the entry is (1, 1, 4): object 1 of set 1,
            // with clue 4 marked as completed.
            var (index, set, clue) = Finds[find];
            replay.On(Flags.Find(find), () =>
            {
                hiddenGameManager?.LoadOnSplitObjectCollected(index, set);
                hinthiddenmanager?.GetHintClueObject(clue)?.IsCompleted = true;
            });
        }

        replay
            .On(Flags.ItsDoneCollected, () => ScreweNotCollect = true)
            .On(Flags.ObjectCollecteBg6, () =>
            {
                PlaceBoxDone();
                objectplace?.Skipfun();
            });
        for (var coin = 0; coin < Coins; coin++)
        {
            var index = coin;
            replay.On(Flags.CoinDrag(coin), () => CoinDragCount[index] = true);
        }

        // One saved coin only marks its slot; the line is made ready by the entry for the full set
        // of coin flags.
        replay
            .OnAll([.. Enumerable.Range(0, Coins).Select(Flags.CoinDrag)], CoinLineReady)
            .On(Flags.SwapSolvingCompleted, RestoreCoinLine)
            .On(Flags.ScrollNumberClueViewed, WheelsFree)
            .On(Flags.ScrollNumberSideHint, () => BG5_ScrollNumberSolving.ShowSolvingSideHint())
            .On(Flags.MinigameCompleted, () => BaseHintManager.CompleteGivenHints(MinigameClue))
            .Play(Flags.MinigameCompleted, MinigameSequence, MinigameStep)
            .On(Flags.BoxUses[0], () => BG3_IwObjectDcCount = 1)
            .On(Flags.BoxUses[1], () => BG3_IwObjectDcCount = 2)
            .On(Flags.BoxUses[2], () =>
            {
                // The third use is the box's last, so the box also leaves the bag, although the
                // entry for its collecting may have put it back.
                BG3_IwObjectDcCount = 3;
                Bag.RemoveInventoryObject(BoxItem);
            })
            .On(Flags.SkullSideHint, () => BG3_ZoomSolving.ShowSideHintClue())
            .On(Flags.SwapSideHint, () => SwapSolving.ShowSolvingSideHint())
            .On(Flags.FirstTask, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () =>
            {
                tasktwoonetime = true;
                Tasks.ShowTaskCompleted(1, 2);
            })
            .On(Flags.ThirdTask, () => Tasks.ShowTaskCompleted(2, -1))
            .On(Flags.StartingCutScene, () => CutSceneobj?.SetActive(false))
            .On(Flags.FinalCutscene, PlayFinalCutscene)
            .On(Flags.Bg3TextEnd, () => bg3_textend = true)
            .OnWithout(Flags.Bg3TextCall, Flags.Bg3TextEnd, () => Start(BG3_EnterText))
            .On(Flags.Bg4TextEnd, () => BG4_textend = true)
            .OnWithout(Flags.Bg4TextCall, Flags.Bg4TextEnd, () => Start(BG4_EnterText))
            .On(Flags.SecretDoorTextEnd, () => SecretDoor = true)
            .OnWithout(Flags.SecretDoorText, Flags.SecretDoorTextEnd, LaterTextCall)
            .On(Flags.BookTextEnd, () => BookText = true)
            .OnWithout(Flags.BookTextCalled, Flags.BookTextEnd, () => Start(BookFoundText))
            .OnAll([Flags.KnobCollected, Flags.LighterCollect], () => BG4_Innerzoom?.SetActive(false))
            // Also on a fresh start: until solved, the light panel starts dark, its seven hints open.
            .When(_ => !orderclickwin, ReopenLightHints);
    }

    /// <summary>The opening plays until it has been seen.</summary>
    public void Resumed()
    {
        // Either flag keeps the opening hidden. The final one counts too, because its entry in the
        // table starts the final cut-scene, which the opening must not cover.
        if (!BaseLevelManager.HasFlag(Flags.StartingCutScene) && !BaseLevelManager.HasFlag(Flags.FinalCutscene))
            CutSceneobj?.SetActive(true);
    }

    /// <summary>Puts an item back in the bag when the bag lost it but it still has uses.</summary>
    private void ReAdd(int item)
    {
        // Both patterns fail on null, so an unknown item or one without a first collectable is
        // left alone. An item whose ObjectLifeTime is 0 is used up and stays out, and one already
        // in the bag is not added again.
        if (Bag.FindInventoryObject(item) is { IsInBag: false } && Bag.FindInventoryObjectCollectable(item, 0) is { ObjectLifeTime: not 0 })
            Bag.AddInventoryObjectToSlot(item, 0);
    }

    /// <summary>
    /// Does the work of the last right press in LightOnfun without its save and without
    /// BG4_Textcall, so resuming does not start the room's conversation again. Setting
    /// orderclickwin makes later presses return at once and keeps the table's last entry from
    /// reopening the hints.
    /// </summary>
    private void RestoreLights()
    {
        orderclickwin = true;
        BaseHintManager.CompleteGivenHints(LightsClue);
        // The order of the lamps is not saved, so only the last lamp's trigger is sent, the same
        // one that ends the sequence in play.
        BG4_LightProcess?.SetTrigger(Boards.LastLight.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var off in Lightsoff)
            off?.SetActive(false);
        LightsSolved();
        // The reverse of ReopenLightHints: it closes the hint of each light, besides the panel's
        // own clue completed above.
        foreach (var clue in LightClues)
            BaseHintManager.GetHintClueObject(clue)?.IsCompleted = true;
    }

    private void RestoreCoinLine()
    {
        BaseHintManager.CompleteGivenHints(SwapClue);
        BG4_SolvingOpen?.SetActive(false);
        // The opening step is allowed only if it exists and has not been done, so a finished step
        // is not offered a second time.
        if (Animations.FindAnimations(CoinSequence) is { } coins && coins.AnimationTypes.ElementAtOrDefault(CoinOpenStep) is { IsDone: false })
            Animations.SetCanPlay(CoinSequence, CoinOpenStep, true);
        // Dragging is switched on whether or not the opening step is done; a missing step is
        // passed over.
        Animations.FindAnimationTypes(CoinSequence, CoinDragStep)?.CanDragDrop = true;
    }
}
