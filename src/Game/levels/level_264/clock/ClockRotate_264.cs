using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The toy room clock: one button turns the long hand back an hour mark, the other turns the short hand on one. With the
/// hands at five past eleven it raises its own completion at once, and again whenever they come back there. The scene
/// wires that event on; the clock's host reaches it only for its reset and paid skip, which sets the hands and completes.
/// </summary>
public sealed class ClockRotate_264() : SolvingLogic<ClickRotate>(Board())
{
    public const int TurnSound = 3;

    public Button? button1, button2;
    public Node? gameObject1, gameObject2;
    public AudioManager? audioClip;

    /// <summary>Raised when both hands stand right.</summary>
    public readonly Signal OnSolvingCompleted = new();

    public float rotationAngle => Core.Dials[0].StepDegrees;

    /// <summary>The long hand, an hour mark counter-clockwise.</summary>
    public void RotateGameObject1() => Turn(0, +1);

    /// <summary>The short hand, an hour mark clockwise.</summary>
    public void RotateGameObject2() => Turn(1, -1);

    /// <summary>Right hands complete the clock's clue, if it has one, and raise the event, each time they come right.</summary>
    public void Winfun()
    {
        if (!Core.IsSolved)
            return;
        if (HintClue >= 0)
            BaseLevelManager.BaseHintManager?.CompleteGivenHints(HintClue);
        OnSolvingCompleted.Invoke();
    }

    protected override (Signal Reset, Signal Skipped, Signal Completed) HostEvents =>
        (SolvingManager.OnSolvingReset, SolvingManager.OnSolvingSkipped, OnSolvingCompleted);

    protected override void OnStart()
    {
        WinDelay = 0;
        base.OnStart();
        button1?.OnClick.AddListener(RotateGameObject1);
        button2?.OnClick.AddListener(RotateGameObject2);
        Show();
    }

    /// <summary>Each hand turned away from its drawing by the angle its dial stands at.</summary>
    protected override void Show()
    {
        gameObject1?.Rotation = Core.Dials[0].Angle;
        gameObject2?.Rotation = Core.Dials[1].Angle;
    }

    private static ClickRotate Board() => new(
        new TurnDial(12, Codes.ClockStepDegrees, Codes.ClockStarts[0], Codes.ClockTargets[0]),
        new TurnDial(12, Codes.ClockStepDegrees, Codes.ClockStarts[1], Codes.ClockTargets[1]));

    private void Turn(int hand, int by)
    {
        audioClip?.StartPlayingAudio(TurnSound);
        Core.Turn(hand, by);
        Show();
        Winfun();
    }
}
