using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The four dials of the circle solving: a press turns a dial 36 degrees clockwise, and only the lock button tests them;
/// with every dial on its mark the solving completes at once. The skip shows the dials on their marks. A press made while
/// a dial is still turning sets that turn down on its mark and starts the next, so that quick clicks all count.
/// </summary>
public sealed class RotationChecker() : AngleSolving(StepDegrees, [36, 180, 108, 144])
{
    public const float StepDegrees = 36;

    public Node? gameObject1, gameObject2, gameObject3, gameObject4;
    public Button? Lock;

    /// <summary>Told of a press on a dial before the sketch has been read: the scene says what it still wants.</summary>
    public Action? Asleep;

    /// <summary>The lock button was pressed with a dial off its mark.</summary>
    public readonly Signal Refused = new();

    /// <summary>Every dial on its mark, without completing: the hint points at the lock button then.</summary>
    public new bool CheckWin => Core.IsSolved;

    protected override IReadOnlyList<Node?> Pieces => [gameObject1, gameObject2, gameObject3, gameObject4];

    protected override bool ChecksEachTurn => false;

    /// <summary>A press on a dial: one mark on, the turn under way ended first.</summary>
    public void Press(int dial)
    {
        if (!IsWon && !SolvingManager.CanShowSolvingCanvas)
        {
            Asleep?.Invoke();
            return;
        }

        SettleTurn();
        Turn(dial);
    }

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnStart()
    {
        base.OnStart();
        Lock?.OnClick.AddListener(() =>
        {
            if (!Isbool || IsWon)
                return;
            SettleTurn();
            if (Core.IsSolved)
                CheckRotation();
            else
                Refused.Invoke();
        });
    }

    protected override void OnEnabled() => ResetRotation();

    private void SettleTurn()
    {
        if (!isRotating || IsWon)
            return;
        StopMotions();
        Show();
    }
}

/// <summary>One dial of the circle solving: a press turns it.</summary>
public sealed class Rotate : Component, IPressHandler
{
    public RotationChecker rotationChecker = null!;

    /// <summary>Which of the four dials this is.</summary>
    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Press(Index);
}
