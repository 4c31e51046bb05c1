using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>The circles: each press turns a circle a quarter clockwise; with every circle on its mark the solving completes a second later.</summary>
public sealed class CircleRotateManager_280() : AngleSolving(90, Boards.CircleTargets)
{
    public Node?[] gameObjects = [];

    protected override IReadOnlyList<Node?> Pieces => gameObjects;

    protected override void OnEnabled() => ResetUnlessWon();

    protected override void OnDisabled() => ResetUnlessWon();
}

/// <summary>One circle: a press turns it.</summary>
public sealed class CircleRotateSolving : Component, IPressHandler
{
    public CircleRotateManager_280 rotationChecker = null!;

    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(Index);
}

/// <summary>The two dials: each press turns a dial 30 degrees; at the win the closed lamp goes out and the open one lights.</summary>
public sealed class RiotateManager() : AngleSolving(30, Boards.DialTargets)
{
    public Node? gameObject1, gameObject2, L1, L2;

    protected override IReadOnlyList<Node?> Pieces => [gameObject1, gameObject2];

    protected override void OnEnabled() => ResetUnlessWon();

    protected override void OnDisabled() => ResetUnlessWon();

    protected override void OnWon()
    {
        base.OnWon();
        L1?.SetActive(false);
        L2?.SetActive(true);
    }
}

/// <summary>One dial: a press turns it.</summary>
public sealed class ObjectClickfun : Component, IPressHandler
{
    public RiotateManager rotationChecker = null!;

    public int Index;

    public void OnPress(PointerEvent pointer) => rotationChecker.Turn(Index);
}
