using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_270;

/// <summary>
/// Where the hint button leads in level 270: rule lists over the clues' ids for each background and for the close-ups of the
/// net, the shelf, the doorway and the stove, the three locks' solving hints, and the base's choice where no rule applies. It
/// lights a glow over some bag items' buttons, and closes an open drawer before it points into the drawers.
/// </summary>
public sealed partial class HintManager_270 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int DrawerClue = 150, HiddenGameClue = 7, PuzzleOneClue = 120, PuzzleClue = 146;

    /// <summary>The three number locks, by the solving hint id they answer to: 0, 1 and 2.</summary>
    public BaseNumberSolving? Solving1, Solving2, Solving3;

    public Node? puzzleBtn, puzzleOneBtn, hiddenGameBtn, Glow;
    public LevelManager_270? levelManager;

    /// <summary>The clues whose bag item's button glows for a while after its hint.</summary>
    private static readonly int[] Glowing = [33, 34, 35, 36, 37, 38, 41, 135, 148];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(167))
            Rules.SetNext(152, 156);
        if (Rules.AllDone(91, 92, 93, 94))
            Rules.Close(89);
    }

    public override void ShowBGHint()
    {
        if (!Rules.Run(Background(BaseLevelManager.CurrentBGIndex, GetCurrentHintInOrder()?.UniqueID)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (!Rules.Run(ZoomShot(SelectedHint?.UniqueID)))
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        int? needs = nextHintClue.UniqueID switch { 18 => 14, 19 => 13, 20 => 15, 21 => 12, _ => null };
        if (needs is { } clue && !IsDone(clue))
            ShowPopUpHint(GetHintClueObject(10), true);
        else
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 0 when Solving1 is { IsAllCluesViewed: true }:
                LockRule(Solving1, nextHintClue);
                break;
            case 0:
                Rules.Run(Redirect(23).IfOpen(25), Redirect(27).IfOpen(28), Nothing());
                break;
            case 1 when Solving2 is { IsAllCluesViewed: true }:
                LockRule(Solving2, nextHintClue);
                break;
            case 1:
                Rules.Run(SecondLockClues);
                break;
            case 2:
                LockRule(Solving3, nextHintClue);
                break;
            case 3:
                ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint?.UniqueID != 27 || !Rules.Run(Show(28), Redirect(23).IfOpen(26)))
            base.ShowInnerPanelHint();
    }

    public override void OnShowHintTypeZoomShot(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == DrawerClue)
            levelManager?.BG6_CheckDrawerAreOpen();
        base.OnShowHintTypeZoomShot(currentHint);
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (Glowing.Contains(currentHint.UniqueID) && currentHint.Button?.Node is { } button && Glow is not null)
            StartRoutine(GlowControl(button, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        var picture = currentHint.SolvingHintID;
        var solving = picture switch { 0 => Solving1, 1 => Solving2, 2 => Solving3, _ => null };
        if (picture is < 0 or > 3)
            return;
        solving?.ShowSideHintClue();
        BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(picture);
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            HiddenGameClue => hiddenGameBtn,
            PuzzleOneClue => puzzleOneBtn,
            PuzzleClue => puzzleBtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Array.Find(Views, view => view.Selecting.Contains(id)) is { Selecting: not null } view)
        {
            if (view.ClosesWhenDone)
                Rules.SelectAndClose(view.View, view.Selecting);
            else
                Rules.Select(view.View);
            return;
        }

        switch (id)
        {
            case 151 or 156 or 157 when Rules.AllDone(151, 156, 157):
                CompleteGivenHints(138);
                break;
            case 167:
                Rules.Select(152);
                Rules.SetNext(152, 156);
                break;
        }
    }

    /// <summary>Shows a glow over a thing for a while; a second call moves the same glow, and each hides it at its end.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        Glow!.SetActive(true);
        Glow.Position = target.Position;
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }

    /// <summary>A lock whose wheels do not show the code yet wants its clue shown; one set right, its button.</summary>
    private void LockRule(BaseNumberSolving? solving, HintClueObjects next)
    {
        if (solving is null)
            return;
        if (!solving.CheckShowLock())
            ShowPopUpHint(next);
        else if (solving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
    }

    private void PointAtExtra(int extra)
    {
        if (ExtraButtons.ElementAtOrDefault(extra) is { } button)
            DisplayHintAt(button.Node.Position);
    }
}
