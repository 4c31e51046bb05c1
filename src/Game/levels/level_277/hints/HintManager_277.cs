using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277;

/// <summary>
/// Where the hint button leads in level 277: rule lists over the clues' ids for each background, close-up, panel, bag item
/// and solving, the base's choice where no rule decides. The tree's three pieces get a hand that glides from the piece to
/// its place; a paid solving hint saves the solving's name, so that its side hint comes back on the next visit. A rule
/// that names a done clue sends the request round the gate once more, and the gate ends a request that meets the same done
/// clue twice.
/// </summary>
public sealed partial class HintManager_277 : NewBaseHintManager
{
    public const float GlowSeconds = 2;

    public Node? Glow, Glow2, Eye, Coin, Thorn;
    public Node? BallPuzzleOpeningButton, CircusPuzzleOpeningButton, ElectricPuzzleOpeningButton;
    public BaseNumberSolving? FourDrawerNumberSolving, ColorNumberSolving, TriangleNumberSolving;
    public SolvingManager? MushroomSolvingManager, EagleSolvingManager, HammerSolvingManager, PencilSolvingManager;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (done, clue, next) in Following)
        {
            if (AllDone(done[..^1]))
                Rules.SetNext(clue, next);
        }

        foreach (var (done, clue) in Closing)
        {
            if (AllDone(done))
                Rules.Close(clue);
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Array.Find(Parents, parent => parent.Inside.Contains(id)) is { Inside: not null } parent)
        {
            Rules.Select(parent.Selected);
            if (parent.Closes.Length > 0 && AllDone(parent.Inside))
            {
                foreach (var clue in parent.Closes)
                {
                    CompleteGivenHints(clue);
                    Rules.Close(clue);
                }
            }
        }
        else if (Array.Find(Following, follow => follow.Done[^1] == id) is { Done: not null } follow && AllDone(follow.Done[..^1]))
        {
            Rules.Select(follow.Clue);
            Rules.SetNext(follow.Clue, follow.Next);
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        var id = currentHint.SolvingHintID;
        if (NumberLock(id) is { } numberLock)
        {
            BaseLevelManager.AddCustomStringToSaveData(Flags.LockHints[id]);
            BaseLevelManager.SolvingHintPanelManager?.ShowSolvingHints(LockHintPictures[id]);
            numberLock.ShowSideHintClue();
        }
        else if (id - LockHintPictures.Length is var solving and >= 0 and < 4 && Solving(solving) is { } host)
        {
            BaseLevelManager.AddCustomStringToSaveData(Flags.SolvingHints[solving]);
            host.ShowSolvingPaidHint();
        }
        else
        {
            base.OnShowHintTypeSolving(currentHint);
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (Opener(currentHint.UniqueID) is { } opener)
        {
            PointAt(opener);
            return;
        }

        var target = currentHint.Place;
        // The hand glides the way the piece goes: from where it lies to its place on the tree.
        Node? piece = currentHint.UniqueID switch
        {
            LevelManager_277.EyeClue => Eye,
            LevelManager_277.ThornClue => Thorn,
            LevelManager_277.CoinClue => Coin,
            _ => null,
        };
        if (piece is null || target is null)
        {
            base.OnShowHintTypeCustom(currentHint);
            return;
        }

        PointAt(piece);
        GlideHand(piece.ToWorld(piece.Rect.Center), target.ToWorld(target.Rect.Center));
        StartRoutine(ShowGlows(piece, target));
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == GlowingItemClue && currentHint.Button?.Node is { } target)
            StartRoutine(ShowGlows(null, target));
        base.OnShowHintTypeInventory(currentHint);
    }

    /// <summary>The glow on the target, and the second on the start object when there is one, for two seconds.</summary>
    private IEnumerable<Wait> ShowGlows(Node? start, Node target)
    {
        Place(Glow, target);
        if (start is not null)
            Place(Glow2, start);
        yield return Wait.Seconds(GlowSeconds);
        Glow?.SetActive(false);
        Glow2?.SetActive(false);

        static void Place(Node? glow, Node on)
        {
            if (glow is null)
                return;
            glow.SetActive(true);
            glow.Position = on.Position;
        }
    }

    private BaseNumberSolving? NumberLock(int solvingHint) => solvingHint switch
    {
        0 => FourDrawerNumberSolving,
        1 => ColorNumberSolving,
        2 => TriangleNumberSolving,
        _ => null,
    };

    private SolvingManager? Solving(int index) => index switch
    {
        0 => MushroomSolvingManager,
        1 => EagleSolvingManager,
        2 => HammerSolvingManager,
        3 => PencilSolvingManager,
        _ => null,
    };

    /// <summary>A lock whose clues are all read: its button when the wheels show the code already, else its clue.</summary>
    private void LockHint(BaseNumberSolving numberLock, HintClueObjects clue)
    {
        if (numberLock is { LockButton: { } button } && numberLock.CheckShowLock())
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(clue);
    }
}
