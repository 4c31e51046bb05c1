using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_264;

// The next clue wants a bag item or a solving: first the steps that must come before it, then the base, which leads to the
// item or its source.
public sealed partial class HintManager_264
{
    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        HintRule[]? rules = nextHintClue.UniqueID switch
        {
            17 or 21 => [Redirect(7).IfOpen(10)],
            24 => [Redirect(12).IfOpen(13)],
            94 => Chain((52, 52), (62, 62), (82, 82), (57, 53), (71, 71), (79, 76), (83, 83), (102, 101)),
            135 => [.. Chain((102, 101)), .. M, .. R],
            144 => [.. M, .. Chain((122, 122), (129, 129))],
            145 => OpeningToS,
            _ => null,
        };
        if (rules is null || !Rules.Run(rules))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        HintRule[]? rules = nextHintClue.UniqueID switch
        {
            33 => [Redirect(7).IfOpen(10), Redirect(19).IfOpen(22)],
            36 => [Redirect(2).IfOpen(4)],
            42 => [Redirect(15).IfOpen(16), Redirect(2).IfOpen(4), Redirect(35).IfOpen(37)],
            43 => [Redirect(2).IfOpen(6)],
            91 => [Redirect(53).IfOpen(57), Redirect(71).IfOpen(71), Redirect(76).IfOpen(80)],
            _ => null,
        };
        if (rules is null || !Rules.Run(rules))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    /// <summary>A solving is next: it is shown once it can open, and before that the hint leads to what opens it.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        var next = Show(nextHintClue.UniqueID).Anyway();
        switch (nextHintClue.SolvingHintID)
        {
            case LockPinHint or AnimalHint: ShowPopUpHint(nextHintClue); break;
            case CatHint: Rules.Run(next.When(() => CatSolving.CanShowSolvingCanvas), Redirect(7).IfOpen(7), Redirect(58).IfOpen(61), Redirect(64).IfOpen(64)); break;
            case BookHint: Rules.Run(next.When(() => BookSolving.CanShowSolvingCanvas), Redirect(53).IfOpen(57), Redirect(71).IfOpen(71)); break;
            case NumberLockHint: NumberLockHintAt(nextHintClue); break;
            case OrderHint: Rules.Run(next.When(() => OrderSolving.CanShowSolvingCanvas), Redirect(101).IfOpen(101)); break;
            case SecondOrderHint: Rules.Run(next.When(() => OrderSolving.CanShowSolvingCanvas), Redirect(142).IfOpen(142)); break;
        }
    }

    /// <summary>With the lock's clues seen: the lock, or its button once the wheels are right. Before: the way to the clues.</summary>
    private void NumberLockHintAt(HintClueObjects lockClue)
    {
        if (!BaseNumberSolving.IsAllCluesViewed)
            Rules.Run([.. M, .. Chain((127, 122))]);
        else if (!BaseNumberSolving.CheckShowLock())
            ShowPopUpHint(lockClue);
        else if (BaseNumberSolving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
    }
}
