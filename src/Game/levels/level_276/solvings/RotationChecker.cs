using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The four dials of the circle solving: a press turns a dial 36 degrees clockwise, and only the lock button tests them;
/// with every dial on its mark the solving completes at once. The skip shows the dials on their marks. A reset or a skip
/// stops a turn still under way, so it cannot overwrite the dials afterwards.
/// </summary>
public sealed class RotationChecker() : SolvingLogic<ClickRotate>(Board())
{
    public const float StepDegrees = 36, TurnSeconds = .25f, AngleThreshold = 5;
    public const int Steps = 10, TurnSound = 0;

    /// <summary>The marks each dial must stand on, in degrees.</summary>
    public static readonly float[] TargetAngles = [35, 180, 108, 144];

    public Node? gameObject1, gameObject2, gameObject3, gameObject4;
    public Button? Lock;
    public AudioManager? audioManager;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    private DelayedCall? _turn;

    public bool isRotating { get; private set; }

    private Node?[] Dials => [gameObject1, gameObject2, gameObject3, gameObject4];

    public override bool CanPlay => base.CanPlay && Isbool && !isRotating;

    /// <summary>Every dial on its mark, without completing: the hint points at the lock button then.</summary>
    public new bool CheckWin => Core.IsSolved;

    /// <summary>A press on a dial: one step clockwise.</summary>
    public void Turn(int dial)
    {
        if (!CanPlay || Dials.ElementAtOrDefault(dial) is not { } node)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        isRotating = true;
        Core.Turn(dial, -1);
        node.RotateTo(Core.Dials[dial].Angle, TurnSeconds);
        _turn = After(TurnSeconds, () => isRotating = false);
    }

    /// <summary>The lock button: completes when every dial stands on its mark.</summary>
    public void CheckRotation()
    {
        if (!IsWon && Isbool)
            base.CheckWin();
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    public void ResetRotation()
    {
        StopTurns();
        ResetGame();
    }

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnStart()
    {
        base.OnStart();
        Lock?.OnClick.AddListener(CheckRotation);
    }

    protected override void OnEnabled() => ResetRotation();

    protected override void OnHostReset() => ResetRotation();

    protected override void OnHostSkipped()
    {
        StopTurns();
        SkipGame();
    }

    protected override void OnWon() => Show();

    protected override void Show()
    {
        foreach (var (dial, node) in Dials.Index())
            node?.Rotation = IsWon ? TargetAngles[dial] : Core.Dials[dial].Angle;
    }

    private void StopTurns()
    {
        foreach (var node in Dials)
            node?.KillTweens();
        _turn?.Cancel();
        isRotating = false;
    }

    private static ClickRotate Board() => new([.. TargetAngles.Select(static angle => TurnDial.ToAngle(Steps, StepDegrees, angle, AngleThreshold))])
    {
        TurnSeconds = TurnSeconds,
    };
}

/// <summary>One dial of the circle solving: a press turns it.</summary>
public sealed class Rotate : Component, IPressHandler
{
    public RotationChecker rotationChecker = null!;

    /// <summary>Which of the four dials this is.</summary>
    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(Index);
}
