using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zenu.Engine;

/// <summary>Sparks, petals or snow, born anywhere in the node's rectangle and moving in its space. Purely cosmetic.</summary>
public sealed class Particles : Graphic
{
    private const int MostParticles = 400;

    // Not the world's generator: how many sparks fly must not change the course of a seeded game.
    private readonly Random _random = new(1);
    private readonly List<Particle> _particles = [];
    private float _owed;

    /// <summary>Without a sprite, particles are dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 12;

    /// <summary>Particles born at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>The width of a new particle in canvas units.</summary>
    public float StartSize { get; set; } = 24;

    public float Speed { get; set; } = 60;

    /// <summary>The mean direction of flight and the angle of the fan around it.</summary>
    public (float Direction, float Spread) Fan { get; set; } = (90, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    public bool Additive { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    internal override bool StaysInRect => false;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops new particles; those in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            _particles.Clear();
    }

    public void Emit(int count)
    {
        var area = Node.Rect;
        for (; count > 0 && _particles.Count < MostParticles; count--)
        {
            _particles.Add(new Particle
            {
                Position = area.Min + area.Size * new Vector2(Between(0, 1), Between(0, 1)),
                Velocity = Geometry.Direction(Fan.Direction + Fan.Spread * Between(-.5f, .5f)) * Speed * Between(.4f, 1),
                Lifetime = Lifetime * Between(.7f, 1),
                Size = StartSize * Between(.6f, 1),
                Spin = Spin * Between(-1, 1),
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop(clear: true);

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        _owed += IsPlaying ? Rate * delta : 0;
        if (_owed >= 1)
            Emit((int)_owed);
        _owed %= 1;

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Particles in flight move in every update, and so change the look.</summary>
    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(_particles.Count);
        foreach (var particle in _particles)
            look.Add(particle.Age);
    }

    internal override void Draw(Painter painter, SKRect rect, float opacity)
    {
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var color = Color.ToSkia(opacity * Math.Min(1, Math.Min(life * 8, (1 - life) * 2.5f)));
            var half = Sprite is null ? default : Sprite.Size * (particle.Size / Sprite.Size.X / 2);
            var target = new SKRect(-half.X, -half.Y, half.X, half.Y);
            if (Sprite is null || painter.PixelsOf(Sprite, target) is not { } pixels)
            {
                painter.Canvas.DrawCircle(particle.Position.X, -particle.Position.Y, particle.Size / 2, painter.Fill(color));
                continue;
            }

            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Lifetime));
            painter.Tint(color, Additive);
            painter.Picture(pixels, target, Sprite.Reducible);
            painter.Canvas.Restore();
        }
    }

    private float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin;
    }
}
