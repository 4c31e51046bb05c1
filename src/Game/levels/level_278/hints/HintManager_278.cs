using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// Where the hint button leads in level 278: rule lists over the clues' ids for each background and for the close-ups and
/// panels the player stands in, with a chain of its own for a player who answered the question rightly; the base's choice
/// where no rule decides. A background with every clue done shows nothing to point at. A rule that names a done clue sends
/// the request round the gate once more, and the gate ends a request that meets the same done clue twice.
/// </summary>
public sealed partial class HintManager_278 : NewBaseHintManager
{
    public const float GlowSeconds = 2;

    /// <summary>The hosts of the box's sliders, the cupboard's wheels and the radio's tiles: solving hints 0, 1 and 2.</summary>
    public SolvingManager BG1_BoxIP = null!, WheelSolving = null!, RadioSolving = null!;

    public LevelManager_278 levelManager = null!;
    public ObjectFlipManager objectFlipManager = null!;

    /// <summary>Shown over a bag item's source for a moment.</summary>
    public Node? Glow;

    private HintRules? _rules;
    private DelayedCall? _glowEnd;

    private HintRules Rules => _rules ??= new HintRules(this);

    private bool RightAnswer => levelManager.currectoptionA;

    /// <summary>The radio's tiles take no click yet, or are won.</summary>
    private bool TilesLocked => objectFlipManager.iswin;

    /// <summary>Makes a clue the selected one, for a scene event that leads the hint elsewhere.</summary>
    public void ChangeHint(int id) => Rules.Select(id);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();

        // Read after the saved clues, or the panel of clue 78 would stay open after a relaunch.
        if (Done(81, 82))
            Rules.SelectAndClose(ShelfClue, 81, 82);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 84 or 85 or 86:
                Rules.Select(83);
                break;
            case 81 or 82:
                Rules.Select(ShelfClue);
                CompleteGivenHints(80);
                Rules.SelectAndClose(ShelfClue, 81, 82);
                break;
            case LevelManager_278.RadioClue:
                Rules.Select(87);
                Rules.SetNext(87, 91);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        var (host, flag) = currentHint.SolvingHintID switch
        {
            0 => (BG1_BoxIP, Flags.BoxHint),
            1 => (WheelSolving, Flags.WheelHint),
            2 => (RadioSolving, Flags.RadioHint),
            _ => default((SolvingManager?, string)),
        };
        if (host is null)
            return;
        BaseLevelManager.AddCustomStringToSaveData(flag);
        host.ShowSolvingPaidHint();
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID is 22 or 23 or 24 && currentHint.Button is { } button)
            GlowControl(button.Node, GlowSeconds);
        base.OnShowHintTypeInventory(currentHint);
    }

    /// <summary>Shows the glow over an object for a while; a newer glow takes the place of one still showing.</summary>
    public void GlowControl(Node target, float seconds)
    {
        if (Glow is null)
            return;
        _glowEnd?.Cancel();
        Glow.SetActive(true);
        Glow.Position = target.ToWorld(target.Rect.Center);
        _glowEnd = After(seconds, () => Glow.SetActive(false));
    }

    private const int ShelfClue = 78;

    private bool Done(params int[] clues) => Rules.AllDone(clues);

    private bool Open(int clue) => GetHintClueObject(clue) is { IsCompleted: false };
}
