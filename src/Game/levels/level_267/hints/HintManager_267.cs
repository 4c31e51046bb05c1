using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// Where the hint button leads in level 267. Each override is a list of rules over the clues' ids, tried from the top; the
/// first that holds decides, and the base's own choice comes last. The shop's games and the tile puzzle are pointed at on
/// their openers, the special bag's wanted object on its slot.
/// </summary>
public sealed partial class HintManager_267 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int GlowClue = 76, BagClue = 13, WantedSlot = 3, OrderLockHint = 0;
    public const int PuzzleClue = 26, ShopGameClue = 98, RoadClue = 55, MonkeyClue = 107;

    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;
    public Node? PuzzleBtn, MiniGameBtn, MiniGame1Btn, MiniGame2Btn;
    public SolvingManager? OrderClick;
    public Node? Glow;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == OrderLockHint)
            ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (currentHint.SolvingHintID == OrderLockHint)
            OrderClick?.ShowSolvingPaidHint();
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == GlowClue && currentHint.Button is { } button && Glow is not null)
            StartRoutine(GlowControl(button.Node, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var opener = currentHint.UniqueID switch
        {
            PuzzleClue => PuzzleBtn,
            ShopGameClue => MiniGameBtn,
            RoadClue => MiniGame1Btn,
            MonkeyClue => MiniGame2Btn,
            _ => null,
        };
        if (opener is not null)
            DisplayHintAt(opener.Position);
        else if (currentHint.UniqueID == BagClue)
            this.PointIntoSpecialBag(currentHint, bagManager, baseHidden, WantedSlot);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 18 or 19: Rules.SelectAndClose(17, 18, 19); break;
            case 22 or 23 or 24:
                Rules.Select(20);
                if (IsDone(22))
                    Rules.SelectAndClose(20, 23, 24);
                break;
            case 34 or 35: Rules.SelectAndClose(31, 34, 35); break;
            case 41 or 42: Rules.SelectAndClose(40, 41, 42); break;
            case 79 or 80: Rules.SelectAndClose(78, 79, 80); break;
            case 105: Rules.Select(89); break;
        }
    }

    /// <summary>Shows the glow over a thing for a while, then hides it.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        Glow!.Position = target.Position;
        Glow.SetActive(true);
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }
}
