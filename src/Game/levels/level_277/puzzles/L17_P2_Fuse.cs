namespace Zenu_Common.Zenu_Level_277.ElectricPuizzle;

/// <summary>
/// The fuse of the electric line: each tap turns it a quarter, in half a second, and its position wires two of its four
/// slots together. A reset puts it back at its start, turned as it began and wired as it began.
/// </summary>
public sealed class L17_P2_Fuse : Component, IPressHandler
{
    public const int TurnSound = 1;
    public const float TurnSeconds = .5f;

    public float IncrementAngle = 90;

    /// <summary>The running turn, in degrees; its start value comes from the scene.</summary>
    public float Degree;

    public Node? InitialPosition;

    /// <summary>The slots' nodes, by slot: each knows whether the fuse wires it now.</summary>
    public L17_P2_Collider?[] Colliders = [];

    public L17_P2_Drag Manager = null!;

    private float _startDegree;

    public bool canRotate { get; private set; } = true;

    /// <summary>The fuse's position, 0 to 3.</summary>
    public int CurrentAngle => Manager.Core.Position;

    public int OriginalAngle => Manager.Core.StartPosition;

    public void OnPress(PointerEvent pointer)
    {
        if (!canRotate || !Manager.CanPlay)
            return;
        Manager.PuzzleManager.AudioManager?.StartPlayingAudio(TurnSound);
        Degree -= IncrementAngle;
        var target = Degree;
        if (Degree <= -360 || Degree >= 360)
            Degree = 0;
        Manager.Core.Turn();
        canRotate = false;
        Node.RotateTo(target, TurnSeconds).OnComplete(() =>
        {
            Node.Rotation = Degree;
            CheckCollidersAttachable();
            canRotate = true;
        });
    }

    /// <summary>Marks the two slots that the fuse wires now.</summary>
    public void CheckCollidersAttachable()
    {
        foreach (var (slot, collider) in Colliders.Index())
            collider?.canAttachable = Manager.Core.IsLinked(slot);
    }

    internal void StopTurning()
    {
        Node.KillTweens();
        canRotate = true;
    }

    /// <summary>Back at the start: its turn, its picture and its wiring as they began.</summary>
    internal void ResetFuse()
    {
        StopTurning();
        Node.SetActive(true);
        Degree = _startDegree;
        Node.Rotation = InitialPosition?.Rotation ?? _startDegree;
        CheckCollidersAttachable();
    }

    protected override void OnStart()
    {
        _startDegree = Degree;
        CheckCollidersAttachable();
    }
}

/// <summary>A node of the electric network; a node under a slot of the fuse knows whether the fuse wires it now.</summary>
public sealed class L17_P2_Collider : Component
{
    public int ID;
    public L17_P2_Fuse? FuseScript;
    public bool canAttachable = true;

    public bool isFuseAttached => FuseScript is not null;
}
