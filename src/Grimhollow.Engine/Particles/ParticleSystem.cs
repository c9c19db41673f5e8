using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Emits, moves and draws small meshes: smoke puffs, dust, sparks, embers, trails. It plays when its
/// object becomes active, tells <see cref="Stopped"/> once its last particle has died after emission
/// ended, and can strike colliders through the physics world.
/// </summary>
public sealed partial class ParticleSystem : InstanceSource
{
    readonly Mesh mesh;
    readonly Material material;
    Particle[] particles = [];
    float cycleTime;
    float emitDebt;
    int nextBurst;
    bool emitting;
    bool playing;
    Quaternion facing = Quaternion.Identity;

    public ParticleSystem(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        this.material = material;
    }

    public override Mesh Mesh => mesh;

    public override Material Material => material;

    /// <summary>Live particles.</summary>
    public override int Count => count;

    // ---- emission ----

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts a new cycle when one ends, until stopped.</summary>
    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Emitted at their times in each cycle, in ascending order of time.</summary>
    public Burst[] Bursts { get; set; } = [];

    /// <summary>The most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; init; } = 200;

    public ParticleShape Shape { get; set; } = ParticleShape.Point;

    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    // ---- each particle ----

    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Units per second along the shape's direction; callers change it as they aim.</summary>
    public FloatRange Speed { get; set; } = 2;

    /// <summary>Across, in units.</summary>
    public FloatRange Size { get; set; } = 0.3f;

    public ColorRange Color { get; set; } = Vector4.One;

    /// <summary>Degrees per second of turning, either way.</summary>
    public FloatRange Spin { get; set; } = 0;

    public LifeCurve SizeOverLife { get; set; } = LifeCurve.Constant;

    public LifeColors ColorOverLife { get; set; } = LifeColors.Constant;

    /// <summary>Times the pull of the ground; below 0 particles rise, as smoke does.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Flat meshes turn to face the main camera; solid ones tumble about a random axis.</summary>
    public bool FaceCamera { get; set; } = true;

    /// <summary>Lengthens facing particles along their motion by this many times their speed: sparks, streaks.</summary>
    public float Stretch { get; set; }

    // ---- hits ----

    /// <summary>Layers that particles strike; none by default. A particle that strikes something, the ground too, is spent.</summary>
    public uint HitMask { get; set; }

    public float HitRadius { get; set; } = 0.1f;

    /// <summary>Called with each object that one of the particles struck.</summary>
    public Action<SceneObject>? Struck { get; set; }

    /// <summary>Called once emission has ended and the last particle has died; pooled effects return themselves here.</summary>
    public Action? Stopped { get; set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => playing;

    internal int Slot { get; set; } = -1;

    public void Play()
    {
        if (emitting) return;
        emitting = true;
        playing = true;
        cycleTime = 0;
        emitDebt = 0;
        nextBurst = 0;
        hasOrigin = false;
    }

    /// <summary>Ends emission; live particles run out their lives.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    protected internal override void OnCreate() => particles = new Particle[MaxParticles];

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Game.Particles.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Game.Particles.Remove(this);
        emitting = false;
        playing = false;
        count = 0;
    }

    public override void GetInstance(int index, out Matrix4x4 world, out Vector4 tint)
    {
        // The renderer asks for every copy in turn; the camera stands still meanwhile.
        if (index == 0) FaceMainCamera();
        ref var p = ref particles[index];
        var life = p.Age / p.Lifetime;
        var size = p.Size * SizeOverLife.At(life);
        tint = p.Color * ColorOverLife.At(life);
        var position = p.Position;
        var velocity = p.Velocity;
        if (Space == ParticleSpace.Local)
        {
            var toWorld = Object.WorldMatrix;
            position = Vector3.Transform(position, toWorld);
            velocity = Vector3.TransformNormal(velocity, toWorld);
        }
        if (!FaceCamera)
        {
            world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(p.Axis, p.Angle) * Matrix4x4.CreateTranslation(position);
            return;
        }
        var roll = p.Angle;
        var length = size;
        if (Stretch > 0)
        {
            var seen = Vector3.Transform(velocity, Quaternion.Conjugate(facing));
            var across = new Vector2(seen.X, seen.Y);
            var speed = across.Length();
            if (speed > 1e-4f) roll = MathF.Atan2(across.Y, across.X) - (MathF.PI / 2);
            length = size * (1 + (speed * Stretch));
        }
        world = Matrix4x4.CreateScale(size, length, size) * Matrix4x4.CreateRotationZ(roll)
            * Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateTranslation(position);
    }
}
