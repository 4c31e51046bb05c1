using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The latch: each press turns its knob a quarter clockwise, and the latch and its key take the pose drawn for the knob's
/// angle. At the opening angle the latch's bolts go, the open latch shows and the solving completes a second later, once.
/// A won or skipped latch shows its knob at OPEN, also when its view opens again.
/// </summary>
public sealed class ObjectMove() : AngleSolving(90, [Boards.LatchOpen])
{
    public Node? gameObject1, latch1, Key1, latch11, latch12, WinPos;

    /// <summary>One marker a pose, in the order of <see cref="Boards.LatchPoses"/>.</summary>
    public Node?[] latches = [], keys = [];

    protected override IReadOnlyList<Node?> Pieces => [gameObject1];

    protected override void OnEnabled() => ResetUnlessWon();

    protected override void OnHostSkipped()
    {
        base.OnHostSkipped();
        TakePose(Boards.LatchOpen);
    }

    protected override void OnWon()
    {
        base.OnWon();
        latch11?.SetActive(false);
        latch12?.SetActive(false);
        WinPos?.SetActive(true);
    }

    protected override void OnTurnEnded(float angle) => TakePose(angle);

    private void TakePose(float knob)
    {
        var pose = Array.FindIndex(Boards.LatchPoses, angle => MathF.Abs(TurnDial.Difference(angle, knob)) < Threshold);
        if (pose < 0)
            return;
        Place(latch1, latches.ElementAtOrDefault(pose));
        Place(Key1, keys.ElementAtOrDefault(pose));
    }

    private static void Place(Node? part, Node? marker)
    {
        if (part is null || marker is null)
            return;
        (part.Position, part.Rotation) = (marker.Position, marker.Rotation);
    }
}

/// <summary>The latch's knob: a press turns it.</summary>
public sealed class LatchSolving_280 : Component, IPressHandler
{
    public ObjectMove rotationChecker = null!;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(0);
}
