namespace Zenu_Common.Zenu_Level_261;

// The main gate: two gears and the lever, and what a pull on the lever does.
public sealed partial class LevelManager_261
{
    public const int MainGateSequence = 14;
    public const string GateStuckText = "Zenu_L261_Alph_18";
    public const float LeverSeconds = 1.5f;
    public const float StuckDoorSeconds = 1.5f;
    private const string PulledState = "1";

    public void BG1_Gear1Fixed()
    {
        Save(Flags.Gear1Fixed);
        isGearFixed[0] = true;
    }

    public void BG1_Gear2Fixed()
    {
        Save(Flags.Gear2Fixed);
        isGearFixed[1] = true;
    }

    public void BG1_LeverFixed()
    {
        Save(Flags.LeverFixed);
        isGearFixed[2] = true;
    }

    public void CheckBothGearPlaced()
    {
        if (Array.TrueForAll(isGearFixed, static fixedInPlace => fixedInPlace))
            GearInteractionState.SetInteractionState();
    }

    private bool BothGearsFixed => isGearFixed[0] && isGearFixed[1];

    public void OnClickLever()
    {
        AnimationBlockCanvas?.SetActive(true);
        LeverAnimator?.Play(PulledState);
        CheckMainGateSave();
        After(LeverSeconds, CheckMainGateOpening);
    }

    public void CheckMainGateSave()
    {
        if (BothGearsFixed)
            Save(Flags.GateOpened);
    }

    /// <summary>
    /// With both gears the gate opens; its sequence blocks input by itself, so the lever's blocker goes at once.
    /// Without them the doors only jolt, and the blocker goes when they have settled.
    /// </summary>
    public void CheckMainGateOpening()
    {
        CloseZoom();
        if (BothGearsFixed)
        {
            PlayUnlessDone(MainGateSequence, 0);
            AnimationBlockCanvas?.SetActive(false);
            return;
        }

        BaseLevelManager.ShowAlphaText(GateStuckText);
        MainDoorAnimator?.Play(PulledState);
        AfterRealSeconds(StuckDoorSeconds, () => AnimationBlockCanvas?.SetActive(false));
    }
}
