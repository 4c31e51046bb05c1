using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_;

/// <summary>
/// Where the hint button leads in level 262. Each override runs a list of rules over the clues' ids, tried from the top;
/// the first that holds decides, and the base's own choice comes last.
/// </summary>
public sealed class HintManager_262 : NewBaseHintManager
{
    public BaseNumberSolving Solving1 = null!;
    public SolvingManager? colorSolvingManager, gearSolvingManager;

    public const int LockHint = 0, BaublesHint = 1, GearsHint = 2;
    public const int LockHintPanel = 0;

    /// <summary>The trail to the shutter's code, in the order the hint follows it while the note is unread.</summary>
    public static readonly int[] NoteTrail = [5, 6, 0, 3, 7, 10, 16];

    /// <summary>The loft's clues; with all of them done the tower door has nothing more to offer.</summary>
    public static readonly int[] LoftClues = [50, 51, 52, 53, 56, 59, 62, 63, 66, 69];

    private const int Fair = 0, Yard = 1, Loft = 2;

    /// <summary>With no open clue on a background, these still lead on: the last background leads back.</summary>
    private static readonly HintRule[] BackgroundRules =
    [
        Show(28).After(21, 27).On(Fair),
        Show(7).After(24, 25, 1).On(Yard),
        Show(28).After([.. LoftClues, 27]).On(Loft),
        Show(7).After([.. LoftClues, 1]).On(Loft),
    ];

    private static readonly HintRule[] ToTheNote = [.. NoteTrail.Select(Redirect)];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(20))
            Rules.SetNext(18, 21);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 1 or 2: Rules.SelectAndClose(0, 1, 2); break;
            case 20:
                Rules.Select(18);
                Rules.SetNext(18, 21);
                break;
            case 21 when IsDone(21): CompleteGivenHints(74); break;
            case 34: Rules.Select(42); break;
            case 62 or 63: Rules.SelectAndClose(60, 62, 63); break;
            case 50 or 51 or 52 or 53 or 56 or 59 or 66 or 69 when BaseLevelManager.CurrentBGIndex == Loft:
                if (AllDone(LoftClues))
                    CompleteGivenHints(31);
                break;
        }
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case LockHint when !Solving1.IsAllCluesViewed: Rules.Run(ToTheNote); break;
            case LockHint when Solving1.CheckShowLock():
                if (Solving1.LockButton is { } button)
                    DisplayHintAt(button.Node.Position);
                break;
            case LockHint or BaublesHint or GearsHint: ShowPopUpHint(nextHintClue); break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case LockHint:
                Solving1.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(LockHintPanel);
                break;
            case BaublesHint: colorSolvingManager?.ShowSolvingPaidHint(); break;
            case GearsHint: gearSolvingManager?.ShowSolvingPaidHint(); break;
        }
    }

    /// <summary>The bench's drift wants the coal shovel: while the shovel is not taken, the hint leads to the stall.</summary>
    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID != 12 || !Rules.Run([Redirect(0).IfOpen(2)]))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(BackgroundRules))
            base.ShowBGHint();
    }
}
