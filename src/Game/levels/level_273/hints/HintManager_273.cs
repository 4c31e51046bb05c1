using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// Where the hint button leads in level 273: rule lists over the clues' ids for each background and for the close-ups of the
/// well, the shelf and the cupboard; the base's choice where no rule applies. A paid solving hint saves the solving's name,
/// so that its side hint comes back on the next visit.
/// </summary>
public sealed partial class HintManager_273 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int GlowClue = 86, PuzzleClue = 8, HiddenGameClue = 13;

    public Node? hiddenGameBtn, puzzleBtn, Glow;

    /// <summary>The hosts by the solving hint id they answer to: 0 numbers, 1 colours, 2 rings, 3 sticks.</summary>
    public SolvingManager NumberSolving = null!, ColorSolving = null!, StickSolving = null!, CirclerSolving = null!;

    /// <summary>Views whose clue is done lead to their close button again after a reload.</summary>
    private static readonly int[] Closing = [14, 7, 87, 35];

    /// <summary>A view's clue and the clues inside it, all of which complete it.</summary>
    private static readonly (int View, int[] Inside)[] Views =
        [(14, [17, 18, 19, 20, 21, 22, 23, 24]), (0, [1, 2]), (7, [9, 41]), (87, [89, 90, 91, 92])];

    private static readonly int[] Selecting = [72, 73, 74, 75, 76, 77, 78, 79, 80, 81, 82, 83];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    private (string Flag, SolvingManager Host)? Solving(int id) => id switch
    {
        0 => (Flags.NumberSolving, NumberSolving),
        1 => (Flags.ColorSolving, ColorSolving),
        2 => (Flags.CirclerSolving, CirclerSolving),
        3 => (Flags.StickSolving, StickSolving),
        _ => null,
    };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var view in Closing)
        {
            if (IsDone(view))
                Rules.Close(view);
        }
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (Solving(nextHintClue.SolvingHintID) is not null)
            ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        // A drop target has no button of its own: the glow goes over the thing itself.
        if (currentHint.UniqueID == GlowClue && (currentHint.Button?.Node ?? currentHint.Target) is { } thing && Glow is not null)
            StartRoutine(GlowControl(thing, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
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
            PuzzleClue => puzzleBtn,
            HiddenGameClue => hiddenGameBtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Array.Find(Views, view => view.Inside.Contains(id)) is { Inside: not null } view)
            Rules.SelectAndClose(view.View, view.Inside);
        else if (Selecting.Contains(id))
            Rules.Select(71);
    }

    /// <summary>Shows the glow over a thing for a while; a second call moves the same glow, and each hides it at its end.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        Glow!.Position = target.Position;
        Glow.SetActive(true);
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }
}
