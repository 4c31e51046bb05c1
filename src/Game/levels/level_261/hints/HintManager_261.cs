using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.OrderClickSolving;

namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// Where the hint button leads in level 261. Each override is a list of rules over the clues' ids, tried from the
/// top; the first that holds decides, and the base's own choice comes last.
/// </summary>
public sealed partial class HintManager_261 : NewBaseHintManager
{
    public SolvingManager DiffNumberSolving = null!;
    public DiffNumberSolving DiffSolvingCustomManager = null!;
    public BaseNumberSolving ColorSolving = null!;
    public BaseNumberSolving BG1_NumberSolving = null!;
    public SolvingManager RotateSolving = null!;
    public Node? PuzzleButton;
    public SolvingManager SymbolRotateSolvingMaanger = null!;
    public Node? Glow;
    public Node? P, G, F, Plug;
    public SolvingManager HeightOrderSolving = null!;
    public SolvingManager OrderClickingSolving = null!;
    public BG4_OrderClickSolving OrderClickCustomSolving = null!;

    private const float GlowSeconds = 2;

    /// <summary>Adds a story flag; the story script replays the paid solving hints from them.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(55))
            SetNext(53, 56);
        if (IsDone(61))
            Close(60);
        if (IsDone(63))
            Close(62);
        for (var plug = 136; plug <= 138; plug++)
        {
            if (IsDone(plug))
                SetNext(135, plug + 1);
        }

        if (AllDone(136, 137, 138, 139))
            Close(135);
    }

    public override void OnObjectHintCompleted(HintClueObjects clue)
    {
        switch (clue.UniqueID)
        {
            case 2 or 3: SelectAndClose(0, 2, 3); break;
            case >= 5 and <= 7: SelectAndClose(4, 5, 6, 7); break;
            case >= 14 and <= 16: SelectAndClose(11, 14, 15, 16); break;
            case >= 18 and <= 21: SelectAndClose(17, 18, 19, 20, 21); break;
            case >= 23 and <= 26: Select(22); break;
            case 37 when IsDone(37): Select(36); break;
            case 39 or 40: SelectAndClose(36, 39, 40); break;
            case 42 or 43: Select(41); break;
            case >= 45 and <= 51: Select(44); break;
            case 54 when IsDone(54): Select(53); break;
            case 76 or 77: Select(75); break;
            case >= 86 and <= 91: SelectAndClose(85, 86, 87, 88, 89, 90, 91); break;
            case >= 99 and <= 101: Select(98); break;
            case >= 119 and <= 121: SelectAndClose(118, 119, 120, 121); break;
            case >= 136 and <= 139: SelectAndClose(135, 136, 137, 138, 139); break;
            case >= 152 and <= 154: SelectAndClose(151, 152, 153, 154); break;
        }
    }

    private bool Bag(int item) => BaseLevelManager.InventoryObjectManager.FindInventoryObject(item) is { IsInBag: true };

    /// <summary>Selects the view's clue, and when all the listed ones are done, completes it and sends the hint to its close button.</summary>
    private void SelectAndClose(int view, params int[] inside)
    {
        Select(view);
        if (!AllDone(inside))
            return;
        CompleteGivenHints(view);
        Close(view);
    }

    private void Close(int clue) => GetHintClueObject(clue)?.IsClose = true;

    private void SetNext(int clue, int next) => GetHintClueObject(clue)?.NextHintID = next;

    private void Show(int clue) => ShowPopUpHint(GetHintClueObject(clue));

    private void Redirect(int clue) => ShowPopUpHint(GetHintClueObject(clue), true);

    private void ShowFirst(int background) => ShowPopUpHint(GetCurrentHintInOrder(background));

    private void RedirectFirst(int background) => ShowPopUpHint(GetCurrentHintInOrder(background), true);

    private void PointAtExtraButton(int index) => PointAt(ExtraButtons.ElementAtOrDefault(index)?.Node);

    /// <summary>Redirects to the view of the first step not done; false when all are done.</summary>
    private bool RedirectToFirstMissing(params (int Step, int View)[] chain)
    {
        foreach (var (step, view) in chain)
        {
            if (IsDone(step))
                continue;
            Redirect(view);
            return true;
        }

        return false;
    }

    /// <summary>The three glass eyes, in the court's order.</summary>
    private bool RedirectToMissingEye() => RedirectToFirstMissing((21, 17), (33, 33), (40, 36));

    private static void Nothing() { }
}
