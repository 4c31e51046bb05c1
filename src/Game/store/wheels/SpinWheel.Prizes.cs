/*
 * Turns the angle at which the wheel came to rest into a prize. GiveAwardByAngle picks the routine
 * once a turn has ended, and the five panel prizes share Prize, which pays first and then waits
 * around its effect. The slot machine differs: landing on it only opens a panel, and its spin and
 * prize are booked when the player collects.
 */
namespace Korvel_Brackle;

// Each prize is saved with the spin it costs, in one save, before its panel and effect play.
public sealed partial class SpinWheel
{
    private const float PanelSeconds = 2;

    private enum Aid { Hints, Skips, Videos }

    public void GiveAwardByAngle()
    {
        // Rest angles are zero or negative because the wheel turns to a negated target: 90 ends at
        // -1890, and -1890 % 360 is -90. A target of 360 gives 0, while -180 and -225 fall to the
        // default.
        switch (_turn.RestSlot)
        {
            case 0: ShowSlotMachine(); break;
            case -45: StartRoutine(ShowGiftBox()); break;
            case -90: StartRoutine(ShowHint7()); break;
            case -135: StartRoutine(ShowHint4()); break;
            case -270: StartRoutine(ShowVideo2()); break;
            case -315: StartRoutine(ShowSkip5()); break;
            default: Data.OnSpinCompleted(); break;
        }
    }

    public void ShowSlotMachine() => SlotMachine?.SetActive(true);

    public IEnumerable<Wait> ShowGiftBox() => Prize(GiftBox, Aid.Hints, 5, firstWait: 1);
    public IEnumerable<Wait> ShowHint7() => Prize(Hint7, Aid.Hints, 7, firstWait: .5f);
    public IEnumerable<Wait> ShowHint4() => Prize(Hint4, Aid.Hints, 4, firstWait: .5f);
    public IEnumerable<Wait> ShowVideo2() => Prize(Video2, Aid.Videos, 2, firstWait: .5f);
    public IEnumerable<Wait> ShowSkip5() => Prize(Skip5, Aid.Skips, 5, firstWait: .5f);

    public void CollectSlotMachine()
    {
        if (CollectSlotMachineButton is { Interactable: false })
            return;
        // Stays disabled until HideSlotMachine ends, so a second press cannot pay twice;
        // TidyPrizePanels reads the same state as "already collected".
        CollectSlotMachineButton?.Interactable = false;
        StartRoutine(HideSlotMachine());
    }

    public IEnumerable<Wait> HideSlotMachine()
    {
        Game.SpinCount -= 1;
        Game.SkipCount += 2;
        Game.VideoCount += 1;
        Data.SaveGameData();
        yield return Wait.Seconds(1);
        Play(VideoCollectEffect);
        Play(SkipCollectEffect);
        yield return Wait.Seconds(PanelSeconds);
        SlotMachine?.SetActive(false);
        CollectSlotMachineButton?.Interactable = true;
    }

    /// <summary>Closing the wheel ends its prize routines: their prizes are paid already, so only the panels are tidied.</summary>
    private void TidyPrizePanels()
    {
        foreach (var panel in new[] { GiftBox, Hint7, Hint4, Video2, Skip5 })
            panel?.SetActive(false);
        // A slot machine not yet collected keeps its panel active, so RotateWheel still refuses a
        // new spin when the wheel is opened again.
        if (CollectSlotMachineButton is { Interactable: false } collect)
        {
            SlotMachine?.SetActive(false);
            collect.Interactable = true;
        }
    }

    private IEnumerable<Wait> Prize(Node? panel, Aid aid, int amount, float firstWait)
    {
        panel?.SetActive(true);
        switch (aid)
        {
            case Aid.Hints: Game.HintCount += amount; break;
            case Aid.Skips: Game.SkipCount += amount; break;
            default: Game.VideoCount += amount; break;
        }
        Game.SpinCount -= 1;
        Data.SaveGameData();
        yield return Wait.Seconds(firstWait);
        Play(aid switch { Aid.Hints => HintCollectEffect, Aid.Skips => SkipCollectEffect, _ => VideoCollectEffect });
        yield return Wait.Seconds(PanelSeconds);
        panel?.SetActive(false);
    }
}
