using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// Where the hint button leads in level 276: rule lists over the clues' ids for each background and for the close-ups and
/// panels the player stands in; the base's choice where no rule decides. A paid solving hint saves the solving's name, so
/// that its side hint comes back on the next visit. A rule that names a done clue sends the request round the gate once
/// more, and the gate ends a request that meets the same done clue twice.
/// </summary>
public sealed partial class HintManager_276 : NewBaseHintManager
{
    public const int NumberLockOne = 4, NumberLockTwo = 5;

    /// <summary>What clues 55 and 85 point at: the openers of the two puzzles.</summary>
    public Node? puzzleBtn, puzzleBtn1;

    public SolvingManager RotateBG1 = null!, StatueBG3 = null!, Solving3 = null!;
    public BaseNumberSolving? Solving1, Solving2;
    public RotationChecker? rotationCheck;
    public Node? rotationLockBtn;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    private bool Done(params int[] clues) => Rules.AllDone(clues);

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Selecting.FirstOrDefault(pair => pair.Ids.Contains(id)) is { Ids: not null } select)
            Rules.Select(select.Selected);
        else if (Following.FirstOrDefault(pair => pair.Id == id) is { Parent: > 0 } follow && IsDone(id))
        {
            Rules.Select(follow.Parent);
            Rules.SetNext(follow.Parent, follow.Next);
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 2:
                PaidHint(RotateBG1);
                BaseLevelManager.AddCustomStringToSaveData(Flags.RotateHint);
                break;
            case 3:
                PaidHint(StatueBG3);
                BaseLevelManager.AddCustomStringToSaveData(Flags.StatueHint);
                break;
            case NumberLockOne or NumberLockTwo when NumberLock(currentHint.SolvingHintID) is { } numberLock:
                numberLock.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager?.ShowSolvingHints(currentHint.SolvingHintID);
                break;
            case 6:
                BaseLevelManager.AddCustomStringToSaveData(Flags.CircleHint);
                PaidHint(Solving3);
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            55 => puzzleBtn,
            85 => puzzleBtn1,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    private BaseNumberSolving? NumberLock(int solvingHint) => solvingHint == NumberLockOne ? Solving1 : Solving2;

    private static void PaidHint(SolvingManager solving)
    {
        solving.ShowSolvingPaidHint();
        solving.ShowSolvingSideHint();
    }
}
