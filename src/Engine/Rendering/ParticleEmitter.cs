using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Platform;

namespace Engine.Rendering;

/// <summary>
/// A simple emitter, simulated in the engine on scaled time in its Update, so tests can count and
/// place its particles. While <see cref="Emitting"/> it spawns <see cref="Rate"/> particles per
/// second at its position, moving at <see cref="Speed"/> within <see cref="SpreadAngle"/> of its up
/// axis; they fall under <see cref="Gravity"/> and fade from the start to the end colour and size
/// over their lifetime. It plays while its object is active; deactivating clears the particles.
/// Particles live in world space: moving the emitter leaves the earlier ones behind.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = new Particle[64];
    private int _count;
    private double _pending;
    private RandomSource? _random;
    private int _seed = 1;

    /// <summary>Particles spawned per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>Launch speed in metres per second.</summary>
    public float Speed { get; set; } = 2f;

    /// <summary>Full cone angle, in degrees, around the object's up axis that launch directions fall in.</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Downward acceleration in metres per second squared (9.81 falls like a stone; negative rises).</summary>
    public float Gravity { get; set; }

    /// <summary>Diameter in metres at birth and at death.</summary>
    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Live particles never exceed this; spawns beyond it are dropped.</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>False stops spawning; live particles finish their lives.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seed of the emitter's own random stream, so its spray repeats run after run without drawing from the world's.</summary>
    public int Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = null;
        }
    }

    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first until some die; valid until the next Update.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play() => Emitting = true;

    public void Stop() => Emitting = false;

    public void Clear()
    {
        _count = 0;
        _pending = 0f;
    }

    /// <summary>Spawns <paramref name="count"/> particles at once, emitting or not.</summary>
    public void Burst(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    public Color ColorAt(in Particle p) => Color.Lerp(StartColor, EndColor, p.NormalizedAge);

    public float SizeAt(in Particle p) => Mathf.Lerp(StartSize, EndSize, p.NormalizedAge);

    protected override void OnDisable() => Clear();

    protected override void Update() => Simulate(Time.DeltaTime);

    private void Simulate(float dt)
    {
        var fall = new Vector3(0f, -Gravity * dt, 0f);
        int alive = 0;
        for (int i = 0; i < _count; i++)
        {
            Particle p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            _particles[alive++] = p;
        }
        _count = alive;
        if (!Emitting || Rate <= 0f) return;
        _pending += Rate * dt;
        while (_pending >= 1f)
        {
            _pending -= 1f;
            Spawn();
        }
    }

    private void Spawn()
    {
        if (_count >= MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(_particles.Length * 2, Math.Max(MaxParticles, 1)));
        _random ??= new RandomSource(_seed);
        _particles[_count++] = new Particle
        {
            Position = Transform.Position,
            Velocity = Transform.TransformDirection(LaunchDirection()) * Speed,
            Lifetime = MathF.Max(Lifetime, 1e-3f),
        };
    }

    // A direction inside the cone around local up, spread evenly over the cone's cap.
    private Vector3 LaunchDirection()
    {
        float halfAngle = Mathf.Clamp(SpreadAngle, 0f, 360f) * 0.5f * Mathf.Deg2Rad;
        float cosMax = MathF.Cos(MathF.Min(halfAngle, MathF.PI));
        float cos = 1f - _random!.Value * (1f - cosMax);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float around = _random.Value * 2f * MathF.PI;
        return new Vector3(sin * MathF.Cos(around), cos, sin * MathF.Sin(around));
    }

    internal override void EngineEnable() => World.Rendering.EmitterSet.Add(this);

    internal override void EngineDisable() => World.Rendering.EmitterSet.Remove(this);
}
