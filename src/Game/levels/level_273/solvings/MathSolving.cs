using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The number slots: each click shows a slot's next number, round and round. With every slot on its number the slots stop
/// taking clicks and the host completes a second later.
/// </summary>
public sealed class MathSolving() : SolvingLogic<ClickCycle>(Board())
{
    public const int ClickSound = 0;

    /// <summary>The slots' buttons, and each slot's numbers, of which the one its dial stands on shows.</summary>
    public Button?[] clickButtons = [];
    public Node?[][] numbersList = [];

    public AudioManager? audioManager;

    public bool canInteract => !IsWon;

    public void OnClickButon(int slot)
    {
        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(ClickSound);
        Core.Click(slot);
        CheckWin();
    }

    public void RestartSolving()
    {
        if (!IsWon)
            ResetGame();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (slot, button) in clickButtons.Index())
            button?.OnClick.AddListener(() => OnClickButon(slot));
        Show();
    }

    protected override void OnDisabled() => RestartSolving();

    protected override void OnHostReset() => RestartSolving();

    protected override void Show()
    {
        foreach (var (slot, numbers) in numbersList.Index())
        {
            foreach (var (index, number) in numbers.Index())
                number?.SetActive(index == Core.Dials[slot].Position);
        }
    }

    private static ClickCycle Board() =>
        new([.. Boards.Slots.Select(static slot => new CycleDial(slot.Numbers, start: 0, target: slot.Target))]) { LocksWhenSolved = true };
}
