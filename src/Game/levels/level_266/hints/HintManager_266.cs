/*
 * Turns a hint request into one clue to show, chosen from the id of SelectedHint and from which
 * clues are done. The zoom-shot and inner-panel methods walk clue ids in priority order and fall
 * back to the base class when nothing in their rules is left open. Solving hints take two steps:
 * ZoomShotHintTypeSolving decides where to lead the player, and OnShowHintTypeSolving opens the
 * help of the lock or host itself. When certain clues complete, OnObjectHintCompleted moves
 * SelectedHint to another clue, so the next request is decided from there.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266;

/// <summary>
/// Where the hint button leads in level 266: the background's clue in order, turned by rule tables to the step that the
/// story wants first; inside the close-ups and panels a fixed list of clues; the two locks by their clue views; the special
/// bag's right thing by its slot. Every pop-up goes through the manager's gate, so a rule that names a done clue never loops.
/// </summary>
public sealed partial class HintManager_266 : NewBaseHintManager
{
    /// <summary>
    /// The first four are matched against a clue's SolvingHintID; BagSlot and LockThreePage are
    /// arguments for the bag pointer and the solving-hint panel, so their equal or nearby numbers
    /// are unrelated.
    /// </summary>
    public const int LockTwoHint = 0, BubbleHint = 1, DragHint = 2, LockThreeHint = 3, BagSlot = 3, LockThreePage = 5;

    public BaseNumberSolving? bg2_numberSolving, bg3_numberSolving;
    public SolvingManager? MatchSolcing, DragSolving;
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;

    /// <summary>
    /// True for an empty list as well, since TrueForAll finds no clue that fails.
    /// </summary>
    private bool Done(params int[] clues) => Array.TrueForAll(clues, IsDone);

    private void Pop(int clue) => ShowPopUpHint(GetHintClueObject(clue));

    private void Redirect(int clue) => ShowPopUpHint(GetHintClueObject(clue), true);

    /// <summary>
    /// False for a finished clue and also for an id that has no clue object, so the lists below
    /// pass over both.
    /// </summary>
    private bool Open(int clue) => GetHintClueObject(clue) is { IsCompleted: false };

    /// <summary>The first of the clues not done, as a redirect; false when all are.</summary>
    private bool RedirectFirstOpen(params int[] clues)
    {
        // The argument order is the priority: the walk stops at the first open clue, so one call
        // redirects at most once.
        foreach (var clue in clues)
        {
            if (!Open(clue))
                continue;
            Redirect(clue);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Shows nothing by itself; it changes the id that the next zoom-shot or panel request switches
    /// on.
    /// </summary>
    public void ChangeHint(int id) => SelectedHint = GetHintClueObject(id);

    public override void ShowZoomShotHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 15:
                // The second list is tried only when the first has no open clue. With 0, 1 and 2
                // done and 4 open, the hint goes to 4, even if 65 is open too.
                if (!RedirectFirstOpen(0, 1, 2, 4, 26, 28, 30, 37, 39, 43, 47, 105, 61, 63) && !RedirectFirstOpen(65, 86, 88))
                    base.ShowZoomShotHint();
                break;
            case 6:
                // Clue 13 comes before the rest; once 35 is done as well, the player is pointed to
                // the close button instead of a clue.
                if (!IsDone(13))
                {
                    Redirect(13);
                }
                else if (IsDone(35))
                {
                    ShowZoomShotCloseButton();
                }
                else
                {
                    // The link is set before the redirect, so clue 6 already leads on to 33.
                    // SelectedHint cannot be null here, because its id has just matched 6.
                    SelectedHint!.NextHintID = 33;
                    Redirect(33);
                }

                break;
            default:
                base.ShowZoomShotHint();
                break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 98 or 101:
                if (RedirectFirstOpen(17, 18, 19, 20, 21, 68, 70, 74, 90, 91, 94, 22, 24, 97))
                    break;
                // Each of the two panels has its own closing clue: 98 leads to 99, and 101 to 102.
                var last = SelectedHint.UniqueID == 98 ? 99 : 102;
                if (!IsDone(last))
                    Pop(last);
                else
                    base.ShowInnerPanelHint();
                break;
            case 107:
                if (!IsDone(108))
                    Pop(108);
                else if (Array.FindIndex(BagClues, pair => Holds(pair.Item) && Open(pair.Clue)) is >= 0 and var held)
                    Pop(BagClues[held].Clue);
                else if (RedirectFirstOpen(77, 79, 80, 82, 84, 97, 98, 101))
                    break;
                else if (!IsDone(113))
                    Pop(113);
                else
                    base.ShowInnerPanelHint();
                break;
            default:
                base.ShowInnerPanelHint();
                break;
        }
    }

    /// <summary>Inside panel 107: a bag item held and the clue of using it there.</summary>
    private static readonly (int Item, int Clue)[] BagClues = [(29, 109), (28, 110), (32, 111), (24, 112)];

    /// <summary>
    /// False both for an item that is not found and for one found but not in the bag.
    /// </summary>
    private bool Holds(int item) => BaseLevelManager.InventoryObjectManager.FindInventoryObject(item) is { IsInBag: true };

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case LockTwoHint:
                LockHint(bg2_numberSolving, nextHintClue, 6);
                break;
            case BubbleHint or DragHint:
                ShowPopUpHint(nextHintClue);
                break;
            case LockThreeHint:
                LockHint(bg3_numberSolving, nextHintClue, 79, 80);
                break;
        }
    }

    /// <summary>
    /// Leads to an unseen clue view first, and only then to the lock or to the clue itself.
    /// </summary>
    private void LockHint(BaseNumberSolving? numberLock, HintClueObjects next, params int[] clueViews)
    {
        if (numberLock is null)
            return;
        if (!numberLock.IsAllCluesViewed)
        {
            RedirectFirstOpen(clueViews);
            return;
        }

        // Points at the lock's button only when the lock agrees to be shown and has one; otherwise
        // the clue pops up as usual.
        if (numberLock.CheckShowLock() && numberLock.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(next);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case LockTwoHint:
                bg2_numberSolving?.ShowSideHintClue();
                // Both locks share one hint panel and differ by the page asked for: 0 here,
                // LockThreePage for the other.
                BaseLevelManager.SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            case BubbleHint:
                MatchSolcing?.ShowSolvingPaidHint();
                break;
            case DragHint:
                DragSolving?.ShowSolvingPaidHint();
                break;
            case LockThreeHint:
                bg3_numberSolving?.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager?.ShowSolvingHints(LockThreePage);
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == Story.BagClue)
            this.PointIntoSpecialBag(currentHint, bagManager, baseHidden, BagSlot);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 35:
                Select(33, next: 36);
                break;
            case 41:
                Select(39, next: 42);
                break;
            case 56:
                Select(51);
                break;
            case 72:
                Select(70, next: 73);
                break;
            // Back to the panel's own clue, so the next request runs the rules of 107 again and
            // can pick the next held item.
            case >= 108 and <= 112:
                Select(107);
                break;
        }
    }

    private void Select(int clue, int? next = null)
    {
        // An unknown id leaves SelectedHint null, and the link is then skipped. Without a next id
        // the clue keeps the link it has.
        SelectedHint = GetHintClueObject(clue);
        if (next is { } id)
            SelectedHint?.NextHintID = id;
    }
}
