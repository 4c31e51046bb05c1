namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

/// <summary>
/// One festival coin on its slot. Pressed, it starts a chain; held, it grows the chain over touching coins of its kind; let
/// go, it hands the chain to the manager. A coin grows in when it appears and then finds its eight neighbours by rays.
/// </summary>
public sealed class Coin : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public const float GrownScale = .6875002f;
    private const float GrownWithin = .01f;

    /// <summary>The eight directions of the neighbour rays, in the order they are cast.</summary>
    public static readonly Vector2[] Directions =
    [
        new(-1, 0), new(1, 0), new(0, 1), new(0, -1),
        new(-.7071068f, .7071068f), new(.7071068f, .7071068f), new(-.7071068f, -.7071068f), new(.7071068f, -.7071068f),
    ];

    public Manager manager = null!;
    public int code;

    /// <summary>The coin's slot on the board, row by row.</summary>
    public int Slot;
    public Coin? DetectedCoin, LastDetected;
    public List<Coin> ConnectedCoins = [];
    public Node? CurrentTransform;
    public bool isFromSpwan;
    public Vector2 startPos;

    /// <summary>Whether it has grown in and knows its neighbours.</summary>
    public bool IsGrown { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        if (!manager.canplay)
            return;
        LastDetected = this;
        manager.Press(this);
    }

    /// <summary>The drag step: the line follows the pointer and takes in the next coin of the kind that touches the chain's end.</summary>
    public void OnHold(PointerEvent pointer)
    {
        // A reset meanwhile has emptied the chain: this press no longer draws one.
        if (!manager.canplay || !manager.Begins(this) || LastDetected is null)
            return;
        var at = pointer.WorldPosition;
        manager.DrawLine(Node.Position, at);
        DetectedCoin = Physics.AtPoint(at, manager.CoinMask)?.Node.Get<Coin>();
        if (DetectedCoin is not { } found || !LastDetected.ConnectedCoins.Contains(found) || !manager.addMatchedCoins(found))
            return;
        LastDetected = found;
        manager.setLinePoint(found.Node.Position);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!manager.canplay)
            return;
        manager.resetLine();
        manager.DestroyMatches();
    }

    public void getNeighbours(bool wantToUpdateNeighbour)
    {
        ConnectedCoins.Clear();
        foreach (var direction in Directions)
        {
            if (Physics.RaycastAll(Node.Position, direction, manager.raycastDistance, manager.CoinMask) is not [_, var second, ..])
                continue;
            if (second.Collider.Node.Get<Coin>() is not { } neighbour)
                continue;
            if (wantToUpdateNeighbour)
                neighbour.getNeighbours(false);
            ConnectedCoins.Add(neighbour);
        }
    }

    public void resetCoin()
    {
        Node.Position = startPos;
        Node.SetActive(true);
    }

    public void setMangeranEmptyTransfrom(Manager? manager, Node? emptyTransform)
    {
        if (manager is not null)
            this.manager = manager;
        if (emptyTransform is not null)
            CurrentTransform = emptyTransform;
    }

    public void assignCurrentTransform()
    {
        if (Physics.AtPoint(Node.Position, manager.PointMask) is { } slot)
            CurrentTransform = slot.Node;
    }

    protected override void OnStart()
    {
        if (!isFromSpwan)
        {
            manager.startingCoins.Add(this);
            manager.Stands(this);
        }

        Node.Scale = Vector2.Zero;
        startPos = Node.Position;
        StartRoutine(GrowIn());
    }

    private IEnumerable<Wait> GrowIn()
    {
        var target = new Vector2(GrownScale);
        while (Vector2.Distance(Node.Scale, target) > GrownWithin)
        {
            var step = manager.scaleSpeed * Time.Delta;
            var left = target - Node.Scale;
            Node.Scale = left.Length() <= step ? target : Node.Scale + Vector2.Normalize(left) * step;
            yield return Wait.Frame;
        }

        Node.Scale = target;
        IsGrown = true;
        getNeighbours(isFromSpwan);
    }
}
