namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>A rock coming down its lane, growing as it nears; it hits the boat, and leaves the river at its lower edge.</summary>
public sealed class Rock : Component, IContactHandler
{
    public const string Leaves = "Finish";

    public float moveSpeed = 1, scaleIncreaseSpeed = .2f, targetScale = 1;
    public GOO goo = null!;
    public bool canmove = true;

    private Routine? _motion;

    /// <summary>Whether its motion routine runs: there is never more than one.</summary>
    public bool IsMoving => _motion is { IsDone: false };

    public void setGOO(GOO controller)
    {
        goo = controller;
        goo.setObstacles(this);
    }

    public void canMove(bool move)
    {
        canmove = move;
        if (move && !IsMoving && Node.IsActive)
            _motion = StartRoutine(Motion());
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Boat.Hits:
                goo.DamageBoat();
                break;
            case Leaves:
                goo.removeObstacles(this);
                Node.Destroy();
                break;
        }
    }

    protected override void OnStart() => canMove(canmove);

    protected override void OnDestroyed() => goo?.removeObstacles(this);

    private IEnumerable<Wait> Motion()
    {
        while (canmove)
        {
            Node.LocalPosition -= new Vector2(0, moveSpeed * Time.Delta);
            if (Node.Scale.X < targetScale)
                Node.Scale += new Vector2(scaleIncreaseSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
