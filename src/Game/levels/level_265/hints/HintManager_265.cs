/*
 * Chooses what the hint button shows for the symbol lock, the fuse puzzle and the wanted special
 * object, and moves the hint route on as clues are finished. Clue ids form small groups with a
 * parent: OnObjectHintCompleted selects the parent while members remain and completes or closes it
 * after the last one. LoadFromSaveData makes two route changes again that depend on finished
 * clues. The rule lists and route changes share one HintRules object, created on first use.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_265;

/// <summary>
/// Where the hint button leads in level 265. Each override is a list of rules over the clues' ids, tried from the top;
/// the first that holds decides, and the base's own choice comes last.
/// </summary>
public sealed partial class HintManager_265 : NewBaseHintManager
{
    public Node? PuzzleOpeningButton;
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;
    public BaseNumberSolving? SymbolSolving;

    /// <summary>The symbol lock's card on the solving-hint panel; the scene gives the card it drew.</summary>
    public int SymbolHintPanel = 2;

    /// <summary>
    /// WantedSlot counts from zero, so 4 means the fifth slot of the bag.
    /// </summary>
    public const int SymbolLockHint = 0, PuzzleClue = 77, SpecialObjectClue = 72, WantedSlot = 4;

    private HintRules? _rules;

    /// <summary>
    /// Built on first use because it needs this manager as its argument, then kept for later calls.
    /// </summary>
    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        // The base loads first, because the IsDone checks below depend on the clue states it puts
        // back.
        base.LoadFromSaveData();
        if (IsDone(12))
            Rules.Close(8);
        // Clue 62 leads on to 65, the same jump that LevelManager_265.OnSymbolSolvingComplete sets
        // when the lock is solved.
        if (IsDone(63))
            Rules.SetNext(62, 65);
    }

    /// <summary>
    /// Members may finish in any order, since each group is tested as a whole. With 19 done, 18 is
    /// selected and stays open; once 20 and 21 are done too, 18 is closed.
    /// </summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 11 when IsDone(12): Rules.Close(8); break;
            case 14 or 15:
                // After the first of 14 and 15 the hint rests on 13; after the second, 13 is
                // completed and the selection moves to 16.
                Rules.Select(13);
                if (Rules.AllDone(14, 15))
                {
                    CompleteGivenHints(13);
                    Rules.Select(16);
                }

                break;
            // The guard holds for whichever of 18 and 22 finishes last; the earlier one matches no
            // case and changes nothing.
            case 18 or 22 when Rules.AllDone(18, 22): CompleteGivenHints(16); break;
            case 19 or 20 or 21:
                Rules.Select(18);
                if (Rules.AllDone(19, 20, 21))
                    Rules.Close(18);
                break;
            case >= 23 and <= 28:
                Rules.Select(22);
                if (Rules.AllDone(23, 24, 25, 26, 27, 28))
                {
                    CompleteGivenHints(22);
                    Rules.Close(22);
                    // Selecting 16 must come last, or the selection of 22 made above would stand.
                    Rules.Select(16);
                }

                break;
            case >= 41 and <= 45:
                Rules.Select(40);
                if (Rules.AllDone(41, 42, 43, 44, 45))
                    Rules.Close(40);
                break;
            case 64 when IsDone(63): Rules.Select(62); break;
            case 93 or 94 or 95:
                Rules.Select(92);
                if (Rules.AllDone(93, 94, 95))
                    Rules.Close(92);
                break;
        }
    }

    /// <summary>The symbol lock: with both clues seen it leads to the lock or its button; before, to where the clues lie.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // Another solving hint, or a scene with no symbol lock set, goes to the base.
        if (nextHintClue.SolvingHintID != SymbolLockHint || SymbolSolving is not { } symbols)
        {
            base.ZoomShotHintTypeSolving(nextHintClue);
            return;
        }

        // Until both clues are viewed the chain leads towards them. After that, a false
        // CheckShowLock gives the pop-up and a true one points at the lock's button, or at nothing
        // if there is no button.
        if (!symbols.IsAllCluesViewed)
            Rules.Run(HintRule.Chain((31, 31), (56, 56)));
        else if (!symbols.CheckShowLock())
            ShowPopUpHint(nextHintClue);
        else if (symbols.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (currentHint.SolvingHintID != SymbolLockHint || SymbolSolving is not { } symbols)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }

        // The flag lets the replay call ShowSideHintClue again after a reload.
        BaseLevelManager.AddCustomStringToSaveData(Flags.SymbolHintShown);
        symbols.ShowSideHintClue();
        BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(SymbolHintPanel);
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        switch (currentHint.UniqueID)
        {
            case PuzzleClue: PointAt(PuzzleOpeningButton); break;
            // The pattern needs an open bag with at least five slots. Otherwise the next case
            // points at the button that opens the bag.
            case SpecialObjectClue when bagManager is { IsOpen: true } && baseHidden is { BagSlotUI.Length: > WantedSlot } bag:
                InitialPosition = bag.BagSlotUI[WantedSlot].Position;
                DisplayHintAt(InitialPosition);
                DisplayHandHint(currentHint);
                break;
            case SpecialObjectClue: PointAt(bagManager?.OpenCloseBagButton.Node); break;
        }
    }
}
