using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_263;

// The two number locks and the statue swap: where their hint leads, and what their paid hint shows.
public sealed partial class HintManager_263
{
    /// <summary>The locks' cards on the solving-hint panel; the scene gives the cards it drew.</summary>
    public int HallLockPicture, PantryLockPicture = 1;

    private static readonly HintRule[] ToTheStatueClue =
    [
        Redirect(27).IfOpen(27), Redirect(26).IfOpen(26), Redirect(28).IfOpen(29), Show(30).IfOpen(34), Redirect(35).IfOpen(36), Redirect(40).IfOpen(41), Redirect(44).IfOpen(44), Redirect(45).IfOpen(45), Show(51).IfOpen(53),
        Redirect(48).IfOpen(50), Show(54).IfOpen(56), Redirect(57).IfOpen(60), Redirect(61).IfOpen(64), Show(65).IfOpen(70), Redirect(37).IfOpen(39),
    ];

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case HallLockHint: LockHint(Solving1, nextHintClue, [Redirect(4).IfOpen(4), Redirect(6).IfOpen(6)]); break;
            case PantryLockHint: LockHint(Solving2, nextHintClue, [Redirect(26).IfOpen(26), Redirect(28).IfOpen(29), Redirect(30).IfOpen(34), Redirect(35).IfOpen(36)]); break;
            case StatueHint:
                if (!Rules.Run([.. ToTheStatueClue]))
                    ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case HallLockHint:
                Save(Flags.HallLockHint);
                Solving1.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(HallLockPicture);
                break;
            case PantryLockHint:
                Save(Flags.PantryLockHint);
                Solving2.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(PantryLockPicture);
                break;
            case StatueHint:
                Save(Flags.StatueHint);
                swapSolving.ShowSolvingPaidHint();
                break;
        }
    }

    /// <summary>Until its clues are seen, the steps that lead to them; then its button once the wheels are right, else the lock.</summary>
    private void LockHint(BaseNumberSolving solving, HintClueObjects clue, HintRule[] toTheClues)
    {
        if (!solving.IsAllCluesViewed)
            Rules.Run([.. toTheClues]);
        else if (solving.CheckShowLock() && solving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(clue);
    }
}
