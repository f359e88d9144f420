using System.Runtime.InteropServices;

namespace Glint.Engine.Particles;

/// <summary>
/// Throws out small pictures that face the camera. Playing, stopping and clearing also reach the emitters below this
/// one, so an effect of several parts is handled through its root. Hiding an emitter stops and clears it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    const float SwayRate = 4, HomingRate = 14, GoldenRatio = 0.618034f;

    // Kept apart from the game's own chance, so that changing an effect cannot change how a seed plays.
    static readonly Random chance = new(1);

    readonly List<Particle> particles = [];
    bool emitting;
    float clock, owed, turn;
    Vector3 lastPosition;

    /// <summary>Raised in each frame in which particles reach the <see cref="Goal"/>, with their number.</summary>
    public Signal<int> Arrived { get; } = new();

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    float WorldUnit => Vector3.TransformNormal(Vector3.UnitY, Object.LocalToWorld).Length();

    /// <summary>Starts from the beginning. Particles that are already in the air fly on.</summary>
    public void Play() => Object.FindAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Begin());

    /// <summary>Ends the emission. Particles that are already in the air fly on.</summary>
    public void Stop() => Family().ForEach(emitter => emitter.IsPlaying = emitter.emitting = false);

    public void Clear() => Family().ForEach(emitter => emitter.particles.Clear());

    /// <summary>Throws out particles from this emitter alone, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn(default);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = emitting = false;
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (emitting) EmitWhatIsDue();
        if (particles.Count > 0) Advance(Time.Delta);
        if (IsPlaying && !emitting) IsPlaying = Family().Exists(emitter => emitter.emitting || emitter.Count > 0);
    }

    List<ParticleEmitter> Family() => Object.FindAllInTree<ParticleEmitter>(includeHidden: true);

    void Begin()
    {
        IsPlaying = emitting = true;
        (clock, owed, turn) = (0, 0, chance.NextSingle());
        lastPosition = Object.Position;
    }

    void EmitWhatIsDue()
    {
        var until = clock + Time.Delta;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= clock && burst.Time < until) Emit(burst.Count);
        }

        // A steady stream is strewn along the way that the object came, or a quick move would leave clumps.
        var wayBack = lastPosition - Object.Position;
        owed += PerSecond * Time.Delta + PerDistance * wayBack.Length() / Math.Max(WorldUnit, 1e-6f);
        for (owed = Math.Min(owed, MaxParticles); owed >= 1; owed--) Spawn(wayBack * chance.NextSingle());

        (clock, lastPosition) = (until, Object.Position);
        if (clock >= Duration) (clock, emitting) = (0, Loops);
    }

    void Spawn(Vector3 worldShift)
    {
        if (particles.Count >= MaxParticles) return;

        var heading = PickHeading();
        var particle = new Particle
        {
            Position = Offset + Area * new Vector3(Signed(), Signed(), Signed()) + heading * Radius.Pick(chance),
            Velocity = heading * Speed.Pick(chance),
            Colour = StartColour * Palette[chance.Next(Palette.Length)],
            Lifetime = Lifetime.Pick(chance),
            Size = Size.Pick(chance),
            Angle = Angle.Pick(chance),
            Spin = Spin.Pick(chance),
            Tumble = Tumble.Pick(chance),
            Phase = Signed() * MathF.PI,
            Unit = 1,
            Frame = chance.Next(Frames),
        };
        if (InWorldSpace)
        {
            particle.Position = Object.ToWorld(particle.Position) + worldShift;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Object.LocalToWorld);
            particle.Unit = WorldUnit;
        }

        particles.Add(particle);
    }

    Vector3 PickHeading()
    {
        // Stepping round by the golden ratio spreads any number of particles evenly, where chance would clump them.
        turn = (turn + GoldenRatio) % 1;
        if (IsFlat) return Rotations.Around(Vector3.UnitZ, (2 * turn - 1) * Cone).Rotate(Direction.Unit());

        var along = float.Lerp(1, MathF.Cos(Cone * Maths.DegreesToRadians), chance.NextSingle());
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var aside = new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - along * along, 0));
        return Rotations.FromTo(Vector3.UnitZ, Direction).Rotate(new(aside, along));
    }

    void Advance(float seconds)
    {
        var down = InWorldSpace ? -Vector3.UnitY : Quaternion.Conjugate(Object.Rotation).Rotate(-Vector3.UnitY);
        Vector3? goal = !Goal.Exists() ? null : InWorldSpace ? Goal.Position : Object.ToLocal(Goal.Position);
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var arrivals = 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * keptSpeed + down * (Gravity * particle.Unit * seconds);
            if (goal is { } target && Home(ref particle, target, seconds)) arrivals++;

            particle.Position += particle.Velocity * seconds;
            particle.Position.X += MathF.Sin(particle.Phase + particle.Age * SwayRate) * Sway * particle.Unit * seconds;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (arrivals > 0) Arrived.Raise(arrivals);
    }

    /// <summary>Steers ever harder, so that the particle gets there within its life. True once it has.</summary>
    bool Home(ref Particle particle, Vector3 goal, float seconds)
    {
        var (way, left) = (goal - particle.Position, particle.Lifetime - particle.Age);
        if (left <= 0 || way.Length() <= GoalRadius * particle.Unit)
        {
            particle.Age = particle.Lifetime;
            return true;
        }

        var urge = HomingRate * seconds * particle.Age / particle.Lifetime;
        particle.Velocity = Maths.Lerp(particle.Velocity, way / Math.Max(left / 2, seconds), urge);
        return false;
    }

    static float Signed() => chance.NextSingle() * 2 - 1;
}
