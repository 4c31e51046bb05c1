/*
 * Advances a physics world in fixed steps and tells nodes what touched, in one pass per late
 * update. The pass first matches the simulated twins to the listed colliders, then spends the
 * saved frame time in whole steps, delivers the contacts queued meanwhile, and last has overlaps
 * with triggers checked. Twins are kept only while some collider has a running dynamic body;
 * otherwise nothing is stepped.
 */
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Zenu.Engine;

/// <summary>Steps a world's rigid bodies at a fixed rate and reports contacts. It is made when the first collider is enabled.</summary>
internal sealed class Simulation : Component
{
    private const float StepSeconds = .02f;

    private readonly Sim.World _world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly List<SimulatedCollider> _simulated = [];
    private readonly List<(Collider A, Collider B)> _struck = [];
    private readonly TriggerWatch _triggers = new();
    private float _unspent;

    /// <summary>
    /// Only queues the pair, because handlers run game code that could change bodies in the middle
    /// of a step. Both casts need each body's Tag to hold its Collider.
    /// </summary>
    public Simulation() => _world.ContactManager.BeginContact += contact =>
    {
        _struck.Add(((Collider)contact.FixtureA.Body.Tag, (Collider)contact.FixtureB.Body.Tag));
        return true;
    };

    public static Simulation Current =>
        Singleton<Simulation>.Instance ??= SceneLoader.PersistentRoot.AddChild("Physics").Add<Simulation>();

    public List<Collider> Colliders { get; } = [];

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public static void Tell(Collider collider, Collider other, Action<IContactHandler, Collider> tell)
    {
        TellNode(collider.Node);
        // A body on another node hears of the contact too; one on the collider's own node is not
        // told twice.
        if (collider.Body is { } body && body.Node != collider.Node)
            TellNode(body.Node);

        void TellNode(Node node)
        {
            for (var i = 0; i < node.ComponentList.Count; i++)
            {
                if (node.ComponentList[i] is IContactHandler handler and Component { IsRunning: true })
                    tell(handler, other);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        var anyDynamic = Colliders.Exists(static collider => collider.Body is { IsRunning: true, IsDynamic: true });
        KeepSimulated(anyDynamic);
        // The remainder carries over: with .05 saved, two steps run and .01 waits. Without a
        // dynamic body it drops to zero, so no backlog bursts out later.
        _unspent = anyDynamic ? _unspent + Time.Delta : 0;
        if (_unspent >= StepSeconds)
            Step((int)(_unspent / StepSeconds));

        try
        {
            foreach (var (a, b) in _struck)
            {
                Tell(a, b, static (handler, other) => handler.OnContactBegin(other));
                Tell(b, a, static (handler, other) => handler.OnContactBegin(other));
            }
        }
        finally
        {
            // Clears even when a handler throws, or the same contacts would be told again next
            // frame.
            _struck.Clear();
        }
        _triggers.Check(Colliders);
    }

    private void KeepSimulated(bool wanted)
    {
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = _simulated.Count - 1; i >= 0; i--)
        {
            if (wanted && _simulated[i].Collider is { IsRunning: true, IsTrigger: false })
                continue;
            _world.Remove(_simulated[i].Twin);
            _simulated.RemoveAt(i);
        }

        foreach (var collider in Colliders)
        {
            if (wanted && !collider.IsTrigger && !IsSimulated(collider))
                _simulated.Add(new SimulatedCollider(collider, _world));
        }
    }

    private bool IsSimulated(Collider collider)
    {
        foreach (var simulated in _simulated)
        {
            if (simulated.Collider == collider)
                return true;
        }
        return false;
    }

    private void Step(int steps)
    {
        // Must come before the loop, which counts steps down to zero.
        _unspent -= steps * StepSeconds;
        foreach (var simulated in _simulated)
            simulated.ReadNode(steps * StepSeconds);
        for (; steps > 0; steps--)
        {
            // The world is built with zero gravity, so Gravity acts only here, once per step.
            foreach (var simulated in _simulated)
                simulated.Accelerate(Gravity * StepSeconds);
            _world.Step(StepSeconds);
        }
        foreach (var simulated in _simulated)
            simulated.WriteNode();
    }
}
