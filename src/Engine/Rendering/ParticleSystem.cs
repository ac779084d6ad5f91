namespace Tumblecat.Engine.Rendering;

/// <summary>Throws out small shapes that fly, fall and fade in the world. Its commands also reach the systems below it.</summary>
public sealed partial class ParticleSystem : BatchRenderer
{
    /// <summary>An emitter that moves farther than this in a frame has been put somewhere else, and leaves no track.</summary>
    const float LongestStride = 8;

    readonly List<Particle> particles = [];
    List<ParticleSystem>? family;
    double now;
    float playTime, owed;
    bool hasBurst;
    Vector3? lastPosition;

    /// <summary>Whether it starts each time that its object is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The seconds that one round of emitting takes.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>The particles thrown out at the start of each round.</summary>
    public int Burst { get; set; }

    public float PerSecond { get; set; }

    /// <summary>The particles left behind for each unit that the object travels.</summary>
    public float PerDistance { get; set; }

    public int MostParticles { get; set; } = 200;
    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>In degrees from the local up.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>The least and the most seconds that a particle lives.</summary>
    public Vector2 Lifetime { get; set; } = new(1);

    /// <summary>The least and the most speed at the start.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>The least and the most scale of the mesh.</summary>
    public Vector2 Size { get; set; } = new(0.2f);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The pull along the object's own down; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    List<ParticleSystem> Family => family ??= SceneObject.FindAllBelow<ParticleSystem>(includeInactive: true);

    /// <summary>Starts emitting from the beginning; a loop that already runs just goes on.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Begin();
    }

    /// <summary>Stops emitting, and lets the particles in the air live out their time.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.IsEmitting = false;
    }

    public void Clear()
    {
        foreach (var system in Family)
            system.Forget();
    }

    /// <summary>Throws out particles at once, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Launch(Transform.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Forget();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        var delta = UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        now += delta;
        RemoveExpired();
        if (IsEmitting)
            EmitFor(delta);
    }

    void Begin()
    {
        if (!(Loops && IsEmitting))
            (IsEmitting, hasBurst, playTime, owed, lastPosition) = (true, false, 0, 0, null);
    }

    void Forget()
    {
        particles.Clear();
        lastPosition = null;
    }

    void RemoveExpired()
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (now - particles[i].Born >= particles[i].Lifetime)
                particles.RemoveAt(i);
        }
    }

    void EmitFor(float seconds)
    {
        if (!hasBurst)
            Emit(Burst);
        hasBurst = true;

        var position = Transform.Position;
        var from = lastPosition is { } last && Vector3.Distance(last, position) < LongestStride ? last : position;
        lastPosition = position;
        var due = PerSecond * seconds + PerDistance * Vector3.Distance(from, position);
        for (owed += due; owed >= 1; owed--)
            Launch(Vector3.Lerp(position, from, (owed - 1) / due));

        playTime += seconds;
        if (playTime >= Duration)
            (IsEmitting, hasBurst, playTime) = (Loops, false, 0);
    }

    void Launch(Vector3 origin)
    {
        if (particles.Count >= MostParticles)
            return;
        var (dice, turn, scale) = (Dice.Show, Transform.Rotation, MathF.Abs(Transform.Scale.Y));
        var (offset, direction) = RollStart(dice);
        particles.Add(new Particle(
            now,
            dice.Between(Lifetime),
            new Pose(origin + turn * offset * Radius * scale, Facing == ParticleFacing.Tumbling ? dice.Rotation() : turn),
            turn * direction * dice.Between(Speed) * scale,
            turn * Vector3.Down * Gravity * scale,
            dice.Between(Size) * scale,
            dice.Between(-Spin, Spin),
            dice.Pick(Colors)));
    }

    (Vector3 Offset, Vector3 Direction) RollStart(Dice dice)
    {
        if (Shape == EmitterShape.Sphere)
        {
            var inside = dice.InSphere();
            return (inside, inside.Normalized);
        }
        var spot = Shape == EmitterShape.Ring ? dice.InCircle().Normalized : dice.InCircle();
        var (offset, lean) = (new Vector3(spot.X, 0, spot.Y), Spread * spot.Length());
        return (offset, offset.Normalized * Calc.Sin(lean) + Vector3.Up * Calc.Cos(lean));
    }
}
