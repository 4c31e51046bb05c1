/*
 * Overrides how the router draws two types of hint. An inventory hint may start the glow routine
 * and then goes on to the base drawing in either case. A solving hint is sent by its clue's
 * SolvingHintID to the component that runs that solving, and a flag is saved just before the
 * solving's hint is shown. Where a lock button is pointed at instead, no flag is saved.
 */
namespace Zenu_Common.Zenu_Level_261;

// How some hints are drawn: a glow over small drop places, and the solvings' own hints.
public sealed partial class HintManager_261
{
    /// <summary>
    /// These are matched against SolvingHintID, which is filled from the clue's Solving. Ids 1 and
    /// 2, the chest and colour locks, are declared beside the lock rules.
    /// </summary>
    public const int MoonSolvingId = 0, DialSolvingId = 3, SymbolSolvingId = 4, HeightSolvingId = 5, AnimalSolvingId = 6;
    /// <summary>
    /// Numbers of the hint panel's pictures, not solving ids: the chest lock is solving 1 but shows
    /// picture 3.
    /// </summary>
    public const int ChestHintPicture = 3, ColourHintPicture = 2;

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        // A drop place has no button of its own: the glow goes over the place the item is dropped on.
        if (currentHint.UniqueID is Clues.LeftWheelFitted or Clues.TorchInBracket && (currentHint.Button?.Node ?? currentHint.Target) is { } target)
            StartRoutine(GlowControl(target, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            // With no lock hint due and some clue still unviewed, neither branch runs and nothing
            // is drawn or saved.
            case MoonSolvingId:
                if (DiffSolvingCustomManager.CheckLockHint())
                {
                    PointAt(DiffSolvingCustomManager.LockButton?.Node);
                }
                else if (DiffSolvingCustomManager.isAllClueViewed)
                {
                    Save(Flags.MoonHint);
                    DiffNumberSolving.ShowSolvingPaidHint();
                }

                break;
            case ChestSolvingId:
                Save(Flags.ChestHint);
                BG1_NumberSolving.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(ChestHintPicture);
                break;
            case ColourSolvingId:
                Save(Flags.ColourHint);
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(ColourHintPicture);
                ColorSolving.ShowSideHintClue();
                break;
            case DialSolvingId:
                Save(Flags.DialHint);
                RotateSolving.ShowSolvingPaidHint();
                break;
            case SymbolSolvingId:
                Save(Flags.SymbolHint);
                SymbolRotateSolvingMaanger.ShowSolvingPaidHint();
                break;
            case HeightSolvingId:
                Save(Flags.HeightHint);
                HeightOrderSolving.ShowSolvingPaidHint();
                break;
            // Unlike the moon tiles, this asks only about the lock hint, not whether the clues
            // were viewed.
            case AnimalSolvingId:
                if (OrderClickCustomSolving.CheckLockHint())
                {
                    PointAt(OrderClickCustomSolving.LockButton?.Node);
                }
                else
                {
                    Save(Flags.AnimalsHint);
                    OrderClickingSolving.ShowSolvingPaidHint();
                }

                break;
            // Takes the ids not listed above, including the -1 of a clue without a solving.
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>Lays the glow over a place for a while.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        if (Glow is null)
            yield break;
        Glow.SetActive(true);
        // Uses the middle of the target's rectangle, converted by the target itself, so the glow
        // is centred on the place.
        Glow.Position = target.ToWorld(target.Rect.Center);
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }
}
