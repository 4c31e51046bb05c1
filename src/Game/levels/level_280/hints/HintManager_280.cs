using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// Where the hint button leads in level 280: rule lists for the second and fifth backgrounds and for the close-ups the
/// player stands in, the base's choice where no rule decides. A paid solving hint saves the solving's name, so that its
/// side hint comes back on the next visit. A rule that names a done clue sends the request round the gate once more, and
/// the gate ends a request that meets the same done clue twice.
/// </summary>
public sealed partial class HintManager_280 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int GlowClue = 78;

    public SolvingManager BG1Solving = null!, BG3Solving = null!, BG3NumberSolving = null!, BG3DragSolving = null!;
    public SolvingManager BG6LatchSolving = null!, BG3LeverSolving = null!;

    /// <summary>What the custom clues point at: the openers of the two puzzles and the two searches.</summary>
    public Node? BG2PuzzleBtn, BG5PuzzleBtn, BG6HiddenBtn, BG4HiddenBtn;

    public Node? Glow;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    /// <summary>The six solvings in the order of their hint ids.</summary>
    private SolvingManager[] Solvings => [BG1Solving, BG3Solving, BG3NumberSolving, BG3DragSolving, BG6LatchSolving, BG3LeverSolving];

    private bool Done(params int[] clues) => Rules.AllDone(clues);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (children, parent) in Groups)
        {
            if (Done(children))
                Rules.Close(parent);
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (Array.Find(Selecting, entry => entry.Used.Contains(id)) is not { Used: not null } entry)
            return;
        Rules.Select(entry.Selected);
        if (entry.Completing.Length == 0 || !Done(entry.Completing))
            return;
        CompleteGivenHints(entry.Selected);
        if (entry.Closes)
            Rules.Close(entry.Selected);
    }

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(BackgroundRules(BaseLevelManager.CurrentBGIndex)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (!Rules.Run(ZoomRules(SelectedHint?.UniqueID)))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint?.UniqueID == InnerPanelClue)
            Rules.Run(HintRule.OpenBackground(InnerPanelLeadsTo), HintRule.Nothing());
        else
            base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (Solvings.HasIndex(nextHintClue.SolvingHintID))
            ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        var id = currentHint.SolvingHintID;
        if (!Solvings.HasIndex(id))
            return;
        BaseLevelManager.AddCustomStringToSaveData(Flags.PaidHints[id]);
        Solvings[id].ShowSolvingPaidHint();
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            27 => BG2PuzzleBtn,
            75 => BG4HiddenBtn,
            85 => BG5PuzzleBtn,
            111 => BG6HiddenBtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == GlowClue && currentHint.Button?.Node is { } button && Glow is not null)
            StartRoutine(GlowControl(button, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    public IEnumerable<Wait> GlowControl(Node target, float seconds) => HintGlow.Flash(Glow!, target, seconds);
}
