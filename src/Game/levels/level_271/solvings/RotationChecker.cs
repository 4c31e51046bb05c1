using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The radio's four volume dials: each press turns one dial 30 degrees clockwise, and the solving completes as soon as the
/// turn that brings the last dial onto its mark ends. Every opening starts from the same pose; closing in the middle of a
/// turn lets go of it, so the dials take presses again when reopened.
/// </summary>
public sealed class RotationChecker() : SolvingLogic<ClickRotate>(new ClickRotate(Dials()) { TurnSeconds = TurnSeconds, LocksWhenSolved = true })
{
    public const float TurnSeconds = .25f, StepDegrees = 30;
    public const int TurnSound = 0;

    /// <summary>Where the skip leaves the dials drawn.</summary>
    public static readonly float[] SkipPose = [45, 90, 180, -45];

    public bool isRotating;
    public Node? gameObject1, gameObject2, gameObject3, gameObject4;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    public AudioManager? audioManager;

    private Node?[] DialNodes => [gameObject1, gameObject2, gameObject3, gameObject4];

    public override bool CanPlay => base.CanPlay && Isbool && !isRotating;

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnEnabled() => ResetRotation();

    protected override void OnDisabled() => ResetRotation();

    protected override void OnHostReset() => ResetRotation();

    protected override void OnHostSkipped() => Skip();

    /// <summary>A press on a dial: one step clockwise, then the win test.</summary>
    public void Turn(int dial)
    {
        if (!CanPlay || dial is < 0 or > 3)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        isRotating = true;
        Core.Turn(dial, -1);
        DialNodes[dial]?.RotateTo(AngleOf(dial), TurnSeconds);
        After(TurnSeconds, () =>
        {
            isRotating = false;
            CheckRotation();
        });
    }

    public void CheckRotation() => CheckWin();

    public void Skip()
    {
        CancelDelayedCalls();
        isRotating = false;
        SkipGame();
        foreach (var (dial, angle) in SkipPose.Index())
            DialNodes[dial]?.Rotation = angle;
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    /// <summary>The start pose, 30, 120, 60 and -120 degrees; a finished solving keeps its dials.</summary>
    public void ResetRotation()
    {
        if (IsWon)
            return;
        CancelDelayedCalls();
        isRotating = false;
        ResetGame();
    }

    protected override void Show()
    {
        for (var dial = 0; dial < 4; dial++)
            DialNodes[dial]?.Rotation = AngleOf(dial);
    }

    private float AngleOf(int dial) => Core.Position(dial) * StepDegrees;

    private static TurnDial[] Dials() =>
        [.. Boards.DialStarts.Zip(Boards.DialTargets, static (start, target) => new TurnDial(12, StepDegrees, start, target))];
}

/// <summary>One volume dial: a press turns it.</summary>
public sealed class Rotate : Component, IPressHandler
{
    public RotationChecker rotationChecker = null!;

    /// <summary>Which of the four dials this is.</summary>
    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(Index);
}
