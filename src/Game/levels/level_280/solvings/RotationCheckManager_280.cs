using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_280;

namespace Zenu_Common;

/// <summary>
/// The five gears of the machine: each press turns a gear a quarter clockwise, and they take presses only once the level
/// has armed them (the paper with their marks has been read). With every gear on its mark the solving completes a second later.
/// They start unarmed as they are made, not as they first show: the level may arm them before their close-up ever opens.
/// </summary>
public sealed class RotationCheckManager_280 : AngleSolving
{
    public RotationCheckManager_280()
        : base(90, Boards.GearTargets) => Isbool = false;

    public Node? gameObject1, gameObject2, gameObject3, gameObject4, gameObject5;

    protected override IReadOnlyList<Node?> Pieces => [gameObject1, gameObject2, gameObject3, gameObject4, gameObject5];

    protected override void OnEnabled() => ResetUnlessWon();

    protected override void OnDisabled() => ResetUnlessWon();
}

/// <summary>One gear: a press turns it.</summary>
public sealed class GearRotateSolving_280 : Component, IPressHandler
{
    public RotationCheckManager_280 rotationChecker = null!;

    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(Index);
}
