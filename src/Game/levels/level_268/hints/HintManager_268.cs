using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268;

/// <summary>
/// Where the hint button leads in level 268: rule chains over the clues' ids for each background, the zoom shots and the
/// inner panels (the bag sweeps of 175, 197 and 210 among them), markers for the search and the tile puzzle, and the chain
/// links that completed clues move on. A paid solving hint saves the solving's name, so that its side hint comes back on
/// the next visit.
/// </summary>
public sealed partial class HintManager_268 : NewBaseHintManager
{
    public SolvingManager? Ballsolving, swapsolving, humansolving, Booking, selection;
    public Node? PuzzleOpeningButton, HiddenOpeningButton;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    /// <summary>The links that play moves on, put back from the completed clues: (when done, clue, its next).</summary>
    private static readonly (int Done, int Clue, int Next)[] Links =
        [(44, 41, 45), (48, 47, 51), (51, 47, 53), (150, 149, 152), (195, 175, 196), (208, 197, 209), (216, 210, 217)];

    private (string Flag, SolvingManager? Host)? Solving(int id) => id switch
    {
        0 => (Flags.BallHint, Ballsolving),
        1 => (Flags.SwapHint, swapsolving),
        2 => (Flags.HumanHint, humansolving),
        3 => (Flags.SelectionHint, selection),
        4 => (Flags.BookingHint, Booking),
        _ => null,
    };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (done, clue, next) in Links)
        {
            if (IsDone(done))
                Rules.SetNext(clue, next);
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        switch (id)
        {
            case 18:
                Rules.Select(16);
                break;
            case >= 35 and <= 40:
                SelectAndClose(34, 35, 36, 37, 38, 39, 40);
                break;
            case 44:
                Rules.Select(41);
                Rules.SetNext(41, 45);
                break;
            case 45 or 46:
                SelectAndClose(41, 45, 46);
                break;
            case 49 or 50:
                Rules.Select(48);
                if (Rules.AllDone(49, 50))
                {
                    CompleteGivenHints(48);
                    Rules.SetNext(47, 51);
                    Rules.Select(47);
                }

                break;
            case 53 or 54:
                SelectAndClose(47, 53, 54);
                break;
            case >= 63 and <= 67:
                SelectAndClose(60, 63, 64, 65, 66, 67);
                break;
            case 88:
                Rules.Select(84);
                Rules.SetNext(84, 89);
                break;
            case 100:
                if (IsDone(100))
                    Rules.Select(101);
                break;
            case >= 116 and <= 121:
                SelectAndClose(114, 116, 117, 118, 119, 120, 121);
                break;
            case >= 146 and <= 148:
                SelectAndClose(143, 146, 147, 148);
                break;
            case >= 156 and <= 158:
                SelectAndClose(153, 156, 157, 158);
                break;
            case 173 or 174:
                SelectAndClose(169, 173, 174);
                break;
            case >= 176 and <= 194:
                Rules.Select(175);
                break;
            case 195:
                Rules.Select(175);
                Rules.SetNext(175, 196);
                break;
            case >= 198 and <= 207:
                Rules.Select(197);
                break;
            case 208:
                Rules.Select(197);
                Rules.SetNext(197, 209);
                break;
            case >= 211 and <= 215:
                Rules.Select(210);
                break;
            case 216:
                Rules.Select(210);
                Rules.SetNext(210, 217);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (Solving(currentHint.SolvingHintID) is not var (flag, host))
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }

        BaseLevelManager.AddCustomStringToSaveData(flag);
        host?.ShowSolvingPaidHint();
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            126 => HiddenOpeningButton,
            51 => PuzzleOpeningButton,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
        else
            base.OnShowHintTypeCustom(currentHint);
    }

    /// <summary>Selects a view's clue; once all the listed clues inside are done, closes it: marked to close and completed.</summary>
    private void SelectAndClose(int view, params int[] inside)
    {
        Rules.Select(view);
        if (!Rules.AllDone(inside))
            return;
        Rules.Close(view);
        CompleteGivenHints(view);
    }
}
