using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// Where the hint button leads in level 269: rule lists over the clues' ids for the backgrounds and the inner panels, the
/// keypad's own test, markers for the hidden-object game and the two puzzles; the base's choice where no rule applies. A
/// paid solving hint saves the solving's name, so that its side hint comes back on the next visit.
/// </summary>
public sealed class HintManager_269 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int GlowClue = 48, KeypadSolving = 1;

    /// <summary>Where the pointer goes for the hidden-object game, the two puzzles and the keypad's enter key.</summary>
    public Node? HiddenBtn, PuzzleBtn, BG4PuzzleBtn, SolvingBtn;

    public SolvingManager BG1Solving = null!, BG2Solving = null!, BG3Solving = null!;
    public NumberClick_269? numberClick_269;
    public Node? Glow;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    private static readonly HintRule[] Road =
        [Show(84).After(18, 20).IfOpen(5), Show(31).After(18, 20, 5)];

    private static readonly HintRule[] Camp =
    [
        Show(83).After(35, 37).IfOpen(16), Show(47).After(35, 37, 39, 42).IfOpen(51, 55, 61),
        Show(70).After(35, 37, 39, 42, 51, 55, 61),
    ];

    private static readonly HintRule[] Shed =
    [
        Show(82).After(49, 51, 53, 55, 58).IfOpen(39), Show(82).After(49, 51, 53, 55, 58, 61, 72).IfOpen(45, 46),
        Show(82).After(49, 51, 53, 55, 58, 66).IfOpen(35),
    ];

    private static readonly HintRule[] CarPanel =
        [Redirect(3), Redirect(15), Redirect(7), Redirect(8), Redirect(23).IfOpen(25)];

    private (string Flag, SolvingManager Host)? Solving(int id) => id switch
    {
        0 => (Flags.BG1Solving, BG1Solving),
        KeypadSolving => (Flags.BG2Solving, BG2Solving),
        2 => (Flags.BG3Solving, BG3Solving),
        _ => null,
    };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(45) && IsDone(46))
            Rules.Close(46);
        // After a reload the car's chain goes on at 26; in the running level it goes on at 33.
        if (IsDone(25))
            Rules.SetNext(23, 26);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 25:
                Rules.Select(23);
                Rules.SetNext(23, 33);
                break;
            case 44:
                Rules.Select(42);
                Rules.SetNext(42, 45);
                break;
            case 45 or 46:
                Rules.Select(42);
                if (Rules.AllDone(45, 46))
                {
                    CompleteGivenHints(42);
                    Rules.Close(42);
                }

                break;
            case 73 or 75:
                Rules.Select(70);
                break;
        }
    }

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
            return;
        HintIndex = current.UniqueID;
        var rules = BaseLevelManager.CurrentBGIndex switch
        {
            1 => Road,
            2 => Camp,
            3 => Shed,
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    public override void ShowInnerPanelHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            70 =>
            [
                Do(base.ShowInnerPanelHint).When(() => !IsDone(72) || IsDone(73)), Show(73).Anyway().InBag(10),
                Do(base.ShowInnerPanelHint).After(45, 46), Redirect(42).Anyway(),
            ],
            32 => [.. CarPanel, Do(base.ShowInnerPanelHint)],
            _ => [Do(base.ShowInnerPanelHint)],
        };
        Rules.Run(rules);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 74 && !IsDone(37))
            ShowPopUpHint(GetHintClueObject(37), true);
        else
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != KeypadSolving)
            return;
        if (!IsDone(5))
            ShowPopUpHint(GetHintClueObject(5), true);
        else if (!IsDone(31))
            ShowPopUpHint(GetHintClueObject(31));
        else if (numberClick_269?.CheckAnswerForSound() == true && SolvingBtn is { } enter)
            DisplayHintAt(enter.Position);
        else
            ShowPopUpHint(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID is 0 or 2)
            ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (Solving(currentHint.SolvingHintID) is not var (flag, host))
            return;
        BaseLevelManager.AddCustomStringToSaveData(flag);
        host.ShowSolvingPaidHint();
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            LevelManager_269.Bg4PuzzleClue => BG4PuzzleBtn,
            LevelManager_269.Bg2PuzzleClue => PuzzleBtn,
            LevelManager_269.HiddenGameClue => HiddenBtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == GlowClue && currentHint.Button is { } button && Glow is not null)
            StartRoutine(GlowControl(button.Node, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    /// <summary>Changes where the selected clue's chain goes on (the scene calls it as a view opens).</summary>
    public void Changehint(int id) => SelectedHint?.NextHintID = id;

    /// <summary>Shows the glow over a thing for a while; a second call moves the same glow, and each hides it at its end.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        Glow!.Position = target.Position;
        Glow.SetActive(true);
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }
}
