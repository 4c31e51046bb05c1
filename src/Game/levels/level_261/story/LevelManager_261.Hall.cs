/*
 * Records the swords set in the altar and the pull of its lever. Each sword saves its flag and
 * marks its colour's slot in SwordFix; the check, run after that, completes the first task and
 * plays the altar only when all four slots are true.
 */
namespace Zenu_Common.Zenu_Level_261;

// The Hall of Swords: the four swords on the altar and the altar's lever.
public sealed partial class LevelManager_261
{
    public const int AltarSequence = 20, AltarFrontSequence = 22, AllSwordsStep = 4;

    public void OnRedSwordFixed() => FixSword(Flags.RedSword, 0);

    public void OnBlueSwordFixed() => FixSword(Flags.BlueSword, 1);

    public void OnYellowSwordFixed() => FixSword(Flags.YellowSword, 2);

    public void OnGreenSwordFixed() => FixSword(Flags.GreenSword, 3);

    public void BG2_CheckAllSwordFixed()
    {
        if (!Array.TrueForAll(SwordFix, static fixedInPlace => fixedInPlace))
            return;
        Save(Flags.AllSwords);
        FirstTaskComplete();
        PlayUnlessDone(AltarSequence, AllSwordsStep);
    }

    public void DisableSwordHandles() => SwordHandles.SetInteractionState();

    public void BG2_OnLeverDragged()
    {
        Save(Flags.AltarLever);
        PlayUnlessDone(AltarFrontSequence, 0);
        CloseZoom();
    }

    /// <summary>
    /// The slot order, red 0 to green 3, must match the replay table, which refills SwordFix by the
    /// same numbers.
    /// </summary>
    private void FixSword(string flag, int colour)
    {
        Save(flag);
        SwordFix[colour] = true;
    }
}
