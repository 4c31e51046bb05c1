using static Zenu_Common.Zenu_Level_263.HintRules;

namespace Zenu_Common.Zenu_Level_263;

// The two number locks and the statue swap: where their hint leads, and what their paid hint shows.
public sealed partial class HintManager_263
{
    public const int HallLockPicture = 0, PantryLockPicture = 1;

    private static readonly HintRule[] ToTheStatueClue =
    [
        R(27).If(27), R(26).If(26), R(28).If(29), P(30).If(34), R(35).If(36), R(40).If(41), R(44).If(44), R(45).If(45), P(51).If(53),
        R(48).If(50), P(54).If(56), R(57).If(60), R(61).If(64), P(65).If(70), R(37).If(39),
    ];

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case HallLockHint: LockHint(Solving1, nextHintClue, [R(4).If(4), R(6).If(6)]); break;
            case PantryLockHint: LockHint(Solving2, nextHintClue, [R(26).If(26), R(28).If(29), R(30).If(34), R(35).If(36)]); break;
            case StatueHint:
                if (!this.ShowFirst(ToTheStatueClue))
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
            this.ShowFirst(toTheClues);
        else if (solving.CheckShowLock() && solving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(clue);
    }
}
